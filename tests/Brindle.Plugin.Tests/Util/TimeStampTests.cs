/*
 * Pins the conversions between DateTime and Unix stamps in whole seconds, and the day stamp
 * counted from 1970-01-01. Instants are written with an offset and turned into local time, so the
 * expected numbers hold in every time zone.
 */
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

public class TimeStampTests
{
    /// <summary>
    /// Fractions are dropped, not rounded: 0.999 seconds after the epoch is still 0.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:00Z", 0L)]
    [InlineData("1970-01-01T00:00:00.999Z", 0L)]
    [InlineData("2025-01-31T18:04:05+08:00", 1738317845L)]
    [InlineData("2024-07-01T12:00:00-04:00", 1719849600L)]
    public void A_local_date_time_gives_the_unix_time_of_its_instant(string instant, long expected)
    {
        var moment = DateTimeOffset.Parse(instant, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(expected, moment.LocalDateTime.ToTimeStamp());
        Assert.Equal(expected, moment.UtcDateTime.ToTimeStamp());
        // A time of unspecified kind is taken as local, not as UTC.
        Assert.Equal(expected, DateTime.SpecifyKind(moment.LocalDateTime, DateTimeKind.Unspecified).ToTimeStamp());
    }

    [Fact]
    public void A_stamp_converts_back_to_the_same_local_time()
    {
        var local = new DateTime(2025, 3, 9, 10, 30, 15, DateTimeKind.Local);

        Assert.Equal(local, DateTimeExt.FromTimeStamp(local.ToTimeStamp()));
        Assert.Equal(DateTimeKind.Local, DateTimeExt.FromTimeStamp(0).Kind);
    }

    /// <summary>
    /// Days follow the local date, not the UTC instant: 23:59:59 on the first day is 0, and an hour
    /// later it is 1.
    /// </summary>
    [Theory]
    [InlineData(1970, 1, 1, 23, 0)]
    [InlineData(1970, 1, 2, 0, 1)]
    [InlineData(2025, 1, 31, 23, 20119)]
    public void A_day_stamp_counts_whole_days_of_the_local_date(int year, int month, int day, int hour, int expected)
    {
        Assert.Equal(expected, new DateTime(year, month, day, hour, 59, 59, DateTimeKind.Local).ToDayStamp());
    }

    /// <summary>
    /// 253402300799 is the last second of the year 9999 in UTC. Stamps beyond either end are held
    /// at that end and do not throw.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 9999)]
    [InlineData(253402300799L + 1, 9999)]
    [InlineData(long.MinValue, 1)]
    public void A_stamp_beyond_the_calendar_gives_its_end(long stamp, int year)
    {
        Assert.InRange(DateTimeExt.FromTimeStamp(stamp).Year, year - 1, year);
    }
}
