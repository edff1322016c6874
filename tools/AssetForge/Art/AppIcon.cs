using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>
/// The program's icon: the game's own jewel blocks on an indigo tile. Small sizes are drawn on their
/// own (four soft blocks on a pixel grid) because the jewel's bevel and gloss turn to mud under 48 px.
/// </summary>
public static class AppIcon
{
    /// <summary>Every square size a desktop asks for: Linux hicolor, the Windows .ico, the macOS .icns.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

    /// <summary>The sizes the Windows .ico carries (256 is the largest Explorer shows).</summary>
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>The window icon the game shows in the title bar and task switcher.</summary>
    public const string WindowIconPath = "Image/AppIcon";

    // The big picture: three rows of three, one cell left empty, as a board a moment before a drop.
    private static readonly int[,] Big =
    {
        { 5, 5, 0 },
        { 1, 4, 4 },
        { 1, 3, 2 },
    };

    private static readonly int[,] Small =
    {
        { 1, 5 },
        { 3, 2 },
    };

    public static void Draw(Output resources, Output packaging)
    {
        resources.Single(WindowIconPath, 256, 256, c => Paint(c, 256));

        var pngs = new Dictionary<int, byte[]>();
        foreach (int size in Sizes)
        {
            int s = size;
            pngs[s] = packaging.Png($"icons/AppIcon-{s}", s, s, c => Paint(c, s));
        }

        packaging.Bytes("icons/AppIcon.ico", IconFiles.Ico(IcoSizes.Select(s => (s, pngs[s]))));
        packaging.Bytes("icons/AppIcon.icns", IconFiles.Icns(pngs));
        packaging.Bytes("icons/AppIcon.svg", Svg(512));
    }

    public static void Paint(SKCanvas c, int size)
    {
        if (size <= 32)
        {
            PaintSmall(c, size);
        }
        else
        {
            PaintBig(c, size);
        }
    }

    private static void PaintBig(SKCanvas c, float size, bool vector = false)
    {
        float k = size / 1024f;
        // The tile leaves the margin macOS expects around an icon's body (about a tenth each side).
        var tile = new SKRect(72 * k, 72 * k, 952 * k, 952 * k);
        // Skia's vector file has no blur and no radial gradient: it goes without the shadow and the glow.
        Tile(c, tile, 200 * k, vector ? 0 : 10 * k, glow: !vector);

        float cell = 236 * k, gap = 14 * k;
        float grid = (3 * cell) + (2 * gap);
        float x0 = tile.MidX - (grid / 2f), y0 = tile.MidY - (grid / 2f);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                float x = x0 + (col * (cell + gap)), y = y0 + (row * (cell + gap));
                int colour = Big[row, col];
                if (colour == 0)
                {
                    using var empty = Ink.Fill(Ink.Alpha(SKColors.White, 0.12f));
                    c.DrawRoundRect(new SKRoundRect(new SKRect(x, y, x + cell, y + cell), 30 * k), empty);
                    continue;
                }

                Blocks.Jewel(c, new SKRect(x, y, x + cell, y + cell), Palette.Piece(colour));
            }
        }
    }

    private static void PaintSmall(SKCanvas c, int size)
    {
        // Whole pixels: a 1 px rim, then four blocks with a 1 px gap, so nothing blurs at 16 px.
        float radius = size <= 16 ? 3f : size * 0.2f;
        var tile = new SKRect(0, 0, size, size);
        Tile(c, tile, radius, 0, glow: true);

        int inset = size <= 16 ? 2 : (int)MathF.Round(size * 0.125f);
        int gap = size <= 24 ? 1 : 2;
        int cell = (size - (2 * inset) - gap) / 2;
        int start = (size - ((2 * cell) + gap)) / 2;
        for (int row = 0; row < 2; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                float x = start + (col * (cell + gap)), y = start + (row * (cell + gap));
                var colour = Palette.Piece(Small[row, col]);
                var r = new SKRect(x, y, x + cell, y + cell);
                float corner = Math.Max(1f, cell * 0.22f);
                using (var lip = Ink.Fill(Ink.Deepen(colour, 0.25f)))
                {
                    c.DrawRoundRect(new SKRoundRect(r, corner), lip);
                }

                using (var face = Ink.Vertical(r.Top, r.Bottom, Ink.Lighten(colour, 0.30f), colour))
                {
                    c.DrawRoundRect(new SKRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - Math.Max(1f, cell * 0.14f)), corner), face);
                }
            }
        }
    }

    private static void Tile(SKCanvas c, SKRect tile, float radius, float shadow, bool glow)
    {
        var round = new SKRoundRect(tile, radius);
        if (shadow > 0)
        {
            using var drop = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), shadow);
            c.Save();
            c.Translate(0, shadow * 0.8f);
            c.DrawRoundRect(round, drop);
            c.Restore();
        }

        using (var ground = Ink.Vertical(tile.Top, tile.Bottom, Ink.Hex(0x45237E), Ink.Hex(0x2E1F66), Ink.Hex(0x1C1A4E)))
        {
            c.DrawRoundRect(round, ground);
        }

        if (glow)
        {
            c.Save();
            c.ClipRoundRect(round, SKClipOperation.Intersect, true);
            using (var light = Ink.Radial(new SKPoint(tile.MidX, tile.Top + (tile.Height * 0.3f)), tile.Width * 0.7f, [Ink.Alpha(Ink.Hex(0x7A5CFF), 0.35f), Ink.Alpha(Ink.Hex(0x7A5CFF), 0f)]))
            {
                c.DrawRect(tile, light);
            }

            c.Restore();
        }
        using var rim = Ink.Stroke(Ink.Alpha(SKColors.White, 0.18f), Math.Max(1f, tile.Width / 180f));
        float inset = rim.StrokeWidth / 2f;
        c.DrawRoundRect(new SKRoundRect(new SKRect(tile.Left + inset, tile.Top + inset, tile.Right - inset, tile.Bottom - inset), radius - inset), rim);
    }

    /// <summary>The big picture recorded as vectors, for the scalable hicolor icon.</summary>
    private static byte[] Svg(int size)
    {
        using var stream = new MemoryStream();
        using (var wstream = new SKManagedWStream(stream))
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(size, size), wstream))
        {
            PaintBig(canvas, size, vector: true);
        }

        return stream.ToArray();
    }
}
