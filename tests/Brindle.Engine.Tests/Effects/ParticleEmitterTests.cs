/*
 * Checks the life of a particle burst: start, ageing, hiding, reuse of pooled particles,
 * repeatable randomness and allocation. MakeEmitter sets up an emitter on an inactive node, and
 * switching the node on starts the burst. Most tests then let the engine run frames and read
 * AliveCount or the child nodes. The allocation test instead calls Play and Step directly, which
 * keeps the engine's frame loop out of the measurement.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Effects;
using Brindle.Engine.Tests.TestSupport;
using Xunit;

namespace Brindle.Engine.Tests.Effects;

public sealed class ParticleEmitterTests
{
    private static ParticleEmitter MakeEmitter(TestEngine engine, int count = 12, float lifeMin = 0.5f, float lifeMax = 1f)
    {
        var node = engine.AddNode("Burst");
        // The node is off before the emitter is added, so no burst can start with default
        // settings; the caller switches it on once all values are set.
        node.SetActive(false);
        var emitter = node.AddComponent<ParticleEmitter>();
        emitter.BurstCount = count;
        emitter.LifetimeMin = lifeMin;
        emitter.LifetimeMax = lifeMax;
        emitter.Gravity = 900f;
        emitter.StartScale = 1.2f;
        emitter.EndScale = 0.1f;
        return emitter;
    }

    [Fact]
    public void A_burst_lives_between_its_shortest_and_longest_lifetime_then_hides_every_particle()
    {
        using var engine = new TestEngine();
        var emitter = MakeEmitter(engine);
        emitter.Node.SetActive(true);
        Assert.Equal(12, emitter.AliveCount);

        // At 0.45 s the shortest lifetime of 0.5 s has not passed, so no particle may be gone yet.
        engine.RunSeconds(0.45f);
        Assert.Equal(12, emitter.AliveCount);

        // At 0.75 s in all, between the two lifetimes, some particles must be gone and some left.
        // This depends on the lifetimes drawn from the engine's seed.
        engine.RunSeconds(0.3f);
        Assert.InRange(emitter.AliveCount, 1, 11);

        // Now 1.05 s have passed, just beyond the longest lifetime of 1 s.
        engine.RunSeconds(0.3f);
        Assert.Equal(0, emitter.AliveCount);
        Assert.All(emitter.Node.GetComponentsInChildren<Image>(includeInactive: true), image => Assert.False(image.Enabled));
    }

    [Fact]
    public void Alive_count_never_rises_while_a_burst_plays_out()
    {
        using var engine = new TestEngine();
        var emitter = MakeEmitter(engine, count: 30, lifeMin: 0.2f, lifeMax: 0.9f);
        emitter.Node.SetActive(true);
        var previous = emitter.AliveCount;
        // The 70 frames have to cover the longest lifetime of 0.9 s, or the final check for zero
        // fails.
        for (var frame = 0; frame < 70; frame++)
        {
            engine.Frame();
            Assert.True(emitter.AliveCount <= previous);
            previous = emitter.AliveCount;
        }
        Assert.Equal(0, previous);
    }

    [Fact]
    public void Particles_fall_shrink_and_fade_over_their_life()
    {
        using var engine = new TestEngine();
        var emitter = MakeEmitter(engine, count: 1, lifeMin: 1f, lifeMax: 1f);
        // Without a start speed only gravity moves the particle. After 0.5 s that is about 0.5 *
        // 900 * 0.25 = 112 units down, well past the -50 checked below; halfway from scale 1.2 to
        // 0.1 is 0.65.
        emitter.SpeedMin = emitter.SpeedMax = 0f;
        emitter.Node.SetActive(true);
        var particle = emitter.Node.GetChild(0);
        engine.RunSeconds(0.5f);

        Assert.True(particle.LocalPosition.Y < -50f);
        Assert.InRange(particle.LocalScale.X, 0.5f, 0.8f);
        Assert.InRange(particle.GetComponent<Image>()!.Color.A, 0.3f, 0.7f);
    }

    [Fact]
    public void Repeated_bursts_reuse_the_particles_made_by_the_first()
    {
        using var engine = new TestEngine();
        var emitter = MakeEmitter(engine, count: 20);
        for (var burst = 0; burst < 5; burst++)
        {
            emitter.Node.SetActive(true);
            // 0.3 s is less than the shortest lifetime, so each burst is cut off with its
            // particles still alive. They must be taken up again by the next one, or the pool
            // would grow past 20.
            engine.RunSeconds(0.3f);
            emitter.Node.SetActive(false);
        }
        Assert.Equal(20, emitter.PooledCount);
        Assert.Equal(20, emitter.Node.ChildCount);
    }

    [Fact]
    public void The_same_seed_throws_the_same_burst()
    {
        float FirstX(int seed)
        {
            // A fresh engine per call starts the random sequence anew, so the seed is the only
            // thing that differs between calls.
            using var engine = new TestEngine(seed);
            var emitter = MakeEmitter(engine, count: 4);
            emitter.Node.SetActive(true);
            engine.Frame(5);
            return emitter.Node.GetChild(2).LocalPosition.X;
        }
        Assert.Equal(FirstX(7), FirstX(7));
        Assert.NotEqual(FirstX(7), FirstX(8));
    }

    [Fact]
    public void A_warm_emitter_allocates_nothing_per_update()
    {
        using var engine = new TestEngine();
        var emitter = MakeEmitter(engine, count: 40, lifeMin: 5f, lifeMax: 5f);
        // The first Play and Step create the pool and whatever else is made once, so they stay
        // outside the measured stretch.
        emitter.Play();
        emitter.Step(0.016f);

        // Counts only this thread's allocations, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++) emitter.Step(0.016f);
        // A new burst inside the measured stretch must not allocate either. The first 40 particles
        // are only about 0.5 s into their 5 s, so the final count of 40 shows that Play restarts
        // them and does not add more.
        emitter.Play();
        emitter.Step(0.016f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(40, emitter.AliveCount);
    }
}
