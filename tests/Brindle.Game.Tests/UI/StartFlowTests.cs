using Brindle.Engine.UI;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public class StartFlowTests
{
    // The host boots as the desktop does: the first frame registers the windows, then the main view is entered.
    internal static GameTestHost EnterGame()
    {
        var host = new GameTestHost();
        host.Frame();
        host.UI.EnterFirstView((int)ScreenViewEnum.Main);
        return host;
    }

    [Fact]
    public void The_loading_screen_starts_the_client_after_its_delay_fills_to_one_and_hands_a_new_player_the_first_game()
    {
        using var host = EnterGame();
        var start = host.UI.GetWindow<Window_Start>()!;
        Assert.True(start.IsOpen);
        Assert.False(host.Client.Inited);

        host.RunSeconds(Window_Start.StartInitDelay * 0.5f);
        Assert.DoesNotContain("[Client] Init Start", host.LogLines);
        host.RunSeconds(Window_Start.StartInitDelay);
        Assert.Contains("[Client] Init Start", host.LogLines);

        Assert.True(host.RunUntil(() => host.Client.Inited));
        // Done early: the bar waits out the minimum time and the screen stays.
        Assert.True(start.IsTryClose);
        Assert.True(start.IsOpen);
        Assert.True(start.Props.fillProgress < 1f);
        Assert.False(host.UI.IsOpen((int)WindowEnum.Main));

        Assert.True(host.RunUntil(() => !start.IsOpen, 60 * 10));
        Assert.Equal(1f, start.Props.fillProgress, 3);
        // A fresh install is still in the guide, so the first Classic game starts instead of the menu.
        Assert.True(host.Client.Game.IsStartGame);
        Assert.False(host.UI.IsOpen((int)WindowEnum.Main));
        Assert.DoesNotContain(host.LogLines, l => l.Contains("no element at") || l.Contains("no button at"));
    }
}
