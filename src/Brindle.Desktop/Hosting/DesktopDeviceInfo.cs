using System.Net.NetworkInformation;
using Brindle.Engine.Platform;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>The machine behind the window: its language, its network, its mouse pointer.</summary>
public sealed class DesktopDeviceInfo(string languageName) : IDeviceInfo
{
    public string LanguageName { get; } = languageName;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public void SetCursorVisible(bool visible)
    {
        if (visible) SDL_ShowCursor();
        else SDL_HideCursor();
    }
}
