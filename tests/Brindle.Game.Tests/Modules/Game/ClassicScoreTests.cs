/*
 * Checks the scoring rules of ClassicInfo: records, score targets, percentile banners and the
 * grade that follows a strong game. Most rules are tested by calling the record directly, and
 * AddClassicScore and the DailyRefresh event show that the game module also writes the result to
 * the save document. UpdateScore adds to LastScore, from which the best score, the targets and the
 * grades are worked out. A grade lasts over several games, so OnGameFail has to run once for each
 * lost game, after LastScore is set.
 */
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Game;

public class ClassicScoreTests
{
    [Fact]
    public void Points_raise_the_best_score_and_the_first_record_of_a_game_is_told_once()
    {
        using var host = new GameModuleHost("{\"ModGame\":{\"Classic\":{\"BestScore\":100,\"CurrentLevelIndex\":7,\"BestScoreLevelIndex\":3}}}");
        var classic = host.Classic;

        // The totals run 80, 120, 130 against a best of 100: the first stays below it, the second
        // passes it, and the third raises the record again without being the first of the game.
        // BestScoreLevelIndex moves from 3 to the current level 7.
        var below = classic.UpdateScore(80);
        var first = classic.UpdateScore(40);
        var again = classic.UpdateScore(10);

        Assert.False(below.IsNewRecord);
        Assert.True(first.IsNewRecord && first.IsFirstRecordOfGame);
        Assert.True(again.IsNewRecord && !again.IsFirstRecordOfGame);
        Assert.Equal((130, 130, 7), (classic.LastScore, classic.BestScore, classic.BestScoreLevelIndex));
    }

    [Fact]
    public void The_target_is_reached_exactly_at_its_score_and_moves_on_by_the_gap()
    {
        using var host = new GameModuleHost();
        var classic = host.Classic;
        Assert.Equal(1000, classic.TargetEffectScore);

        classic.UpdateScore(999);
        Assert.False(classic.IsFinishTarget);
        classic.UpdateScore(1);
        Assert.True(classic.IsFinishTarget);

        Assert.Equal(2500, classic.GetNextTargetScore());
        Assert.False(classic.IsFinishTarget);

        classic.ClearInfo();
        Assert.Equal((0, 1000), (classic.LastScore, classic.TargetEffectScore));
    }

    [Theory]
    [InlineData(1000, 2500)] // on the target: one gap on
    [InlineData(2499, 2500)]
    [InlineData(2500, 4000)] // a drop that jumped a whole gap: the next target lies above the score
    [InlineData(7001, 8500)]
    public void The_next_target_lies_above_the_score(int score, int expected)
    {
        using var host = new GameModuleHost();
        var classic = host.Classic;
        classic.UpdateScore(score);

        // Targets start at 1000 and lie 1500 apart. A score of 7001 has passed 7000, so the next
        // is 8500; a score of exactly 2500 counts as reached and gives 4000.
        Assert.Equal(expected, classic.GetNextTargetScore());
        Assert.False(classic.IsFinishTarget);
    }

    [Fact]
    public void The_game_module_saves_the_record_after_every_score()
    {
        using var host = new GameModuleHost();

        host.Game.AddClassicScore(250, false, default);

        Assert.Equal(250, host.SavedClassic["LastScore"].OptInt(-1));
        Assert.Equal(250, host.SavedClassic["BestScore"].OptInt(-1));
    }

    [Theory]
    [InlineData(3900, 9500, "45%")]
    [InlineData(3999, 4000, "20%")]
    [InlineData(0, 3999, null)]
    [InlineData(4000, 5999, null)]
    [InlineData(150000, 999999, "99.9%")]
    public void The_percentile_banner_names_the_highest_threshold_a_score_passes(int previous, int current, string? expected)
    {
        // A threshold counts when the previous score lies below it and the current one is at or
        // above it: 3999 to 4000 gives 20%, but 4000 to 5999 gives nothing, because 4000 was
        // already reached. When several are passed at once, as from 3900 to 9500, only the highest
        // is named.
        var found = ClassicInfo.TryGetClassicAchievementPercent(previous, current, out var text);

        Assert.Equal(expected != null, found);
        Assert.Equal(expected, text);
    }

    // Scores of consecutive lost games, and the grade and thresholds after each.
    [Theory]
    [InlineData(new[] { 25000, 1000, 1000, 1000 }, new[] { 1, 1, 1, 0 })]
    [InlineData(new[] { 25000, 20000 }, new[] { 1, 0 })]
    [InlineData(new[] { 60000, 500 }, new[] { 2, 2 })]
    [InlineData(new[] { 100000 }, new[] { 3 })]
    [InlineData(new[] { 19999, 50000 }, new[] { 0, 2 })]
    public void A_strong_game_sets_a_grade_for_up_to_three_games_and_a_game_of_20000_ends_it_early(int[] scores, int[] grades)
    {
        // One record plays all the scores, because a grade depends on the games before. After
        // 25000 sets grade 1, two games of 1000 keep it and the third drops it to 0, whereas a
        // game of 20000 drops it at once. With no grade running, 50000 sets grade 2 directly.
        using var host = new GameModuleHost();
        var classic = host.Classic;

        for (var i = 0; i < scores.Length; i++)
        {
            classic.LastScore = scores[i];
            classic.OnGameFail();
            Assert.Equal((LevelGrade)grades[i], classic.LevelGrade);
            Assert.Equal(ClassicInfo.GradeScoreOf(classic.LevelGrade), classic.GradeScore);
        }
    }

    [Fact]
    public void A_new_day_ends_the_grade_package_with_the_next_lost_game()
    {
        using var host = new GameModuleHost("{\"ModGame\":{\"Classic\":{\"LevelGrade\":1,\"PackageLevelIndex\":0,\"GradeScore\":[3000,8000,10000]}}}");
        var classic = host.Classic;
        // Puts the package at its first game, so that the jump to 3 below can only come from the
        // event.
        classic.PackageLevelIndex = 0;

        host.Host.Client.Event.SendEvent(EventEnum.DailyRefresh);

        // An index of 3 marks the package as used up, since it spans three games. The next loss
        // then resets the grade and the thresholds.
        Assert.Equal(3, classic.PackageLevelIndex);
        Assert.Equal(3, host.SavedClassic["PackageLevelIndex"].OptInt(-1));
        classic.LastScore = 500;
        classic.OnGameFail();
        Assert.Equal(LevelGrade.None, classic.LevelGrade);
        Assert.Equal([5000, 10000, 20000], classic.GradeScore);
    }

    [Fact]
    public void A_record_replaced_by_a_reload_no_longer_hears_the_new_day()
    {
        using var host = new GameModuleHost();
        var old = host.Classic;
        old.PackageLevelIndex = 0;

        // InitInfo puts a new record in place of the old one, which must stop listening: its index
        // stays 0 when the event is sent.
        host.Game.InitInfo(new JObject());
        host.Host.Client.Event.SendEvent(EventEnum.DailyRefresh);

        Assert.Equal(0, old.PackageLevelIndex);
        Assert.Equal(3, host.Classic.PackageLevelIndex);
    }
}
