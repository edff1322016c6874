/*
 * Plays a short generated WAV file through the mixed audio backend and watches the state of the
 * voices it returns. The constructor writes the file and opens the backend on the dummy driver,
 * and each test then loads the clip and starts its own voices. Time passes for real here, so tests
 * that wait for a voice do so through a helper that keeps calling the backend's update until a
 * condition holds or the time is up.
 */
using System.Diagnostics;
using Brindle.Desktop.Audio;
using Brindle.Engine.Platform;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests;

/// <summary>
/// The sound backend on SDL's stand-in device, which takes the samples as a real one would, in real
/// time: voices play to their end, loop, pause and give way as the game expects of them.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed class SdlAudioTests : IDisposable
{
    private readonly string _wav = Path.Combine(Path.GetTempPath(), "brindle-audio-" + Guid.NewGuid().ToString("N") + ".wav");
    private readonly SdlMixedAudioBackend _audio;

    public SdlAudioTests()
    {
        WriteWav(_wav, seconds: 0.15f);
        // The hint must be set before the backend opens, because SDL reads it when it picks the
        // audio driver.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        _audio = SdlMixedAudioBackend.TryOpen(out var reason) ?? throw new InvalidOperationException("No stand-in audio device: " + reason);
    }

    public void Dispose()
    {
        _audio.Dispose();
        // Hints belong to the whole process, so the driver choice is cleared for whatever opens
        // audio next.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(_wav);
    }

    [Fact]
    public void AClipPlaysToItsEndAndALoopGoesOnUntilStopped()
    {
        var clip = _audio.Load(_wav, "Audio/Test")!;
        // 0.15 s at 8000 samples per second is 1200 samples, which gives back 0.15 s.
        Assert.Equal(0.15f, clip.LengthSeconds, 3);

        var once = _audio.Play(clip, 1f, loop: false);
        var looped = _audio.Play(clip, 0.5f, loop: true);
        Assert.True(once.IsPlaying);
        Assert.True(RunUntil(() => !once.IsPlaying), "a one-shot never ended");
        Assert.True(looped.IsPlaying);

        looped.Stop();
        _audio.Update();
        Assert.False(looped.IsPlaying);
    }

    [Fact]
    public void APausedVoiceWaitsAndThenFinishes()
    {
        var clip = _audio.Load(_wav, "Audio/Test")!;
        var voice = _audio.Play(clip, 1f, loop: false);
        voice.Pause();

        // Longer than the clip: a paused voice that ran on would be over by now. A paused voice
        // still counts as playing (the engine's players keep it), it only waits.
        Assert.False(RunUntil(() => !voice.IsPlaying, seconds: 0.6), "a paused voice ran out");

        voice.Resume();
        Assert.True(voice.IsPlaying);
        Assert.True(RunUntil(() => !voice.IsPlaying), "a resumed voice never ended");
    }

    [Fact]
    public void AShortClipOverlapsItselfUpToALimitThenTheOldestGivesWay()
    {
        var clip = _audio.Load(_wav, "Audio/Test")!;
        // One voice more than the limit is started. They loop so that none can end by itself, and
        // ToList starts them all before the first check.
        var voices = Enumerable.Range(0, SdlMixedAudioBackend.MaxOverlaps + 1).Select(_ => _audio.Play(clip, 1f, loop: true)).ToList();

        Assert.False(voices[0].IsPlaying);
        Assert.All(voices.Skip(1), v => Assert.True(v.IsPlaying));
    }

    [Fact]
    public void AFileThatIsNotSoundLoadsAsNothing()
    {
        File.WriteAllText(_wav, "not a sound");
        Assert.Null(_audio.Load(_wav, "Audio/Test"));
        Assert.Null(_audio.Load(_wav + ".missing", "Audio/Test"));
    }

    /// <summary>
    /// Updates before each check, about every 10 ms, and returns false on timeout, so a caller can
    /// also assert that something did not happen.
    /// </summary>
    private bool RunUntil(Func<bool> done, double seconds = 5)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            _audio.Update();
            if (done()) return true;
            Thread.Sleep(10);
        }
        return false;
    }

    /// <summary>
    /// Writes a mono 16-bit PCM file by hand: the RIFF header, a 16-byte format chunk, then the
    /// samples. BinaryWriter is little-endian, as WAV requires.
    /// </summary>
    private static void WriteWav(string path, float seconds)
    {
        const int rate = 8000;
        var samples = (int)(rate * seconds);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of remaining headers plus two per sample, so 2436
        // for 1200 samples.
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        // The sine peaks at 8000, well inside the range of a short.
        for (var i = 0; i < samples; i++) writer.Write((short)(Math.Sin(i * 0.3) * 8000));
    }
}
