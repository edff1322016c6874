using System.Collections.Concurrent;
using Brindle.Engine.Logging;

namespace Brindle.Engine.Platform;

/// <summary>
/// Error lines of the platform services. The preferences and the data folder are opened before the
/// engine exists, so their first lines (a broken file set aside, leftovers cleaned) would have no log
/// to go to: they wait here and reach the debug log as soon as an engine is made in the same flow
/// of control (a host opening its data folder, a test), never another run's log.
/// </summary>
public static class PlatformLog
{
    private static readonly AsyncLocal<ConcurrentQueue<string>?> pending = new();

    private static ConcurrentQueue<string> Pending => pending.Value ??= new ConcurrentQueue<string>();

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
        if (pending.Value is not { } lines) return;
        while (lines.TryDequeue(out var line)) log.Error(line);
    }
}
