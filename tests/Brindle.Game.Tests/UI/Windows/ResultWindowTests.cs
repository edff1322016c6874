/*
 * Checks the two result windows, game over and best score: the score that rolls up, the
 * celebration effect and the play-again button. Scores and mode are set on the recording actions
 * before a window is shown, and simulated time is then run to move the counter.
 */
using Brindle.Game.Core;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class ResultWindowTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    [Theory]
    [InlineData(WindowEnum.ResultBestScore, 4321, 4321, "4321")]
    [InlineData(WindowEnum.ResultGameOver, 1375, 9000, "1375")]
    [InlineData(WindowEnum.ResultGameOver, 0, 500, "0")]
    public void The_score_rolls_up_from_zero_in_two_seconds(WindowEnum id, int last, int best, string final)
    {
        _dialogs.Actions.ClassicLastScore = last;
        _dialogs.Actions.ClassicBestScore = best;
        _dialogs.Show(id);
        Assert.Equal("0", _dialogs.TextAt(id, "Content/Score"));

        _dialogs.Host.RunSeconds(1f);
        // Halfway through, the number must lie strictly between 0 and the final score. A final
        // score of 0 has no such number, so that case skips the check.
        if (last > 0) Assert.InRange(int.Parse(_dialogs.TextAt(id, "Content/Score")), 1, last - 1);

        // Brings the total to 2.1 seconds, just past the end of the roll.
        _dialogs.Host.RunSeconds(1.1f);
        Assert.Equal(final, _dialogs.TextAt(id, "Content/Score"));
        Assert.Contains(_dialogs.Host.Audio.Played, p => p.EndsWith("Game_Number", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_over_window_shows_the_best_beside_the_score()
    {
        _dialogs.Actions.ClassicLastScore = 120;
        _dialogs.Actions.ClassicBestScore = 9000;
        _dialogs.Show(WindowEnum.ResultGameOver);

        Assert.Equal("9000", _dialogs.TextAt(WindowEnum.ResultGameOver, "Content/BestScore"));
    }

    [Fact]
    public void A_new_best_celebrates_at_its_anchor()
    {
        _dialogs.Actions.ClassicBestScore = 800;
        _dialogs.Show(WindowEnum.ResultBestScore);

        // Comparing the whole list also shows that opening the window asks for nothing else.
        Assert.Equal(["Effect Effect/Eff_GameWin at EffectPos"], _dialogs.Actions.Calls);
    }

    [Theory]
    [InlineData(WindowEnum.ResultGameOver, GameMode.Classic)]
    [InlineData(WindowEnum.ResultBestScore, GameMode.Classic)]
    [InlineData(WindowEnum.ResultGameOver, GameMode.AdventureLevel)]
    public void Play_again_starts_a_fresh_game_of_the_same_mode_and_stops_the_counter(WindowEnum id, GameMode mode)
    {
        _dialogs.Actions.CurrentMode = mode;
        _dialogs.Actions.ClassicLastScore = 5000;
        _dialogs.Actions.ClassicBestScore = 5000;
        _dialogs.Show(id);
        _dialogs.Host.RunSeconds(0.5f);
        // Drops the effect recorded when the best-score window opened, so that the comparison
        // below starts at the tap.
        _dialogs.Actions.Calls.Clear();

        _dialogs.Tap(id, "Content/BtnNextLevel");

        Assert.Equal(["FromPage GameWin", $"StartGame {mode} True False"], _dialogs.Actions.Calls);
        Assert.False(_dialogs.IsOpen(id));
        var shown = _dialogs.TextAt(id, "Content/Score");
        // The counter had 1.5 seconds left to roll when the button was tapped, so two more seconds
        // would expose one that had not stopped.
        _dialogs.Host.RunSeconds(2f);
        Assert.Equal(shown, _dialogs.TextAt(id, "Content/Score"));
    }
}
