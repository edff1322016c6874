using Brindle.GameUI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

[Collection(EngineCollection.Name)]
public sealed class PointerScenarios
{
    [Fact]
    public void A_quick_tap_on_a_menu_button_opens_what_it_names()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();

        // Press and release in one frame, as a trackpad tap arrives.
        game.Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        game.WaitForWindow(WindowEnum.Setting);
    }

    [Fact]
    public void The_wheel_scrolls_the_theme_list_and_stops_at_its_ends()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
        game.WaitForWindow(WindowEnum.Theme);
        var list = game.Find(WindowEnum.Theme, "Content/Themes");
        var scroll = list.GetComponent<ThemeListScroll>()!;
        Assert.True(scroll.ScrollRange > 0, "the theme list is taller than its window");
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        game.Scroll(list, -1f); // towards the player: further down the list
        var down = scroll.VerticalNormalizedPosition;
        Assert.InRange(down, 0f, 0.999f);

        game.Scroll(list, -100f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        game.Scroll(list, 100f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }
}
