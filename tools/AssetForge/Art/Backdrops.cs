/*
 * Paints full-size portrait pictures and small preview tiles as SkiaSharp canvas callbacks, which
 * Draw hands to an Output together with a name and a size. Every backdrop painter takes only a
 * canvas and works in the fixed W by H space, so Thumb can run the same painters again under a
 * scale. A painter lays its gradient first, because that covers the whole canvas, then adds glows
 * and faint shapes on top. Scattered shapes take their numbers from an Rng with a set seed, so
 * adding, removing or reordering its calls moves the shapes that follow.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>The twelve theme backdrops, the two loading backdrops, the theme thumbnails and the material
/// thumbnails. Backdrops stay darker and quieter than the blocks: gradients with faint patterns only.</summary>
public static class Backdrops
{
    /// <summary>
    /// Many painters hold literal positions worked out for this size, such as 540 for the middle
    /// column (W / 2) and 1420 for the sun. Changing W or H alone leaves those shapes where they
    /// are.
    /// </summary>
    public const int W = 1080;
    public const int H = 1920;

    /// <summary>
    /// The order sets the output names: index 0 becomes bg_theme_1 and theme_thumb_1. Inserting a
    /// painter anywhere but at the end renumbers the ones after it.
    /// </summary>
    private static readonly Action<SKCanvas>[] Themes =
    [
        Indigo, Ocean, Forest, Sunset, Candy, NightSky, Aurora, Dunes, Sakura, Nebula, Mint, Royal,
    ];

    public static void Draw(Output o)
    {
        for (int i = 0; i < Themes.Length; i++)
        {
            o.Single($"Theme/BG/bg_theme_{i + 1}", W, H, Themes[i], opaque: true);
        }

        o.Single("Theme/BG/bg_purple_1", W, H, Purple1, opaque: true);
        o.Single("Theme/BG/bg_purple_2", W, H, Purple2, opaque: true);

        for (int i = 0; i < Themes.Length; i++)
        {
            // The lambda needs locals made inside the loop body. The for variable i is shared by
            // all passes, so a callback run after the loop would find it already at 12.
            var theme = Themes[i];
            int seed = i;
            o.Single($"Image/theme_thumb_{i + 1}", 240, 400, c => Thumb(c, theme, (uint)(seed + 1)));
        }

        for (int m = 1; m <= Blocks.MaterialCount; m++)
        {
            // Copied for the same reason: m itself ends at MaterialCount + 1, one past the last
            // material.
            int material = m;
            o.Single($"Image/material_thumb_{material}", 240, 240, c => MaterialThumb(c, material));
        }
    }

    /// <summary>
    /// Colours run from the top edge to the bottom in the order given.
    /// </summary>
    private static void Gradient(SKCanvas c, params uint[] colours)
    {
        var cols = colours.Select(x => Ink.Hex(x)).ToArray();
        using var p = Ink.Vertical(0, H, cols);
        c.DrawRect(0, 0, W, H, p);
    }

    /// <summary>
    /// The colour keeps its hue and fades to zero alpha exactly at radius r, where the circle
    /// stops, so no hard edge shows. The centre may sit on the canvas edge, as in Ocean, which
    /// leaves only part of the light visible.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r, SKColor colour, float alpha)
    {
        using var p = Ink.Radial(new SKPoint(x, y), r, [Ink.Alpha(colour, alpha), Ink.Alpha(colour, 0f)]);
        c.DrawCircle(x, y, r, p);
    }

    private static void Indigo(SKCanvas c)
    {
        Gradient(c, 0x1C1A4E, 0x2E1F66, 0x45237E);
        Glow(c, 540, 420, 900, Ink.Hex(0x7A5CFF), 0.20f);
        // Tumbling outlines of squares: the game's own shape, barely there.
        var rng = new Rng(11);
        using var line = Ink.Stroke(Ink.Alpha(SKColors.White, 0.045f), 6f);
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Range(-40, W + 40), y = rng.Range(-40, H + 40), s = rng.Range(60, 170), a = rng.Range(0, 90);
            c.Save();
            // Turns the square about its own centre. The Save and Restore around it keep one
            // square's turn from adding to the next.
            c.RotateDegrees(a, x, y);
            c.DrawRoundRect(Shapes.Round(x - (s / 2), y - (s / 2), s, s, s * 0.2f), line);
            c.Restore();
        }
    }

    private static void Ocean(SKCanvas c)
    {
        Gradient(c, 0x0A2748, 0x0E3F62, 0x10566F);
        Glow(c, 300, 0, 1100, Ink.Hex(0x5FD3FF), 0.16f);
        using var wave = Ink.Stroke(Ink.Alpha(SKColors.White, 0.05f), 5f);
        for (int row = 0; row < 16; row++)
        {
            // Sixteen rows 120 apart, from y = 120 to y = 1920, so the last wave rides on the
            // bottom edge.
            float y0 = 120 + (row * 120);
            using var path = new SKPath();
            path.MoveTo(-20, y0);
            for (float x = -20; x <= W + 40; x += 20)
            {
                // Dividing x by 140 gives a wavelength of about 880 px (2π × 140), and the 0.9
                // radian shift per row keeps the crests from lining up.
                path.LineTo(x, y0 + (18 * MathF.Sin((x / 140f) + (row * 0.9f))));
            }

            c.DrawPath(path, wave);
        }

        var rng = new Rng(22);
        using var bubble = Ink.Stroke(Ink.Alpha(SKColors.White, 0.09f), 4f);
        for (int i = 0; i < 34; i++)
        {
            c.DrawCircle(rng.Range(0, W), rng.Range(0, H), rng.Range(8, 34), bubble);
        }
    }

    private static void Forest(SKCanvas c)
    {
        Gradient(c, 0x0D2620, 0x143A2C, 0x1B4A34);
        Glow(c, 780, 260, 800, Ink.Hex(0xB6FF9C), 0.12f);
        var rng = new Rng(33);
        // Three ranks of pines, paler with distance.
        float[] bases = [1500, 1700, 1940];
        // Read in step with bases: both are indexed by rank, so they must stay the same length as
        // the loop's count of three.
        float[] alphas = [0.10f, 0.16f, 0.24f];
        for (int rank = 0; rank < 3; rank++)
        {
            using var p = Ink.Fill(Ink.Alpha(Ink.Hex(0x04140E), alphas[rank]));
            // The step is itself a random draw, taken after each tree, so the gaps are uneven and
            // the number of trees depends on the seed. The fireflies below share this generator
            // and shift if the trees change.
            for (float x = -60; x < W + 80; x += rng.Range(70, 130))
            {
                // The factor grows 0.7, 0.9, 1.1 by rank, so the rear trees stand 182 to 322 px
                // high and the front ones 286 to 506.
                float h = rng.Range(260, 460) * (0.7f + (rank * 0.2f)), w = h * 0.42f, b = bases[rank];
                using var tree = Shapes.Polygon(new SKPoint(x, b - h), new SKPoint(x + (w / 2), b), new SKPoint(x - (w / 2), b));
                c.DrawPath(tree, p);
            }

            c.DrawRect(new SKRect(0, bases[rank] - 4, W, H), p);
        }

        using var fly = Ink.Fill(Ink.Alpha(Ink.Hex(0xE8FF9C), 0.35f));
        for (int i = 0; i < 30; i++)
        {
            c.DrawCircle(rng.Range(0, W), rng.Range(200, 1500), rng.Range(2, 5), fly);
        }
    }

    private static void Sunset(SKCanvas c)
    {
        Gradient(c, 0x25123F, 0x4F1C52, 0x7C2D4E, 0x8E3B3E);
        Glow(c, 540, 1420, 700, Ink.Hex(0xFF9A5A), 0.30f);
        using (var sun = Ink.Vertical(1200, 1620, Ink.Alpha(Ink.Hex(0xFFC07A), 0.35f), Ink.Alpha(Ink.Hex(0xFF6A5A), 0.20f)))
        {
            c.DrawCircle(540, 1420, 210, sun);
        }

        // Slices cut across the lower half of the sun, thickening towards the horizon.
        c.Save();
        // One pixel wider than the sun, so the slices also cover its softened edge.
        using (var sunClip = Shapes.Circle(540, 1420, 211))
        {
            c.ClipPath(sunClip, SKClipOperation.Intersect, true);
        }

        using (var band = Ink.Fill(Ink.Alpha(Ink.Hex(0x7C2D4E), 0.85f)))
        {
            for (int i = 0; i < 6; i++)
            {
                // Tops are 32 px apart while the height grows by 2.5 px: the first slice covers
                // 1440 to 1445 and the last 1600 to 1617.5, so the gaps narrow downwards.
                float y = 1440 + (i * 32);
                c.DrawRect(new SKRect(300, y, 780, y + 5 + (i * 2.5f)), band);
            }
        }

        // Drops the sun clip. Without this the hill would be painted only inside the sun's circle.
        c.Restore();

        using var hill = Ink.Fill(Ink.Alpha(Ink.Hex(0x1A0A26), 0.55f));
        using var path = new SKPath();
        path.MoveTo(0, 1640);
        path.CubicTo(260, 1540, 420, 1660, 640, 1610);
        path.CubicTo(820, 1570, 960, 1600, W, 1560);
        path.LineTo(W, H);
        path.LineTo(0, H);
        path.Close();
        c.DrawPath(path, hill);
    }

    private static void Candy(SKCanvas c)
    {
        Gradient(c, 0x34103C, 0x561A56, 0x6E2464);
        Glow(c, 200, 300, 900, Ink.Hex(0xFF7AD0), 0.14f);
        using (var stripe = Ink.Fill(Ink.Alpha(SKColors.White, 0.03f)))
        {
            c.Save();
            c.RotateDegrees(-30, 540, 960);
            // The stripes are turned 30 degrees about the canvas centre, so they must reach past
            // the corners, about 1101 px from that centre. The ranges here and in the rectangle go
            // well beyond that.
            for (float x = -1600; x < 2600; x += 180)
            {
                c.DrawRect(new SKRect(x, -1000, x + 70, 3000), stripe);
            }

            c.Restore();
        }

        using var dot = Ink.Fill(Ink.Alpha(SKColors.White, 0.05f));
        for (int row = 0; row < 22; row++)
        {
            for (int col = 0; col < 10; col++)
            {
                // Odd rows move half a column (60 of 120), which staggers the dots.
                float x = (col * 120) + (row % 2 == 0 ? 0 : 60), y = row * 96;
                c.DrawCircle(x, y, 12, dot);
            }
        }
    }

    /// <summary>
    /// Uses a generator of its own, so a caller's other random shapes are not disturbed. Stars keep
    /// to the upper nine tenths (y up to 1728), and maxAlpha should stay above the 0.15 lower
    /// bound.
    /// </summary>
    private static void Stars(SKCanvas c, uint seed, int count, float maxAlpha)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, W), y = rng.Range(0, H * 0.9f), r = rng.Range(1.2f, 3.4f), a = rng.Range(0.15f, maxAlpha);
            using var p = Ink.Fill(Ink.Alpha(SKColors.White, a));
            c.DrawCircle(x, y, r, p);
        }
    }

    private static void NightSky(SKCanvas c)
    {
        Gradient(c, 0x070A22, 0x0F1842, 0x1C2358);
        Glow(c, 820, 300, 600, Ink.Hex(0x8FA8FF), 0.14f);
        Stars(c, 66, 220, 0.7f);
        using var disc = Shapes.Circle(820, 300, 80);
        using var bite = Shapes.Circle(856, 276, 72);
        // The bite's centre lies 36 px right and 24 px up, which leaves the crescent at the lower
        // left, about 51 px at its thickest. Op returns null when Skia can't combine the paths;
        // the full disc is then copied, so that each using variable disposes a path of its own.
        using var crescent = disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc);
        using var moon = Ink.Fill(Ink.Alpha(Ink.Hex(0xFFF4D6), 0.55f));
        c.DrawPath(crescent, moon);
    }

    private static void Aurora(SKCanvas c)
    {
        Gradient(c, 0x05172A, 0x0A2840, 0x0F1F3E);
        Stars(c, 77, 120, 0.5f);
        (uint Colour, float Y, float Amp, float Phase)[] bands =
        [
            (0x3CFFB0, 420, 90, 0f), (0x3CC8FF, 560, 120, 1.7f), (0xB07CFF, 700, 80, 3.1f),
        ];
        foreach (var band in bands)
        {
            using var p = Ink.Stroke(Ink.Alpha(Ink.Hex(band.Colour), 0.13f), 90f);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40f);
            using var path = new SKPath();
            path.MoveTo(-100, band.Y);
            // The stroke starts and ends outside the canvas, so its blurred ends, and the small
            // jump from band.Y to the first point of the curve, stay out of the picture.
            for (float x = -100; x <= W + 100; x += 30)
            {
                path.LineTo(x, band.Y + (band.Amp * MathF.Sin((x / 260f) + band.Phase)));
            }

            c.DrawPath(path, p);
        }

        using var ground = Ink.Fill(Ink.Alpha(Ink.Hex(0x020A14), 0.5f));
        using var hills = new SKPath();
        hills.MoveTo(0, 1760);
        hills.CubicTo(300, 1690, 600, 1800, W, 1710);
        hills.LineTo(W, H);
        hills.LineTo(0, H);
        hills.Close();
        c.DrawPath(hills, ground);
    }

    private static void Dunes(SKCanvas c)
    {
        Gradient(c, 0x26142E, 0x432035, 0x5E2E33);
        Glow(c, 760, 1100, 600, Ink.Hex(0xFFB070), 0.16f);
        Stars(c, 88, 60, 0.35f);
        float[] tops = [1260, 1420, 1600, 1760];
        for (int i = 0; i < tops.Length; i++)
        {
            // Each dune is filled down to the bottom edge, so the layers stack and the ground
            // darkens downwards, with alpha rising from 0.18 to 0.42.
            using var p = Ink.Fill(Ink.Alpha(Ink.Hex(0x170910), 0.18f + (i * 0.08f)));
            using var dune = new SKPath();
            float t = tops[i];
            dune.MoveTo(0, t + 60);
            dune.CubicTo(W * 0.3f, t - 70 + (i * 20), W * 0.55f, t + 90, W, t - 10);
            dune.LineTo(W, H);
            dune.LineTo(0, H);
            dune.Close();
            c.DrawPath(dune, p);
        }
    }

    private static void Sakura(SKCanvas c)
    {
        Gradient(c, 0x2B1632, 0x451E44, 0x582651);
        Glow(c, 880, 200, 800, Ink.Hex(0xFFB4D8), 0.14f);
        var rng = new Rng(99);
        for (int i = 0; i < 70; i++)
        {
            float x = rng.Range(0, W), y = rng.Range(0, H), s = rng.Range(10, 24), a = rng.Range(0, 360);
            using var p = Ink.Fill(Ink.Alpha(Ink.Hex(0xFFB4D8), rng.Range(0.06f, 0.16f)));
            c.Save();
            c.RotateDegrees(a, x, y);
            // A petal is an ellipse 2s wide and 1.1s high, turned about its centre.
            c.DrawOval(new SKRect(x - s, y - (s * 0.55f), x + s, y + (s * 0.55f)), p);
            c.Restore();
        }
    }

    private static void Nebula(SKCanvas c)
    {
        Gradient(c, 0x0B071E, 0x1A0E3A, 0x26104A);
        var rng = new Rng(1010);
        uint[] tints = [0xFF5AC8, 0x5A7CFF, 0x9A5AFF, 0x5AE0FF];
        for (int i = 0; i < 9; i++)
        {
            // Nine glows share four tints in turn, so the first tint comes up three times (i = 0,
            // 4, 8). The arguments draw from rng left to right: x, y, radius, then alpha.
            Glow(c, rng.Range(0, W), rng.Range(0, H), rng.Range(260, 520), Ink.Hex(tints[i % tints.Length]), rng.Range(0.08f, 0.16f));
        }

        Stars(c, 1011, 180, 0.6f);
    }

    private static void Mint(SKCanvas c)
    {
        Gradient(c, 0x0A2629, 0x0E383A, 0x124544);
        Glow(c, 540, 700, 900, Ink.Hex(0x7CFFE0), 0.10f);
        using var line = Ink.Stroke(Ink.Alpha(SKColors.White, 0.04f), 4f);
        // Spacing for hexagons standing on a corner: columns are r√3 (about 121 px) apart and rows
        // 1.5r (105 px).
        float r = 70, dx = r * MathF.Sqrt(3f);
        for (int row = -1; row < 22; row++)
        {
            for (int col = -1; col < 9; col++)
            {
                // Testing against 0 also works for row -1, where C# gives -1 % 2 = -1, so that row
                // is shifted like the other odd ones.
                float x = (col * dx) + (row % 2 == 0 ? 0 : dx / 2), y = row * r * 1.5f;
                using var hex = new SKPath();
                for (int k = 0; k < 6; k++)
                {
                    float a = (MathF.PI / 6f) + (k * MathF.PI / 3f);
                    // Corners lie at 64 instead of 70 from the centre, which leaves about 10 px
                    // between the sides of neighbours.
                    var pt = new SKPoint(x + ((r - 6) * MathF.Cos(a)), y + ((r - 6) * MathF.Sin(a)));
                    if (k == 0)
                    {
                        hex.MoveTo(pt);
                    }
                    else
                    {
                        hex.LineTo(pt);
                    }
                }

                hex.Close();
                c.DrawPath(hex, line);
            }
        }
    }

    private static void Royal(SKCanvas c)
    {
        Gradient(c, 0x260C1C, 0x3E1329, 0x521A34);
        Glow(c, 540, 500, 900, Ink.Hex(0xFFC86A), 0.10f);
        using var line = Ink.Stroke(Ink.Alpha(Ink.Hex(0xFFD27A), 0.05f), 3f);
        // Each line covers H across and H down, so it runs at 45 degrees. Starting at -H brings in
        // the lines that enter from the left side.
        for (float d = -H; d < W + H; d += 120)
        {
            c.DrawLine(d, 0, d + H, H, line);
            c.DrawLine(d, H, d + H, 0, line);
        }

        using var dot = Ink.Fill(Ink.Alpha(Ink.Hex(0xFFD27A), 0.07f));
        // Dots fall on line crossings because both use a step of 120 and H is a multiple of it.
        // The crossings halfway between, such as (60, 60), get none.
        for (float y = 0; y < H + 120; y += 120)
        {
            for (float x = 0; x < W + 120; x += 120)
            {
                c.DrawCircle(x, y, 5, dot);
            }
        }
    }

    /// <summary>
    /// Shared by both loading backdrops. The ranges reach 30 px past the canvas, so some blocks are
    /// cut by its edge.
    /// </summary>
    private static void FloatingBlocks(SKCanvas c, uint seed, int count)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(-30, W + 30), y = rng.Range(-30, H + 30), s = rng.Range(50, 150), a = rng.Range(-25, 25);
            using var p = Ink.Fill(Ink.Alpha(SKColors.White, rng.Range(0.03f, 0.07f)));
            c.Save();
            c.RotateDegrees(a, x, y);
            c.DrawRoundRect(Shapes.Round(x - (s / 2), y - (s / 2), s, s, s * 0.22f), p);
            c.Restore();
        }
    }

    private static void Purple1(SKCanvas c)
    {
        Gradient(c, 0x24145A, 0x3C1E86, 0x5A2AA6);
        Glow(c, 540, 820, 1000, Ink.Hex(0xB38CFF), 0.28f);
        FloatingBlocks(c, 1212, 30);
    }

    private static void Purple2(SKCanvas c)
    {
        Gradient(c, 0x1A124A, 0x32187A, 0x4A2292);
        Glow(c, 540, 0, 1300, Ink.Hex(0xC9A8FF), 0.24f);
        // Light rays fanning down from the top centre.
        using var ray = Ink.Fill(Ink.Alpha(SKColors.White, 0.035f));
        for (int i = 0; i < 14; i++)
        {
            // Fourteen wedges, 8 degrees wide, start about 25.7 degrees apart round the full
            // circle. With y growing downwards, only the first seven (0 to about 154 degrees) fall
            // on the canvas; the rest point above it. Their 2600 px length passes the farthest
            // corner, about 1995 px away.
            float a0 = (i * 360f / 14f) * MathF.PI / 180f, a1 = a0 + (8f * MathF.PI / 180f);
            using var wedge = Shapes.Polygon(new SKPoint(540, 0), new SKPoint(540 + (2600 * MathF.Cos(a0)), 2600 * MathF.Sin(a0)), new SKPoint(540 + (2600 * MathF.Cos(a1)), 2600 * MathF.Sin(a1)));
            c.DrawPath(wedge, ray);
        }

        FloatingBlocks(c, 1313, 18);
    }

    /// <summary>A miniature of a backdrop with a tiny board holding a few squares.</summary>
    private static void Thumb(SKCanvas c, Action<SKCanvas> theme, uint seed)
    {
        var clip = new SKRoundRect(new SKRect(0, 0, 240, 400), 22);
        c.Save();
        c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        float scale = 400f / H;
        c.Save();
        // The scale is 400 / 1920, which makes the picture 225 px wide, and the shift of 7.5
        // centres it. Translate comes before Scale so that the shift counts in thumbnail pixels.
        c.Translate((240 - (W * scale)) / 2f, 0);
        c.Scale(scale);
        theme(c);
        // Ends the scaling only; the rounded clip from the outer Save still holds for the board.
        c.Restore();

        const float cell = 22, gap = 2.5f;
        // Eight cells and seven gaps give 193.5 px, so x0 is 23.25.
        float size = (8 * cell) + (7 * gap);
        float x0 = (240 - size) / 2f, y0 = 124;
        using (var frame = Ink.Fill(Ink.Alpha(SKColors.White, 0.22f)))
        {
            c.DrawRoundRect(Shapes.Round(x0 - 7, y0 - 7, size + 14, size + 14, 10), frame);
        }

        using (var well = Ink.Fill(Ink.Alpha(Ink.Hex(0x0C0620), 0.3f)))
        {
            c.DrawRoundRect(Shapes.Round(x0 - 3, y0 - 3, size + 6, size + 6, 7), well);
        }

        // The seed differs for each theme, so each thumbnail gets its own board.
        var rng = new Rng(seed * 7919);
        using var empty = Ink.Fill(Ink.Alpha(SKColors.White, 0.10f));
        for (int row = 0; row < 8; row++)
        {
            for (int col = 0; col < 8; col++)
            {
                float x = x0 + (col * (cell + gap)), y = y0 + (row * (cell + gap));
                // The upper four rows stay empty and, as && stops early, draw nothing from rng.
                // The threshold then rises by row: 0.35, 0.50, 0.65, 0.80, so the board fills
                // towards the bottom.
                bool filled = row >= 4 && rng.Next() < 0.35f + ((row - 4) * 0.15f);
                if (filled)
                {
                    // A draw from 0 up to but not including 1 becomes a piece from 1 to 7: 0.5
                    // gives 1 + 3 = 4.
                    Blocks.Jewel(c, new SKRect(x, y, x + cell, y + cell), Palette.Piece(1 + (int)(rng.Next() * 7)));
                }
                else
                {
                    c.DrawRoundRect(Shapes.Round(x, y, cell, cell, 4), empty);
                }
            }
        }

        c.Restore();
        using var rim = Ink.Stroke(Ink.Alpha(SKColors.White, 0.25f), 2f);
        // Inset by half the 2 px stroke, with the radius cut from 22 to 21 to match, so the rim's
        // outer edge follows the clip's outline.
        c.DrawRoundRect(new SKRoundRect(new SKRect(1, 1, 239, 399), 21), rim);
    }

    private static void MaterialThumb(SKCanvas c, int material)
    {
        using (var bg = Ink.Vertical(0, 240, Ink.Hex(0x34206E), Ink.Hex(0x241650)))
        {
            c.DrawRoundRect(Shapes.Round(0, 0, 240, 240, 28), bg);
        }

        // Each material shows the same layout, so the thumbnails differ only in material and
        // palette. A 0 marks the cell left as an empty slot.
        int[,] colours = { { 1, 7, 5 }, { 6, 0, 2 }, { 3, 4, 1 } };
        const float size = 64, gap = 8;
        // The grid is 3 × 64 + 2 × 8 = 208 px, which leaves a margin of 16. Grid and tile are both
        // square, so x0 serves as the top margin too.
        float x0 = (240 - ((3 * size) + (2 * gap))) / 2f;
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                int id = colours[row, col];
                if (id == 0)
                {
                    using var empty = Ink.Fill(Ink.Alpha(SKColors.White, 0.1f));
                    c.DrawRoundRect(Shapes.Round(x0 + (col * (size + gap)), x0 + (row * (size + gap)), size, size, 10), empty);
                    continue;
                }

                var r = new SKRect(x0 + (col * (size + gap)), x0 + (row * (size + gap)), x0 + (col * (size + gap)) + size, x0 + (row * (size + gap)) + size);
                Blocks.Block(c, material, Palette.Piece(material, id), r);
            }
        }
    }
}
