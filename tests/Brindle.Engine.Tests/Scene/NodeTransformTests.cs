/*
 * Checks how scene nodes turn anchors, pivot, size, scale and rotation into local, world and
 * screen positions, and how the node tree is searched, reordered and re-parented. Each test hangs
 * new nodes under the stage root of a TestEngine and reads back what the node derives, comparing
 * vectors through Near to allow for float rounding. xUnit builds a new instance of the class for
 * each test case, so no case sees nodes left by another, and Dispose shuts that case's engine
 * down.
 */
using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Scene;

public sealed class NodeTransformTests : IDisposable
{
    /// <summary>
    /// An absolute distance, not a relative one: near 1000 neighbouring floats are already about
    /// 6e-5 apart, so large coordinates have to match almost bit for bit.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// With the default anchors SizeDelta is the whole size, so the panel is 400 by 200 and its
    /// edges lie 200 and 100 from its centre.
    /// </summary>
    private Node Panel()
    {
        var panel = _engine.AddNode("Panel");
        panel.SizeDelta = new Vector2(400f, 200f);
        return panel;
    }

    /// <summary>
    /// Size is the anchor span times the parent size, plus sizeDelta. Local position is measured
    /// from the panel's centre. For the top bar, the width is 400 * (1 - 0) + 0 = 400 and the
    /// height 200 * 0 + 60 = 60; the top edge is at 100, so an offset of -10 puts the pivot at y =
    /// 90.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> local position, size
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 50f, 50f, 10f, 20f, 50f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 50f, 50f, -200f, -100f, 50f, 50f)]      // lower-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 50f, 50f, 195f, 95f, 50f, 50f)]       // upper-right corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 400f, 200f)]        // full stretch
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 0f, 0f, 360f, 180f)]    // stretch with a margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 60f, 0f, 90f, 400f, 60f)]       // top bar
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, -200f, -100f, 400f, 200f)]      // stretch, pivot lower-left
    public void Anchors_pivot_and_size_place_a_child(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float deltaX, float deltaY,
        float localX, float localY, float width, float height)
    {
        var child = new Node("Child", Panel())
        {
            AnchorMin = new Vector2(minX, minY),
            AnchorMax = new Vector2(maxX, maxY),
            Pivot = new Vector2(pivotX, pivotY),
            AnchoredPosition = new Vector2(posX, posY),
            SizeDelta = new Vector2(deltaX, deltaY),
        };
        var local = child.LocalPosition;
        Near(new Vector2(localX, localY), new Vector2(local.X, local.Y));
        Near(new Vector2(width, height), child.Size);
    }

    [Fact]
    public void A_node_on_the_ui_canvas_has_its_world_position_in_world_units()
    {
        var canvas = _engine.AddCanvas();
        // At 192 canvas units per world unit, (384, -192) becomes (2, -1) in world space.
        var cell = new Node("Cell", canvas) { AnchoredPosition = new Vector2(384f, -192f), SizeDelta = new Vector2(122f, 122f) };

        var world = cell.Position;
        Near(new Vector2(2f, -1f), new Vector2(world.X, world.Y));
        Near(new Vector2(1f / 192f, 1f / 192f), canvas.LossyScale);
        // Screen pixels are y down from the top-left; the reference camera maps a canvas unit to a pixel.
        Near(new Vector2(540f + 384f, 960f + 192f), _engine.Engine.Camera.WorldToScreen(new Vector2(world.X, world.Y)));

        // The setter has to run the same conversion backwards: -1 * 192 = -192 and 0.5 * 192 = 96.
        cell.Position = new Vector3(-1f, 0.5f, 0f);
        Near(new Vector2(-192f, 96f), cell.AnchoredPosition);
    }

    [Fact]
    public void SetParent_keeps_the_world_place_only_when_asked()
    {
        var a = _engine.AddNode("A");
        a.AnchoredPosition = new Vector2(100f, 0f);
        a.LocalScale = new Vector3(2f, 2f, 1f);
        var b = _engine.AddNode("B");
        b.AnchoredPosition = new Vector2(-50f, 30f);
        b.LocalRotation = 90f;

        // The parent's scale applies to the child's offset: 100 + 2 * 10 = 120.
        var child = new Node("Child", a) { AnchoredPosition = new Vector2(10f, 0f) };
        var before = child.Position;
        Near(new Vector2(120f, 0f), new Vector2(before.X, before.Y));

        // B is turned by 90 degrees and has no scale of its own, so the child's local values must
        // change to keep both its world place and its world scale of 2.
        child.SetParent(b, worldPositionStays: true);
        Near(new Vector2(before.X, before.Y), new Vector2(child.Position.X, child.Position.Y));
        Near(new Vector2(2f, 2f), child.LossyScale);

        child.SetParent(a, worldPositionStays: false);
        Assert.Same(a, child.Parent);
        // The local values carried over from B are now read in A's space, so the world place
        // moves. The expectation is built from the child's current AnchoredPosition, which works
        // because A scales evenly and is not rotated.
        Near(new Vector2(100f, 0f) + 2f * child.AnchoredPosition, new Vector2(child.Position.X, child.Position.Y));
    }

    [Fact]
    public void Find_walks_a_path_of_child_names()
    {
        var window = _engine.AddNode("Window");
        var content = new Node("Content", window);
        var top = new Node("Top", content);
        var classic = new Node("Classic", top);
        var best = new Node("BestScore", classic);
        _ = new Node("BestScore", top); // same name elsewhere must not confuse the path

        Assert.Same(best, window.Find("Content/Top/Classic/BestScore"));
        Assert.Same(window, window.Find(""));
        // Each path step matches direct children only; Classic sits under Top, so skipping a level
        // finds nothing.
        Assert.Null(window.Find("Content/Classic"));
        Assert.Null(window.Find("Content/Top/Classic/BestScore/More"));
        // The path leaves out the starting node's own name, so it can be handed back to Find on
        // that node.
        Assert.Equal("Content/Top/Classic/BestScore", best.PathFrom(window));
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var parent = _engine.AddNode("P");
        var a = new Node("A", parent);
        var b = new Node("B", parent);
        var c = new Node("C", parent);

        c.SetAsFirstSibling();
        Assert.Equal(["C", "A", "B"], parent.Children.Select(n => n.Name));
        c.SetAsLastSibling();
        // The order is A, B, C here; the index is the place A holds after the move, which gives B,
        // A, C.
        a.SiblingIndex = 1;
        Assert.Equal(["B", "A", "C"], parent.Children.Select(n => n.Name));
        Assert.Equal(2, c.SiblingIndex);
        _ = b;
    }

    /// <summary>
    /// Either call would make a cycle in the tree, so both a descendant and the node itself are
    /// refused as parent.
    /// </summary>
    [Fact]
    public void A_node_cannot_move_under_itself()
    {
        var a = _engine.AddNode("A");
        var child = new Node("Child", a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(child));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
    }
}
