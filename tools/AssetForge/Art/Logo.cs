/*
 * Paints the title picture on a 900 by 360 canvas and hands it to Output as one atlas sprite.
 * Layers go from back to front: halo, golden word, six tilted letter blocks, then sparkles. Each
 * transform sits between Save and Restore, so the coordinates of later layers stay in plain canvas
 * units.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>The title logo: "Brindle" in gold over a row of jewel blocks that carry the letters of "Blocks".</summary>
public static class Logo
{
    public static void Draw(Output o, Fonts fonts)
    {
        o.Atlas("logo_title", 900, 360, c => Title(c, fonts.Bold));
    }

    private static void Title(SKCanvas c, SKTypeface face)
    {
        // Soft light behind the whole mark so it lifts off any backdrop.
        c.Save();
        // Squashing about the centre turns the circle of radius 440 into an ellipse 176 high each
        // way, spanning y 4 to 356 and so fitting the canvas.
        c.Scale(1f, 0.4f, 450, 180);
        using (var halo = Ink.Radial(new SKPoint(450, 180), 440, [Ink.Alpha(Ink.Hex(0xC9A8FF), 0.38f), Ink.Alpha(Ink.Hex(0xC9A8FF), 0.12f), Ink.Alpha(Ink.Hex(0xC9A8FF), 0f)], [0f, 0.6f, 1f]))
        {
            c.DrawCircle(450, 180, 440, halo);
        }

        c.Restore();

        c.Save();
        c.Translate(100, 8);
        Digits.Golden(c, face, "Brindle", 700, 170, 104f);
        c.Restore();

        const string word = "BLOCKS";
        // Palette ids, one per letter of the word; both must keep the same length.
        int[] colours = [1, 7, 5, 2, 4, 6];
        float size = 112, gap = 16;
        // Six blocks of 112 and five gaps of 16 make 752, so the row starts at x 74.
        float total = (word.Length * size) + ((word.Length - 1) * gap);
        float x0 = (900 - total) / 2f;
        using var font = new SKFont(face, 84) { Embolden = true };
        for (int i = 0; i < word.Length; i++)
        {
            float x = x0 + (i * (size + gap));
            // Odd blocks sit 10 lower and lean the other way, which makes the row bounce.
            float y = 200 + (i % 2 == 0 ? 0 : 10);
            float tilt = (i % 2 == 0 ? -4f : 4f);
            c.Save();
            c.RotateDegrees(tilt, x + (size / 2), y + (size / 2));
            using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.45f), 5f))
            {
                c.DrawRoundRect(Shapes.Round(x + 3, y + 9, size - 6, size - 4, 16), sh);
            }

            Blocks.Jewel(c, new SKRect(x, y, x + size, y + size), Palette.Piece(colours[i]));
            string letter = word[i].ToString();
            using var glyph = font.GetTextPath(letter, new SKPoint(0, 0));
            var b = glyph.Bounds;
            // The path was made at the origin, so subtracting the bounds' own Left and Top centres
            // the visible outline, not the font's advance box.
            glyph.Transform(SKMatrix.CreateTranslation(x + ((size - b.Width) / 2f) - b.Left, y + ((size - b.Height) / 2f) - b.Top));
            // Drawn before the white fill, which covers the inner half of the stroke and leaves
            // about 3.5 pixels of outline.
            using (var edge = Ink.Stroke(Ink.Alpha(Ink.Deepen(Palette.Piece(colours[i]), 0.55f), 0.8f), 7f))
            {
                c.DrawPath(glyph, edge);
            }

            using (var white = Ink.Fill(SKColors.White))
            {
                c.DrawPath(glyph, white);
            }

            c.Restore();
        }

        using var spark = Ink.Fill(SKColors.White);
        foreach (var (sx, sy, sr) in new[] { (96f, 52f, 14f), (812f, 40f, 18f), (842f, 150f, 10f), (60f, 170f, 9f) })
        {
            // Four curves join the tips, and control points only 0.12 of the radius from the
            // centre pull the sides inward into a sparkle.
            using var p = new SKPath();
            p.MoveTo(sx, sy - sr);
            p.QuadTo(sx + (sr * 0.12f), sy - (sr * 0.12f), sx + sr, sy);
            p.QuadTo(sx + (sr * 0.12f), sy + (sr * 0.12f), sx, sy + sr);
            p.QuadTo(sx - (sr * 0.12f), sy + (sr * 0.12f), sx - sr, sy);
            p.QuadTo(sx - (sr * 0.12f), sy - (sr * 0.12f), sx, sy - sr);
            c.DrawPath(p, spark);
        }
    }
}
