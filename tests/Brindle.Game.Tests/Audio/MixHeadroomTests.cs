using System.Buffers.Binary;
using Brindle.Engine.Audio;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Audio;

/// <summary>
/// The shipped sounds mixed as the game plays them over the music, at the music's loudest moment,
/// through the mix bus and the limiter: nothing may reach full scale. The plain clear must not even
/// need the limiter (the bus gain alone leaves it room); the piles above it lean on the limiter.
/// </summary>
public sealed class MixHeadroomTests
{
    private const int Rate = 44100;

    // Where the game starts each sound, in seconds from the drop (the board looks 0.1 s after the drop lands).
    public static TheoryData<string, string, bool> Piles => new()
    {
        { "a first clear", "Put_Down@0 o_remove@0.1", true },
        { "a combo", "Put_Down@0 o_remove@0.1 Game_Combo_3@0.1", false },
        { "a combo with praise", "Put_Down@0 o_remove@0.1 Game_Combo_3@0.1 Praise@0.1", false },
        { "a board clear", "Put_Down@0 o_remove@0.1 Game_Combo_6@0.1 Praise@0.1 Game_Success@0.1 Get_Star@0.1", false },
        { "everything at once", "Put_Down@0 o_remove@0 Game_Combo_4@0 Praise@0 Game_Success@0 Get_Star@0 Fire_Time@0 Game_NewRecord@0", false },
    };

    [Theory]
    [MemberData(nameof(Piles))]
    public void No_pile_of_sounds_over_the_music_reaches_full_scale(string what, string pile, bool untouched)
    {
        var effects = Mix(pile.Split(' ').Select(part =>
        {
            var (name, at) = (part.Split('@')[0], float.Parse(part.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture));
            return (Load("Audio/" + name), (int)(at * Rate));
        }));

        foreach (var loop in new[] { "Audio/Music/Music_1", "Audio/Music/Music_2", "Audio/Music/Music_3" })
        {
            var music = Load(loop);
            var start = LoudestMeeting(effects, music);
            var mix = new float[effects.Length];
            for (var i = 0; i < mix.Length; i++) mix[i] = (effects[i] + music[(start + i) % music.Length]) * MixBus.Gain;
            var unlimited = mix.Max(MathF.Abs);

            var limiter = new Limiter(Rate, 1);
            limiter.Process(mix);

            Assert.True(mix.Max(MathF.Abs) <= Limiter.Ceiling, $"{what} over {loop} left the limiter at {mix.Max(MathF.Abs):0.000}");
            if (untouched)
            {
                Assert.True(unlimited <= Limiter.Ceiling, $"{what} over {loop} peaks at {unlimited:0.000} after the bus gain: it needs the limiter");
                Assert.Equal(0, limiter.FramesHeld);
            }
        }
    }

    // The music sample offset where it meets the effects at their loudest: found on 5 ms blocks'
    // peaks (so the search is quick), the best few tried exactly.
    private static int LoudestMeeting(float[] effects, float[] music)
    {
        const int block = Rate / 200;
        var e = Peaks(effects, block);
        var m = Peaks(music, block);
        var ranked = Enumerable.Range(0, m.Length)
            .Select(o => (Offset: o, Bound: Enumerable.Range(0, e.Length).Max(i => e[i] + m[(o + i) % m.Length])))
            .OrderByDescending(x => x.Bound)
            .Take(8);
        var best = (Offset: 0, Peak: -1f);
        foreach (var (offset, _) in ranked)
        {
            for (var shift = -block; shift <= block; shift += 7)
            {
                var start = ((offset * block + shift) % music.Length + music.Length) % music.Length;
                var peak = 0f;
                for (var i = 0; i < effects.Length; i++) peak = Math.Max(peak, MathF.Abs(effects[i] + music[(start + i) % music.Length]));
                if (peak > best.Peak) best = (start, peak);
            }
        }
        return best.Offset;
    }

    private static float[] Peaks(float[] samples, int block)
    {
        var peaks = new float[(samples.Length + block - 1) / block];
        for (var i = 0; i < samples.Length; i++) peaks[i / block] = Math.Max(peaks[i / block], MathF.Abs(samples[i]));
        return peaks;
    }

    private static float[] Mix(IEnumerable<(float[] Samples, int At)> voices)
    {
        var list = voices.ToList();
        var mix = new float[list.Max(v => v.At + v.Samples.Length)];
        foreach (var (samples, at) in list)
            for (var i = 0; i < samples.Length; i++) mix[at + i] += samples[i];
        return mix;
    }

    // A shipped 16-bit PCM mono sound at 44100 Hz; the music's 22050 Hz is doubled up (peaks unchanged).
    private static float[] Load(string path)
    {
        var bytes = File.ReadAllBytes(Path.Combine(GameTestHost.DefaultResourceFolder, path + ".wav"));
        var rate = 0;
        var position = 12;
        while (position + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, position, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(position + 4));
            var body = bytes.AsSpan(position + 8, Math.Min(size, bytes.Length - position - 8));
            if (id == "fmt ")
            {
                Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(body[2..]));
                Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(body[14..]));
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (id == "data")
            {
                var repeat = Rate / rate;
                var samples = new float[body.Length / 2 * repeat];
                for (var i = 0; i < body.Length / 2; i++)
                {
                    var x = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / 32768f;
                    for (var r = 0; r < repeat; r++) samples[i * repeat + r] = x;
                }
                return samples;
            }
            position += 8 + size + (size & 1);
        }
        throw new InvalidDataException(path + " has no samples");
    }
}
