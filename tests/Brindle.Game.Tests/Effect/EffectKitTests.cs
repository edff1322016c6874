/*
 * Tests the longer effects of EffectManager, from the win burst and menu blocks to stars, coins
 * and hearts that fly to a target. Each test spawns an effect under the board's effect node and
 * steps the host's clock to just before and just after the expected moment. Between those two
 * steps it checks the callback count, the position or the active flag. A finished effect is
 * expected to be inactive, not destroyed, because the manager reuses its nodes.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Game.Effect;
using Brindle.Game.Tests.Game;

namespace Brindle.Game.Tests.Effect;

/// <summary>The celebration, the menu's drifting blocks and the longer flights of stars, coins and hearts.</summary>
public sealed class EffectKitTests : IDisposable
{
    private readonly BoardHost _host = new();

    private EffectManager Effects => EffectManager.Ensure(_host.Host.Engine, _host.Root);

    private Node Parent => _host.Board.trmEffectPos!;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Position is in world space, so it is set after the node has its parent; the node then stands
    /// at the given point wherever the parent is.
    /// </summary>
    private Node Target(Vector3 world)
    {
        var node = new Node("Target", Parent);
        node.Position = world;
        return node;
    }

    private int Live(string name) => Parent.Children.Count(c => c.Name.StartsWith(name, StringComparison.Ordinal) && c.ActiveSelf);

    [Fact]
    public void The_celebration_bursts_at_its_anchor_and_goes_back_by_itself()
    {
        var anchor = Target(new Vector3(0.5f, 1f, 0f));
        var burst = Effects.GameWinEffect(anchor)!;

        Assert.Same(anchor, burst.Parent);
        Assert.Equal(anchor.Position, burst.Position);
        // A few frames let the emitters start before they are asked whether they are playing.
        _host.Host.Frame(3);
        Assert.Contains(burst.GetComponentsInChildren<Brindle.Engine.Effects.ParticleEmitter>(), e => e.IsPlaying);
        _host.Host.RunSeconds(2.7f);
        Assert.False(burst.ActiveSelf);
    }

    [Fact]
    public void A_menu_block_lights_on_the_grid_glows_faintly_and_returns_after_its_fade()
    {
        var block = Effects.WindowMainBlockEffect(Parent)!;
        var group = block.GetComponent<CanvasGroup>()!;
        var p = block.LocalPosition;
        // The block may appear at any of 9 × 15 grid places, so the test accepts each of them.
        // Column 4, for example, is at 4 × 126.6 − 501 = 5.4, and row 7 at 925 − 7 × 126.7 = 38.1.
        Assert.Contains(Enumerable.Range(0, 9), c => MathF.Abs(c * 126.6f - 501f - p.X) < 0.01f);
        Assert.Contains(Enumerable.Range(0, 15), r => MathF.Abs(925f - r * 126.7f - p.Y) < 0.01f);
        Assert.Equal(0f, group.Alpha);

        // The block brightens and fades again, so its alpha is sampled every 0.05 s and the peak
        // kept. The upper bound of 0.2001 leaves room for rounding.
        var brightest = 0f;
        for (var t = 0f; t < 3f; t += 0.05f)
        {
            _host.Host.RunSeconds(0.05f);
            brightest = MathF.Max(brightest, group.Alpha);
        }
        Assert.InRange(brightest, 0.15f, 0.2001f);
        _host.Host.RunSeconds(0.2f);
        Assert.False(block.ActiveSelf);
    }

    [Fact]
    public void A_start_star_flies_to_its_target_then_calls_back_and_goes()
    {
        var target = Target(new Vector3(2f, 3f, 0f));
        var arrived = 0;
        var star = Effects.StartEffect(new Vector3(-1f, -2f, 0f), target, Parent, 0.6f, () => arrived++, enableSfx: true)!;

        // Half of the 0.6 s flight: the star is under way and the callback must not have come. The
        // next step ends at 0.65 s, just past the landing.
        _host.Host.RunSeconds(0.3f);
        Assert.Equal(0, arrived);
        Assert.NotEqual(target.Position, star.Position);
        _host.Host.RunSeconds(0.35f);
        Assert.Equal(1, arrived);
        Assert.False(star.ActiveSelf);
    }

    [Fact]
    public void Bezier_move_walks_the_curve_in_29_steps_then_returns_the_mover()
    {
        // The mover is spawned through PlayEffect so that it belongs to the pool and Bezier_Move
        // can return it at the end.
        var mover = Effects.PlayEffect(EffectManager.StarPath, Vector3.Zero, Parent)!;
        var start = Vector3.Zero;
        var end = new Vector3(3f, 0f, 0f);
        var control = new Vector3(1.5f, 3f, 0f);
        var done = 0;

        Effects.Bezier_Move([start, end], control, mover, 0.6f, () => done++);
        _host.Host.RunSeconds(0.31f);
        // Halfway along the time it is near the curve's top, well above the straight line.
        Assert.True(mover.Position.Y > 1f, $"at {mover.Position}");
        _host.Host.RunSeconds(0.35f);
        Assert.Equal(1, done);
        Assert.False(mover.ActiveSelf);
    }

    [Fact]
    public void Dispersing_coins_scatter_then_land_on_the_target_which_pulses_after_the_last()
    {
        var target = Target(new Vector3(2f, 4f, 0f));
        // Four coins, with doScale asking for the target's pulse.
        Effects.CoinDisperseFly(4, Vector3.Zero, target, doScale: true, 100f, 100f, 100f, 100f);

        _host.Host.RunSeconds(1f);
        // A second in, the target still has its normal size, so earlier coins don't set off the
        // pulse.
        Assert.Equal(1f, target.LocalScale.X, 3);
        // The pulse is short, so the largest scale over forty frames is kept; afterwards the
        // target must settle back at 1.
        var largest = 0f;
        for (var i = 0; i < 40; i++)
        {
            _host.Host.Frame();
            largest = MathF.Max(largest, target.LocalScale.X);
        }
        Assert.InRange(largest, 1.3f, 1.4001f);
        _host.Host.RunSeconds(0.3f);
        Assert.Equal(1f, target.LocalScale.X, 2);
    }

    [Fact]
    public void The_dispersing_path_goes_out_to_the_scatter_point_then_on_to_the_target()
    {
        var from = Vector3.Zero;
        var scatter = new Vector3(-1f, 1f, 0f);
        var target = new Vector3(4f, 4f, 0f);
        var path = EffectManager.DispersePath(from, scatter, target);

        // The path has two legs: points 0 to 9 lead out to the scatter point and points 10 to 29
        // on to the target.
        Assert.Equal(30, path.Length);
        Assert.Equal(scatter, path[9]);
        Assert.Equal(target, path[29]);
    }

    [Fact]
    public void Hearts_fly_one_after_another_and_the_callback_comes_once_when_the_last_lands()
    {
        var target = Target(new Vector3(1f, 3f, 0f));
        var called = 0;
        Effects.HeartCollect(3, Vector3.Zero, target, 0.4f, () => called++, scatterTime: 0.2f);

        // The last heart lands between 0.62 s and 0.77 s. The extra second at the end shows that
        // the three hearts share one callback instead of calling once apiece.
        _host.Host.RunSeconds(0.62f);
        Assert.Equal(0, called);
        _host.Host.RunSeconds(0.15f);
        Assert.Equal(1, called);
        _host.Host.RunSeconds(1f);
        Assert.Equal(1, called);
    }
}
