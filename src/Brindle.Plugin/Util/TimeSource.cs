namespace Brindle.Plugin.Util;

/// <summary>Where the game's time stamps take "now" from (local time).</summary>
public interface ITimeSource
{
    DateTime Now { get; }
}

/// <summary>
/// The one time source behind every time stamp of the game: the device clock unless a test or a host
/// puts another in its place. The replacement holds for the flow of control that made it (and what
/// it starts), so two runs side by side (two tests) each keep their own clock.
/// </summary>
public static class TimeSource
{
    private static readonly AsyncLocal<ITimeSource?> s_current = new();

    /// <summary>The device clock.</summary>
    public static ITimeSource Device => DeviceTimeSource.Instance;

    public static ITimeSource Current
    {
        get => s_current.Value ?? DeviceTimeSource.Instance;
        set => s_current.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Shortcut for <c>Current.Now</c>.</summary>
    public static DateTime Now => Current.Now;

    /// <summary>
    /// Puts <paramref name="source"/> in place until the returned handle is disposed, which brings back
    /// the source that was current before.
    /// </summary>
    public static IDisposable Use(ITimeSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var previous = s_current.Value;
        s_current.Value = source;
        return new Restore(previous);
    }

    private sealed class Restore(ITimeSource? previous) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            s_current.Value = previous;
        }
    }

    private sealed class DeviceTimeSource : ITimeSource
    {
        public static readonly DeviceTimeSource Instance = new();

        public DateTime Now => DateTime.Now;
    }
}

/// <summary>A clock that moves only when told to, for tests and replays.</summary>
public sealed class ManualTimeSource : ITimeSource
{
    public ManualTimeSource(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
