using Brindle.Engine.Platform;

namespace Brindle.Engine.Audio;

/// <summary>
/// A player of the sound backend, the way the game's sound module uses one: a main clip (music, a
/// loop) plus any number of overlapping one-shots, all under one volume and mute switch.
/// </summary>
public sealed class AudioPlayer
{
    private readonly IAudioBackend? _backend;
    private readonly List<(IAudioVoice Voice, float Scale)> _oneShots = new();
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _mute;
    private bool _paused;

    /// <summary>A player on the given backend, or on the running engine's when none is given.</summary>
    public AudioPlayer(IAudioBackend? backend = null) => _backend = backend;

    private IAudioBackend Backend => _backend ?? EngineRuntime.Current.Audio;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Muted voices keep playing silently, so unmuting music picks up where it would be.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>The main clip: the one <see cref="Play"/> started last.</summary>
    public IAudioClip? Clip { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>True while the main clip plays (a paused clip is not playing).</summary>
    public bool IsPlaying => _voice is { IsPlaying: true } && !_paused;

    public bool IsPaused => _paused && _voice is { IsPlaying: true };

    /// <summary>Starts <paramref name="clip"/> as the main clip, replacing the one playing.</summary>
    public void Play(IAudioClip? clip, bool loop = false)
    {
        _voice?.Stop();
        _voice = null;
        _paused = false;
        Clip = clip;
        Loop = loop;
        if (clip == null) return;
        _voice = Backend.Play(clip, EffectiveVolume(1f), loop);
    }

    /// <summary>Plays a clip over whatever plays, at <paramref name="volumeScale"/> of the player's volume. Muted, it is not started.</summary>
    public void PlayOneShot(IAudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || _mute) return;
        _oneShots.RemoveAll(static s => !s.Voice.IsPlaying);
        var scale = Math.Max(0f, volumeScale);
        _oneShots.Add((Backend.Play(clip, EffectiveVolume(scale), false), scale));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _paused = false;
        foreach (var (voice, _) in _oneShots) voice.Stop();
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (_voice is not { IsPlaying: true } || _paused) return;
        _paused = true;
        _voice.Pause();
    }

    public void Resume()
    {
        if (!_paused || _voice == null) return;
        _paused = false;
        _voice.Resume();
    }

    // Every voice goes through the mix bus's gain, so music and effects together leave headroom.
    private float EffectiveVolume(float scale) => _mute ? 0f : _volume * scale * MixBus.Gain;

    private void ApplyVolume()
    {
        if (_voice != null) _voice.Volume = EffectiveVolume(1f);
        foreach (var (voice, scale) in _oneShots) voice.Volume = EffectiveVolume(scale);
    }
}
