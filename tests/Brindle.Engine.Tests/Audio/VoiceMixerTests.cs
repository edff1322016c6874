/*
 * Plays short known sample arrays, or a counting source, through the voice mixer and checks the
 * samples, voice state and voice count that come out. Ramp makes input whose values tell which
 * frame was played. Playback moves on only when Mix pulls a buffer, so the order of calls in a
 * test decides its result.
 */
using Brindle.Engine.Audio;

namespace Brindle.Engine.Tests.Audio;

public sealed class VoiceMixerTests
{
    /// <summary>
    /// Integer division gives the samples of one frame the same value, (frame + 1) / 100: Ramp(3)
    /// is 0.01, 0.02, 0.03. No frame is zero, so silence cannot pass for a sample.
    /// </summary>
    private static float[] Ramp(int frames, int channels = 1) =>
        Enumerable.Range(0, frames * channels).Select(i => (i / channels + 1) / 100f).ToArray();

    private static float[] Mix(VoiceMixer mixer, int frames)
    {
        var output = new float[frames * mixer.Channels];
        mixer.Mix(output);
        return output;
    }

    [Fact]
    public void Voices_add_up_and_a_sum_past_full_scale_is_held_under_it()
    {
        var mixer = new VoiceMixer(48000, 2);
        var loud = Enumerable.Repeat(0.8f, 2000).ToArray();
        mixer.Play(loud, 1f, loop: false);
        Assert.All(Mix(mixer, 100), x => Assert.Equal(0.8f, x));

        mixer.Play(loud, 1f, loop: false);
        var both = Mix(mixer, 100);
        Assert.All(both, x => Assert.True(x <= Limiter.Ceiling && x > 0.9f));
        // PeakIn is the level before limiting, here 0.8 + 0.8 = 1.6.
        Assert.True(mixer.Limiter.PeakIn > 1.5f);
    }

    [Fact]
    public void A_one_shot_ends_and_leaves_while_a_loop_goes_round()
    {
        var mixer = new VoiceMixer(48000, 1);
        var once = mixer.Play(Ramp(3), 1f, loop: false);
        var loop = mixer.Play(Ramp(2), 0.5f, loop: true);

        // 0.01, 0.02, 0.03 then nothing; the loop 0.01, 0.02, 0.01, … at half volume.
        var output = Mix(mixer, 5);
        float[] expected = [0.015f, 0.03f, 0.035f, 0.01f, 0.005f];
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], output[i], 5);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        Assert.Equal(1, mixer.VoiceCount);

        loop.Stop();
        Assert.False(loop.IsPlaying);
        Assert.All(Mix(mixer, 4), x => Assert.Equal(0f, x));
    }

    [Fact]
    public void A_paused_voice_is_silent_and_goes_on_where_it_stopped()
    {
        var mixer = new VoiceMixer(48000, 1);
        var voice = mixer.Play(Ramp(6), 1f, loop: false);
        // Uses up 0.01 and 0.02. The frames pulled during the pause must use up none, so 0.03
        // comes next.
        Mix(mixer, 2);
        voice.Pause();
        Assert.All(Mix(mixer, 3), x => Assert.Equal(0f, x));
        Assert.True(voice.IsPlaying);
        voice.Resume();
        Assert.Equal(0.03f, Mix(mixer, 1)[0], 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(-3f)]
    public void A_volume_change_glides_over_one_buffer_and_a_nonsense_volume_is_silence(float to)
    {
        var mixer = new VoiceMixer(48000, 1);
        var voice = mixer.Play(Enumerable.Repeat(0.5f, 1000).ToArray(), 1f, loop: false);
        // Set before the first Mix, yet the glide starts from the old volume 1: output[0] is 0.5,
        // output[50] about 0.25, output[99] nearly 0. NaN and -3 must act like 0.
        voice.Volume = to;
        var output = Mix(mixer, 100);
        Assert.Equal(0.5f, output[0], 5);
        Assert.True(output[50] is > 0.2f and < 0.3f);
        Assert.True(output[99] < 0.01f);
        Assert.All(Mix(mixer, 10), x => Assert.Equal(0f, x));
    }

    private sealed class CountingSource(int samples) : IMixerSource
    {
        private int _left = samples;

        public int Disposed { get; private set; }

        public int Read(Span<float> output)
        {
            // A count below the requested length tells the mixer the source has ended: 3 left and
            // 10 asked for returns 3.
            var count = Math.Min(_left, output.Length);
            output[..count].Fill(0.1f);
            _left -= count;
            return count;
        }

        public void Dispose() => Disposed++;
    }

    [Fact]
    public void A_source_is_let_go_once_whether_its_voice_ends_or_is_stopped()
    {
        var mixer = new VoiceMixer(48000, 1);
        var ending = new CountingSource(3);
        var stopped = new CountingSource(1000);
        var voice = mixer.Play(ending, 1f);
        var other = mixer.Play(stopped, 1f);

        Mix(mixer, 10);
        Assert.False(voice.IsPlaying);
        // This voice already ended by itself, so stopping it must not dispose its source a second
        // time.
        voice.Stop();
        other.Stop();
        other.Stop();
        Mix(mixer, 10);

        Assert.Equal(1, ending.Disposed);
        Assert.Equal(1, stopped.Disposed);
        Assert.Equal(0, mixer.VoiceCount);
    }
}
