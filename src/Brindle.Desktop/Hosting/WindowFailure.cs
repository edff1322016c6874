using Brindle.Engine.Platform;
using Brindle.Host;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// A window that cannot open, said in plain words: one line on standard error naming the cause and
/// what to try, the same in a message box where the system can show one, and in last-error.log in
/// the data folder. The run ends with exit code 1.
/// </summary>
internal static class WindowFailure
{
    public const string LogFile = "last-error.log";

    public static string NoDisplay(string reason) =>
        "Brindle Blocks cannot open its window: there is no display to show it on"
        + (IsLinux ? " (DISPLAY and WAYLAND_DISPLAY name no running display server)" : "")
        + ". Start it from a desktop session" + (IsLinux ? ", or set DISPLAY to a running X server (for example under xvfb-run)" : "")
        + ". [" + reason + "]";

    public static string NoWindow(string reason) =>
        "Brindle Blocks cannot open its window: the system refused to create it. Check that the desktop session is running and try again. ["
        + reason + "]";

    public static string NoRenderer(string reason) =>
        "Brindle Blocks opened its window but cannot draw in it: no graphics renderer works here, not even drawing on the processor. "
        + "Update the graphics driver, or try SDL_RENDER_DRIVER=software. [" + reason + "]";

    public static string NoLibrary(string reason) =>
        "Brindle Blocks cannot open its window: the SDL3 library that draws it is missing or does not fit this system. "
        + "Reinstall the game for this operating system and processor. [" + reason + "]";

    private static bool IsLinux => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <returns>The exit code of the run, 1.</returns>
    public static unsafe int Report(TextWriter error, string? dataDir, string sentence, string detail, bool canShowBox = true)
    {
        error.WriteLine(sentence);
        try
        {
            var folder = DataFolder.Prepare(dataDir);
            // Through the folder's store: replaced by rename, so a link planted at the name is never written through.
            new DiskFileStore(folder).WriteAllText(LogFile,
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {sentence}{Environment.NewLine}SDL: {detail}{Environment.NewLine}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error.WriteLine($"({LogFile} could not be written: {e.Message})");
        }
        // Without a display the box cannot show either; SDL then says so and nothing waits.
        if (canShowBox) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopHost.Title, sentence, null);
        return Launcher.FailureExitCode;
    }
}
