/*
 * Lets a test run the game as a separate process and collect its exit code and both output
 * streams. The attributes settle in their constructors whether a test is skipped: only when no
 * window can be opened and REQUIRE_WINDOW is not 1, so with that variable set the test runs and
 * has to fail by itself. Run picks its launch command from the same checks, which read the
 * environment again at each access.
 */
using System.Diagnostics;

namespace Brindle.Desktop.Tests;

/// <summary>
/// Starts the built game executable with a real window: on the display there is, or under a
/// virtual one (xvfb-run) when there is none.
/// </summary>
public static class WindowRun
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? XvfbRun => FindOnPath("xvfb-run");

    public static bool CanOpenWindow => HasDisplay || XvfbRun != null;

    public static bool WindowRequired => Environment.GetEnvironmentVariable("REQUIRE_WINDOW") == "1";

    public static (int ExitCode, string Output, string Error) Run(IEnumerable<string> gameArgs, TimeSpan timeout)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Brindle.Desktop.dll");
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (HasDisplay)
        {
            start.FileName = "dotnet";
        }
        else
        {
            // Without a display the started program is xvfb-run, and the dotnet command line
            // becomes its trailing arguments.
            start.FileName = XvfbRun ?? throw new InvalidOperationException("No display and no xvfb-run: the window cannot be opened");
            // With -a xvfb-run picks a free server number, so runs side by side do not collide; -s
            // hands the next argument, as one string, to the virtual server.
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1280x1024x24");
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(game);
        foreach (var arg in gameArgs) start.ArgumentList.Add(arg);

        using var process = Process.Start(start)!;
        // Both reads start before the wait: a child that fills a redirected pipe nobody drains
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Under xvfb-run the game is a descendant of the started process, so the whole tree
            // has to go.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game window did not finish within {timeout}");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            // An empty entry would leave the bare name, which File.Exists looks up in the current
            // directory.
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A test that needs the real window: skipped without a display, unless REQUIRE_WINDOW=1 makes it a failure.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowRun.CanOpenWindow && !WindowRun.WindowRequired)
            Skip = "No display and no xvfb-run; set REQUIRE_WINDOW=1 to make this a failure";
    }
}

/// <summary>A table of cases that need the real window, skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowRun.CanOpenWindow && !WindowRun.WindowRequired)
            Skip = "No display and no xvfb-run; set REQUIRE_WINDOW=1 to make this a failure";
    }
}
