using System.Diagnostics;

namespace Brindle.Tools.Package;

/// <summary>How the game is compiled into a package.</summary>
public sealed record BuildOptions
{
    /// <summary>Precompiled code (ReadyToRun); off gives the plain JIT build.</summary>
    public bool ReadyToRun { get; init; } = true;

    /// <summary>Trims the .NET libraries the game does not use (the game's own assemblies are kept
    /// whole): half the size, and the same start-up.</summary>
    public bool Trim { get; init; } = true;

    /// <summary>Keeps the .pdb files, for a build that has to be debugged.</summary>
    public bool Symbols { get; init; }
}

/// <summary>Runs dotnet publish for one runtime with the package settings of Packaging.props.</summary>
public static class Publisher
{
    public static readonly string[] Runtimes = ["linux-x64", "linux-arm64", "win-x64", "win-arm64", "osx-arm64", "osx-x64"];

    public static void Publish(string root, string rid, AppInfo app, BuildOptions options, string outputFolder)
    {
        if (Directory.Exists(outputFolder))
        {
            Directory.Delete(outputFolder, recursive: true);
        }

        var start = new ProcessStartInfo(DotnetHost()) { UseShellExecute = false, WorkingDirectory = root };
        foreach (string argument in new[]
        {
            "publish", Path.Combine(root, "src", "Brindle.Desktop", "Brindle.Desktop.csproj"),
            "-c", "Release", "-r", rid, "--self-contained", "-o", outputFolder, "-nologo", "-v", "quiet", "-nodeReuse:false",
            "-p:BrindlePackage=true",
            $"-p:Version={app.Version}",
            // Own names, not PublishReadyToRun or PublishTrimmed: a global property reaches every
            // project of the build, and the build tool LocalDb would then be compiled for this machine.
            $"-p:BrindleReadyToRun={(options.ReadyToRun ? "true" : "false")}",
            $"-p:BrindleTrim={(options.Trim ? "true" : "false")}",
            $"-p:BrindlePackageSymbols={(options.Symbols ? "true" : "false")}",
        })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet publish did not start");
        // The compilers run below normal priority (their own build nodes, which inherit it), so a
        // game or a timed test beside a package build keeps its pace.
        try
        {
            process.PriorityClass = ProcessPriorityClass.BelowNormal;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException)
        {
            Console.Error.WriteLine($"package: the build keeps normal priority ({e.Message})");
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"dotnet publish for {rid} failed with exit code {process.ExitCode}");
        }
    }

    // Under dotnet run the SDK names its own host; elsewhere dotnet is on the path.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
