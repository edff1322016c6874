using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Audio;

/// <summary>
/// Sound through Raylib's device. Clips longer than <see cref="StreamAboveSeconds"/> (the music
/// loops) are streamed; the rest are decoded once and played from memory. The audio device must
/// be open (InitAudioDevice) before this is made and stays open until <see cref="Dispose"/>.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const float StreamAboveSeconds = 10f;

    private readonly List<RaylibAudioClip> _clips = new();
    private readonly List<RaylibAudioVoice> _voices = new();

    public bool HasDevice => true;

    public IAudioClip? Load(string filePath, string resourcePath)
    {
        if (!File.Exists(filePath)) return null;
        var wave = Raylib.LoadWave(filePath);
        if (!Raylib.IsWaveValid(wave)) return null;
        var length = wave.SampleRate == 0 ? 0f : (float)wave.SampleCount / wave.SampleRate;

        RaylibAudioClip clip;
        if (length > StreamAboveSeconds)
        {
            Raylib.UnloadWave(wave);
            var music = Raylib.LoadMusicStream(filePath);
            if (!Raylib.IsMusicValid(music)) return null;
            clip = new RaylibAudioClip(resourcePath, length, music);
        }
        else
        {
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            if (!Raylib.IsSoundValid(sound)) return null;
            clip = new RaylibAudioClip(resourcePath, length, sound);
        }
        _clips.Add(clip);
        return clip;
    }

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        if (clip is not RaylibAudioClip own) throw new ArgumentException("The clip was not loaded by this backend", nameof(clip));

        // A stream has one play head, so playing it again takes it over from the voice that had it.
        // A short clip plays on a copy no live voice holds, or the oldest copy gives way.
        var copy = own.IsStream ? 0 : FreeCopy(own);
        foreach (var voice in _voices)
            if (voice.Clip == own && voice.Copy == copy) voice.Stop();
        _voices.RemoveAll(v => v.IsStopped);

        var started = new RaylibAudioVoice(own, copy, volume, loop);
        _voices.Add(started);
        return started;
    }

    public void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (!_voices[i].Update()) _voices.RemoveAt(i);
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        _voices.Clear();
        foreach (var clip in _clips) clip.Unload();
        _clips.Clear();
    }

    private int FreeCopy(RaylibAudioClip clip)
    {
        for (var copy = 0; copy < clip.Sounds.Count; copy++)
            if (!_voices.Any(v => v.Clip == clip && v.Copy == copy && !v.IsStopped && (v.IsPaused || v.Loop || Raylib.IsSoundPlaying(clip.Sounds[copy]))))
                return copy;
        var added = clip.AddCopy();
        if (added >= 0) return added;
        return _voices.First(v => v.Clip == clip && !v.IsStopped).Copy;
    }
}
