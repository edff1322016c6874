/*
 * Exercises three overlay components on a host without a game client: the veil behind dialogs, the
 * waiting tip and the short text tips. The veil and the waiting tip are fetched through their On
 * method, which returns the current instance for an engine, while the text tips are followed
 * through the object Show returns. Time is run in steps that fall on either side of a delay or
 * fade.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.UI;

public class OverlayComponentTests
{
    [Fact]
    public void The_dialog_veil_is_one_instance_that_moves_into_the_latest_dialog_and_hides_when_either_closes()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var layer = host.UI.GetLayer(UILayer.Bottom);
        var first = new Node("First", layer);
        // Gives the dialog a child of its own, so that sibling index 0 really means the veil sits
        // before the content.
        new Node("Content", first);
        var second = new Node("Second", layer);
        new Node("Content", second);

        Component_AlphaBG.Show(first, Component_AlphaBG.DialogAlpha);
        var veil = Component_AlphaBG.On(host.Engine)!;
        Assert.Same(first, veil.Transform.Parent);
        Assert.Equal(0, veil.Transform.SiblingIndex);
        Assert.Equal(0.75f, veil.Find<Image>("AlphaBG")!.Color.A, 3);

        Component_AlphaBG.Show(second, 0.5f);
        Assert.Same(veil, Component_AlphaBG.On(host.Engine));
        Assert.Same(second, veil.Transform.Parent);
        Assert.Equal(0, veil.Transform.SiblingIndex);
        Assert.DoesNotContain(first.Children, c => c.Name == "Component_AlphaBG");
        Assert.Equal(0.5f, veil.Find<Image>("AlphaBG")!.Color.A, 3);

        Component_AlphaBG.Hide(host.Engine);
        Assert.False(veil.IsOpen);
        Assert.False(veil.Transform.ActiveSelf);
    }

    [Fact]
    public void The_wait_tip_does_nothing_before_it_was_shown_and_closes_at_once_with_delay_zero()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var done = 0;
        // With no tip created yet, Hide neither creates one nor runs the callback, so the counter
        // stays at 0.
        Component_WaitTip.Hide(host.Engine, 0f, () => done++);
        Assert.Null(Component_WaitTip.On(host.Engine));
        Assert.Equal(0, done);

        Component_WaitTip.Show(host.Engine, "Loading", true, false);
        var tip = Component_WaitTip.On(host.Engine)!;
        Assert.True(tip.IsOpen);
        Assert.Equal("Loading", tip.Find<Label>("Info")!.Text);
        Assert.True(tip.Find("AdIcon")!.ActiveSelf);

        Component_WaitTip.Hide(host.Engine, 0f, () => done++);
        Assert.Equal(1, done);
        Assert.False(tip.IsOpen);
    }

    [Fact]
    public void The_wait_tip_with_a_delay_closes_on_real_time_and_a_new_show_cancels_the_pending_hide()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        // Game time stands still, so a hide that still happens must be counting real time.
        host.Engine.Clock.TimeScale = 0f;
        var done = 0;
        Component_WaitTip.Show(host.Engine, "a", false, false);
        Component_WaitTip.Hide(host.Engine, 1f, () => done++);
        host.RunSeconds(0.5f);
        Assert.True(Component_WaitTip.On(host.Engine)!.IsOpen);
        // 0.5 s and 0.6 s make 1.1 s, just past the delay of 1 s.
        host.RunSeconds(0.6f);
        Assert.False(Component_WaitTip.On(host.Engine)!.IsOpen);
        Assert.Equal(1, done);

        Component_WaitTip.Show(host.Engine, "b", false, false);
        Component_WaitTip.Hide(host.Engine, 1f, () => done++);
        // The new show drops the pending hide together with its callback: after 1.5 s the tip is
        // open and the counter is still 1.
        Component_WaitTip.Show(host.Engine, "c", false, false);
        host.RunSeconds(1.5f);
        Assert.True(Component_WaitTip.On(host.Engine)!.IsOpen);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Common_tips_stack_and_each_goes_when_its_fade_ends()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var a = Component_CommonTip.Show("Ad is not Ready")!;
        host.RunSeconds(1f);
        var b = Component_CommonTip.Show("Sign In Success")!;
        Assert.True(a.IsLoad && b.IsLoad);

        // The first tip is now 3.1 s old and gone, the second only 2.1 s old and still loaded. One
        // more second brings the second to 3.1 s as well, so each has its own timer.
        host.RunSeconds(2.1f);
        Assert.False(a.IsLoad);
        Assert.True(b.IsLoad);
        host.RunSeconds(1f);
        Assert.False(b.IsLoad);
    }
}
