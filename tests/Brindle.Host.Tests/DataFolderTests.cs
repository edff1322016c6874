/*
 * Checks where the game's data goes on Linux, macOS and Windows, and that Prepare makes that
 * folder. Resolve receives the override, the environment lookup, the platform and the home folder
 * as arguments, so each platform's rule can run on any machine without touching its real
 * environment. Only the Prepare test writes to disk, under a unique temporary root.
 */
using System.Runtime.InteropServices;
using Brindle.Host;

namespace Brindle.Host.Tests;

public class DataFolderTests
{
    private const string Home = "/home/player";

    public static TheoryData<string, string?, string?, string> Cases => new()
    {
        // platform, XDG_DATA_HOME, APPDATA, expected
        { "linux", null, null, "/home/player/.local/share/BrindleBlocks" },
        { "linux", "", null, "/home/player/.local/share/BrindleBlocks" },
        { "linux", "/data/xdg", null, "/data/xdg/BrindleBlocks" },
        // A relative XDG_DATA_HOME is invalid by the XDG rules and ignored.
        { "linux", "relative/xdg", null, "/home/player/.local/share/BrindleBlocks" },
        { "osx", "/data/xdg", null, "/home/player/Library/Application Support/BrindleBlocks" },
        { "windows", "/data/xdg", "/users/player/AppData/Roaming", "/users/player/AppData/Roaming/BrindleBlocks" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheUsersDataFolderForEachPlatform(string platform, string? xdg, string? appData, string expected)
    {
        // Names missing from the dictionary come back as null, just like unset variables, so a
        // case behaves the same whatever the test machine has set.
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };
        var os = platform switch
        {
            "osx" => OSPlatform.OSX,
            "windows" => OSPlatform.Windows,
            _ => OSPlatform.Linux,
        };

        var folder = DataFolder.Resolve(null, name => env.GetValueOrDefault(name), os, Home);

        // Joining paths on a Windows machine can give backslashes even for the Linux cases, so
        // separators are made equal before comparing.
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }

    [Fact]
    public void DataDirOverridesTheEnvironment()
    {
        // The lookup answers with a usable folder for any name, so the result can only come from
        // the override.
        var folder = DataFolder.Resolve("/tmp/somewhere", _ => "/data/xdg", OSPlatform.Linux, Home);

        Assert.Equal("/tmp/somewhere", folder);
    }

    [Fact]
    public void PrepareCreatesTheFolderWithItsParents()
    {
        var root = Path.Combine(Path.GetTempPath(), "brindle-df-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(root, "a", "b");
        try
        {
            Assert.Equal(folder, DataFolder.Prepare(folder));
            Assert.True(Directory.Exists(folder));
            // A second run finds it in place.
            Assert.Equal(folder, DataFolder.Prepare(folder));
        }
        finally
        {
            // Deletes root and not folder, because Prepare also created the parents.
            Directory.Delete(root, recursive: true);
        }
    }
}
