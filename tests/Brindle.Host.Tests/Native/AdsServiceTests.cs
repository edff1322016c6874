/*
 * Exercises the desktop advert service on its own, with a recording stage where the game would
 * draw its cards. A request goes in through Platform.Call and is carried out later: the stage is
 * called on the main loop, the test then plays the card by invoking the stored callbacks, and the
 * answers come back from another thread. NativeTestRig collects answers and events, and Settle
 * gives both sides their turn. Remote configuration, written before the platform reads it, decides
 * which adverts are available.
 */
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native;
using Brindle.Plugin.Json;

namespace Brindle.Host.Tests.Native;

public sealed class AdsServiceTests
{
    /// <summary>Records what the service asks the game to draw and lets the test end each card.</summary>
    private sealed class RecordingStage : IDesktopAdStage
    {
        /// <summary>
        /// The thread is kept with every call so that tests can check that drawing happens on the
        /// main loop.
        /// </summary>
        public List<(string What, string Placement, int Thread)> Seen { get; } = new();
        /// <summary>
        /// Filled by ShowInter and ShowVideo alike, so it belongs to the card shown last. Like the
        /// other callbacks it stays null until a card has been requested, so tests call Settle
        /// before invoking it.
        /// </summary>
        public Action<bool>? Shown { get; private set; }
        public Action<bool>? VideoClosed { get; private set; }
        public Action? InterClosed { get; private set; }

        public void ShowBanner(string placement) => Seen.Add(("banner", placement, Environment.CurrentManagedThreadId));

        public void HideBanner() => Seen.Add(("hide banner", "", Environment.CurrentManagedThreadId));

        public void ShowInter(string placement, Action<bool> onShown, Action onClosed)
        {
            Seen.Add(("inter", placement, Environment.CurrentManagedThreadId));
            (Shown, InterClosed) = (onShown, onClosed);
        }

        public void ShowVideo(string placement, Action<bool> onShown, Action<bool> onClosed)
        {
            Seen.Add(("video", placement, Environment.CurrentManagedThreadId));
            (Shown, VideoClosed) = (onShown, onClosed);
        }
    }

    private const string AllStandIns = """{"Config":{"DesktopAds":{}}}""";

    private static NativeTestRig Rig(string? remoteConfig, out RecordingStage stage)
    {
        // The file goes in through the prepare step, so it is in place before any test asks the
        // platform a question. A null configuration writes no file, which is the plain install.
        var rig = new NativeTestRig(prepare: files =>
        {
            if (remoteConfig != null) files.WriteAllBytes(RemoteConfigService.FileName, System.Text.Encoding.UTF8.GetBytes(remoteConfig));
        });
        stage = new RecordingStage();
        rig.Platform.Ads.Stage = stage;
        return rig;
    }

    /// <summary>
    /// Moves a request from the caller to the stage. Idle waits for the worker, and the frame after
    /// it runs what the worker has handed to the main loop; without that last frame the stage would
    /// not yet have been called.
    /// </summary>
    private static async Task Settle(NativeTestRig rig)
    {
        rig.Frame();
        await rig.Platform.Idle();
        rig.Frame();
    }

    private static JObject? AnswerOf(NativeTestRig rig, int id)
    {
        // Insists on exactly one answer for the id, given off the main thread. Null from this
        // method therefore means an answer with empty content, not a missing answer, which would
        // fail right here.
        var answer = Assert.Single(rig.Answers, a => a.Id == id);
        Assert.NotEqual(rig.Engine.MainThreadId, answer.Thread);
        return string.IsNullOrEmpty(answer.Content) ? null : JObject.OptParse(answer.Content, null);
    }

    [Theory]
    [InlineData(null, true, false)]
    [InlineData("""{"Config":{}}""", true, false)]
    [InlineData("""{"Config":{"DesktopAds":{}}}""", true, true)]
    [InlineData("""{"Config":{"DesktopAds":{"VideoReady":false}}}""", false, true)]
    [InlineData("""{"Config":{"DesktopAds":{"InterReady":false,"VideoReady":true}}}""", true, false)]
    [InlineData("""{"Config":{"DesktopAds":"off"}}""", true, false)]
    [InlineData("not json", true, false)]
    public void Readiness_comes_from_remote_config(string? file, bool videoReady, bool interReady)
    {
        // No file, broken text, a missing section and a section of the wrong type all end in the
        // same defaults: video ready, interstitial not. Once the section exists both are ready
        // unless their own switch says false.
        using var rig = Rig(file, out _);

        Assert.Equal(videoReady, rig.Platform.CallBool(KovaMethod.IsVideoAdsReady, "Revive"));
        Assert.Equal(interReady, rig.Platform.CallBool(KovaMethod.IsInterAdsReady, "StartGame"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_rewarded_card_answers_start_then_whether_it_was_watched_from_the_worker(bool watched)
    {
        using var rig = Rig(null, out var stage);

        // The three numbers are the ids under which answers come back. Here 11 is answered when
        // the card appears and 12 when it closes, while 13 stays unanswered.
        rig.Platform.Call(KovaMethod.ShowVideoAds, "Revive", 11, 12, 13);
        // The call must return before anything is drawn, since the stage is reached by way of the
        // main loop.
        Assert.Empty(stage.Seen);
        await Settle(rig);
        Assert.Equal(("video", "Revive", rig.Engine.MainThreadId), Assert.Single(stage.Seen));

        stage.Shown!(true);
        await rig.Platform.Idle();
        Assert.NotNull(AnswerOf(rig, 11));

        stage.VideoClosed!(watched);
        await rig.Platform.Idle();
        // The default is the opposite of the expected value, so an answer without a Status fails
        // instead of passing by luck.
        Assert.Equal(watched, AnswerOf(rig, 12)!["Status"].OptBool(!watched));
        Assert.DoesNotContain(rig.Answers, a => a.Id == 13);
        Assert.Equal([KovaMethod.EventAdStart, KovaMethod.EventAdEnd], rig.Events.Select(e => e.Name));
    }

    [Fact]
    public async Task An_interstitial_finishes_when_its_card_is_closed()
    {
        using var rig = Rig(AllStandIns, out var stage);

        rig.Platform.Call(KovaMethod.ShowInterAds, "StartGame", 21, 22, 23);
        await Settle(rig);
        // Both callbacks are invoked without waiting in between, so the start and the finish are
        // queued together and each must still get its own answer.
        stage.Shown!(true);
        stage.InterClosed!();
        await rig.Platform.Idle();

        Assert.NotNull(AnswerOf(rig, 21));
        Assert.NotNull(AnswerOf(rig, 22));
        Assert.Equal("inter", stage.Seen.Single().What);
    }

    [Theory]
    [InlineData(KovaMethod.ShowVideoAds)]
    [InlineData(KovaMethod.ShowInterAds)]
    public async Task Without_fill_no_card_appears_and_both_answers_are_absent(string method)
    {
        // The section is present, so both kinds count as switched on, and Fill alone keeps the
        // card away.
        using var rig = Rig("""{"Config":{"DesktopAds":{"Fill":false}}}""", out var stage);

        rig.Platform.Call(method, "Revive", 31, 32, 33);
        await Settle(rig);

        Assert.Empty(stage.Seen);
        // AnswerOf has already made sure that an answer arrived; null says that its content was
        // empty. A caller waiting on either id is thus released even though no card was shown.
        Assert.Null(AnswerOf(rig, 31));
        Assert.Null(AnswerOf(rig, 32));
        Assert.Empty(rig.Events);
    }

    [Fact]
    public async Task The_banner_strip_is_shown_and_hidden_on_the_main_loop()
    {
        using var rig = Rig(AllStandIns, out var stage);

        // Both calls are made before any frame runs, so the test also shows that showing and
        // hiding keep their order on the way to the stage.
        rig.Platform.Call(KovaMethod.ShowBannerAds, "Main", 41, 42, 43);
        rig.Platform.Call(KovaMethod.HideBannerAds);
        await Settle(rig);

        Assert.Equal([("banner", "Main"), ("hide banner", "")], stage.Seen.Select(s => (s.What, s.Placement)));
        Assert.All(stage.Seen, s => Assert.Equal(rig.Engine.MainThreadId, s.Thread));
        Assert.NotNull(AnswerOf(rig, 41));
    }

    // A desktop has no advert network: a plain install draws no strip and no interstitial card,
    // even for a caller that skips the readiness check, and both answers come back absent.
    [Theory]
    [InlineData(null)]
    [InlineData("""{"Config":{"DesktopAds":{"Banner":false,"InterReady":false}}}""")]
    public async Task Without_the_stand_ins_switched_on_banners_and_interstitials_never_appear(string? file)
    {
        // The two cases reach the same result differently: one has no configuration, the other has
        // the section but turns both kinds off by name.
        using var rig = Rig(file, out var stage);

        rig.Platform.Call(KovaMethod.ShowBannerAds, "Main", 51, 52, 53);
        rig.Platform.Call(KovaMethod.ShowInterAds, "FirstInter", 61, 62, 63);
        await Settle(rig);

        Assert.Empty(stage.Seen);
        Assert.Null(AnswerOf(rig, 51));
        Assert.Null(AnswerOf(rig, 61));
        Assert.Null(AnswerOf(rig, 62));
        Assert.Empty(rig.Events);
    }
}
