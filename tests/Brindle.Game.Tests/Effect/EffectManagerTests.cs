/*
 * Covers the core of EffectManager: spawning from templates, returning nodes to the pool, placing
 * pop-ups within limits and computing flight curves. PlayEffect takes a template path, and the
 * node it returns goes inactive after its time or on DeSpawn, then serves the next spawn of the
 * same path. Placement and curve rules are static functions tested with plain numbers. The other
 * tests step the board host's clock around the moment when an effect should end or call back.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Game.Effect;
using Brindle.Game.Tests.Game;
using Xunit;

namespace Brindle.Game.Tests.Effect;

public sealed class EffectManagerTests : IDisposable
{
    private readonly BoardHost _host = new();

    /// <summary>
    /// Ensure is called at every use. The reuse tests depend on it giving the same manager for the
    /// same root, since the pool lives there.
    /// </summary>
    private EffectManager Effects => EffectManager.Ensure(_host.Host.Engine, _host.Root);

    private Brindle.Engine.Scene.Node Parent => _host.Board.trmEffectPos!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_self_returning_effect_goes_back_after_its_time_and_is_reused_by_the_next_spawn()
    {
        var first = Effects.PlayEffect("Effect/MagicGreen", Vector3.Zero, Parent)!;
        // The effect is still active at 1.1 s and gone at 1.3 s, which brackets its lifetime.
        _host.Host.RunSeconds(1.1f);
        Assert.True(first.ActiveSelf);
        _host.Host.RunSeconds(0.2f);
        Assert.False(first.ActiveSelf);

        var second = Effects.PlayEffect("Effect/MagicGreen", Vector3.Zero, Parent);
        // Getting the same object back proves that the node was pooled and not built anew.
        Assert.Same(first, second);
        Assert.Same(Parent, second!.Parent);
        Assert.True(Effects.effectTemplates.ContainsKey("Effect/MagicGreen"));
    }

    [Fact]
    public void An_effect_returned_early_and_spawned_again_is_not_sent_back_by_its_first_timer()
    {
        var effect = Effects.PlayEffect("Effect/MagicGreen", Vector3.Zero, Parent)!;
        _host.Host.RunSeconds(0.8f);
        Effects.DeSpawn(effect);
        // Returned twice on purpose: a node entered twice in the pool could later be handed to two
        // spawns at once.
        Effects.DeSpawn(effect);
        var again = Effects.PlayEffect("Effect/MagicGreen", Vector3.Zero, Parent)!;
        Assert.Same(effect, again);

        // This is 1.4 s after the first spawn, past the time when its timer would send the node
        // back, but just 0.6 s into the second life. A timer that ignored the respawn would switch
        // the node off here.
        _host.Host.RunSeconds(0.6f);
        Assert.True(again.ActiveSelf);
        Assert.False(again.IsDestroyed);
    }

    [Fact]
    public void A_missing_template_logs_and_spawns_nothing()
    {
        Assert.Null(Effects.PlayEffect("Effect/NoSuchEffect", Vector3.Zero, Parent));
        // The log line must carry the path, so that a mistyped template name can be traced.
        Assert.Contains(_host.Host.LogLines, l => l.Contains("Effect/NoSuchEffect", StringComparison.Ordinal));
    }

    /// <summary>
    /// The adjustment is clamped to a range that is not symmetrical: 2000 stops at 350, −2000 at
    /// −340, and 100 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(2000f, 350f)]
    [InlineData(-2000f, -340f)]
    [InlineData(100f, 100f)]
    public void The_score_pop_up_stays_between_minus_340_and_350(float adjustX, float expectedX)
    {
        var effect = Effects.AddScoreEffect(40, Vector3.Zero, new Vector3(adjustX, 0f, 0f), Parent, 2)!;
        Assert.Equal(expectedX, effect.LocalPosition.X, 3);
        var item = effect.GetComponent<Item_AddScore>()!;
        Assert.Equal("+40", item.txtScore!.Text);
        Assert.Equal("(x2)", item.txtMulti!.Text);
        Assert.True(item.txtMulti.Node.ActiveSelf);
    }

    [Fact]
    public void The_score_pop_up_hides_a_multiplier_of_one_and_returns_when_done()
    {
        var effect = Effects.AddScoreEffect(10, Vector3.Zero, Vector3.Zero, Parent, 1)!;
        Assert.False(effect.GetComponent<Item_AddScore>()!.txtMulti!.Node.ActiveSelf);
        _host.Host.RunSeconds(1.3f);
        Assert.False(effect.ActiveSelf);
    }

    /// <summary>
    /// The limit applies to the edge, not the centre: with a width of 300 the half width is 150, so
    /// the centre may go to 460 − 150 = 310 on either side. ClampSpecificX takes the half width,
    /// hence the division.
    /// </summary>
    [Theory]
    [InlineData(400f, 300f, 310f)]
    [InlineData(-400f, 300f, -310f)]
    [InlineData(0f, 300f, 0f)]
    public void A_praise_keeps_both_edges_inside_460(float x, float width, float expected) =>
        Assert.Equal(expected, EffectManager.ClampSpecificX(x, width / 2f), 3);

    /// <summary>
    /// Both an index past the end and a negative one must give "Good!" instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "Board Clear!")]
    [InlineData(2, "Great!")]
    [InlineData(99, "Good!")]
    [InlineData(-3, "Good!")]
    public void A_praise_outside_its_list_falls_back_to_the_second_word(int index, string text)
    {
        var effect = Effects.SpecificEffect(index, 5, Vector3.Zero, Vector3.Zero, Parent)!;
        Assert.Equal(text, effect.GetComponent<Item_Specific>()!.txtSpecific!.Text);
    }

    [Fact]
    public void A_combo_badge_hands_over_when_its_animation_ends_and_goes_back_to_the_pool()
    {
        var calls = 0;
        var effect = Effects.ComboEffect(12, Vector3.Zero, new Vector3(900f, 0f, 0f), Parent, () => calls++)!;
        // The requested 900 is held at 100, the right limit for combo badges.
        Assert.Equal(100f, effect.LocalPosition.X, 3);
        Assert.Equal(new Vector3(330f, 15f, 0f), effect.GetComponent<Item_Combo>()!.trmEffect!.LocalPosition);

        // The callback has to come between 0.5 s and 0.9 s, and the badge must be back in the pool
        // by then.
        _host.Host.RunSeconds(0.5f);
        Assert.Equal(0, calls);
        _host.Host.RunSeconds(0.4f);
        Assert.Equal(1, calls);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void The_quadratic_curve_starts_after_its_start_and_ends_on_its_end()
    {
        var start = new Vector3(0f, 0f, 0f);
        var control = new Vector3(10f, 20f, 0f);
        var end = new Vector3(20f, 0f, 0f);
        // Ten points at t = 0.1 to 1.0, so the start itself is left out. Point 4 is t = 0.5: X is
        // 0.5 × 10 + 0.25 × 20 = 10 and Y is 0.5 × 20 = 10.
        var path = EffectManager.Bezier2Path(start, control, end);

        Assert.Equal(10, path.Length);
        Assert.Equal(end, path[^1]);
        Assert.Equal(new Vector3(10f, 10f, 0f), path[4]);
        // With its control point doubled, the cubic gives X = 0.75 × 10 + 0.125 × 20 = 10, the
        // same as the quadratic. Its Y is 15 instead of 10, so Y is overwritten and the comparison
        // rests on the other coordinates.
        Assert.Equal(EffectManager.BezierMath2(start, control, end, 0.5f),
            EffectManager.BezierMath3(start, control, control, end, 0.5f) with { Y = 10f });
    }

    [Fact]
    public void Flying_stars_swing_out_500_to_either_side_and_200_up()
    {
        // A start away from the origin shows that the swing is relative: 40 + 500 = 540, 40 − 500
        // = −460 and −100 + 200 = 100.
        var start = new Vector3(40f, -100f, 0f);
        Assert.Equal(new Vector3(540f, 100f, 0f), EffectManager.StarControlPoint(start, true));
        Assert.Equal(new Vector3(-460f, 100f, 0f), EffectManager.StarControlPoint(start, false));
    }

    [Fact]
    public void A_flying_star_lands_on_its_target_plays_the_counter_sparkle_and_then_hands_over()
    {
        var header = _host.Board.trmStarContainer!;
        var target = new Brindle.Engine.Scene.Node("Target", header);
        var arrived = 0;
        var star = Effects.StarEffect(103, _host.Board.trmBlockGrid!.Position, new Vector3(120f, 0f, 0f), header, target, () => arrived++)!;
        // The star starts at scale zero, so it is invisible when it spawns and has to grow on its
        // way.
        Assert.Equal(0f, star.LocalScale.X);

        _host.Host.RunSeconds(0.5f);
        Assert.Equal(0, arrived);
        _host.Host.RunSeconds(0.3f);
        Assert.Equal(1, arrived);
        // The sparkle is attached to the target, and its name ends in the star id passed to
        // StarEffect.
        Assert.Contains(target.Children, n => n.Name == "StarBlockMagic103");
        Assert.Contains("Audio/Game_GenCollect", _host.Host.Audio.Played);
        Assert.False(star.ActiveSelf);
    }

    [Fact]
    public void Coins_fly_to_their_counter_one_after_another()
    {
        var target = new Brindle.Engine.Scene.Node("Counter", Parent) { LocalPosition = new Vector3(300f, 700f, 0f) };
        var landed = 0;
        Effects.CoinCollect(4, Parent.Position, target, Parent, 0.4f, () => landed++);
        _host.Host.RunSeconds(1.2f);
        // The callback runs once per coin, unlike HeartCollect, which calls once for the whole
        // group.
        Assert.Equal(4, landed);
        Assert.Contains("Audio/Get_Coin", _host.Host.Audio.Played);
    }

    [Fact]
    public void Every_effect_template_loads_without_a_complaint()
    {
        var root = Path.Combine(Brindle.Game.Tests.TestSupport.GameTestHost.DefaultResourceFolder, "Effect");
        // Walks the template folder on disk, so a newly added JSON file is covered without editing
        // the test.
        foreach (var file in Directory.GetFiles(root, "*.json"))
        {
            var path = "Effect/" + Path.GetFileNameWithoutExtension(file);
            var effect = Effects.PlayEffect(path, Vector3.Zero, Parent);
            Assert.NotNull(effect);
        }
        // A template can spawn and still report a problem with something it refers to, so a
        // non-null result is not enough and the log is searched as well.
        Assert.DoesNotContain(_host.Host.LogLines, l => l.Contains("[Resources]", StringComparison.Ordinal) || l.Contains("[EffectManager]", StringComparison.Ordinal));
    }
}
