/*
 * Plays Classic and daily games to a deliberately low target and follows the fire time from the
 * offer to its end. The usual path is PlayToTheTarget, a click in the congratulation window, the
 * announcing banner, and the doubling once that banner has closed; the waits have to keep this
 * order. ScoreMultiple on the Classic state tells whether points are doubled, while the fire node
 * and its badge show what the player sees. One test also reads the written record back after the
 * game has shut down.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Host.Tests.Autoplay;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// A Classic player plays to the target: points float over each scoring drop, the congratulation
/// offers the fire time, the "Score double" banner announces it and the game window doubles the
/// points for its ten seconds under a "×2" badge that counts them down.
/// </summary>
public sealed class FireTimeScenarios
{
    private const string FireTime = "Content/EffectPos/Eff_FireTime";

    // A low first target so a few drops reach it, and a far second one so one fire time is all.
    private static ScenarioSetup LowTarget() => new()
    {
        Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"target_score_start":60,"target_score_gap":100000}""") },
    };

    private static Node FireNode(ScenarioGame game) => game.Find(WindowEnum.Game, FireTime);

    /// <summary>
    /// Reads the node's own switch, so the answer does not depend on whether its parents are
    /// visible.
    /// </summary>
    private static bool FireShown(ScenarioGame game) => game.Window(WindowEnum.Game).Find(FireTime)!.ActiveSelf;

    // Plays best drops until the congratulation opens, noting whether a scoring drop floated its points.
    private static bool PlayToTheTarget(ScenarioGame game)
    {
        var floated = false;
        // The cap of 80 keeps a run that never reaches the target from going on for ever.
        for (var drops = 0; drops < 80 && !game.IsOpen(WindowEnum.Congratulation); drops++)
        {
            var before = game.Client.Game.Classic.LastScore;
            if (game.PlayBestDrop() == null) break;
            // The wait also ends when the congratulation opens, so the badge is checked once more.
            // It counts only if the drop raised the score.
            if (game.RunUntil(() => AnyPointsBadge(game) || game.IsOpen(WindowEnum.Congratulation), 0.5f) && AnyPointsBadge(game))
                floated |= game.Client.Game.Classic.LastScore > before;
            // Gives the congratulation time to open before another piece is dropped; returns at
            // once if it is open already.
            game.RunUntil(() => game.IsOpen(WindowEnum.Congratulation), 1.5f);
        }
        // Tells whether points floated, not whether the target was reached, so callers wait for
        // the congratulation themselves.
        return floated;
    }

    /// <summary>
    /// An active Multi child is what sets a doubled badge apart from a plain one. Without a board
    /// the result is null.
    /// </summary>
    private static Node? DoubledPointsBadge(ScenarioGame game) =>
        game.Board?.trmEffectPos?.Children.FirstOrDefault(c => c.Name.StartsWith("Eff_AddScore", StringComparison.Ordinal)
            && c.ActiveInHierarchy && c.Find("Multi") is { ActiveSelf: true });

    private static bool AnyPointsBadge(ScenarioGame game) =>
        game.Board?.trmEffectPos?.Children.Any(c => c.Name.StartsWith("Eff_AddScore", StringComparison.Ordinal) && c.ActiveInHierarchy) ?? false;

    [Fact]
    public void The_free_fire_time_is_announced_then_doubles_the_points_for_ten_seconds_under_its_badge()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        var classic = game.Client.Game.Classic;

        Assert.True(PlayToTheTarget(game), "no scoring drop floated its points");
        game.WaitForWindow(WindowEnum.Congratulation);
        Assert.False(FireShown(game));

        game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        game.WaitForWindow(WindowEnum.StartEffect);
        Assert.Equal("Score double for 10 seconds", game.Find(WindowEnum.StartEffect, "Content/Info").GetComponent<Label>()!.Text);
        // The banner only announces: points still count once until it has closed.
        Assert.Equal(1, classic.ScoreMultiple);

        game.WaitForClosed(WindowEnum.StartEffect);
        game.WaitUntil(() => classic.ScoreMultiple == 2, "the doubling", 1f);
        Assert.True(FireShown(game));
        Assert.Equal("×2", FireNode(game).Find("Badge/Multi")!.GetComponent<Label>()!.Text);
        var time = FireNode(game).Find("Badge/Time")!.GetComponent<Label>()!;
        Assert.Equal("10", time.Text);

        game.Seconds(4f);
        // Ten seconds less the four just waited.
        Assert.Equal("6", time.Text);

        // A drop in the doubling floats its points with "(x2)" right after the last digit, the two centred together.
        Node? doubled = null;
        // Several drops are allowed, since one may not show a doubled badge within its half
        // second. The condition below stores the badge it finds, which ends the loop, as does the
        // end of the doubling.
        for (var drops = 0; drops < 6 && doubled == null && classic.ScoreMultiple == 2; drops++)
        {
            if (game.PlayBestDrop() == null) break;
            game.RunUntil(() => (doubled = DoubledPointsBadge(game)) != null, 0.5f);
        }
        Assert.NotNull(doubled);
        var score = doubled!.Find("Score")!.GetComponent<Label>()!;
        var multi = doubled.Find("Multi")!.GetComponent<Label>()!;
        Assert.Equal("(x2)", multi.Text);
        // Edges are the label's centre plus or minus half its text width. With widths 60 and 40
        // and no gap, centres of -20 and 30 give edges -50 to 10 and 10 to 50: the gap is 0 and
        // the outer edges sum to 0.
        var scoreLeft = score.Node.LocalPosition.X - score.PreferredWidth / 2f;
        var scoreRight = score.Node.LocalPosition.X + score.PreferredWidth / 2f;
        var multiLeft = multi.Node.LocalPosition.X - multi.PreferredWidth / 2f;
        var multiRight = multi.Node.LocalPosition.X + multi.PreferredWidth / 2f;
        Assert.InRange(multiLeft - scoreRight, 0f, 20f);
        Assert.Equal(0f, scoreLeft + multiRight, 0.01f);

        game.WaitUntil(() => classic.ScoreMultiple == 1, "the end of the doubling", 8f);
        // The fire may stay lit briefly after the multiple has dropped back, so it gets a wait of
        // its own.
        game.WaitUntil(() => !FireShown(game), "the fire to go out", 1f);
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("Exception"));
    }

    [Fact]
    public void The_daily_game_offers_only_the_free_fire_time_and_a_normal_game_still_offers_the_doubled_one()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/Bottom/BtnDaily");
        game.WaitForWindow(WindowEnum.Daily);
        // The window being open is not enough; the button must also be reachable for a click.
        game.WaitUntil(() => game.CanReach(game.Find(WindowEnum.Daily, "Content/BtnPlay")), "the play button");
        game.Click(WindowEnum.Daily, "Content/BtnPlay");
        game.WaitUntil(() => game.Client.Game.IsDailyGame && game.IsOpen(WindowEnum.Game), "the daily game");

        // Every player's day is played on the same terms: no video buys a longer doubling.
        PlayToTheTarget(game);
        game.WaitForWindow(WindowEnum.Congratulation);
        Assert.False(game.Find(WindowEnum.Congratulation, "Content/VideoBG").ActiveInHierarchy);
        var free = game.Find(WindowEnum.Congratulation, "Content/FreeBG");
        Assert.True(free.ActiveInHierarchy);
        // Alone, the free offer sits in the centre; beside the video offer it is moved aside, as
        // the last assertion checks.
        Assert.Equal(0f, free.LocalPosition.X);
        game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        game.WaitForWindow(WindowEnum.StartEffect);
        Assert.Equal("Score double for 10 seconds", game.Find(WindowEnum.StartEffect, "Content/Info").GetComponent<Label>()!.Text);
        game.WaitForClosed(WindowEnum.StartEffect);
        game.GoHomeFromGame();

        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        // Same setup as the daily game, so the mode is what differs between the two
        // congratulations.
        PlayToTheTarget(game);
        game.WaitForWindow(WindowEnum.Congratulation);
        Assert.True(game.Find(WindowEnum.Congratulation, "Content/VideoBG").ActiveInHierarchy);
        Assert.NotEqual(0f, game.Find(WindowEnum.Congratulation, "Content/FreeBG").LocalPosition.X);
    }

    // The record writes a drop once it has been quiet a moment: one made in the last second of the
    // doubling is written after the doubling has ended, and still says the points counted twice.
    [Fact]
    public void A_drop_in_the_last_moment_of_the_doubling_is_recorded_with_the_multiple_it_scored_with()
    {
        // A fresh name for each run keeps runs from sharing a record.
        var record = Path.Combine(Path.GetTempPath(), "brindle-fire-record-" + Guid.NewGuid().ToString("N") + ".jsonl");
        var setup = LowTarget();
        try
        {
            // The inner block disposes the game before the record is read.
            using (var game = ScenarioGame.Start(new ScenarioSetup { Files = setup.Files, Record = record }))
            {
                game.PlayThroughGuide();
                var classic = game.Client.Game.Classic;
                PlayToTheTarget(game);
                game.WaitForWindow(WindowEnum.Congratulation);
                game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
                game.WaitForWindow(WindowEnum.StartEffect);
                game.WaitForClosed(WindowEnum.StartEffect);
                game.WaitUntil(() => classic.ScoreMultiple == 2, "the doubling", 1f);
                // With ten seconds to a step this waits 9.2, leaving about 0.8 for settling and
                // the drop. The multiple is checked again after settling because that uses up part
                // of the rest.
                game.Seconds(Brindle.Game.Client.Modules.Game.ClassicInfo.FireTimeSecondsPerStep - 0.8f);
                game.WaitUntilSettled();
                Assert.Equal(2, classic.ScoreMultiple);

                var before = classic.LastScore;
                Assert.NotNull(game.PlayBestDrop());
                Assert.True(classic.LastScore > before);
                Assert.Equal(2, classic.LastScoredMultiple);
                game.WaitUntil(() => classic.ScoreMultiple == 1, "the end of the doubling", 2f);
                // Leaves the record time to write the drop after the doubling is over, which is
                // the case under test.
                game.Seconds(3f);
                game.Shutdown();
            }
            var lines = RecordCheck.Read(record);
            RecordCheck.Consistent(lines);
            // No piece is dropped after the late one, so the last place line belongs to it.
            var last = lines.Last(l => l.Type == "place").Json;
            Assert.Equal(2, last.GetProperty("multiple").GetInt32());
        }
        finally
        {
            // Does not throw when the record was never created, so an earlier failure is not
            // hidden.
            File.Delete(record);
        }
    }

    [Fact]
    public void Pausing_during_the_fire_time_and_going_home_leaves_no_fire_burning_in_the_next_game()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        PlayToTheTarget(game);
        game.WaitForWindow(WindowEnum.Congratulation);
        game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        game.WaitForWindow(WindowEnum.StartEffect);
        game.WaitForClosed(WindowEnum.StartEffect);
        // The fire must really be burning before the player leaves, or the test would prove
        // nothing.
        game.WaitUntil(() => game.Client.Game.Classic.ScoreMultiple == 2, "the doubling", 1f);

        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitUntilSettled();

        Assert.Equal(1, game.Client.Game.Classic.ScoreMultiple);
        Assert.False(FireShown(game));
    }

    [Fact]
    public void The_doubled_fire_time_after_a_watched_video_lasts_twenty_seconds()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        var classic = game.Client.Game.Classic;
        PlayToTheTarget(game);
        game.WaitForWindow(WindowEnum.Congratulation);

        game.Click(WindowEnum.Congratulation, "Content/VideoBG/Btn_Video");
        game.SitThroughAdCard();
        game.WaitForWindow(WindowEnum.StartEffect);
        Assert.Equal("Score double for 20 seconds", game.Find(WindowEnum.StartEffect, "Content/Info").GetComponent<Label>()!.Text);
        Assert.True(game.Find(WindowEnum.StartEffect, "Content/Double").ActiveSelf);

        game.WaitForClosed(WindowEnum.StartEffect);
        game.WaitUntil(() => classic.ScoreMultiple == 2, "the doubling", 1f);
        Assert.Equal("20", FireNode(game).Find("Badge/Time")!.GetComponent<Label>()!.Text);
        // Fifteen seconds is past the end of a free fire time, and the five left fit in the wait
        // below.
        game.Seconds(15f);
        Assert.Equal(2, classic.ScoreMultiple);
        game.WaitUntil(() => classic.ScoreMultiple == 1, "the end of the doubling", 6f);
    }
}
