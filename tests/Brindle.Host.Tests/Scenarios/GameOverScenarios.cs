/*
 * Plays Classic games to a stuck board through the headless game's input and checks what follows.
 * Each test starts a ScenarioGame of its own and goes through the guide first, since the normal
 * game only begins after it. PlayToTheEnd then makes seeded poor drops until the revive offer or a
 * result window opens. From there the tests leave the offer by the rewarded card, by "No thanks"
 * or by the back key, and compare the windows with the client's scores and coins.
 */
using Brindle.Client.Modules;
using Brindle.Engine.Components;
using Brindle.GameUI;
using Brindle.Host.Tests.Scenarios.Harness;

namespace Brindle.Host.Tests.Scenarios;

/// <summary>A Classic game that runs out of room: the revive offer, a watched card or "No thanks", the result and the next game.</summary>
public sealed class GameOverScenarios
{
    [Fact]
    public void A_stuck_board_offers_a_revive_that_the_rewarded_card_pays_with_new_pieces()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        // PlayToTheEnd also stops at a result window, so this test needs a run that ends in the
        // revive offer; the fixed seed keeps the choice of drops the same.
        var random = new Random(3);
        game.PlayToTheEnd(random);
        game.WaitForWindow(WindowEnum.GameRevive);
        // Taken before the revive. The text tells only filled from empty cells, so the later
        // comparison covers the board's shape and not its colours.
        var board = game.BoardText();

        game.Click(WindowEnum.GameRevive, "Content/BtnRevive");
        game.SitThroughAdCard();
        game.WaitForClosed(WindowEnum.GameRevive);
        game.WaitUntilSettled();

        // The same board with new pieces that fit, and one revive used.
        Assert.Equal(board, game.BoardText());
        Assert.Equal(1, game.Client.Game.Classic.ReviveCount);
        Assert.NotEmpty(game.Drops());
        Assert.False(game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore));
    }

    [Fact]
    public void No_thanks_ends_the_first_game_on_a_new_best_and_the_next_lower_one_on_the_plain_result_then_replay_starts_afresh()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        var random = new Random(5);
        var classic = game.Client.Game.Classic;

        // The first finished game is the best so far.
        game.PlayToTheEnd(random);
        if (game.IsOpen(WindowEnum.GameRevive))
        {
            // The offer counts as open before its pop-in has run, and the click needs it standing
            // still.
            game.WaitForWindow(WindowEnum.GameRevive);
            game.Click(WindowEnum.GameRevive, "Content/BtnNoThanks");
        }
        game.WaitForWindow(WindowEnum.ResultBestScore);
        // Kept in a local because the replay sets LastScore back to 0.
        var first = classic.LastScore;
        Assert.Equal(first, classic.BestScore);
        // The result says what the game paid, and the bag has it.
        var paid = CoinRewards.ForClassicGame(first);
        Assert.Equal("+" + paid, game.Find(WindowEnum.ResultBestScore, "Content/CoinsEarned/Amount").GetComponent<Label>()!.Text);
        Assert.Equal(paid, game.Client.Bag.Coins);

        // WaitForWindow only follows the movement of the window's content, so the button itself is
        // polled until a press can reach it.
        game.WaitUntil(() => game.CanReach(game.Find(WindowEnum.ResultBestScore, "Content/BtnNextLevel")), "the replay button");
        game.Click(WindowEnum.ResultBestScore, "Content/BtnNextLevel");
        game.WaitForClosed(WindowEnum.ResultBestScore);
        game.WaitUntilSettled();
        Assert.Equal(0, classic.LastScore);
        Assert.Equal(0, classic.ReviveCount);

        // A short second game: declined revives, then the plain result with the best beside it.
        for (var ends = 0; ends < 3 && !game.IsOpen(WindowEnum.ResultGameOver) && !game.IsOpen(WindowEnum.ResultBestScore); ends++)
        {
            game.PlayToTheEnd(random);
            if (game.IsOpen(WindowEnum.GameRevive))
            {
                game.WaitForWindow(WindowEnum.GameRevive);
                game.Click(WindowEnum.GameRevive, "Content/BtnNoThanks");
                // RunUntil does not fail when no result comes: the loop then plays on to another
                // end, three at most.
                game.RunUntil(() => game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore), 5f);
            }
        }
        var second = classic.LastScore;
        // A tie counts as a best: with a first score of 300, a second of 120 expects the plain
        // result and a second of 300 the best-score window.
        var expected = second < first ? WindowEnum.ResultGameOver : WindowEnum.ResultBestScore;
        game.WaitForWindow(expected);
        Assert.Equal(Math.Max(first, second), classic.BestScore);
        Assert.Equal("+" + CoinRewards.ForClassicGame(second), game.Find(expected, "Content/CoinsEarned/Amount").GetComponent<Label>()!.Text);
        Assert.Equal(paid + CoinRewards.ForClassicGame(second), game.Client.Bag.Coins);
    }

    [Fact]
    public void Escape_turns_the_revive_offer_down_and_takes_the_result_home()
    {
        using var game = ScenarioGame.Start();
        game.PlayThroughGuide();
        game.PlayToTheEnd(new Random(3));
        game.WaitForWindow(WindowEnum.GameRevive);

        game.Back();
        // The action text shows that the back key pressed the offer's own button, so this path is
        // the same refusal as a click.
        Assert.Equal("pressed BtnNoThanks of Window_GameRevive", game.BackKey.LastAction);
        game.WaitUntil(() => game.IsOpen(WindowEnum.ResultGameOver) || game.IsOpen(WindowEnum.ResultBestScore), "the result");
        var result = game.IsOpen(WindowEnum.ResultGameOver) ? WindowEnum.ResultGameOver : WindowEnum.ResultBestScore;
        game.WaitForWindow(result);

        game.Back();
        game.WaitForWindow(WindowEnum.Main);
        Assert.False(game.IsOpen(WindowEnum.Game));
    }
}
