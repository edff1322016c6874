using Brindle.Desktop.Hosting;

namespace Brindle.Desktop.Tests;

public class VideoDriverTests
{
    public static TheoryData<string, bool, string?> Cases => new()
    {
        // An X server and nothing of Wayland: straight to X11, without the Wayland library's complaint.
        { "DISPLAY=:0", true, "x11" },
        { "", true, "x11" },
        // A Wayland session (or only its runtime folder, where its socket would be): SDL chooses.
        { "DISPLAY=:0 WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000", true, null },
        { "WAYLAND_DISPLAY=/tmp/wl.sock", true, null },
        { "DISPLAY=:0 XDG_RUNTIME_DIR=/run/user/1000", true, null },
        // The player's own choice stands.
        { "DISPLAY=:0 SDL_VIDEO_DRIVER=wayland", true, null },
        // Elsewhere there is one system driver.
        { "", false, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WaylandIsLeftOutOnlyWhereItCannotBeReached(string variables, bool linux, string? expected)
    {
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(expected, VideoDriver.Choose(linux, name => set.GetValueOrDefault(name)));
    }
}
