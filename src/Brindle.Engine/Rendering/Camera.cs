using System.Numerics;

namespace Brindle.Engine.Rendering;

/// <summary>
/// Maps the window onto the canvas. The canvas is 1080 units wide (1920 high at the reference
/// 9:16); a taller window makes the canvas taller, a wider one adds bars at the sides. World units
/// are 192 canvas units, so the camera shows 10 world units over 1920 canvas units.
/// Screen pixels have their origin at the top-left with y down; canvas and world have it at the centre with y up.
/// </summary>
public sealed class Camera
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float CanvasUnitsPerWorldUnit = 192f;

    public Camera(int screenWidth = 540, int screenHeight = 960) => Resize(screenWidth, screenHeight);

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    /// <summary>Canvas size in canvas units: 1080 wide, at least 1920 high.</summary>
    public Vector2 CanvasSize { get; private set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Pixel rectangle the canvas is drawn into (bars outside it).</summary>
    public (float X, float Y, float Width, float Height) Viewport { get; private set; }

    public float Aspect => ScreenHeight == 0 ? 0 : (float)ScreenWidth / ScreenHeight;

    public void Resize(int screenWidth, int screenHeight)
    {
        ScreenWidth = Math.Max(1, screenWidth);
        ScreenHeight = Math.Max(1, screenHeight);
        var tallerThanReference = (float)ScreenHeight / ScreenWidth >= ReferenceHeight / ReferenceWidth;
        if (tallerThanReference)
        {
            PixelsPerUnit = ScreenWidth / ReferenceWidth;
            CanvasSize = new Vector2(ReferenceWidth, ScreenHeight / PixelsPerUnit);
            Viewport = (0, 0, ScreenWidth, ScreenHeight);
        }
        else
        {
            PixelsPerUnit = ScreenHeight / ReferenceHeight;
            CanvasSize = new Vector2(ReferenceWidth, ReferenceHeight);
            var width = ReferenceWidth * PixelsPerUnit;
            Viewport = ((ScreenWidth - width) / 2f, 0, width, ScreenHeight);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var centre = new Vector2(ScreenWidth / 2f, ScreenHeight / 2f);
        var d = (screen - centre) / PixelsPerUnit;
        return new Vector2(d.X, -d.Y);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var centre = new Vector2(ScreenWidth / 2f, ScreenHeight / 2f);
        return centre + new Vector2(canvas.X, -canvas.Y) * PixelsPerUnit;
    }

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToCanvas(screen) / CanvasUnitsPerWorldUnit;

    public Vector2 WorldToScreen(Vector2 world) => CanvasToScreen(world * CanvasUnitsPerWorldUnit);
}
