/*
 * Runs the real packager for Linux, Windows and macOS and inspects the archives it returns. The
 * Linux package is also unpacked, installed into a made-up home, played and uninstalled, which
 * needs a matching machine; the two zips are only read. Both tests share the checks that no tool,
 * symbol or SQL file got in and that the packed resources equal the source tree. Everything is
 * written below one temporary folder, and programs are started through Run with an almost empty
 * environment.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Brindle.Tools.Package;

namespace Brindle.Package.Tests;

/// <summary>Builds real packages and looks inside them as a player's machine would.</summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// Found once for the class. If the search throws, it surfaces as a TypeInitializationException
    /// with the real message inside.
    /// </summary>
    private static readonly string Root = FindRoot();
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder, and Dispose removes
    /// it with the packages, publish output and fake home inside.
    /// </summary>
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("brindle-package-");

    public void Dispose() => _temp.Delete(recursive: true);

    [Fact]
    public void The_linux_tarball_holds_the_game_and_its_resources_installs_for_the_user_runs_with_no_sdk_and_uninstalls_keeping_the_saves()
    {
        // The installed game is run here, so this needs the machine the package is for.
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64) return;

        string tarball = Build("linux-x64");
        var entries = TarEntries(tarball);
        // The archive has a single top folder made of executable name, version and platform; every
        // path below starts with it.
        string top = $"{AppInfo.Executable}-{AppInfo.FromRepository(Root).Version}-linux-x64";
        AssertOnlyTheGame(entries.Keys);
        AssertResourcesMatchTheSource(entries.Keys, $"{top}/app/Resources/");
        Assert.True(entries[$"{top}/app/{AppInfo.Executable}"].HasFlag(UnixFileMode.UserExecute));
        Assert.True(entries[$"{top}/install.sh"].HasFlag(UnixFileMode.UserExecute));
        Assert.Contains($"{top}/share/applications/{AppInfo.Id}.desktop", entries.Keys);
        Assert.Contains($"{top}/share/metainfo/{AppInfo.Id}.metainfo.xml", entries.Keys);
        foreach (int size in LinuxPackage.IconSizes)
        {
            Assert.Contains($"{top}/share/icons/hicolor/{size}x{size}/apps/{AppInfo.Id}.png", entries.Keys);
        }

        string unpacked = Path.Combine(_temp.FullName, "unpacked");
        Directory.CreateDirectory(unpacked);
        using (var gzip = new GZipStream(File.OpenRead(tarball), CompressionMode.Decompress))
        {
            // With overwriting off, a file packed twice under one path throws here.
            TarFile.ExtractToDirectory(gzip, unpacked, overwriteFiles: false);
        }

        // A home with a space in its name, and a save the uninstall must leave alone.
        string home = Path.Combine(_temp.FullName, "a home");
        string saves = Path.Combine(home, ".local", "share", "BrindleBlocks");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "prefs.json"), "{}");
        // HOME points at the fake home, so the script installs there and not into the account
        // running the tests.
        var (code, output) = Run("/bin/sh", [Path.Combine(unpacked, top, "install.sh")], home);
        // The script's output is the assertion message, so a failure shows what it printed.
        Assert.True(code == 0, output);

        string desktop = Path.Combine(home, ".local", "share", "applications", $"{AppInfo.Id}.desktop");
        // Single also demands that the entry has exactly one Exec line; the range cuts off the
        // prefix and keeps the command.
        string exec = File.ReadAllLines(desktop).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        string program = Path.Combine(home, ".local", "share", AppInfo.LinuxInstallFolder, AppInfo.Executable);
        // The quotes matter because the home path contains a space; unquoted, the command would be
        // split at "a home".
        Assert.Equal($"\"{program}\"", exec);
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "icons", "hicolor", "256x256", "apps", $"{AppInfo.Id}.png")));
        // The window names itself by the entry's id, so the desktop shows it as this entry.
        Assert.Contains($"StartupWMClass={Brindle.Desktop.Hosting.DesktopHost.AppId}", File.ReadAllLines(desktop));
        Assert.Equal(AppInfo.Id, Brindle.Desktop.Hosting.DesktopHost.AppId);
        // The validator is an optional system tool, so this check runs only where it is installed.
        if (File.Exists("/usr/bin/desktop-file-validate"))
        {
            var (valid, says) = Run("/usr/bin/desktop-file-validate", [desktop], home);
            Assert.True(valid == 0, says);
        }

        // What the game loads: a Classic game and two Adventure levels from the installed copy, with
        // only /usr/bin and /bin on the path, and not one resource missing on the way.
        string data = Path.Combine(_temp.FullName, "data");
        // Both runs use the same data folder, so the Adventure run starts with whatever the
        // Classic run saved. The seed is fixed.
        foreach (string[] play in new[] { new[] { "--autoplay", "1" }, ["--autoplay", "2", "--mode", "adventure"] })
        {
            var (ran, log) = Run(program, [.. play, "--headless", "--seed", "3", "--log", "--data-dir", data], home);
            Assert.True(ran == 0, log);
            // A zero exit code is not enough: the log must also be free of errors, and the
            // summary's JSON must have been printed.
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("{\"games\":", log);
        }

        // The uninstaller is run from inside the folder it has to delete.
        var (removed, bye) = Run("/bin/sh", [Path.Combine(home, ".local", "share", AppInfo.LinuxInstallFolder, "uninstall.sh")], home);
        Assert.True(removed == 0, bye);
        Assert.False(File.Exists(desktop));
        Assert.False(Directory.Exists(Path.Combine(home, ".local", "share", AppInfo.LinuxInstallFolder)));
        Assert.False(File.Exists(Path.Combine(home, ".local", "bin", "brindle-blocks")));
        // The saves folder lies next to the install folder under .local/share, so removing the one
        // must not touch the other.
        Assert.True(File.Exists(Path.Combine(saves, "prefs.json")));
    }

    [Fact]
    public void The_windows_and_macos_zips_hold_the_game_under_its_own_name_with_icon_and_bundle_information()
    {
        string version = AppInfo.FromRepository(Root).Version;
        var windows = ZipEntries(Build("win-x64"));
        AssertOnlyTheGame(windows);
        AssertResourcesMatchTheSource(windows, $"{AppInfo.Executable}/Resources/");
        // The program carries the product's executable name in the package, and the project's own
        // output name must not remain beside it.
        Assert.Contains($"{AppInfo.Executable}/{AppInfo.Executable}.exe", windows);
        Assert.DoesNotContain($"{AppInfo.Executable}/Brindle.Desktop.exe", windows);

        string mac = Build("osx-arm64");
        var entries = ZipEntries(mac);
        string contents = $"{MacPackage.Bundle}/Contents/";
        AssertOnlyTheGame(entries);
        // The bundle has two Resources folders: the game's, beside the program under MacOS, and
        // the bundle's own, which holds the icon. Only the first is compared with the source.
        AssertResourcesMatchTheSource(entries, contents + "MacOS/Resources/");
        Assert.Contains(contents + $"MacOS/{AppInfo.Executable}", entries);
        Assert.Contains(contents + "Resources/AppIcon.icns", entries);

        using var zip = ZipFile.OpenRead(mac);
        using var plist = zip.GetEntry(contents + "Info.plist")!.Open();
        var keys = XDocument.Load(plist).Root!.Element("dict")!.Elements().ToList();
        // A property list's dict holds keys and values as alternating siblings, so a value is the
        // element after its key. For a missing key FindIndex gives -1 and the first element comes
        // back, which is a key name and fails the comparison.
        string Value(string key) => (string)keys[keys.FindIndex(e => e.Name == "key" && e.Value == key) + 1];
        Assert.Equal(AppInfo.Id, Value("CFBundleIdentifier"));
        Assert.Equal(AppInfo.Executable, Value("CFBundleExecutable"));
        Assert.Equal("AppIcon", Value("CFBundleIconFile"));
        Assert.Equal(version, Value("CFBundleShortVersionString"));
        // A boolean is an empty element whose name is the value, so the name is compared and not
        // the text.
        Assert.Equal("true", keys[keys.FindIndex(e => e.Value == "NSHighResolutionCapable") + 1].Name.LocalName);
        // The program must stay runnable after unzipping.
        var program = zip.GetEntry(contents + $"MacOS/{AppInfo.Executable}")!;
        // The upper 16 bits hold the Unix mode, and 0x1FF keeps its nine permission bits. For
        // example 0x81ED, a regular file, becomes 0x1ED, which is octal 755.
        Assert.True(((UnixFileMode)((program.ExternalAttributes >> 16) & 0x1FF)).HasFlag(UnixFileMode.UserExecute));
    }

    /// <summary>
    /// Returns the path of the finished archive. The publish folder is separate for each platform,
    /// so the Windows and macOS builds in one test do not mix their files.
    /// </summary>
    private string Build(string rid) =>
        Packager.Build(Root, rid, AppInfo.FromRepository(Root), new BuildOptions(), Path.Combine(_temp.FullName, "packages"), Path.Combine(_temp.FullName, "publish", rid));

    private static void AssertOnlyTheGame(IEnumerable<string> entries)
    {
        foreach (string entry in entries)
        {
            // Only the last part of the path is tested. A folder entry ending in a slash gives an
            // empty name and passes.
            string name = Path.GetFileName(entry);
            Assert.False(name.StartsWith("LocalDb", StringComparison.OrdinalIgnoreCase), entry);
            Assert.False(name.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase), entry);
            Assert.False(name.EndsWith(".sql", StringComparison.OrdinalIgnoreCase), entry);
        }
    }

    // Every file the game ships from src/Brindle.Game/Resources is in the package, and nothing else is
    // there but the design database the build makes from its SQL.
    private static void AssertResourcesMatchTheSource(IEnumerable<string> entries, string prefix)
    {
        string source = Path.Combine(Root, "src", "Brindle.Game", "Resources");
        // Separators are turned into slashes to match archive paths. Both sides are sorted
        // ordinally, so listing order does not matter, but a missing, extra or duplicate file
        // still does.
        var expected = Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(source, f).Replace('\\', '/'))
            .Where(f => !f.EndsWith(".sql", StringComparison.Ordinal))
            .Append("Data/Local")
            .Order(StringComparer.Ordinal);
        var packed = entries.Where(e => e.StartsWith(prefix, StringComparison.Ordinal) && !e.EndsWith('/'))
            .Select(e => e[prefix.Length..])
            .Order(StringComparer.Ordinal);
        Assert.Equal(expected, packed);
    }

    private static Dictionary<string, UnixFileMode> TarEntries(string file)
    {
        var entries = new Dictionary<string, UnixFileMode>(StringComparer.Ordinal);
        using var gzip = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        // The reader moves forward through the compressed stream and returns null at its end.
        while (tar.GetNextEntry() is { } entry)
        {
            entries[entry.Name] = entry.Mode;
        }

        return entries;
    }

    private static List<string> ZipEntries(string file)
    {
        using var zip = ZipFile.OpenRead(file);
        // ToList copies the names out before the archive is closed on return.
        return zip.Entries.Select(e => e.FullName).ToList();
    }

    private static (int Code, string Output) Run(string program, string[] arguments, string home)
    {
        // Redirecting output and replacing the environment both require UseShellExecute to be off.
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in arguments)
        {
            // Added one by one, arguments need no quoting, so the path with a space stays a single
            // argument.
            start.ArgumentList.Add(a);
        }

        // No SDK, no DOTNET_ROOT: what a player's shell has.
        start.Environment.Clear();
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["HOME"] = home;
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read. Reading them
        // in turn could hang once the child filled the pipe nobody was reading.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
        }

        // Error text follows all normal output, so the order between the two streams is lost.
        return (process.ExitCode, output + error.Result);
    }

    /// <summary>
    /// Climbs from the test binaries' folder until one holds Brindle.slnx; the drive's root has no
    /// parent, which ends the loop.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("Brindle.slnx not found above the tests");
    }
}
