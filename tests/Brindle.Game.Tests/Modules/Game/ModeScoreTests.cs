/*
 * Checks the observable score that the game module publishes through Game.Score. Its values mirror
 * the current ClassicInfo and must move over to the new record after a reload, while its events
 * tell of awarded points, passed percentiles and the first record of a game. AddClassicScore is
 * the way in for points: it applies the multiplier, updates the record and raises the events in a
 * fixed order.
 */
using System.Numerics;
using Brindle.Game.Core;

namespace Brindle.Game.Tests.Modules.Game;

/// <summary>The score the game module publishes: values that follow its record, and the moments of the score path.</summary>
public sealed class ModeScoreTests
{
    private static string Saved(int best, int last) =>
        "{\"ModGame\":{\"Classic\":{\"EnteredGame\":true,\"LevelType\":\"Normal\",\"CurrentLevelIndex\":3,\"BestScore\":" + best + ",\"LastScore\":" + last + "}}}";

    [Fact]
    public void The_published_values_follow_the_record_read_back_by_a_reload_and_not_the_one_it_replaced()
    {
        using var host = new GameModuleHost(Saved(best: 500, last: 120));
        // Taken once, before the reload: listeners hold on to this object, so it has to follow the
        // new record by itself.
        var score = host.Game.Score;
        Assert.Equal((120, 500), (score.Score.Value, score.Best.Value));

        var old = host.Classic;
        host.Host.Client.Archive.SetStored(Saved(best: 900, last: 40), null);
        host.Host.Client.ReloadInfo();
        Assert.True(host.Host.RunUntil(() => host.Host.Client.Inited));
        old.LastScore = 7777; // the replaced record is nobody's any more

        Assert.NotSame(old, host.Classic);
        Assert.Equal((40, 900), (score.Score.Value, score.Best.Value));
        host.Classic.ComboCount = 3;
        host.Classic.ScoreMultiple = 2;
        Assert.Equal((3, 2), (score.Combo.Value, score.Multiple.Value));
    }

    /// <summary>
    /// The first row goes from 3950 to 4070 with the double multiplier and passes the 4000 mark,
    /// hence the 20%. The guide row reaches 4010 and passes it too, but must not tell the rank.
    /// </summary>
    [Theory]
    [InlineData(GameLevelType.Normal, 2, "award 60 x2 at <1, 2, 3>|rank 20%|first record, flash True")]
    [InlineData(GameLevelType.Guide, 1, "award 60 x1 at <1, 2, 3>|first record, flash False")]
    public void Points_that_pass_a_percentile_and_the_best_are_told_in_order_the_guide_without_the_banner_and_flash(
        GameLevelType type, int multiple, string expected)
    {
        using var host = new GameModuleHost(Saved(best: 3000, last: 3950));
        var game = host.Game;
        game.Classic.LevelType = type;
        game.Classic.ScoreMultiple = multiple;
        var told = new List<string>();
        game.Score.PointsAwarded += a => told.Add($"award {a.Points} x{a.Multiple} at {a.Position}");
        game.Score.RankPassed += p => told.Add($"rank {p}");
        game.Score.FirstRecordOfGame += flash => told.Add($"first record, flash {flash}");
        var scores = new List<int>();
        // Collects each published score, to show that the multiplied total arrives in one change
        // and not in steps.
        game.Score.Score.ValueChanged += c => scores.Add(c.NewValue);

        game.AddClassicScore(60, true, new Vector3(1, 2, 3));

        Assert.Equal(expected, string.Join("|", told));
        Assert.Equal([3950 + 60 * multiple], scores);
        Assert.Equal(3950 + 60 * multiple, game.Score.Best.Value);
    }

    [Fact]
    public void Points_counted_without_animation_change_the_score_but_float_nothing()
    {
        // A best score far out of reach keeps records out of this test.
        using var host = new GameModuleHost(Saved(best: 100000, last: 0));
        var awards = 0;
        host.Game.Score.PointsAwarded += _ => awards++;

        host.Game.AddClassicScore(4, false, Vector3.Zero);

        Assert.Equal((0, 4), (awards, host.Game.Score.Score.Value));
    }
}
