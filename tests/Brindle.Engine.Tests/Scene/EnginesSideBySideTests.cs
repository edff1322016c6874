/*
 * Proves that engines living in the same process stay apart, both across parallel runs and within
 * one thread. The first test builds two engines on separate tasks and checks that the static
 * lookups give each run its own objects. The second makes two engines in a row and steps them
 * separately to see which one drives a component's routine.
 */
using System.Collections;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Physics;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.UI;
using Brindle.Engine.Util;
using Brindle.Plugin.Util;

namespace Brindle.Engine.Tests.Scene;

/// <summary>Two runs in one process (two tests at once) never see each other's engine or what hangs on it.</summary>
public sealed class EnginesSideBySideTests
{
    private sealed class Solo : Singleton<Solo>;

    private sealed class Counter : Component
    {
        public int Ticks;

        public void Begin() => StartRoutine(Count());

        private IEnumerator Count()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public async Task Each_run_sees_its_own_engine_window_framework_single_instance_and_colliders()
    {
        // Holds each run until both have built their scenes, for up to ten seconds; otherwise one
        // could finish before the other existed and the test would prove nothing.
        using var bothBuilt = new Barrier(2);
        (bool OwnEngine, bool OwnUI, bool OwnSolo, bool OwnCollider) Run(float x)
        {
            using var run = new TestEngine(withUI: true);
            var solo = run.AddNode("Solo").AddComponent<Solo>();
            var box = run.AddNode("Box").AddComponent<BoxCollider2D>();
            box.Node.LocalPosition = new Vector3(x, 0f, 0f);
            bothBuilt.SignalAndWait(TimeSpan.FromSeconds(10));
            // With x = 3 the run must hit its own box at 3 and find nothing at -3, where the other
            // run's box stands.
            return (ReferenceEquals(EngineRuntime.Current, run.Engine), ReferenceEquals(UIManager.Inst, run.UI),
                ReferenceEquals(Solo.Inst, solo),
                ReferenceEquals(Physics2D.OverlapPoint(new Vector2(x, 0f)), box) && Physics2D.OverlapPoint(new Vector2(-x, 0f)) == null);
        }

        var runs = await Task.WhenAll(Task.Run(() => Run(3f)), Task.Run(() => Run(-3f)));

        Assert.All(runs, r => Assert.Equal((true, true, true, true), r));
    }

    [Fact]
    public void A_component_runs_its_routines_on_the_engine_of_its_stage_not_on_the_one_made_last()
    {
        using var first = new TestEngine();
        var counter = first.AddNode("Counter").AddComponent<Counter>();
        using var second = new TestEngine();

        counter.Begin();
        second.Frame(3);
        var afterSecond = counter.Ticks;
        first.Frame(3);

        Assert.Same(first.Engine, counter.Engine);
        // Begin runs the routine to its first yield, giving 1; three frames of the second engine
        // add nothing, and three of the first bring it to 4.
        Assert.Equal((1, 4), (afterSecond, counter.Ticks));
    }
}
