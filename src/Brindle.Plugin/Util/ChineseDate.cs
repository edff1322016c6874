using System.Globalization;
using System.Text;

namespace Brindle.Plugin.Util;

/// <summary>
/// A date of the traditional Chinese calendar with its Chinese display names. The calendar arithmetic
/// is the platform's <see cref="ChineseLunisolarCalendar"/>, which covers lunar years 1901 to 2100.
/// </summary>
/// <remarks>
/// A month has two numbers: <see cref="MonthIndex"/>, its position in the year (1–13 in a year with a
/// leap month), and <see cref="Month"/>, the number people read (1–12), which a leap month shares with
/// the month it repeats.
/// </remarks>
public readonly partial struct ChineseDate : IEquatable<ChineseDate>
{
    public const string MONTHSTRING = "正二三四五六七八九十冬腊";
    public const string DAYSTRING = "初一初二初三初四初五初六初七初八初九初十十一十二十三十四十五十六十七十八十九二十廿一廿二廿三廿四廿五廿六廿七廿八廿九三十";
    public const string CELESTIAL_STEMS = "甲乙丙丁戊己庚辛壬癸";
    public const string TERRESTRIAL_BRANCHS = "子丑寅卯辰巳午未申酉戌亥";
    public const string ANIMAL_SIGNS = "鼠牛虎免龙蛇马羊猴鸡狗猪";
    public const string DIGITALS = "〇一二三四五六七八九";

    public const int MinYear = 1901;
    public const int MaxYear = 2100;

    internal const string DateRangeMessage = "日期超出范围 1901-02-19(公历) -- 2101-01-28(公历)";
    internal const string YearRangeMessage = "年份超出范围 1901 -- 2100";

    private static readonly ChineseLunisolarCalendar Calendar = new();

    private ChineseDate(int year, int monthIndex, int day)
    {
        Year = year;
        MonthIndex = monthIndex;
        Day = day;
        var leapIndex = Calendar.GetLeapMonth(year);
        IsLeapMonth = leapIndex == monthIndex;
        Month = leapIndex > 0 && monthIndex >= leapIndex ? monthIndex - 1 : monthIndex;
        LeapMonthOfYear = Math.Max(0, leapIndex - 1);
    }

    public int Year { get; }

    /// <summary>The month number as shown (1–12); a leap month carries the number of the month it repeats.</summary>
    public int Month { get; }

    /// <summary>The month's position in the year (1–12, or 1–13 in a year with a leap month).</summary>
    public int MonthIndex { get; }

    public int Day { get; }

    public bool IsLeapMonth { get; }

    /// <summary>The month number that is repeated this year, 0 when the year has no leap month.</summary>
    public int LeapMonthOfYear { get; }

    public static ChineseDate Today => From(TimeSource.Now);

    public static ChineseDate MinValue => From(Calendar.MinSupportedDateTime);

    public static ChineseDate MaxValue => From(Calendar.MaxSupportedDateTime);

    /// <summary>The lunar date of a Gregorian date (its time of day is ignored).</summary>
    public static ChineseDate From(DateTime date)
    {
        if (date < Calendar.MinSupportedDateTime || date > Calendar.MaxSupportedDateTime)
            throw new ArgumentOutOfRangeException(null, DateRangeMessage);
        return new ChineseDate(Calendar.GetYear(date), Calendar.GetMonth(date), Calendar.GetDayOfMonth(date));
    }

    /// <summary>
    /// The date at a month position of <paramref name="year"/>. A negative position or day counts from
    /// the end: month −1 is the year's last month, day −1 the month's last day.
    /// </summary>
    public static ChineseDate FromIndex(int year, int monthIndex, int day)
    {
        CheckYear(year);
        var months = Calendar.GetMonthsInYear(year);
        if (monthIndex == 0 || monthIndex > months)
            throw new ArgumentOutOfRangeException(null, $"{year}年，月份允许范围为 1 -- {months}");
        if (monthIndex < -months)
            throw new ArgumentOutOfRangeException(null, $"{year}年，月份允许范围为 -1 -- {-months}");
        if (monthIndex < 0) monthIndex += months + 1;
        return AtDay(year, monthIndex, day);
    }

    /// <summary>
    /// The date in the month numbered <paramref name="month"/> as shown (−1 is month 12). In a year with
    /// a leap month this picks the ordinary month of that number, never the leap month.
    /// </summary>
    public static ChineseDate From(int year, int month, int day)
    {
        CheckYear(year);
        if (month == 0 || month > 12)
            throw new ArgumentOutOfRangeException(null, $"{year}年，月份允许范围为 1 -- 12");
        if (month < -12)
            throw new ArgumentOutOfRangeException(null, $"{year}年，月份允许范围为 -1 -- -12");
        if (month < 0) month += 13;
        return AtDay(year, IndexOfMonth(year, month), day);
    }

    private static ChineseDate AtDay(int year, int monthIndex, int day)
    {
        var days = Calendar.GetDaysInMonth(year, monthIndex);
        if (day == 0 || day > days)
            throw new ArgumentOutOfRangeException(null, $"日期允许范围为 1 -- {days}");
        if (day < -days)
            throw new ArgumentOutOfRangeException(null, $"日期允许范围为 -1 -- {-days}");
        if (day < 0) day += days + 1;
        return new ChineseDate(year, monthIndex, day);
    }

    // The position of the ordinary month shown as `month`: one further on once the leap month has passed.
    private static int IndexOfMonth(int year, int month)
    {
        var leapIndex = Calendar.GetLeapMonth(year);
        return leapIndex > 0 && month >= leapIndex ? month + 1 : month;
    }

    private static void CheckYear(int year)
    {
        if (year < MinYear || year > MaxYear) throw new ArgumentOutOfRangeException(null, YearRangeMessage);
    }

    public DateTime ToDate() => Calendar.ToDateTime(Year, MonthIndex, Day, 0, 0, 0, 0);

    public DayOfWeek DayOfWeek => ToDate().DayOfWeek;

    public int DayOfYear => Calendar.GetDayOfYear(ToDate());

    /// <summary>Days in this month.</summary>
    public int DayInMonth => Calendar.GetDaysInMonth(Year, MonthIndex);

    /// <summary>Days in this year.</summary>
    public int DayInYear => Calendar.GetDaysInYear(Year);

    /// <summary>12, or 13 in a year with a leap month.</summary>
    public int MonthsInYear => Calendar.GetMonthsInYear(Year);

    public string CelestialStem => CELESTIAL_STEMS[(Year - 4) % 10].ToString();

    public string TerrestrialBranch => TERRESTRIAL_BRANCHS[(Year - 4) % 12].ToString();

    /// <summary>The year's name in the sixty-year cycle, stem then branch (甲子).</summary>
    public string ChineseEra => CelestialStem + TerrestrialBranch;

    public string AnimalSign => ANIMAL_SIGNS[(Year - 4) % 12].ToString();

    public string MonthString => (IsLeapMonth ? "闰" : "") + MONTHSTRING[Month - 1];

    public string DayString => DAYSTRING.Substring(2 * (Day - 1), 2);

    /// <summary>The year's digits written in Chinese numerals (二〇二四).</summary>
    public string YearString
    {
        get
        {
            var text = new StringBuilder(4);
            foreach (var digit in Year.ToString("D4", CultureInfo.InvariantCulture)) text.Append(DIGITALS[digit - '0']);
            return text.ToString();
        }
    }

    public string CalendarName => "农历";

    public override string ToString() => ChineseEra + "[" + AnimalSign + "]年" + MonthString + "月" + DayString;

    // The leap month and the month it repeats share a number, so the leap mark takes part in equality.
    public bool Equals(ChineseDate other) =>
        Year == other.Year && Month == other.Month && IsLeapMonth == other.IsLeapMonth && Day == other.Day;

    public override bool Equals(object? obj) => obj is ChineseDate other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Year, Month, IsLeapMonth, Day);

    public static bool operator ==(ChineseDate left, ChineseDate right) => left.Equals(right);

    public static bool operator !=(ChineseDate left, ChineseDate right) => !left.Equals(right);
}
