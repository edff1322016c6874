/*
 * Pins down the small shared helpers: time texts, forgiving parsers, the comma list format, time
 * stamps and the shuffle. Most are called directly with plain values. Tests that need the engine's
 * log or its seeded random source start a host without a client, and the stamp test replaces the
 * clock for its own duration.
 */
using Brindle.Game.Core;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Util;

public class UtilityTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.9 gives 00:59. Hours appear from 3600 seconds on
    /// or when isFull asks for them, and they do not roll over into days: 360000 / 3600 = 100
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(59.9f, false, "00:59")]
    [InlineData(3600f, false, "01:00:00")]
    [InlineData(0f, true, "00:00:00")]
    [InlineData(0f, false, "00:00")]
    [InlineData(0.5f, false, "00:00")]
    [InlineData(61f, false, "01:01")]
    [InlineData(5f, true, "00:00:05")]
    [InlineData(3599f, false, "59:59")]
    [InlineData(3661f, false, "01:01:01")]
    [InlineData(360000f, false, "100:00:00")]
    public void Kit_NumToTime(float seconds, bool isFull, string expected)
    {
        Assert.Equal(expected, Utility.Kit_NumToTime(seconds, isFull));
        // The int and long overloads are called without the flag, so they are compared only on
        // rows where isFull is false and the seconds are whole.
        if (!isFull && seconds == MathF.Floor(seconds))
        {
            Assert.Equal(expected, Utility.Kit_NumToTime((int)seconds));
            Assert.Equal(expected, Utility.Kit_NumToTime((long)seconds));
        }
    }

    /// <summary>
    /// From one day on the seconds are dropped: 90061 = 86400 + 3600 + 60 + 1 reads 1d 1h 1m. From
    /// an hour up to a day it shows hours, minutes and seconds, and below an hour it falls back to
    /// the clock form.
    /// </summary>
    [Theory]
    [InlineData(90061, false, "1d 1h 1m")]
    [InlineData(86400, false, "1d 0h 0m")]
    [InlineData(86399, false, "23h 59m 59s")]
    [InlineData(3600, false, "1h 0m 0s")]
    [InlineData(3599, false, "59:59")]
    [InlineData(59, true, "00:00:59")]
    [InlineData(0, true, "00:00:00")]
    [InlineData(10 * 86400 + 5 * 3600 + 7 * 60 + 9, true, "10d 5h 7m")]
    public void Kit_NumToDay(long seconds, bool isFull, string expected)
    {
        Assert.Equal(expected, Utility.Kit_NumToDay(seconds, isFull));
        Assert.Equal(expected, Utility.Kit_NumToDay((int)seconds, isFull));
        // The added fraction must be cut off: rounding 86399.75 up would turn 23h 59m 59s into 1d
        // 0h 0m.
        Assert.Equal(expected, Utility.Kit_NumToDay(seconds + 0.75f, isFull));
    }

    [Fact]
    public void Kit_Local_gives_the_text_unchanged_while_there_is_no_client()
    {
        // The client instance is static, so this precondition is checked first; with a client
        // present the next line would test something else.
        Assert.Null(Brindle.Game.Client.Client.Inst);
        Assert.Equal("{0}d {1}h {2}m", Utility.Kit_Local("{0}d {1}h {2}m"));
    }

    /// <summary>
    /// Whatever is not a whole int gives the default, including 2147483648, which is one past the
    /// largest int.
    /// </summary>
    [Theory]
    [InlineData("12", 0, 12)]
    [InlineData("-5", 0, -5)]
    [InlineData("abc", 7, 7)]
    [InlineData("", 7, 7)]
    [InlineData(null, 7, 7)]
    [InlineData("2147483648", 7, 7)]
    [InlineData("1.5", 7, 7)]
    public void TryParseInt(string? text, int def, int expected) => Assert.Equal(expected, Utility.TryParseInt(text, def));

    /// <summary>
    /// Enum.TryParse by itself would accept numbers and comma-separated names; here both count as
    /// no match and give Guide, as does a wrong letter case.
    /// </summary>
    [Theory]
    [InlineData("Normal", GameLevelType.Normal)]
    [InlineData("Random", GameLevelType.Random)]
    [InlineData("normal", GameLevelType.Guide)]
    [InlineData("1", GameLevelType.Guide)]
    [InlineData("2", GameLevelType.Guide)]
    [InlineData("Normal,Random", GameLevelType.Guide)]
    [InlineData("", GameLevelType.Guide)]
    [InlineData(null, GameLevelType.Guide)]
    public void TryParseEnum_matches_names_exactly(string? text, GameLevelType expected) =>
        Assert.Equal(expected, Utility.TryParseEnum<GameLevelType>(text));

    /// <summary>
    /// The empty list and the empty text must map to each other, so reading "" may not yield a
    /// single damaged part.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 10 }, "3,10")]
    [InlineData(new int[0], "")]
    [InlineData(new[] { -1 }, "-1")]
    [InlineData(new[] { 0, 0, 2147483647 }, "0,0,2147483647")]
    public void The_comma_list_format_reads_back_what_it_writes(int[] list, string text)
    {
        Assert.Equal(text, Utility.ListToString(list.ToList()));
        Assert.Equal(list, Utility.StringToList(text));
    }

    [Fact]
    public void StringToList_of_a_missing_text_is_empty_and_a_damaged_part_is_logged_and_left_out()
    {
        // StringToList takes no engine, yet its error is read from this host's log, so the host
        // must exist before the call.
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        Assert.Empty(Utility.StringToList(null));
        Assert.Equal("", Utility.ListToString(null));

        Assert.Equal([3, 5], Utility.StringToList("3,x,5"));
        Assert.Contains(host.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("\"x\""));
    }

    [Fact]
    public void Time_stamps_count_whole_seconds_and_days_from_1970_in_local_time()
    {
        // The extra 900 ms show that stamps drop the part of a second: converting back gives the
        // time without them.
        var now = new DateTime(2024, 3, 14, 10, 20, 30, DateTimeKind.Local).AddMilliseconds(900);
        // The fixed clock stays in force until the end of the method, which keeps the "now" and
        // "today" stamps comparable with the value above.
        using var _ = TimeSource.Use(new ManualTimeSource(now));
        var unix = new DateTimeOffset(now).ToUnixTimeSeconds();

        Assert.Equal(unix, Utility.Stamp_NowDateTime());
        Assert.Equal(unix, Utility.Stamp_TimeToStamp(now));
        Assert.Equal(now.AddMilliseconds(-900), Utility.Stamp_StampToTime(unix));
        // Days are counted between local calendar dates, so the time of day has no influence.
        Assert.Equal((new DateTime(2024, 3, 14) - new DateTime(1970, 1, 1)).Days, Utility.Stamp_NowDateDay());
        Assert.Equal(new DateTimeOffset(now.Date).ToUnixTimeSeconds(), Utility.Stamp_Today_00_00_00());
        Assert.Equal(new DateTimeOffset(now.Date.AddHours(23).AddMinutes(59).AddSeconds(59)).ToUnixTimeSeconds(), Utility.Stamp_Today_23_59_59());
        Assert.Equal(Utility.Stamp_Today_00_00_00(), Utility.Stamp_Date_00_00_00(now.Date.AddHours(23.99)));
        Assert.Equal(Utility.Stamp_TimeToDayStamp(now), Utility.Stamp_TimeToDayStamp(now.Date));
        Assert.Equal(Utility.Stamp_TimeToDayStamp(now) + 1, Utility.Stamp_TimeToDayStamp(now.Date.AddDays(1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffle_of_a_list_too_short_to_move_draws_nothing(int count)
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false, Seed = 7 });
        var list = Enumerable.Range(40, count).ToList();

        Utility.Shuffle(list, host.Engine.Random);

        Assert.Equal(Enumerable.Range(40, count), list);
        // A fresh generator with the same seed gives its first number here, so equality proves the
        // shuffle took none from the engine's source.
        Assert.Equal(new Random(7).Next(), host.Engine.Random.Next());
    }

    /// <summary>
    /// Three items have 3! = 6 orders, so 6000 shuffles should give about 1000 of each. The allowed
    /// 150 either way is about five standard deviations, and the fixed seed makes the outcome
    /// repeatable.
    /// </summary>
    [Fact]
    public void Shuffle_gives_every_order_about_equally_often()
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false, Seed = 99 });
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var list = new List<char> { 'a', 'b', 'c' };
            Utility.Shuffle(list, host.Engine.Random);
            var key = new string(list.ToArray());
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }
}
