using Brindle.Desktop.Hosting;

namespace Brindle.Desktop;

public static class Program
{
    public const int FailureExitCode = 1;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Reads the command line and runs the host it asks for. Returns the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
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

        try
        {
            return options.Headless
                ? new HeadlessHost(options).Run(output)
                : new DesktopHost(options).Run(output, error);
        }
        catch (Exception e)
        {
            error.WriteLine("Brindle Blocks stopped on an error: " + e);
            return FailureExitCode;
        }
    }
}
