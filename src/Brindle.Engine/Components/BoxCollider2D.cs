using Brindle.Engine.Scene;
using System.Numerics;
using Brindle.Engine.Physics;

namespace Brindle.Engine.Components;

/// <summary>
/// A rectangle for the point probe, in the node's local units: centred on the pivot plus
/// <see cref="Offset"/>. The node's transform (position, rotation, scale up the chain) places it in the world.
/// </summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// True when the world point lies strictly inside the rectangle. A point on the border belongs
    /// to no collider, so two cells that touch never both claim it.
    /// </summary>
    public bool ContainsStrictly(Vector2 world)
    {
        var local = Node.InverseTransformPoint(world) - Offset;
        var half = Size / 2f;
        return MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y;
    }

    /// <summary>The four corners in world units, counter-clockwise from the lower left.</summary>
    public (Vector2 A, Vector2 B, Vector2 C, Vector2 D) WorldCorners
    {
        get
        {
            var h = Size / 2f;
            return (Node.TransformPoint(Offset + new Vector2(-h.X, -h.Y)), Node.TransformPoint(Offset + new Vector2(h.X, -h.Y)),
                    Node.TransformPoint(Offset + new Vector2(h.X, h.Y)), Node.TransformPoint(Offset + new Vector2(-h.X, h.Y)));
        }
    }

    /// <summary>The stage whose probe list holds this collider, while it does.</summary>
    internal Scene.Stage? RegisteredOn { get; set; }

    protected override void OnEnable() => Physics2D.Register(this);

    protected override void OnDisable() => Physics2D.Unregister(this);
}
