using System.Text.Json;

namespace Brindle.Tools.Package;

/// <summary>The names and numbers every package writes into its desktop files.</summary>
public sealed record AppInfo(string Version)
{
    public const string Name = "Brindle Blocks";

    /// <summary>
    /// The reverse-DNS id of the desktop entry, the AppStream component and the macOS bundle; the
    /// window gives the same as its class and app id (DesktopHost.AppId), so the desktop matches them.
    /// </summary>
    public const string Id = "com.brindleblocks.BrindleBlocks";

    /// <summary>The executable's name in every package (the build's own apphost is renamed to it).</summary>
    public const string Executable = "BrindleBlocks";

    /// <summary>The folder a Linux install goes to, under the user's data folder. The game keeps its
    /// saves in "BrindleBlocks" beside it, which install and uninstall never touch.</summary>
    public const string LinuxInstallFolder = "brindle-blocks";

    public const string Summary = "A calm, bright block puzzle";

    public const string Description =
        "Drag pieces onto an 8 × 8 board and fill rows and columns to clear them. " +
        "Play Classic for a best score or follow a road of Adventure levels.";

    /// <summary>The version the game itself shows: "Version" of Resources/Client/Config.json.</summary>
    public static AppInfo FromRepository(string root)
    {
        string config = Path.Combine(root, "src", "Brindle.Game", "Resources", "Client", "Config.json");
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(config));
            if (document.RootElement.TryGetProperty("Version", out var version) && version.ValueKind == JsonValueKind.String
                && System.Version.TryParse(version.GetString(), out var parsed))
            {
                return new AppInfo(parsed.ToString());
            }
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            Console.Error.WriteLine($"package: cannot read the version from {config}: {e.Message}");
        }

        Console.Error.WriteLine("package: no readable \"Version\" in Config.json; packaging as 0.0.0");
        return new AppInfo("0.0.0");
    }
}
