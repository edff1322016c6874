/*
 * Keeps device state in memory; tests set language and network directly, while the cursor changes
 * through SetCursorVisible.
 */
using Brindle.Engine.Platform;

namespace Brindle.Game.Tests.TestSupport;

public sealed class FakeDeviceInfo : IDeviceInfo
{
    public string LanguageName { get; set; } = "en-US";

    public bool IsNetworkReachable { get; set; } = true;

    public bool CursorVisible { get; private set; } = true;

    public void SetCursorVisible(bool visible) => CursorVisible = visible;
}
