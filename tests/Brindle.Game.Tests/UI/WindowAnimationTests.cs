/*
 * Pins the timing of the window pop-in and pop-out by running a host for set times and reading the
 * panel's scale. Rig builds a host without a client and a bare panel on the bottom layer, which is
 * all the animations need. The pop-out tests also follow the input block, which has to be lifted
 * whether the animation ends, is replaced or is cut short.
 */
using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.UI;

public class WindowAnimationTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    private static (GameTestHost Host, Node Panel) Rig()
    {
        var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        var panel = new Node("Content", host.UI.GetLayer(Brindle.Engine.UI.UILayer.Bottom));
        return (host, panel);
    }

    [Theory]
    [InlineData(0.075f, 0.86f, 0.08f)]    // half-way in time, three quarters up (the default ease slows into the end)
    [InlineData(0.15f, 1.15f, 0.04f)]     // the overshoot
    [InlineData(0.2f, 1.075f, 0.04f)]     // settling back
    [InlineData(0.275f, 1.005f, 0.02f)]   // the small second bounce
    [InlineData(0.5f, 1f, 0.0001f)]
    public void The_pop_in_overshoots_and_settles_at_one_on_real_time_even_when_the_game_is_paused(float at, float expected, float tolerance)
    {
        var (host, panel) = Rig();
        using var _ = host;
        // With game time stopped, the scale can only move if the animation runs on real time.
        host.Engine.Clock.TimeScale = 0f;
        var called = 0;
        panel.DoWindowOpen(() => called++);
        Assert.Equal(0f, panel.LocalScale.X);

        host.RunSeconds(at);

        Assert.InRange(panel.LocalScale.X, expected - tolerance, expected + tolerance);
        // The callback runs as the settling step starts, at 0.15 s.
        if (at < 0.14f) Assert.Equal(0, called);
        if (at > 0.16f) Assert.Equal(1, called);
    }

    [Fact]
    public void The_pop_out_blocks_input_until_it_ends_and_then_calls_back()
    {
        var (host, panel) = Rig();
        using var _ = host;
        var called = 0;
        panel.DoWindowClose(() => called++);
        Assert.False(host.UI.InputEnabled);
        Assert.Equal(1f, panel.LocalScale.X);

        host.RunSeconds(0.1f);
        // The panel swells before it shrinks, so part-way through it is larger than 1.
        Assert.InRange(panel.LocalScale.X, 1.12f, 1.15f);
        Assert.False(host.UI.InputEnabled);

        host.RunSeconds(0.15f);
        Assert.Equal(0f, panel.LocalScale.X, 3);
        Assert.True(host.UI.InputEnabled);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_second_pop_out_kills_the_first_and_the_block_lasts_until_the_second_ends()
    {
        var (host, panel) = Rig();
        using var _ = host;
        var first = 0;
        var second = 0;
        panel.DoWindowClose(() => first++);
        host.RunSeconds(0.15f);
        panel.DoWindowClose(() => second++);
        // 0.25 s after the first pop-out began, when it would have finished, the second is only
        // 0.1 s in. Input still blocked here shows that the second now holds the block.
        host.RunSeconds(0.1f);
        Assert.False(host.UI.InputEnabled);

        host.RunSeconds(0.15f);
        Assert.Equal(0, first);
        Assert.Equal(1, second);
        Assert.True(host.UI.InputEnabled);
    }

    [Fact]
    public void A_pop_out_cut_short_still_lets_input_go_after_fifteen_seconds()
    {
        var (host, panel) = Rig();
        using var _ = host;
        panel.DoWindowClose(null);
        host.RunSeconds(0.05f);
        panel.DoWindowOpen(null);   // kills the pop-out before it could unblock

        // 14.55 s in all, just short of the fifteen-second limit; the next step reaches 15.15 s
        // and passes it.
        host.RunSeconds(14.5f);
        Assert.False(host.UI.InputEnabled);
        host.RunSeconds(0.6f);
        Assert.True(host.UI.InputEnabled);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }
}
