/*
 * Shows the start-effect window through a dialog host and steps simulated time until the banner
 * closes itself and makes its one call into the game's actions. The test framework builds a new
 * instance for each case and disposes it afterwards, so no recorded call carries over from one
 * case to the next.
 */
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class Window_StartEffectTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.StartEffect;

    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    [Theory]
    [InlineData(1, true, "Score double for 10 seconds", 10f)]
    [InlineData(2, false, "Score double for 20 seconds", 20f)]
    public void The_banner_shows_its_level_then_hands_the_fire_time_to_the_game(int index, bool single, string info, float seconds)
    {
        _dialogs.Show(Id, new Msg_Window_StartEffect { Index = index });

        Assert.Equal(single, _dialogs.Element(Id, "Content/Single").ActiveSelf);
        Assert.Equal(!single, _dialogs.Element(Id, "Content/Double").ActiveSelf);
        Assert.Equal(info, _dialogs.TextAt(Id, "Content/Info"));

        // The two runs bracket the closing moment: still open with nothing called after 1.8 s,
        // closed and reported by 2.2 s in total.
        _dialogs.Host.RunSeconds(1.8f);
        Assert.True(_dialogs.IsOpen(Id));
        Assert.Empty(_dialogs.Actions.Calls);

        _dialogs.Host.RunSeconds(0.4f);
        Assert.False(_dialogs.IsOpen(Id));
        Assert.Equal(seconds, _dialogs.Actions.FireStateTime);
        Assert.Equal(["ShowFireTime"], _dialogs.Actions.Calls);
    }
}
