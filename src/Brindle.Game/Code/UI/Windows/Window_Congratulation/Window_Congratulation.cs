using System.Globalization;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_Congratulation : APropsBase
{
    [Bind("Content/Top/CurrentScore")] public int CurrentScore;
    [Bind("Content/Top/NextScore")] public string NextScore = "";
    [Bind("Content/VideoBG")] public bool actVideo = true;
}

/// <summary>A classic target reached: the plain fire time, or a doubled one after a video.</summary>
[Window(WindowEnum.Congratulation, "Windows/Window_Congratulation")]
public sealed class Window_Congratulation : AWindow<Props_Window_Congratulation>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Congratulation>();

    public const string VideoPlacement = "DoubleScore";
    public const string NextScoreText = "Next target score: {0}";

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/EffectPos")] private Node trmEffectPos = null!;
    [Bind("Content/FreeBG")] private Node trmFree = null!;

    // Where the template puts the free choice beside the video one; alone it stands in the middle.
    private Vector3 freeBeside;

    private Msg_Window_Congratulation? Msg;

    public override void Init() => freeBeside = trmFree.LocalPosition;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var actions = GameDialogActions.Of(EngineOrNull);
        Props.actVideo = actions.DoubledFireTimeOffered;
        trmFree.LocalPosition = Props.actVideo ? freeBeside : freeBeside with { X = 0f };
        // Opened without a message, the window shows the classic record as it stands.
        RefreshUI(msg as Msg_Window_Congratulation
            ?? new Msg_Window_Congratulation { CurrentScore = actions.ClassicLastScore, NextScore = actions.ClassicTargetScore });
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        trmContent.DoWindowOpen(Celebrate);
    }

    /// <summary>Shows the scores of the message; also how the open window hears a newer target.</summary>
    public void RefreshUI(Msg_Window_Congratulation? msg)
    {
        if (msg == null) return;
        Msg = msg;
        Props.CurrentScore = msg.CurrentScore;
        Props.NextScore = string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local(NextScoreText), msg.NextScore);
        CommitProps();
    }

    private void Celebrate()
    {
        AudioManager.PlaySound(AudioClipPath.Game_Success);
        GameDialogActions.Of(EngineOrNull).SpawnEffect(Window_ResultBestScore.CelebrationEffect, trmEffectPos);
    }

    [Button("Content/FreeBG/Btn_Free")]
    private void BtnFree() => CloseWithMultiple(1);

    // A video that is not watched to the end leaves the choice open.
    [Button("Content/VideoBG/Btn_Video")]
    private void BtnVideo()
    {
        if (!Props.actVideo) return;
        GameDialogActions.Of(EngineOrNull).ShowVideo(VideoPlacement, null, finished =>
        {
            if (finished && IsOpen) CloseWithMultiple(2);
        });
    }

    private void CloseWithMultiple(int multiple)
    {
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            Close();
            GameDialogActions.Of(EngineOrNull).StartClassicFireTime(multiple);
        });
    }
}
