/*
 * Builds tween sequences on a manual clock and checks where their children stand, and which
 * callbacks have fired, at chosen times. A test composes a timeline with the static Tween calls,
 * advances it through StepTweens on its own TestEngine, then reads the Probe or node that the
 * children write to. Probe tweens are linear, so an expected value is simply the elapsed share of
 * the child's slot times its end value. Timelines are composed before the first step, because a
 * sequence refuses changes once it has run.
 */
using System.Numerics;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class SequenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so no tween carries over from one
    /// case to the next. The static Tween calls name no engine, yet this one advances what they
    /// make, so it is created before the test body runs.
    /// </summary>
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    // a [0,1] 0→10, b joins a [0,0.5] 0→1, an interval [1,1.5], c [1.5,2.5] 0→4, d inserted [0.25,0.75] 0→2.
    [Theory]
    [InlineData(0.25f, 2.5f, 0.5f, 0f, 0f)]
    [InlineData(0.5f, 5f, 1f, 0f, 1f)]
    [InlineData(1.25f, 10f, 1f, 0f, 2f)]
    [InlineData(2f, 10f, 1f, 2f, 2f)]
    [InlineData(9f, 10f, 1f, 4f, 2f)]
    public void Append_join_insert_and_interval_place_the_tweens(float time, float a, float b, float c, float d)
    {
        var (pa, pb, pc, pd) = (new Probe(), new Probe(), new Probe(), new Probe());
        var sequence = Tween.Sequence()
            .Append(pa.To(10f, 1f))
            .Join(pb.To(1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(pc.To(4f, 1f))
            .Insert(0.25f, pd.To(2f, 0.5f));
        // The inserted tween ends at 0.75 and the joined one at 0.5, so neither lengthens the
        // timeline: 1 + 0.5 + 1 = 2.5.
        Assert.Equal(2.5f, sequence.Duration);

        // One single jump to the asserted time, so children that begin and end inside it must
        // still land on their end values. At 0.5, for example, d is 0.25 s into its 0.5 s slot and
        // reads half of 2, which is 1.
        _engine.StepTweens(time);

        Assert.Equal(a, pa.Value, 4);
        Assert.Equal(b, pb.Value, 4);
        Assert.Equal(c, pc.Value, 4);
        Assert.Equal(d, pd.Value, 4);
        Assert.Equal(time < 2.5f ? 0 : 1, pc.Completes);
        // The start callback belongs to the moment the playhead reaches 1.5, not to the building
        // of the sequence, so the first three rows expect no start.
        Assert.Equal(time >= 1.5f ? 1 : 0, pc.Starts);
    }

    /// <summary>
    /// The steps cover landing exactly on a callback's time (0.25), stepping over one (0.3) and
    /// swallowing the whole one-second timeline in one update (5).
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(5f)]
    public void Callbacks_fire_exactly_once_in_time_order_whatever_the_step(float step)
    {
        var fired = new List<string>();
        var probe = new Probe();
        // The callbacks sit at 0, 0.5, 0.25 and 1. "quarter" is added after "half" but lies
        // earlier, so firing in insertion order would fail the test.
        Tween.Sequence()
            .AppendCallback(() => fired.Add("start"))
            .Append(probe.To(1f, 0.5f))
            .AppendCallback(() => fired.Add("half"))
            .InsertCallback(0.25f, () => fired.Add("quarter"))
            .AppendInterval(0.5f)
            .AppendCallback(() => fired.Add("end"));

        // Runs about 3 s for a small step and one update for a step of 5. Going well past the end
        // also shows that no callback fires again after the sequence has finished.
        _engine.StepTweens(step, (int)MathF.Ceiling(3f / step));

        Assert.Equal(["start", "quarter", "half", "end"], fired);
        Assert.Equal(1f, probe.Value);
    }

    /// <summary>
    /// The four tweens last 0.35 s together. A step of 1 runs them all in one update, while 0.05
    /// gives each at least one update of its own; both must end on the same scale.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)]
    public void Tweens_in_a_row_on_one_value_each_start_where_the_last_ended(float step)
    {
        var node = _engine.AddNode();
        node.LocalScale = Vector3.Zero;
        var secondStarted = 0;
        Tween.Sequence()
            .Append(node.DoScale(1.15f, 0.15f))
            .Append(node.DoScale(1f, 0.1f).OnStart(() => secondStarted++))
            .Append(node.DoScale(1.01f, 0.05f))
            .Append(node.DoScale(1f, 0.05f));

        _engine.StepTweens(step, (int)MathF.Ceiling(1f / step));

        // Compared without tolerance: the last tween has to write its exact end value, not one
        // that interpolation left close to it.
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(1, secondStarted);
    }

    [Fact]
    public void A_nested_tween_starts_when_the_sequence_reaches_it()
    {
        var node = _engine.AddNode();
        node.LocalScale = Vector3.Zero;
        var started = 0;
        Tween.Sequence()
            .Append(node.DoScale(2f, 0.5f))
            .Append(node.DoScale(1f, 0.5f).OnStart(() => started++));

        // At 0.25 s the playhead is inside the first tween, so the second must not have started.
        // The next step lands exactly on the boundary at 0.5, which counts as reaching it.
        _engine.StepTweens(0.25f);
        Assert.Equal(0, started);
        _engine.StepTweens(0.25f);
        Assert.Equal(1, started);
        // The second tween takes its start value from the scale at that moment, 2. Had it kept the
        // zero from when the sequence was built, the node would jump back to zero here.
        Assert.Equal(new Vector3(2f), node.LocalScale);
    }

    /// <summary>
    /// The callback sits at the end of a one-second loop and fires on forward passes only. Three
    /// yoyo loops run forward, back, forward and so give 2 calls and the value 10; two loops end
    /// back at 0 with 1 call.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 5f, 1)]
    [InlineData(LoopType.Restart, 3, 9f, 10f, 3)]
    [InlineData(LoopType.Yoyo, 2, 1.5f, 5f, 1)]
    [InlineData(LoopType.Yoyo, 2, 9f, 0f, 1)]
    [InlineData(LoopType.Yoyo, 3, 9f, 10f, 2)]
    public void A_looping_sequence_replays_its_tweens_and_callbacks(LoopType loopType, int loops, float time, float value, int callbacks)
    {
        var probe = new Probe();
        var fired = 0;
        Tween.Sequence()
            .Append(probe.To(10f, 1f))
            .AppendCallback(() => fired++)
            .SetLoops(loops, loopType);

        _engine.StepTweens(0.25f, (int)(time / 0.25f));

        Assert.Equal(value, probe.Value, 4);
        Assert.Equal(callbacks, fired);
    }

    /// <summary>
    /// Each loop is 0.5 s of movement and 0.5 s of waiting, 2 s in total. At 1.25 s the second loop
    /// is halfway through its movement (0.5); at 1.75 s the value is at its end but the last wait
    /// still holds back OnComplete until 2 s.
    /// </summary>
    [Fact]
    public void A_trailing_interval_is_waited_out_in_every_loop()
    {
        var probe = new Probe();
        var done = 0;
        Tween.Sequence().Append(probe.To(1f, 0.5f)).AppendInterval(0.5f).SetLoops(2).OnComplete(() => done++);

        _engine.StepTweens(0.25f, 3);
        Assert.Equal(1f, probe.Value);
        _engine.StepTweens(0.25f, 2);
        Assert.Equal(0.5f, probe.Value, 4);
        _engine.StepTweens(0.25f, 2);
        Assert.Equal((1f, 0), (probe.Value, done));
        _engine.StepTweens(0.25f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Prepending_moves_everything_later()
    {
        var (first, second) = (new Probe(), new Probe());
        // Each prepend pushes what is already there: second moves from 0 to 0.5 and then to 1. The
        // result is first in [0,0.5], a gap in [0.5,1] and second in [1,2], so at 1.25 s second
        // reads 0.25.
        Tween.Sequence()
            .Append(second.To(1f, 1f))
            .PrependInterval(0.5f)
            .Prepend(first.To(1f, 0.5f));

        _engine.StepTweens(0.25f);
        Assert.Equal(0.5f, first.Value, 4);
        Assert.Equal(0f, second.Value);
        _engine.StepTweens(1f);
        Assert.Equal(1f, first.Value);
        Assert.Equal(0.25f, second.Value, 4);
    }

    [Fact]
    public void A_sequence_inside_a_sequence_is_driven_by_it()
    {
        var (inner, after) = (new Probe(), new Probe());
        var innerDone = 0;
        var innerSequence = Tween.Sequence()
            .Append(inner.To(1f, 0.5f))
            .AppendCallback(() => innerDone++)
            .SetLoops(2);
        var outer = Tween.Sequence().Append(innerSequence).Append(after.To(1f, 1f));
        // The inner loops count towards the length: 2 × 0.5 + 1 = 2.
        Assert.Equal(2f, outer.Duration);

        // At 0.75 s the inner sequence is halfway through its second loop, with one loop end
        // behind it. At 1.5 s both loops are done and the following tween is halfway.
        _engine.StepTweens(0.75f);
        Assert.Equal(0.5f, inner.Value, 4);
        Assert.Equal(1, innerDone);
        Assert.Equal(0f, after.Value);

        _engine.StepTweens(0.75f);
        Assert.Equal(2, innerDone);
        Assert.Equal(0.5f, after.Value, 4);
        // Only the outer sequence is counted by the engine; if the inner one were still updated on
        // its own as well, it would advance twice per step.
        Assert.Equal(1, _engine.Tweens.Count);
    }

    [Fact]
    public void Going_back_restores_values_without_firing_callbacks()
    {
        var (a, b) = (new Probe(), new Probe());
        var fired = 0;
        var sequence = Tween.Sequence()
            .Append(a.To(10f, 1f))
            .AppendCallback(() => fired++)
            .Append(b.To(10f, 1f))
            .SetAutoKill(false);

        _engine.StepTweens(1.5f);
        Assert.Equal((10f, 5f, 1), (a.Value, b.Value, fired));

        // Jumps from 1.5 back over the callback at 1 and out of the second tween, which therefore
        // returns to its start value 0.
        sequence.Goto(0.25f);
        Assert.Equal(2.5f, a.Value, 4);
        Assert.Equal(0f, b.Value);
        Assert.Equal(1, fired);

        // Goto leaves the sequence paused, so Play is needed before stepping. The replay from 0.25
        // crosses the callback and the start of b again, hence the second count of each.
        sequence.Play();
        _engine.StepTweens(2f);
        Assert.Equal((10f, 10f, 2), (a.Value, b.Value, fired));
        Assert.Equal(2, b.Starts);
    }

    [Fact]
    public void A_kept_sequence_restarts_from_its_first_values_and_callbacks()
    {
        var node = _engine.AddNode();
        var fired = 0;
        var sequence = Tween.Sequence()
            .AppendCallback(() => fired++)
            .Append(node.DoScale(2f, 0.5f))
            .Append(node.DoScale(0.5f, 0.5f))
            .SetAutoKill(false);
        _engine.StepTweens(2f);
        Assert.Equal((new Vector3(0.5f), 1), (node.LocalScale, fired));

        // Restart writes the first value, a scale of one, back at once and without a step. The
        // callback at time 0 is due again and has been counted by the end of the next step.
        sequence.Restart();
        Assert.Equal(Vector3.One, node.LocalScale);
        _engine.StepTweens(0.5f);
        Assert.Equal((new Vector3(2f), 2), (node.LocalScale, fired));
        _engine.StepTweens(0.5f);
        Assert.Equal(new Vector3(0.5f), node.LocalScale);
    }

    [Fact]
    public void Complete_runs_the_rest_of_the_sequence_at_once()
    {
        var (a, b) = (new Probe(), new Probe());
        var fired = 0;
        var done = 0;
        var sequence = Tween.Sequence()
            .Append(a.To(10f, 1f))
            .AppendCallback(() => fired++)
            .Append(b.To(10f, 1f))
            .OnComplete(() => done++);
        _engine.StepTweens(0.5f);

        // At 0.5 s the callback and all of b still lie ahead. Complete runs through them, so b and
        // the callback fire as if the time had passed, and auto-kill then makes the sequence
        // inactive.
        sequence.Complete();

        Assert.Equal((10f, 10f, 1, 1), (a.Value, b.Value, fired, done));
        Assert.Equal((1, 1), (a.Completes, b.Completes));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_kills_what_it_holds_where_it_stands()
    {
        var (a, b) = (new Probe(), new Probe());
        var sequence = Tween.Sequence().Append(a.To(10f, 1f)).Append(b.To(10f, 1f));
        _engine.StepTweens(0.5f);

        sequence.Kill();
        _engine.StepTweens(2f);

        // a stays at its half-way value and b, which was never reached, is left untouched. Both
        // still get OnKill, while neither gets OnComplete.
        Assert.Equal((5f, 0f), (a.Value, b.Value));
        Assert.Equal((1, 1), (a.Kills, b.Kills));
        Assert.Equal((0, 0), (a.Completes, b.Completes));
    }

    [Fact]
    public void A_paused_sequence_holds_its_tweens()
    {
        var probe = new Probe();
        var sequence = Tween.Sequence().Append(probe.To(10f, 1f));
        sequence.Pause();
        _engine.StepTweens(0.5f);
        Assert.Equal(0f, probe.Value);
        sequence.Play();
        _engine.StepTweens(0.5f);
        Assert.Equal(5f, probe.Value, 4);
    }

    [Fact]
    public void A_sequence_cannot_change_once_it_runs_and_a_tween_belongs_to_one_sequence()
    {
        var probe = new Probe();
        var tween = probe.To(1f, 1f);
        var sequence = Tween.Sequence().Append(tween);
        // The tween already belongs to the first sequence; two owners would both drive its time.
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(tween));

        _engine.StepTweens(0.1f);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    [Fact]
    public void An_eased_sequence_warps_its_whole_timeline()
    {
        var probe = new Probe();
        // With a linear sequence the playhead would be at the end of the first tween after 0.5 s
        // and the value would be 5.
        Tween.Sequence().Append(probe.To(5f, 0.5f)).Append(probe.To(10f, 0.5f)).SetEase(Ease.InQuad);
        _engine.StepTweens(0.5f);
        Assert.Equal(2.5f, probe.Value, 4); // InQuad(0.5) = 0.25 of the timeline: halfway through the first tween
    }
}
