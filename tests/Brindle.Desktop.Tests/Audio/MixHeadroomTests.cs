using Brindle.Desktop.Audio;
using Brindle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests.Audio;

/// <summary>
/// The shipped sounds, read and converted by SDL as the game reads them, mixed the way the game
/// plays them over the music at the music's loudest moment, through the mix bus and the mixer's
/// limiter: nothing may reach full scale. The plain clear must not even need the limiter (the bus
/// gain alone leaves it room); the piles above it lean on the limiter.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed class MixHeadroomTests : IDisposable
{
    private const int Rate = SdlMixedAudioBackend.SampleRate;
    private const int Channels = SdlMixedAudioBackend.Channels;

    private static readonly string Audio = Path.Combine(AppContext.BaseDirectory, "Resources", "Audio");

    // Where the game starts each sound, in seconds from the drop (the board looks 0.1 s after the drop lands).
    public static TheoryData<string, string, bool> Piles => new()
    {
        { "a first clear", "Put_Down@0 o_remove@0.1", true },
        { "a combo", "Put_Down@0 o_remove@0.1 Game_Combo_3@0.1", false },
        { "a combo with praise", "Put_Down@0 o_remove@0.1 Game_Combo_3@0.1 Praise@0.1", false },
        { "a board clear", "Put_Down@0 o_remove@0.1 Game_Combo_6@0.1 Praise@0.1 Game_Success@0.1 Get_Star@0.1", false },
        { "everything at once", "Put_Down@0 o_remove@0 Game_Combo_4@0 Praise@0 Game_Success@0 Get_Star@0 Fire_Time@0 Game_NewRecord@0", false },
    };

    // SDL's converters are audio streams, which live as long as the audio subsystem does.
    public MixHeadroomTests()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO), SDL_GetError());
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    [Theory]
    [MemberData(nameof(Piles))]
    public void No_pile_of_sounds_over_the_music_reaches_full_scale(string what, string pile, bool untouched)
    {
        var log = new List<string>();
        var effects = pile.Split(' ').Select(part =>
        {
            var bits = part.Split('@');
            var at = (int)(float.Parse(bits[1], System.Globalization.CultureInfo.InvariantCulture) * Rate);
            return (Samples: Load(bits[0] + ".wav", log), At: at);
        }).ToList();
        var sum = Sum(effects);

        foreach (var loop in new[] { "Music_1", "Music_2", "Music_3" })
        {
            var music = Load(Path.Combine("Music", loop + ".wav"), log);
            var start = LoudestMeeting(sum, music);

            var mixer = new VoiceMixer(Rate, Channels);
            mixer.Play(music[(start * Channels)..], MixBus.Gain, loop: false);
            foreach (var (samples, at) in effects) mixer.Play(Delayed(samples, at), MixBus.Gain, loop: false);
            var output = new float[1024 * Channels];
            var peak = 0f;
            for (var done = 0; done < sum.Length; done += output.Length)
            {
                mixer.Mix(output);
                peak = Math.Max(peak, output.Max(MathF.Abs));
            }

            Assert.True(peak <= Limiter.Ceiling, $"{what} over {loop} left the mixer at {peak:0.000}");
            if (untouched)
                Assert.True(mixer.Limiter.FramesHeld == 0, $"{what} over {loop} peaks at {mixer.Limiter.PeakIn:0.000} after the bus gain: it needs the limiter");
        }
        Assert.Empty(log);
    }

    // The music frame where it meets the effects at their loudest: found on 5 ms blocks' peaks (so
    // the search is quick), the best few tried exactly. Both are interleaved stereo.
    private static int LoudestMeeting(float[] effects, float[] music)
    {
        const int block = Rate / 200;
        var e = Peaks(effects, block);
        var m = Peaks(music, block);
        var musicFrames = music.Length / Channels;
        var ranked = Enumerable.Range(0, m.Length - e.Length)
            .Select(o => (Offset: o, Bound: Enumerable.Range(0, e.Length).Max(i => e[i] + m[o + i])))
            .OrderByDescending(x => x.Bound)
            .Take(8);
        var best = (Frame: 0, Peak: -1f);
        foreach (var (offset, _) in ranked)
        {
            for (var shift = 0; shift < block; shift += 5)
            {
                var frame = offset * block + shift;
                if (frame * Channels + effects.Length > music.Length) continue;
                var peak = 0f;
                for (var i = 0; i < effects.Length; i++) peak = Math.Max(peak, MathF.Abs(effects[i] + music[frame * Channels + i]));
                if (peak > best.Peak) best = (frame, peak);
            }
        }
        return Math.Min(best.Frame, musicFrames - 1);
    }

    // The loudest sample of each block of frames.
    private static float[] Peaks(float[] interleaved, int blockFrames)
    {
        var size = blockFrames * Channels;
        var peaks = new float[(interleaved.Length + size - 1) / size];
        for (var i = 0; i < interleaved.Length; i++) peaks[i / size] = Math.Max(peaks[i / size], MathF.Abs(interleaved[i]));
        return peaks;
    }

    private static float[] Sum(IEnumerable<(float[] Samples, int At)> voices)
    {
        var list = voices.ToList();
        var sum = new float[list.Max(v => v.At * Channels + v.Samples.Length)];
        foreach (var (samples, at) in list)
            for (var i = 0; i < samples.Length; i++) sum[at * Channels + i] += samples[i];
        return sum;
    }

    private static float[] Delayed(float[] samples, int frames)
    {
        var delayed = new float[frames * Channels + samples.Length];
        samples.CopyTo(delayed, frames * Channels);
        return delayed;
    }

    // A shipped sound decoded and converted by SDL into the mixer's format, as the game hears it.
    private static float[] Load(string file, List<string> log)
    {
        var clip = SdlMixedAudioBackend.LoadClip(Path.Combine(Audio, file), file);
        if (clip == null)
        {
            log.Add(file + " could not be read");
            return [];
        }
        using var source = SdlClipSource.Create(clip, loop: false)!;
        var samples = new List<float>();
        var buffer = new float[8192];
        int read;
        do
        {
            read = source.Read(buffer);
            samples.AddRange(buffer.AsSpan(0, read));
        }
        while (read == buffer.Length);
        return [.. samples];
    }
}
