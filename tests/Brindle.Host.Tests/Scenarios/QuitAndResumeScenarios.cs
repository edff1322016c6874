using Brindle.Game.UI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>
/// A player who closes the game at a delicate moment and comes back finds a game that goes on: the
/// board as it was where it was mid-play, and never a board that takes no piece.
/// </summary>
public sealed class QuitAndResumeScenarios
{
    // A review page, so the desktop asks for a rating at the resumed start.
    private static ScenarioSetup LowTarget() => new()
    {
        Files = { ["remote-config.json"] = ScenarioSetup.RemoteConfig("""{"target_score_start":60,"target_score_gap":100000,"REVIEW_URL":"https://example.org/review"}""") },
    };

    /// <summary>
    /// These names must match the switch labels exactly. The switch has no default, so an unmatched
    /// name would restart straight after the guide and test no moment at all.
    /// </summary>
    public static TheoryData<string> Moments => new() { "mid-game", "revive offer", "congratulation", "fire time", "result" };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Closing_the_game_at_a_moment_and_coming_back_plays_on(string moment)
    {
        using var game = ScenarioGame.Start(LowTarget());
        game.PlayThroughGuide();
        // The fixed seed gives PlayToTheEnd the same random sequence on each run.
        var random = new Random(11);
        string? boardAtQuit = null;

        switch (moment)
        {
            case "mid-game":
                game.PlayBestDrop();
                game.WaitUntilSettled();
                boardAtQuit = game.BoardText();
                break;
            case "revive offer":
                game.PlayToTheEnd(random);
                game.WaitForWindow(WindowEnum.GameRevive);
                break;
            case "congratulation":
            case "fire time":
                // Up to 80 drops, each followed by as much as 1.5 seconds for the window to open;
                // the loop ends as soon as it does.
                for (var i = 0; i < 80 && !game.IsOpen(WindowEnum.Congratulation); i++)
                {
                    game.PlayBestDrop();
                    game.RunUntil(() => game.IsOpen(WindowEnum.Congratulation), 1.5f);
                }
                game.WaitForWindow(WindowEnum.Congratulation);
                if (moment == "fire time")
                {
                    game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
                    // Waiting for the multiple to reach 2 makes the restart fall while the
                    // doubling is in force.
                    game.WaitUntil(() => game.Client.Game.Classic.ScoreMultiple == 2, "the doubling");
                }
                break;
            case "result":
                game.PlayToTheEnd(random);
                // The revive offer may or may not come before the result, so it is declined if
                // open, and either result window is accepted below.
                if (game.IsOpen(WindowEnum.GameRevive))
                {
                    game.WaitForWindow(WindowEnum.GameRevive);
                    game.Click(WindowEnum.GameRevive, "Content/BtnNoThanks");
                }
                game.WaitUntil(() => game.IsOpen(WindowEnum.ResultBestScore) || game.IsOpen(WindowEnum.ResultGameOver), "the result");
                break;
        }

        game.Restart();
        game.WaitForWindow(WindowEnum.Main);
        game.Click(WindowEnum.Main, "Content/BtnStartClassics");
        game.WaitForWindow(WindowEnum.Game);
        // The rating prompt greets this start; whatever the board has to say (a stuck board's revive
        // offer) waits until the player has answered it.
        Assert.True(game.RunUntil(() => game.IsOpen(WindowEnum.Praise), 2f), "no rating prompt; " + game.Describe());
        // Expecting false makes this run the full 3 seconds, long enough to notice an offer that
        // opens late.
        Assert.False(game.RunUntil(() => game.IsOpen(WindowEnum.GameRevive), 3f), "the revive offer opened over the rating prompt");
        Assert.True(game.AnswerRatingPromptLater(), game.Describe());
        if (moment == "revive offer") game.WaitForWindow(WindowEnum.GameRevive);

        if (boardAtQuit != null)
        {
            game.WaitUntilSettled();
            Assert.Equal(boardAtQuit, game.BoardText());
        }
        // The game goes on: a few drops land, or a stuck board ends through its own offer or result.
        for (var i = 0; i < 3; i++)
        {
            // An open offer or result is a valid ending, so the remaining tries are dropped
            // without failing.
            if (game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore)) break;
            if (game.IsOpen(WindowEnum.Congratulation))
            {
                game.WaitForWindow(WindowEnum.Congratulation);
                game.Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
                game.WaitForClosed(WindowEnum.Congratulation);
                // Answering the congratulation uses up one of the three tries, so fewer drops may
                // be made.
                continue;
            }
            game.WaitUntil(() => game.IsBoardAtRest() || game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.Congratulation)
                || game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore), "a board that takes a piece, or the game's end", 10f);
            // The wait ended on a window instead of a resting board; the next pass handles that
            // window at its top.
            if (!game.IsBoardAtRest()) continue;
            // With a drop available the wait on the right is skipped. With none, a revive or
            // result window must open within 5 seconds.
            Assert.True(game.Drops().Count > 0 || game.RunUntil(() => game.IsOpen(WindowEnum.GameRevive) || game.IsOpen(WindowEnum.ResultGameOver)
                || game.IsOpen(WindowEnum.ResultBestScore), 5f), "a stuck board that neither offers a revive nor ends; " + game.Describe());
            // Counted again because a stuck board also gets past the assertion above, and it has
            // no drop to play.
            if (game.Drops().Count > 0) Assert.NotNull(game.PlayBestDrop());
        }
        Assert.DoesNotContain(game.ErrorLines, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
