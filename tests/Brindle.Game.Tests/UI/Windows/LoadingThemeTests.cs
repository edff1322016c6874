/*
 * Checks both directions of the remembered backdrop: the start window picks its image from a
 * stored preference, and choosing a theme writes that preference. A missing or unacceptable value
 * gives the first theme's backdrop.
 */
using Brindle.Engine.Components;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class LoadingThemeTests
{
    [Theory]
    [InlineData(null, "bg_theme_1")]
    [InlineData("Theme/BG/bg_theme_2", "bg_theme_2")]
    [InlineData("Theme/BG/bg_purple_2", "bg_purple_2")]
    // Only a backdrop is taken back from the store.
    [InlineData("../../etc/passwd", "bg_theme_1")]
    public void The_loading_screen_wears_the_backdrop_last_shown(string? remembered, string shown)
    {
        using var host = new GameTestHost();
        // The preference has to be in place before the first view is entered, because the start
        // window is inspected right after that. A null case leaves the key unset.
        if (remembered != null) host.Preferences.SetString(Window_Loading.LastBackdropKey, remembered);
        host.Frame();
        host.UI.EnterFirstView((int)ScreenViewEnum.Main);

        var start = host.UI.GetWindow<Window_Start>()!;
        Assert.True(start.IsOpen);
        Assert.EndsWith(shown, start.Find<Image>("BG")!.Sprite!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void Choosing_a_theme_is_remembered_for_the_next_loading_screen()
    {
        using var host = LoadedHost();
        host.Client.Theme.ChooseTheme(3);
        Assert.Equal("Theme/BG/bg_theme_3", host.Preferences.GetString(Window_Loading.LastBackdropKey));
    }

    private static GameTestHost LoadedHost()
    {
        var host = new GameTestHost();
        host.Frame();
        host.UI.EnterFirstView((int)ScreenViewEnum.Main);
        // Waits until the start window has closed; the caller disposes the returned host.
        Assert.True(host.RunUntil(() => !host.UI.IsOpen((int)WindowEnum.Start), 60 * 10));
        return host;
    }
}
