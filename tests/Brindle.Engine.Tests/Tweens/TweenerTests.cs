/*
 * Checks a single tween through its whole life: easing, delay, loops, pausing, jumping, completing
 * and killing. Most tests animate a Probe, whose tweens are linear, from 0 to 10 in one second, so
 * that the expected value is ten times the elapsed seconds. StepTweens advances time by hand,
 * while the tests of real time go through Engine.Frame, where the clock's time scale applies.
 * Calls such as Complete, Goto, Restart and From write the value at once, which the tests check
 * before the next step.
 */
using System.Numerics;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class TweenerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// InQuad gives 0.5² = 0.25, so 2.5; OutCubic gives 1 − 0.5³ = 0.875, so 8.75. OutBack
    /// overshoots on the way but must finish on 10, and 3 s on a one-second tween must not run past
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 5f)]
    [InlineData(Ease.InQuad, 0.5f, 2.5f)]
    [InlineData(Ease.OutCubic, 0.5f, 8.75f)]
    [InlineData(Ease.Linear, 0.25f, 2.5f)]
    [InlineData(Ease.Linear, 1f, 10f)]
    [InlineData(Ease.OutBack, 1f, 10f)]
    [InlineData(Ease.Linear, 3f, 10f)]
    public void Value_follows_the_ease_and_stops_on_the_end_value(Ease ease, float elapsed, float expected)
    {
        var probe = new Probe();
        probe.To(10f, 1f).SetEase(ease);

        // An update of zero length must leave the start value as it is.
        _engine.StepTweens(0f);
        Assert.Equal(0f, probe.Value);
        _engine.StepTweens(elapsed);
        Assert.Equal(expected, probe.Value, 4);
    }

    [Fact]
    public void A_tween_without_an_ease_takes_the_default_one()
    {
        Assert.Equal(Ease.OutQuad, TweenSettings.DefaultEase);
        var value = 0f;
        // Made directly and not through Probe.To, which would set a linear ease. OutQuad at half
        // time is 1 − 0.5² = 0.75, hence 7.5.
        var tween = Tween.To(() => value, v => value = v, 10f, 1f);
        Assert.Equal(Ease.OutQuad, tween.EaseType);

        _engine.StepTweens(0.5f);
        Assert.Equal(7.5f, value, 4);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_starts_not_when_it_is_made()
    {
        var probe = new Probe { Value = 100f };
        probe.To(10f, 1f).SetDelay(0.5f);
        // Changed after the tween was made but before its delay has run out. Had 100 been kept as
        // the start, the value a quarter of the way in would be 77.5 instead of 2.5.
        probe.Value = 0f;

        _engine.StepTweens(0.25f);
        Assert.Equal(0f, probe.Value);
        Assert.Equal(0, probe.Starts);

        _engine.StepTweens(0.5f); // 0.25 s past the delay
        Assert.Equal(1, probe.Starts);
        Assert.Equal(2.5f, probe.Value, 4);

        _engine.StepTweens(1f);
        Assert.Equal(10f, probe.Value);
        Assert.Equal(1, probe.Completes);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: Restart reads 2.5, Yoyo runs back from 10 to
    /// 7.5, Incremental adds the finished loop and reads 12.5. At exactly 3 s the tween stays on
    /// the end of its last loop and does not wrap to 0, and 10 s gives no more than 3 s does.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Incremental, 1.25f, 12.5f)]
    [InlineData(LoopType.Restart, 2.5f, 5f)]
    [InlineData(LoopType.Yoyo, 2.75f, 7.5f)]
    [InlineData(LoopType.Incremental, 2.75f, 27.5f)]
    [InlineData(LoopType.Restart, 3f, 10f)]
    [InlineData(LoopType.Yoyo, 3f, 10f)]
    [InlineData(LoopType.Incremental, 3f, 30f)]
    [InlineData(LoopType.Incremental, 10f, 30f)]
    public void Three_loops(LoopType loopType, float elapsed, float expected)
    {
        // One big jump and many small steps must agree.
        var jumped = new Probe();
        jumped.To(10f, 1f).SetLoops(3, loopType);
        _engine.StepTweens(elapsed);
        Assert.Equal(expected, jumped.Value, 4);

        var stepped = new Probe();
        var tween = stepped.To(10f, 1f).SetLoops(3, loopType);
        // The quarter-second steps are exact in binary, so they add up to the elapsed time without
        // drift. In the shorter cases the jumped tween moves on as well, but its value has already
        // been checked.
        _engine.StepTweens(0.25f, (int)(elapsed / 0.25f));
        Assert.Equal(expected, stepped.Value, 4);
        Assert.Equal(elapsed >= 3f ? 1 : 0, stepped.Completes);
        Assert.Equal(elapsed < 3f, tween.IsActive);
    }

    [Fact]
    public void An_even_number_of_yoyo_loops_ends_where_it_started()
    {
        var probe = new Probe();
        // The second loop runs back to the start, so completion must leave 0 and not the end value
        // 10.
        probe.To(10f, 1f).SetLoops(2, LoopType.Yoyo);
        _engine.StepTweens(5f);
        Assert.Equal(0f, probe.Value);
        Assert.Equal(1, probe.Completes);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        var probe = new Probe();
        var tween = probe.To(10f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        // A loop lasts 0.5 s and a round trip 1 s; the step of 0.125 is exact in binary, so a
        // thousand of them add no timing error.
        _engine.StepTweens(0.125f, 1000);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, probe.Completes);
        Assert.Equal(0f, probe.Value, 3); // 125 s is a whole number of back-and-forths
    }

    [Fact]
    public void A_real_time_tween_runs_while_the_game_is_paused_and_a_game_time_one_waits()
    {
        float game = 0f, real = 0f;
        Tween.To(() => game, v => game = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => real, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // With a scale of 0 two frames give the real-time tween 0.5 s and the other nothing.
        _engine.Engine.Clock.TimeScale = 0f;

        _engine.Engine.Frame(0.25f);
        _engine.Engine.Frame(0.25f);

        Assert.Equal(0f, game);
        Assert.Equal(0.5f, real, 4);

        _engine.Engine.Clock.TimeScale = 2f;
        // The same 0.25 s frame now counts as 0.5 s of game time but still as 0.25 s of real time.
        _engine.Engine.Frame(0.25f);
        Assert.Equal(0.5f, game, 4);
        Assert.Equal(0.75f, real, 4);
    }

    [Fact]
    public void OnComplete_fires_once_and_the_finished_tween_leaves_the_engine()
    {
        var probe = new Probe();
        var tween = probe.To(1f, 0.5f);
        // The tween ends on the second of ten steps; the other eight must not raise any counter
        // again.
        _engine.StepTweens(0.25f, 10);

        Assert.Equal(1, probe.Starts);
        Assert.Equal(1, probe.Completes);
        Assert.Equal(1, probe.Kills);
        Assert.False(tween.IsActive);
        Assert.Equal(0, _engine.Tweens.Count);
    }

    [Fact]
    public void Without_auto_kill_a_finished_tween_can_restart()
    {
        var probe = new Probe();
        // Keeps the finished tween active though no longer playing, which is what lets Restart
        // work on it. Restart writes the start value back at once and leads to a second OnStart
        // and a second OnComplete.
        var tween = probe.To(10f, 1f).SetAutoKill(false);
        _engine.StepTweens(2f);
        Assert.Equal(10f, probe.Value);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Restart();
        Assert.Equal(0f, probe.Value);
        _engine.StepTweens(0.5f);
        Assert.Equal(5f, probe.Value, 4);
        Assert.Equal(2, probe.Starts);
        _engine.StepTweens(1f);
        Assert.Equal(2, probe.Completes);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_fires_OnComplete_once()
    {
        var probe = new Probe();
        var tween = probe.To(10f, 1f).SetDelay(3f).SetLoops(2, LoopType.Incremental);
        _engine.StepTweens(0.5f);

        // Called while the delay of 3 s is still running: the delay is skipped and both
        // incremental loops count, 2 × 10 = 20.
        tween.Complete();
        Assert.Equal(20f, probe.Value);
        Assert.Equal(1, probe.Completes);
        Assert.False(tween.IsActive);

        // The tween is already killed, so a second Complete and a further step change no counter.
        tween.Complete();
        _engine.StepTweens(1f);
        Assert.Equal(1, probe.Completes);
        Assert.Equal(1, probe.Kills);
    }

    [Fact]
    public void Completing_an_endless_tween_finishes_its_current_loop()
    {
        var probe = new Probe();
        var tween = probe.To(10f, 1f).SetLoops(-1, LoopType.Incremental);
        _engine.StepTweens(1.5f);
        // At 1.5 s the tween is in its second loop at 15. There is no last loop to jump to, so it
        // ends the current one, at 20.
        tween.Complete();
        Assert.Equal(20f, probe.Value);
        Assert.Equal(1, probe.Completes);
    }

    [Theory]
    [InlineData(false, 4f, 0, 1)]
    [InlineData(true, 10f, 1, 1)]
    public void Kill_stops_the_tween_where_it_is_or_at_its_end(bool complete, float expected, int completes, int kills)
    {
        var probe = new Probe();
        var tween = probe.To(10f, 1f);
        _engine.StepTweens(0.4f);

        tween.Kill(complete);
        // Killing twice must still count as one kill, and with completion as one completion.
        tween.Kill(complete);
        _engine.StepTweens(1f);

        Assert.Equal(expected, probe.Value, 4);
        Assert.Equal(completes, probe.Completes);
        Assert.Equal(kills, probe.Kills);
    }

    [Fact]
    public void Pause_holds_the_value_and_Play_goes_on()
    {
        var probe = new Probe();
        var tween = probe.To(10f, 1f);
        _engine.StepTweens(0.25f);
        // Paused time is lost to the tween: 0.25 s before and 0.5 s after the pause make 0.75 s,
        // hence 7.5.
        tween.Pause();
        _engine.StepTweens(0.5f);
        Assert.Equal(2.5f, probe.Value, 4);
        Assert.False(tween.IsPlaying);

        tween.Play();
        _engine.StepTweens(0.5f);
        Assert.Equal(7.5f, probe.Value, 4);
    }

    [Fact]
    public void Goto_places_the_tween_and_pauses_it_unless_asked_to_play()
    {
        var probe = new Probe();
        var tween = probe.To(10f, 1f).SetLoops(2, LoopType.Yoyo);
        // 1.25 s lies a quarter into the backward loop, so the value is 7.5. The tween has not
        // been stepped before, so Goto also has to take its start value.
        tween.Goto(1.25f);
        Assert.Equal(7.5f, probe.Value, 4);
        Assert.Equal(1.25f, tween.Elapsed);
        _engine.StepTweens(0.25f);
        Assert.Equal(7.5f, probe.Value, 4);

        // Now in the forward loop and playing, so the next quarter second moves it from 5 to 7.5.
        tween.Goto(0.5f, andPlay: true);
        Assert.Equal(5f, probe.Value, 4);
        _engine.StepTweens(0.25f);
        Assert.Equal(7.5f, probe.Value, 4);
    }

    [Fact]
    public void From_jumps_to_the_given_value_at_once_and_tweens_back()
    {
        var probe = new Probe { Value = 4f };
        // Without an argument From swaps the ends: the current 4 becomes the target and 10 the
        // start, so half time reads 7.
        probe.To(10f, 1f).From();
        Assert.Equal(10f, probe.Value);
        _engine.StepTweens(0.5f);
        Assert.Equal(7f, probe.Value, 4);
        _engine.StepTweens(0.5f);
        Assert.Equal(4f, probe.Value);

        var explicitFrom = new Probe { Value = 4f };
        // With a value given the end stays 10 and the tween starts at 0; the probe's former 4
        // plays no part.
        explicitFrom.To(10f, 1f).From(0f);
        Assert.Equal(0f, explicitFrom.Value);
        _engine.StepTweens(0.5f);
        Assert.Equal(5f, explicitFrom.Value, 4);
    }

    [Fact]
    public void A_relative_end_counts_from_the_start()
    {
        var probe = new Probe { Value = 50f };
        probe.To(100f, 1f).SetRelative();
        _engine.StepTweens(1f);
        Assert.Equal(150f, probe.Value);

        var relativeFrom = new Probe { Value = 50f };
        // The start is the current value plus the given one, 50 + 100 = 150, and the tween returns
        // to 50.
        relativeFrom.To(100f, 1f).From(relative: true);
        Assert.Equal(150f, relativeFrom.Value);
        _engine.StepTweens(1f);
        Assert.Equal(50f, relativeFrom.Value);
    }

    /// <summary>
    /// At 0.66 s the exact value is 6.6, which must become 7; cutting off the fraction would give
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(0.66f, 7)]
    [InlineData(1f, 10)]
    public void Integers_round_to_the_nearest_step(float elapsed, int expected)
    {
        var value = 0;
        Tween.To(() => value, v => value = v, 10, 1f).SetEase(Ease.Linear);
        _engine.StepTweens(elapsed);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Vectors_and_colours_move_on_every_channel()
    {
        var v2 = Vector2.Zero;
        var v3 = Vector3.Zero;
        var color = new Color(0f, 0f, 0f, 0f);
        Tween.To(() => v2, v => v2 = v, new Vector2(2f, -4f), 1f).SetEase(Ease.Linear);
        Tween.To(() => v3, v => v3 = v, new Vector3(2f, 4f, 8f), 1f).SetEase(Ease.Linear);
        Tween.To(() => color, c => color = c, new Color(1f, 0.5f, 0.25f, 1f), 1f).SetEase(Ease.Linear);

        // Half of each end value is exact in binary, so the comparisons need no tolerance.
        _engine.StepTweens(0.5f);

        Assert.Equal(new Vector2(1f, -2f), v2);
        Assert.Equal(new Vector3(1f, 2f, 4f), v3);
        Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 0.5f), color);
    }

    [Fact]
    public void A_virtual_number_reports_each_step()
    {
        var seen = new List<int>();
        Tween.Int(0, 4, 1f, seen.Add).SetEase(Ease.Linear);
        // The first step already reaches 1, so 0 is never reported. The fifth step comes after the
        // tween has finished and adds nothing.
        _engine.StepTweens(0.25f, 5);
        Assert.Equal([1, 2, 3, 4], seen);
    }

    [Fact]
    public void A_delayed_call_fires_once_after_its_time_and_kill_cancels_it()
    {
        var fired = 0;
        var cancelled = 0;
        Tween.DelayedCall(1f, () => fired++);
        var doomed = Tween.DelayedCall(1f, () => cancelled++);
        _engine.StepTweens(0.5f);
        doomed.Kill();
        // Takes the time to 3 s, well beyond both delays, to show that the first call does not
        // repeat and the killed one stays silent.
        _engine.StepTweens(0.25f, 10);

        Assert.Equal(1, fired);
        Assert.Equal(0, cancelled);
    }

    [Fact]
    public void A_real_time_delayed_call_ignores_the_time_scale()
    {
        var fired = 0;
        Tween.DelayedCall(0.5f, () => fired++, realTime: true);
        _engine.Engine.Clock.TimeScale = 0f;
        // Real time stands at 0.3 s after this frame, short of the 0.5 s delay, and at 0.6 s after
        // the next, although game time does not move.
        _engine.Engine.Frame(0.3f);
        Assert.Equal(0, fired);
        _engine.Engine.Frame(0.3f);
        Assert.Equal(1, fired);
    }
}
