/*
 * Starts the game as a child dotnet process and collects its two output streams line by line. The
 * stream callbacks arrive on other threads and go through Keep, which shares one lock with the
 * properties that read the text. Disposing kills a process that is still running.
 */
using System.Diagnostics;
using System.Text;

namespace Brindle.Tools.Soak;

/// <summary>One run of the built game ("dotnet Brindle.Desktop.dll --headless ..."), its output kept.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();
    private readonly object _gate = new();
    /// <summary>
    /// Starts at construction time, so Quiet has a meaning before the first line arrives.
    /// </summary>
    private DateTime _lastOutput = DateTime.UtcNow;

    public GameRun(string gameDll, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(gameDll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_error, e.Data);
        _process.Start();
        // Both streams are drained all along; otherwise a full pipe could block the child.
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output
    {
        get { lock (_gate) return _output.ToString(); }
    }

    public string Error
    {
        get { lock (_gate) return _error.ToString(); }
    }

    /// <summary>Time since the last line of output.</summary>
    public TimeSpan Quiet
    {
        get { lock (_gate) return DateTime.UtcNow - _lastOutput; }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Throws while the process is still running, so read it only after Wait returned true or after
    /// Kill.
    /// </summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>Waits for the end; false when it did not come in time.</summary>
    public bool Wait(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return false;
        // The timed wait can return before the last lines are delivered; this one also waits for
        // the end of both streams.
        _process.WaitForExit();
        return true;
    }

    /// <summary>kill -9: the process gets no chance to save or clean up.</summary>
    public void Kill()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
        }
        // Killing is asynchronous; KillSoak reads the save files right after this returns, so the
        // process must be gone.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Keep(StringBuilder into, string? line)
    {
        // Null marks the end of a stream, not a line, and must not reset Quiet.
        if (line == null) return;
        lock (_gate)
        {
            into.AppendLine(line);
            _lastOutput = DateTime.UtcNow;
        }
    }
}
