namespace Brindle.Engine.Audio;

/// <summary>
/// Where a <see cref="VoiceMixer"/> voice takes its samples from: a decoded clip, or a stream that
/// converts a clip to the mixer's format as it goes. Read on the device's thread.
/// </summary>
public interface IMixerSource : IDisposable
{
    /// <summary>
    /// Writes the next samples, interleaved in the mixer's rate and channels, and returns how many
    /// it wrote (whole frames). Fewer than asked for means the sound has ended.
    /// </summary>
    int Read(Span<float> output);
}

/// <summary>Samples already in the mixer's format, played once or round and round.</summary>
public sealed class SampleSource(float[] samples, int channels, bool loop) : IMixerSource
{
    private int _at;

    public int Read(Span<float> output)
    {
        var usable = samples.Length - samples.Length % channels;
        var wanted = output.Length - output.Length % channels;
        var written = 0;
        while (written < wanted && usable > 0)
        {
            if (_at >= usable)
            {
                if (!loop) break;
                _at = 0;
            }
            var count = Math.Min(wanted - written, usable - _at);
            samples.AsSpan(_at, count).CopyTo(output[written..]);
            _at += count;
            written += count;
        }
        return written;
    }

    public void Dispose()
    {
    }
}
