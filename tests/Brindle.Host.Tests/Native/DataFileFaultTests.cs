/*
 * Damages the desktop services' files in different ways and checks what is saved, what is rebuilt
 * and what the player still sees. Most tests place a file through the rig's prepare step, send a
 * request, wait with Idle until the worker is done, and compare both the answer and the file on
 * disk. A file that cannot be read is set aside under the same name with ".broken" added. The last
 * test builds the engine by hand, because it needs a file store whose faults it can change during
 * the run.
 */
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Host.Native;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;
using Brindle.Testing;

namespace Brindle.Host.Tests.Native;

/// <summary>The desktop services' own files (leaderboard, profile, remote configuration) when they are damaged or the disk says no.</summary>
public class DataFileFaultTests
{
    [Fact]
    public async Task Each_player_keeps_one_entry_with_their_best_score_and_its_date()
    {
        using var rig = new NativeTestRig();
        // Stops the clock at a known moment, so that the dates stored with the scores can be
        // compared exactly.
        using var _ = TimeSource.Use(new ManualTimeSource(new DateTime(2026, 12, 1, 9, 0, 0, DateTimeKind.Local)));
        // The best score comes in the middle, so keeping the first or the last report would both
        // give a wrong result.
        foreach (var score in new[] { "300", "900", "500" }) rig.Platform.Call(KovaMethod.ReportLeaderboard, "score", score);
        // The reports are handled in the background. They have to be finished before the profile
        // file appears, because that file changes whom later reports are credited to.
        await rig.Platform.Idle();
        // A second player on this machine: the signed-in desktop profile.
        rig.Files.WriteAllText(CloudService.ProfileFile, """{"UserID":"desktop-aaaaaaaaaaaa","Name":"Desktop"}""");
        foreach (var score in new[] { "1200", "40" }) rig.Platform.Call(KovaMethod.ReportLeaderboard, "score", score);
        await rig.Platform.Idle();

        var top = rig.Platform.Leaderboard.Top("score");

        // Highest first, with one entry per player: 1200 outlives the later 40, and 900 outlives
        // 300 and 500.
        Assert.Equal([("desktop-aaaaaaaaaaaa", 1200L), (LeaderboardService.LocalPlayer, 900L)], top.Select(e => (e.Player, e.Score)));
        Assert.All(top, e => Assert.Equal(new DateTime(2026, 12, 1, 9, 0, 0), e.LocalTime));
        Assert.Equal(["Desktop", "You"], top.Select(e => e.Name));
    }

    [Fact]
    public async Task A_file_of_the_old_kind_with_one_game_per_entry_shrinks_to_the_best_on_the_next_report()
    {
        var old = new JArray();
        // Builds twenty entries from 100 to 2000 that name no player, so they all count as the
        // same one, and the best of them is 2000.
        for (var i = 1; i <= 20; i++)
        {
            var entry = new JObject();
            entry["score"] = 100L * i;
            entry["time"] = 1700000000L + i;
            old.Add(entry);
        }
        var file = new JObject();
        file["score"] = old;
        using var rig = new NativeTestRig(prepare: f => f.WriteAllText(LeaderboardService.FileName, file.ToString()));

        // Reading already reduces the old entries to one; the file itself is rewritten by the
        // report that follows.
        Assert.Equal([2000L], rig.Platform.Leaderboard.Scores("score"));
        // Lower than the stored best, so it causes a write without changing the result.
        rig.Platform.Call(KovaMethod.ReportLeaderboard, "score", "150");
        await rig.Platform.Idle();

        // What the Rank window is answered holds the player once.
        var shown = await rig.Ask(KovaMethod.GetLeaderboard, 2, "score", 20);
        Assert.Equal([2000L], shown!["Entries"].OptArray().Select(e => e["Score"].OptLong(0)));
        var stored = JObject.Parse(rig.Files.ReadAllText(LeaderboardService.FileName)!)!;
        Assert.Equal(1, stored["score"].Count);
        Assert.Equal(2000L, stored["score"][0]["score"].OptLong(0));
    }

    [Fact]
    public async Task A_broken_leaderboard_is_kept_byte_for_byte_before_it_is_written_anew()
    {
        // The JSON breaks off in the middle, and the last two bytes are not valid UTF-8. Reading
        // them as text and writing them back would change them, so this shows that the copy is
        // made from raw bytes.
        byte[] broken = [.. "{\"score\":[{\"score\":88"u8, 0xC3, 0x28];
        using var rig = new NativeTestRig(prepare: f => f.WriteAllBytes(LeaderboardService.FileName, broken));

        rig.Platform.Call(KovaMethod.ReportLeaderboard, "score", "10");
        await rig.Platform.Idle();
        rig.Frame();

        Assert.Equal(broken, rig.Files.ReadAllBytes(LeaderboardService.FileName + ".broken"));
        // The new file starts from the reported 10 alone; the 88 in the damaged part is not
        // carried over and remains in the set-aside copy.
        Assert.Equal([10L], rig.Platform.Leaderboard.Scores("score"));
        Assert.Contains(rig.LogLines, l => l.Contains("kept as leaderboard.json.broken"));
    }

    /// <summary>
    /// Each pair is a label and the content of the profile file. The last entry is well-formed
    /// JSON, so it is refused for its id and not for its syntax.
    /// </summary>
    public static TheoryData<string, string> DamagedProfiles => new()
    {
        // Cut short by a crash of some other program: the id is still there to be read.
        { "cut short", "{\"UserID\":\"desktop-0123456789ab\",\"Na" },
        // Nothing of the id left: the player's folder tells it.
        { "garbage", "\u0000\u0000\u0000" },
        { "unusable id", "{\"UserID\":\"../../home\"}" },
    };

    [Theory]
    [MemberData(nameof(DamagedProfiles))]
    public async Task A_damaged_profile_is_kept_and_the_player_finds_their_save_folder_again(string what, string content)
    {
        // The label is there to name the case in the test results; the discard marks it as unused
        // on purpose.
        _ = what;
        using var rig = new NativeTestRig(prepare: f =>
        {
            // The save folder is named after the player, and that gives the service a second
            // source for the id when the profile no longer holds a usable one.
            f.WriteAllText(CloudService.ProfileFile, content);
            f.WriteAllText("desktop-0123456789ab/AllModInfo", "cipher text of the save");
        });

        var answer = await rig.Ask(KovaMethod.SignIn, 1, "Google");

        Assert.Equal("desktop-0123456789ab", answer!["UserID"].OptString());
        Assert.Equal(content, rig.Files.ReadAllText(CloudService.ProfileFile + ".broken"));
        // The profile must be written anew with the recovered id, so that the next start need not
        // search again.
        Assert.Equal("desktop-0123456789ab", JObject.Parse(rig.Files.ReadAllText(CloudService.ProfileFile)!)!["UserID"].OptString());
    }

    [Fact]
    public async Task A_lost_profile_takes_the_id_of_the_cloud_copy_when_no_local_folder_is_left()
    {
        // Neither a profile nor a save folder exists here, which leaves the folder name inside the
        // cloud copy as the one trace of the id.
        using var rig = new NativeTestRig(prepare: f => f.WriteAllText("cloud/desktop-feedfacecafe/AllModInfo", "x"));

        var answer = await rig.Ask(KovaMethod.SignIn, 1, "Google");

        Assert.Equal("desktop-feedfacecafe", answer!["UserID"].OptString());
    }

    [Theory]
    [InlineData("cloud")]
    [InlineData("Cloud")]
    [InlineData("prefs.json")]
    [InlineData("AllModInfo")]
    [InlineData("AllModInfo.broken")]
    public void A_user_id_that_names_one_of_the_data_folders_own_entries_is_refused(string id)
    {
        Assert.False(ModLogin.IsUsableUserID(id));
        // Shows that the form of the name is not the reason for the refusal: "Cloud" is a plain
        // name as it stands, and "prefs.json" becomes one as "prefsjson". They are refused because
        // an id serves as a folder name and would collide with the game's own entries.
        Assert.True(ModLogin.IsPlainName(id.Replace(".", "")));
    }

    [Fact]
    public void An_unreadable_remote_configuration_counts_as_none_and_the_watcher_survives_any_fault()
    {
        var root = Path.Combine(Path.GetTempPath(), "brindle-remote-fault-" + Guid.NewGuid().ToString("N"));
        // The fault strikes when the file is read, so the write on the next line still goes
        // through and a valid value really is on disk.
        var files = new FaultingFileStore(new DiskFileStore(root)) { Fault = FaultingFileStore.Unreadable(RemoteConfigService.FileName) };
        files.WriteAllText(RemoteConfigService.FileName, """{"Config":{"is_level":"5"}}""");
        using var engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = root,
            Files = files,
            Preferences = new MemoryPreferences(),
            Web = new FakeWebClient(),
            Device = new FixedDeviceInfo(),
            Audio = new SilentAudioBackend(),
        });
        try
        {
            // Polling is switched on, so the watcher is at work during the test. Declared inside
            // the try, the platform is disposed before the finally block deletes the folder it
            // watches.
            using var platform = new DesktopNativePlatform(engine, files, pollConfig: true);
            // The file does contain "5", so the empty text comes from the failed read and not from
            // a missing key.
            Assert.Equal("", platform.RemoteConfig.GetConfig("is_level"));

            // A fault of a kind no one expects, on the watcher's own timer thread.
            files.Fault = (op, _) => op == FaultingFileStore.Operation.Read ? new InvalidOperationException("the disk went away") : null;
            // The watcher runs on real time, so the test has to wait for it. The loop ends as soon
            // as the fault shows up in the log, or after ten seconds, when the assertion reports
            // the failure.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < deadline && !engine.Log.History.Snapshot().Any(l => l.Text.Contains("the disk went away")))
            {
                Thread.Sleep(100);
                engine.Frame(1f / 60f);
            }

            // The fault must end up as an error line in the log. Left uncaught on a timer thread,
            // an exception would bring down the whole process.
            Assert.Contains(engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("Watching remote-config.json failed"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
