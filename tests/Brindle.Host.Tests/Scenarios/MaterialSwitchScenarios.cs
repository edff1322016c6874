/*
 * Plays one game on the starting material, goes home, picks material 2 on the theme screen and
 * starts a Classic game, comparing the warning image's node size with that material's constant in
 * each game.
 */
using Brindle.Game.Game.Presentation;
using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>A material chosen between games: the next game's board is laid out for it.</summary>
public sealed class MaterialSwitchScenarios
{
    [Fact]
    public void The_board_glow_is_laid_out_for_the_material_chosen_on_the_theme_screen()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        Assert.Equal(BoardEffects.WarningSizeMaterial1, game.RequireBoard().Effects.imgWaring!.Node.Size);

        game.GoHomeFromGame();
        game.Click(WindowEnum.Main, "Content/Bottom/BtnTheme");
        game.WaitForWindow(WindowEnum.Theme);
        game.Click(WindowEnum.Theme, "Content/BtnMaterial");
        game.Frames(5);
        game.Click(WindowEnum.Theme, "Content/Materials/Material2");
        // Closing waits for the theme state itself to read 2, so the next game cannot start before
        // the choice has registered.
        game.WaitUntil(() => game.Client.Theme.NowMaterialID == 2, "material 2 chosen");
        game.Click(WindowEnum.Theme, "Content/BtnClose");
        game.WaitForClosed(WindowEnum.Theme);

        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        game.WaitUntilSettled();

        // The board is fetched anew here, after settling, so the size read belongs to the game
        // begun after the switch.
        Assert.Equal(BoardEffects.WarningSizeMaterial2, game.RequireBoard().Effects.imgWaring!.Node.Size);
    }
}
