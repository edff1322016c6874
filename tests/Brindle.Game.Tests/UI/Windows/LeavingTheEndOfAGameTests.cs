/*
 * Taps the buttons that leave a finished game and checks what the game is asked to do, that the
 * dialog closes, and that nothing more follows once it has. The dialogs run on a DialogHost, whose
 * recorded calls and simulated time the tests read and advance.
 */
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

/// <summary>The ways out at the end of a game that do not play on: home from a result, "No Thanks" to a revive.</summary>
public sealed class LeavingTheEndOfAGameTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    [Theory]
    [InlineData(WindowEnum.ResultGameOver)]
    [InlineData(WindowEnum.ResultBestScore)]
    public void Home_on_a_result_goes_home_once_and_stops_the_counter(WindowEnum id)
    {
        _dialogs.Actions.ClassicLastScore = 3000;
        _dialogs.Actions.ClassicBestScore = 3000;
        _dialogs.Show(id);
        _dialogs.Host.RunSeconds(0.5f);
        // Opening the best-score result records an effect, so the list is emptied to leave only
        // what the tap causes.
        _dialogs.Actions.Calls.Clear();

        _dialogs.Tap(id, "Content/BtnHome");

        Assert.Equal(["QuitGame True"], _dialogs.Actions.Calls);
        Assert.False(_dialogs.IsOpen(id));
        var shown = _dialogs.TextAt(id, "Content/Score");
        // Half a second of the two-second roll has passed, so a counter still running would change
        // the text here.
        _dialogs.Host.RunSeconds(2f);
        Assert.Equal(shown, _dialogs.TextAt(id, "Content/Score"));
        Assert.Empty(_dialogs.BindingErrors(id.ToString()));
    }

    [Fact]
    public void No_thanks_ends_the_game_at_once_without_a_video_and_only_once()
    {
        var outcomes = new List<bool>();
        _dialogs.Show(WindowEnum.GameRevive, new Msg_Window_GameRevive { OnNext = outcomes.Add });
        _dialogs.Host.RunSeconds(1f);

        _dialogs.Tap(WindowEnum.GameRevive, "Content/BtnNoThanks");

        Assert.Equal([false], outcomes);
        Assert.False(_dialogs.IsOpen(WindowEnum.GameRevive));
        Assert.DoesNotContain(_dialogs.Actions.Calls, c => c.StartsWith("ShowVideo", StringComparison.Ordinal));
        // The count-down that would have run out later says nothing more.
        _dialogs.Host.RunSeconds(5f);
        Assert.Equal([false], outcomes);
    }
}
