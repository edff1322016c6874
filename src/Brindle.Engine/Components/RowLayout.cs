using System.Numerics;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>
/// Lays its shown children out in a row: evenly <see cref="Spacing"/> apart, centred on the row, in
/// their order, each keeping its height. A child hidden or shown again (a switched-off button) leaves
/// no hole; the row follows in the same frame's update, and at once when the row itself is shown.
/// With <see cref="MaxWidth"/> a row that would be wider than that (one more button) shrinks as a
/// whole to fit, its children and their spacing alike; the row then owns its own scale.
/// </summary>
public sealed class RowLayout : Component
{
    // What the last layout was made for: the children, which of them were shown, and the spacing.
    private int _count = -1;
    private ulong _shown;
    private float _spacing;
    private float _maxWidth;

    /// <summary>The distance between the centres of two neighbouring children, in canvas units.</summary>
    public float Spacing { get; set; } = 200f;

    /// <summary>
    /// The widest the row may be, from the left edge of its first shown child to the right edge of
    /// its last, in canvas units; 0 for no limit.
    /// </summary>
    public float MaxWidth { get; set; }

    protected override void OnEnable() => Layout();

    protected internal override void Update()
    {
        if (Node.Children.Count != _count || ShownMask() != _shown || Spacing != _spacing || MaxWidth != _maxWidth) Layout();
    }

    /// <summary>Places the shown children now.</summary>
    public void Layout()
    {
        var children = Node.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++) if (children[i].ActiveSelf) shown++;
        var slot = 0;
        Node? first = null, last = null;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            first ??= child;
            last = child;
            var x = (slot++ - (shown - 1) / 2f) * Spacing;
            child.AnchoredPosition = new Vector2(x, child.AnchoredPosition.Y);
        }
        if (MaxWidth > 0f)
        {
            var width = first == null ? 0f : (shown - 1) * Spacing + (Width(first) + Width(last!)) / 2f;
            var fit = width > MaxWidth ? MaxWidth / width : 1f;
            Node.LocalScale = new Vector3(fit, fit, Node.LocalScale.Z);
        }
        _count = children.Count;
        _shown = ShownMask();
        _spacing = Spacing;
        _maxWidth = MaxWidth;
    }

    private static float Width(Node child) => child.Size.X * child.LocalScale.X;

    // One bit per shown child (a row of more than 64 is laid out again every frame, which is still right).
    private ulong ShownMask()
    {
        var children = Node.Children;
        if (children.Count > 64) return ~_shown;
        ulong bits = 0;
        for (var i = 0; i < children.Count; i++) if (children[i].ActiveSelf) bits |= 1UL << i;
        return bits;
    }
}
