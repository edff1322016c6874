/*
 * Feeds computed samples to the limiter, which overwrites the buffer it is given, and checks the
 * result against its ceiling. The gain carries over from one Process call to the next, so a sound
 * may arrive in pieces, and the release test has to send its peak and then the quiet sound through
 * the same instance.
 */
using Brindle.Engine.Audio;

namespace Brindle.Engine.Tests.Audio;

public sealed class LimiterTests
{
    private const int Rate = 48000;

    /// <summary>
    /// Samples are interleaved, with channel c of frame f at f * channels + c, and all channels
    /// carry the same wave.
    /// </summary>
    private static float[] Sine(float amplitude, float seconds, int channels = 1, float hz = 440f)
    {
        var frames = (int)(seconds * Rate);
        var samples = new float[frames * channels];
        for (var f = 0; f < frames; f++)
            for (var c = 0; c < channels; c++) samples[f * channels + c] = amplitude * MathF.Sin(2f * MathF.PI * hz * f / Rate);
        return samples;
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1.3f, true)]
    [InlineData(4f, true)]
    [InlineData(1e30f, true)]
    public void Quiet_sound_passes_untouched_and_loud_sound_never_passes_the_ceiling(float amplitude, bool held)
    {
        var input = Sine(amplitude, 0.2f);
        // Process works in place, so the input is kept apart for the comparison.
        var output = (float[])input.Clone();
        var limiter = new Limiter(Rate, 1);

        // In buffers of an odd size, as a device hands them over.
        for (var at = 0; at < output.Length; at += 333) limiter.Process(output.AsSpan(at, Math.Min(333, output.Length - at)));

        Assert.True(output.Max(MathF.Abs) <= Limiter.Ceiling);
        Assert.Equal(held, limiter.FramesHeld > 0);
        // Sound below the ceiling must come back exactly equal, not just close.
        if (!held) Assert.Equal(input, output);
        else Assert.All(output.Zip(input), p => Assert.True(p.First == 0f || MathF.Sign(p.First) == MathF.Sign(p.Second)));
    }

    [Fact]
    public void After_a_peak_the_gain_comes_back_smoothly()
    {
        var limiter = new Limiter(Rate, 1);
        var spike = new[] { 3f };
        limiter.Process(spike);
        Assert.Equal(Limiter.Ceiling, spike[0], 5);
        var held = limiter.Gain;

        var quiet = Sine(0.1f, 5 * Limiter.ReleaseSeconds);
        limiter.Process(quiet);
        // No sudden jump back: the first quiet samples are still turned down, the last ones are not.
        Assert.True(limiter.Gain > held && limiter.Gain > 0.99f, $"gain {limiter.Gain} after five release times");
        // The same wave from the same phase, so index 10 here is what quiet[10] was before
        // limiting; 0.001 s gives about 48 samples, enough to reach it.
        var firstFrames = Sine(0.1f, 0.001f);
        Assert.True(MathF.Abs(quiet[10]) < MathF.Abs(firstFrames[10]) * 0.5f);
    }

    [Fact]
    public void Both_channels_of_a_frame_share_the_gain_and_broken_samples_are_made_safe()
    {
        var limiter = new Limiter(Rate, 2);
        // Three left/right frames: one too loud, one with NaN on the left, one with infinity on
        // the left.
        float[] frames = [2f, 0.5f, float.NaN, 0.2f, float.PositiveInfinity, -0.1f];
        limiter.Process(frames);

        // The loud left channel does not shift the picture: the right keeps its share of the left.
        Assert.Equal(Limiter.Ceiling, frames[0], 5);
        // The input ratio 2 / 0.5 = 4 must survive the limiting.
        Assert.Equal(frames[0] / 4f, frames[1], 5);
        // NaN has no usable size or sign and becomes silence, while infinity is held at the
        // ceiling.
        Assert.Equal(0f, frames[2]);
        Assert.Equal(Limiter.Ceiling, frames[4], 5);
        Assert.All(frames, x => Assert.True(float.IsFinite(x) && MathF.Abs(x) <= Limiter.Ceiling));
    }
}
