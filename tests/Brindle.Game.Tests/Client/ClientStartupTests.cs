/*
 * Boots the game client inside a GameTestHost and checks start-up, progress, archive choice, pause
 * and quit, ticking, reload and the single instance. Tests that start the client either let
 * host.Boot do it all, or call PreLoad, change client.mods, call InitStart and then step frames,
 * since start-up runs over several frames and Inited marks its end. What happened is read from
 * host.LogLines, where modules and client write their stages, and from the Calls list of a SpyMod
 * placed among the real modules.
 */
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Client;

using Brindle.Game.Client;

public class ClientStartupTests
{
    /// <summary>
    /// A module's place here is also its index in client.mods, which the checks on entries 0, 7 and
    /// 17 rely on. There are 19 names, the number the progress test multiplies by three, so adding
    /// a module means changing both.
    /// </summary>
    private static readonly string[] ModuleOrder =
    [
        "ModLocalization", "ModConfig", "ModKova", "ModLogin", "ModArchive", "ModNotification", "ModAd", "ModEvent",
        "ModSystem", "ModAnalytics", "ModIcon", "ModItem", "ModPlayer", "ModBag", "ModGame", "ModTask", "ModShop", "ModTheme", "ModStatistics",
    ];

    [Fact]
    public void Every_stage_walks_the_modules_in_table_order_and_start_up_ends_with_Init_End()
    {
        using var host = new GameTestHost();
        var done = 0;
        host.Client.PreLoad();
        host.Client.InitStart(() => done++);
        Assert.True(host.RunUntil(() => host.Client.Inited));

        var lines = host.LogLines;
        foreach (var stage in new[] { "PreLoad", "InitData", "InitInfo", "InitEnd" })
        {
            var suffix = "] " + stage;
            // Log lines look like "[ModBag] InitData": the filter keeps one stage in log order and
            // the slice leaves "ModBag". Comparing whole arrays catches a module that is missing,
            // repeated or out of order.
            var walked = lines.Where(l => l.StartsWith("[Mod") && l.EndsWith(suffix))
                .Select(l => l[1..l.IndexOf(']')]).ToArray();
            Assert.Equal(ModuleOrder, walked);
        }

        Assert.Equal(ModuleOrder, host.Client.mods.Select(m => m.ToName()));
        Assert.Same(host.Client.Localization, host.Client.mods[0]);
        Assert.Same(host.Client.Event, host.Client.mods[7]);
        Assert.Same(host.Client.Theme, host.Client.mods[17]);

        string[] clientLines =
        [
            "[Client] Init Start", "[Client] Init Resource", "[Client] Load Resource Start",
            "[Client] Load Resource End", "[Client] Init End",
        ];
        // Only the five expected messages are kept, so other client lines may come between them,
        // while a repeat or a changed order still fails.
        Assert.Equal(clientLines, lines.Where(l => l.StartsWith("[Client] ")).Where(clientLines.Contains));
        Assert.True(lines.ToList().LastIndexOf("[ModStatistics] InitEnd") < lines.ToList().IndexOf("[Client] Init End"));
        Assert.Equal(1, done);
        Assert.True(host.Client.IsResourceInited);
        Assert.All(host.Client.mods, m => Assert.True(m.IsInited));
    }

    [Fact]
    public void Progress_rises_after_every_step_and_ends_at_exactly_one()
    {
        using var host = new GameTestHost();
        var reports = new List<float>();
        host.Boot(onProgress: reports.Add);

        // Every module's three stages and every registered window (a window known by its class alone counts too).
        Assert.True(host.UI.WindowIds.Count >= Enum.GetValues<WindowEnum>().Length);
        // Four stages are walked but three are counted. With 30 windows, for example, the total
        // would be 3 * 19 + 30 = 87.
        Assert.Equal(3 * 19 + host.UI.WindowIds.Count, host.Client.TotalProgress);
        Assert.Equal(host.Client.TotalProgress, reports.Count);
        for (var i = 1; i < reports.Count; i++) Assert.True(reports[i] > reports[i - 1], $"report {i} did not rise");
        // The comparison has no tolerance, so a sum of rounded fractions that stops just short of
        // 1 fails, and :R prints enough digits to show it.
        Assert.True(reports[^1] == 1.0f, $"last report was {reports[^1]:R}");
    }

    [Fact]
    public void Start_up_waits_for_a_module_that_answers_later()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod { HoldInitData = true };
        host.Client.PreLoad();
        // Index 3 is ModLogin's place, so the spy now stands just before it and a held InitData
        // must keep ModLogin from being reached. Inserted after PreLoad, the spy takes part from
        // InitData on.
        host.Client.mods.Insert(3, spy);
        host.Client.InitStart();

        host.Frame(300);
        Assert.False(host.Client.Inited);
        Assert.DoesNotContain("[ModLogin] InitData", host.LogLines);

        spy.ReleaseInitData();
        Assert.True(host.RunUntil(() => host.Client.Inited));
        Assert.Contains("[ModLogin] InitData", host.LogLines);
    }

    /// <summary>
    /// A text counts only if it parses to a JSON object. An array, cut-off JSON or empty text in
    /// the main archive sends start-up to the backup, which is held to the same rule.
    /// </summary>
    public static TheoryData<string?, string?, string> Archives => new()
    {
        // main, backup, what start-up reads
        { """{"ModSpy":{"a":1}}""", """{"ModSpy":{"a":2}}""", """{"ModSpy":{"a":1}}""" },
        { "[1]", """{"ModSpy":{"a":2}}""", """{"ModSpy":{"a":2}}""" },
        { """{"ModSpy":{"a":""", """{"ModSpy":{"a":2}}""", """{"ModSpy":{"a":2}}""" },
        { "", """{"ModSpy":{"a":2}}""", """{"ModSpy":{"a":2}}""" },
        { null, null, "{}" },
        { "[1]", "not json", "{}" },
        { "\"text\"", "7", "{}" },
    };

    [Theory]
    [MemberData(nameof(Archives))]
    public void Start_up_reads_the_main_archive_else_the_backup_else_an_empty_document(string? main, string? backUp, string expected)
    {
        using var host = new GameTestHost();
        var spy = new SpyMod();
        host.Boot(client =>
        {
            client.mods.Add(spy);
            client.Archive.SetStored(main, backUp);
        });

        Assert.Equal(expected, host.Client.AllModInfo.ToString());
        // The spy must have received its own member of the chosen document; where that is missing,
        // OptObject gives an empty object, so "{}" is expected.
        Assert.Equal(JObject.Parse(expected)!["ModSpy"].OptObject().ToString(), spy.LastInfo!.ToString());
    }

    [Fact]
    public void A_module_member_that_is_not_an_object_reads_as_empty()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod();
        host.Boot(client =>
        {
            client.mods.Add(spy);
            client.Archive.SetStored("""{"ModSpy":[1,2]}""", null);
        });

        Assert.Equal("{}", spy.LastInfo!.ToString());
    }

    [Fact]
    public void Going_to_the_background_before_start_up_has_finished_forwards_and_saves_nothing()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod { State = JObject.Parse("""{"a":1}""")! };
        host.Client.PreLoad();
        host.Client.mods.Add(spy);
        host.Client.InitStart();
        host.Frame(2);

        host.Engine.NotifyPause(true);
        host.Engine.NotifyQuit();

        Assert.DoesNotContain(spy.Calls, c => c.StartsWith("OnPause"));
        Assert.Equal(0, host.Client.Archive.WriteCount);
        Assert.Null(host.Client.Archive.GetArchive(false));
    }

    [Fact]
    public void Pause_reaches_every_module_and_saves_on_going_away_and_on_quit()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod();
        host.Boot(client => client.mods.Add(spy));
        // State is set after Boot because the spy's InitInfo replaces it with what the archive
        // held.
        spy.State = JObject.Parse("""{"a":5}""")!;

        host.Engine.NotifyPause(true);
        Assert.Equal(1, host.Client.Archive.WriteCount);
        Assert.Equal("""{"a":5}""", JObject.Parse(host.Client.Archive.GetArchive(false)!)!["ModSpy"].ToString());

        host.Engine.NotifyPause(false);
        Assert.Equal(1, host.Client.Archive.WriteCount);
        Assert.Equal(["OnPause:True", "OnPause:False"], spy.Calls.Where(c => c.StartsWith("OnPause")));

        spy.State = JObject.Parse("""{"a":6}""")!;
        host.Engine.NotifyQuit();
        Assert.Equal(2, host.Client.Archive.WriteCount);
        Assert.Equal("""{"a":6}""", JObject.Parse(host.Client.Archive.GetArchive(false)!)!["ModSpy"].ToString());
    }

    [Fact]
    public void Modules_are_ticked_every_frame_only_once_initialised()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod();
        host.Client.PreLoad();
        host.Client.mods.Add(spy);
        host.Client.InitStart();
        host.RunUntil(() => host.Client.Inited);
        // RunUntil stops once Inited turns true, before any tick has been handed out, so the three
        // frames below account for exactly three calls.
        Assert.DoesNotContain("OnUpdate", spy.Calls);

        host.Frame(3);
        Assert.Equal(3, spy.Calls.Count(c => c == "OnUpdate"));
    }

    [Fact]
    public void ReloadInfo_rereads_the_new_document_drops_listeners_and_keeps_the_loaded_windows()
    {
        using var host = new GameTestHost();
        var spy = new SpyMod();
        host.Boot(client =>
        {
            client.mods.Add(spy);
            client.Archive.SetStored("""{"ModSpy":{"a":1}}""", null);
        });
        var heard = 0;
        host.Client.Event.AddEvent(EventEnum.DailyRefresh, (_, _) => heard++);
        var progressBefore = host.Client.InitProgress;

        host.Client.Archive.SetStored("""{"ModSpy":{"a":9},"ModOther":{"b":true}}""", null);
        var done = 0;
        host.Client.ReloadInfo(() => done++);

        // ReloadInfo clears Inited and resets the modules before it returns; the rest runs over
        // later frames, so the host must be stepped again.
        Assert.False(host.Client.Inited);
        Assert.Contains("ResetInfo", spy.Calls);
        Assert.True(host.RunUntil(() => host.Client.Inited));
        Assert.Equal(1, done);
        Assert.Equal("""{"ModSpy":{"a":9},"ModOther":{"b":true}}""", host.Client.AllModInfo.ToString());
        Assert.Equal("""{"a":9}""", spy.State.ToString());
        Assert.Equal(2, spy.Calls.Count(c => c == "InitInfo"));
        Assert.Equal(2, spy.Calls.Count(c => c == "InitEnd"));
        Assert.Equal(1, host.LogLines.Count(l => l == "[Client] Load Resource Start"));
        Assert.Equal(2, host.LogLines.Count(l => l == "[Client] Init End"));
        // Progress counts on from its earlier value, by two steps per module for the repeated
        // InitInfo and InitEnd; windows add nothing. With 19 modules and the spy that is 2 * 20 =
        // 40.
        Assert.Equal(progressBefore + 2 * host.Client.mods.Count, host.Client.InitProgress);

        host.Client.Event.SendEvent(EventEnum.DailyRefresh);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_second_client_does_not_replace_the_first()
    {
        using var host = new GameTestHost();
        var second = new Node("Client2", host.Engine.Stage.Root).AddComponent<Client>();

        Assert.Same(host.Client, Client.Inst);
        Assert.NotSame(second, Client.Inst);
        Assert.Equal(60, host.Engine.TargetFrameRate);
    }
}
