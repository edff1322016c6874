/*
 * Checks how a Classic game is saved, resumed, restarted and lost, by driving a booted game
 * through GameModuleHost with its board scene attached. The resume tests load a save document, or
 * none, call StartGame and, where they need the board, run a second of game time before reading
 * it. The live record in host.Classic and the document behind SavedClassic are separate states, so
 * a test here calls SaveAllInfo before it looks at the saved form. The last class steps through
 * the delay between reaching a score target and getting the next one.
 */
using Brindle.Game.Core;

namespace Brindle.Game.Tests.Modules.Game;

public class ClassicResumeTests
{
    // A player past the fixed layouts, so the board starts from a random layout and gets pieces.
    private const string RandomPlayer =
        "{\"ModGame\":{\"Classic\":{\"EnteredGame\":true,\"CurrentLevelIndex\":20,\"LevelType\":\"Random\",\"BestScore\":300}}}";

    [Fact]
    public void A_running_game_saved_on_the_way_out_comes_back_cell_for_cell_with_its_pieces()
    {
        string document;
        List<string> grid;
        string pieces;
        // The first game is disposed before the second one boots, so the document string is the
        // only thing that carries the board across.
        using (var first = new GameModuleHost(RandomPlayer, withBoard: true))
        {
            var board = first.Board!;
            first.Game.StartGame(GameMode.Classic, true, false);
            first.Host.RunSeconds(1f);
            // A block set by hand makes the grid differ from the bare layout, so a resume that
            // only rebuilt the layout would fail the comparison below.
            board.GetBlockAt(7, 7)!.ConvertToFilledBlock(4);
            first.Classic.UpdateScore(120);
            grid = board.BlockGridInfo;
            pieces = board.ShapeInfoString;

            first.Host.Client.SaveAllInfo();
            document = first.Host.Client.AllModInfo.ToString();
            Assert.True(first.SavedClassic["IsBackUpd"].OptBool(false));
        }

        using var second = new GameModuleHost(document, withBoard: true);
        Assert.True(second.Classic.IsBackUpd);
        // The last argument asks for a resume; the first run passed false to get a fresh board.
        second.Game.StartGame(GameMode.Classic, true, true);
        second.Host.RunSeconds(1f);

        Assert.Equal(grid, second.Board!.BlockGridInfo);
        Assert.Equal(pieces, second.Board.ShapeInfoString);
        Assert.Equal(120, second.Classic.LastScore);
        // The saved copy is used up: a later loss cannot resume the same board again.
        Assert.False(second.Classic.IsBackUpd);
        Assert.Empty(second.Classic.BlockGridInfo);
    }

    [Fact]
    public void A_decided_game_leaves_nothing_to_resume()
    {
        using var host = new GameModuleHost(RandomPlayer, withBoard: true);
        host.Game.StartGame(GameMode.Classic, true, false);
        host.Host.RunSeconds(1f);

        // BeginResult settles the game before the save, so the save must not mark the board as
        // resumable. The default of true in the check makes a missing key fail too.
        host.Board!.BeginResult();
        host.Host.Client.SaveAllInfo();

        Assert.False(host.SavedClassic["IsBackUpd"].OptBool(true));
    }

    [Fact]
    public void Resuming_without_a_saved_board_starts_a_new_game()
    {
        using var host = new GameModuleHost(RandomPlayer, withBoard: true);
        // The save has no IsBackUpd, so the resume request falls back to a new game, which must
        // also wipe this leftover score.
        host.Classic.LastScore = 900;

        host.Game.StartGame(GameMode.Classic, true, true);

        Assert.Equal(0, host.Classic.LastScore);
        Assert.Equal(GameLevelType.Random, host.Classic.LevelType);
    }

    [Fact]
    public void A_lost_game_moves_the_layout_on_but_a_restart_replays_the_same_random_layout()
    {
        using var host = new GameModuleHost(RandomPlayer, withBoard: true);
        host.Game.StartGame(GameMode.Classic, true, false);
        var layout = host.Classic.RandomLevelDataDicIndex;
        // High enough to earn a grade: the restart settles that grade, yet keeps level 20 and its
        // layout. Only the loss further down moves the level to 21.
        host.Classic.LastScore = 25000;

        host.Game.RestartGame();

        Assert.Equal((20, layout), (host.Classic.CurrentLevelIndex, host.Classic.RandomLevelDataDicIndex));
        Assert.Equal(LevelGrade.Normal, host.Classic.LevelGrade);

        host.Game.OnGameFail();
        Assert.Equal(21, host.Classic.CurrentLevelIndex);
    }

    [Fact]
    public void The_first_guide_layout_puts_its_board_and_piece_down_and_holds_the_guide_anchor()
    {
        using var host = new GameModuleHost(withBoard: true);

        host.Game.StartGame(GameMode.Classic, true, false);
        host.Host.RunSeconds(1f);

        var board = host.Board!;
        Assert.Equal(1, board.ClassicGuideStep);
        Assert.Equal("1,7,5,-1,-1,-1,2,4", board.BlockGridInfo[4]);
        Assert.Equal("-1,1004,-1", board.ShapeInfoString);
        Assert.True(host.Classic.EnteredGame);
        Assert.True(host.Logged("Level_Start {\"level_model\":\"Classic\""));
    }
}

public class ClassicTargetTests
{
    [Fact]
    public void A_reached_target_moves_on_once_after_a_moment_and_the_fire_time_frees_the_next_one()
    {
        using var host = new GameModuleHost(withBoard: true);
        host.Classic.UpdateScore(1000);

        // The second call arrives while the first is still pending, and the target must still move
        // by one gap only, from 1000 to 2500.
        host.Game.FinishClassicTarget(host.Board!);
        host.Game.FinishClassicTarget(host.Board!);
        // The target is still 1000 after 0.7 seconds and has moved by 0.9, so the delay ends
        // between these two checks.
        host.Host.RunSeconds(0.7f);
        Assert.Equal(1000, host.Classic.TargetEffectScore);
        host.Host.RunSeconds(0.2f);

        Assert.Equal(2500, host.Classic.TargetEffectScore);
        Assert.True(host.Game.IsCheckTarget);
        host.Game.StartClassicFireTime(1);
        Assert.False(host.Game.IsCheckTarget);
    }
}
