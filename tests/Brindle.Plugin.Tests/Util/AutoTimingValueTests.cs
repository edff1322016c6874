/*
 * Pins a count-down kept as a start and an end stamp, whose remaining time is worked out from the
 * current time on each read. The tests create one on a manual clock, step it forward with Later,
 * change or reload it, and compare the stamps with t, the starting moment. The constructor and
 * Dispose bracket each test with the replaced time source.
 */
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

// The count-downs read the process-wide time source.
public sealed class AutoTimingValueTests : IDisposable
{
    private readonly ManualTimeSource clock = new(new DateTime(2024, 3, 14, 10, 0, 0, DateTimeKind.Local));
    private readonly IDisposable scope;
    private readonly long t;

    public AutoTimingValueTests()
    {
        scope = TimeSource.Use(clock);
        t = clock.Now.ToTimeStamp();
    }

    public void Dispose() => scope.Dispose();

    private void Later(int seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The end itself no longer counts as running: 599 seconds in, 1 is left, and at 600 it is
    /// over. Long after that the rest stays 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(0, 600, true)]
    [InlineData(599, 1, true)]
    [InlineData(600, 0, false)]
    [InlineData(86_400, 0, false)]
    public void A_count_down_runs_out_at_its_end(int later, long remain, bool isRemain)
    {
        var boost = new AutoTimingValue(600);
        Later(later);

        Assert.Equal((remain, isRemain), (boost.RemainTime, boost.IsRemain));
    }

    [Fact]
    public void Time_added_to_a_running_count_down_extends_it()
    {
        var boost = new AutoTimingValue(600);
        var notices = new List<(long, long)>();
        boost.OnChange = (o, n) => notices.Add((o, n));

        Assert.True(boost.ChangeValue(300));

        Assert.Equal(t + 900, boost.TimingEnd);
        Assert.Equal(t, boost.TimingStart);
        Assert.Equal([(600L, 900L)], notices);
    }

    [Fact]
    public void Time_added_after_it_ran_out_starts_a_new_period_now()
    {
        var boost = new AutoTimingValue(600);
        Later(1000);

        // Added to the old end this would give t + 900, already past, and the 300 seconds would be
        // lost.
        boost.ChangeValue(300);

        Assert.Equal((t + 1000, t + 1300, 300L), (boost.TimingStart, boost.TimingEnd, boost.RemainTime));
    }

    [Fact]
    public void Taking_off_more_than_remains_ends_it()
    {
        var boost = new AutoTimingValue(600);

        // The end would lie 300 seconds in the past, and the rest still reads 0.
        boost.ChangeValue(-900);

        Assert.False(boost.IsRemain);
        Assert.Equal(0, boost.RemainTime);
    }

    [Fact]
    public void The_saved_object_reads_back_and_keeps_running_while_closed()
    {
        var boost = new AutoTimingValue(600);
        var saved = boost.ToJson().ToString();
        Assert.Equal($$"""{"TimingStart":{{t}},"TimingEnd":{{t + 600}}}""", saved);
        Later(250);

        // Built with no time of its own, so the 350 seconds can come only from the saved stamps
        // less the 250 that passed.
        var loaded = new AutoTimingValue(0);
        loaded.Init(JObject.Parse(saved)!);

        Assert.Equal((t, 350L), (loaded.TimingStart, loaded.RemainTime));
    }

    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"TimingStart":"soon","TimingEnd":null}""")]
    public void A_missing_or_unreadable_end_reads_as_run_out(string saved)
    {
        // Starts with 600 seconds running to show that Init replaces the old end even when the
        // saved one cannot be read.
        var boost = new AutoTimingValue(600);

        boost.Init(JObject.Parse(saved)!);

        Assert.Equal(0, boost.RemainTime);
    }
}
