namespace Brindle.Desktop.Hosting;

/// <summary>
/// Which of SDL's video drivers to leave out before it starts looking. On Linux SDL tries Wayland
/// first; where no Wayland display can be reached at all (neither WAYLAND_DISPLAY nor
/// XDG_RUNTIME_DIR is set: an X server alone, a virtual one, a session without a runtime folder)
/// the Wayland library only prints "XDG_RUNTIME_DIR is invalid" on the way to X11. The player's
/// own SDL_VIDEO_DRIVER always wins.
/// </summary>
internal static class VideoDriver
{
    /// <summary>The driver list to ask SDL for, or null to let it choose.</summary>
    public static string? Choose(bool isLinux, Func<string, string?> environment)
    {
        if (!isLinux || Set(environment("SDL_VIDEO_DRIVER"))) return null;
        if (Set(environment("WAYLAND_DISPLAY")) || Set(environment("XDG_RUNTIME_DIR"))) return null;
        return "x11";
    }

    private static bool Set(string? value) => !string.IsNullOrWhiteSpace(value);
}
