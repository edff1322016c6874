using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Audio;

/// <summary>
/// The game's sound on one SDL stream: SDL asks for more samples on its audio thread, and the
/// engine's <see cref="VoiceMixer"/> makes them — every playing voice summed, then limited. This
/// is instead of one SDL stream per voice, because SDL clamps the sum of the streams bound to a
/// device at full scale before any hook of ours sees it, and a clear over the music then clips.
/// </summary>
internal sealed unsafe class SdlMixedOutput : IDisposable
{
    /// <summary>The format the mixer works in; SDL converts to whatever the device wants.</summary>
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private SDL_AudioStream* _stream;
    private GCHandle _self;
    private float[] _scratch = new float[4096];

    private SdlMixedOutput()
    {
        Mixer = new VoiceMixer(SampleRate, Channels);
    }

    public VoiceMixer Mixer { get; }

    private static SDL_AudioSpec Spec => new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };

    /// <summary>
    /// Opens the default playback device with the mixer feeding it (the audio subsystem must be up).
    /// Null when there is no device, with the reason in <paramref name="log"/>: the game then plays silent.
    /// </summary>
    public static SdlMixedOutput? Open(Action<string> log)
    {
        var output = new SdlMixedOutput();
        output._self = GCHandle.Alloc(output);
        var spec = Spec;
        output._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &OnMore, GCHandle.ToIntPtr(output._self));
        if (output._stream == null)
        {
            log("[Audio] No sound device (" + SDL_GetError() + "): the game plays silent");
            output._self.Free();
            return null;
        }
        SDL_ResumeAudioStreamDevice(output._stream);
        return output;
    }

    /// <summary>
    /// A sound file (PCM or IMA ADPCM WAV) turned into the mixer's format (interleaved floats at
    /// its rate), or null with a line in <paramref name="log"/> when SDL cannot read it.
    /// </summary>
    public static float[]? LoadClip(string path, Action<string> log)
    {
        SDL_AudioSpec source;
        byte* data = null;
        uint length = 0;
        if (!SDL_LoadWAV(path, &source, &data, &length))
        {
            log($"[Audio] {path} could not be read as a sound ({SDL_GetError()})");
            return null;
        }
        try
        {
            var target = Spec;
            byte* converted = null;
            var convertedLength = 0;
            if (!SDL_ConvertAudioSamples(&source, data, (int)length, &target, &converted, &convertedLength))
            {
                log($"[Audio] {path} could not be converted for the mixer ({SDL_GetError()})");
                return null;
            }
            try
            {
                var samples = new float[convertedLength / sizeof(float)];
                new ReadOnlySpan<float>(converted, samples.Length).CopyTo(samples);
                return samples;
            }
            finally
            {
                SDL_free(converted);
            }
        }
        finally
        {
            SDL_free(data);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMore(IntPtr userdata, SDL_AudioStream* stream, int additional, int total)
    {
        // Nothing may be thrown into SDL's thread; a failed buffer is a moment of silence.
        try
        {
            if (additional > 0 && GCHandle.FromIntPtr(userdata).Target is SdlMixedOutput self) self.Feed(stream, additional);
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
        if (_scratch.Length < count) _scratch = new float[count];
        var buffer = _scratch.AsSpan(0, count);
        Mixer.Mix(buffer);
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            // Destroying a stream opened with its device closes the device; SDL calls back no more after it.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
        if (_self.IsAllocated) _self.Free();
    }
}
