namespace Brindle.Engine.Audio;

/// <summary>
/// Mixes the playing sounds into one output, then puts the sum through a <see cref="Limiter"/>.
/// A device that mixes several streams by itself (SDL does) clamps their sum at full scale before
/// anything can look at it, so a pile of sounds clips there; mixed here, the limiter sees the real
/// sum and keeps it under full scale. Voices are started, changed and stopped from the game's
/// thread while the device's thread calls <see cref="Mix"/>; one lock keeps the two apart, held
/// only for the few microseconds a buffer takes.
/// </summary>
public sealed class VoiceMixer
{
    private readonly object _gate = new();
    private readonly List<MixerVoice> _voices = new();
    private readonly Limiter _limiter;

    public VoiceMixer(int sampleRate, int channels)
    {
        _limiter = new Limiter(sampleRate, channels);
        SampleRate = sampleRate;
        Channels = channels;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The limiter at the end of the mix (its counters tell how loud the mix got).</summary>
    public Limiter Limiter => _limiter;

    /// <summary>Voices sounding now (paused ones included).</summary>
    public int VoiceCount
    {
        get
        {
            lock (_gate) return _voices.Count;
        }
    }

    /// <summary>Starts a sound: <paramref name="samples"/> interleaved in this mixer's rate and channels (not copied; keep it unchanged).</summary>
    public MixerVoice Play(float[] samples, float volume, bool loop)
    {
        var voice = new MixerVoice(this, samples, Channels, volume, loop);
        lock (_gate)
        {
            if (voice.Frames > 0) _voices.Add(voice);
            else voice.Finish();
        }
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> (interleaved) with the next samples of every voice, summed and limited. The device's thread calls this.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / Channels;
        lock (_gate)
        {
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                var voice = _voices[v];
                if (voice.MixInto(output, frames)) continue;
                voice.Finish();
                _voices.RemoveAt(v);
            }
        }
        _limiter.Process(output);
    }

    internal object Gate => _gate;

    internal void Remove(MixerVoice voice)
    {
        lock (_gate) _voices.Remove(voice);
    }
}

/// <summary>One sound in a <see cref="VoiceMixer"/>. Its volume glides to a new value over one buffer, so a change does not click.</summary>
public sealed class MixerVoice
{
    private readonly VoiceMixer _mixer;
    private readonly float[] _samples;
    private readonly int _channels;
    private readonly bool _loop;
    private int _frame;
    private float _volume;
    private float _appliedVolume;
    private bool _paused;
    private bool _finished;

    internal MixerVoice(VoiceMixer mixer, float[] samples, int channels, float volume, bool loop)
    {
        _mixer = mixer;
        _samples = samples;
        _channels = channels;
        _loop = loop;
        _volume = _appliedVolume = Clean(volume);
    }

    internal int Frames => _samples.Length / _channels;

    /// <summary>True until the sound ran out (a loop never does) or was stopped.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (_mixer.Gate) return !_finished;
        }
    }

    public float Volume
    {
        get
        {
            lock (_mixer.Gate) return _volume;
        }
        set
        {
            lock (_mixer.Gate) _volume = Clean(value);
        }
    }

    public bool IsPaused
    {
        get
        {
            lock (_mixer.Gate) return _paused;
        }
    }

    public void Pause()
    {
        lock (_mixer.Gate) _paused = true;
    }

    public void Resume()
    {
        lock (_mixer.Gate) _paused = false;
    }

    public void Stop()
    {
        lock (_mixer.Gate) _finished = true;
        _mixer.Remove(this);
    }

    internal void Finish() => _finished = true;

    // Adds this voice's next frames; false once it has nothing more to give. Called under the mixer's lock.
    internal bool MixInto(Span<float> output, int frames)
    {
        if (_finished) return false;
        if (_paused) return true;
        var total = Frames;
        var from = _appliedVolume;
        var to = _volume;
        var step = frames > 0 ? (to - from) / frames : 0f;
        for (var f = 0; f < frames; f++)
        {
            if (_frame >= total)
            {
                if (!_loop) break;
                _frame = 0;
            }
            var gain = from + step * f;
            var source = _frame * _channels;
            var target = f * _channels;
            for (var c = 0; c < _channels; c++) output[target + c] += _samples[source + c] * gain;
            _frame++;
        }
        _appliedVolume = to;
        return _loop || _frame < total;
    }

    private static float Clean(float volume) => float.IsFinite(volume) ? Math.Max(0f, volume) : 0f;
}
