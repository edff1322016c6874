using System.Numerics;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Input;

/// <summary>
/// The one finger's state as handlers see it. Positions are screen pixels (origin top-left, y down),
/// as the host reported them; convert with the camera for world units. One instance is reused for
/// the whole gesture, so read what you need inside the handler.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of the gesture.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The node the press hit (the graphic under the finger at the press), or null.</summary>
    public Node? PointerPressRaycast { get; internal set; }

    /// <summary>The node under the finger now, or null.</summary>
    public Node? PointerCurrentRaycast { get; internal set; }

    /// <summary>
    /// On by default: a drag starts only once the finger has moved the drag threshold. A press handler
    /// may switch it off so the drag starts with the first movement.
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Number of quick successive clicks on the same node, 1 for a single click.</summary>
    public int ClickCount { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Real time (seconds) of the press.</summary>
    public float PressTime { get; internal set; }

    /// <summary>
    /// For a scroll: how far the wheel turned, in notches; y is positive when turned away from the
    /// player (the content should move down to show what lies above), x for a sideways wheel.
    /// </summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The press position in world units.</summary>
    public Vector2 WorldPosition { get; internal set; }
}
