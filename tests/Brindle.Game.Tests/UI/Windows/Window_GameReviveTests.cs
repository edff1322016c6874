/*
 * Checks the revive offer: a five-second count-down that ends the game, and a video that revives
 * the player instead. The outcome arrives through the message's OnNext callback and is collected
 * in one list, true for a revive and false for the end. Asking for a video halts the count-down
 * until the video answers, so the tests answer through the recorded callbacks and run simulated
 * time around them.
 */
using Brindle.Engine.Components;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class Window_GameReviveTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.GameRevive;

    private readonly DialogHost _dialogs = new();
    private readonly List<bool> _outcomes = new();

    public void Dispose() => _dialogs.Dispose();

    private void Open()
    {
        // Forgets earlier sounds, so that the tick count starts with the opening of the offer.
        _dialogs.Host.Audio.Played.Clear();
        _dialogs.Show(Id, new Msg_Window_GameRevive { OnNext = _outcomes.Add });
    }

    private string CountText => _dialogs.TextAt(Id, "Content/CountDown");

    private float Fill => _dialogs.Element(Id, "Content/Progress").GetComponent<Image>()!.FillAmount;

    private int TickCount => _dialogs.Host.Audio.Played.Count(p => p.EndsWith("Game_ReviveTime", StringComparison.Ordinal));

    [Fact]
    public void The_offer_counts_down_from_five_and_ends_the_game_when_it_runs_out()
    {
        Open();
        Assert.Equal("5", CountText);
        Assert.Equal(0f, Fill);

        _dialogs.Host.Frame();
        // The number shown is the remaining time in whole seconds, rounded down, so a single frame
        // is enough to turn 5 into 4.
        Assert.Equal("4", CountText);

        _dialogs.Host.RunSeconds(2.5f);
        Assert.Equal("2", CountText);
        // About half of the five seconds has passed, so the progress image is about half full.
        Assert.InRange(Fill, 0.45f, 0.6f);
        Assert.Empty(_outcomes);

        // Brings the total just past five seconds.
        _dialogs.Host.RunSeconds(2.6f);
        Assert.Equal([false], _outcomes);
        Assert.False(_dialogs.IsOpen(Id));
        // Once on opening, then on every change of the shown number: 4, 3, 2, 1, 0.
        Assert.Equal(6, TickCount);
    }

    [Fact]
    public void A_watched_video_revives_and_the_count_down_cannot_run_out_while_it_plays()
    {
        Open();
        _dialogs.Host.RunSeconds(1f);
        _dialogs.Tap(Id, "Content/BtnRevive");
        Assert.Equal("Revive", _dialogs.Actions.Video?.Placement);
        var shown = CountText;

        // Twice the length of the count-down passes without an answer, and neither the number nor
        // the offer may change.
        _dialogs.Host.RunSeconds(10f);
        Assert.True(_dialogs.IsOpen(Id));
        Assert.Equal(shown, CountText);

        _dialogs.Actions.Video!.Value.OnStart?.Invoke(true);
        _dialogs.Actions.Video!.Value.OnFinish?.Invoke(true);

        Assert.Equal([true], _outcomes);
        Assert.False(_dialogs.IsOpen(Id));

        // A late second answer from the video changes nothing.
        _dialogs.Actions.Video!.Value.OnFinish?.Invoke(true);
        _dialogs.Host.RunSeconds(5f);
        Assert.Equal([true], _outcomes);
    }

    /// <summary>
    /// In the first case the video never starts and no finish is reported; in the second it starts
    /// but is not watched to the end.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, false)]
    public void A_video_that_does_not_start_or_is_not_finished_resumes_the_count_down(bool started, bool? finished)
    {
        Open();
        _dialogs.Host.RunSeconds(2f);
        _dialogs.Tap(Id, "Content/BtnRevive");
        // These three seconds fall while the video is awaited and must not count: two were used
        // before the tap, so three remain.
        _dialogs.Host.RunSeconds(3f);
        var video = _dialogs.Actions.Video!.Value;

        video.OnStart?.Invoke(started);
        if (finished is { } f) video.OnFinish?.Invoke(f);

        // About three seconds were left when the button was pressed.
        _dialogs.Host.RunSeconds(2.5f);
        Assert.True(_dialogs.IsOpen(Id));
        // 2 + 2.5 seconds left the offer open at 4.5; one more second takes it past five.
        _dialogs.Host.RunSeconds(1f);
        Assert.Equal([false], _outcomes);
    }

    [Fact]
    public void Without_a_video_player_the_offer_goes_on_and_runs_out()
    {
        // Replaces the recording actions before the offer opens, so the dialog asks the real ones,
        // and the tap gets no video here.
        _dialogs.Host.Engine.Provide<IGameDialogActions>(new ModuleGameDialogActions());
        Open();
        _dialogs.Host.RunSeconds(1f);
        _dialogs.Tap(Id, "Content/BtnRevive");

        Assert.True(_dialogs.IsOpen(Id));
        // 1 + 4.2 seconds is just over five, so the failed request may cost the count-down almost
        // no time.
        _dialogs.Host.RunSeconds(4.2f);
        Assert.Equal([false], _outcomes);
    }
}
