/*
 * Checks the wait tip shown on screen: that the archive and login modules use it, that its text
 * and open state follow the calls, and that Hide ends the wait with a callback. xUnit builds a new
 * instance for each test, so each one gets its own booted host.
 */
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.UI;

/// <summary>The modules' "please wait" is the wait tip on screen, not only a log line.</summary>
public sealed class WaitTipViewTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public WaitTipViewTests() => _host.Boot();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_archive_and_login_wait_on_the_tip_component()
    {
        Assert.IsType<WaitTipView>(_host.Client.Archive.WaitTip);
        Assert.IsType<WaitTipView>(_host.Client.Login.WaitTip);
    }

    [Fact]
    public void A_wait_shows_the_tip_with_its_text_changes_it_and_closes_after_the_delay()
    {
        IWaitTip tip = new WaitTipView(_host.Engine);
        var done = 0;

        tip.Show("Loading...");
        Assert.True(Component_WaitTip.On(_host.Engine)!.IsOpen);
        Assert.Equal("Loading...", Component_WaitTip.On(_host.Engine)!.Props.txtInfo);
        Assert.False(Component_WaitTip.On(_host.Engine)!.Props.actAdIcon);

        tip.SetInfo("Delete Successful");
        Assert.Equal("Delete Successful", Component_WaitTip.On(_host.Engine)!.Find<Brindle.Engine.Components.Label>("Info")!.Text);

        tip.Hide(1f, () => done++);
        // Brackets the one-second delay: still open at 0.9 s, closed at 1.1 s with the callback
        // run exactly once.
        _host.RunSeconds(0.9f);
        Assert.True(Component_WaitTip.On(_host.Engine)!.IsOpen);
        _host.RunSeconds(0.2f);
        Assert.False(Component_WaitTip.On(_host.Engine)!.IsOpen);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Hiding_before_any_tip_was_shown_still_ends_the_wait()
    {
        // With no tip on screen the callback must still run, and before Hide returns, since no
        // time passes here.
        var done = 0;
        new WaitTipView(_host.Engine).Hide(0f, () => done++);
        Assert.Equal(1, done);
    }
}
