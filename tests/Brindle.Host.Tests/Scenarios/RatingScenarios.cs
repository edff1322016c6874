using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// A desktop has no store to rate in: the rating prompt comes only when the configuration names a
/// review page, and five stars open that page in the browser.
/// </summary>
public sealed class RatingScenarios
{
    public static TheoryData<string?, bool> ReviewPages => new()
    {
        { null, false },
        { "file:///etc/passwd", false },
        { "https://example.org/review", true },
    };

    [Theory]
    [MemberData(nameof(ReviewPages))]
    public void The_prompt_comes_only_with_a_review_page_and_five_stars_open_it(string? page, bool asks)
    {
        var setup = page == null
            ? new ScenarioSetup()
            : new ScenarioSetup { Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig($$"""{"REVIEW_URL":"{{page}}"}""") } };
        using var game = ScenarioGame.Start(setup);
        var opened = new List<Uri>();
        game.Host.Native.Device.LinkOpened += opened.Add;
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        // The third game start is the first the prompt may greet.
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);

        Assert.Equal(asks, game.RunUntil(() => game.IsOpen(WindowEnum.Praise), 2f));
        if (!asks) return;
        game.WaitForWindow(WindowEnum.Praise);
        game.Click(WindowEnum.Praise, "Content/Stars/5");
        game.Click(WindowEnum.Praise, "Content/BtnSubmit");
        game.Frames(3);
        Assert.Equal([new Uri(page!)], opened);
        Assert.True(game.Client.Player.HasPraise);
    }
}
