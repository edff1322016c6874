using System.Runtime.InteropServices;
using Brindle.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Audio;

/// <summary>
/// Sound through one SDL audio device: every voice is an audio stream bound to it, and the device
/// mixes them. A clip is decoded once; short ones are handed to their stream whole, long ones (the
/// music loops) a little ahead of the play head each frame.
/// </summary>
public sealed unsafe class SdlAudioBackend : IAudioBackend, IDisposable
{
    public const float StreamAboveSeconds = 10f;

    /// <summary>A clip plays at most this many copies at once; past it the oldest gives way.</summary>
    public const int MaxOverlaps = 6;

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioSpec _deviceSpec;
    private readonly List<SdlAudioVoice> _voices = new();

    private SdlAudioBackend(SDL_AudioDeviceID device, SDL_AudioSpec deviceSpec)
    {
        _device = device;
        _deviceSpec = deviceSpec;
    }

    public bool HasDevice => true;

    /// <summary>Opens the system's default output; null, with the system's reason, when there is none.</summary>
    public static SdlAudioBackend? TryOpen(out string? reason)
    {
        reason = null;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            reason = SDL_GetError();
            return null;
        }
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_AudioSpec spec;
        int frames;
        if (!SDL_GetAudioDeviceFormat(device, &spec, &frames))
            spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = 48000 };
        return new SdlAudioBackend(device, spec);
    }

    public IAudioClip? Load(string filePath, string resourcePath)
    {
        if (!File.Exists(filePath)) return null;
        SDL_AudioSpec spec;
        byte* buffer;
        uint length;
        if (!SDL_LoadWAV(filePath, &spec, &buffer, &length)) return null;
        try
        {
            var samples = new byte[length];
            Marshal.Copy((IntPtr)buffer, samples, 0, (int)length);
            var frameBytes = SDL_AUDIO_BYTESIZE(spec.format) * spec.channels;
            var seconds = frameBytes == 0 || spec.freq == 0 ? 0f : (float)length / frameBytes / spec.freq;
            return new SdlAudioClip(resourcePath, seconds, spec, samples);
        }
        finally
        {
            SDL_free(buffer);
        }
    }

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        if (clip is not SdlAudioClip own) throw new ArgumentException("The clip was not loaded by this backend", nameof(clip));
        _voices.RemoveAll(v => v.IsStopped);
        // A long clip has one play head, so playing it again takes it over; a short one overlaps
        // itself up to a limit, past which its oldest copy gives way.
        var limit = own.LengthSeconds > StreamAboveSeconds ? 1 : MaxOverlaps;
        var same = _voices.Where(v => v.Clip == own).ToList();
        for (var i = 0; i <= same.Count - limit; i++) same[i].Stop();
        _voices.RemoveAll(v => v.IsStopped);

        var voice = new SdlAudioVoice(_device, _deviceSpec, own, volume, loop, streamed: own.LengthSeconds > StreamAboveSeconds);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (!_voices[i].Update()) _voices.RemoveAt(i);
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        _voices.Clear();
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}

/// <summary>A decoded clip: its samples in the file's own format.</summary>
internal sealed class SdlAudioClip(string path, float lengthSeconds, SDL_AudioSpec spec, byte[] samples) : IAudioClip
{
    public string Path { get; } = path;
    public float LengthSeconds { get; } = lengthSeconds;
    public SDL_AudioSpec Spec { get; } = spec;
    public byte[] Samples { get; } = samples;
}

/// <summary>One playback of a clip on its own stream. A looping clip starts over each time it ends.</summary>
internal sealed unsafe class SdlAudioVoice : IAudioVoice
{
    // How far ahead of the play head a long clip is handed over: enough to ride out a slow frame.
    private const float AheadSeconds = 1f;

    private readonly SDL_AudioDeviceID _device;
    private readonly bool _streamed;
    private readonly int _ahead;
    private SDL_AudioStream* _stream;
    private int _at;
    private bool _allGiven;
    private float _volume;

    public SdlAudioVoice(SDL_AudioDeviceID device, SDL_AudioSpec deviceSpec, SdlAudioClip clip, float volume, bool loop, bool streamed)
    {
        _device = device;
        _streamed = streamed;
        Clip = clip;
        Loop = loop;
        var spec = clip.Spec;
        _stream = SDL_CreateAudioStream(&spec, &deviceSpec);
        var frameBytes = Math.Max(1, SDL_AUDIO_BYTESIZE(spec.format) * spec.channels);
        _ahead = (int)(spec.freq * AheadSeconds) * frameBytes;
        Volume = volume;
        if (_stream == null || !SDL_BindAudioStream(device, _stream))
        {
            Stop();
            return;
        }
        Feed();
    }

    public SdlAudioClip Clip { get; }
    public bool Loop { get; }
    public bool IsPaused { get; private set; }
    public bool IsStopped { get; private set; }
    public bool IsPlaying => !IsStopped && !IsPaused;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_stream != null) SDL_SetAudioStreamGain(_stream, _volume);
        }
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        // Unbound, the stream keeps what it holds and the device stops taking from it.
        SDL_UnbindAudioStream(_stream);
    }

    public void Resume()
    {
        if (IsStopped || !IsPaused) return;
        IsPaused = false;
        SDL_BindAudioStream(_device, _stream);
    }

    public void Stop()
    {
        if (IsStopped) return;
        IsStopped = true;
        IsPaused = false;
        if (_stream != null) SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    /// <summary>Hands over the next samples and notices the end. False once finished.</summary>
    public bool Update()
    {
        if (IsStopped) return false;
        if (IsPaused) return true;
        Feed();
        if (_allGiven && SDL_GetAudioStreamQueued(_stream) == 0 && SDL_GetAudioStreamAvailable(_stream) == 0) Stop();
        return !IsStopped;
    }

    private void Feed()
    {
        var samples = Clip.Samples;
        if (samples.Length == 0)
        {
            _allGiven = true;
            return;
        }
        while (!_allGiven && SDL_GetAudioStreamQueued(_stream) < _ahead)
        {
            var count = _streamed ? Math.Min(samples.Length - _at, _ahead / 4) : samples.Length - _at;
            fixed (byte* data = &samples[_at]) SDL_PutAudioStreamData(_stream, (IntPtr)data, count);
            _at += count;
            if (_at < samples.Length) continue;
            _at = 0;
            if (Loop) continue;
            _allGiven = true;
            SDL_FlushAudioStream(_stream);
        }
    }
}
