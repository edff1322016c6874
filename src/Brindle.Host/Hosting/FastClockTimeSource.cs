using Brindle.Engine;
using Brindle.Plugin.Util;

namespace Brindle.Host.Hosting;

/// <summary>
/// The headless host's wall clock: it starts at a given local time and moves with the engine's
/// real time, so a game played on the fast clock sees its minutes pass (ad gaps, the new-player
/// window, midnight) exactly as a played one would, and a seeded run sees the same times every time.
/// </summary>
public sealed class FastClockTimeSource(EngineRuntime engine, DateTime start) : ITimeSource
{
    /// <summary>Where a seeded run's clock starts: a weekday morning, far from midnight.</summary>
    public static readonly DateTime SeededStart = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    /// <summary>The start plus the run's real time; at the end of the calendar the clock stands still there.</summary>
    public DateTime Now
    {
        get
        {
            var passed = TimeSpan.FromSeconds(engine.Clock.UnscaledTime);
            return passed < DateTime.MaxValue - start ? start + passed : DateTime.SpecifyKind(DateTime.MaxValue, start.Kind);
        }
    }
}
