/*
 * Pins the conversion between Gregorian dates and lunar dates for the lunar years 1901 to 2100,
 * together with its arithmetic and error messages. A month is named in two ways: FromIndex takes
 * its position in the year, where a leap month has a place of its own and shifts the later ones,
 * while From takes the shown number and never reaches the leap month. Most cases therefore use
 * 2023, which repeats month 2 at position 3, or 2020, which repeats month 4 at position 5.
 */
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

// Today reads the process-wide time source.
public class LunarDateTests
{
    /// <summary>
    /// The fixed format and invariant culture keep the machine's own calendar and date order out of
    /// the test data.
    /// </summary>
    private static DateTime Day(string iso) => DateTime.ParseExact(iso, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// In a leap year month and monthIndex part after the repeated month: 2023-03-22 is month 2 at
    /// position 3, and the next month is 3 at position 4. leapMonthOfYear is the repeated number
    /// for each date of that year, also before the leap month, and 0 in a year without one.
    /// </summary>
    [Theory]
    // New Year's days, the first and last supported dates, and the months around two leap months.
    [InlineData("2024-02-10", 2024, 1, 1, 1, false, 0, "甲辰[龙]年正月初一")]
    [InlineData("2024-02-09", 2023, 12, 13, 30, false, 2, "癸卯[免]年腊月三十")]
    [InlineData("1984-02-02", 1984, 1, 1, 1, false, 10, "甲子[鼠]年正月初一")]
    [InlineData("1901-02-19", 1901, 1, 1, 1, false, 0, "辛丑[牛]年正月初一")]
    [InlineData("2101-01-28", 2100, 12, 12, 29, false, 0, "庚申[猴]年腊月廿九")]
    [InlineData("2023-03-21", 2023, 2, 2, 30, false, 2, "癸卯[免]年二月三十")]
    [InlineData("2023-03-22", 2023, 2, 3, 1, true, 2, "癸卯[免]年闰二月初一")]
    [InlineData("2023-04-20", 2023, 3, 4, 1, false, 2, "癸卯[免]年三月初一")]
    [InlineData("2020-05-23", 2020, 4, 5, 1, true, 4, "庚子[鼠]年闰四月初一")]
    [InlineData("2020-06-21", 2020, 5, 6, 1, false, 4, "庚子[鼠]年五月初一")]
    public void A_gregorian_date_reads_as_its_lunar_date(
        string gregorian, int year, int month, int monthIndex, int day, bool leap, int leapMonthOfYear, string text)
    {
        var date = ChineseDate.From(Day(gregorian));

        Assert.Equal((year, month, monthIndex, day, leap, leapMonthOfYear),
            (date.Year, date.Month, date.MonthIndex, date.Day, date.IsLeapMonth, date.LeapMonthOfYear));
        Assert.Equal(text, date.ToString());
        Assert.Equal(Day(gregorian), date.ToDate());
        // Goes back by position, since the shown month 2 of 2023 stands for two different months.
        Assert.Equal(date, ChineseDate.FromIndex(year, monthIndex, day));
    }

    [Fact]
    public void The_time_of_day_does_not_move_the_date()
    {
        Assert.Equal(ChineseDate.From(Day("2024-02-10")), ChineseDate.From(Day("2024-02-10").AddHours(23.99)));
    }

    /// <summary>
    /// Months 1 and 2 of 2023 have 29 and 30 days, so the first day of the leap month is day 60.
    /// DayInMonth is the length of the month, not the day within it.
    /// </summary>
    [Fact]
    public void Reading_gives_the_calendar_counts_and_names()
    {
        var date = ChineseDate.From(Day("2023-03-22"));

        Assert.Equal(13, date.MonthsInYear);
        Assert.Equal(29, date.DayInMonth);
        Assert.Equal(384, date.DayInYear);
        Assert.Equal(60, date.DayOfYear);
        Assert.Equal(DayOfWeek.Wednesday, date.DayOfWeek);
        Assert.Equal("二〇二三", date.YearString);
        Assert.Equal("癸卯", date.ChineseEra);
        Assert.Equal("农历", date.CalendarName);
        Assert.Equal("闰二", date.MonthString);
        Assert.Equal("初一", date.DayString);
    }

    [Fact]
    public void Today_follows_the_game_time_source()
    {
        using (TimeSource.Use(new ManualTimeSource(new DateTime(2024, 2, 10, 8, 0, 0, DateTimeKind.Local))))
        {
            Assert.Equal(ChineseDate.From(2024, 1, 1), ChineseDate.Today);
        }
    }

    [Fact]
    public void The_range_ends_are_the_calendar_ends()
    {
        Assert.Equal(Day("1901-02-19"), ChineseDate.MinValue.ToDate());
        Assert.Equal(Day("2101-01-28"), ChineseDate.MaxValue.ToDate());
    }

    /// <summary>
    /// Minus 1 is the last month or day. For 2023 position -13 is the first month, as the leap
    /// month counts; for a month of 29 days, day -29 is the first.
    /// </summary>
    [Theory]
    [InlineData(2023, -1, -1, "2024-02-09")]
    [InlineData(2023, -13, 1, "2023-01-22")]
    [InlineData(2020, 5, -1, "2020-06-20")]
    [InlineData(2024, 12, -29, "2024-12-31")]
    public void Negative_positions_and_days_count_from_the_end(int year, int monthIndex, int day, string gregorian)
    {
        Assert.Equal(Day(gregorian), ChineseDate.FromIndex(year, monthIndex, day).ToDate());
    }

    [Theory]
    // The shown month number never picks the leap month: 2023 repeats month 2, 2020 month 4.
    [InlineData(2023, 2, 1, 2, false)]
    [InlineData(2023, 3, 1, 4, false)]
    [InlineData(2023, -1, 1, 13, false)]
    [InlineData(2020, 4, 10, 4, false)]
    [InlineData(2020, 5, 10, 6, false)]
    [InlineData(2024, 12, 1, 12, false)]
    public void A_shown_month_number_maps_to_its_position(int year, int month, int day, int monthIndex, bool leap)
    {
        var date = ChineseDate.From(year, month, day);

        Assert.Equal(monthIndex, date.MonthIndex);
        Assert.Equal(leap, date.IsLeapMonth);
        // Shown numbers run to 12 in a leap year too, so -1 is month 12, although that month sits
        // at position 13 in 2023.
        Assert.Equal(month < 0 ? month + 13 : month, date.Month);
    }

    /// <summary>
    /// The upper bound follows the year and the month: 13 positions in 2023 but 12 in 2024, 30 days
    /// in its month 2 but 29 in month 3. A negative input is answered with the negative range, and
    /// 0 with the positive one.
    /// </summary>
    [Theory]
    [InlineData(1900, 1, 1, "年份超出范围 1901 -- 2100")]
    [InlineData(2101, 1, 1, "年份超出范围 1901 -- 2100")]
    [InlineData(2023, 0, 1, "2023年，月份允许范围为 1 -- 13")]
    [InlineData(2024, 13, 1, "2024年，月份允许范围为 1 -- 12")]
    [InlineData(2023, -14, 1, "2023年，月份允许范围为 -1 -- -13")]
    [InlineData(2024, 3, 30, "日期允许范围为 1 -- 29")]
    [InlineData(2024, 2, 0, "日期允许范围为 1 -- 30")]
    [InlineData(2024, 3, -30, "日期允许范围为 -1 -- -29")]
    public void FromIndex_rejects_what_is_outside_the_year(int year, int monthIndex, int day, string message)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ChineseDate.FromIndex(year, monthIndex, day));
        // The whole message is compared, so the exception must be made without a parameter name,
        // which .NET would append to the text.
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Position 13 of 2023 is valid for FromIndex, but as a shown month it is refused, because the
    /// leap month adds no number.
    /// </summary>
    [Theory]
    [InlineData(1900, 1, 1, "年份超出范围 1901 -- 2100")]
    [InlineData(2023, 13, 1, "2023年，月份允许范围为 1 -- 12")]
    [InlineData(2023, 0, 1, "2023年，月份允许范围为 1 -- 12")]
    [InlineData(2023, -13, 1, "2023年，月份允许范围为 -1 -- -12")]
    [InlineData(2024, 1, 30, "日期允许范围为 1 -- 29")]
    public void From_a_shown_month_rejects_what_is_outside_the_year(int year, int month, int day, string message)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ChineseDate.From(year, month, day));
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// The first two are the days just outside either end of the calendar.
    /// </summary>
    [Theory]
    [InlineData("1901-02-18")]
    [InlineData("2101-01-29")]
    [InlineData("0001-01-01")]
    public void A_gregorian_date_outside_the_calendar_is_refused(string gregorian)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ChineseDate.From(Day(gregorian)));
        Assert.Equal("日期超出范围 1901-02-19(公历) -- 2101-01-28(公历)", error.Message);
    }

    /// <summary>
    /// Equality has to include the position; year, shown month and day alone would make these two
    /// the same date.
    /// </summary>
    [Fact]
    public void The_leap_month_is_a_different_date_from_the_month_it_repeats()
    {
        var leap = ChineseDate.FromIndex(2020, 5, 1);
        var ordinary = ChineseDate.FromIndex(2020, 4, 1);

        Assert.Equal(ordinary.Month, leap.Month);
        Assert.NotEqual(ordinary, leap);
        Assert.True(leap == ChineseDate.From(Day("2020-05-23")));
    }

    /// <summary>
    /// Months are counted by position, so a leap month is a step like the rest: 25 months from 2023
    /// month 1 use up 13 in 2023 and 12 in 2024 and land on 2025 month 1. A day 30 becomes 29 where
    /// the target month is shorter.
    /// </summary>
    [Theory]
    // 2024: month 2 has 30 days, month 3 has 29.
    [InlineData(2024, 2, 30, 1, 2024, 3, 29)]
    [InlineData(2024, 1, 1, -1, 2023, 13, 1)]
    [InlineData(2023, 13, 10, 1, 2024, 1, 10)]
    [InlineData(2023, 1, 15, 25, 2025, 1, 15)]
    [InlineData(2023, 2, 30, 1, 2023, 3, 29)]
    [InlineData(2020, 6, 1, -13, 2019, 5, 1)]
    public void Adding_months_counts_positions_across_years_and_cuts_the_day(
        int year, int monthIndex, int day, int months, int toYear, int toMonthIndex, int toDay)
    {
        var moved = ChineseDate.FromIndex(year, monthIndex, day).AddMonths(months);

        Assert.Equal((toYear, toMonthIndex, toDay), (moved.Year, moved.MonthIndex, moved.Day));
    }

    /// <summary>
    /// The position is looked up again in the target year. A leap month becomes the ordinary month
    /// of its number: 2023 position 3 goes to 2024 month 2. In the other direction, 2024 month 2
    /// goes to the ordinary month 2 of 2023, not its leap month.
    /// </summary>
    [Theory]
    // From 2024 to 2023 (leap month 2 at position 3): month 3 moves one position on; 2021 month 1 has 29 days.
    [InlineData(2024, 3, 1, -1, 2023, 4, 1)]
    [InlineData(2024, 2, 30, -1, 2023, 2, 30)]
    [InlineData(2023, 3, 29, 1, 2024, 2, 29)]
    [InlineData(2019, 1, 30, 2, 2021, 1, 29)]
    [InlineData(2020, 5, 29, 1, 2021, 4, 29)]
    [InlineData(2024, 3, 29, 76, 2100, 3, 29)]
    public void Adding_years_keeps_the_shown_month(int year, int monthIndex, int day, int years, int toYear, int toMonthIndex, int toDay)
    {
        var moved = ChineseDate.FromIndex(year, monthIndex, day).AddYears(years);

        Assert.Equal((toYear, toMonthIndex, toDay), (moved.Year, moved.MonthIndex, moved.Day));
    }

    /// <summary>
    /// int.MaxValue added to the year 2100 does not fit an int; it must be refused like a step of 1
    /// and not wrap round to a year that looks valid.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    [InlineData(-200)]
    public void Leaving_the_years_by_years_or_months_is_refused(int amount)
    {
        // Starts at the edge the amount points to, so even a single month or year leaves the
        // range.
        var edge = amount > 0 ? ChineseDate.From(2100, 12, 1) : ChineseDate.From(1901, 1, 1);

        Assert.Equal("年份超出范围 1901 -- 2100", Assert.Throws<ArgumentOutOfRangeException>(() => edge.AddYears(amount)).Message);
        Assert.Equal("年份超出范围 1901 -- 2100", Assert.Throws<ArgumentOutOfRangeException>(() => edge.AddMonths(amount)).Message);
    }

    /// <summary>
    /// A null target means the step must be refused. The int.MinValue row also goes beyond what
    /// DateTime can hold, and still has to give the calendar's own message.
    /// </summary>
    [Theory]
    [InlineData("2024-02-09", 1, "2024-02-10")]
    [InlineData("2024-02-10", -366, "2023-02-09")]
    [InlineData("2101-01-28", 1, null)]
    [InlineData("1901-02-19", int.MinValue, null)]
    public void Adding_days_steps_the_gregorian_date(string from, int days, string? to)
    {
        var date = ChineseDate.From(Day(from));
        if (to == null)
        {
            Assert.Equal("日期超出范围 1901-02-19(公历) -- 2101-01-28(公历)",
                Assert.Throws<ArgumentOutOfRangeException>(() => date.AddDays(days)).Message);
            return;
        }
        Assert.Equal(Day(to), date.AddDays(days).ToDate());
    }

    [Fact]
    public void Adding_nothing_gives_the_same_date()
    {
        // Position 3 of 2023 is the leap month. Going through the shown month would turn it into
        // the ordinary month 2, so a step of zero has to keep the position.
        var leap = ChineseDate.FromIndex(2023, 3, 5);

        Assert.Equal((2023, 3, 5), (leap.AddYears(0).Year, leap.AddMonths(0).MonthIndex, leap.AddDays(0).Day));
        Assert.True(leap.AddYears(0).IsLeapMonth);
    }
}
