/*
 * Drives one playback of a clip through Raylib, on the clip's single stream or on one numbered
 * copy of its decoded sound. The constructor starts playback at once; RaylibAudioBackend then
 * calls Update repeatedly and drops the voice when it returns false. Stopping is final: Pause and
 * Resume do nothing afterwards.
 */
using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Audio;

/// <summary>One playback of a clip. A looping short sound is started again each time it ends.</summary>
internal sealed class RaylibAudioVoice : IAudioVoice
{
    private float _volume;

    public RaylibAudioVoice(RaylibAudioClip clip, int copy, float volume, bool loop)
    {
        Clip = clip;
        Copy = copy;
        Loop = loop;
        // Clip and Copy must already be set, because the Volume setter reads them to find the
        // Raylib sound.
        Volume = volume;
        if (clip.IsStream)
        {
            var music = clip.MusicData;
            music.Looping = loop;
            Raylib.SeekMusicStream(music, 0);
            Raylib.PlayMusicStream(music);
        }
        else
        {
            Raylib.PlaySound(Sound);
        }
    }

    public RaylibAudioClip Clip { get; }

    /// <summary>Which copy of a short clip this voice plays; unused for streams.</summary>
    public int Copy { get; }

    public bool Loop { get; }
    public bool IsPaused { get; private set; }
    public bool IsStopped { get; private set; }

    public bool IsPlaying => !IsStopped && !IsPaused;

    public float Volume
    {
        get => _volume;
        set
        {
            // Out-of-range values are clamped, so 1.5 is stored and read back as 1.
            _volume = Math.Clamp(value, 0f, 1f);
            if (Clip.IsStream) Raylib.SetMusicVolume(Clip.MusicData, _volume);
            else Raylib.SetSoundVolume(Sound, _volume);
        }
    }

    private Sound Sound => Clip.Sounds[Copy];

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        if (Clip.IsStream) Raylib.PauseMusicStream(Clip.MusicData);
        else Raylib.PauseSound(Sound);
    }

    public void Resume()
    {
        if (IsStopped || !IsPaused) return;
        IsPaused = false;
        if (Clip.IsStream) Raylib.ResumeMusicStream(Clip.MusicData);
        else Raylib.ResumeSound(Sound);
    }

    public void Stop()
    {
        if (IsStopped) return;
        IsStopped = true;
        IsPaused = false;
        if (Clip.IsStream) Raylib.StopMusicStream(Clip.MusicData);
        else Raylib.StopSound(Sound);
    }

    /// <summary>Feeds a stream, restarts a looping sound, and notices the end of a one-shot. False once finished.</summary>
    public bool Update()
    {
        if (IsStopped) return false;
        // Raylib does not report a paused sound as playing, so without this check a paused
        // one-shot would count as finished and a paused loop would restart.
        if (IsPaused) return true;
        if (Clip.IsStream)
        {
            Raylib.UpdateMusicStream(Clip.MusicData);
            if (!Raylib.IsMusicStreamPlaying(Clip.MusicData)) IsStopped = true;
            return !IsStopped;
        }
        if (Raylib.IsSoundPlaying(Sound)) return true;
        if (Loop)
        {
            Raylib.PlaySound(Sound);
            return true;
        }
        // Once marked stopped, a late Stop or Pause on this voice returns early and cannot silence
        // a newer voice reusing the copy.
        IsStopped = true;
        return false;
    }
}
