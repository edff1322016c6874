/*
 * Tests adventure levels from the draw of a star to winning, losing, saving and resuming. Most
 * tests boot a GameModuleHost from a small JSON save, start the mode with StartGame, and run a
 * second so that the board is ready. They then set scores, stars or cells directly and call
 * CheckGameResult to have the outcome decided. CurrentLevelIndex is the level played and
 * ShowCurrentLevelIndex the running number beside it; the two part ways once the last level has
 * been won. Tests of saving pass the saved document on to a second host.
 */
using Brindle.Client;
using Brindle.Client.Modules;
using Brindle.Client.Table;

namespace Brindle.Game.Tests.Modules.Game.Adventure;

public class AdventureLevelTests
{
    private const string AtLevel101 = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true,\"CurrentLevelIndex\":101,\"ShowCurrentLevelIndex\":1}}}";

    /// <summary>
    /// The weights are added up from left to right: 5000 is still covered by star 101, while 5001
    /// needs the sum of 10000 and gives 102. A draw beyond the sum gives -1, as with 3001 against
    /// 3000. Star 105 gives -1 although its weight covers the draw, because the level's targets are
    /// 101 and 102.
    /// </summary>
    [Theory]
    [InlineData("101,5000|102,5000", 1, 101)]
    [InlineData("101,5000|102,5000", 5000, 101)]
    [InlineData("101,5000|102,5000", 5001, 102)]
    [InlineData("101,5000|102,5000", 10000, 102)]
    [InlineData("101,3000", 3001, -1)]
    [InlineData("105,3000", 10, -1)]
    public void A_draw_takes_the_first_star_whose_running_weight_reaches_it(string gemPro, int draw, int star)
    {
        var state = new AdventureLevelInfo(null);
        state.LoadLevelData(new AdventureLevelData { Id = 150, TargetType = 2, TargetTypePar = "101,3|102,4", GemPro = gemPro },
            new Dictionary<int, LevelData>());

        Assert.Equal(star, state.StarForDraw(draw));
        // The totals are the second numbers of the target text "101,3|102,4", in its order.
        Assert.Equal([3, 4], state.TotalStar);
        Assert.True(state.IsJustStart);
    }

    [Fact]
    public void A_score_level_starts_with_three_fitting_pieces_and_is_won_at_its_target_moving_on_to_102()
    {
        using var host = new GameModuleHost(AtLevel101, withBoard: true);
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);
        var level = host.Game.AdventureLevel;

        Assert.Equal((ClearanceConditionType.Grade, 200), (level.ClearanceType, level.TargetTypeParGrade));
        // A slot without a piece is written as -1. Splitting compares whole entries, so the text
        // is not searched for a chance match.
        Assert.DoesNotContain("-1", host.Board!.ShapeInfoString.Split(','));

        level.CurrentScoreGrade = 200;
        host.Board.CheckGameResult();
        // AllModInfo is checked below, so the live state has to be written into it first.
        host.Host.Client.SaveAllInfo();

        Assert.Equal(102, host.Host.Client.AllModInfo["ModGame"]["AdventureLevel"]["CurrentLevelIndex"].OptInt(0));
        Assert.Equal(2, level.ShowCurrentLevelIndex);
    }

    [Fact]
    public void A_score_level_is_lost_when_no_piece_fits()
    {
        using var host = new GameModuleHost(AtLevel101, withBoard: true);
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);
        // With every cell filled no piece can be placed, which is the condition for losing.
        foreach (var cell in host.Board!.BlockGrid) cell.ConvertToFilledBlock(3);
        host.Game.AdventureLevel.ReviveCount = 2;

        host.Board.CheckGameResult();

        // The loss is not logged within CheckGameResult itself, so frames run until it appears. If
        // it does not, the last eight log lines become the failure message.
        Assert.True(host.Host.RunUntil(() => host.Logged("Level_Failed"), 1200), string.Join("\n", host.Host.LogLines.TakeLast(8)));
        Assert.Equal(101, host.Game.AdventureLevel.CurrentLevelIndex);
    }

    [Fact]
    public void A_star_level_puts_stars_on_pieces_and_counts_a_cleared_star()
    {
        const string atStarLevel = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true,\"CurrentLevelIndex\":103}}}";
        using var host = new GameModuleHost(atStarLevel, withBoard: true);
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);
        var level = host.Game.AdventureLevel;
        Assert.Equal(ClearanceConditionType.Star, level.ClearanceType);
        // TargetTypeParStar holds the stars still to be found by kind, and counts down as they are
        // collected.
        Assert.Equal(new Dictionary<int, int> { [102] = 3 }, level.TargetTypeParStar);
        Assert.Single(host.Board!.StarInfos);

        var cell = host.Board.GetBlockAt(0, 0)!;
        // Keeps the published object, not its number, so the later reads of Value see the changes.
        var collected = host.Game.Score.StarsCollected;
        Assert.Equal(0, collected.Value);
        // One star of a wanted kind moves both counts: 3 to 2 still to find, 0 to 1 collected.
        host.Board.LineClear.CollectStar(cell, 102);
        Assert.Equal(2, level.TargetTypeParStar[102]);
        Assert.Equal(1, collected.Value);
        // A star the level does not ask for counts nothing.
        host.Board.LineClear.CollectStar(cell, 105);
        Assert.Equal(1, collected.Value);

        level.TargetTypeParStar[102] = 0;
        Assert.True(level.IsFinishTarget);
    }

    [Fact]
    public void A_level_saved_on_the_way_out_resumes_cell_for_cell_with_its_pieces()
    {
        string document, pieces;
        List<string> grid;
        using (var first = new GameModuleHost(AtLevel101, withBoard: true))
        {
            first.Game.StartGame(GameMode.AdventureLevel, true, false);
            first.Host.RunSeconds(1f);
            // The changed cell and the score of 90 set this state apart from a freshly started
            // level, so a restart could not pass for a resume.
            first.Board!.GetBlockAt(0, 0)!.ConvertToFilledBlock(4);
            first.Game.AdventureLevel.CurrentScoreGrade = 90;
            grid = first.Board.BlockGridInfo;
            pieces = first.Board.ShapeInfoString;
            first.Host.Client.SaveAllInfo();
            document = first.Host.Client.AllModInfo.ToString();
        }

        using var second = new GameModuleHost(document, withBoard: true);
        // The flag says that the save holds a board to resume. It is cleared once that board has
        // been taken up, as the last assertion checks.
        Assert.True(second.Game.AdventureLevel.IsBackUpd);
        // The third argument is true in the tests that resume a saved board and false in those
        // that start a level anew.
        second.Game.StartGame(GameMode.AdventureLevel, true, true);
        second.Host.RunSeconds(1f);

        Assert.Equal(grid, second.Board!.BlockGridInfo);
        Assert.Equal(pieces, second.Board.ShapeInfoString);
        Assert.Equal(90, second.Game.AdventureLevel.CurrentScoreGrade);
        Assert.False(second.Game.AdventureLevel.IsBackUpd);
    }

    /// <summary>
    /// Three kinds of damage: text where a number belongs, a number missing from the level table,
    /// and an unknown condition name. All end at level 101 with its target of 200.
    /// </summary>
    [Theory]
    [InlineData("\"CurrentLevelIndex\":\"abc\"", "CurrentLevelIndex")]
    [InlineData("\"CurrentLevelIndex\":999", "Level 999 is not in the level table")]
    [InlineData("\"ClearanceType\":\"Diamonds\"", "ClearanceType")]
    public void A_bad_saved_value_falls_back_to_the_first_level_with_a_log_line(string entry, string logged)
    {
        var document = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true," + entry + "}}}";
        using var host = new GameModuleHost(document, withBoard: true);
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);

        Assert.Equal(101, host.Game.AdventureLevel.CurrentLevelIndex);
        Assert.Equal(200, host.Game.AdventureLevel.TargetTypeParGrade);
        Assert.True(host.Logged(logged));
    }

    [Fact]
    public void Winning_the_last_level_goes_round_to_101_and_the_next_start_stays_there()
    {
        // Went round an old, shorter road and came back past the end of today's: the last level.
        const string pastTheEnd = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true,\"CurrentLevelIndex\":130,\"ShowCurrentLevelIndex\":450}}}";
        using var host = new GameModuleHost(pastTheEnd, withBoard: true);
        // Level numbers start at 101, so the last one is 100 plus the number of levels.
        var last = 100 + host.Game.AdventureLevelDataDics.Count;
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);
        var level = host.Game.AdventureLevel;
        // The level follows the running number, not the saved 130: 450 lies past the end of the
        // table and is held to the last level.
        Assert.Equal(last, level.CurrentLevelIndex);

        // Meets the star and the score target alike, so the test holds whichever kind the last
        // level is. ToList takes a copy of the keys because the loop writes to the same
        // dictionary.
        foreach (var star in level.TargetTypeParStar.Keys.ToList()) level.TargetTypeParStar[star] = 0;
        level.CurrentScoreGrade = level.TargetTypeParGrade;
        host.Board!.CheckGameResult();
        // The level played goes back to 101 while the running number goes on from 450 to 451.
        Assert.Equal((101, 451), (level.CurrentLevelIndex, level.ShowCurrentLevelIndex));

        host.Host.Client.SaveAllInfo();
        // A second host reads the save back. Working the level out from 451 again would give the
        // last level, so this shows that the return to 101 is remembered.
        using var again = new GameModuleHost(host.Host.Client.AllModInfo.ToString(), withBoard: true);
        again.Game.StartGame(GameMode.AdventureLevel, true, false);
        again.Host.RunSeconds(1f);
        Assert.Equal((101, 451), (again.Game.AdventureLevel.CurrentLevelIndex, again.Game.AdventureLevel.ShowCurrentLevelIndex));
    }

    /// <summary>
    /// The stars found are the totals less those still missing: 3 - 1 for star 102 and 4 - 4 for
    /// star 104, which makes 2.
    /// </summary>
    [Theory]
    // A score level: its points; a star level resumed: the stars found before leaving.
    [InlineData("\"CurrentLevelIndex\":101,\"ClearanceType\":\"Grade\",\"TargetTypeParGrade\":200,\"CurrentScoreGrade\":70", 70, 0)]
    [InlineData("\"CurrentLevelIndex\":103,\"ClearanceType\":\"Star\",\"TotalStar\":\"3,4\",\"TargetTypeParStar\":{\"102\":1,\"104\":4}", 0, 2)]
    public void The_level_score_and_stars_are_published_from_the_record_and_are_0_in_classic(string record, int score, int stars)
    {
        var document = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true,\"IsBackUpd\":true,\"BlockGridInfo\":[],\"ShapeInfoString\":\"-1,-1,-1\"," + record + "}}}";
        using var host = new GameModuleHost(document, withBoard: true);
        var published = host.Game.Score;
        host.Game.StartGame(GameMode.AdventureLevel, true, true);
        host.Host.RunSeconds(1f);
        Assert.Equal((score, stars), (published.LevelScore.Value, published.StarsCollected.Value));

        host.Game.AddAdventureScore(15, false);
        Assert.Equal(score + 15, published.LevelScore.Value);

        // Uses the same published object as before, so a change of mode has to reset its values to
        // 0.
        host.Game.StartGame(GameMode.Classic, true, false);
        Assert.Equal((0, 0), (published.LevelScore.Value, published.StarsCollected.Value));
    }

    [Fact]
    public void A_level_left_half_played_on_the_old_road_resumes_as_it_was_and_the_next_level_follows_the_number()
    {
        const string halfPlayed = "{\"ModGame\":{\"AdventureLevel\":{\"EnteredGame\":true,\"CurrentLevelIndex\":101,\"ShowCurrentLevelIndex\":43,"
            + "\"IsBackUpd\":true,\"ClearanceType\":\"Grade\",\"TargetTypeParGrade\":200,\"CurrentScoreGrade\":120,\"BlockGridInfo\":[],\"ShapeInfoString\":\"-1,-1,-1\"}}}";
        using var host = new GameModuleHost(halfPlayed, withBoard: true);
        var level = host.Game.AdventureLevel;
        host.Game.StartGame(GameMode.AdventureLevel, true, true);
        host.Host.RunSeconds(1f);
        // The half-played level stays 101 although the running number is 43, because a resumed
        // board keeps the level it was saved with.
        Assert.Equal((101, 120), (level.CurrentLevelIndex, level.CurrentScoreGrade));

        level.CurrentScoreGrade = level.TargetTypeParGrade;
        host.Board!.CheckGameResult();
        host.Game.StartGame(GameMode.AdventureLevel, true, false);
        host.Host.RunSeconds(1f);
        // The win raises the running number from 43 to 44, and the next start takes level 100 + 44
        // = 144, not 102.
        Assert.Equal((144, 44), (level.CurrentLevelIndex, level.ShowCurrentLevelIndex));
    }
}
