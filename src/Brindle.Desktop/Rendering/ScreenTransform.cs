using System.Numerics;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// The one matrix from a node's own space to window pixels. The renderer draws every graphic in
/// its node's space with y turned downwards (the way the window draws), so position, size, rotation and
/// scale all come from this matrix and the drawing code only knows the node's rectangle.
/// </summary>
public static class ScreenTransform
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);

    /// <summary>Maps node space, y down, to screen pixels (origin top-left, y down).</summary>
    public static Matrix3x2 NodeToScreen(Node node, Camera camera) => FlipY * node.LocalToWorld * WorldToScreen(camera);

    /// <summary>The same from a node's world matrix already known and the camera's <see cref="WorldToScreen"/>.</summary>
    public static Matrix3x2 NodeToScreen(Matrix3x2 world, Matrix3x2 worldToScreen) => FlipY * world * worldToScreen;

    public static Matrix3x2 WorldToScreen(Camera camera)
    {
        var pixelsPerWorldUnit = Camera.CanvasUnitsPerWorldUnit * camera.PixelsPerUnit;
        return Matrix3x2.CreateScale(pixelsPerWorldUnit, -pixelsPerWorldUnit)
             * Matrix3x2.CreateTranslation(camera.ScreenWidth / 2f, camera.ScreenHeight / 2f);
    }

    /// <summary>The node's rectangle in its own space with y down: left, top, width, height.</summary>
    public static (float X, float Y, float Width, float Height) RectYDown(Node node) => RectYDown(node.Pivot, node.Size);

    /// <summary>The same for a node of the given pivot and size.</summary>
    public static (float X, float Y, float Width, float Height) RectYDown(Vector2 pivot, Vector2 size)
    {
        var min = -pivot * size;
        return (min.X, -(min.Y + size.Y), size.X, size.Y);
    }
}
