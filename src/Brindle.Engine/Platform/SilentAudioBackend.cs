using Brindle.Engine.Audio;

namespace Brindle.Engine.Platform;

/// <summary>
/// A machine without a sound device: clips load by path and "play" for their length (from the WAV
/// header) on the engine's real-time clock, so waiting for a sound to end behaves as with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<Voice> _voices = new();
    private float _lastTime = float.NaN;

    public bool HasDevice => false;

    /// <summary>How many of the latest clip paths <see cref="Played"/> keeps at least.</summary>
    public const int RecentPlays = 256;

    /// <summary>
    /// The clips started lately, by resource path, oldest first, for tests that listen for a sound.
    /// Only the recent ones are kept (between <see cref="RecentPlays"/> and twice that), so a long
    /// run does not grow with every sound it plays.
    /// </summary>
    public List<string> Played { get; } = new();

    public int PlayingCount => _voices.Count(v => v.IsPlaying);

    public IAudioClip? Load(string filePath, string resourcePath)
    {
        if (!File.Exists(filePath)) return null;
        if (!WavHeader.TryReadLength(filePath, out var seconds))
        {
            // Not a WAV we can measure (or another format): it still "plays", briefly.
            EngineRuntime.CurrentOrNull?.Log.Error($"[Audio] Cannot read the length of \"{resourcePath}\"; it plays for one second");
            seconds = 1f;
        }
        return new Clip(resourcePath, seconds);
    }

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        if (Played.Count >= 2 * RecentPlays) Played.RemoveRange(0, Played.Count - RecentPlays + 1);
        Played.Add(clip.Path);
        var voice = new Voice(clip.LengthSeconds, loop) { Volume = volume };
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Advances the playing voices by the real time since the last call.</summary>
    public void Update()
    {
        var now = EngineRuntime.CurrentOrNull?.Clock.UnscaledTime ?? 0f;
        var elapsed = float.IsNaN(_lastTime) ? 0f : Math.Max(0f, now - _lastTime);
        _lastTime = now;
        foreach (var voice in _voices) voice.Advance(elapsed);
        _voices.RemoveAll(static v => !v.IsPlaying);
    }

    private sealed record Clip(string Path, float LengthSeconds) : IAudioClip;

    private sealed class Voice(float length, bool loop) : IAudioVoice
    {
        private float _played;
        private bool _paused;

        public bool IsPlaying { get; private set; } = true;
        public float Volume { get; set; }

        public void Pause() => _paused = true;
        public void Resume() => _paused = false;
        public void Stop() => IsPlaying = false;

        public void Advance(float seconds)
        {
            if (!IsPlaying || _paused || loop) return;
            _played += seconds;
            if (_played >= length) IsPlaying = false;
        }
    }
}
