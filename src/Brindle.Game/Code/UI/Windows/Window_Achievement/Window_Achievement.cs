using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Game;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

/// <summary>
/// The short banner that tells the player what share of players their classic score beats, in
/// picture digits. It closes by itself; a newer percent while it shows replays it.
/// </summary>
[Window(WindowEnum.Achievement, "Windows/Window_Achievement")]
public sealed class Window_Achievement : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Achievement>();

    public const int DigitCount = 5;
    public const string DigitSpritePrefix = "bg_achievement_";
    public const float ShowSeconds = 2.6f;
    public const float FadeSeconds = 0.25f;

    /// <summary>Room between two picture digits, in canvas units.</summary>
    private const float DigitGap = 2f;

    // Shared by every use of the banner, so a second percent finds the one already showing.
    public static bool IsOpenOn(EngineRuntime? engine) => engine?.Find<OpenState>() is { Open: true };

    private void MarkOpen(bool open)
    {
        if (EngineOrNull is { } engine) engine.Shared<OpenState>().Open = open;
    }

    // Kept per run, so games side by side do not see each other's window.
    private sealed class OpenState
    {
        public bool Open;
    }

    [Bind("Content")] private CanvasGroup cgContent = null!;
    [Bind("Content/Eff_Achievement")] private Node trmAchievement = null!;
    [Bind("Content/Eff_Achievement/Number")] private Node trmNumber = null!;

    private readonly Image?[] numberImages = new Image?[DigitCount];
    private Sequence? twClose;

    /// <summary>
    /// Shows the banner on <paramref name="engine"/>'s interface whenever the game module's score
    /// passes a percentile, from now on.
    /// </summary>
    public static void Follow(EngineRuntime engine, ModeScore score) => score.RankPassed += text => Show(engine, text);

    /// <summary>Shows the banner, or replays the open one with the new text.</summary>
    public static void Show(EngineRuntime engine, string percentText)
    {
        var ui = engine.Find<UIManager>();
        if (ui == null || !ui.IsRegistered((int)WindowEnum.Achievement)) return;
        var msg = new Msg_Window_Achievement { PercentText = percentText ?? "" };
        if (IsOpenOn(engine) && ui.IsOpen((int)WindowEnum.Achievement)) ui.SendMessage((int)WindowEnum.Achievement, msg);
        else ui.ShowWindow((int)WindowEnum.Achievement, msg, true, UILayer.Center, false);
    }

    /// <summary>The sprite name of one character of the percent text.</summary>
    public static string DigitSpriteName(char c) => DigitSpritePrefix + c;

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < DigitCount && i < trmNumber.ChildCount; i++)
            numberImages[i] = trmNumber.GetChild(i).GetComponent<Image>();
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        if (EngineOrNull?.Find<GameManager>() is { IsDestroyed: false } board) board.Hand.PutBack();
        MarkOpen(true);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        RefreshUI(msg as Msg_Window_Achievement);
        cgContent.Node.DoWindowOpen(null);
        AudioManager.PlaySound(AudioClipPath.Game_Achievement);
    }

    public void RefreshUI(Msg_Window_Achievement? msg)
    {
        if (msg == null) return;
        ApplyText(msg.PercentText);
        PlayAnimation();
    }

    public override void Close()
    {
        base.Close();
        MarkOpen(false);
        twClose?.Kill();
        twClose = null;
        cgContent.DoKill();
        // A dialog that opened over the banner has taken the veil; it stays with that dialog.
        if (Component_AlphaBG.On(EngineOrNull) is { IsLoad: true } veil && veil.Transform.Parent == Transform) Component_AlphaBG.Hide(EngineOrNull);
    }

    public override void Destroy()
    {
        twClose?.Kill();
        twClose = null;
        MarkOpen(false);
        base.Destroy();
    }

    private void ApplyText(string text)
    {
        var width = 0f;
        for (var i = 0; i < DigitCount; i++)
        {
            var image = numberImages[i];
            if (image == null) continue;
            var shown = i < text.Length;
            image.Node.SetActive(shown);
            if (!shown) continue;
            image.Sprite = Utility.GetSprite(Engine, "UI", DigitSpriteName(text[i]));
            image.SetNativeSize();
            width += image.Node.SizeDelta.X + (width > 0 ? DigitGap : 0);
        }
        // Digits differ in width ("1" and "." are narrow), so the row is centred from their sizes.
        var x = -width / 2f;
        for (var i = 0; i < DigitCount && i < text.Length; i++)
        {
            if (numberImages[i] is not { } image) continue;
            var w = image.Node.SizeDelta.X;
            image.Node.AnchoredPosition = new Vector2(x + w / 2f, 0f);
            x += w + DigitGap;
        }
    }

    private void PlayAnimation()
    {
        twClose?.Kill();
        cgContent.DoKill();
        trmAchievement.DoKill();
        cgContent.Alpha = 1f;
        trmAchievement.LocalScale = Vector3.Zero;
        trmAchievement.DoItemShow(null, 1f, 0.3f, 0f);
        AudioManager.PlaySound(AudioClipPath.Game_Success);
        twClose = Tween.Sequence()
            .AppendInterval(ShowSeconds)
            .Append(cgContent.DoFade(0f, FadeSeconds))
            .AppendCallback(Close)
            .SetUpdate(true);
    }
}
