namespace Brindle.Plugin.Util;

public readonly partial struct ChineseDate
{
    /// <summary>
    /// The same shown month and day <paramref name="years"/> later; the day is cut to the month's length.
    /// A leap month lands on the ordinary month of its number.
    /// </summary>
    public ChineseDate AddYears(int years)
    {
        if (years == 0) return this;
        var year = (long)Year + years;
        if (year < MinYear || year > MaxYear) throw new ArgumentOutOfRangeException(null, YearRangeMessage);
        var target = (int)year;
        var monthIndex = IndexOfMonth(target, Month);
        return FromIndex(target, monthIndex, Math.Min(Day, Calendar.GetDaysInMonth(target, monthIndex)));
    }

    /// <summary>
    /// The date <paramref name="months"/> month positions on, leap months counted as months of their
    /// own; the day is cut to the month's length.
    /// </summary>
    public ChineseDate AddMonths(int months)
    {
        if (months == 0) return this;
        var year = Year;
        var monthIndex = (long)MonthIndex + months;
        while (monthIndex > Calendar.GetMonthsInYear(year))
        {
            monthIndex -= Calendar.GetMonthsInYear(year);
            year++;
            CheckYear(year);
        }
        while (monthIndex <= 0)
        {
            year--;
            CheckYear(year);
            monthIndex += Calendar.GetMonthsInYear(year);
        }
        var index = (int)monthIndex;
        return FromIndex(year, index, Math.Min(Day, Calendar.GetDaysInMonth(year, index)));
    }

    public ChineseDate AddDays(int days)
    {
        if (days == 0) return this;
        var date = ToDate();
        // A step past the Gregorian calendar's own ends is outside the lunar range too.
        if (days > (DateTime.MaxValue - date).TotalDays || days < -(date - DateTime.MinValue).TotalDays)
            throw new ArgumentOutOfRangeException(null, DateRangeMessage);
        return From(date.AddDays(days));
    }
}
