/*
 * Shows how the current replay stands and passes clicks on to it. Open attaches Refresh to the
 * ReplayPlayer's Changed event and draws once; after that each Changed redraws the texts, so the
 * pause and speed buttons only call the player. Close detaches again.
 */
using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Game.Replay;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

public sealed class Props_Window_Replay : APropsBase
{
    [Bind("Content/BtnPause/Text")] public string txtPause = "";
    [Bind("Content/BtnSpeed/Text")] public string txtSpeed = "";
    [Bind("Content/Info")] public string txtInfo = "";
}

/// <summary>
/// The replay's control bar: pause and play, the speed (1×, 2×, 4×), which game and drop is playing,
/// and close (back to the main menu). The keys are the playback's own (Space, S, 1, 2, 4); Escape
/// presses close.
/// </summary>
[Window(WindowEnum.Replay, "Windows/Window_Replay")]
public sealed class Window_Replay : AWindow<Props_Window_Replay>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Replay>();

    /// <summary>
    /// The player Refresh is attached to, kept so that Follow detaches from that same one even if
    /// the game's Replay has changed since.
    /// </summary>
    private ReplayPlayer? _player;

    private static ReplayPlayer? Player => Client.Inst?.Game?.Replay;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Follow(Player);
        Refresh();
    }

    public override void Close()
    {
        Follow(null);
        base.Close();
    }

    /// <summary>
    /// Detaches before attaching, so a second Open does not subscribe Refresh twice; null only
    /// detaches.
    /// </summary>
    private void Follow(ReplayPlayer? player)
    {
        if (_player != null) _player.Changed -= Refresh;
        _player = player;
        if (_player != null) _player.Changed += Refresh;
    }

    private void Refresh()
    {
        if (!IsLoad) return;
        var player = _player;
        // Without a live player only the info line is cleared; the button texts keep their last
        // values.
        if (player == null || player.IsDestroyed)
        {
            Props.txtInfo = "";
            CommitProps();
            return;
        }
        // The text names what a click will do, so a paused replay reads "Play".
        Props.txtPause = Utility.Kit_Local(player.Paused ? "Play" : "Pause");
        Props.txtSpeed = player.Speed.ToString(CultureInfo.InvariantCulture) + "×";
        var games = player.Record.Games.Count;
        // The second of three games after 15 drops reads "Game 2/3 · 15".
        Props.txtInfo = player.IsFinished
            ? Utility.Kit_Local("The end")
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2} · {3}", Utility.Kit_Local("Game"), player.GameNumber, games, player.DropsPlayed);
        CommitProps();
    }

    [Button("Content/BtnPause")]
    private void BtnPause() => _player?.TogglePause();

    [Button("Content/BtnSpeed")]
    private void BtnSpeed() => _player?.NextSpeed();

    [Button("Content/BtnClose")]
    private void BtnClose() => Client.Inst?.Game?.CloseReplay();
}
