using Brindle.Game.Core;
using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class FirstStartScenarios
{
    [Fact]
    public void A_new_player_is_taught_both_guide_moves_then_plays_a_real_game_that_outlives_a_restart()
    {
        using var game = ScenarioGame.Start();

        // Loading hands straight over to the first guide board, with its hint.
        game.SitThroughAdCardIfAny();
        Assert.True(game.IsOpen(WindowEnum.Game));
        game.WaitForWindow(WindowEnum.GameRule);
        var board = game.RequireBoard();
        Assert.Equal(1, board.ClassicGuideStep);
        Assert.Equal(GameLevelType.Guide, game.Client.Game.Classic.LevelType);
        var firstLayout = game.BoardText();

        // The guide teaches one spot: anywhere else the piece goes home and the hint comes back.
        game.WaitUntilSettled();
        var slot = Enumerable.Range(0, 3).First(s => game.PieceIn(s) != null);
        Assert.False(game.DragPiece(slot, 0, 0));
        Assert.NotNull(game.PieceIn(slot));
        Assert.Equal(firstLayout, game.BoardText());
        Assert.True(game.IsOpen(WindowEnum.GameRule));

        // The taught move clears the row, and the second lesson's board comes.
        Assert.True(game.DragPiece(slot, 4, 3));
        game.WaitUntilSettled();
        Assert.Equal(2, board.ClassicGuideStep);
        Assert.NotEqual(firstLayout, game.BoardText());

        slot = Enumerable.Range(0, 3).First(s => game.PieceIn(s) != null);
        Assert.True(game.DragPiece(slot, 2, 2));
        game.WaitUntilSettled();

        // Lessons over: a normal Classic game with three pieces to play.
        Assert.Equal(0, board.ClassicGuideStep);
        Assert.Equal(GameLevelType.Normal, game.Client.Game.Classic.LevelType);
        Assert.All(Enumerable.Range(0, 3), s => Assert.NotNull(game.PieceIn(s)));
        Assert.NotNull(game.PlayBestDrop());
        game.WaitUntilSettled();
        var before = game.BoardText();

        // Coming back later never replays the guide.
        game.Restart();
        Assert.NotEqual(GameLevelType.Guide, game.Client.Game.Classic.LevelType);
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitUntilSettled();
        // The game in progress comes back as it was left.
        Assert.Equal(before, game.BoardText());
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("Exception"));
    }
}
