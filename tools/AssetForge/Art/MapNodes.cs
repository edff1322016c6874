/*
 * Draws three level nodes and a path dot as atlas sprites. The nodes share one routine that stacks
 * discs from the shadow up to a glossy face, then adds a padlock or stars according to its two
 * flags. The open node sets neither flag and so keeps a bare face.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Adventure map nodes (the level number is printed over them by the game) and the path dots between them.</summary>
public static class MapNodes
{
    public static void Draw(Output o)
    {
        o.Atlas("level_node_locked", 140, 140, c => Node(c, Ink.Hex(0xA9A3C4), Ink.Hex(0x777093), Ink.Hex(0x55506E), true, false));
        o.Atlas("level_node_open", 140, 140, c => Node(c, Ink.Hex(0xB98BFF), Ink.Hex(0x7040E8), Ink.Hex(0x4B25A8), false, false));
        o.Atlas("level_node_done", 140, 140, c => Node(c, Palette.GoldLight, Palette.Gold, Palette.GoldEdge, false, true));
        o.Atlas("map_path_dot", 28, 28, c =>
        {
            // The shadow disc sits 2 lower than the dot and ends at y 26, inside the 28 pixel
            // canvas.
            using var sh = Ink.Fill(Ink.Alpha(Ink.Hex(0x140A30), 0.35f));
            c.DrawCircle(14, 16, 10, sh);
            using var p = Ink.Vertical(4, 24, SKColors.White, Ink.Hex(0xE2DAF8));
            c.DrawCircle(14, 14, 10, p);
        });
    }

    private static void Node(SKCanvas c, SKColor top, SKColor bottom, SKColor lip, bool locked, bool done)
    {
        // The centre is above the canvas middle because the shadow hangs below: its disc reaches y
        // 132, leaving 8 pixels for the blur.
        float cx = 70, cy = 66, r = 56;
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 4f))
        {
            c.DrawCircle(cx, cy + 8, r + 2, sh);
        }

        // This flat disc sits 4 below the shaded ring, so only a crescent shows and gives the ring
        // thickness.
        using (var ring = Ink.Fill(SKColors.White))
        {
            c.DrawCircle(cx, cy + 4, r + 2, ring);
        }

        using (var ringTop = Ink.Vertical(cy - r, cy + r, SKColors.White, Ink.Hex(0xE5DEF8)))
        {
            c.DrawCircle(cx, cy, r + 2, ringTop);
        }

        // The lip ends at cy + 52 and the face at cy + 47, so 5 pixels show below; at the top the
        // face covers the lip entirely.
        using (var lp = Ink.Fill(lip))
        {
            c.DrawCircle(cx, cy + 3, r - 7, lp);
        }

        using (var face = Ink.Vertical(cy - r, cy + r, top, bottom))
        {
            c.DrawCircle(cx, cy - 1, r - 8, face);
        }

        c.Save();
        using (var clip = Shapes.Circle(cx, cy - 1, r - 8))
        {
            // The gloss oval starts 3 pixels above the face, so without this clip it would spill
            // onto the ring.
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var gloss = Ink.Vertical(cy - r, cy, Ink.Alpha(SKColors.White, 0.45f), Ink.Alpha(SKColors.White, 0.05f)))
        {
            c.DrawOval(new SKRect(cx - 38, cy - 52, cx + 38, cy - 6), gloss);
        }

        c.Restore();

        if (locked)
        {
            c.Save();
            // The padlock is drawn in its own units, centred on x 48; 48 × 0.62 is about 30, which
            // this shift brings back to cx.
            c.Translate(cx - 30, cy - 31);
            c.Scale(0.62f);
            using var shackle = Ink.Stroke(Ink.Alpha(SKColors.White, 0.95f), 10);
            using var arc = new SKPath();
            arc.MoveTo(32, 46);
            arc.LineTo(32, 34);
            // The half turn starts at the end of the left leg and passes over the top to (64, 34),
            // where the right leg begins.
            arc.ArcTo(new SKRect(32, 18, 64, 50), 180, 180, false);
            arc.LineTo(64, 46);
            c.DrawPath(arc, shackle);
            using var body = Ink.Fill(Ink.Alpha(SKColors.White, 0.95f));
            c.DrawRoundRect(Shapes.Round(20, 42, 56, 42, 9), body);
            // The keyhole is painted in the face's lower colour, so it looks cut through without
            // erasing anything.
            using var hole = Ink.Fill(bottom);
            c.DrawCircle(48, 59, 6.5f, hole);
            c.DrawRoundRect(Shapes.Round(45, 60, 6, 13, 3), hole);
            c.Restore();
        }

        if (done)
        {
            // Three small stars along the lower rim mark a finished level.
            using var star = Ink.Fill(SKColors.White);
            using var edge = Ink.Stroke(Palette.GoldEdge, 3f);
            foreach (var (x, y, s) in new[] { (cx - 30f, cy + 42f, 11f), (cx, cy + 50f, 14f), (cx + 30f, cy + 42f, 11f) })
            {
                using var p = Shapes.Star(x, y, s, 0.5f, 1.5f);
                // Stroke first, fill second: the fill hides the inner half of the edge.
                c.DrawPath(p, edge);
                c.DrawPath(p, star);
            }
        }
    }
}
