using Brindle.Engine.Scene;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.UI;

/// <summary>A star level's goal is shown as large as a score level's: full-size star counters over the board.</summary>
public sealed class StarGoalSizeTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public StarGoalSizeTests()
    {
        _host.Frame();
        _host.Boot();
    }

    public void Dispose() => _host.Dispose();

    // The on-screen scale of a node: its own times every parent's.
    private static float ShownScale(Node node)
    {
        var scale = 1f;
        for (var n = node; n != null; n = n.Parent) scale *= n.LocalScale.X;
        return scale;
    }

    [Fact]
    public void The_star_counters_over_the_board_of_a_star_level_are_full_size()
    {
        // Level 103 asks for three stars of id 102.
        _host.Client.Game.AdventureLevel.CurrentLevelIndex = 103;
        _host.Client.Game.StartGame(GameMode.AdventureLevel, false, false);
        _host.RunSeconds(3f);

        var container = _host.Engine.Find<GameManager>()!.trmStarContainer!;
        Assert.True(container.ActiveInHierarchy);
        var counter = Assert.Single(container.Children, c => !c.IsDestroyed);
        var window = _host.UI.GetWindow((int)WindowEnum.Game)!;
        // Scales relative to the game window: the canvas itself is the same for both.
        Assert.Equal(1f, ShownScale(counter) / ShownScale(window.Transform), 2);
        Assert.Equal("3", counter.Find("Count")!.GetComponent<Brindle.Engine.Components.Label>()!.Text);
    }
}
