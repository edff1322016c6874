/*
 * Shows a short banner for the fire time and starts that time when the banner closes. Open picks
 * the single or double picture from the message's index and plays a fade whose end calls Close.
 * Close then hands the duration to the game's dialog actions, so the effect begins after the
 * banner, not with it.
 */
using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_StartEffect : APropsBase
{
    [Bind("Content/Single")] public bool actSingle = true;
    [Bind("Content/Double")] public bool actDouble;
    [Bind("Content/Info")] public string txtInfo = "";
}

/// <summary>The "Score double" banner of a starting fire time; closing it starts the doubling.</summary>
[Window(WindowEnum.StartEffect, "Windows/Window_StartEffect")]
public sealed class Window_StartEffect : AWindow<Props_Window_StartEffect>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_StartEffect>();

    public const string InfoText = "Score double for {0} seconds";

    /// <summary>Seconds of fire time per level of the message's index.</summary>
    public const float SecondsPerIndex = 10f;

    [Bind("Content")] private CanvasGroup cgContent = null!;

    private Msg_Window_StartEffect Msg = new();
    private Sequence? twShow;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        // A missing or different message falls back to a new one, whose index is 1.
        Msg = msg as Msg_Window_StartEffect ?? new Msg_Window_StartEffect();
        var single = Msg.Index == 1;
        Props.actSingle = single;
        Props.actDouble = !single;
        Props.txtInfo = string.Format(CultureInfo.InvariantCulture, Utility.Kit_Local(InfoText), single ? "10" : "20");
        CommitProps();

        twShow?.Kill();
        twShow = NoticeTweens.FadeInHoldOut(cgContent, Close);
    }

    public override void Close()
    {
        // The doubling starts once per banner, however the banner was closed.
        if (!IsOpen) return;
        base.Close();
        // Stops the fade when the banner is closed early, so its ending does not call Close again.
        twShow?.Kill();
        twShow = null;
        var actions = GameDialogActions.Of(EngineOrNull);
        // Index 2 gives 2 * 10 = 20 seconds, matching the banner's text.
        actions.SetClassicFireStateTime(Msg.Index * SecondsPerIndex);
        actions.ShowFireTime();
    }
}
