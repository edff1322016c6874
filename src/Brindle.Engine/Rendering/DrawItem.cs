using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Rendering;

/// <summary>
/// One graphic to draw, in order. <see cref="Alpha"/> is the product of the canvas groups above it
/// (multiply it into the graphic's own colour); <see cref="Clip"/> is the nearest masking node, whose
/// rectangle clips it.
/// </summary>
public readonly record struct DrawItem(Node Node, Graphic Graphic, float Alpha, bool BlocksRaycasts, bool Interactable, Node? Clip)
{
    /// <summary>The node's <see cref="Node.LocalToWorld"/>, worked out once on the walk down.</summary>
    public System.Numerics.Matrix3x2 World { get; init; }

    /// <summary>The node's <see cref="Node.Size"/> as of the walk.</summary>
    public System.Numerics.Vector2 Size { get; init; }

    // Sort keys: the canvas's sorting order, then the canvas's place in the walk, then the item's.
    internal int SortingOrder { get; init; }
    internal int CanvasIndex { get; init; }
    internal int Sequence { get; init; }
}
