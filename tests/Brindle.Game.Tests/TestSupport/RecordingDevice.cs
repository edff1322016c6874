using Brindle.Game.Audio;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.TestSupport;

/// <summary>Stands in for the player module's device side: records buzzes and opened pages. Provide it on the host's engine.</summary>
public sealed class RecordingDevice : IVibration, IExternalLinks
{
    public List<(int Duration, int Amplitude)> Vibrations { get; } = new();
    public List<string> Opened { get; } = new();
    public int Contacts { get; private set; }

    public void Vibrate(int durationMs, int amplitude) => Vibrations.Add((durationMs, amplitude));

    public void OpenURL(string url) => Opened.Add(url);

    public void Contact() => Contacts++;
}
