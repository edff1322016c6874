namespace Brindle.Engine.Platform;

/// <summary>A device whose language and network state are set by hand: the headless host and tests.</summary>
public sealed class FixedDeviceInfo(string languageName = "en-US", bool networkReachable = true) : IDeviceInfo
{
    public string LanguageName { get; set; } = languageName;

    public bool IsNetworkReachable { get; set; } = networkReachable;

    public bool CursorVisible { get; private set; } = true;

    public void SetCursorVisible(bool visible) => CursorVisible = visible;
}
