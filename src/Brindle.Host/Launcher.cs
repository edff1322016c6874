using Brindle.Host.Hosting;

namespace Brindle.Host;

/// <summary>
/// Reads the command line and runs the host it asks for: the headless host here, or the window
/// that the executable hands in. Tests run headless games through this without any window code.
/// </summary>
public static class Launcher
{
    public const int FailureExitCode = 1;

    /// <summary>The exit code of a start refused because another game runs on the same data folder.</summary>
    public const int FolderInUseExitCode = 3;

    /// <summary>Runs the game as the arguments say. Returns the exit code.</summary>
    /// <param name="window">Runs the game in a window; null where there is none (a run without --headless is then refused).</param>
    /// <param name="notice">Shows a refused start to the player (a message box); null: standard error only.</param>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error,
        Func<CommandLineOptions, TextWriter, TextWriter, int>? window = null, IStartupNotice? notice = null)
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
            // A window would open and close again: look at the folder's lock before it opens (the
            // host takes the lock for real, so a start racing this one is still refused there).
            using (DataFolderLock.Acquire(DataFolder.Resolve(options.DataDir)))
            {
            }
            return window(options, output, error);
        }
        catch (DataFolderInUseException e)
        {
            error.WriteLine(e.Message);
            // Only a windowed start has a player who sees no terminal.
            if (!options.Headless) TryShow(notice, e.Message);
            return FolderInUseExitCode;
        }
        catch (Exception e)
        {
            error.WriteLine("Brindle Blocks stopped on an error: " + e);
            return FailureExitCode;
        }
    }

    private static void TryShow(IStartupNotice? notice, string message)
    {
        try
        {
            notice?.Show("Brindle Blocks", message);
        }
        catch (Exception)
        {
            // The sentence is on standard error already; a message box that cannot open changes nothing.
        }
    }
}
