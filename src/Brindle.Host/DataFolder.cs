using System.Runtime.InteropServices;

namespace Brindle.Host;

/// <summary>Where the game keeps what must outlive a run: the save archive, preferences, analytics and the local cloud.</summary>
public static class DataFolder
{
    public const string AppFolderName = "BrindleBlocks";

    /// <summary>
    /// The data folder for this machine, or <paramref name="overrideDir"/> when given. The folder
    /// is not created here; see <see cref="Prepare"/>.
    /// </summary>
    public static string Resolve(string? overrideDir, Func<string, string?> environment, OSPlatform platform, string homeDir)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return Path.GetFullPath(overrideDir);
        return Path.Combine(UserDataRoot(environment, platform, homeDir), AppFolderName);
    }

    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, Environment.GetEnvironmentVariable, CurrentPlatform(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Resolves the folder and makes sure it exists where it can. One that cannot be created does not
    /// stop the game: the file store reports it, and the game plays on without saving.
    /// </summary>
    public static string Prepare(string? overrideDir)
    {
        var folder = Resolve(overrideDir);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store opened on it logs the reason once the engine runs.
        }
        return folder;
    }

    private static string UserDataRoot(Func<string, string?> environment, OSPlatform platform, string homeDir)
    {
        if (platform == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            return string.IsNullOrEmpty(appData) ? Path.Combine(homeDir, "AppData", "Roaming") : appData;
        }
        if (platform == OSPlatform.OSX)
            return Path.Combine(homeDir, "Library", "Application Support");

        // The XDG rules say a relative XDG_DATA_HOME is invalid and is to be ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Path.Combine(homeDir, ".local", "share");
    }

    private static OSPlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows()) return OSPlatform.Windows;
        if (OperatingSystem.IsMacOS()) return OSPlatform.OSX;
        return OSPlatform.Linux;
    }
}
