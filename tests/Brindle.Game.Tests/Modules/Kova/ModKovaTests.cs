using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Client.Modules.Login;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Kova;

public class ModKovaTests
{
    [Fact]
    public void Pre_load_hands_the_proxy_over_first_and_start_up_waits_for_the_init_answer()
    {
        // With answerInit false the fake records init but does not reply, which lets the test look
        // at the waiting state.
        using var native = new FakeNativePlatform(answerInit: false);
        using var host = new GameTestHost();
        host.Client.PreLoad();
        // The order matters to the fake as well: it takes its Bridge from SetCallback and needs it
        // to answer init.
        Assert.Equal(KovaMethod.SetCallback, native.Calls[0].Method);
        Assert.Same(host.Client.Kova.Proxy, native.Calls[0].Args[0]);

        host.Client.InitStart();
        // However many frames pass, start-up stays before the login module's InitData until init
        // is answered.
        host.Frame(120);
        Assert.False(host.Client.Inited);
        Assert.DoesNotContain("[ModLogin] InitData", host.LogLines);

        native.Answer(KovaMethod.Init, 0, "{\"Config\":{\"ShowFPS\":true}}");
        host.Frame(2);
        // The Config part of the answer ends up in two places, the config module's NativeConfig
        // and ModKova's own InitConfig.
        Assert.True(host.Client.Config.NativeConfig["ShowFPS"].OptBool());
        Assert.True(host.RunUntil(() => host.Client.Inited));
        Assert.True(host.Client.Kova.InitConfig["ShowFPS"].OptBool());
    }

    [Fact]
    public void Without_an_installed_native_side_the_stand_in_lets_start_up_finish()
    {
        ModKova.Platform = null;
        using var host = new GameTestHost();
        host.Boot();
        Assert.IsType<StandInNativePlatform>(host.Client.Kova.Native);
        Assert.Contains("[ModKova] No native layer: init", host.LogLines);
    }

    [Fact]
    public void The_stand_in_answers_waiting_calls_with_an_absent_object()
    {
        ModKova.Platform = null;
        using var host = new GameTestHost();
        host.Boot();
        var answers = new List<JObject?>();
        var calls = 0;
        host.Client.Kova.SignIn(LoginType.Google, a => { calls++; answers.Add(a); });
        host.Client.Kova.GetCloudFileUrl("AllModInfo", a => { calls++; answers.Add(a); });
        host.Frame(3);
        // The count proves that both delegates ran; Assert.All by itself would also pass on an
        // empty list.
        Assert.Equal(2, calls);
        Assert.All(answers, Assert.Null);
        Assert.Equal("", host.Client.Kova.GetConfig("anything"));
    }

    [Fact]
    public void Two_video_ads_get_six_distinct_rising_ids_in_start_finish_click_order()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        host.Client.Kova.ShowVideoAds("Revive", _ => { }, _ => { }, _ => { });
        host.Client.Kova.ShowVideoAds("Theme", _ => { }, _ => { }, _ => { });

        // Argument 0 is the advert's name and the rest are its callback ids. The list runs through
        // the first call and then the second, so being equal to its sorted form means that start,
        // finish and click rise within an advert and from one advert to the next.
        var ids = native.CallsOf(KovaMethod.ShowVideoAds).SelectMany(c => c.Args.Skip(1).Cast<int>()).ToList();
        Assert.Equal(6, ids.Distinct().Count());
        Assert.Equal(ids.Order(), ids);
        Assert.Equal("Theme", native.Last(KovaMethod.ShowVideoAds).Args[0]);
    }

    /// <summary>
    /// Each row gives the native method, the call to make and the exact arguments expected. A null
    /// callback travels as -1, a null parameter object as "{}", a login type as its name, the
    /// leaderboard score as text and the notification time as a long.
    /// </summary>
    public static TheoryData<string, Action<ModKova>, object[]> OutboundCalls => new()
    {
        { KovaMethod.ReportLeaderboard, k => k.ReportLeaderboard("score", 1234567890123), ["score", "1234567890123"] },
        { KovaMethod.ReportEvent, k => k.ReportEvent("Level_Start", null), ["Level_Start", "{}"] },
        { KovaMethod.Vibrator, k => k.Vibrator(30, -1), [30, -1] },
        { KovaMethod.LocalNotification, k => k.LocalNotification("T", "M", 1700000000000, true), ["T", "M", 1700000000000L, true] },
        { KovaMethod.SignIn, k => k.SignIn(LoginType.Apple, null), ["Apple", -1] },
        { KovaMethod.UploadCloudFile, k => k.UploadCloudFile("u1/AllModInfo", "u1/AllModInfo", Level(12), null), ["u1/AllModInfo", "u1/AllModInfo", "{\"Level\":12}", -1] },
        { KovaMethod.ShowNativeAds, k => k.ShowNativeAds("Main", null, null, null, null), ["Main", "{}", -1, -1, -1] },
        { KovaMethod.UpdateAdsConfig, k => k.UpdateAdsConfig(RemoveAds()), ["{\"IsRemoveAds\":true}"] },
    };

    [Theory]
    [MemberData(nameof(OutboundCalls))]
    public void Outbound_operations_pass_their_arguments_in_order(string method, Action<ModKova> call, object[] args)
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        call(host.Client.Kova);
        // Looking at the last call of the method keeps calls made during start-up out of the
        // comparison.
        Assert.Equal(args, native.Last(method).Args);
    }

    // Answers by argument: 1 start, 2 finish, 3 click; "" is an answer that is not a JSON object (absent).
    public static TheoryData<string, (int Argument, string Content)[], string, int> AdAnswers => new()
    {
        { KovaMethod.ShowBannerAds, [(1, "")], "start", 1 },
        { KovaMethod.ShowBannerAds, [(1, "{}")], "start", 2 },
        { KovaMethod.ShowBannerAds, [(1, "{}"), (3, "{}")], "start click", 1 },
        { KovaMethod.ShowInterAds, [(1, ""), (2, "")], "start finish", 0 },
        { KovaMethod.ShowInterAds, [(1, "{}"), (2, "{}")], "start finish", 0 },
        { KovaMethod.ShowVideoAds, [(1, ""), (2, "")], "start finish", 0 },
        { KovaMethod.ShowVideoAds, [(1, "{}"), (3, "{}"), (2, "{\"Status\":true}")], "start click finish", 0 },
        // A click that the network sends after the finish finds nothing to call.
        { KovaMethod.ShowVideoAds, [(1, "{}"), (2, "{}"), (3, "{}")], "start finish", 0 },
    };

    /// <summary>
    /// Checks which callbacks are released as answers come in. A banner whose start is absent keeps
    /// 1 of its 3 callbacks; one that starts with an object keeps finish and click, and a click
    /// then leaves 1. For the other two kinds the finish releases an unused click too, so nothing
    /// is left waiting.
    /// </summary>
    [Theory]
    [MemberData(nameof(AdAnswers))]
    public void An_advert_keeps_only_the_callbacks_whose_answers_can_still_come(
        string method, (int Argument, string Content)[] answers, string fired, int stillWaiting)
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var bridge = host.Client.Kova.mBridge!;
        // Start-up may leave callbacks of its own waiting, so only the difference from this count
        // is tested.
        var before = bridge.PendingCallbacks;
        var calls = new List<string>();
        // Builds a delegate that ignores the answer and records its name, which makes the order of
        // calls visible.
        Action<JObject?> Note(string name) => _ => calls.Add(name);
        Action<ModKova> show = method switch
        {
            KovaMethod.ShowBannerAds => k => k.ShowBannerAds("Game", Note("start"), Note("finish"), Note("click")),
            KovaMethod.ShowInterAds => k => k.ShowInterAds("Game", Note("start"), Note("finish"), Note("click")),
            _ => k => k.ShowVideoAds("Revive", Note("start"), Note("finish"), Note("click")),
        };
        show(host.Client.Kova);
        foreach (var (argument, content) in answers)
        {
            // The id is read from the recorded call, so an answer is sent even when its callback
            // is already gone. The frames let it land before the next one.
            native.Answer(method, argument, content);
            host.Frame(2);
        }

        Assert.Equal(fired, string.Join(" ", calls));
        Assert.Equal(before + stillWaiting, bridge.PendingCallbacks);
    }

    [Fact]
    public void Banner_after_banner_keeps_the_answers_of_the_one_on_show_only()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var kova = host.Client.Kova;
        var bridge = kova.mBridge!;
        var before = bridge.PendingCallbacks;
        var clicks = new List<string>();
        // If earlier banners kept their callbacks, the count would grow with each round. After
        // fifty rounds it is only 2 higher: finish and click of Banner49, whose start has been
        // answered.
        for (var i = 0; i < 50; i++)
        {
            var name = "Banner" + i;
            kova.ShowBannerAds(name, _ => { }, _ => { }, _ => clicks.Add(name));
            native.Answer(KovaMethod.ShowBannerAds, 1, "{}");
            host.Frame(2);
        }
        Assert.Equal(before + 2, bridge.PendingCallbacks);

        native.Answer(KovaMethod.ShowBannerAds, 3, "{}");
        host.Frame(2);
        Assert.Equal(["Banner49"], clicks);

        // Hidden, it can no longer be clicked; its finish may still come.
        kova.ShowBannerAds("Last", _ => { }, _ => { }, _ => clicks.Add("Last"));
        native.Answer(KovaMethod.ShowBannerAds, 1, "{}");
        host.Frame(2);
        kova.HideBannerAds();
        native.Answer(KovaMethod.ShowBannerAds, 3, "{}");
        host.Frame(2);
        Assert.Equal(["Banner49"], clicks);
        // The one left is the finish of Last, so showing Last has also released the finish that
        // Banner49 never got.
        Assert.Equal(before + 1, bridge.PendingCallbacks);
    }

    [Fact]
    public void The_receiver_delivers_callbacks_and_events_to_the_bridge()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var receiver = new Node("KovaBridgeReceiver", host.Engine.Stage.Root).AddComponent<KovaBridgeReceiver>();
        JObject? url = null;
        var events = new List<JObject?>();
        host.Client.Kova.GetCloudFileUrl("AllModInfo", a => url = a);
        host.Client.Kova.RegisterEvent("Ad.Start", events.Add);

        var id = (int)native.Last(KovaMethod.GetCloudFileUrl).Args[1];
        // The address holds a bar of its own and must arrive whole. The event on the next line has
        // nothing after its bar, so its listener gets null.
        receiver.OnSendCallback(id + "|{\"Url\":\"file:///a|b\"}");
        receiver.OnSendEvent("Ad.Start|");
        host.Frame(3);

        Assert.Equal("file:///a|b", url!["Url"].OptString());
        Assert.Equal([null], events);
    }

    [Fact]
    public void Tracking_answers_yes_at_once_without_a_native_call()
    {
        using var native = new FakeNativePlatform();
        using var host = new GameTestHost();
        host.Boot();
        var count = native.Calls.Count;
        JObject? answer = null;
        // No frame is run before the assertion: this answer comes inside the call instead of
        // through the bridge.
        host.Client.Kova.RequestTracking(a => answer = a);
        Assert.True(answer!["Status"].OptBool());
        Assert.Equal(count, native.Calls.Count);
    }

    /// <summary>
    /// Builds the upload content, which the outbound test expects as compact text: {"Level":12} for
    /// 12.
    /// </summary>
    private static JObject Level(int level)
    {
        var o = new JObject();
        o["Level"] = level;
        return o;
    }

    /// <summary>
    /// Builds the settings object whose text form the UpdateAdsConfig row expects.
    /// </summary>
    private static JObject RemoveAds()
    {
        var o = new JObject();
        o["IsRemoveAds"] = true;
        return o;
    }
}
