/*
 * Checks how the engine treats its set of running tweens during an update: when new ones join, how
 * killed or failing ones leave, and what is counted. Tweens are made through the static Tween
 * calls and advanced by StepTweens on the test's own TestEngine, often with one tween's callback
 * acting on another in the middle of an update. Order of creation matters in several tests,
 * because tweens are updated in the order they were registered. The last test measures that a
 * warmed-up update allocates no memory.
 */
using System.Numerics;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class TweenEngineTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_tween_made_during_an_update_starts_on_the_next_one()
    {
        var follower = new Probe();
        Tweener<float>? second = null;
        new Probe().To(1f, 0.5f).OnComplete(() => second = follower.To(10f, 1f));

        // This step completes the first tween, whose callback creates the second. The new one
        // takes no share of the running step: it has neither started nor moved until the next
        // update.
        _engine.StepTweens(0.5f);
        Assert.NotNull(second);
        Assert.Equal(0, follower.Starts);
        Assert.Equal(0f, follower.Value);

        _engine.StepTweens(0.5f);
        Assert.Equal(5f, follower.Value, 4);
    }

    [Fact]
    public void A_tween_made_between_updates_moves_on_the_very_next_one()
    {
        var probe = new Probe();
        probe.To(10f, 1f);
        _engine.StepTweens(0.25f);
        Assert.Equal(2.5f, probe.Value, 4);
    }

    [Fact]
    public void A_failing_callback_kills_its_tween_the_others_go_on_and_the_error_surfaces()
    {
        var healthy = new Probe();
        var broken = new Probe();
        // Registered before the healthy tween, so the exception is thrown before the healthy one
        // has had its turn in that update.
        var brokenTween = broken.To(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        healthy.To(10f, 1f);

        // The exception reaches the caller only after the remaining tweens have moved, which the
        // 2.5 on the healthy one proves.
        var error = Assert.Throws<InvalidOperationException>(() => _engine.StepTweens(0.25f));
        Assert.Equal("boom", error.Message);
        Assert.Equal(2.5f, healthy.Value, 4);
        Assert.False(brokenTween.IsActive);
        Assert.Equal(1, broken.Kills);
        Assert.Contains(_engine.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("boom"));

        // The broken tween was killed, so this step does not throw again.
        _engine.StepTweens(0.25f);
        Assert.Equal(5f, healthy.Value, 4);
    }

    [Fact]
    public void A_tween_killed_by_another_tweens_callback_stops_in_the_same_update()
    {
        var victim = new Probe();
        var victimTween = victim.To(10f, 1f);
        new Probe().To(1f, 0.1f).OnComplete(() => victimTween.Kill());
        // The victim was registered first, so it moves once more in the killing update.
        _engine.StepTweens(0.25f);
        // A victim still alive would reach 5 here. The count of zero covers both tweens, the
        // killed and the completed one.
        _engine.StepTweens(0.25f);
        Assert.Equal(2.5f, victim.Value, 4);
        Assert.Equal(0, _engine.Tweens.Count);
    }

    [Fact]
    public void KillAll_empties_the_engine()
    {
        new Probe().To(1f, 1f);
        Tween.Sequence().Append(new Probe().To(1f, 1f));
        // Three tweens exist, but the one inside the sequence is not counted separately. KillAll
        // returns the same number.
        Assert.Equal(2, _engine.Tweens.Count);
        Assert.Equal(2, _engine.Tweens.KillAll());
        Assert.Equal(0, _engine.Tweens.Count);
    }

    [Fact]
    public void Advancing_a_thousand_running_tweens_allocates_nothing()
    {
        // Four tweens per node, 250 × 4 = 1000. The mix covers plain tweens, an endless
        // incremental one on real time and endless yoyo sequences with a callback; the 100 s
        // tweens cannot finish during the test.
        for (var i = 0; i < 250; i++)
        {
            var node = _engine.AddNode($"N{i}");
            node.DoScale(new Vector3(2f), 100f);
            node.DoLocalMoveX(500f, 100f).SetEase(Ease.OutBounce);
            node.DoRotate(-360f, 1f, RotateMode.FullTurn).SetLoops(-1, LoopType.Incremental).SetUpdate(true);
            Tween.Sequence()
                .Append(node.DoAnchorPosY(30f, 0.5f))
                .AppendCallback(() => { })
                .Append(node.DoSizeDelta(new Vector2(10f), 0.5f))
                .SetLoops(-1, LoopType.Yoyo);
        }
        Assert.Equal(1000, _engine.Tweens.Count);
        // Two seconds of warm-up, so that one-off allocations at starts and first loop ends fall
        // outside the measurement.
        _engine.StepTweens(1f / 60f, 120); // every tween started, every loop kind has wrapped

        // The counter covers the current thread only, so work on other threads does not disturb
        // it. The difference is taken before the assertion, which may allocate itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Tweens.Update(1f / 60f, 1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
