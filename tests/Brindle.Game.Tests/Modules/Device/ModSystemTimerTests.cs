/*
 * Tests the repeating callbacks that ModSystem keeps in UpdateTimers, grouped by period in
 * seconds. A callback is added and removed by its period and delegate, and runs at the periodic
 * checks made while the host runs frames. The clock keeps entries of its own under 1 and 2
 * seconds, which is why some tests find those keys after their own callbacks have gone.
 */
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Device;

public sealed class ModSystemTimerTests
{
    /// <summary>
    /// A period is rounded up to whole checks: 1.5 seconds is first reached at the second check, so
    /// it runs 10 times in 20 checks, just like 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 20)]
    [InlineData(1.5f, 10)]
    [InlineData(2f, 10)]
    [InlineData(5f, 4)]
    public void A_timer_runs_at_the_checks_that_are_a_whole_period_apart(float period, int expectedRuns)
    {
        using var host = new GameTestHost();
        host.Boot();
        var runs = 0;
        host.Client.System.AddUpdateTimer(period, () => runs++);

        // Checks come a little over a second apart; 20.4 s hold exactly 20 of them.
        host.RunSeconds(20.4f);

        Assert.InRange(runs, expectedRuns - 1, expectedRuns);
    }

    [Fact]
    public void Callbacks_of_one_period_run_in_registration_order_and_leave_one_by_one()
    {
        using var host = new GameTestHost();
        host.Boot();
        var system = host.Client.System;
        var calls = new List<string>();
        void First() => calls.Add("first");
        void Second() => calls.Add("second");
        system.AddUpdateTimer(3f, First);
        system.AddUpdateTimer(3f, Second);

        host.RunSeconds(3.2f);
        Assert.Equal(["first", "second"], calls);

        // Naming the local function again makes a new delegate, which matches the registered one
        // because delegates compare by method and target.
        system.RemoveUpdateTimer(3f, First);
        calls.Clear();
        host.RunSeconds(4.1f);
        Assert.Equal(["second"], calls);

        system.RemoveUpdateTimer(3f, Second);
        Assert.False(system.UpdateTimers.ContainsKey(3f));
        // Removing a callback whose period is already gone must do nothing, not throw.
        system.RemoveUpdateTimer(3f, Second);
    }

    [Fact]
    public void A_callback_may_remove_itself_while_the_timers_are_walked()
    {
        using var host = new GameTestHost();
        host.Boot();
        var system = host.Client.System;
        var runs = 0;
        void Once()
        {
            runs++;
            // Changes the list of callbacks from inside the walk over it, which a plain
            // enumeration of that list would not survive.
            system.RemoveUpdateTimer(1f, Once);
        }
        system.AddUpdateTimer(1f, Once);

        host.RunSeconds(5f);

        Assert.Equal(1, runs);
        Assert.True(system.UpdateTimers.ContainsKey(1f), "the clock step keeps the 1 s entry");
    }

    [Fact]
    public void Timers_run_on_real_time_whatever_the_time_scale()
    {
        using var host = new GameTestHost();
        host.Boot();
        var runs = 0;
        host.Client.System.AddUpdateTimer(1f, () => runs++);
        // Scale 0 stops scaled game time, so timers that followed it would not run at all.
        host.Engine.Clock.TimeScale = 0;

        host.RunSeconds(5.2f);

        Assert.InRange(runs, 4, 5);
    }

    [Fact]
    public void A_reload_drops_every_timer_and_the_clock_registers_its_own_again()
    {
        using var host = new GameTestHost();
        host.Boot();
        var runs = 0;
        // The clock has no 7 second entry, so this key can come from the test alone. The 10
        // seconds after the reload are long enough for a surviving timer to show itself.
        host.Client.System.AddUpdateTimer(7f, () => runs++);

        host.Client.ReloadInfo();
        Assert.True(host.RunUntil(() => host.Client.Inited));
        host.RunSeconds(10f);

        Assert.Equal(0, runs);
        Assert.Equal([1f, 2f], host.Client.System.UpdateTimers.Keys);
    }
}
