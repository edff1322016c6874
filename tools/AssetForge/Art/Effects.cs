/*
 * Paints the effect sprites: glows, particles, fire, the combo badge, the ribbon, the rainbow and
 * the warning frame. Draw hands Output.Atlas a name, a size and a painter for each, with the short
 * painters written inline and the longer ones as private methods. The painters use fixed
 * coordinates that fit the size given in Draw, so the two must be changed together. The glow line,
 * the particles and the combo glow are white with varying alpha, while the rest bring their own
 * colours. No state is shared; paint order alone decides what covers what.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Glows, particles, badges and the ribbon. Particles and glows are white so effects tint them.</summary>
public static class Effects
{
    public static void Draw(Output o)
    {
        o.Atlas("glow_line", 976, 140, GlowLine);
        o.Atlas("particle_dot", 32, 32, c =>
        {
            // Alpha falls only to 0.85 by 45% of the radius, about 7 px out, and then drops to
            // zero at the rim, which gives a solid heart with a soft edge that never shows a hard
            // circle.
            using var p = Ink.Radial(new SKPoint(16, 16), 16, [SKColors.White, Ink.Alpha(SKColors.White, 0.85f), Ink.Alpha(SKColors.White, 0f)], [0f, 0.45f, 1f]);
            c.DrawCircle(16, 16, 16, p);
        });
        o.Atlas("particle_star", 48, 48, c =>
        {
            using var star = Shapes.Star(24, 25, 20, 0.48f, 2.5f);
            // The blurred copy goes down first so that the crisp star drawn after it keeps its
            // sharp edge.
            using var glow = Ink.Blurred(Ink.Alpha(SKColors.White, 0.6f), 2.5f);
            c.DrawPath(star, glow);
            using var p = Ink.Fill(SKColors.White);
            c.DrawPath(star, p);
        });
        o.Atlas("particle_spark", 64, 64, Spark);
        o.Atlas("bg_fire", 160, 160, Fire);
        o.Atlas("combo_badge", 320, 320, ComboBadge);
        o.Atlas("ribbon", 800, 160, Ribbon);
        o.Atlas("warning_glow", 600, 600, WarningGlow, [150, 150, 150, 150]);
        o.Atlas("particle_bubble", 48, 48, c =>
        {
            using var fill = Ink.Radial(new SKPoint(24, 24), 21, [Ink.Alpha(SKColors.White, 0.05f), Ink.Alpha(SKColors.White, 0.25f)]);
            c.DrawCircle(24, 24, 21, fill);
            // At radius 20 with a 3 px pen the ring reaches 21.5 px from the centre, which covers
            // the rim of the radius 21 fill and stays inside the 24 px half-width.
            using var ring = Ink.Stroke(Ink.Alpha(SKColors.White, 0.85f), 3f);
            c.DrawCircle(24, 24, 20, ring);
            using var shine = Ink.Stroke(SKColors.White, 4f);
            // Angles run clockwise from three o'clock, so 200 to 255 degrees places the highlight
            // at the upper left.
            c.DrawArc(new SKRect(11, 11, 37, 37), 200, 55, false, shine);
        });
        o.Atlas("rainbow", 1020, 520, Rainbow);
        o.Atlas("combo_glow", 512, 512, c =>
        {
            using var p = Ink.Radial(new SKPoint(256, 256), 256, [Ink.Alpha(SKColors.White, 0.9f), Ink.Alpha(SKColors.White, 0.35f), Ink.Alpha(SKColors.White, 0f)], [0f, 0.4f, 1f]);
            c.DrawCircle(256, 256, 256, p);
        });
    }

    private static void GlowLine(SKCanvas c)
    {
        // A bright core fading to nothing above and below and towards both ends.
        using var layer = new SKPaint();
        // The DstIn pass below multiplies what is already drawn by its own alpha. The layer limits
        // that to the band; without it the pass would also fade whatever else the canvas held.
        c.SaveLayer(layer);
        using (var band = Ink.Linear(new SKPoint(0, 0), new SKPoint(0, 140), [Ink.Alpha(SKColors.White, 0f), Ink.Alpha(SKColors.White, 0.35f), Ink.Alpha(SKColors.White, 1f), Ink.Alpha(SKColors.White, 0.35f), Ink.Alpha(SKColors.White, 0f)], [0f, 0.3f, 0.5f, 0.7f, 1f]))
        {
            c.DrawRect(new SKRect(0, 0, 976, 140), band);
        }

        // Only the alpha of this gradient matters. It rises over the first 12% of the width, about
        // 117 px, stays full, and falls over the last 12%, so the band keeps its vertical profile
        // while both ends vanish.
        using (var ends = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(976, 0), [Ink.Alpha(SKColors.White, 0f), SKColors.White, SKColors.White, Ink.Alpha(SKColors.White, 0f)], [0f, 0.12f, 0.88f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(new SKRect(0, 0, 976, 140), ends);
        }

        c.Restore();
    }

    private static void Spark(SKCanvas c)
    {
        using var path = new SKPath();
        // A four-pointed twinkle with concave sides.
        path.MoveTo(32, 2);
        // The control points lie 3 px off the centre on each axis, which pulls the sides inwards.
        // Moving them outwards fattens the twinkle; the tips stay 2 px from the edges of the 64 px
        // box.
        path.QuadTo(35, 29, 62, 32);
        path.QuadTo(35, 35, 32, 62);
        path.QuadTo(29, 35, 2, 32);
        path.QuadTo(29, 29, 32, 2);
        path.Close();
        using var glow = Ink.Radial(new SKPoint(32, 32), 22, [Ink.Alpha(SKColors.White, 0.7f), Ink.Alpha(SKColors.White, 0f)]);
        c.DrawCircle(32, 32, 22, glow);
        using var p = Ink.Fill(SKColors.White);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// Builds a closed flame outline clockwise from its tip at baseY - h, down the right side,
    /// round the bottom at baseY + 0.05h and up the left side. The left side has one more curve
    /// than the right, forming a smaller second tongue at 0.82h, so the shape is deliberately
    /// lopsided. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Flame(float cx, float baseY, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(cx, baseY - h);
        p.CubicTo(cx + (w * 0.15f), baseY - (h * 0.72f), cx + (w * 0.62f), baseY - (h * 0.55f), cx + (w * 0.5f), baseY - (h * 0.25f));
        p.CubicTo(cx + (w * 0.42f), baseY + (h * 0.02f), cx + (w * 0.18f), baseY + (h * 0.05f), cx, baseY + (h * 0.05f));
        p.CubicTo(cx - (w * 0.18f), baseY + (h * 0.05f), cx - (w * 0.42f), baseY + (h * 0.02f), cx - (w * 0.5f), baseY - (h * 0.25f));
        p.CubicTo(cx - (w * 0.58f), baseY - (h * 0.5f), cx - (w * 0.3f), baseY - (h * 0.62f), cx - (w * 0.22f), baseY - (h * 0.82f));
        p.CubicTo(cx - (w * 0.1f), baseY - (h * 0.66f), cx - (w * 0.06f), baseY - (h * 0.82f), cx, baseY - h);
        p.Close();
        return p;
    }

    private static void Fire(SKCanvas c)
    {
        using (var halo = Ink.Radial(new SKPoint(80, 92), 78, [Ink.Alpha(Ink.Hex(0xFFB020), 0.75f), Ink.Alpha(Ink.Hex(0xFF5A1F), 0.3f), Ink.Alpha(Ink.Hex(0xFF3A1F), 0f)], [0f, 0.55f, 1f]))
        {
            c.DrawCircle(80, 88, 78, halo);
        }

        // The three flames share the base at y 132 and shrink from back to front, so each leaves a
        // rim of the one behind. Their tips are 132 minus the height, 14, 52 and 88, and the
        // gradients start at those same values; a changed height needs its gradient changed too.
        using var outer = Flame(80, 132, 96, 118);
        // Stroked before the fill, so only the outer 3 px of the 6 px edge remain visible.
        using (var edge = Ink.Stroke(Ink.Hex(0xB3260E), 6f))
        {
            c.DrawPath(outer, edge);
        }

        using (var p = Ink.Vertical(14, 140, Ink.Hex(0xFFB03A), Ink.Hex(0xFF6A1F), Ink.Hex(0xF0361C)))
        {
            c.DrawPath(outer, p);
        }

        using var mid = Flame(80, 132, 62, 80);
        using (var p = Ink.Vertical(52, 140, Ink.Hex(0xFFE45C), Ink.Hex(0xFFA92A)))
        {
            c.DrawPath(mid, p);
        }

        using var core = Flame(80, 132, 32, 44);
        using (var p = Ink.Vertical(88, 140, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFF2A8)))
        {
            c.DrawPath(core, p);
        }
    }

    private static void ComboBadge(SKCanvas c)
    {
        const float cx = 160, cy = 160;
        using (var halo = Ink.Radial(new SKPoint(cx, cy), 160, [Ink.Alpha(Ink.Hex(0xFFE27A), 0.7f), Ink.Alpha(Ink.Hex(0xFF9E2C), 0f)]))
        {
            c.DrawCircle(cx, cy, 160, halo);
        }

        // The burst is centred at 160 with radius 140, hence the fill gradient from 20 to 300
        // further down.
        using var burst = Shapes.Star(cx, cy, 140, 0.78f, 6f, 14);
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 5f))
        {
            c.Save();
            c.Translate(0, 6);
            c.DrawPath(burst, sh);
            c.Restore();
        }

        using (var edge = Ink.Stroke(Ink.Hex(0xB8430A), 8f))
        {
            c.DrawPath(burst, edge);
        }

        using (var p = Ink.Vertical(20, 300, Ink.Hex(0xFFE066), Ink.Hex(0xFFA12A), Ink.Hex(0xFF6B1F)))
        {
            c.DrawPath(burst, p);
        }

        using (var inner = Ink.Vertical(60, 260, Ink.Hex(0xFF6FA8), Ink.Hex(0xE0307A), Ink.Hex(0xA8186A)))
        {
            c.DrawCircle(cx, cy, 92, inner);
        }

        // The 7 px pen on radius 92 covers 88.5 to 95.5, hiding the seam between the pink disc and
        // the burst.
        using (var ring = Ink.Stroke(Ink.Alpha(SKColors.White, 0.9f), 7f))
        {
            c.DrawCircle(cx, cy, 92, ring);
        }

        c.Save();
        using (var clip = Shapes.Circle(cx, cy, 88))
        {
            // Radius 88 ends just inside the ring's inner edge at 88.5, so the gloss lightens the
            // disc without touching the ring. The oval starts at y 60, above the disc's top at 68,
            // and relies on this clip to be cut to shape.
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var gloss = Ink.Vertical(cy - 92, cy, Ink.Alpha(SKColors.White, 0.4f), Ink.Alpha(SKColors.White, 0.02f)))
        {
            c.DrawOval(new SKRect(cx - 80, cy - 100, cx + 80, cy - 4), gloss);
        }

        c.Restore();
    }

    private static void Ribbon(SKCanvas c)
    {
        SKColor face = Ink.Hex(0xF2486E), faceDark = Ink.Hex(0xC22456), tail = Ink.Hex(0xB31E4C), fold = Ink.Hex(0x7A0F35);
        // Tails behind the band, with a notch cut into each end.
        foreach (float side in new[] { -1f, 1f })
        {
            // The side is -1 for the left tail and 1 for the right. The inner ends at 150 and 650
            // lie 40 px under the band, which spans 110 to 690, so no gap shows where they meet.
            float outer = side < 0 ? 8 : 792, inner = side < 0 ? 150 : 650;
            // The notch point moves 40 px towards the middle on either side: 8 + 40 = 48 on the
            // left and 792 - 40 = 752 on the right.
            using var t = Shapes.Polygon(new SKPoint(inner, 44), new SKPoint(outer, 44), new SKPoint(outer + (side * -40), 92), new SKPoint(outer, 140), new SKPoint(inner, 140));
            using var tp = Ink.Vertical(44, 140, Ink.Lighten(tail, 0.1f), Ink.Deepen(tail, 0.15f));
            c.DrawPath(t, tp);
            float foldX = side < 0 ? 110 : 690;
            // A dark triangle hanging just below the band's lower corner, where the cloth seems to
            // turn back into the tail.
            using var f = Shapes.Polygon(new SKPoint(foldX, 122), new SKPoint(side < 0 ? 150 : 650, 122), new SKPoint(side < 0 ? 150 : 650, 140));
            using var fp = Ink.Fill(fold);
            c.DrawPath(f, fp);
        }

        // The band arches gently upwards, like cloth pulled over a curve.
        const float left = 110, right = 690, top = 16, bottom = 122, bow = 14;
        using var band = new SKPath();
        band.MoveTo(left, top + bow);
        // A quadratic curve reaches only halfway to its control point. The ends sit at y 30 and
        // the control at 2, so the middle peaks at 16, which is top; the lower edge rises by the
        // same 14 px, from 122 to 108, and the band keeps an even height.
        band.QuadTo(400, top - bow, right, top + bow);
        band.LineTo(right, bottom);
        band.QuadTo(400, bottom - (2 * bow), left, bottom);
        band.Close();
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 4f))
        {
            c.Save();
            c.Translate(0, 6);
            c.DrawPath(band, sh);
            c.Restore();
        }

        using (var bp = Ink.Linear(new SKPoint(0, top), new SKPoint(0, bottom), [Ink.Lighten(face, 0.18f), face, faceDark], [0f, 0.5f, 1f]))
        {
            c.DrawPath(band, bp);
        }

        using (var hi = Ink.Stroke(Ink.Alpha(SKColors.White, 0.35f), 5f))
        {
            using var line = new SKPath();
            line.MoveTo(left + 4, top + bow + 7);
            // Follows the band's upper edge 7 px lower and stops 4 px short of each side, so the
            // highlight stays on the cloth. The dark line below mirrors this along the lower edge.
            line.QuadTo(400, top - bow + 7, right - 4, top + bow + 7);
            c.DrawPath(line, hi);
        }

        using (var lo = Ink.Stroke(Ink.Alpha(Ink.Hex(0x5A0A28), 0.35f), 4f))
        {
            using var line = new SKPath();
            line.MoveTo(left + 4, bottom - 7);
            line.QuadTo(400, bottom - (2 * bow) - 7, right - 4, bottom - 7);
            c.DrawPath(line, lo);
        }
    }

    /// <summary>The arc behind the clear-screen celebration: the seven piece colours, softly glowing.</summary>
    private static void Rainbow(SKCanvas c)
    {
        const float cx = 510, cy = 510, width = 34;
        using var layer = new SKPaint();
        c.SaveLayer(layer);
        // Arguments for Palette.Piece from the outermost band inwards. Each of 1 to 7 appears
        // once, and the loop's bound of 7 must match the length.
        int[] order = [1, 7, 5, 2, 4, 3, 6];
        for (int i = 0; i < 7; i++)
        {
            // Radii step down by one band width, from 480 to 276. Bands are drawn 30 px wide on
            // that 34 px pitch, leaving 4 px between them for the glow, which at 44 px also spills
            // onto the neighbours.
            float r = 480 - (i * width);
            var colour = Palette.Piece(order[i]);
            using var glow = Ink.Stroke(Ink.Alpha(colour, 0.55f), width + 10);
            // Flat caps end the strokes exactly on the line y 510; round ones would bulge below
            // it.
            glow.StrokeCap = SKStrokeCap.Butt;
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
            c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, false, glow);
            using var band = Ink.Stroke(Ink.Lighten(colour, 0.15f), width - 4);
            band.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, false, band);
        }

        // Fade both feet so the arc rises out of nothing.
        using var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 520), new SKPoint(0, 300), [Ink.Alpha(SKColors.White, 0f), SKColors.White], null, SKShaderTileMode.Clamp),
        };
        c.DrawRect(new SKRect(0, 0, 1020, 520), fade);
        c.Restore();
    }

    private static void WarningGlow(SKCanvas c)
    {
        // A red glow hugging the inside of a rounded frame; the middle stays clear so the board shows through.
        using var layer = new SKPaint();
        c.SaveLayer(layer);
        // The pen is centred on a frame inset by 50 px, so before blurring it covers 20 to 80 px
        // from the edge, and the inset leaves room for the blur to fade outwards.
        using (var glow = Ink.Stroke(Ink.Alpha(Ink.Hex(0xFF3B3B), 0.9f), 60f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22f);
            c.DrawRoundRect(Shapes.Round(50, 50, 500, 500, 60), glow);
        }

        using (var core = Ink.Stroke(Ink.Alpha(Ink.Hex(0xFF8A7A), 0.9f), 8f))
        {
            c.DrawRoundRect(Shapes.Round(50, 50, 500, 500, 60), core);
        }

        c.Restore();
    }
}
