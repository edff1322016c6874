/*
 * Checks the committed music loops for format, length, size, loudness and a smooth loop point,
 * then checks the ADPCM codec itself by encoding and decoding a synthetic tone. Both tests decode
 * with Wav.DecodeImaAdpcm, so a decoder fault can fail either.
 */
using Brindle.AssetForge.Sound;

namespace Brindle.AssetForge.Tests;

public class MusicLoopTests
{
    private const int Rate = 22050;

    private static readonly string MusicFolder = Path.Combine(
        RepoRoot.Find(AppContext.BaseDirectory) ?? throw new InvalidOperationException("Brindle.slnx not found"),
        "src", "Brindle.Game", "Resources", "Audio", "Music");

    [Theory]
    [InlineData("Music_1")]
    [InlineData("Music_2")]
    [InlineData("Music_3")]
    public void Each_shipped_loop_lasts_two_minutes_in_a_small_file_and_joins_without_a_click(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(MusicFolder, name + ".wav"));
        // With the fmt chunk first, the format tag is at byte 20, where 0x11 means IMA ADPCM, and
        // the sample rate is at 24.
        Assert.Equal(0x11, BitConverter.ToInt16(file, 20));
        Assert.Equal(Rate, BitConverter.ToInt32(file, 24));
        var samples = Wav.DecodeImaAdpcm(file);
        Assert.InRange(samples.Length / (double)Rate, 120, 180);
        Assert.True(file.Length < 2_000_000, $"{file.Length} bytes");
        // Whole ADPCM blocks: nothing after the last bar for a player to play as a gap.
        Assert.Equal(0, samples.Length % Wav.AdpcmSamplesPerBlock);

        var loudest = samples.Max(MathF.Abs);
        Assert.InRange(loudest, 0.3f, 1f);
        // Across the loop point the wave moves no more than it does from one sample to the next inside.
        var jump = MathF.Abs(samples[0] - samples[^1]);
        // This is the largest step inside the loop, not an average, so it is the upper limit for
        // the jump.
        var typical = Enumerable.Range(1, samples.Length - 1).Select(i => MathF.Abs(samples[i] - samples[i - 1])).Max();
        Assert.True(jump <= typical, $"loop point jumps {jump:F3}, the largest step inside is {typical:F3}");
    }

    /// <summary>
    /// A single sample, exactly one block, and three blocks with 17 samples over; the decoder must
    /// not return the padding of a part-filled block.
    /// </summary>
    public static TheoryData<int> Lengths => new(1, Wav.AdpcmSamplesPerBlock, (3 * Wav.AdpcmSamplesPerBlock) + 17);

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Adpcm_keeps_a_tone_and_its_length(int length)
    {
        var tone = Enumerable.Range(0, length)
            .Select(i => 0.6f * MathF.Sin(2 * MathF.PI * (220f + (i * 0.05f)) * i / Rate))
            .ToArray();
        var back = Wav.DecodeImaAdpcm(Wav.MonoImaAdpcm(tone, Rate));
        Assert.Equal(length, back.Length);

        double signal = 0, noise = 0;
        for (int i = 0; i < length; i++)
        {
            signal += tone[i] * tone[i];
            noise += (tone[i] - back[i]) * (tone[i] - back[i]);
        }

        // The one-sample tone is sin(0) = 0, so it has no signal to measure and only its length is
        // checked. 25 dB means noise energy below about 1/316 of the signal's; the 1e-12 floor
        // avoids dividing by zero.
        if (signal > 0) Assert.True(10 * Math.Log10(signal / Math.Max(noise, 1e-12)) > 25, "signal to noise below 25 dB");
    }
}
