using System.Runtime.InteropServices;

namespace Brindle.Host.Hosting;

/// <summary>
/// The system asking the game to stop — SIGTERM (a shutdown, a service manager, <c>kill</c>), SIGINT
/// (Ctrl+C in a terminal), SIGHUP (the terminal or the session closing; on Windows the console's
/// close, logoff and shutdown) — ends the run the way closing the window does: the running host's
/// loop stops at the end of its frame and the quit path saves. The first such signal is turned
/// into that request; a second one, while the game is still on its way out, is left to end the
/// process at once, so a hung game can still be stopped.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    // How long a Windows console handler keeps the process alive for the save: Windows ends the
    // process when the handler returns, whatever it says.
    private static readonly TimeSpan WindowsGrace = TimeSpan.FromSeconds(5);

    private static readonly object Gate = new();
    private static readonly ManualResetEventSlim QuitDone = new(false);
    private static string? _received;

    private readonly List<PosixSignalRegistration> _registrations = new();

    private QuitSignals()
    {
    }

    /// <summary>Raised on the signal's own thread with the signal's name (e.g. "SIGTERM").</summary>
    public static event Action<string>? Received;

    /// <summary>The first quit signal this process got while listening, or null.</summary>
    public static string? ReceivedSignal
    {
        get
        {
            lock (Gate) return _received;
        }
    }

    /// <summary>Starts listening; disposing stops it. A signal the platform does not have is logged to <paramref name="log"/> and skipped.</summary>
    public static QuitSignals Listen(Action<string>? log = null)
    {
        var signals = new QuitSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, Handle));
            }
            catch (Exception e) when (e is PlatformNotSupportedException or IOException)
            {
                log?.Invoke($"[Host] {signal} cannot be listened for here ({e.Message}); it ends the game without saving");
            }
        }
        return signals;
    }

    /// <summary>The host has been through its quit path: a Windows handler waiting for it may let the process go.</summary>
    public static void NoteQuitFinished() => QuitDone.Set();

    private static void Handle(PosixSignalContext context)
    {
        var name = context.Signal.ToString();
        lock (Gate)
        {
            if (_received != null)
            {
                // Asked twice: the game did not get out in time, so the system's own ending goes ahead.
                context.Cancel = false;
                return;
            }
            _received = name;
        }
        context.Cancel = true;
        Received?.Invoke(name);
        if (OperatingSystem.IsWindows()) QuitDone.Wait(WindowsGrace);
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
        lock (Gate) _received = null;
        QuitDone.Reset();
    }
}
