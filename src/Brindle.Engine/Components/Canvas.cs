using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>
/// A nested canvas. With <see cref="OverrideSorting"/> its subtree leaves the ordinary draw order
/// and is drawn by <see cref="SortingOrder"/> among the other canvases (see Rendering.DrawOrder).
/// </summary>
public sealed class Canvas : Component
{
    public bool OverrideSorting { get; set; }

    public int SortingOrder { get; set; }
}
