using Brindle.Engine.Platform;

namespace Brindle.Desktop.Audio;

/// <summary>
/// Opens the sound device on a worker while the window opens and the game starts, so the first
/// picture does not wait for it (opening a device can take a third of a second). The first call
/// that needs sound waits for the device; from then on it is the SDL backend, or the silent one
/// on a machine without a device.
/// </summary>
public sealed class DeviceOpeningAudioBackend : IAudioBackend, IDisposable
{
    private readonly Task<(SdlMixedAudioBackend? Backend, string? Reason)> _opening;
    private IAudioBackend? _backend;

    public DeviceOpeningAudioBackend() =>
        _opening = Task.Run(() =>
        {
            AlsaMessages.Silence();
            var backend = SdlMixedAudioBackend.TryOpen(out var reason);
            return (backend, reason);
        });

    /// <summary>True once the device is open and plays the sounds.</summary>
    public bool IsOpen => Backend is SdlMixedAudioBackend;

    /// <summary>Why there is no sound, when there is none.</summary>
    public string? Failure => _opening.GetAwaiter().GetResult().Reason;

    public bool HasDevice => Backend.HasDevice;

    private IAudioBackend Backend => _backend ??= (IAudioBackend?)_opening.GetAwaiter().GetResult().Backend ?? new SilentAudioBackend();

    public IAudioClip? Load(string filePath, string resourcePath) => Backend.Load(filePath, resourcePath);

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => Backend.Play(clip, volume, loop);

    public void Update()
    {
        // Until the device is open and something has asked for it, there is nothing to feed.
        if (_backend == null && !_opening.IsCompleted) return;
        Backend.Update();
    }

    public void Dispose() => _opening.GetAwaiter().GetResult().Backend?.Dispose();
}
