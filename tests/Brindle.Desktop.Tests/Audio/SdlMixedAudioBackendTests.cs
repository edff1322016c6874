/*
 * Plays the shipped wav files on a backend of each test's own, opened by Open and disposed when
 * the test ends. One test reads the mixer's limiter after a loud mix, the other asks the returned
 * voices which of them still play. Mixing runs on while the test thread sleeps, so the loud test
 * polls for its peak.
 */
using System.Diagnostics;
using Brindle.Desktop.Audio;
using Brindle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests.Audio;

/// <summary>The mixed backend on SDL's dummy driver (it plays in real time with no sound card).</summary>
[Collection(SdlCollection.Name)]
public sealed class SdlMixedAudioBackendTests
{
    private static readonly string Audio = Path.Combine(AppContext.BaseDirectory, "Resources", "Audio");

    private static SdlMixedAudioBackend Open()
    {
        // SDL picks its driver when audio starts up, so the hint has to come before TryOpen.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var backend = SdlMixedAudioBackend.TryOpen(out var reason);
        Assert.True(backend != null, reason);
        return backend!;
    }

    [Fact]
    public void A_clear_over_the_music_at_full_volume_reaches_the_device_limited()
    {
        using var backend = Open();
        // A missing file gives null and does not throw.
        Assert.Null(backend.Load(Path.Combine(Audio, "no-such-sound.wav"), "Audio/no-such-sound"));

        // The music (IMA ADPCM, mono, 22050 Hz) and a clear's effects, without the bus gain: the sum goes past full scale.
        var music = backend.Load(Path.Combine(Audio, "Music", "Music_1.wav"), "Audio/Music/Music_1")!;
        Assert.InRange(music.LengthSeconds, 60f, 300f);
        backend.Play(music, 1f, loop: true);
        foreach (var name in new[] { "Put_Down", "o_remove", "Game_Combo_3", "Praise" })
            backend.Play(backend.Load(Path.Combine(Audio, name + ".wav"), "Audio/" + name)!, 1f, loop: false);

        // Stops as soon as the sum passes 1; after five seconds it gives up and the assertion
        // below reports the peak reached.
        var watch = Stopwatch.StartNew();
        while (backend.Mixer.Limiter.PeakIn <= 1f && watch.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(10);

        Assert.True(backend.Mixer.Limiter.PeakIn > 1f, $"the mix reached only {backend.Mixer.Limiter.PeakIn}");
        Assert.True(backend.Mixer.Limiter.PeakOut <= Limiter.Ceiling);
        Assert.True(backend.Mixer.Limiter.FramesHeld > 0);
    }

    [Fact]
    public void A_short_clip_overlaps_itself_up_to_a_limit_and_the_music_has_one_play_head()
    {
        using var backend = Open();
        var click = backend.Load(Path.Combine(Audio, "Game_Success.wav"), "Audio/Game_Success")!;
        // ToList makes each Play run once, here and now; a lazy sequence would play the clip again
        // each time it was counted.
        var voices = Enumerable.Range(0, SdlMixedAudioBackend.MaxOverlaps + 2).Select(_ => backend.Play(click, 0.5f, loop: false)).ToList();
        Assert.Equal(SdlMixedAudioBackend.MaxOverlaps, voices.Count(v => v.IsPlaying));
        // The two plays past the limit end older voices, the first among them, and are not
        // refused.
        Assert.False(voices[0].IsPlaying);

        var music = backend.Load(Path.Combine(Audio, "Music", "Music_2.wav"), "Audio/Music/Music_2")!;
        var first = backend.Play(music, 1f, loop: true);
        var second = backend.Play(music, 1f, loop: true);
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        second.Stop();
        Assert.False(second.IsPlaying);
    }
}
