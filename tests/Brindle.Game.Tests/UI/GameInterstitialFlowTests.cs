/*
 * Runs a booted game through starts, restarts and quits with a fake native ad side beneath it, and
 * reads from the fake's recorded calls which of them led to an interstitial. The clock is moved by
 * hand with Pass, and Frame then lets the request travel down to the fake. A shown interstitial
 * stays pending until FinishLastInterstitial answers it.
 */
using Brindle.Game.Client.Modules.Ad;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Core;
using Brindle.Game.Tests.Modules.Ad;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.UI;

/// <summary>The interstitials between games go to the ads module, which paces them.</summary>
public sealed class GameInterstitialFlowTests : IDisposable
{
    /// <summary>
    /// Created before the host and disposed after it, so the fake native side outlives the host
    /// that calls it.
    /// </summary>
    private readonly AdNativeFake _native = new();
    private readonly GameTestHost _host = new();

    public GameInterstitialFlowTests()
    {
        _host.Boot();
        // Frames must not add time of their own, or the gaps given to Pass would not be the ones
        // the pacing measures.
        _host.TimeMovesWithFrames = false;
        Ads.IsNewPlayer = () => false;
        Ads.Report = (_, _) => { };
        Ads.ReportUserProperty = (_, _) => { };
        // A fixed layout early enough that the rating prompt is not yet due in place of an interstitial.
        var classic = _host.Client.Game.Classic;
        classic.LevelType = GameLevelType.Normal;
        classic.CurrentLevelIndex = 2;
    }

    public void Dispose()
    {
        _host.Dispose();
        _native.Dispose();
    }

    private ModAd Ads => _host.Client.Ad;

    /// <summary>
    /// Placement names in call order, so an assertion on this list checks count and order together.
    /// </summary>
    private List<string> Shown() => _native.CallsOf(KovaMethod.ShowInterAds).Select(c => (string)c.Args[0]).ToList();

    private void Pass(double seconds) => _host.Time.Advance(TimeSpan.FromSeconds(seconds));

    private void FinishLastInterstitial()
    {
        _native.Answer(KovaMethod.ShowInterAds, 2, "{}");
        _host.Frame(2);
    }

    [Fact]
    public void Start_restart_and_quit_each_ask_for_an_interstitial_and_the_pacing_decides()
    {
        Pass(31);
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.Frame(5);
        Assert.Equal(["StartGame"], Shown());
        FinishLastInterstitial();

        // Straight after one: the return from it is refused once, and then the 30 s gap holds.
        _host.Client.Game.RestartGame();
        _host.Frame(5);
        _host.Client.Game.RestartGame();
        _host.Frame(5);
        Assert.Equal(["StartGame"], Shown());

        Pass(31);
        _host.Client.Game.QuitGame(true);
        _host.Frame(5);
        Assert.Equal(["StartGame", "QuitGame"], Shown());
    }

    [Fact]
    public void Three_games_begun_since_the_last_interstitial_open_the_next_one_before_the_gap()
    {
        Pass(31);
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.Frame(5);
        FinishLastInterstitial();

        // Three rounds of 2 s make only 6 s, far below the 30 s gap, so the count of games is what
        // lets the last restart through.
        for (var i = 0; i < 3; i++)
        {
            Pass(2);
            _host.Client.Game.RestartGame();
            _host.Frame(5);
        }

        Assert.Equal(["StartGame", "RestartGame"], Shown());
    }

    [Fact]
    public void With_ads_removed_no_interstitial_is_asked_of_the_native_side()
    {
        // The 31 s that follow would otherwise open the gap, so an empty list can only come from
        // the removal.
        Ads.RemoveAd(false);
        Pass(31);
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.Frame(5);
        Assert.Empty(Shown());
    }
}
