using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.UI;

namespace Brindle.Game.Util;

public static partial class Utility
{
    /// <summary>
    /// The pointer in the bottom layer's coordinates: canvas units, origin at the screen centre, y up.
    /// The camera does the conversion, so the bars beside a wide window and the downward screen y are
    /// accounted for.
    /// </summary>
    public static Vector2 MouseToUIPoint(EngineRuntime engine)
    {
        var canvas = engine.Camera.ScreenToCanvas(engine.Input.Pointer.Position);
        var layer = engine.Find<UIManager>()?.GetLayer(UILayer.Bottom);
        if (layer == null) return canvas;
        // The layer spans the whole canvas; should it ever be sized otherwise, keep its proportions.
        var size = layer.Size;
        var canvasSize = engine.Camera.CanvasSize;
        return new Vector2(
            canvasSize.X == 0 ? canvas.X : canvas.X * size.X / canvasSize.X,
            canvasSize.Y == 0 ? canvas.Y : canvas.Y * size.Y / canvasSize.Y);
    }
}
