/*
 * Builds geometry that sprites share, plus a helper that draws a path over its blurred shadow.
 * Returned paths and round rectangles belong to the caller, who disposes them.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Paths reused by several sprites.</summary>
public static class Shapes
{
    /// <summary>A five-pointed star, point up, with the tips rounded by <paramref name="corner"/>.</summary>
    public static SKPath Star(float cx, float cy, float outer, float innerRatio = 0.48f, float corner = 0f, int points = 5)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : outer * innerRatio;
            // Starts at minus 90 degrees, which is up because y grows downwards. Five points give
            // steps of 36 degrees, alternating between outer and inner radius.
            float a = (-MathF.PI / 2f) + (i * MathF.PI / points);
            var p = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        if (corner <= 0f)
        {
            return path;
        }

        // The corner effect is baked into a new path, so strokes and fills made from it later
        // follow the same rounded outline.
        using var effect = SKPathEffect.CreateCorner(corner);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        paint.GetFillPath(path, rounded);
        // The sharp path is replaced by the rounded one and must be released here, since the
        // caller never sees it.
        path.Dispose();
        return rounded;
    }

    public static SKRoundRect Round(float x, float y, float w, float h, float r) => new(new SKRect(x, y, x + w, y + h), r);

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>Draws a drop shadow of a path, then the path with the given paint.</summary>
    public static void Shadowed(SKCanvas c, SKPath path, SKPaint paint, SKColor shadow, float dy, float sigma)
    {
        // Only the shadow is shifted by dy; path and paint stay the caller's to dispose.
        using var sp = Ink.Blurred(shadow, sigma);
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(path, sp);
        c.Restore();
        c.DrawPath(path, paint);
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }
}
