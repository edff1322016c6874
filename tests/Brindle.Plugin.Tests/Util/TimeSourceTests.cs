/*
 * Pins how the process-wide time source is swapped for a manual one and put back. TimeSource.Use
 * installs a source and returns a scope, and disposing of that scope restores what was current
 * before. The tests cover nesting, repeated disposal and parallel runs, on which the other
 * clock-driven tests depend.
 */
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

public class TimeSourceTests
{
    [Fact]
    public void Use_replaces_the_source_until_disposed()
    {
        var manual = new ManualTimeSource(new DateTime(2025, 1, 31, 23, 59, 0, DateTimeKind.Local));
        var before = TimeSource.Current;

        using (TimeSource.Use(manual))
        {
            Assert.Same(manual, TimeSource.Current);
            // Two minutes from 23:59 on 31 January cross both midnight and the month.
            manual.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(new DateTime(2025, 2, 1, 0, 1, 0, DateTimeKind.Local), TimeSource.Now);
        }

        Assert.Same(before, TimeSource.Current);
    }

    [Fact]
    public void Nested_uses_restore_in_turn_and_a_second_dispose_changes_nothing()
    {
        var outer = new ManualTimeSource(new DateTime(2000, 1, 1));
        var inner = new ManualTimeSource(new DateTime(2001, 1, 1));

        using var outerScope = TimeSource.Use(outer);
        var innerScope = TimeSource.Use(inner);
        innerScope.Dispose();
        Assert.Same(outer, TimeSource.Current);

        var other = TimeSource.Use(new ManualTimeSource(default));
        // The spent scope is disposed of again while a newer source is in use; restoring outer
        // here would pull that source away from its owner.
        innerScope.Dispose();
        Assert.NotSame(outer, TimeSource.Current);
        other.Dispose();
        Assert.Same(outer, TimeSource.Current);
    }

    [Fact]
    public async Task Two_runs_side_by_side_each_keep_their_own_source()
    {
        // Each run puts its clock in place, waits until the other has done the same, then reads.
        using var bothInPlace = new Barrier(2);
        DateTime Run(int year)
        {
            using var scope = TimeSource.Use(new ManualTimeSource(new DateTime(year, 1, 1)));
            bothInPlace.SignalAndWait(TimeSpan.FromSeconds(10));
            return TimeSource.Now;
        }

        var seen = await Task.WhenAll(Task.Run(() => Run(2001)), Task.Run(() => Run(2002)));

        Assert.Equal([new DateTime(2001, 1, 1), new DateTime(2002, 1, 1)], seen);
        // What the runs installed must not leak into the flow that awaited them.
        Assert.NotEqual(2001, TimeSource.Now.Year);
    }

    [Fact]
    public void The_device_clock_is_local_time()
    {
        var now = TimeSource.Device.Now;

        Assert.Equal(DateTimeKind.Local, now.Kind);
        Assert.InRange(now, DateTime.Now.AddMinutes(-1), DateTime.Now.AddMinutes(1));
    }
}
