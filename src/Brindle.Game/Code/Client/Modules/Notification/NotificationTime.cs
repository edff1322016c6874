using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Notification;

/// <summary>
/// When a notification is due: a fixed date and time, or a number of seconds from now, or a time of
/// today. Unset parts are −1.
/// </summary>
public sealed class NotificationTime
{
    public int Hour { get; set; } = -1;
    public int Minute { get; set; } = -1;
    public int Second { get; set; } = -1;
    public int AddSecond { get; set; }
    public DateTime? Time { get; set; }

    /// <summary>
    /// <see cref="Time"/> when set; else now plus <see cref="AddSecond"/>; else today at the given time,
    /// an unset hour being the current hour and an unset minute or second 0. A time of today that has
    /// passed is kept as it is.
    /// </summary>
    public DateTime ToDateTime()
    {
        if (Time is { } fixedTime) return fixedTime;
        var now = TimeSource.Now;
        if (AddSecond != 0) return now.AddSeconds(AddSecond);
        var hour = Hour < 0 ? now.Hour : Hour;
        var minute = Minute < 0 ? 0 : Minute;
        var second = Second < 0 ? 0 : Second;
        return now.Date.AddHours(hour).AddMinutes(minute).AddSeconds(second);
    }

    /// <summary>Milliseconds since 1970-01-01 UTC of <see cref="ToDateTime"/>, the time form the native side schedules by.</summary>
    public long ToTimeMillis()
    {
        var at = ToDateTime();
        var utc = at.Kind == DateTimeKind.Utc ? at : at.ToUniversalTime();
        return (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
    }
}
