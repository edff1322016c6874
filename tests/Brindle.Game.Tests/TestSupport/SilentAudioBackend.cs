using Brindle.Engine.Platform;

namespace Brindle.Game.Tests.TestSupport;

/// <summary>A machine without a sound device: clips load by path and "play" until stopped.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<Voice> _voices = new();

    public bool HasDevice => false;

    /// <summary>Every clip started, by resource path, for tests that listen for a sound.</summary>
    public List<string> Played { get; } = new();

    public IAudioClip? Load(string filePath, string resourcePath) =>
        File.Exists(filePath) ? new Clip(resourcePath, 1f) : null;

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Path);
        var voice = new Voice { Volume = volume };
        _voices.Add(voice);
        return voice;
    }

    public void Update() => _voices.RemoveAll(v => !v.IsPlaying);

    private sealed record Clip(string Path, float LengthSeconds) : IAudioClip;

    private sealed class Voice : IAudioVoice
    {
        public bool IsPlaying { get; private set; } = true;
        public float Volume { get; set; }
        public void Pause() { }
        public void Resume() { }
        public void Stop() => IsPlaying = false;
    }
}
