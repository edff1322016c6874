/*
 * Exercises point queries against box colliders that sit on nodes of a live scene tree. Each test
 * builds its nodes through the shared TestEngine, then asks Physics2D which collider lies under a
 * world point; the query takes no scene argument, so the engine has to exist first. Boxes are half
 * a unit to each side of their node unless a size is set, and the expected hits follow from that
 * arithmetic.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Physics;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Physics;

public sealed class Physics2DTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    // Two unit cells side by side with a 0.2 gap: left one centred at (-0.6, 0), right at (0.6, 0).
    private (BoxCollider2D Left, BoxCollider2D Right) TwoCells(Node? parent = null)
    {
        // The cells' positions are local to the board, so a caller that moves, turns or scales its
        // own parent shifts both cells with it.
        var board = parent ?? _engine.AddNode("Board");
        var left = _engine.AddNode("Left", board).AddComponent<BoxCollider2D>();
        left.Node.AnchoredPosition = new Vector2(-0.6f, 0f);
        var right = _engine.AddNode("Right", board).AddComponent<BoxCollider2D>();
        right.Node.AnchoredPosition = new Vector2(0.6f, 0f);
        return (left, right);
    }

    [Theory]
    [InlineData(-0.6f, 0f, "Left")]
    [InlineData(-0.15f, 0.49f, "Left")]
    [InlineData(0.6f, -0.3f, "Right")]
    [InlineData(0f, 0f, null)]       // the gap
    [InlineData(-0.1f, 0f, null)]    // right border of the left cell
    [InlineData(0.1f, 0.2f, null)]   // left border of the right cell
    [InlineData(-0.6f, 0.5f, null)]  // top border
    [InlineData(2f, 0f, null)]
    public void A_point_hits_only_a_collider_that_strictly_contains_it(float x, float y, string? expected)
    {
        TwoCells();
        Assert.Equal(expected, Physics2D.OverlapPoint(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void The_probe_follows_a_rotated_and_scaled_parent()
    {
        var board = _engine.AddNode("Board");
        board.LocalScale = new Vector3(2f, 2f, 1f);
        // Scale, rotation and translation act in that order on a child position: the left cell at
        // (-0.6, 0) doubles to (-1.2, 0), turns to (0, -1.2) and lands at (10, -1.2).
        board.LocalRotation = 90f;
        board.AnchoredPosition = new Vector2(10f, 0f);
        TwoCells(board);

        // Rotated a quarter turn counter-clockwise and doubled: the "left" cell now sits below the centre.
        Assert.Equal("Left", Physics2D.OverlapPoint(new Vector2(10f, -1.2f))?.Name);
        // The right cell is centred at (10, 1.2) and is 2 wide, so x runs from 9 to 11 and 10.9 is
        // just inside. An unscaled box would end at 10.5 and miss.
        Assert.Equal("Right", Physics2D.OverlapPoint(new Vector2(10.9f, 1.2f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, 0f)));          // gap, now 0.4 wide
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10f, -0.2f)));       // border
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-0.6f, 0f)));        // where the cell was before the move
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_colliders_hit_nothing()
    {
        var (left, right) = TwoCells();
        var extra = _engine.AddNode("Extra").AddComponent<BoxCollider2D>();
        extra.Node.AnchoredPosition = new Vector2(5f, 0f);

        // Three separate ways out of the query: the component's own flag, its node's active state,
        // and destruction. Only the first is undone below, to show that the same collider comes
        // back.
        left.Enabled = false;
        right.Node.SetActive(false);
        extra.Node.Destroy();

        Assert.Null(Physics2D.OverlapPoint(new Vector2(-0.6f, 0f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.6f, 0f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5f, 0f)));

        left.Enabled = true;
        Assert.Same(left, Physics2D.OverlapPoint(new Vector2(-0.6f, 0f)));
    }

    [Fact]
    public void A_collider_not_on_the_stage_is_not_probed()
    {
        var loose = new Node("Loose").AddComponent<BoxCollider2D>();
        // A node without a parent is outside the engine's tree, so its box at the origin is not
        // found until SetParent attaches it.
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        loose.Node.SetParent(_engine.Root);
        Assert.Same(loose, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Offset_moves_the_box_and_all_overlapping_colliders_are_listed()
    {
        var a = _engine.AddNode("A").AddComponent<BoxCollider2D>();
        a.Offset = new Vector2(1f, 0f);
        var b = _engine.AddNode("B").AddComponent<BoxCollider2D>();
        b.Size = new Vector2(4f, 4f);

        // A's box is shifted to x 0.5 to 1.5 and B's covers -2 to 2. So 1.2 lies in both, while
        // -0.2 lies in B alone, although A's unshifted box would have held it.
        Assert.Equal(["A", "B"], Physics2D.OverlapPointAll(new Vector2(1.2f, 0f)).Select(c => c.Name));
        Assert.Equal(["B"], Physics2D.OverlapPointAll(new Vector2(-0.2f, 0f)).Select(c => c.Name));
    }
}
