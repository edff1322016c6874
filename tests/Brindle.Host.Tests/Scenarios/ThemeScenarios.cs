using Brindle.Engine.Components;
using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>A theme chosen while a game waits on the menu: the game comes back as it was, dressed in the new theme.</summary>
public sealed class ThemeScenarios
{
    [Fact]
    public void A_theme_chosen_in_the_middle_of_a_game_dresses_the_resumed_game_and_is_kept_across_a_restart()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Assert.NotNull(game.PlayBestDrop());
        game.WaitUntilSettled();
        var board = game.BoardText();
        var theme = game.Client.Theme;
        Assert.Equal(1, theme.NowThemeId);

        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
        game.WaitForWindow(WindowEnum.Theme);
        // A free theme further down the list: the wheel brings it into reach first.
        var list = game.Find(WindowEnum.Theme, "Content/Themes");
        var entry = game.Find(WindowEnum.Theme, "Content/Themes/List/Theme7");
        for (var i = 0; i < 10 && !game.CanReach(entry); i++) game.Scroll(list, -1f);
        game.Click(entry);
        game.WaitUntil(() => theme.NowThemeId == 7, "theme 7 chosen");
        game.Back();
        game.WaitForClosed(WindowEnum.Theme);

        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.AnswerRatingPromptLater();
        game.WaitUntilSettled();
        Assert.Equal(board, game.BoardText());
        var backdrop = game.UI.Root.GetComponentsInChildren<Image>().Select(i => i.Sprite?.Name ?? "").ToList();
        Assert.Contains(backdrop, name => name.Contains(Path.GetFileName(theme.NowBackdropPath), StringComparison.Ordinal));
        Assert.NotNull(game.PlayBestDrop());

        game.Restart();
        Assert.Equal(7, game.Client.Theme.NowThemeId);
    }
}
