using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Audio;

/// <summary>
/// Opens the sound device on a worker while the window opens and the game starts, so the first
/// picture does not wait for it (opening a device can take a third of a second). The first call
/// that needs sound waits for the device; from then on it is Raylib's backend, or the silent one
/// on a machine without a device.
/// </summary>
public sealed class DeviceOpeningAudioBackend : IAudioBackend, IDisposable
{
    private readonly Task<bool> _opening;
    private IAudioBackend? _backend;

    public DeviceOpeningAudioBackend() =>
        _opening = Task.Run(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        });

    /// <summary>True once the device is open and Raylib's backend plays the sounds.</summary>
    public bool IsRaylib => Backend is RaylibAudioBackend;

    public bool HasDevice => Backend.HasDevice;

    private IAudioBackend Backend => _backend ??= _opening.GetAwaiter().GetResult() ? new RaylibAudioBackend() : new SilentAudioBackend();

    public IAudioClip? Load(string filePath, string resourcePath) => Backend.Load(filePath, resourcePath);

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => Backend.Play(clip, volume, loop);

    public void Update()
    {
        // Until the device is open and something has asked for it, there is nothing to feed.
        if (_backend == null && !_opening.IsCompleted) return;
        Backend.Update();
    }

    public void Dispose()
    {
        var opened = _opening.GetAwaiter().GetResult();
        (_backend as IDisposable)?.Dispose();
        if (opened && Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
