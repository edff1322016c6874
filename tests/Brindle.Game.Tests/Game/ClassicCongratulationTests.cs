using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Game;
using Brindle.Game.Tests.Modules.Game;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// The congratulation of a reached Classic target comes 0.8 s after the drop. Leaving the game in
/// that moment must not leave the next games stuck, and it never opens over the pause menu.
/// </summary>
public sealed class ClassicCongratulationTests
{
    private static Node NewBoard(GameModuleHost host)
    {
        var root = host.Host.Engine.Resources.Instantiate("Prefabs/GameBoard", host.Host.UI.GetLayer(UILayer.Bottom))!;
        host.Host.Frame();
        return root;
    }

    [Fact]
    public void Leaving_for_home_before_the_congratulation_leaves_the_next_game_free_to_be_congratulated()
    {
        using var host = new GameModuleHost(withBoard: true);
        host.Classic.UpdateScore(1000);
        host.Game.FinishClassicTarget(host.Board!);
        host.Host.RunSeconds(0.3f);

        // Pause → Home: the game window and its board go before the congratulation came.
        host.Board!.Node.Destroy();
        host.Host.RunSeconds(1f);
        Assert.Equal(1000, host.Classic.TargetEffectScore);

        // The game is resumed on a new board: its first refill finds the target reached, and this
        // time the congratulation comes.
        var board = NewBoard(host).GetComponent<GameManager>()!;
        host.Game.StartClassic(board, isRestart: false, isRecover: true);
        Assert.False(host.Game.IsCheckTarget);
        host.Game.FinishClassicTarget(board);
        host.Host.RunSeconds(0.9f);

        Assert.Equal(2500, host.Classic.TargetEffectScore);
        Assert.False(host.Logged("Target reached again"));
    }

    [Fact]
    public void The_congratulation_waits_for_the_pause_menu_to_close()
    {
        using var host = new GameModuleHost(withBoard: true);
        var ui = host.Host.UI;
        host.Classic.UpdateScore(1000);
        host.Game.FinishClassicTarget(host.Board!);
        host.Host.RunSeconds(0.3f);

        ui.ShowWindow((int)WindowEnum.GamePause, null, true, UILayer.Bottom);
        host.Host.RunSeconds(0.5f);
        Assert.True(ui.IsOpen((int)WindowEnum.GamePause));
        host.Host.RunSeconds(2f);
        Assert.Equal(1000, host.Classic.TargetEffectScore);
        Assert.False(ui.IsOpen((int)WindowEnum.Congratulation));

        ui.CloseWindow((int)WindowEnum.GamePause);
        host.Host.RunSeconds(0.3f);

        Assert.Equal(2500, host.Classic.TargetEffectScore);
        Assert.True(ui.IsOpen((int)WindowEnum.Congratulation));
    }
}
