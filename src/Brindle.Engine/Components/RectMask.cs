using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>Clips the graphics below the node to its rectangle, for drawing and for presses alike.</summary>
public sealed class RectMask : Component
{
}
