using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>
/// One shape per block colour, so a colour can be told by its outline alone, and the corner marks of
/// the landing preview. A white shape inside a dark outline reads on the palest and the deepest
/// colour alike, down to the 58-unit squares of the piece slots.
/// </summary>
public static class Symbols
{
    /// <summary>The size of a symbol on a whole square (half its width, outline included).</summary>
    public const float Radius = 27f;

    /// <summary>The id of the preview's marks, apart from the colour ids 1–7.</summary>
    public const int Preview = 0;

    public static void Draw(SKCanvas c, int id, float cx, float cy, float r)
    {
        using var path = Shape(id, cx, cy, r);
        using (var outline = Ink.Stroke(Ink.Alpha(Palette.Ink900, 0.9f), r * 0.30f))
        {
            outline.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(path, outline);
        }

        using var fill = Ink.Fill(id == Preview ? Ink.Alpha(Palette.Ink900, 0.9f) : SKColors.White);
        c.DrawPath(path, fill);
    }

    /// <summary>1 disc, 2 triangle, 3 diamond, 4 plus, 5 ring, 6 heart, 7 two bars; 0 the preview's corner marks.</summary>
    public static SKPath Shape(int id, float cx, float cy, float r)
    {
        var p = new SKPath();
        switch (id)
        {
            case 1:
                p.AddCircle(cx, cy, r * 0.78f);
                break;
            case 2:
                p.MoveTo(cx, cy - r);
                p.LineTo(cx + (r * 0.95f), cy + (r * 0.72f));
                p.LineTo(cx - (r * 0.95f), cy + (r * 0.72f));
                p.Close();
                break;
            case 3:
                p.MoveTo(cx, cy - r);
                p.LineTo(cx + (r * 0.8f), cy);
                p.LineTo(cx, cy + r);
                p.LineTo(cx - (r * 0.8f), cy);
                p.Close();
                break;
            case 4:
                float arm = r * 0.30f;
                p.AddRect(new SKRect(cx - arm, cy - r * 0.9f, cx + arm, cy + r * 0.9f));
                p.AddRect(new SKRect(cx - r * 0.9f, cy - arm, cx + r * 0.9f, cy + arm));
                p.FillType = SKPathFillType.Winding;
                using (var merged = p.Simplify())
                {
                    if (merged != null)
                    {
                        p.Dispose();
                        return new SKPath(merged);
                    }
                }

                break;
            case 5:
                p.FillType = SKPathFillType.EvenOdd;
                p.AddCircle(cx, cy, r * 0.85f);
                p.AddCircle(cx, cy, r * 0.42f);
                break;
            case 6:
                p.MoveTo(cx, cy + (r * 0.9f));
                p.CubicTo(cx - (r * 1.25f), cy + (r * 0.05f), cx - (r * 0.85f), cy - (r * 1.05f), cx, cy - (r * 0.45f));
                p.CubicTo(cx + (r * 0.85f), cy - (r * 1.05f), cx + (r * 1.25f), cy + (r * 0.05f), cx, cy + (r * 0.9f));
                p.Close();
                break;
            case 7:
                p.AddRoundRect(new SKRoundRect(new SKRect(cx - r * 0.9f, cy - r * 0.72f, cx + r * 0.9f, cy - r * 0.14f), r * 0.12f));
                p.AddRoundRect(new SKRoundRect(new SKRect(cx - r * 0.9f, cy + r * 0.14f, cx + r * 0.9f, cy + r * 0.72f), r * 0.12f));
                break;
            default:
                // Four corner brackets, the marks of a target.
                float o = r * 1.05f, len = r * 0.55f, w = r * 0.22f;
                foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                {
                    float x = cx + (sx * o), y = cy + (sy * o);
                    p.AddRect(Rect(x, y, x - (sx * len), y - (sy * w)));
                    p.AddRect(Rect(x, y, x - (sx * w), y - (sy * len)));
                }

                using (var merged = p.Simplify())
                {
                    if (merged != null)
                    {
                        p.Dispose();
                        return new SKPath(merged);
                    }
                }

                break;
        }

        return p;
    }

    private static SKRect Rect(float x1, float y1, float x2, float y2) =>
        new(Math.Min(x1, x2), Math.Min(y1, y2), Math.Max(x1, x2), Math.Max(y1, y2));
}
