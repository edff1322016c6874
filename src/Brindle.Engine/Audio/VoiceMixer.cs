namespace Brindle.Engine.Audio;

/// <summary>
/// Mixes the playing sounds into one output, then puts the sum through a <see cref="Limiter"/>.
/// A device that mixes several streams by itself (SDL does) clamps their sum at full scale before
/// anything can look at it, so a pile of sounds clips there; mixed here, the limiter sees the real
/// sum and keeps it under full scale. Voices are started, changed and stopped from the game's
/// thread while the device's thread calls <see cref="Mix"/>; one lock keeps the two apart, held
/// for the short while a buffer takes.
/// </summary>
public sealed class VoiceMixer
{
    private readonly object _gate = new();
    private readonly List<MixerVoice> _voices = new();
    private readonly Limiter _limiter;
    private float[] _scratch = new float[4096];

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

    /// <summary>Starts samples already in this mixer's rate and channels (not copied; keep them unchanged).</summary>
    public MixerVoice Play(float[] samples, float volume, bool loop) => Play(new SampleSource(samples, Channels, loop), volume);

    /// <summary>Starts a sound from a source; the mixer disposes of the source when the voice ends.</summary>
    public MixerVoice Play(IMixerSource source, float volume)
    {
        var voice = new MixerVoice(this, source, volume);
        lock (_gate) _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> (interleaved) with the next samples of every voice, summed and limited. The device's thread calls this.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = output.Length / Channels;
        var ended = (List<MixerVoice>?)null;
        lock (_gate)
        {
            if (_scratch.Length < frames * Channels) _scratch = new float[frames * Channels];
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                var voice = _voices[v];
                if (voice.MixInto(output, frames, _scratch)) continue;
                _voices.RemoveAt(v);
                (ended ??= new List<MixerVoice>()).Add(voice);
            }
        }
        _limiter.Process(output);
        if (ended != null)
            foreach (var voice in ended) voice.Release();
    }

    internal object Gate => _gate;

    internal void Remove(MixerVoice voice)
    {
        bool removed;
        lock (_gate) removed = _voices.Remove(voice);
        if (removed) voice.Release();
    }
}

/// <summary>One sound in a <see cref="VoiceMixer"/>. Its volume glides to a new value over one buffer, so a change does not click.</summary>
public sealed class MixerVoice
{
    private readonly VoiceMixer _mixer;
    private readonly IMixerSource _source;
    private float _volume;
    private float _appliedVolume;
    private bool _paused;
    private bool _finished;
    private int _released;

    internal MixerVoice(VoiceMixer mixer, IMixerSource source, float volume)
    {
        _mixer = mixer;
        _source = source;
        _volume = _appliedVolume = Clean(volume);
    }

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

    // Adds this voice's next frames; false once it has nothing more to give. Called under the mixer's lock.
    internal bool MixInto(Span<float> output, int frames, float[] scratch)
    {
        if (_finished) return false;
        if (_paused) return true;
        var channels = _mixer.Channels;
        var wanted = frames * channels;
        var read = Math.Clamp(_source.Read(scratch.AsSpan(0, wanted)), 0, wanted);
        var from = _appliedVolume;
        var step = frames > 0 ? (_volume - from) / frames : 0f;
        for (var i = 0; i < read; i++) output[i] += scratch[i] * (from + step * (i / channels));
        _appliedVolume = _volume;
        if (read < wanted) _finished = true;
        return !_finished;
    }

    // The source is let go once, outside the mixer's lock (it may be a system stream).
    internal void Release()
    {
        if (Interlocked.Exchange(ref _released, 1) == 0) _source.Dispose();
    }

    private static float Clean(float volume) => float.IsFinite(volume) ? Math.Max(0f, volume) : 0f;
}
