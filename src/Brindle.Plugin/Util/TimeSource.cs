namespace Brindle.Plugin.Util;

/// <summary>Where the game's time stamps take "now" from (local time).</summary>
public interface ITimeSource
{
    DateTime Now { get; }
}

/// <summary>
/// The one time source behind every time stamp of the game: the device clock unless a test or a host
/// puts another in its place.
/// </summary>
public static class TimeSource
{
    private static volatile ITimeSource s_current = DeviceTimeSource.Instance;

    /// <summary>The device clock.</summary>
    public static ITimeSource Device => DeviceTimeSource.Instance;

    public static ITimeSource Current
    {
        get => s_current;
        set => s_current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Shortcut for <c>Current.Now</c>.</summary>
    public static DateTime Now => s_current.Now;

    /// <summary>
    /// Puts <paramref name="source"/> in place until the returned handle is disposed, which brings back
    /// the source that was current before. The source is process-wide: tests that replace it must not
    /// run in parallel with tests that read it.
    /// </summary>
    public static IDisposable Use(ITimeSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var previous = s_current;
        s_current = source;
        return new Restore(previous);
    }

    private sealed class Restore(ITimeSource previous) : IDisposable
    {
        private ITimeSource? _previous = previous;

        public void Dispose()
        {
            if (_previous is not null)
            {
                s_current = _previous;
                _previous = null;
            }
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
