/*
 * Checks the tween shortcuts on scene nodes: rotation, punch, shake, paths, moves, and how killing
 * or destroying a target ends its tweens. Most tests start a tween on a node of a TestEngine,
 * advance it with StepTweens, and read the node's transform or the values gathered in OnUpdate.
 * StepTweens passes one delta as both game and real time, so the test that depends on time scale
 * runs whole engine frames instead.
 */
using System.Numerics;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class NodeTweenShortcutTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Fast folds the turn into the shorter way round: 0 to 270 becomes -90, and 350 to 10 becomes
    /// +20, ending at 370. FullTurn keeps the literal angle. The stored rotation is not wrapped to
    /// 0..360, so the sign and size of the final value show which way the node went.
    /// </summary>
    [Theory]
    [InlineData(0f, -360f, RotateMode.FullTurn, -180f, -360f)]
    [InlineData(0f, -360f, RotateMode.Fast, 0f, 0f)]
    [InlineData(0f, 270f, RotateMode.FullTurn, 135f, 270f)]
    [InlineData(0f, 270f, RotateMode.Fast, -45f, -90f)]
    [InlineData(350f, 10f, RotateMode.Fast, 360f, 370f)]
    [InlineData(10f, 350f, RotateMode.Fast, 0f, -10f)]
    public void Rotation_takes_the_short_way_or_the_literal_angle(float start, float end, RotateMode mode, float mid, float final)
    {
        var node = _engine.AddNode();
        node.LocalRotation = start;
        node.DoRotate(end, 1f, mode).SetEase(Ease.Linear);

        _engine.StepTweens(0.5f);
        Assert.Equal(mid, node.LocalRotation, 3);
        _engine.StepTweens(0.5f);
        Assert.Equal(final, node.LocalRotation, 3);
    }

    [Fact]
    public void An_endless_incremental_full_turn_spins_at_an_even_pace()
    {
        var node = _engine.AddNode();
        // SetUpdate(true) puts the tween on real time, so it keeps turning although the time scale
        // is set to 0 below.
        node.DoRotate(-360f, 1f, RotateMode.FullTurn).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetUpdate(true);
        _engine.Engine.Clock.TimeScale = 0f;

        var previous = node.LocalRotation;
        for (var frame = 0; frame < 400; frame++)
        {
            _engine.Engine.Frame(0.25f);
            var turned = Mod360(node.LocalRotation - previous);
            // A frame of 0.25 s turns the node by -90 degrees, which Mod360 reports as 270.
            Assert.Equal(270f, turned, 2); // a quarter turn clockwise every frame
            // The 400 frames make 100 turns. The angle has to be folded back at each loop, or it
            // would run down to -36000 and lose float precision.
            Assert.InRange(node.LocalRotation, -360f, 0f);
            previous = node.LocalRotation;
        }
    }

    /// <summary>
    /// The % operator keeps the sign of its left side, so 360 is added and the remainder taken
    /// again: -90 becomes 270, and 0 stays 0.
    /// </summary>
    private static float Mod360(float angle) => ((angle % 360f) + 360f) % 360f;

    [Theory]
    [InlineData(0.2f, 0.5f, 2, 1f)]
    [InlineData(0.5f, 1f, 10, 0.5f)]
    [InlineData(1f, 0.3f, 1, 0f)]
    public void A_punch_swings_and_ends_exactly_at_the_scale_it_had(float punch, float duration, int vibrato, float elasticity)
    {
        var node = _engine.AddNode();
        var rest = new Vector3(0.7f);
        node.LocalScale = rest;
        var seen = new List<Vector3>();
        node.DoPunchScale(new Vector3(punch), duration, vibrato, elasticity).OnUpdate(() => seen.Add(node.LocalScale));

        // The cast may drop a step through rounding, so five extra steps make sure the punch is
        // past its end.
        _engine.StepTweens(0.01f, (int)(duration / 0.01f) + 5);

        // Exact equality: the tween must put back the starting scale itself, not the sum of its
        // swings.
        Assert.Equal(rest, node.LocalScale);
        var largest = seen.Max(s => s.X);
        // For the first row the peak must lie above 0.7 + 0.1 and no higher than 0.7 + 0.2.
        Assert.True(largest > rest.X + punch * 0.5f, $"the kick reached only {largest}");
        Assert.True(largest <= rest.X + punch + 1e-4f);
        var smallest = seen.Min(s => s.X);
        // Elasticity 0 allows no swing below the rest scale, while the other rows must show one.
        if (elasticity == 0f) Assert.True(smallest >= rest.X - 1e-4f);
        else Assert.True(smallest < rest.X, "the punch never swung back past its rest");
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_comes_to_rest()
    {
        var node = _engine.AddNode();
        node.LocalPosition = new Vector3(100f, 50f, 0f);
        var seen = new List<Vector3>();
        node.DoShakePosition(0.5f, 20f, seed: 3).SetEase(Ease.Linear).OnUpdate(() => seen.Add(node.LocalPosition));

        // Sixty steps make 0.6 s, enough to finish the 0.5 s shake.
        _engine.StepTweens(0.01f, 60);

        Assert.Equal(new Vector3(100f, 50f, 0f), node.LocalPosition);
        Assert.All(seen, p => Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(100f, 50f)), 0f, 20.001f));
        // A shake that barely moved would pass the upper limit, so at least one sample must be
        // more than 5 away.
        Assert.Contains(seen, p => Vector3.Distance(p, new Vector3(100f, 50f, 0f)) > 5f);
    }

    [Fact]
    public void A_seeded_shake_repeats_and_an_unseeded_one_draws_from_the_engine()
    {
        List<Vector3> Shake(int? seed)
        {
            var node = _engine.AddNode();
            var seen = new List<Vector3>();
            node.DoShakePosition(0.5f, 10f, seed: seed).OnUpdate(() => seen.Add(node.LocalPosition));
            // Twelve steps of 0.05 s run past the end, so each shake is over before the next one
            // starts.
            _engine.StepTweens(0.05f, 12);
            return seen;
        }

        Assert.Equal(Shake(11), Shake(11));
        Assert.NotEqual(Shake(11), Shake(12));
        // Both calls share one engine, so the second must get different random values from the
        // first.
        Assert.NotEqual(Shake(null), Shake(null));
    }

    /// <summary>
    /// The node's own place, the origin, is the implied first point, giving two legs of 10. At 0.75
    /// the node has covered 15 of 20: the whole first leg and half of the second, so (10, 5).
    /// </summary>
    [Theory]
    [InlineData(0.25f, 5f, 0f)]
    [InlineData(0.5f, 10f, 0f)]
    [InlineData(0.75f, 10f, 5f)]
    [InlineData(1f, 10f, 10f)]
    public void A_linear_path_runs_at_an_even_speed_from_where_the_node_is(float time, float x, float y)
    {
        var node = _engine.AddNode();
        node.DoLocalPath([new Vector3(10f, 0f, 0f), new Vector3(10f, 10f, 0f)], 1f).SetEase(Ease.Linear);
        _engine.StepTweens(time);
        Assert.Equal(x, node.LocalPosition.X, 3);
        Assert.Equal(y, node.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_curved_path_passes_through_its_points_and_ends_on_the_last()
    {
        var parent = _engine.AddNode("Parent");
        // The scaled parent separates world from local space: the last point (12, 4) is local (6,
        // 2), so taking the points as local would miss the checks.
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        var node = new Brindle.Engine.Scene.Node("Mover", parent);
        Vector3[] points = [new(4f, 4f, 0f), new(8f, 0f, 0f), new(12f, 4f, 0f)];
        var closest = float.MaxValue;
        node.DoPath(points, 1f, PathType.CatmullRom).SetEase(Ease.Linear)
            .OnUpdate(() => closest = Math.Min(closest, Vector3.Distance(node.Position, points[1])));

        // The points span about 17 units in 1 s, some 0.035 per step on average, fine enough for a
        // sample to fall within 0.05 of the middle point.
        _engine.StepTweens(0.002f, 520);

        Assert.True(closest < 0.05f, $"the curve missed its middle point by {closest}");
        Assert.Equal(12f, node.Position.X, 3);
        Assert.Equal(4f, node.Position.Y, 3);
    }

    [Fact]
    public void Move_shortcuts_reach_their_ends_on_their_own_axes()
    {
        var parent = _engine.AddNode("Parent");
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        parent.AnchoredPosition = new Vector2(5f, 5f);
        var world = new Brindle.Engine.Scene.Node("World", parent);
        var local = _engine.AddNode("Local");
        local.LocalPosition = new Vector3(1f, 2f, 3f);
        var anchored = _engine.AddNode("Anchored");
        anchored.AnchoredPosition = new Vector2(1f, 2f);

        // The parent's offset of 5 and scale of 2 make this world goal local (2, -4).
        world.DoMove(new Vector3(9f, -3f, 0f), 1f);
        local.DoLocalMoveX(7f, 1f);
        local.DoLocalMoveY(-7f, 1f);
        anchored.DoAnchorPosX(4f, 1f);
        anchored.DoSizeDelta(new Vector2(30f, 40f), 1f);
        var both = _engine.AddNode("Both");
        both.DoAnchorPos(new Vector2(-1f, -2f), 1f);
        // The delay keeps the two tweens from writing Y at the same time: the first ends at 1 s,
        // this one runs from 1 s to 2 s, and the third step is spare.
        both.DoAnchorPosY(-8f, 1f).SetDelay(1f);
        _engine.StepTweens(1f, 3);

        Assert.Equal(9f, world.Position.X, 4);
        Assert.Equal(-3f, world.Position.Y, 4);
        // Z stays at 3 and each axis reaches its own end, so the X and Y tweens do not overwrite
        // each other.
        Assert.Equal(new Vector3(7f, -7f, 3f), local.LocalPosition);
        Assert.Equal(new Vector2(4f, 2f), anchored.AnchoredPosition);
        Assert.Equal(new Vector2(30f, 40f), anchored.SizeDelta);
        Assert.Equal(new Vector2(-1f, -8f), both.AnchoredPosition);
    }

    [Fact]
    public void Killing_a_target_kills_its_tweens_and_the_sequences_holding_them()
    {
        var (a, b) = (_engine.AddNode("A"), _engine.AddNode("B"));
        var killed = 0;
        a.DoScale(2f, 1f).OnKill(() => killed++);
        a.DoLocalMoveX(10f, 1f).OnKill(() => killed++);
        // OnKill is chained after Append and so belongs to the sequence, not to the rotation
        // inside it.
        Tween.Sequence().AppendInterval(0.1f).Append(a.DoRotate(90f, 1f)).OnKill(() => killed++);
        b.DoScale(3f, 1f).SetEase(Ease.Linear);
        _engine.StepTweens(0.5f);
        var scaleOfA = a.LocalScale;

        Assert.True(Tween.IsTweening(a));
        // The two lone tweens count as one each, and the rotation together with its sequence as
        // one more.
        Assert.Equal(3, a.DoKill());
        Assert.Equal(3, killed);
        Assert.False(Tween.IsTweening(a));
        Assert.Equal(0, a.DoKill());

        _engine.StepTweens(0.25f);
        Assert.Equal(scaleOfA, a.LocalScale);
        // B is untouched and has run 0.75 s: 1 + 2 * 0.75 = 2.5.
        Assert.Equal(new Vector3(2.5f), b.LocalScale);
    }

    [Fact]
    public void Killing_a_target_with_complete_leaves_it_at_the_end_values()
    {
        var node = _engine.AddNode();
        var completed = 0;
        node.DoScale(2f, 1f).OnComplete(() => completed++);
        node.DoRotate(-360f, 1f, RotateMode.FullTurn).SetLoops(-1, LoopType.Incremental);
        _engine.StepTweens(0.25f);

        // The endless rotation has no last loop to jump to, yet it must still be killed and
        // counted.
        Assert.Equal(2, _engine.Tweens.KillTarget(node, complete: true));

        Assert.Equal(new Vector3(2f), node.LocalScale);
        Assert.Equal(1, completed);
        Assert.Equal(0, _engine.Tweens.Count);
    }

    [Fact]
    public void Destroying_a_node_kills_the_tweens_on_it_and_its_children()
    {
        var parent = _engine.AddNode("Parent");
        var child = new Brindle.Engine.Scene.Node("Child", parent);
        var parentTween = parent.DoScale(2f, 1f);
        var childTween = child.DoLocalMoveX(50f, 1f);
        _engine.StepTweens(0.25f);
        var childX = child.LocalPosition.X;

        parent.Destroy();
        _engine.StepTweens(0.5f);

        Assert.False(parentTween.IsActive);
        Assert.False(childTween.IsActive);
        // The child's tween was a quarter of the way through; the later step must not move it any
        // further.
        Assert.Equal(childX, child.LocalPosition.X);
        Assert.Equal(0, _engine.Tweens.Count);
    }
}
