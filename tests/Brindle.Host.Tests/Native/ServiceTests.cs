/*
 * Exercises the desktop services through the platform's Call entry point: analytics, the
 * leaderboard, device requests and calls that nothing serves. File work runs on a queue, so the
 * tests wait for Idle, or for Dispose, before they read files or answers. Log lines and screen
 * events are handed to the main loop, so a frame has to run before those are checked.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native;
using Brindle.Plugin.Json;

namespace Brindle.Host.Tests.Native;

public class ServiceTests
{
    [Fact]
    public void The_file_work_queued_before_the_platform_goes_is_done_when_it_has_gone()
    {
        using var rig = new NativeTestRig();
        // A slow disk: the last report is still being written when the host lets go.
        rig.Platform.Context.Run("slow disk", () => Thread.Sleep(150));
        rig.Platform.Call(KovaMethod.ReportEvent, "Game_Quit", "{}");

        // Dispose has to drain the queue before it returns. The rig disposes the platform again at
        // the end of the test, so a second call must be accepted.
        rig.Platform.Dispose();

        // Nothing writes into the folder after this (the folder lock is let go next, and a test deletes the folder).
        Assert.Contains("Game_Quit", File.ReadAllText(Path.Combine(rig.DataPath, AnalyticsService.FileName)));
    }

    [Fact]
    public async Task Analytics_reports_are_appended_as_one_JSON_line_each_in_call_order()
    {
        using var rig = new NativeTestRig();
        rig.Platform.Call(KovaMethod.ReportEvent, "Game_Open", "{}");
        rig.Platform.Call(KovaMethod.ReportEvent, "Level_Start", "{\"level_model\":\"classic\",\"note\":\"a|b\"}");
        // Parameters that are not JSON do not lose the event: it is recorded with an empty params
        // object.
        rig.Platform.Call(KovaMethod.ReportEvent, "Broken", "not json");
        await rig.Platform.Idle();

        var lines = File.ReadAllLines(Path.Combine(rig.DataPath, AnalyticsService.FileName)).Select(l => JObject.Parse(l)!).ToList();
        Assert.Equal(["Game_Open", "Level_Start", "Broken"], lines.Select(l => l["event"].OptString()));
        Assert.Equal("a|b", lines[1]["params"]["note"].OptString());
        Assert.Equal("{}", lines[2]["params"].ToString());
        Assert.All(lines, l => Assert.True(l["time"].OptLong(0) > 0));
    }

    [Fact]
    public async Task Analytics_rolls_over_at_its_size_cap_keeping_whole_lines_and_one_older_file()
    {
        using var rig = new NativeTestRig();
        // An older file from an earlier run counts towards the cap.
        File.WriteAllText(Path.Combine(rig.DataPath, AnalyticsService.FileName), "{\"event\":\"Earlier\"}\n");
        // Registering this service over the platform's own sends the reports that follow to it,
        // and its cap of 400 bytes makes the file roll over within 20 events.
        new AnalyticsService(rig.Platform.Context, sizeCap: 400).Register(rig.Platform);
        for (var i = 0; i < 20; i++) rig.Platform.Call(KovaMethod.ReportEvent, "Event_" + i, "{\"n\":" + i + "}");
        await rig.Platform.Idle();

        var current = File.ReadAllLines(Path.Combine(rig.DataPath, AnalyticsService.FileName));
        var previous = File.ReadAllLines(Path.Combine(rig.DataPath, AnalyticsService.PreviousFileName));
        Assert.True(new FileInfo(Path.Combine(rig.DataPath, AnalyticsService.FileName)).Length <= 400);
        Assert.True(new FileInfo(Path.Combine(rig.DataPath, AnalyticsService.PreviousFileName)).Length <= 400);
        // Every line is whole JSON, and the newest reports are the last of the current file.
        var events = previous.Concat(current).Select(l => JObject.Parse(l)!["event"].OptString()).ToList();
        Assert.Equal("Event_19", events[^1]);
        // The oldest events may be gone, but the rest must run without a gap up to Event_19. If 12
        // are left, the range starts at 20 - 12 = 8 and the list must be Event_8 to Event_19.
        Assert.Equal(Enumerable.Range(20 - events.Count(e => e.StartsWith("Event_")), events.Count(e => e.StartsWith("Event_"))).Select(i => "Event_" + i),
            events.Where(e => e.StartsWith("Event_")));
    }

    [Fact]
    public async Task Leaderboard_keeps_the_players_best_score_and_ignores_what_is_not_a_score()
    {
        using var rig = new NativeTestRig();
        // Scores arrive as text. "abc" is skipped, and the 450 reported after 9000 does not
        // replace it.
        foreach (var score in new[] { "120", "9000", "abc", "450" }) rig.Platform.Call(KovaMethod.ReportLeaderboard, "score", score);
        await rig.Platform.Idle();

        // One player: the board holds their best once, not every game they reported.
        Assert.Equal([9000L], rig.Platform.Leaderboard.Scores("score"));
        IReadOnlyList<long>? shown = null;
        rig.Platform.Leaderboard.Shown += (_, scores) => shown = scores;
        rig.Platform.Call(KovaMethod.ShowLeaderboard, "score");
        await rig.Platform.Idle();
        // The Shown event and the log line are both looked at only after this frame, which
        // delivers what was handed to the main loop.
        rig.Frame();
        Assert.Equal([9000L], shown);
        Assert.Contains("[Native] Leaderboard \"score\": 9000", rig.LogLines);
    }

    [Fact]
    public async Task Calls_no_desktop_service_serves_are_answered_as_absent()
    {
        using var rig = new NativeTestRig();
        // The trailing 1, 2 and 3 are callback ids. Each gets an empty answer, so a caller waiting
        // on any of them is not left hanging.
        rig.Platform.Call(KovaMethod.ShowNativeAds, "Main", "{}", 1, 2, 3);
        await rig.Platform.Idle();
        rig.Frame();

        // The ids are sorted first, so the test does not depend on the order in which the answers
        // come back.
        Assert.Equal([1, 2, 3], rig.Answers.Select(a => a.Id).Order());
        Assert.All(rig.Answers, a => Assert.Equal("", a.Content));
        Assert.Contains("[Native] Not served on the desktop: showNativeAds", rig.LogLines);
    }

    [Fact]
    public void Vibration_asks_the_screen_for_a_shake_on_the_main_loop_and_exit_reaches_the_host()
    {
        using var rig = new NativeTestRig();
        var shakes = new List<(float Seconds, int Thread)>();
        var exits = 0;
        rig.Platform.Device.ShakeRequested += s => shakes.Add((s, Environment.CurrentManagedThreadId));
        rig.Platform.Device.ExitRequested = () => exits++;

        rig.Platform.Call(KovaMethod.Vibrator, 40, -1);
        rig.Platform.Call(KovaMethod.Exit);
        // The call only queues the shake; nothing reaches the handler until a frame runs.
        Assert.Empty(shakes);
        rig.Frame();

        // The 40 ms of the call arrive as 0.04 seconds, and on the main thread although the
        // request passed through the native layer.
        Assert.Equal([(0.04f, rig.Engine.MainThreadId)], shakes);
        Assert.Equal(1, exits);
        Assert.Equal("desktop", rig.Platform.CallString(KovaMethod.GetChannelName));
        Assert.Contains("[Native] Vibrate 40 ms, amplitude -1", rig.LogLines);
    }
}
