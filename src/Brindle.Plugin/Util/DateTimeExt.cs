namespace Brindle.Plugin.Util;

/// <summary>Conversions between local date-times and the game's time stamps.</summary>
public static class DateTimeExt
{
    private static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    /// <summary>
    /// Whole seconds (truncated) from 1970-01-01 00:00:00 UTC to this date-time, which is the Unix time of
    /// that instant. An unspecified kind counts as local time.
    /// </summary>
    public static long ToTimeStamp(this DateTime local) =>
        (local.ToUniversalTime().Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    private static readonly long MinStamp = (DateTime.MinValue.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    private static readonly long MaxStamp = (DateTime.MaxValue.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The local date-time of a time stamp. Stamps come from saved files too; one beyond the
    /// calendar (before year 1 or after 9999) gives the calendar's first or last second.
    /// </summary>
    public static DateTime FromTimeStamp(long stamp) =>
        UnixEpoch.AddTicks(Math.Clamp(stamp, MinStamp, MaxStamp) * TimeSpan.TicksPerSecond).ToLocalTime();

    /// <summary>Whole days from 1970-01-01 to this local date-time, taken as it reads (no zone conversion).</summary>
    public static int ToDayStamp(this DateTime local) =>
        (int)((local.Ticks - UnixEpoch.Ticks) / TimeSpan.TicksPerDay);
}
