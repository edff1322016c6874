using System.Diagnostics;
using System.Text;

namespace Brindle.Desktop.Tests;

/// <summary>The built game run as its own process without a window ("dotnet Brindle.Desktop.dll --headless ...").</summary>
public sealed class HeadlessProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();

    public HeadlessProcess(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindle.Desktop.dll"));
        start.ArgumentList.Add("--headless");
        foreach (var arg in args) start.ArgumentList.Add(arg);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_error, e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public string Error
    {
        get { lock (_error) return _error.ToString(); }
    }

    /// <summary>The exit code once the run ended by itself.</summary>
    /// <exception cref="TimeoutException">It did not end in time (it is killed).</exception>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            Kill();
            throw new TimeoutException($"The headless game did not end within {timeout}\n{Output}\n{Error}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends a signal by name (STOP, CONT) through the system's kill command.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>kill -9: no quit path, no clean-up.</summary>
    public void Kill()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
        }
        _process.WaitForExit();
    }

    /// <summary>Runs the game to its end and gives back its exit code and both outputs.</summary>
    public static (int Code, string Output, string Error) Run(TimeSpan timeout, params string[] args)
    {
        using var run = new HeadlessProcess(args);
        var code = run.WaitForExit(timeout);
        return (code, run.Output, run.Error);
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static void Keep(StringBuilder into, string? line)
    {
        if (line == null) return;
        lock (into) into.AppendLine(line);
    }
}
