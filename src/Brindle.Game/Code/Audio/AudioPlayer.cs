using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Game.Client;
using AudioSource = Brindle.Engine.Audio.AudioPlayer;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Game.Audio;

/// <summary>
/// One of the game's three players (music, effects, voice): an audio source with a volume that is
/// kept in the stored preferences under <see cref="saveKey"/>. A looping player holds one clip at a
/// time (the music); the others play every clip once over whatever is already sounding.
/// </summary>
/// <remarks>Muting is a volume of 0: a muted player keeps its clip going silently and ignores stop, pause and resume.</remarks>
public sealed class AudioPlayer : Component
{
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private AudioSource? _source;
    private float _vol;
    private bool _heldByListener;

    /// <summary>Key of this player's volume in the stored preferences; one key per player.</summary>
    public string saveKey { get; set; } = "Vol";

    /// <summary>The volume of a player whose key was never written.</summary>
    public float defalutVol { get; set; } = 1f;

    /// <summary>A looping source replaces its clip on every play; set before the player wakes.</summary>
    public bool Loop { get; set; }

    /// <summary>The audio source, once the player has woken.</summary>
    internal AudioSource? Source => _source;

    /// <summary>True while the engine's listener is paused (the application is away or an advertisement plays).</summary>
    internal bool ListenerPaused { get; private set; }

    public float Vol
    {
        get => _vol;
        set
        {
            _vol = Clamp(value);
            Apply();
            var prefs = Engine.Preferences;
            prefs.SetFloat(saveKey, _vol);
            prefs.Save();
        }
    }

    public bool IsMute
    {
        get => _vol == 0f;
        set => Vol = value ? 0f : 1f;
    }

    protected override void Awake()
    {
        _source = new AudioSource();
        _vol = ReadStoredVolume();
        Apply();
    }

    /// <summary>Loads the clip by its resource path and plays it; a path with no sound is reported once and skipped.</summary>
    public void Play(string clipPath)
    {
        if (string.IsNullOrEmpty(clipPath)) return;
        var clip = Engine.Resources.LoadAudio(clipPath);
        if (clip == null)
        {
            if (_reportedMissing.Add(clipPath)) GameClient.LogError($"[AudioPlayer] {Name}: no sound at \"{clipPath}\"");
            return;
        }
        Play(clip);
    }

    public void Play(IAudioClip? clip)
    {
        if (clip == null || _source == null) return;
        if (Loop)
        {
            _source.Play(clip, loop: true);
            if (ListenerPaused) Hold();
            return;
        }
        // A paused listener lets no new sound through; an effect is not worth keeping for later.
        if (ListenerPaused) return;
        _source.PlayOneShot(clip);
    }

    public void Stop()
    {
        if (_vol == 0f || _source == null) return;
        _heldByListener = false;
        _source.Stop();
    }

    public void Pause()
    {
        if (_vol == 0f || _source == null) return;
        // Under a paused listener the clip already holds; it must stay held when the listener resumes.
        _heldByListener = false;
        _source.Pause();
    }

    public void Resume()
    {
        if (_vol == 0f || _source == null) return;
        if (ListenerPaused)
        {
            // Resuming under a paused listener only means it plays again once the listener does.
            if (_source.IsPaused) _heldByListener = true;
            return;
        }
        _source.Resume();
    }

    /// <summary>
    /// The engine listener's pause: holds the clip that is playing (whatever the volume) and lets it go
    /// on when the listener resumes. A clip paused on purpose stays paused.
    /// </summary>
    internal void SetListenerPaused(bool paused)
    {
        if (ListenerPaused == paused) return;
        ListenerPaused = paused;
        if (_source == null) return;
        if (paused)
        {
            if (_source.IsPlaying) Hold();
        }
        else if (_heldByListener)
        {
            _heldByListener = false;
            _source.Resume();
        }
    }

    private void Hold()
    {
        _heldByListener = true;
        _source!.Pause();
    }

    private void Apply()
    {
        if (_source == null) return;
        _source.Volume = _vol;
        _source.Mute = _vol <= 0f;
    }

    private float ReadStoredVolume()
    {
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(saveKey)) return Clamp(defalutVol);
        var stored = prefs.GetFloat(saveKey, float.NaN);
        if (float.IsFinite(stored)) return Clamp(stored);
        GameClient.LogError($"[AudioPlayer] {Name}: the stored volume \"{saveKey}\" is not a number; using {defalutVol}");
        return Clamp(defalutVol);
    }

    private static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
