/*
 * Pins a capped counter that loses units when spent and regains one per restore period, with its
 * time under the tests' control. The constructor puts a manual clock in place and keeps its
 * starting stamp in t; a test then spends from or loads a counter, moves the clock with At and
 * reads again. Nothing runs in between, so the value has to follow from the saved stamps and the
 * time of the read. Dispose puts the previous time source back after each test.
 */
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

// The counters read the process-wide time source.
public sealed class AutoRestoreValueTests : IDisposable
{
    /// <summary>
    /// Five units at 1800 seconds each, so an empty counter needs 9000 seconds to fill.
    /// </summary>
    private const int Max = 5;
    private const int Restore = 1800;

    private readonly ManualTimeSource clock = new(new DateTime(2024, 3, 14, 10, 0, 0, DateTimeKind.Local));
    private readonly IDisposable scope;
    /// <summary>
    /// Expected stamps are written as offsets from this one, so they hold in whatever time zone the
    /// tests run.
    /// </summary>
    private readonly long t;

    public AutoRestoreValueTests()
    {
        // The scope has to be in place before a test builds its counter, or the counter would read
        // the device's clock.
        scope = TimeSource.Use(clock);
        t = clock.Now.ToTimeStamp();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Sets an absolute moment rather than a step, which also lets a test move the clock backwards.
    /// </summary>
    private void At(long stamp) => clock.Now = DateTimeExt.FromTimeStamp(stamp);

    private static AutoRestoreValue Lives(bool canOverflow = false) => new(Max, Restore, canOverflow);

    [Fact]
    public void A_new_counter_is_full_and_not_regenerating()
    {
        var lives = Lives();

        Assert.Equal(Max, lives.NowValue);
        Assert.True(lives.IsReachMax);
        Assert.Equal((0, 0, 0L), (lives.RestoreNextTime, lives.RestoreAllTime, lives.RestoreEndTime));
    }

    /// <summary>
    /// One second before the period ends the unit is still out with 1 second to go; at 1800 it is
    /// back. A read at 1801 still reports t + 1800 as the stamps, the moment of the refill and not
    /// of the read.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 1800, 1800)]
    [InlineData(1799, 4, 0, 1, 1)]
    [InlineData(1800, 5, 1800, 0, 0)]
    [InlineData(1801, 5, 1800, 0, 0)]
    public void A_spent_unit_comes_back_after_the_restore_time(int later, int value, int start, int nextTime, int allTime)
    {
        var lives = Lives();
        Assert.True(lives.ChangeValue(-1));
        Assert.Equal((t, t + Restore), (lives.RestoreStart, lives.RestoreEnd));

        At(t + later);

        Assert.Equal(value, lives.NowValue);
        Assert.Equal((nextTime, allTime), (lives.RestoreNextTime, lives.RestoreAllTime));
        // Refilled exactly to the top: both stamps sit at that moment until the next spend.
        if (value == Max) Assert.Equal((t + start, t + start), (lives.RestoreStart, lives.RestoreEnd));
    }

    /// <summary>
    /// Three periods pass for two missing units, so the gain overshoots the maximum. The stamps
    /// then drop to 0, unlike an exact refill, which leaves them at the moment it happened.
    /// </summary>
    [Fact]
    public void Regaining_past_the_maximum_stops_regeneration()
    {
        var lives = Lives();
        lives.ChangeValue(-1);
        At(t + 100);
        lives.ChangeValue(-1);
        At(t + 3 * Restore);

        Assert.Equal(Max, lives.NowValue);
        Assert.Equal((0L, 0L, 0L), (lives.RestoreStart, lives.RestoreEnd, lives.RestoreEndTime));
    }

    [Fact]
    public void Spending_while_regenerating_keeps_the_running_unit()
    {
        var lives = Lives();
        lives.ChangeValue(-1);
        At(t + 900);

        // Half of the first unit has passed, and this spend must not throw it away. The start
        // stays at t, three units are now missing, so the end is t + 5400 with 4500 seconds left,
        // and the next unit still arrives at t + 1800.
        lives.ChangeValue(-2);

        Assert.Equal(t, lives.RestoreStart);
        Assert.Equal(t + 3 * Restore, lives.RestoreEndTime);
        Assert.Equal((900, 3 * Restore - 900), (lives.RestoreNextTime, lives.RestoreAllTime));
        At(t + Restore);
        Assert.Equal(3, lives.NowValue);
        At(t + 3 * Restore);
        Assert.Equal(Max, lives.NowValue);
    }

    /// <summary>
    /// One unit was saved. Ten hours are 20 periods, more than the 4 missing units; 3660 seconds
    /// give 2 units, and the start moves on by 3600 so that the odd 60 seconds still count towards
    /// the next one.
    /// </summary>
    [Theory]
    [InlineData(10 * 3600, 5, 0L)]
    [InlineData(3600 + 60, 3, 3600L)]
    [InlineData(0, 1, 0L)]
    public void Time_passed_while_closed_is_applied_on_load(int closedFor, int value, long startMoved)
    {
        var saved = JObject.Parse($$"""{"RestoreValue":1,"RestoreStart":{{t}},"RestoreEnd":{{t + 4 * Restore}}}""")!;
        // The clock moves before the counter is loaded, so the whole absence lies between the
        // saved stamps and Init.
        At(t + closedFor);

        var lives = Lives();
        Assert.True(lives.Init(saved));

        Assert.Equal(value, lives.NowValue);
        if (value < Max) Assert.Equal(t + startMoved, lives.RestoreStart);
        if (value < Max) Assert.Equal(t + startMoved + (long)Restore * (Max - value), lives.RestoreEndTime);
    }

    /// <summary>
    /// A start that lies in the future gives no usable elapsed time; the counter is filled and its
    /// start cleared, so nobody waits for the clock to catch up.
    /// </summary>
    [Fact]
    public void A_clock_set_back_before_the_restore_start_refills_the_counter()
    {
        var lives = Lives();
        lives.ChangeValue(-3);
        At(t - 60);

        Assert.Equal(Max, lives.NowValue);
        Assert.Equal(0, lives.RestoreStart);
        // Spending again counts from the new (earlier) time.
        Assert.True(lives.ChangeValue(-1));
        Assert.Equal(t - 60, lives.RestoreStart);
        At(t - 60 + Restore);
        Assert.Equal(Max, lives.NowValue);
    }

    /// <summary>
    /// Five plus 3 stays 8 however long it waits, with no start stamp. Taking 4 leaves 4, one below
    /// the maximum, and only that spend sets the start.
    /// </summary>
    [Fact]
    public void An_overflowing_counter_keeps_gains_above_the_maximum_and_regenerates_once_below()
    {
        var lives = Lives(canOverflow: true);
        Assert.True(lives.ChangeValue(3));
        At(t + 10 * Restore);
        Assert.Equal(8, lives.NowValue);
        Assert.Equal(0, lives.RestoreStart);

        lives.ChangeValue(-4);
        Assert.Equal(4, lives.NowValue);
        Assert.Equal(t + 10 * Restore, lives.RestoreStart);
        At(t + 11 * Restore);
        Assert.Equal(Max, lives.NowValue);
    }

    [Fact]
    public void A_counter_that_may_not_overflow_never_reads_above_the_maximum()
    {
        var lives = Lives();
        // The gain is accepted and reported as true although the full counter has no room and
        // stays at 5.
        Assert.True(lives.ChangeValue(3));
        Assert.Equal(Max, lives.NowValue);

        // The maximum holds for loaded values too: a saved 40 reads as 5.
        lives.Init(JObject.Parse("""{"RestoreValue":40}""")!);
        Assert.Equal(Max, lives.NowValue);
    }

    [Fact]
    public void A_spend_below_zero_is_refused_without_a_change_or_a_notice()
    {
        var lives = Lives();
        var notices = new List<(int, int)>();
        lives.OnChange = (o, n) => notices.Add((o, n));
        lives.ChangeValue(-4);

        // One unit is left and two are asked for. The spend is refused whole rather than cut to
        // what is there, so callers must look at the result.
        Assert.False(lives.ChangeValue(-2));

        Assert.Equal(1, lives.NowValue);
        Assert.Equal([(5, 1)], notices);
    }

    [Fact]
    public void Settings_notify_only_when_they_move_the_value()
    {
        var lives = Lives();
        var notices = new List<(int, int)>();
        lives.OnChange = (o, n) => notices.Add((o, n));

        // A new restore time leaves the value at 5, so the list must still be empty here. Below,
        // SetValue moves it from 5 to 2 and is the one notice, as lowering the maximum to 3 leaves
        // 2 untouched.
        lives.SetRestoreTime(600);
        Assert.Empty(notices);
        lives.SetValue(2, t);
        lives.SetMaxValue(3);
        Assert.Equal([(5, 2)], notices);
        // One period of the new 600 seconds brings back the single unit missing under the new
        // maximum.
        At(t + 600);
        Assert.Equal(3, lives.NowValue);
    }

    [Fact]
    public void Raising_the_maximum_of_a_full_counter_regenerates_from_then_on()
    {
        var lives = Lives();
        lives.ChangeValue(-1);
        At(t + Restore);
        Assert.Equal(Max, lives.NowValue);

        // Full for a day: the new room fills at the restore rate, not at once.
        At(t + 86_400);
        // The stamps still sit at the refill, t + 1800. Counting from there would find 47 periods
        // and fill both new units at once, so the start has to move to now.
        lives.SetConfig(7, Restore);

        Assert.Equal(Max, lives.NowValue);
        Assert.Equal(t + 86_400, lives.RestoreStart);
        At(t + 86_400 + Restore);
        Assert.Equal(6, lives.NowValue);
    }

    /// <summary>
    /// The exact text is compared, so property names and their order are part of the saved format.
    /// Saving 100 seconds into a unit writes the original start, which is why the loaded counter
    /// has 1700 seconds to go and not 1800.
    /// </summary>
    [Fact]
    public void The_saved_object_reads_back_to_the_same_counter()
    {
        var lives = Lives();
        lives.ChangeValue(-2);
        At(t + 100);
        var json = lives.ToJson();
        Assert.Equal($$"""{"RestoreValue":3,"RestoreStart":{{t}},"RestoreEnd":{{t + 2 * Restore}}}""", json.ToString());

        var loaded = Lives();
        Assert.True(loaded.Init(JObject.Parse(json.ToString())!));

        Assert.Equal((3, t, t + 2 * Restore, Restore - 100), (loaded.NowValue, loaded.RestoreStart, loaded.RestoreEnd, loaded.RestoreNextTime));
    }

    /// <summary>
    /// Init returns false for a number out of range, but true for a missing or unreadable one,
    /// which just falls back to its default. A negative value becomes 0, while a good value beside
    /// a bad start is kept: 2 units stay and the end is t + 5400.
    /// </summary>
    [Theory]
    [InlineData("""{"RestoreValue":-3,"RestoreStart":0}""", false, 0)]
    [InlineData("""{"RestoreValue":2,"RestoreStart":-50}""", false, 2)]
    [InlineData("""{"RestoreValue":"x","RestoreStart":[1]}""", true, 0)]
    [InlineData("""{}""", true, 0)]
    public void Bad_saved_values_read_as_an_empty_counter_that_starts_regenerating_now(string saved, bool clean, int value)
    {
        var lives = Lives();

        Assert.Equal(clean, lives.Init(JObject.Parse(saved)!));

        Assert.Equal(value, lives.NowValue);
        Assert.Equal(t, lives.RestoreStart);
        Assert.Equal(t + (long)Restore * (Max - value), lives.RestoreEnd);
    }

    /// <summary>
    /// A restore time of 0 switches regeneration off, so it must not be used as a divisor or taken
    /// as an instant refill.
    /// </summary>
    [Fact]
    public void A_counter_without_a_restore_time_never_regains()
    {
        var stock = new AutoRestoreValue(3, 0, false);
        stock.ChangeValue(-2);
        At(t + 86_400);

        Assert.Equal(1, stock.NowValue);
        Assert.Equal(0, stock.RestoreNextTime);
    }

    [Fact]
    public void A_long_absence_with_a_short_restore_time_does_not_wrap_the_value()
    {
        // With one unit per second since stamp 1, about 1.7 billion units are due on top of
        // 2147483000. That sum does not fit an int, so it has to be capped before it is narrowed.
        var fast = new AutoRestoreValue(int.MaxValue - 1, 1, false);
        fast.Init(JObject.Parse("""{"RestoreValue":2147483000,"RestoreStart":1}""")!);

        Assert.Equal(int.MaxValue - 1, fast.NowValue);
    }
}
