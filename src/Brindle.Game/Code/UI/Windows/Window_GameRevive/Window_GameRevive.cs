using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_GameRevive : APropsBase
{
    [Bind("Content/CountDown")] public int txtCountDown;
    [Bind("Content/Progress")] public float fillCountDown;
}

/// <summary>
/// A five-second offer to go on with a stuck board, paid with a rewarded video, or declined with
/// "No Thanks". However it ends, the game hears the outcome once, when the window closes.
/// </summary>
[Window(WindowEnum.GameRevive, "Windows/Window_GameRevive")]
public sealed class Window_GameRevive : AWindow<Props_Window_GameRevive>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_GameRevive>();

    public const float CountDownSeconds = 5f;
    public const string VideoPlacement = "Revive";

    [Bind("Content")] private Node trmContent = null!;

    private bool isRevive;
    private Tween? twCountDown;
    private Msg_Window_GameRevive? Msg;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Msg = msg as Msg_Window_GameRevive;
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        trmContent.DoWindowOpen(null);
        Refresh();
    }

    private void Refresh()
    {
        isRevive = false;
        Props.txtCountDown = (int)CountDownSeconds;
        Props.fillCountDown = 0f;
        CommitProps();
        AudioManager.PlaySound(AudioClipPath.Game_ReviveTime);

        twCountDown?.Kill();
        twCountDown = Tween.Float(CountDownSeconds, 0f, CountDownSeconds, OnCountDownStep)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .OnComplete(Close);
    }

    private void OnCountDownStep(float value)
    {
        Props.fillCountDown = 1f - value / CountDownSeconds;
        var shown = (int)value;
        if (shown < Props.txtCountDown) AudioManager.PlaySound(AudioClipPath.Game_ReviveTime);
        Props.txtCountDown = shown;
        CommitProps();
    }

    [Button("Content/BtnRevive")]
    private void BtnRevive()
    {
        // While the video plays the offer must not run out underneath it.
        twCountDown?.Pause();
        GameDialogActions.Of(EngineOrNull).ShowVideo(VideoPlacement, OnVideoStart, OnVideoFinish);
    }

    // Declining ends the offer at once, as a count-down that ran out would.
    [Button("Content/BtnNoThanks")]
    private void BtnNoThanks()
    {
        isRevive = false;
        Close();
    }

    private void OnVideoStart(bool started)
    {
        if (!started) ResumeCountDown();
    }

    private void OnVideoFinish(bool finished)
    {
        if (!finished)
        {
            ResumeCountDown();
            return;
        }
        isRevive = true;
        Close();
    }

    private void ResumeCountDown()
    {
        if (IsOpen) twCountDown?.Play();
    }

    public override void Close()
    {
        // A late video answer, or the screen closing its windows, must not report the outcome twice.
        if (!IsOpen) return;
        base.Close();
        twCountDown?.Kill();
        twCountDown = null;
        Component_AlphaBG.Hide(EngineOrNull);
        var onNext = Msg?.OnNext;
        Msg = null;
        onNext?.Invoke(isRevive);
    }
}
