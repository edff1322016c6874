using System.Globalization;
using Brindle.Engine;
using Brindle.Plugin.Util;

namespace Brindle.Game.Util;

using Brindle.Game.Client;

/// <summary>
/// Small helpers shared by the whole game: time stamps (whole seconds, from the game's time source),
/// duration texts, the localization shorthand, sprite lookup, lenient parsing, the comma list format
/// and an in-place shuffle.
/// </summary>
public static partial class Utility
{
    public const int ONE_DAY_SECONDS = 86400;

    // ---- time stamps ----------------------------------------------------------------------

    public static long Stamp_TimeToStamp(DateTime local) => local.ToTimeStamp();

    public static int Stamp_TimeToDayStamp(DateTime local) => local.ToDayStamp();

    public static DateTime Stamp_StampToTime(long stamp) => DateTimeExt.FromTimeStamp(stamp);

    public static long Stamp_NowDateTime() => Stamp_TimeToStamp(TimeSource.Now);

    public static int Stamp_NowDateDay() => Stamp_TimeToDayStamp(TimeSource.Now);

    public static long Stamp_Today_00_00_00() => Stamp_Date_00_00_00(TimeSource.Now);

    public static long Stamp_Today_23_59_59() => Stamp_Date_23_59_59(TimeSource.Now);

    public static long Stamp_Date_00_00_00(DateTime local) => Stamp_TimeToStamp(local.Date);

    public static long Stamp_Date_23_59_59(DateTime local) => Stamp_TimeToStamp(local.Date.AddSeconds(ONE_DAY_SECONDS - 1));

    // ---- texts ----------------------------------------------------------------------------

    /// <summary>The text in the player's language; the text itself while there is no localization yet.</summary>
    public static string Kit_Local(string text)
    {
        var localization = Client.Inst?.Localization;
        return localization == null ? text : localization.ToLocal(text);
    }

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on or when <paramref name="isFull"/>.</summary>
    public static string Kit_NumToTime(float seconds, bool isFull) => FormatClock((long)seconds, isFull);

    public static string Kit_NumToTime(int seconds) => FormatClock(seconds, false);

    public static string Kit_NumToTime(long seconds) => FormatClock(seconds, false);

    /// <summary>A clock text below one hour, "{0}h {1}m {2}s" below one day, "{0}d {1}h {2}m" from one day on.</summary>
    public static string Kit_NumToDay(float seconds, bool isFull) => FormatDays((long)seconds, isFull);

    public static string Kit_NumToDay(int seconds, bool isFull) => FormatDays(seconds, isFull);

    public static string Kit_NumToDay(long seconds, bool isFull) => FormatDays(seconds, isFull);

    private static string FormatClock(long t, bool isFull)
    {
        var hours = t / 3600;
        var minutes = t % 3600 / 60;
        var secs = t % 60;
        var inv = CultureInfo.InvariantCulture;
        return t >= 3600 || isFull
            ? string.Format(inv, "{0:00}:{1:00}:{2:00}", hours, minutes, secs)
            : string.Format(inv, "{0:00}:{1:00}", minutes, secs);
    }

    private static string FormatDays(long t, bool isFull)
    {
        var inv = CultureInfo.InvariantCulture;
        if (t < ONE_DAY_SECONDS)
        {
            if (t < 3600) return FormatClock(t, isFull);
            return string.Format(inv, Kit_Local("{0}h {1}m {2}s"), t / 3600, t % 3600 / 60, t % 60);
        }
        return string.Format(inv, Kit_Local("{0}d {1}h {2}m"), t / ONE_DAY_SECONDS, t % ONE_DAY_SECONDS / 3600, t % 3600 / 60);
    }

    // ---- parsing and lists ----------------------------------------------------------------

    public static int TryParseInt(string? text, int def) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : def;

    /// <summary>The member whose name is exactly <paramref name="text"/>; anything else (numbers too) gives the value 0.</summary>
    public static E TryParseEnum<E>(string? text) where E : struct, Enum
    {
        if (text != null)
        {
            foreach (var name in Enum.GetNames<E>())
            {
                if (name == text) return Enum.Parse<E>(name);
            }
        }
        return default;
    }

    public static string ListToString(IEnumerable<int>? list) =>
        list == null ? "" : string.Join(",", list.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Reads the comma list format. A part that is not a number is a fault in the data: it is logged
    /// and left out, so one damaged value does not stop the rest of the state from loading.
    /// </summary>
    public static List<int> StringToList(string? text)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) list.Add(value);
            else Client.LogError("StringToList: \"" + part + "\" is not a number in \"" + text + "\"; left out");
        }
        return list;
    }

    /// <summary>
    /// Shuffles in place, every order equally likely, drawing from <paramref name="random"/> (the
    /// engine's random numbers, so a seeded run repeats).
    /// </summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = random.Next(n);
            n--;
            (list[n], list[k]) = (list[k], list[n]);
        }
    }
}
