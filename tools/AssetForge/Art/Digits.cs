/*
 * Paints the gold characters of the achievement banner. Draw hands Output.Atlas one painter per
 * character, and each painter calls Golden, which turns the text into a path and lays shadow,
 * outline, gold fill and shine over one another in that order. Golden keeps no state and takes its
 * box and letter height as arguments.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Golden digits of the achievement banner ("bg_achievement_0" … "9", "%" and ".").</summary>
public static class Digits
{
    public static void Draw(Output o, Fonts fonts)
    {
        string[] glyphs = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "%", "."];
        foreach (string g in glyphs)
        {
            string glyph = g;
            int width = glyph switch { "." => 34, "%" => 84, _ => 64 };
            o.Atlas($"bg_achievement_{glyph}", width, 90, c => Golden(c, fonts.Bold, glyph, width, 90, 60f));
        }
    }

    /// <summary>Text in gold with a brown outline and a drop shadow, centred in the box; also used by the logo.</summary>
    public static void Golden(SKCanvas c, SKTypeface face, string text, float width, float height, float capHeight)
    {
        using var font = new SKFont(face, capHeight * 1.42f) { Embolden = true, Subpixel = true };
        using var raw = font.GetTextPath(text, new SKPoint(0, 0));
        // Centre on the digit box of "0" so every digit shares one baseline.
        using var zero = font.GetTextPath("0", new SKPoint(0, 0));
        var zb = zero.Bounds;
        var b = raw.Bounds;
        // Sideways the text is centred on its own bounds, but vertically the bounds of "0" count,
        // so "." stays down on the baseline instead of floating to mid-box.
        float dx = ((width - b.Width) / 2f) - b.Left;
        float dy = ((height - zb.Height) / 2f) - zb.Top - 2f;
        using var path = new SKPath(raw);
        path.Transform(SKMatrix.CreateTranslation(dx, dy));
        float top = dy + zb.Top, bottom = dy + zb.Bottom;
        // A stroke is centred on the path and the fill later hides its inner half, so the pens get
        // twice this value: for a cap height of 60 it is 6.6, a 13.2 pen with 6.6 showing.
        float stroke = capHeight * 0.11f;

        using (var shadow = Ink.Stroke(Ink.Alpha(Ink.Hex(0x3A1600), 0.55f), stroke * 2f))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.Save();
            c.Translate(0, stroke * 0.7f);
            c.DrawPath(path, shadow);
            c.Restore();
        }

        using (var outline = Ink.Stroke(Palette.GoldEdge, stroke * 2f))
        {
            c.DrawPath(path, outline);
        }

        using (var fill = Ink.Linear(new SKPoint(0, top), new SKPoint(0, bottom), [Palette.GoldLight, Ink.Hex(0xFFD84A), Palette.Gold, Palette.GoldDeep], [0f, 0.38f, 0.55f, 1f]))
        {
            c.DrawPath(path, fill);
        }

        c.Save();
        // The clip holds the shine to the glyph shapes; without it the rectangle would tint the
        // background across the whole width.
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var shine = Ink.Fill(Ink.Alpha(SKColors.White, 0.35f)))
        {
            c.DrawRect(new SKRect(0, top - 10, width, top + ((bottom - top) * 0.28f)), shine);
        }

        c.Restore();
    }
}
