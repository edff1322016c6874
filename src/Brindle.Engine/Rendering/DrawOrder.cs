using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Rendering;

/// <summary>
/// The one walk of the scene that both the renderer and the pointer raycast use, so what is drawn on
/// top is what gets the press.
/// <para>
/// The rule: depth first from the root, a node's graphics before its children, children in order;
/// inactive nodes (and their subtrees) and disabled graphics are left out. Every node carrying an
/// enabled <see cref="Canvas"/> with <see cref="Canvas.OverrideSorting"/> starts a canvas of its own,
/// holding its subtree except the canvases nested in it. The root is a canvas of sorting order 0.
/// Canvases are drawn by ascending <see cref="Canvas.SortingOrder"/> (whatever their nesting, as
/// on a phone's UI canvas); equal orders keep the order in which the walk met them. Canvas groups
/// multiply alpha and pass "blocks raycasts" and "interactable" through canvas boundaries, because
/// those belong to the subtree, not to the drawing order.
/// </para>
/// Once its lists have grown to the scene's size, rebuilding allocates nothing.
/// </summary>
public sealed class DrawOrder
{
    // A comparison delegate made once: sorting through an IComparer makes a new delegate every call.
    private static readonly Comparison<DrawItem> Order = Compare;

    // Room for a busy screen from the start (the menu with its glowing blocks and counters draws
    // about 130 items), so a frame that first passes a few more items does not grow the list then.
    private readonly List<DrawItem> _items = new(512);
    private int _canvasCount;
    private bool _anyOverride;

    /// <summary>The items of the last <see cref="Build"/>, back to front.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    public IReadOnlyList<DrawItem> Build(Node root)
    {
        _items.Clear();
        _canvasCount = 1;
        _anyOverride = false;
        if (root.ActiveSelf && !root.IsDestroyed)
        {
            var parent = root.Parent;
            var parentWorld = parent?.LocalToWorld ?? Matrix3x2.Identity;
            Walk(root, parentWorld, parent?.Size, parent?.Pivot ?? default, 1f, true, true, null, 0, 0);
        }
        if (_anyOverride) _items.Sort(Order);
        return _items;
    }

    private void Walk(Node node, Matrix3x2 parentWorld, Vector2? parentSize, Vector2 parentPivot,
        float alpha, bool blocks, bool interactable, Node? clip, int sortingOrder, int canvasIndex)
    {
        var world = node.LocalMatrixIn(parentSize, parentPivot, out var size) * parentWorld;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    interactable &= group.Interactable;
                    break;
                case Canvas { Enabled: true, OverrideSorting: true } canvas:
                    _anyOverride = true;
                    sortingOrder = canvas.SortingOrder;
                    canvasIndex = _canvasCount++;
                    break;
                case RectMask { Enabled: true }:
                    clip = node;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                _items.Add(new DrawItem(node, graphic, alpha, blocks, interactable, clip)
                {
                    SortingOrder = sortingOrder,
                    CanvasIndex = canvasIndex,
                    Sequence = _items.Count,
                    World = world,
                    Size = size,
                });
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed) Walk(child, world, size, node.Pivot, alpha, blocks, interactable, clip, sortingOrder, canvasIndex);
        }
    }

    private static int Compare(DrawItem a, DrawItem b)
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = a.CanvasIndex.CompareTo(b.CanvasIndex);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
