/*
 * Checks the game window's labels against the scores the game holds, and counts the watchers on
 * the three published scores. ScoreSomething makes real drops until a given score changes; the
 * tests then run frames until the rolling label has caught up. Labels are looked up by path at
 * each reading, which works only while the game window is open.
 */
using System.Globalization;
using Brindle.Engine.Components;
using Brindle.GameUI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>The game window's score labels follow the score the game publishes, and let go of it when the window closes.</summary>
public sealed class GameWindowScoreScenarios
{
    private static string Text(ScenarioGame game, string path) => game.Find(WindowEnum.Game, path).GetComponent<Label>()!.Text;

    /// <summary>
    /// The invariant culture keeps the expected text independent of the machine's regional
    /// settings.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Drops that score until the score has moved on from where it was.
    private static void ScoreSomething(ScenarioGame game, Func<int> score)
    {
        // The score comes in as a function so that each pass reads the live value. Six drops are
        // the limit, and a drop that does not land simply uses up one of them.
        var before = score();
        for (var i = 0; i < 6 && score() == before; i++)
        {
            game.WaitUntilSettled();
            var drop = game.BestDrop() ?? throw new InvalidOperationException("nothing fits; " + game.Describe());
            game.DragPiece(drop.Slot, drop.Row, drop.Column);
        }
        Assert.NotEqual(before, score());
    }

    [Fact]
    public void Opening_and_closing_the_game_window_again_and_again_leaves_no_watcher_behind()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        var score = game.Client.Game.Score;
        int[] Watchers() => [score.Score.WatcherCount, score.Best.WatcherCount, score.LevelScore.WatcherCount];
        // Watchers that remain while the game window is closed; the rounds compare with this
        // baseline because it need not be zero.
        var closed = Watchers();

        for (var round = 0; round < 6; round++)
        {
            // Rounds 0, 2 and 4 open a Classic game and rounds 1, 3 and 5 an Adventure level, so
            // both modes share one baseline.
            var classic = round % 2 == 0;
            game.Click(WindowEnum.Main, classic ? "Content/BtnStartClassics" : "Content/BtnStartAdventureLevel");
            game.WaitForWindow(WindowEnum.Game);
            game.WaitForClosed(WindowEnum.AdventureTarget);
            // Either mode adds exactly one watcher to each of the three values: a baseline of 1,
            // 1, 0 must become 2, 2, 1. One left behind by an earlier round would push a count
            // past that.
            Assert.Equal(closed.Select(count => count + 1), Watchers());
            game.GoHomeFromGame();
            // GoHomeFromGame waits only for the main menu, so the game window's own closing is
            // awaited before counting.
            game.WaitForClosed(WindowEnum.Game);
            Assert.Equal(closed, Watchers());
        }

        // Opened once more, the window still shows every point as it comes.
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        var record = game.Client.Game.Classic;
        ScoreSomething(game, () => record.LastScore);
        game.WaitUntil(() => Text(game, "Content/Classic/Score") == Number(record.LastScore), "the score label at the score");
        Assert.Equal(Number(record.LastScore), Text(game, "Content/Top/Classic/Progress/Score/Current"));
        Assert.Equal(Number(record.BestScore), Text(game, "Content/Top/Classic/BestScore"));
    }

    [Fact]
    public void A_new_best_counts_up_on_the_crown_with_the_score_and_never_ahead_of_it()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        var record = game.Client.Game.Classic;
        // Every point from here is a new best: the crown's number may only follow the rolling score.
        Assert.Equal(record.LastScore, record.BestScore);
        var seen = new List<(string Score, string Best)>();
        for (var drops = 0; drops < 4; drops++)
        {
            var before = record.LastScore;
            ScoreSomething(game, () => record.LastScore);
            // The condition doubles as a recorder: RunUntil calls it before each frame, so the
            // pairs hold what both labels showed at every step of the roll, the last one included.
            game.RunUntil(() =>
            {
                seen.Add((Text(game, "Content/Classic/Score"), Text(game, "Content/Top/Classic/BestScore")));
                return Text(game, "Content/Classic/Score") == Number(record.LastScore);
            });
            // ScoreSomething only proves that the score changed; this proves that it rose.
            Assert.True(record.LastScore > before);
        }
        // Stricter than not running ahead: the two texts must match in every recorded pair, so a
        // crown that lags fails as well.
        Assert.All(seen, shown => Assert.True(shown.Best == shown.Score, $"the crown showed {shown.Best} while the score showed {shown.Score}"));
        Assert.Equal(Number(record.BestScore), Text(game, "Content/Top/Classic/BestScore"));
        // At least one pair must differ from the final score, so the check above has also covered
        // numbers on the way there.
        Assert.Contains(seen, shown => shown.Score != Number(record.LastScore));
    }

    [Fact]
    public void The_level_bar_rolls_to_the_level_score_the_game_publishes()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/BtnStartAdventureLevel");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitForClosed(WindowEnum.AdventureTarget);
        var level = game.Client.Game.AdventureLevel;
        // The rest of the test compares scores, so the level opened from the menu has to be one
        // that is cleared by score.
        Assert.Equal(Brindle.Client.ClearanceConditionType.Grade, level.ClearanceType);
        Assert.Equal(Number(level.TargetTypeParGrade), Text(game, "Content/Adventure/Progress/Background/Target"));

        ScoreSomething(game, () => level.CurrentScoreGrade);
        // The published value is checked without a wait, while the label below is given time to
        // roll up to it.
        Assert.Equal(level.CurrentScoreGrade, game.Client.Game.Score.LevelScore.Value);
        game.WaitUntil(() => Text(game, "Content/Adventure/Progress/Handle/Handle/Current") == Number(level.CurrentScoreGrade), "the level bar at the level score");
        // The slider works in points and not as a fraction: a level score of 30 must read 30 here,
        // whatever the target is.
        Assert.Equal(level.CurrentScoreGrade, game.Find(WindowEnum.Game, "Content/Adventure/Progress").GetComponent<Slider>()!.Value);
    }
}
