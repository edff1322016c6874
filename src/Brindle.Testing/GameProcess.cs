using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Brindle.Testing;

/// <summary>
/// The built game run as its own process ("dotnet Brindle.Desktop.dll ..."), both outputs kept as
/// they come. Tests and the soak tool start it, stop it with a signal or kill it outright.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();
    private readonly object _gate = new();

    public GameProcess(string gameDll, IEnumerable<string> args, string? workingDirectory = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        start.ArgumentList.Add(gameDll);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_error, e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The game beside the running assembly (a test's output folder holds it), without a window.</summary>
    public static GameProcess Headless(params string[] args) =>
        new(Path.Combine(AppContext.BaseDirectory, "Brindle.Desktop.dll"), ["--headless", .. args], AppContext.BaseDirectory);

    /// <summary>Runs the game without a window to its end and gives back its exit code and both outputs.</summary>
    public static (int Code, string Output, string Error) RunHeadless(TimeSpan timeout, params string[] args)
    {
        using var run = Headless(args);
        var code = run.WaitForExit(timeout);
        return (code, run.Output, run.Error);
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

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>Waits for the end; false when it did not come in time.</summary>
    public bool Wait(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return false;
        // Once more without a limit, so both outputs are read to their ends.
        _process.WaitForExit();
        return true;
    }

    /// <summary>The exit code once the run ended by itself.</summary>
    /// <exception cref="TimeoutException">It did not end in time (it is killed).</exception>
    public int WaitForExit(TimeSpan timeout)
    {
        if (Wait(timeout)) return _process.ExitCode;
        Kill();
        throw new TimeoutException($"The game did not end within {timeout}\n{Output}\n{Error}");
    }

    /// <summary>Sends a signal by name (STOP, CONT, TERM) through the system's kill command.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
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
            // It was never started or is already gone.
        }
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Keep(StringBuilder into, string? line)
    {
        if (line == null) return;
        lock (_gate) into.AppendLine(line);
    }
}
