using Brindle.Desktop.Hosting;
using Brindle.Host;
using Brindle.Host.Hosting;

namespace Brindle.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        ProcessMemory.LimitNativeArenas();
        return Run(args, Console.Out, Console.Error);
    }

    /// <summary>Reads the command line and runs the host it asks for, the window by default. Returns the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error) =>
        Launcher.Run(args, output, error, (options, o, e) => new DesktopHost(options).Run(o, e), new MessageBoxNotice());
}
