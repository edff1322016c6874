/*
 * Exercises the audio player in two settings: without a given backend, where clips run out as the
 * test engine's time is advanced, and with a recording backend that exposes the voices the player
 * starts. The constructor writes a 0.5 s stereo clip and a 0.2 s mono-by-default loop into the
 * engine's resources, and Clip loads them by path without the extension, so the engine has to
 * exist first.
 */
using Brindle.Engine.Audio;
using Brindle.Engine.Platform;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public AudioPlayerTests()
    {
        _engine.WriteResource("Audio/Pick_Up.wav", TestEngine.WavOfLength(0.5f, channels: 2));
        _engine.WriteResource("Audio/Music/Loop.wav", TestEngine.WavOfLength(0.2f));
    }

    public void Dispose() => _engine.Dispose();

    private IAudioClip Clip(string path) => _engine.Engine.Resources.LoadAudio(path)!;

    [Fact]
    public void A_silent_clip_plays_for_its_length_and_a_loop_until_stopped()
    {
        var sound = new AudioPlayer();
        var music = new AudioPlayer();
        sound.Play(Clip("Audio/Pick_Up"));
        music.Play(Clip("Audio/Music/Loop"), loop: true);

        // At 0.4 s the 0.5 s clip is still running; the next 0.2 s takes it to 0.6 s, past its
        // end, while the loop has covered its own length three times.
        _engine.RunSeconds(0.4f);
        Assert.True(sound.IsPlaying);
        _engine.RunSeconds(0.2f);
        Assert.False(sound.IsPlaying);
        Assert.True(music.IsPlaying);

        music.Pause();
        Assert.False(music.IsPlaying);
        Assert.True(music.IsPaused);
        music.Resume();
        Assert.True(music.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_paused_clip_does_not_run_out()
    {
        var player = new AudioPlayer();
        player.Play(Clip("Audio/Pick_Up"));
        player.Pause();
        // Twice the clip's length passes during the pause, so a player that kept counting would
        // have nothing left to resume.
        _engine.RunSeconds(1f);
        player.Resume();
        Assert.True(player.IsPlaying);
        _engine.RunSeconds(0.6f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Volume_and_mute_reach_playing_voices_and_muted_one_shots_are_not_started()
    {
        var backend = new RecordingBackend();
        var player = new AudioPlayer(backend) { Volume = 0.5f };
        var clip = Clip("Audio/Pick_Up");
        player.Play(clip, loop: true);
        player.PlayOneShot(clip, 0.5f);
        // A voice gets player volume × one-shot scale × MixBus.Gain, so the one-shot stands at 0.5
        // × 0.5 = 0.25 before the gain.
        Assert.Equal([0.5f * MixBus.Gain, 0.25f * MixBus.Gain], backend.Voices.Select(v => v.Volume));

        player.Mute = true;
        Assert.All(backend.Voices, v => Assert.Equal(0f, v.Volume));
        player.PlayOneShot(clip);
        // Still the two earlier voices: the muted one-shot never reached the backend.
        Assert.Equal(2, backend.Voices.Count);

        player.Mute = false;
        // Muting set both volumes to zero, so the one-shot's own scale must be remembered to
        // restore 0.25.
        Assert.Equal([0.5f * MixBus.Gain, 0.25f * MixBus.Gain], backend.Voices.Select(v => v.Volume));
        player.Stop();
        Assert.All(backend.Voices, v => Assert.False(v.IsPlaying));
    }

    [Fact]
    public void A_file_that_is_not_a_wav_still_loads_silently()
    {
        _engine.WriteResource("Audio/Odd.wav", "not a wav");
        var clip = Clip("Audio/Odd");
        // Unreadable content still yields a clip, with a length of one second, and the error names
        // its path.
        Assert.Equal(1f, clip.LengthSeconds);
        Assert.Contains(_engine.Errors, e => e.Contains("Audio/Odd"));
    }

    /// <summary>
    /// Keeps voices in the order they were started, which the volume assertions rely on. A voice
    /// plays until Stop is called, as no clip length is counted here.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public List<Voice> Voices { get; } = new();
        public bool HasDevice => true;
        public IAudioClip? Load(string filePath, string resourcePath) => null;

        public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
        {
            var voice = new Voice { Volume = volume };
            Voices.Add(voice);
            return voice;
        }

        public void Update() { }

        public sealed class Voice : IAudioVoice
        {
            public bool IsPlaying { get; private set; } = true;
            public float Volume { get; set; }
            public void Pause() { }
            public void Resume() { }
            public void Stop() => IsPlaying = false;
        }
    }
}
