using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// The moment between the drop that reaches a Classic target and its congratulation (0.8 s): a
/// player who pauses then, or leaves for the menu and comes back, still gets the congratulation and
/// a game that goes on.
/// </summary>
public sealed class ClassicTargetScenarios
{
    // A low first target so a few drops reach it, and a far second one.
    private static ScenarioSetup LowTarget() => new()
    {
        Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"target_score_start":60,"target_score_gap":100000}""") },
    };

    // Plays best drops until the target is reached and its congratulation is on its way, not yet open.
    private static void PlayIntoTheMomentBeforeTheCongratulation(ScenarioGame game)
    {
        var flow = game.Client.Game;
        for (var drops = 0; drops < 80; drops++)
        {
            game.WaitUntilSettled();
            var drop = game.BestDrop() ?? throw new InvalidOperationException("no drop fits before the target; " + game.Describe());
            Assert.True(game.DragPiece(drop.Slot, drop.Row, drop.Column));
            // The refill that finds the target reached comes with the last piece of a round.
            if (game.RunUntil(() => flow.IsCheckTarget, 0.3f))
            {
                Assert.False(game.IsOpen(WindowEnum.Congratulation), "the congratulation came without its moment");
                return;
            }
        }
        throw new InvalidOperationException("the target was not reached in 80 drops; " + game.Describe());
    }

    [Fact]
    public void Pausing_in_the_moment_before_the_congratulation_holds_it_until_the_game_resumes()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        PlayIntoTheMomentBeforeTheCongratulation(game);

        game.Back();
        game.WaitForWindow(WindowEnum.GamePause);
        game.Seconds(2f);
        Assert.False(game.IsOpen(WindowEnum.Congratulation), "the congratulation opened over the pause menu");

        game.Back();
        game.WaitForClosed(WindowEnum.GamePause);
        game.WaitForWindow(WindowEnum.Congratulation, 3f);
        game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        game.WaitForClosed(WindowEnum.Congratulation);
        game.WaitForClosed(WindowEnum.StartEffect);
        Assert.NotNull(game.PlayBestDrop());
    }

    [Fact]
    public void Leaving_for_the_menu_in_that_moment_and_coming_back_neither_loses_the_congratulation_nor_stalls_the_game()
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        PlayIntoTheMomentBeforeTheCongratulation(game);

        game.Click(WindowEnum.Game, game.PauseButtonPath);
        game.WaitForWindow(WindowEnum.GamePause);
        game.Click(WindowEnum.GamePause, "Content/Btn_Home");
        game.WaitForWindow(WindowEnum.Main);
        game.Seconds(2f);
        Assert.False(game.IsOpen(WindowEnum.Congratulation), "the congratulation opened over the menu");

        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        // Back in the game: the congratulation that was never shown comes, and the game goes on.
        for (var drops = 0; drops < 30 && !game.IsOpen(WindowEnum.Congratulation); drops++)
        {
            if (game.RunUntil(() => game.IsOpen(WindowEnum.Congratulation), 1.5f)) break;
            Assert.NotNull(game.PlayBestDrop());
        }
        game.WaitForWindow(WindowEnum.Congratulation);
        game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
        game.WaitForClosed(WindowEnum.StartEffect);
        // Two more rounds come: the refills are not held back by a target check left over.
        for (var i = 0; i < 6; i++) Assert.NotNull(game.PlayBestDrop());
        Assert.False(game.Client.Game.IsCheckTarget);
    }
}
