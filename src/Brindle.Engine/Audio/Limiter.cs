namespace Brindle.Engine.Audio;

/// <summary>
/// The last stage of the mix: a peak limiter that keeps every sample at or under
/// <see cref="Ceiling"/>, so a pile of sounds never clips. It reacts at once (a frame that would
/// go over is turned down to exactly the ceiling, so nothing gets through, with no look-ahead
/// delay) and lets go smoothly over <see cref="ReleaseSeconds"/>, so it does not pump. Quiet
/// passages come through unchanged. All channels of a frame share one gain, so the stereo image
/// stays put. It keeps state between buffers: one limiter per output stream, used from one thread.
/// </summary>
public sealed class Limiter
{
    /// <summary>The loudest a sample leaves the limiter: −0.45 dB below full scale, margin for the device's conversion.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Seconds for the gain to come most of the way (63 %) back after a peak.</summary>
    public const float ReleaseSeconds = 0.08f;

    private readonly int _channels;
    private readonly float _release;
    private float _gain = 1f;

    public Limiter(int sampleRate, int channels)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a sample rate is positive");
        if (channels <= 0) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a stream has at least one channel");
        SampleRate = sampleRate;
        _channels = channels;
        // Per-frame step of a one-pole return to unity.
        _release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    public int SampleRate { get; }

    public int Channels => _channels;

    /// <summary>The gain it applies now (1 when it is not holding anything back).</summary>
    public float Gain => _gain;

    /// <summary>Frames so far that it had to turn down.</summary>
    public long FramesHeld { get; private set; }

    /// <summary>The loudest sample it was given so far (what the mix would have been).</summary>
    public float PeakIn { get; private set; }

    /// <summary>The loudest sample it let out so far.</summary>
    public float PeakOut { get; private set; }

    /// <summary>Limits interleaved samples in place. A sample that is not a number becomes silence.</summary>
    public void Process(Span<float> interleaved)
    {
        var frames = interleaved.Length / _channels;
        var gain = _gain;
        var peakIn = PeakIn;
        var peakOut = PeakOut;
        for (var f = 0; f < frames; f++)
        {
            var frame = interleaved.Slice(f * _channels, _channels);
            var peak = 0f;
            for (var c = 0; c < frame.Length; c++)
            {
                var x = frame[c];
                if (!float.IsFinite(x))
                {
                    // An infinity is as loud as it gets; a NaN is nothing at all.
                    x = float.IsNaN(x) ? 0f : MathF.CopySign(float.MaxValue, x);
                    frame[c] = x;
                }
                var a = MathF.Abs(x);
                if (a > peak) peak = a;
            }
            if (peak > peakIn) peakIn = peak;

            gain += (1f - gain) * _release;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
                FramesHeld++;
            }
            for (var c = 0; c < frame.Length; c++)
            {
                // The division above can land a hair over in float: the ceiling is a promise.
                var y = Math.Clamp(frame[c] * gain, -Ceiling, Ceiling);
                frame[c] = y;
                var a = MathF.Abs(y);
                if (a > peakOut) peakOut = a;
            }
        }
        _gain = gain;
        PeakIn = peakIn;
        PeakOut = peakOut;
    }
}
