/*
 * Lays out the bitmaps that Output has collected and saves them as PNG files for inspection. Write
 * places all sprites in rows first, because the height must be known before the bitmap is created,
 * and draws in a second pass. WriteZoom enlarges chosen sprites side by side. Both must run after
 * the drawing code has filled Output.Sheet, and neither disposes the bitmaps there.
 */
using Brindle.AssetForge.Art;
using SkiaSharp;

namespace Brindle.AssetForge;

/// <summary>Every sprite with its name on a dark ground, for eyes only.</summary>
public static class ContactSheet
{
    public static void Write(Output o, Fonts fonts, string file)
    {
        const int width = 2400;
        const int pad = 16;
        const int label = 30;
        using var font = new SKFont(fonts.Bold, 17);

        // Shelf packing in the order the sprites were drawn keeps families together.
        var places = new List<(SheetEntry E, float X, float Y)>();
        float x = pad, y = pad, shelf = 0;
        foreach (var e in o.Sheet)
        {
            // A narrow sprite gets a wider cell for its name, with that widening capped at 230.
            float w = Math.Max(e.Bitmap.Width, Math.Min(230, font.MeasureText(e.Name) + 8));
            if (x + w > width - pad)
            {
                x = pad;
                // The next row starts below the tallest picture of this one plus the label space.
                y += shelf + label + pad;
                shelf = 0;
            }

            places.Add((e, x, y));
            x += w + pad;
            shelf = Math.Max(shelf, e.Bitmap.Height);
        }

        // Adds the last row, which no wrap has counted; an empty sheet still gets a height of 62.
        int height = (int)(y + shelf + label + pad);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bitmap))
        {
            c.Clear(Ink.Hex(0x1B1530));
            using var check = Ink.Fill(Ink.Hex(0x241C3F));
            using var text = Ink.Fill(Ink.Hex(0xD8D0F0));
            using var sub = Ink.Fill(Ink.Hex(0x8F86B0));
            using var small = new SKFont(fonts.Bold, 13);
            foreach (var (e, px, py) in places)
            {
                c.DrawRect(px, py, e.Bitmap.Width, e.Bitmap.Height, check);
                c.DrawBitmap(e.Bitmap, px, py);
                c.DrawText(e.Name, px, py + e.Bitmap.Height + 17, SKTextAlign.Left, font, text);
                // This is the drawn size, which can exceed the bitmap shown, since Output shrinks
                // pictures over 420 pixels.
                c.DrawText($"{e.Width}x{e.Height}", px, py + e.Bitmap.Height + 30, SKTextAlign.Left, small, sub);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>A few sprites enlarged, to judge edges and highlights.</summary>
    public static void WriteZoom(Output o, IEnumerable<string> names, string file, int scale)
    {
        // Keeps the order of names; First throws for a name that is not on the sheet, and an empty
        // list makes Max throw below.
        var picks = names.Select(n => o.Sheet.First(e => e.Name == n)).ToList();
        int w = picks.Sum(e => (e.Bitmap.Width * scale) + 10) + 10;
        int h = picks.Max(e => e.Bitmap.Height * scale) + 20;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bitmap))
        {
            c.Clear(Ink.Hex(0x2A2050));
            float x = 10;
            foreach (var e in picks)
            {
                using var img = SKImage.FromBitmap(e.Bitmap);
                // Nearest sampling turns each pixel into a hard square, so edges can be judged
                // without smoothing.
                c.DrawImage(img, new SKRect(x, 10, x + (e.Bitmap.Width * scale), 10 + (e.Bitmap.Height * scale)), new SKSamplingOptions(SKFilterMode.Nearest));
                x += (e.Bitmap.Width * scale) + 10;
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Unlike Write, this creates no folder, so the target folder must already exist.
        File.WriteAllBytes(file, data.ToArray());
    }
}
