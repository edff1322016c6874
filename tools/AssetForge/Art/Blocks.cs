using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Board squares and star counters for every material, plain and with their symbols.</summary>
public static class Blocks
{
    public const int Cell = 122;
    /// <summary>
    /// Leaves 122 - 2 × 4 = 114 for the square, the width at which the scale k in Jewel and Soft is
    /// exactly 1.
    /// </summary>
    private const float Margin = 4f;

    public const int MaterialCount = 3;

    public static void Draw(Output o)
    {
        for (int m = 1; m <= MaterialCount; m++)
        {
            int material = m;
            for (int id = 0; id <= 7; id++)
            {
                int colour = id;
                o.Atlas($"{material}_block_{colour}", Cell, Cell, c => Block(c, material, Palette.Piece(material, colour), Margin, Cell - (2 * Margin)));
            }

            for (int id = 101; id <= 107; id++)
            {
                int colour = id - 100;
                o.Atlas($"{material}_block_{id}", Cell, Cell, c => StarBlock(c, material, colour));
            }

            for (int id = 101; id <= 107; id++)
            {
                int colour = id - 100;
                o.Atlas($"{material}_star_{id}", 80, 80, c => CounterStar(c, material, Palette.Piece(material, colour), 40f, 42f, 36f));
            }

            // The same squares with the colour's symbol on them, for players who tell colours apart
            // by shape; a star square carries its symbol small in the corner, clear of the star.
            for (int id = 1; id <= 7; id++)
            {
                int colour = id;
                o.Atlas($"{material}_block_{colour}_symbol", Cell, Cell, c =>
                {
                    Block(c, material, Palette.Piece(material, colour), Margin, Cell - (2 * Margin));
                    Symbols.Draw(c, colour, Cell / 2f, Cell / 2f, Symbols.Radius);
                });
                o.Atlas($"{material}_block_{colour + 100}_symbol", Cell, Cell, c =>
                {
                    StarBlock(c, material, colour);
                    Symbols.Draw(c, colour, Cell * 0.80f, Cell * 0.80f, Symbols.Radius * 0.42f);
                });
            }

            // The landing preview in symbol mode: a pale square with the corner marks of a target.
            o.Atlas($"{material}_block_preview_symbol", Cell, Cell, c =>
            {
                Block(c, material, Palette.ClearPreview, Margin, Cell - (2 * Margin));
                Symbols.Draw(c, Symbols.Preview, Cell / 2f, Cell / 2f, Symbols.Radius);
            });
        }

        // The clear material shows where a piece will land in a colour of its own.
        o.Atlas($"{Palette.ClearMaterial}_block_preview", Cell, Cell, c => Block(c, Palette.ClearMaterial, Palette.ClearPreview, Margin, Cell - (2 * Margin)));
    }

    private static void StarBlock(SKCanvas c, int material, int colour)
    {
        Block(c, material, Palette.Piece(material, colour), Margin, Cell - (2 * Margin));
        StarOnBlock(c, Palette.Piece(material, colour), Cell / 2f, (Cell / 2f) + 1f, 37f);
    }

    /// <summary>One square of the given material with its top-left corner at (at, at).</summary>
    public static void Block(SKCanvas c, int material, SKColor baseColour, float at, float size) =>
        Block(c, material, baseColour, new SKRect(at, at, at + size, at + size));

    public static void Block(SKCanvas c, int material, SKColor baseColour, SKRect r)
    {
        switch (material)
        {
            case 1:
                Jewel(c, r, baseColour);
                break;
            case Palette.ClearMaterial:
                Clear(c, r, baseColour);
                break;
            default:
                Soft(c, r, baseColour);
                break;
        }
    }

    /// <summary>
    /// The clear material: one flat colour over the whole face, so what the eye sees is exactly the
    /// chosen colour, with a dark rim that keeps neighbouring squares of one colour apart.
    /// </summary>
    public static void Clear(SKCanvas c, SKRect r, SKColor b)
    {
        float k = r.Width / 114f;
        float radius = 16f * k;
        using (var rim = Ink.Fill(Ink.Darken(Ink.Deepen(b, 0.2f), 0.45f)))
        {
            c.DrawRoundRect(new SKRoundRect(r, radius), rim);
        }

        var face = new SKRect(r.Left + (5f * k), r.Top + (5f * k), r.Right - (5f * k), r.Bottom - (5f * k));
        using (var p = Ink.Fill(b))
        {
            c.DrawRoundRect(new SKRoundRect(face, radius - (4f * k)), p);
        }

        using var hi = Ink.Stroke(Ink.Alpha(SKColors.White, 0.35f), 2.4f * k);
        c.DrawLine(face.Left + (12f * k), face.Top + (4f * k), face.Right - (12f * k), face.Top + (4f * k), hi);
    }

    /// <summary>Material 1: a cut jewel with a lit top-left bevel, a shaded bottom-right and a gloss.</summary>
    public static void Jewel(SKCanvas c, SKRect r, SKColor b)
    {
        // Measures below are for a 114-wide square and scale with the width alone, so r should be
        // square. A 64-wide thumbnail gives k of about 0.56 and a bevel of about 6.2.
        float k = r.Width / 114f;
        float radius = 15f * k;
        float bevel = 11f * k;
        var outer = new SKRoundRect(r, radius);

        c.Save();
        c.ClipRoundRect(outer, SKClipOperation.Intersect, true);

        // This darker base stays visible in the small corners between the straight-edged facets
        // and the rounded face.
        using (var p = Ink.Fill(Ink.Deepen(b, 0.28f)))
        {
            c.DrawRect(r, p);
        }

        var face = new SKRect(r.Left + bevel, r.Top + bevel, r.Right - bevel, r.Bottom - bevel);
        SKPoint tl = new(r.Left, r.Top), tr = new(r.Right, r.Top), br = new(r.Right, r.Bottom), bl = new(r.Left, r.Bottom);
        SKPoint ftl = new(face.Left, face.Top), ftr = new(face.Right, face.Top), fbr = new(face.Right, face.Bottom), fbl = new(face.Left, face.Bottom);

        // The four facets share corner points, so they meet along the diagonals. Each gradient
        // runs from top to bottom or left to right, getting darker on the way; the order of the
        // two colours therefore does not depend on which side is the outer one.
        Facet(c, [tl, tr, ftr, ftl], Ink.Lighten(b, 0.62f), Ink.Lighten(b, 0.40f), true);
        Facet(c, [tl, ftl, fbl, bl], Ink.Lighten(b, 0.40f), Ink.Lighten(b, 0.18f), false);
        Facet(c, [tr, br, fbr, ftr], Ink.Darken(Ink.Deepen(b, 0.05f), 0.10f), Ink.Darken(Ink.Deepen(b, 0.05f), 0.22f), false);
        Facet(c, [bl, fbl, fbr, br], Ink.Darken(Ink.Deepen(b, 0.08f), 0.24f), Ink.Darken(Ink.Deepen(b, 0.08f), 0.36f), true);

        var faceRound = new SKRoundRect(face, 5f * k);
        using (var p = Ink.Vertical(face.Top, face.Bottom, Ink.Lighten(b, 0.22f), b, Ink.Deepen(b, 0.06f)))
        {
            c.DrawRoundRect(faceRound, p);
        }

        // The sheen: a soft lit band over the upper half of the face, curving down to the left.
        c.Save();
        // Keeps the sheen within the rounded face. It is lifted again before the seam, which is
        // centred on that outline and would lose its outer half.
        c.ClipRoundRect(faceRound, SKClipOperation.Intersect, true);
        using (var sheen = new SKPath())
        {
            sheen.MoveTo(face.Left, face.Top);
            sheen.LineTo(face.Right, face.Top);
            sheen.LineTo(face.Right, face.Top + (face.Height * 0.30f));
            sheen.CubicTo(face.MidX + (face.Width * 0.1f), face.Top + (face.Height * 0.42f), face.Left + (face.Width * 0.25f), face.Top + (face.Height * 0.50f), face.Left, face.Top + (face.Height * 0.72f));
            sheen.Close();
            using var p = Ink.Linear(new SKPoint(face.Left, face.Top), new SKPoint(face.MidX, face.MidY), [Ink.Alpha(SKColors.White, 0.42f), Ink.Alpha(SKColors.White, 0.06f)]);
            c.DrawPath(sheen, p);
        }

        c.Restore();

        // A bright seam where the bevel meets the face, and the gloss sparkle at the top-left.
        using (var seam = Ink.Stroke(Ink.Alpha(SKColors.White, 0.35f), 1.6f * k))
        {
            c.DrawRoundRect(faceRound, seam);
        }

        using (var glow = Ink.Blurred(Ink.Alpha(SKColors.White, 0.75f), 2.0f * k))
        {
            c.DrawOval(new SKRect(face.Left + (4 * k), face.Top + (4 * k), face.Left + (26 * k), face.Top + (11 * k)), glow);
        }

        using (var dot = Ink.Fill(Ink.Alpha(SKColors.White, 0.95f)))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + (5 * k), face.Top + (5.5f * k), face.Left + (17 * k), face.Top + (9.5f * k)), 2f * k), dot);
        }

        c.Restore();

        using (var edge = Ink.Stroke(Ink.Alpha(Ink.Deepen(b, 0.55f), 0.55f), 1.4f * k))
        {
            // Drawn after the outer clip is gone, so it is inset by 0.7, half its width of 1.4, to
            // stay inside r. The radius shrinks by the same amount to keep the curve parallel.
            var inset = new SKRoundRect(new SKRect(r.Left + (0.7f * k), r.Top + (0.7f * k), r.Right - (0.7f * k), r.Bottom - (0.7f * k)), radius - (0.7f * k));
            c.DrawRoundRect(inset, edge);
        }
    }

    /// <summary>
    /// Fills one side of the bevel with a gradient across the bounding box of its corners:
    /// downwards when vertical is true, otherwise to the right.
    /// </summary>
    private static void Facet(SKCanvas c, SKPoint[] quad, SKColor from, SKColor to, bool vertical)
    {
        using var path = Shapes.Polygon(quad);
        var bounds = path.Bounds;
        var a = new SKPoint(bounds.Left, bounds.Top);
        var z = vertical ? new SKPoint(bounds.Left, bounds.Bottom) : new SKPoint(bounds.Right, bounds.Top);
        using var p = Ink.Linear(a, z, [from, to]);
        c.DrawPath(path, p);
    }

    /// <summary>Material 2: a flat soft square, gently lighter at the top, with a shallow lip at the bottom.</summary>
    public static void Soft(SKCanvas c, SKRect r, SKColor b)
    {
        float k = r.Width / 114f;
        float radius = 24f * k;
        using (var lip = Ink.Fill(Ink.Deepen(b, 0.20f)))
        {
            c.DrawRoundRect(new SKRoundRect(r, radius), lip);
        }

        // The face ends 7 units above the bottom, which leaves the darker shape beneath showing as
        // the lip.
        var face = new SKRect(r.Left, r.Top, r.Right, r.Bottom - (7f * k));
        using (var p = Ink.Vertical(face.Top, face.Bottom, Ink.Lighten(b, 0.20f), Ink.Lighten(b, 0.04f)))
        {
            c.DrawRoundRect(new SKRoundRect(face, radius), p);
        }

        c.Save();
        c.ClipRoundRect(new SKRoundRect(face, radius), SKClipOperation.Intersect, true);
        using (var hi = Ink.Stroke(Ink.Alpha(SKColors.White, 0.30f), 3f * k))
        {
            // The lower edge lies 10 units below the face, outside the clip, so the highlight
            // follows the top and sides only.
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + (1.5f * k), face.Top + (1.5f * k), face.Right - (1.5f * k), face.Bottom + (10 * k)), radius), hi);
        }

        c.Restore();
    }

    /// <summary>The white star of a star square, with a glow of its colour and a soft shadow below.</summary>
    public static void StarOnBlock(SKCanvas c, SKColor b, float cx, float cy, float r)
    {
        using var star = Shapes.Star(cx, cy, r, 0.47f, r * 0.12f);
        // Blurs, offset and line width are fractions of r, so the star keeps its look at any size;
        // at 37 the shadow drops about 2.6. The blurred layers must come before the fill, or they
        // would haze over the white star.
        using (var shadow = Ink.Blurred(Ink.Alpha(Ink.Deepen(b, 0.6f), 0.55f), r * 0.07f))
        {
            c.Save();
            c.Translate(0, r * 0.07f);
            c.DrawPath(star, shadow);
            c.Restore();
        }

        // Two glows: a wide halo in a lit tint of the block's colour and a tight bright rim.
        using (var halo = Ink.Blurred(Ink.Alpha(Ink.Lighten(b, 0.45f), 0.9f), r * 0.30f))
        {
            c.DrawPath(star, halo);
            // The second pass strengthens the halo: where one pass covers half, two cover three
            // quarters.
            c.DrawPath(star, halo);
        }

        using (var glow = Ink.Blurred(Ink.Alpha(Ink.Lighten(b, 0.7f), 1f), r * 0.12f))
        {
            c.DrawPath(star, glow);
        }

        using (var fill = Ink.Vertical(cy - r, cy + r, SKColors.White, SKColors.White, Ink.Lighten(b, 0.78f)))
        {
            c.DrawPath(star, fill);
        }

        using (var line = Ink.Stroke(Ink.Alpha(Ink.Deepen(b, 0.15f), 0.45f), r * 0.04f))
        {
            c.DrawPath(star, line);
        }
    }

    /// <summary>The target counter: the star itself in its colour.</summary>
    public static void CounterStar(SKCanvas c, int material, SKColor b, float cx, float cy, float r)
    {
        using var star = Shapes.Star(cx, cy, r, 0.5f, r * (material == 1 ? 0.10f : 0.2f));
        // Blur and offset are fixed pixels here and do not follow r.
        using (var shadow = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 2.5f))
        {
            c.Save();
            c.Translate(0, 2.5f);
            c.DrawPath(star, shadow);
            c.Restore();
        }

        if (material == 1)
        {
            using (var fill = Ink.Vertical(cy - r, cy + r, Ink.Lighten(b, 0.45f), b, Ink.Deepen(b, 0.25f)))
            {
                c.DrawPath(star, fill);
            }

            c.Save();
            c.ClipPath(star, SKClipOperation.Intersect, true);
            using (var sheen = Ink.Fill(Ink.Alpha(SKColors.White, 0.28f)))
            {
                // An ellipse reaching from above the star to just over its centre and stopping
                // short on the right; the clip leaves only the part on the star.
                c.DrawOval(new SKRect(cx - r, cy - (r * 1.6f), cx + (r * 0.8f), cy - (r * 0.05f)), sheen);
            }

            c.Restore();
            // Comes after the clip is lifted, as the stroke straddles the outline and its outer
            // half would be cut off.
            using (var rim = Ink.Stroke(Ink.Deepen(b, 0.45f), 2.6f))
            {
                c.DrawPath(star, rim);
            }

        }
        else
        {
            using (var fill = Ink.Vertical(cy - r, cy + r, Ink.Lighten(b, 0.22f), Ink.Lighten(b, 0.02f)))
            {
                c.DrawPath(star, fill);
            }

            using (var rim = Ink.Stroke(Ink.Alpha(SKColors.White, 0.85f), 3f))
            {
                c.DrawPath(star, rim);
            }
        }
    }
}
