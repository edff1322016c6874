using System.Globalization;
using System.Text;
using Brindle.Plugin.Util;

namespace Brindle.Client.Modules;

/// <summary>
/// The day of the daily challenge and everything drawn from it. The day is the UTC date, so every
/// player in the world plays the same game at the same moment; its seed is a fixed hash of the date's
/// text (FNV-1a), not the runtime's string hash, which changes from one process to the next.
/// </summary>
public static class DailyChallenge
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The folder of the data folder that keeps each day's record.</summary>
    public const string RecordFolder = "daily";

    /// <summary>Today's challenge, by the game's time source (never the wall clock directly).</summary>
    public static DateOnly Today => DayOf(TimeSource.Now);

    /// <summary>The UTC date of a moment of the game's clock (local or unspecified times count as local).</summary>
    public static DateOnly DayOf(DateTime now) => DateOnly.FromDateTime(now.ToUniversalTime());

    public static string Text(DateOnly day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateOnly day) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>The seed of a day's game: FNV-1a (32 bits) of "yyyy-mm-dd".</summary>
    public static int SeedOf(DateOnly day)
    {
        const uint offsetBasis = 2166136261;
        const uint prime = 16777619;
        var hash = offsetBasis;
        foreach (var b in Encoding.ASCII.GetBytes(Text(day)))
        {
            hash ^= b;
            hash *= prime;
        }
        return unchecked((int)hash);
    }

    /// <summary>Where the day's record is kept in the data folder ("daily/2027-01-02.jsonl").</summary>
    public static string RecordName(DateOnly day) => RecordFolder + "/" + Text(day) + ".jsonl";
}
