using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindle.Engine.Audio;
using Brindle.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Audio;

/// <summary>
/// Sound through one SDL stream that the engine's <see cref="VoiceMixer"/> fills: SDL asks for
/// more on its audio thread, every playing voice is read through its own conversion stream (SDL
/// turns the clip's rate and channels into the mixer's as it goes), summed, and limited. One
/// stream per voice bound to the device would be simpler, but SDL clamps the sum of the streams
/// bound to a device at full scale before anyone can look at it, and a clear over the music clips.
/// </summary>
public sealed unsafe class SdlMixedAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>The format the mixer works in; SDL converts it to whatever the device wants.</summary>
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>A clip longer than this (the music) has one play head: playing it again takes it over.</summary>
    public const float SingleHeadAboveSeconds = 10f;

    /// <summary>A short clip plays at most this many copies at once; past it the oldest gives way.</summary>
    public const int MaxOverlaps = 6;

    private readonly List<SdlMixedVoice> _voices = new();
    private SDL_AudioStream* _output;
    private GCHandle _self;
    private float[] _buffer = new float[4096];

    private SdlMixedAudioBackend() => Mixer = new VoiceMixer(SampleRate, Channels);

    /// <summary>The mixer behind the device (its limiter's counters tell how loud the game got).</summary>
    public VoiceMixer Mixer { get; }

    public bool HasDevice => true;

    internal static SDL_AudioSpec MixerSpec => new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };

    /// <summary>Opens the system's default output; null, with the system's reason, when there is none.</summary>
    public static SdlMixedAudioBackend? TryOpen(out string? reason)
    {
        reason = null;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            reason = SDL_GetError();
            return null;
        }
        var backend = new SdlMixedAudioBackend();
        backend._self = GCHandle.Alloc(backend);
        var format = MixerSpec;
        backend._output = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnMore, GCHandle.ToIntPtr(backend._self));
        if (backend._output == null)
        {
            reason = SDL_GetError();
            backend._self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(backend._output);
        return backend;
    }

    public IAudioClip? Load(string filePath, string resourcePath) => LoadClip(filePath, resourcePath);

    /// <summary>A WAV file (PCM or IMA ADPCM) decoded by SDL and kept in its own format; null when SDL cannot read it.</summary>
    internal static SdlMixedClip? LoadClip(string filePath, string resourcePath)
    {
        if (!File.Exists(filePath)) return null;
        SDL_AudioSpec format;
        byte* buffer;
        uint length;
        if (!SDL_LoadWAV(filePath, &format, &buffer, &length)) return null;
        try
        {
            var samples = new byte[length];
            Marshal.Copy((IntPtr)buffer, samples, 0, (int)length);
            var frameBytes = SDL_AUDIO_BYTESIZE(format.format) * format.channels;
            var seconds = frameBytes == 0 || format.freq == 0 ? 0f : (float)length / frameBytes / format.freq;
            return new SdlMixedClip(resourcePath, seconds, format, samples, frameBytes);
        }
        finally
        {
            SDL_free(buffer);
        }
    }

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        if (clip is not SdlMixedClip own) throw new ArgumentException("The clip was not loaded by this backend", nameof(clip));
        _voices.RemoveAll(v => !v.IsPlaying);
        var limit = own.LengthSeconds > SingleHeadAboveSeconds ? 1 : MaxOverlaps;
        var same = _voices.Where(v => v.Clip == own).ToList();
        for (var i = 0; i <= same.Count - limit; i++) same[i].Stop();
        _voices.RemoveAll(v => !v.IsPlaying);

        var source = SdlClipSource.Create(own, loop);
        var voice = new SdlMixedVoice(own, source == null ? null : Mixer.Play(source, volume), volume);
        _voices.Add(voice);
        return voice;
    }

    public void Update() => _voices.RemoveAll(v => !v.IsPlaying);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMore(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        // Nothing may be thrown into SDL's thread; a failed buffer is a moment of silence.
        try
        {
            if (additional > 0 && GCHandle.FromIntPtr(userdata).Target is SdlMixedAudioBackend self) self.Feed(stream, additional);
        }
        catch (Exception)
        {
        }
    }

    private void Feed(SDL_AudioStream* stream, int bytes)
    {
        var count = bytes / sizeof(float);
        count -= count % Channels;
        if (count == 0) return;
        if (_buffer.Length < count) _buffer = new float[count];
        var buffer = _buffer.AsSpan(0, count);
        Mixer.Mix(buffer);
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
    }

    public void Dispose()
    {
        if (_output == null) return;
        // Destroying a stream opened with its device closes the device; SDL calls back no more after it.
        SDL_DestroyAudioStream(_output);
        _output = null;
        // The voices' conversion streams go before the subsystem, which would otherwise free them itself.
        foreach (var voice in _voices) voice.Stop();
        _voices.Clear();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (_self.IsAllocated) _self.Free();
    }
}

/// <summary>A decoded clip: its samples in the file's own format.</summary>
internal sealed class SdlMixedClip(string path, float lengthSeconds, SDL_AudioSpec format, byte[] samples, int frameBytes) : IAudioClip
{
    public string Path { get; } = path;
    public float LengthSeconds { get; } = lengthSeconds;
    public SDL_AudioSpec Format { get; } = format;
    public byte[] Samples { get; } = samples;
    public int FrameBytes { get; } = frameBytes;
}

/// <summary>The game's handle on a voice of the mixer. A clip SDL could not convert plays as silence for its length's worth of "playing".</summary>
internal sealed class SdlMixedVoice(SdlMixedClip clip, MixerVoice? voice, float volume) : IAudioVoice
{
    private float _volume = volume;

    public SdlMixedClip Clip { get; } = clip;

    public bool IsPlaying => voice?.IsPlaying ?? false;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (voice != null) voice.Volume = value;
        }
    }

    public void Pause() => voice?.Pause();

    public void Resume() => voice?.Resume();

    public void Stop() => voice?.Stop();
}

/// <summary>
/// A clip read through an SDL conversion stream into the mixer's format, a slice at a time, so a
/// long clip is never held converted in full. Read on the audio thread.
/// </summary>
internal sealed unsafe class SdlClipSource : IMixerSource
{
    // Source frames handed to the conversion stream at a time.
    private const int ChunkFrames = 4096;

    private readonly SdlMixedClip _clip;
    private readonly bool _loop;
    private SDL_AudioStream* _stream;
    private int _at;
    private bool _flushed;

    private SdlClipSource(SdlMixedClip clip, bool loop, SDL_AudioStream* stream)
    {
        _clip = clip;
        _loop = loop;
        _stream = stream;
    }

    public static SdlClipSource? Create(SdlMixedClip clip, bool loop)
    {
        if (clip.Samples.Length < clip.FrameBytes || clip.FrameBytes == 0) return null;
        var from = clip.Format;
        var to = SdlMixedAudioBackend.MixerSpec;
        var stream = SDL_CreateAudioStream(&from, &to);
        return stream == null ? null : new SdlClipSource(clip, loop, stream);
    }

    public int Read(Span<float> output)
    {
        if (_stream == null) return 0;
        var wantedBytes = (output.Length - output.Length % SdlMixedAudioBackend.Channels) * sizeof(float);
        while (SDL_GetAudioStreamAvailable(_stream) < wantedBytes && !_flushed) Give();
        fixed (float* samples = output)
        {
            var got = SDL_GetAudioStreamData(_stream, (IntPtr)samples, wantedBytes);
            return got <= 0 ? 0 : got / sizeof(float);
        }
    }

    // Hands the next slice of the clip over; at the end a loop starts over, anything else is flushed out.
    private void Give()
    {
        var samples = _clip.Samples;
        var usable = samples.Length - samples.Length % _clip.FrameBytes;
        if (_at >= usable)
        {
            if (_loop)
            {
                _at = 0;
            }
            else
            {
                SDL_FlushAudioStream(_stream);
                _flushed = true;
                return;
            }
        }
        var count = Math.Min(ChunkFrames * _clip.FrameBytes, usable - _at);
        fixed (byte* data = samples) SDL_PutAudioStreamData(_stream, (IntPtr)(data + _at), count);
        _at += count;
    }

    public void Dispose()
    {
        if (_stream == null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
