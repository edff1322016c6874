/*
 * Drives the ads module against a fake native side. A test sets readiness, configuration or
 * elapsed time, calls the module, plays back the native answers, and then checks callbacks,
 * counters, native calls and reported events. The constructor boots a host and replaces the
 * module's hooks with recorders, so the shared lists hold what a test caused after start-up.
 * Answers and native events reach the module only when frames run, so a test must step frames
 * before it asserts. xUnit creates a new instance for each case, which keeps recorded state from
 * leaking between them.
 */
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Ad;

public sealed class ModAdTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the fake is in place by the time
    /// the host boots.
    /// </summary>
    private readonly AdNativeFake native = new();
    private readonly GameTestHost host;
    private readonly List<(string Name, string Params)> reports = new();
    private readonly List<string> tips = new();

    public ModAdTests() : this(null)
    {
    }

    private ModAdTests(string? saved)
    {
        host = new GameTestHost();
        host.Boot(client => client.Archive.SetStored(saved, null));
        // The pacing tests move the clock by hand.
        host.TimeMovesWithFrames = false;
        // Hooks are replaced after Boot, so reports sent during start-up itself are not in the
        // list.
        Ad.Report = (name, parameters) => reports.Add((name, parameters?.ToString() ?? ""));
        // User properties share the list with events: the entry is named "UserProperty" and the
        // property's name takes the place of the parameters. The value is dropped.
        Ad.ReportUserProperty = (name, _) => reports.Add(("UserProperty", name));
        Ad.ShowTipText = tips.Add;
        Ad.IsNetworkAvailable = () => true;
        // Past the new-player protection unless a test says otherwise.
        Ad.IsNewPlayer = () => false;
    }

    private ModAd Ad => host.Client.Ad;

    public void Dispose()
    {
        // Reverse order of creation: the host goes first while the fake still exists.
        host.Dispose();
        native.Dispose();
    }

    private void Pass(double seconds) => host.Time.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Answers a request, then runs the frame the bridge hands answers over in.</summary>
    private void Answer(string method, int argument, string content)
    {
        // For the two show methods, argument 1 is the start answer and 2 the finish answer, the
        // same positions at which the recorded call carries its callback ids.
        native.Answer(method, argument, content);
        host.Frame(2);
    }

    /// <summary>
    /// Keeps the order of sending, so comparing with a list also checks the sequence of view, show
    /// and finish.
    /// </summary>
    private List<string> ReportNames() => reports.Select(r => r.Name).Where(n => n != "UserProperty").ToList();

    // ---- interstitial pacing --------------------------------------------------------------

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(10, 2, false)]
    [InlineData(10, 3, true)]
    [InlineData(29, 0, false)]
    [InlineData(30, 0, true)]
    public void An_interstitial_waits_for_the_gap_or_enough_games(int secondsSinceLast, int gamesSinceLast, bool allowed)
    {
        // Either condition is enough alone. With no games, 29 s is refused and 30 s allowed; at
        // only 10 s, two games are refused and three allowed.
        Ad.GetPlayGameCount = () => gamesSinceLast;
        Pass(secondsSinceLast);

        Assert.Equal(allowed, Ad.CanShowInter(AdPlacement.InterRestartGame, isResume: false));
    }

    [Fact]
    public void The_block_flag_refuses_one_check_and_clears_itself()
    {
        // Well past the 30 s gap, so the flag is the only thing left that can refuse the first
        // check.
        Pass(60);
        Ad.IsBlockInterAd = true;

        Assert.False(Ad.CanShowInter(AdPlacement.InterStartGame, false));
        // The check is not a pure query: finding the flag set uses it up, so asking twice gives
        // different answers. Code that merely peeks at CanShowInter would consume the block.
        Assert.False(Ad.IsBlockInterAd);
        Assert.True(Ad.CanShowInter(AdPlacement.InterStartGame, false));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("not ready")]
    [InlineData("new player")]
    public void No_interstitial_for_a_player_without_ads_when_not_ready_or_while_new(string reason)
    {
        // Rules out pacing, so a refusal must come from the reason in the row.
        Pass(60);
        switch (reason)
        {
            case "removed": Ad.RemoveAd(isTmp: true); break;
            case "not ready": native.InterReady = false; break;
            case "new player": Ad.IsNewPlayer = () => true; break;
        }
        var started = new List<bool>();

        Ad.ShowInter(AdPlacement.InterStartGame, started.Add);

        Assert.Equal([false], started);
        Assert.Empty(native.CallsOf(KovaMethod.ShowInterAds));
        // A refused interstitial reports no view, unlike a video that is not ready, which still
        // sends Ad_View.
        Assert.DoesNotContain("Ad_View", ReportNames());
    }

    [Fact]
    public void A_finished_interstitial_counts_restarts_the_pacing_and_blocks_the_resume_it_causes()
    {
        var gamesReset = 0;
        Ad.ResetPlayGameCount = () => gamesReset++;
        Pass(40);
        var finished = new List<bool>();

        // The start callback may be null; only the finish is observed here.
        Ad.ShowInter(AdPlacement.InterStartGame, null, finished.Add);
        Answer(KovaMethod.ShowInterAds, 1, "{}");
        Pass(5);
        Answer(KovaMethod.ShowInterAds, 2, "{}");

        Assert.Equal([true], finished);
        Assert.Equal(1, Ad.InterDailyFinishCount);
        Assert.Equal(1, gamesReset);
        Assert.Equal(["Ad_View", "Ad_Show", "Ad_Finish"], ReportNames());
        // The parameters were recorded as JSON text, so they are matched as fragments. The
        // placement InterStartGame is reported split into the type "Inter" and the reason
        // "StartGame".
        var finish = reports.Single(r => r.Name == "Ad_Finish").Params;
        Assert.Contains("\"ad_adtype\":\"Inter\"", finish);
        Assert.Contains("\"ad_reason\":\"StartGame\"", finish);
        // The counter is already in the shared save document without the test asking for a save.
        Assert.Equal(1, host.Client.AllModInfo["ModAd"]["InterDailyFinishCount"].OptInt(0));

        // Coming back from the advert is not a reason for another one, and the flag is gone afterwards.
        Pass(60);
        // By now 60 s have passed since the finish, and 120 s on return, so the pacing gap cannot
        // explain the refusal. The single native call is the one made above.
        Ad.OnPause(true);
        Pass(60);
        Ad.OnPause(false);
        Assert.Single(native.CallsOf(KovaMethod.ShowInterAds));
        Assert.False(Ad.IsBlockInterAd);

        // The next day starts from zero.
        host.Client.Event.SendEvent(EventEnum.DailyRefresh);
        Assert.Equal(0, Ad.InterDailyFinishCount);
    }

    /// <summary>
    /// The time away is 60 s in each row. A sleep setting of 30 lets the advert through and 90
    /// refuses it, while 0 leaves the configuration as it was booted.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 30, true)]
    [InlineData(60, 0, 90, false)]   // not asleep long enough
    [InlineData(2, 0, 0, false)]     // the pause began with the last interstitial
    public void A_resume_interstitial_needs_a_real_absence(int secondsBeforePause, int unused, int sleepSeconds, bool shown)
    {
        _ = unused;
        Pass(secondsBeforePause);
        Ad.OnPause(true);
        Pass(60);
        // The setting arrives during the pause and the check on return already uses it, so the
        // threshold must be read on resume and not stored when the pause begins.
        if (sleepSeconds > 0) host.Client.Config.UpdateByNative(new JObject { ["is_sleep_time"] = sleepSeconds });

        Ad.OnPause(false);

        Assert.Equal(shown ? 1 : 0, native.CallsOf(KovaMethod.ShowInterAds).Count());
        if (shown) Assert.Equal(AdPlacement.InterAppResume, native.CallsOf(KovaMethod.ShowInterAds).Single().Args[0]);
    }

    // ---- rewarded video -------------------------------------------------------------------

    [Fact]
    public void A_video_watched_to_the_end_grants_counts_and_saves()
    {
        var finished = new List<bool>();

        Ad.ShowVideo(AdPlacement.VideoRevive, null, finished.Add);
        Answer(KovaMethod.ShowVideoAds, 1, "{}");
        // The finish answer alone decides the reward, and it needs Status to be true; the start
        // answer carries nothing.
        Answer(KovaMethod.ShowVideoAds, 2, """{"Status":true}""");

        Assert.Equal([true], finished);
        Assert.Equal(1, Ad.VideoFinishCount);
        Assert.Equal(1, host.Client.AllModInfo["ModAd"]["VideoFinishCount"].OptInt(0));
        Assert.Equal(["Ad_View", "Ad_Show", "Ad_Finish"], ReportNames());
        Assert.Empty(tips);
        // The flag is left raised so that coming back from the video does not set off a resume
        // interstitial.
        Assert.True(Ad.IsBlockInterAd);
    }

    [Theory]
    [InlineData("""{"Status":false}""")]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData("not json")]
    public void A_video_that_did_not_finish_grants_nothing_and_says_so(string finishAnswer)
    {
        var finished = new List<bool>();

        Ad.ShowVideo(AdPlacement.VideoDoubleScore, null, finished.Add);
        // No start answer is given, which shows that the finish is handled without one. A false,
        // missing, empty or unparsable Status reaches the caller as one plain false, so the caller
        // is never left waiting.
        Answer(KovaMethod.ShowVideoAds, 2, finishAnswer);

        Assert.Equal([false], finished);
        Assert.Equal(0, Ad.VideoFinishCount);
        Assert.Equal(["Ad video not finished"], tips);
        Assert.DoesNotContain("Ad_Finish", ReportNames());
    }

    [Theory]
    [InlineData(true, "Ad is not Ready")]
    [InlineData(false, null)]
    public void A_video_that_is_not_ready_starts_nothing_and_tips_only_when_online(bool online, string? tip)
    {
        native.VideoReady = false;
        Ad.IsNetworkAvailable = () => online;
        var started = new List<bool>();

        Ad.ShowVideo(AdPlacement.VideoThemeUnlock, started.Add);

        Assert.Equal([false], started);
        // The view is reported before readiness is known to the player, so a request that starts
        // nothing still counts as a view.
        Assert.Equal(["Ad_View"], ReportNames());
        Assert.Empty(native.CallsOf(KovaMethod.ShowVideoAds));
        Assert.Equal(tip == null ? [] : [tip], tips);
    }

    [Fact]
    public void The_fifth_and_sixth_finished_videos_are_reported_as_impressions()
    {
        // Seven rounds bracket the range on both sides: finishes 1 to 4 and the 7th send no
        // impression event, the 5th and 6th send one each.
        for (var i = 0; i < 7; i++)
        {
            Ad.ShowVideo(AdPlacement.VideoShopFree);
            Answer(KovaMethod.ShowVideoAds, 2, """{"Status":true}""");
        }

        Assert.Equal(["ad_reward_impression_5", "ad_reward_impression_6"],
            reports.Select(r => r.Name).Where(n => n.StartsWith("ad_reward_impression_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("ready and watched", true)]
    [InlineData("not ready", false)]
    [InlineData("no fill", false)]
    public void Revive_and_theme_unlock_hear_one_answer_from_the_ads_module(string path, bool granted)
    {
        // In the "not ready" row no native call is made, so the loop below has nothing to answer
        // and the single false comes from the refused start.
        native.VideoReady = path != "not ready";
        var game = new List<bool>();
        var theme = new List<bool>();

        // Both requests are open at the same time, so each answer must find its own caller through
        // its callback id.
        host.Client.Game.PlayRewardedVideo(AdPlacement.VideoRevive, game.Add);
        host.Client.Theme.ShowRewardedVideo(AdPlacement.VideoThemeUnlock, theme.Add);
        // The list is copied first, so a call recorded while answering cannot disturb the loop.
        foreach (var call in native.CallsOf(KovaMethod.ShowVideoAds).ToList())
        {
            // No fill: the network answers both the start and the finish as absent.
            native.Bridge!.OnCallback((int)call.Args[1], path == "no fill" ? "" : "{}");
            native.Bridge!.OnCallback((int)call.Args[2], path == "no fill" ? "" : """{"Status":true}""");
        }
        host.Frame(2);

        // Comparing with a one-element list also catches a double answer: with no fill both the
        // start and the finish report failure, yet the caller must hear false once.
        Assert.Equal([granted], game);
        Assert.Equal([granted], theme);
    }

    // ---- banner ---------------------------------------------------------------------------

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    public void Hiding_the_banner_or_the_native_side_asking_sends_the_banner_refresh(string configured, bool showBanner)
    {
        native.Config["IsShowBannerAd"] = configured;
        var heard = new List<object>();
        host.Client.Event.AddEvent(EventEnum.BannerAdRefresh, (_, args) => heard.Add(args[0]));

        Ad.HideBanner();
        native.Bridge!.OnEvent(KovaMethod.EventAdBanner, "{}");
        host.Frame();

        // One entry for each route, HideBanner first and the native event second. Both carry the
        // configured flag, which is true for "1" and false for "0" or empty text.
        Assert.Equal([showBanner, showBanner], heard);
        Assert.False(Ad.TryShowBannerAd);
    }

    [Fact]
    public void The_splash_event_is_remembered_and_passed_on()
    {
        var heard = new List<object>();
        host.Client.Event.AddEvent(EventEnum.SplashAdRefresh, (_, args) => heard.Add(args[0]));

        native.Bridge!.OnEvent(KovaMethod.EventAdSplash, "{}");
        host.Frame();

        // The flag stays readable afterwards, so code that was not listening when the event came
        // can still find out.
        Assert.True(Ad.IsShowSplashAd);
        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData("BannerAdHeight", "200", 200f)]
    [InlineData("BannerAdHeight", "tall", 165f)]
    [InlineData("FloatAdHeight", "", 450f)]
    public void Ad_heights_come_from_the_native_configuration_with_defaults(string key, string value, float expected)
    {
        // Text that is not a number, or is empty, falls back to the default of that key: 165 for
        // the banner and 450 for the float advert.
        native.Config[key] = value;

        Assert.Equal(expected, key == "BannerAdHeight" ? Ad.BannerAdHeight : Ad.FloatAdHeight);
    }

    [Fact]
    public void Switching_ads_off_hides_the_banner_and_recovering_brings_it_back()
    {
        Ad.ShowBanner(AdPlacement.BannerMain);
        Ad.RemoveAd(isTmp: false);

        Assert.True(Ad.IsRemoveAd);
        Assert.Single(native.CallsOf(KovaMethod.HideBannerAds));
        Assert.True(host.Client.AllModInfo["ModAd"]["IsRemoveAd"].OptBool(false));
        Assert.Equal("""{"IsRemoveAds":true}""", native.CallsOf(KovaMethod.UpdateAdsConfig).Last().Args[0]);
        // With ads removed, this request stops inside the module: the native side still has only
        // the call from the start of the test.
        Ad.ShowBanner(AdPlacement.BannerMain);
        Assert.Single(native.CallsOf(KovaMethod.ShowBannerAds));

        // A temporary recovery does not undo a bought removal.
        Ad.RecoverAd(isTmp: true);
        Assert.True(Ad.IsRemoveAd);
        Assert.Single(native.CallsOf(KovaMethod.ShowBannerAds));

        Ad.RecoverAd(isTmp: false);
        Assert.False(Ad.IsRemoveAd);
        // Recovery shows the banner by itself, under its own placement, without another ShowBanner
        // from the caller.
        Assert.Equal(AdPlacement.BannerRecover, native.CallsOf(KovaMethod.ShowBannerAds).Last().Args[0]);
        Assert.Equal("""{"IsRemoveAds":false}""", native.CallsOf(KovaMethod.UpdateAdsConfig).Last().Args[0]);
    }

    [Fact]
    public void The_ads_state_goes_to_analytics_when_it_changes_not_with_every_save()
    {
        reports.Clear();
        // Repeated saves with an unchanged state must stay silent, or analytics would get a
        // property with each save.
        for (var i = 0; i < 5; i++) Ad.SaveInfo();
        Assert.DoesNotContain(reports, r => r == ("UserProperty", "if_no_ads"));

        Ad.RemoveAd(isTmp: true);
        Ad.SaveInfo();
        Ad.RecoverAd(isTmp: true);
        Ad.SaveInfo();
        Ad.SaveInfo();

        // Two changes, off and on again, make two reports; the three saves around them add none.
        Assert.Equal(2, reports.Count(r => r == ("UserProperty", "if_no_ads")));
    }

    // ---- placed adverts -------------------------------------------------------------------

    [Fact]
    public void The_left_half_of_the_screen_is_corner_info_0_0_half_1()
    {
        var canvas = new Node("Canvas") { SizeDelta = new(1080, 1920) };
        var half = new Node("Half", canvas) { AnchorMin = new(0, 0), AnchorMax = new(0.5f, 1) };

        // The four parts are the minimum x and y, then the maximum x and y, as fractions of the
        // screen: the right edge lies at 540 of 1080, hence 0.5. Passing a camera gives the same
        // text.
        Assert.Equal("0|0|0.5|1", ModAd.GetCornerInfo(half, null));
        Assert.Equal("0|0|0.5|1", ModAd.GetCornerInfo(half, new Brindle.Engine.Rendering.Camera(540, 960)));
    }

    [Fact]
    public void A_placed_advert_without_a_rectangle_is_logged_and_not_requested()
    {
        Ad.ShowNative(null, null, "Main");

        // A missing rectangle ends in a log line instead of an exception, and nothing is sent to
        // the native side.
        Assert.Contains("[ModAd] ShowNative Rect is NULL", host.LogLines);
        Assert.Empty(native.CallsOf(KovaMethod.ShowNativeAds));
    }
}
