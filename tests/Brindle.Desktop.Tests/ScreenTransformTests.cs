using System.Numerics;
using Brindle.Desktop.Rendering;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;

namespace Brindle.Desktop.Tests;

public class ScreenTransformTests
{
    // A canvas root like the window framework's: scaled so its children's world positions are world units.
    private static Node CanvasRoot(Camera camera) => new("UIRoot")
    {
        LocalScale = new Vector3(1 / Camera.CanvasUnitsPerWorldUnit, 1 / Camera.CanvasUnitsPerWorldUnit, 1),
        SizeDelta = camera.CanvasSize,
    };

    private static (Vector2 TopLeft, Vector2 BottomRight) OnScreen(Node node, Camera camera)
    {
        var m = ScreenTransform.NodeToScreen(node, camera);
        var (x, y, w, h) = ScreenTransform.RectYDown(node);
        return (Vector2.Transform(new Vector2(x, y), m), Vector2.Transform(new Vector2(x + w, y + h), m));
    }

    [Theory]
    [InlineData(540, 960, 0f, 0f, 540f, 960f)]
    [InlineData(1080, 1920, 0f, 0f, 1080f, 1920f)]
    // Wider than 9:16: the canvas keeps its height and gets bars at the sides.
    [InlineData(1000, 960, 230f, 0f, 770f, 960f)]
    // Taller: the canvas grows taller and fills the window.
    [InlineData(540, 1200, 0f, 0f, 540f, 1200f)]
    public void TheCanvasFillsItsViewport(int width, int height, float left, float top, float right, float bottom)
    {
        var camera = new Camera(width, height);

        var (topLeft, bottomRight) = OnScreen(CanvasRoot(camera), camera);

        Assert.Equal(left, topLeft.X, 3);
        Assert.Equal(top, topLeft.Y, 3);
        Assert.Equal(right, bottomRight.X, 3);
        Assert.Equal(bottom, bottomRight.Y, 3);
    }

    [Fact]
    public void UpInTheCanvasIsUpOnTheScreen()
    {
        var camera = new Camera(540, 960);
        var root = CanvasRoot(camera);
        // 200 × 100 canvas units, centred 400 units above the middle and 100 to the right.
        var node = new Node("Box", root) { SizeDelta = new Vector2(200, 100), AnchoredPosition = new Vector2(100, 400) };

        var (topLeft, bottomRight) = OnScreen(node, camera);

        Assert.Equal(new Vector2(270 + 0, 480 - 225), topLeft);
        Assert.Equal(new Vector2(270 + 100, 480 - 175), bottomRight);
    }

    [Fact]
    public void RotationIsCounterClockwiseOnScreen()
    {
        var camera = new Camera(540, 960);
        var root = CanvasRoot(camera);
        var node = new Node("Arm", root) { SizeDelta = new Vector2(100, 0), Pivot = new Vector2(0, 0.5f), LocalRotation = 90 };
        var m = ScreenTransform.NodeToScreen(node, camera);

        // The arm's tip (100 units along local x) points straight up after a quarter turn.
        var tip = Vector2.Transform(new Vector2(100, 0), m);

        Assert.Equal(270f, tip.X, 3);
        Assert.Equal(480f - 50f, tip.Y, 3);
    }
}
