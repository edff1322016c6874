using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Input;

/// <summary>
/// Where on the screen a finger reaches a node: the built-in player and the tests press controls
/// the way a person does, at a point where the node (or one of its children) is the topmost
/// graphic that takes presses.
/// </summary>
public static class ScreenReach
{
    private const int Grid = 5;

    /// <summary>The node's centre when a press there reaches it, else the first point of a grid over its rect that does; null when it is covered everywhere.</summary>
    public static Vector2? PressPoint(EngineRuntime engine, Node node)
    {
        var (min, size) = node.Rect;
        var centre = engine.Camera.WorldToScreen(node.TransformPoint(min + size * 0.5f));
        if (Reaches(engine, centre, node)) return centre;
        for (var i = 0; i < Grid; i++)
        {
            for (var j = 0; j < Grid; j++)
            {
                var local = min + new Vector2(size.X * (i + 0.5f) / Grid, size.Y * (j + 0.5f) / Grid);
                var screen = engine.Camera.WorldToScreen(node.TransformPoint(local));
                if (Reaches(engine, screen, node)) return screen;
            }
        }
        return null;
    }

    /// <summary>Whether a press at the screen point lands on the node or inside it.</summary>
    public static bool Reaches(EngineRuntime engine, Vector2 screen, Node node)
    {
        for (var hit = engine.Input.Raycast(screen); hit != null; hit = hit.Parent)
            if (hit == node) return true;
        return false;
    }

    /// <summary>The centre of the node's rect in world units.</summary>
    public static Vector2 Centre(Node node)
    {
        var (min, size) = node.Rect;
        return node.TransformPoint(min + size * 0.5f);
    }
}
