using System.Diagnostics;
using Brindle.Desktop.Audio;
using Brindle.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests.Audio;

/// <summary>The mixed output on SDL's dummy driver (it plays in real time with no sound card).</summary>
[Collection(SdlCollection.Name)]
public sealed class SdlMixedOutputTests : IDisposable
{
    private readonly List<string> _log = new();

    public SdlMixedOutputTests()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO), SDL_GetError());
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    [Fact]
    public void Shipped_sounds_that_sum_past_full_scale_reach_the_device_limited()
    {
        using var output = SdlMixedOutput.Open(_log.Add);
        Assert.NotNull(output);
        var audio = Path.Combine(AppContext.BaseDirectory, "Resources", "Audio");

        // Mono 44.1 kHz files come out as stereo at the mixer's rate.
        var putDown = SdlMixedOutput.LoadClip(Path.Combine(audio, "Put_Down.wav"), _log.Add);
        Assert.NotNull(putDown);
        Assert.InRange(putDown!.Length / (float)(SdlMixedOutput.SampleRate * SdlMixedOutput.Channels), 0.15f, 0.17f);
        Assert.Null(SdlMixedOutput.LoadClip(Path.Combine(audio, "no-such-sound.wav"), _log.Add));
        Assert.Contains(_log, l => l.Contains("no-such-sound"));

        // The loudest moment of a clear, at full volume without the bus gain: it would clip unlimited.
        var music = SdlMixedOutput.LoadClip(Path.Combine(audio, "Music", "Music_1.wav"), _log.Add)!;
        output!.Mixer.Play(music, 1f, loop: true);
        foreach (var name in new[] { "Put_Down", "o_remove", "Game_Combo_3", "Praise" })
            output!.Mixer.Play(SdlMixedOutput.LoadClip(Path.Combine(audio, name + ".wav"), _log.Add)!, 1f, loop: false);

        var watch = Stopwatch.StartNew();
        while (output.Mixer.Limiter.PeakIn <= 1f && watch.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(10);

        Assert.True(output.Mixer.Limiter.PeakIn > 1f, $"the mix reached only {output.Mixer.Limiter.PeakIn}");
        Assert.True(output.Mixer.Limiter.PeakOut <= Limiter.Ceiling);
        Assert.True(output.Mixer.Limiter.FramesHeld > 0);
    }
}
