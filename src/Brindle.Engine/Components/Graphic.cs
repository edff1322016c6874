using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>
/// Something the renderer draws on its node's rectangle: an image or a label. The draw order lists
/// graphics, and the pointer raycast hits the topmost one whose <see cref="RaycastTarget"/> is on.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Off for pure decoration, so presses fall through to whatever lies beneath.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>What the host keeps to draw this graphic again (a window keeps a label's laid-out text here); the engine never looks inside.</summary>
    public object? HostState { get; set; }

    /// <summary>Alpha of <see cref="Color"/> alone, for tweens that fade a graphic.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
