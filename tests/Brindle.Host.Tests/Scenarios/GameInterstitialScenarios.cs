using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// The interstitials between games, with the drawn adverts switched on: a replay and a new game
/// from the menu bring the card when the pacing allows, and the pacing holds the next one back.
/// </summary>
public sealed class GameInterstitialScenarios
{
    [Fact]
    public void A_replay_brings_the_card_when_the_pacing_allows_and_a_replay_straight_after_does_not()
    {
        // Past the new-player protection at once, a 20 s gap between two interstitials, no rating prompt in their place.
        using var game = ScenarioGame.Start(new ScenarioSetup
        {
            Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"DesktopAds":{},"is_safe_time":0,"is_safe_level":0,"is_time":20,"ReviewEnable":false}""") },
        });
        game.PlayThroughGuide();
        game.Seconds(21f);

        game.Click(WindowEnum.Game, game.PauseButtonPath);
        game.WaitForWindow(WindowEnum.GamePause);
        game.Click(WindowEnum.GamePause, "Content/Btn_Replay");
        game.WaitUntil(() => game.AdCard is { IsVideo: false }, "the interstitial card", 3f);
        game.SitThroughAdCard();
        game.WaitUntilSettled();

        // Straight after: the return from the card and then the 20 s gap hold the next one back.
        game.Click(WindowEnum.Game, game.PauseButtonPath);
        game.WaitForWindow(WindowEnum.GamePause);
        game.Click(WindowEnum.GamePause, "Content/Btn_Replay");
        Assert.False(game.RunUntil(() => game.AdCard != null, 3f));

        // Home is a quit between games: once the gap has passed it brings the card too.
        game.Seconds(21f);
        game.GoHomeFromGame();
        game.WaitUntil(() => game.AdCard is { IsVideo: false }, "the interstitial card on the way home", 3f);
    }
}
