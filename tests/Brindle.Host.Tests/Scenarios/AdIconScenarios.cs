using Brindle.Engine.Components;
using Brindle.Game.UI.Components;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>Where the ad policy asks for it, the advert icons are the badge that says "AD".</summary>
public sealed class AdIconScenarios
{
    [Theory]
    [InlineData(true, "icon_ad_text")]
    [InlineData(false, "icon_ad")]
    public void The_advert_icon_follows_the_ad_policy(bool policy, string sprite)
    {
        using var game = ScenarioGame.Start(new ScenarioSetup
        {
            Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("{\"ADPolicyEnable\":" + (policy ? "true" : "false") + "}") },
        });
        Assert.Equal(policy, game.Client.Config.ADPolicyEnable);

        // The wait tip of a flow that waits on an advert shows the icon.
        Component_WaitTip.Show(game.Engine, "…", true, false);
        game.Frames(2);

        var icon = Component_WaitTip.On(game.Engine)!.Find<Image>("AdIcon")!;
        Assert.True(icon.Node.ActiveInHierarchy);
        Assert.Equal(sprite, icon.Sprite!.Name);
    }
}
