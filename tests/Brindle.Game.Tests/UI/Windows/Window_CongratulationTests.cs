/*
 * Checks the congratulation dialog: the two scores it shows and the two ways to go on, the free
 * one and the doubled one behind a video. Scores come from a message or, without one, from the
 * classic record on the recording actions. The choice reaches the game only after the dialog has
 * had time to close, so the tests run the host between a tap and the final check.
 */
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class Window_CongratulationTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.Congratulation;

    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    /// <summary>
    /// Runs half a second after showing the dialog, so that a tap does not come while it is still
    /// opening.
    /// </summary>
    private void Open(int current = 1500, int next = 3000)
    {
        _dialogs.Show(Id, new Msg_Window_Congratulation { CurrentScore = current, NextScore = next });
        _dialogs.Host.RunSeconds(0.5f);
    }

    [Fact]
    public void It_shows_the_score_and_the_next_target_and_follows_a_later_message()
    {
        Open();
        Assert.Equal("1500", _dialogs.TextAt(Id, "Content/Top/CurrentScore"));
        Assert.Equal("Next target score: 3000", _dialogs.TextAt(Id, "Content/Top/NextScore"));
        Assert.Contains("Effect Effect/Eff_GameWin at EffectPos", _dialogs.Actions.Calls);

        // Sent to the window while it is open, so the texts must change without showing it again.
        _dialogs.Host.UI.SendMessage((int)Id, new Msg_Window_Congratulation { CurrentScore = 3100, NextScore = 6000 });

        Assert.Equal("3100", _dialogs.TextAt(Id, "Content/Top/CurrentScore"));
        Assert.Equal("Next target score: 6000", _dialogs.TextAt(Id, "Content/Top/NextScore"));
    }

    // The classic target logic opens the window without a message.
    [Fact]
    public void Opened_without_a_message_it_shows_the_classic_record()
    {
        _dialogs.Actions.ClassicLastScore = 2100;
        _dialogs.Actions.ClassicTargetScore = 4000;
        _dialogs.Show(Id);

        Assert.Equal("2100", _dialogs.TextAt(Id, "Content/Top/CurrentScore"));
        Assert.Equal("Next target score: 4000", _dialogs.TextAt(Id, "Content/Top/NextScore"));
    }

    [Fact]
    public void The_free_button_starts_the_plain_fire_time_after_the_dialog_has_closed()
    {
        Open();
        _dialogs.Actions.Calls.Clear();

        _dialogs.Tap(Id, "Content/FreeBG/Btn_Free");
        // The tap itself asks nothing of the game; the fire time starts only once the closing has
        // run.
        Assert.Empty(_dialogs.Actions.Calls);
        _dialogs.Host.RunSeconds(0.5f);

        Assert.Equal(["StartClassicFireTime 1"], _dialogs.Actions.Calls);
        Assert.False(_dialogs.IsOpen(Id));
    }

    [Fact]
    public void An_unfinished_video_leaves_the_choice_open_and_a_finished_one_doubles()
    {
        Open();
        // Drops the effect recorded on opening, so the full comparison at the end holds only what
        // the taps cause.
        _dialogs.Actions.Calls.Clear();

        _dialogs.Tap(Id, "Content/VideoBG/Btn_Video");
        Assert.Equal("DoubleScore", _dialogs.Actions.Video?.Placement);
        // An unfinished video must leave the dialog open and the button usable, which the second
        // tap relies on.
        _dialogs.Actions.Video!.Value.OnFinish!(false);
        _dialogs.Host.RunSeconds(0.5f);
        Assert.True(_dialogs.IsOpen(Id));

        _dialogs.Tap(Id, "Content/VideoBG/Btn_Video");
        // Video now holds the callbacks of the second request, not those answered above.
        _dialogs.Actions.Video!.Value.OnFinish!(true);
        _dialogs.Host.RunSeconds(0.5f);

        // Only the finished video starts the fire time, with multiple 2 where the free button
        // passes 1.
        Assert.Equal(["ShowVideo DoubleScore", "ShowVideo DoubleScore", "StartClassicFireTime 2"], _dialogs.Actions.Calls);
        Assert.False(_dialogs.IsOpen(Id));
    }
}
