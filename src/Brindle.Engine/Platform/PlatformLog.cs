using System.Collections.Concurrent;
using Brindle.Engine.Logging;

namespace Brindle.Engine.Platform;

/// <summary>
/// Error lines of the platform services. The preferences and the data folder are opened before the
/// engine exists, so their first lines (a broken file set aside, leftovers cleaned) would have no log
/// to go to: they wait here and reach the debug log as soon as an engine is made.
/// </summary>
public static class PlatformLog
{
    private static readonly ConcurrentQueue<string> Pending = new();

    public static void Error(string line)
    {
        var engine = EngineRuntime.CurrentOrNull;
        if (engine == null)
        {
            Pending.Enqueue(line);
            return;
        }
        Flush(engine.Log);
        engine.Log.Error(line);
    }

    /// <summary>Hands the waiting lines to <paramref name="log"/> (the engine does this when it is made).</summary>
    public static void Flush(DebugLog log)
    {
        while (Pending.TryDequeue(out var line)) log.Error(line);
    }
}
