using Brindle.Host.Hosting;

namespace Brindle.Host;

/// <summary>
/// Reads the command line and runs the host it asks for: the headless host here, or the window
/// that the executable hands in. Tests run headless games through this without any window code.
/// </summary>
public static class Launcher
{
    public const int FailureExitCode = 1;

    /// <summary>Runs the game as the arguments say. Returns the exit code.</summary>
    /// <param name="window">Runs the game in a window; null where there is none (a run without --headless is then refused).</param>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error,
        Func<CommandLineOptions, TextWriter, TextWriter, int>? window = null)
    {
        var parsed = CommandLine.Parse(args);
        if (!parsed.IsValid)
        {
            error.WriteLine(parsed.Error);
            return CommandLine.UsageExitCode;
        }

        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            output.Write(CommandLine.HelpText());
            return 0;
        }

        // SIGTERM, Ctrl+C and a closing session end the run through the quit path, which saves.
        using var signals = QuitSignals.Listen(error.WriteLine);
        try
        {
            if (options.Headless) return new HeadlessHost(options).Run(output);
            if (window == null)
            {
                error.WriteLine("This build has no game window: run it with --headless.");
                return CommandLine.UsageExitCode;
            }
            return window(options, output, error);
        }
        catch (Exception e)
        {
            error.WriteLine("Brindle Blocks stopped on an error: " + e);
            return FailureExitCode;
        }
    }
}
