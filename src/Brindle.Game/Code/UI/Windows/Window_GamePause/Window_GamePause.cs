/*
 * Opening the menu fills its three switches from the current sound and vibration settings, then
 * animates the content in. A flipped switch writes its setting at once through SoundSwitches, so
 * closing has nothing to save. The buttons leave through DoClose, which plays the closing
 * animation and then hides the backdrop, runs the button's follow-up and closes the window.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

public sealed class Props_Window_GamePause : APropsBase
{
    [Bind("Content/Top/Togs/TogMusic")] public Item_Toggle togMusic = new();
    [Bind("Content/Top/Togs/TogSound")] public Item_Toggle togSound = new();
    [Bind("Content/Top/Togs/TogVibrate")] public Item_Toggle togVibrate = new();
    /// <summary>
    /// Shares its node with togVibrate: this flag governs the switch as a whole, while the toggle's
    /// own fields govern its On and Off children.
    /// </summary>
    [Bind("Content/Top/Togs/TogVibrate")] public bool actVibration = true;
}

/// <summary>The pause menu: sound, music and vibration switches, resume, restart and home.</summary>
[Window(WindowEnum.GamePause, "Windows/Window_GamePause")]
public sealed class Window_GamePause : AWindow<Props_Window_GamePause>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_GamePause>();

    [Bind("Content")] private Node trmContent = null!;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        Refresh();
        trmContent.DoWindowOpen(null);
    }

    private void Refresh()
    {
        // Set before the switches, because each Set commits the props at once and would otherwise
        // push the old value first.
        Props.actVibration = SoundSwitches.CanVibrate;
        SoundSwitches.Set(EngineOrNull, Props.togMusic, Props.togSound, Props.togVibrate, CommitProps);
        CommitProps();
    }

    [Button("Content/Btn_Home")]
    private void BtnBackHome() => DoClose(() => GameDialogActions.Of(EngineOrNull).QuitGame(isHome: true));

    [Button("Content/Btn_Replay")]
    private void BtnPlayReplay() => DoClose(GameDialogActions.Of(EngineOrNull).RestartGame);

    // The big resume button does what the corner cross does.
    [Button("Content/Top/Btn_Close")]
    [Button("Content/Btn_Continue")]
    private void Btn_Close() => DoClose(null);

    private void DoClose(Action? followUp)
    {
        // The follow-up waits for the animation's end, so a restart or quit does not begin while
        // the menu is still closing; resume passes null and only closes.
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            followUp?.Invoke();
            Close();
        });
    }
}
