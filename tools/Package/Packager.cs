using System.Diagnostics;

namespace Brindle.Tools.Package;

/// <summary>One runtime from publish to archive: what every platform shares.</summary>
public static class Packager
{
    /// <summary>Publishes, lays out, checks and writes the package for one runtime; answers the archive's path.</summary>
    /// <param name="publishFolder">Where the build is published first; out/publish/RID when not given.</param>
    public static string Build(string root, string rid, AppInfo app, BuildOptions options, string packagesFolder, string? publishFolder = null)
    {
        string publish = publishFolder ?? Path.Combine(root, "out", "publish", rid);
        Publisher.Publish(root, rid, app, options, publish);
        Directory.CreateDirectory(packagesFolder);
        var files = Contents.Select(publish, options.Symbols);
        string icons = Path.Combine(root, "src", "Brindle.Desktop", "Packaging", "icons");
        string name = $"{AppInfo.Executable}-{app.Version}-{rid}";

        if (rid.StartsWith("linux", StringComparison.Ordinal))
        {
            string file = Path.Combine(packagesFolder, name + ".tar.gz");
            LinuxPackage.Build(publish, files, icons, app, ReleaseDate(root), name).WriteTarGz(file);
            return file;
        }

        if (rid.StartsWith("win", StringComparison.Ordinal))
        {
            WindowsPackage.Check(Path.Combine(publish, "Brindle.Desktop.exe"));
            string file = Path.Combine(packagesFolder, name + ".zip");
            WindowsPackage.Build(publish, files, AppInfo.Executable).WriteZip(file);
            return file;
        }

        string zip = Path.Combine(packagesFolder, name + ".zip");
        MacPackage.Build(publish, files, icons, app).WriteZip(zip);
        return zip;
    }

    // The release's date for AppStream: the day of the commit being packed, so a rebuild says the same.
    private static string ReleaseDate(string root)
    {
        try
        {
            var start = new ProcessStartInfo("git") { RedirectStandardOutput = true, UseShellExecute = false, WorkingDirectory = root };
            foreach (string a in new[] { "log", "-1", "--format=%cs" })
            {
                start.ArgumentList.Add(a);
            }

            using var git = Process.Start(start);
            string? day = git?.StandardOutput.ReadToEnd().Trim();
            git?.WaitForExit();
            if (git?.ExitCode == 0 && DateOnly.TryParseExact(day, "yyyy-MM-dd", out _))
            {
                return day!;
            }
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No git here (a source download): today's date will do.
        }

        return DateTime.UtcNow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    }
}
