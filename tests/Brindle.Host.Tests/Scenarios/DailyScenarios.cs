/*
 * Plays the game of the day and its replays from start to finish, checking scores, streaks and
 * kept records. Some tests drive a ScenarioGame through its windows with a set clock; each click
 * is preceded by a wait for the window or button it needs. The replay tests first let HeadlessHost
 * write a record with RecordADailyGame, then play that file back in the viewer or in a second
 * headless run and compare the result with the record's end line. Those records and their data
 * folders lie under one temporary folder, removed after the test.
 */
using System.Text.Json;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Host.Hosting;
using Brindle.Host.Tests.Autoplay;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

public sealed class DailyScenarios : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the Guid gives each its own folder and tests
    /// cannot read each other's records.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-daily-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder comes into being with the first recording, so a test that records nothing has
        // none to delete.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Takes a UTC time in January 2027 and returns the same instant in the machine's local time.
    /// Days are therefore stated in UTC, and the expected date does not shift with the time zone of
    /// the machine running the test.
    /// </summary>
    private static DateTime Utc(int day, int hour, int minute) => new DateTime(2027, 1, day, hour, minute, 0, DateTimeKind.Utc).ToLocalTime();

    // From the main menu: the daily button, then the daily screen's play button.
    private static void StartTodaysGame(ScenarioGame game)
    {
        game.Click(WindowEnum.Main, "Content/Bottom/BtnDaily");
        game.WaitForWindow(WindowEnum.Daily);
        // An open window is not enough: the button must also be reachable before the click can
        // land.
        game.WaitUntil(() => game.CanReach(game.Find(WindowEnum.Daily, "Content/BtnPlay")), "the play button");
        game.Click(WindowEnum.Daily, "Content/BtnPlay");
        game.WaitUntil(() => game.Client.Game.IsDailyGame && game.IsOpen(WindowEnum.Game), "the daily game");
        // Callers read the first round straight after this, so the board has to be at rest first.
        game.WaitUntilSettled();
    }

    /// <summary>
    /// Puts board and pieces into one string, so a single comparison covers both: the rows joined
    /// by "|", then "#" and the shape ids of slots 0 to 2, as in "row|row#7,3,12". An empty slot
    /// gives -1. Call it before the first drop, or it no longer describes the deal.
    /// </summary>
    private static string FirstRound(ScenarioGame game) =>
        string.Join("|", game.BoardText()) + "#" + string.Join(",", Enumerable.Range(0, 3).Select(s => game.PieceIn(s)?.ShapeID ?? -1));

    [Fact]
    public void The_daily_button_plays_the_days_game_to_its_end_without_a_revive_keeping_the_best_and_its_record_and_again_deals_the_same()
    {
        var day = new DateOnly(2027, 1, 2);
        string first;
        using (var game = ScenarioGame.Start(new ScenarioSetup { ClockStart = Utc(2, 9, 0) }))
        {
            game.PlayThroughGuide();
            game.GoHomeFromGame();
            // Read before the daily game starts, as the yardstick for PlayerClassic.BestScore
            // afterwards. During a daily game, Classic holds that game's score and PlayerClassic
            // the player's own.
            var ownBest = game.Client.Game.Classic.BestScore;
            StartTodaysGame(game);
            Assert.False(game.RequireBoard().ModeRules.PowerUpsAllowed);
            Assert.False(game.RequireBoard().ModeRules.ReviveAllowed);
            first = FirstRound(game);

            // Poor drops until nothing fits: the result comes straight away, no revive is offered.
            game.PlayToTheEnd(new Random(4), 400);
            Assert.False(game.IsOpen(WindowEnum.GameRevive));
            game.WaitForWindow(WindowEnum.ResultBestScore);
            var modGame = game.Client.Game;
            var score = modGame.Classic.LastScore;
            Assert.Equal(score, modGame.Daily.BestOn(day));
            Assert.Equal(1, modGame.Daily.StreakOn(day));
            // The player's own Classic best is not the daily game's.
            Assert.Equal(ownBest, modGame.PlayerClassic.BestScore);

            // The day's record is kept in the data folder and ends on the score.
            var kept = Path.Combine(game.DataDir, "daily", "2027-01-02.jsonl");
            game.WaitUntil(() => File.Exists(kept), "the day's record");
            // Single also fails on a second end line, so the record must hold exactly one finished
            // game.
            var end = Assert.Single(RecordCheck.Read(kept), l => l.Type == "end");
            Assert.Equal(score, end.Json.GetProperty("score").GetInt32());

            // Playing again deals the day's first round once more.
            game.WaitUntil(() => game.CanReach(game.Find(WindowEnum.ResultBestScore, "Content/BtnNextLevel")), "the play-again button");
            game.Click(WindowEnum.ResultBestScore, "Content/BtnNextLevel");
            // The board may also be at rest at the end of the old game; the score back at 0 is
            // what tells the new one apart.
            game.WaitUntil(() => game.Client.Game.Classic.LastScore == 0 && game.IsBoardAtRest(), "the next daily game");
            Assert.Equal(first, FirstRound(game));
            game.GoHomeFromGame();

            // The daily screen plays the day's kept record back, and its bar closes it again.
            game.Click(WindowEnum.Main, "Content/Bottom/BtnDaily");
            game.WaitForWindow(WindowEnum.Daily);
            game.WaitUntil(() => game.CanReach(game.Find(WindowEnum.Daily, "Content/BtnReplay")), "the replay button");
            game.Click(WindowEnum.Daily, "Content/BtnReplay");
            game.WaitForWindow(WindowEnum.Replay);
            // The name is relative to the data folder and uses a forward slash on every platform.
            Assert.Equal("daily/2027-01-02.jsonl", game.Client.Game.Replay!.Record.Name);
            game.WaitUntil(() => game.Client.Game.Replay!.DropsPlayed > 0, "the first replayed drop");
            game.Back();
            game.WaitForWindow(WindowEnum.Main);
            Assert.False(game.Client.Game.IsReplay);
            // Saved under its own member, and read back by the next start.
            game.Restart();
            Assert.Equal(score, game.Client.Game.Daily.BestOn(day));
            Assert.False(game.Client.Game.IsDailyGame);
        }

        // Another player (other random draws, no guide played) gets the same layout and pieces that day.
        using (var other = ScenarioGame.Start(new ScenarioSetup { Seed = 99, ClockStart = Utc(2, 20, 0) }))
        {
            other.PlayThroughGuide();
            other.GoHomeFromGame();
            StartTodaysGame(other);
            // The seed is different and the hour is 20:00 instead of 9:00, yet the date is the
            // same, so the deal must follow from the date alone.
            Assert.Equal(first, FirstRound(other));
        }
    }

    [Fact]
    public void The_streak_counts_the_next_day_once_the_clock_passes_midnight_and_the_daily_screen_shows_both_days()
    {
        // Three minutes before midnight UTC: the guide and the start of the first game must fit in
        // before it. If they ran over, firstDay would already be the 2nd and the wait below would
        // have a whole day to go.
        using var game = ScenarioGame.Start(new ScenarioSetup { ClockStart = Utc(1, 23, 57) });
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        StartTodaysGame(game);
        var firstDay = game.Client.Game.DailyDay!.Value;
        var firstRound = FirstRound(game);
        game.PlayBestDrop();
        game.GoHomeFromGame();
        // One drop and a walk home are enough for the day to count; the game need not be finished.
        Assert.Equal(1, game.Client.Game.Daily.StreakOn(firstDay));

        game.WaitUntil(() => DailyChallenge.Today > firstDay, "midnight", 400f);
        StartTodaysGame(game);
        Assert.Equal(firstDay.AddDays(1), game.Client.Game.DailyDay);
        Assert.NotEqual(firstRound, FirstRound(game));
        game.PlayBestDrop();
        game.GoHomeFromGame();

        game.Click(WindowEnum.Main, "Content/Bottom/BtnDaily");
        game.WaitForWindow(WindowEnum.Daily);
        var window = game.Window<Window_Daily>();
        Assert.Equal(2, game.Client.Game.Daily.StreakOn(DailyChallenge.Today));
        // The spaces around the 2 keep 12 or 20 from matching, and the added one lets the number
        // stand at the end of the text: "x 2" becomes "x 2 ", which matches, while "x 12 " does
        // not.
        Assert.Contains(" 2 ", Text(game, WindowEnum.Daily, "Content/Streak") + " ");
        // The last two of the 30 squares are lit.
        Assert.Equal([false, true, true], window.DaySquares.TakeLast(3).Select(s => s.Color == Window_Daily.Played));
        // The statistics say it too.
        Assert.Contains(" 2 ", Window_Statistics.DailyLine(game.Client.Game.Daily, DailyChallenge.Today) + " ");
    }

    private static string Text(ScenarioGame game, WindowEnum window, string path) =>
        game.Find(window, path).GetComponent<Label>()!.Text;

    // A day's game by the built-in player, recorded: the record to play back.
    private string RecordADailyGame(string name, string date = "2027-01-02", string? folder = null)
    {
        var record = Path.Combine(_folder, name);
        // The data folder is named after the record, so "a.jsonl" plays in "a.jsonl-data" and a
        // second run of the same day starts without the first one's save.
        var options = CommandLine.Parse(["--headless", "--autoplay", "1", "--mode", "daily", "--date", date,
            "--data-dir", folder ?? Path.Combine(_folder, name + "-data"), "--record", record]).Options!;
        // A non-zero exit code fails here, before a caller tries to read a missing or partial
        // record.
        Assert.Equal(0, new HeadlessHost(options).Run(TextWriter.Null));
        return record;
    }

    [Fact]
    public void The_daily_run_of_the_built_in_player_writes_the_same_record_for_a_day_and_other_pieces_on_another()
    {
        var a = File.ReadAllText(RecordADailyGame("a.jsonl"));
        var b = File.ReadAllText(RecordADailyGame("b.jsonl"));
        var other = File.ReadAllText(RecordADailyGame("c.jsonl", "2027-01-03"));
        // The whole text is compared, so a record must hold nothing that changes from run to run,
        // such as the time of writing or the data folder's path.
        Assert.Equal(a, b);
        Assert.NotEqual(a.Split('\n')[0], other.Split('\n')[0]);
        // Only the daily game is in it: one game, no revive.
        var lines = RecordCheck.Read(Path.Combine(_folder, "a.jsonl"));
        Assert.All(lines, l => Assert.Equal(1, l.Game));
        Assert.Equal(0, Assert.Single(lines, l => l.Type == "end").Json.GetProperty("revives").GetInt32());
    }

    [Fact]
    public void A_recorded_game_replays_in_the_viewer_to_its_recorded_score_and_the_bar_pauses_speeds_and_closes_it()
    {
        var record = RecordADailyGame("replayed.jsonl");
        // The end line's score is the yardstick for the replay's result further down.
        var recorded = Assert.Single(RecordCheck.Read(record), l => l.Type == "end").Json.GetProperty("score").GetInt32();

        using var game = ScenarioGame.Start(new ScenarioSetup { Replay = record });
        game.WaitForWindow(WindowEnum.Replay);
        var player = game.Client.Game.Replay!;
        Assert.Equal(1, player.Speed);

        game.Click(WindowEnum.Replay, "Content/BtnSpeed");
        Assert.Equal(2, player.Speed);
        game.PressKey(Key.Digit4);
        Assert.Equal(4, player.Speed);
        // The speed was last set by key, so this also shows that the button's label follows the
        // player and not just its own clicks.
        Assert.Equal("4×", Text(game, WindowEnum.Replay, "Content/BtnSpeed/Text"));

        // Paused by the key, it stands still; the button plays it on.
        game.WaitUntil(() => player.DropsPlayed > 2, "a few drops");
        game.PressKey(Key.Space);
        Assert.True(player.Paused);
        // These first seconds let a drop already under way come to its end; the count is taken
        // after them and must then hold for three more.
        game.Seconds(3);
        var drops = player.DropsPlayed;
        game.Seconds(3);
        Assert.Equal(drops, player.DropsPlayed);
        game.Click(WindowEnum.Replay, "Content/BtnPause");
        Assert.False(player.Paused);

        game.WaitUntil(() => player.IsFinished, "the end of the replay", 3000f);
        Assert.Equal(0, player.Skipped);
        // One entry per game in the record, and a daily record holds a single game.
        Assert.Equal([recorded], player.FinalScores);
        Assert.Equal(recorded, game.Client.Game.Classic.LastScore);

        // Its clears and time were never the player's (a frame of the guide it replaced may count).
        var statistics = game.Client.Statistics[Brindle.Game.Core.GameMode.Classic];
        Assert.Equal(0, statistics.LinesCleared);
        Assert.True(statistics.TimePlayed < 1, statistics.TimePlayed.ToString(System.Globalization.CultureInfo.InvariantCulture));

        game.Click(WindowEnum.Replay, "Content/BtnClose");
        // Back to the menu (a new player, as here, is taken on into the first game's guide).
        game.WaitUntil(() => !game.IsOpen(WindowEnum.Replay) && !game.Client.Game.IsReplay
            && (game.IsOpen(WindowEnum.Main) || game.RequireBoard().IsClassicGuideLevel), "the replay to close");
        // The replay's points were never the player's (a new player, who has scored nothing).
        Assert.Equal(0, game.Client.Game.Classic.BestScore);

    }

    [Fact]
    public void The_viewer_shows_the_replayed_score_without_the_players_coins_best_or_targets_and_a_game_after_it_has_them_again()
    {
        var record = RecordADailyGame("bar.jsonl");
        // Parts of the game window that belong to the player. The same list is checked twice,
        // hidden during the replay and shown in a game afterwards, and the path given as message
        // names the one that fails.
        string[] notTheReplays = ["Content/Top/Classic/Crown", "Content/Top/Classic/BestScore", "Content/Top/Classic/Progress", "Content/Classic/CoinCounter"];

        using var game = ScenarioGame.Start(new ScenarioSetup { Replay = record });
        game.WaitForWindow(WindowEnum.Replay);
        var player = game.Client.Game.Replay!;
        player.SetSpeed(4);
        // Waits for points as well as drops, so the bar is checked while it has a score to show.
        game.WaitUntil(() => player.DropsPlayed > 3 && game.Client.Game.Classic.LastScore > 0, "a few scoring drops");
        Assert.True(game.Find(WindowEnum.Game, "Content/Classic/Score").ActiveInHierarchy);
        Assert.All(notTheReplays, path => Assert.False(game.Find(WindowEnum.Game, path).ActiveInHierarchy, path));

        game.Click(WindowEnum.Replay, "Content/BtnClose");
        game.WaitUntil(() => !game.Client.Game.IsReplay && (game.IsOpen(WindowEnum.Main) || game.IsOpen(WindowEnum.Game)), "the replay to close");
        // Closing may lead to the menu or straight into a game; from the menu, the Classic button
        // brings both cases to the same window.
        if (!game.IsOpen(WindowEnum.Game))
        {
            game.Click(WindowEnum.Main, "Content/BtnStartClassics");
            game.WaitForWindow(WindowEnum.Game);
        }
        game.PlayThroughGuide();
        Assert.All(notTheReplays, path => Assert.True(game.Find(WindowEnum.Game, path).ActiveInHierarchy, path));
    }

    [Fact]
    public void The_headless_replay_ends_on_the_recorded_score_and_a_record_cut_off_plays_what_it_holds()
    {
        var record = RecordADailyGame("whole.jsonl");
        var lines = File.ReadAllLines(record);
        var cut = Path.Combine(_folder, "cut.jsonl");
        File.WriteAllText(cut, string.Join("\n", lines.Take(40)) + "\n" + lines[40][..(lines[40].Length / 2)]);

        foreach (var (file, whole) in new[] { (record, true), (cut, false) })
        {
            var output = new StringWriter();
            var options = CommandLine.Parse(["--headless", "--replay", file, "--data-dir", Path.Combine(_folder, Path.GetFileName(file) + "-viewer")]).Options!;
            var host = new HeadlessHost(options);
            Assert.Equal(0, host.Run(output));
            // The summary is the last non-empty line of the output; whatever is printed before it
            // is passed over.
            var summary = JsonDocument.Parse(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]).RootElement;
            // A cut record must also finish cleanly: it ends where its readable drops end, with
            // none skipped.
            Assert.True(summary.GetProperty("finished").GetBoolean(), summary.ToString());
            Assert.Equal(0, summary.GetProperty("skipped").GetInt32());
            var scores = summary.GetProperty("scores").EnumerateArray().Select(e => e.GetInt32()).ToArray();
            var ends = summary.GetProperty("recorded").EnumerateArray().Select(e => e.GetInt32()).ToArray();
            if (whole)
            {
                Assert.Equal(ends, scores);
                Assert.False(summary.TryGetProperty("problem", out _));
            }
            else
            {
                // The cut record has no end line; its drops still play, and the log says where it broke.
                Assert.Equal([-1], ends);
                // Just the number of scores is checked, as a game broken off midway has no
                // recorded score to compare with.
                Assert.Single(scores);
                Assert.Contains("line 41", summary.GetProperty("problem").GetString());
                Assert.Contains(host.Host!.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("[Replay] cut.jsonl: line 41"));
            }
        }
    }
}
