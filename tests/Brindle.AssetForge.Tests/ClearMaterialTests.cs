/*
 * Measures the committed sprites of material 3 and checks that their colours can be told apart by
 * normal sight and under three simulated colour deficiencies. FaceColour averages the middle of a
 * sprite, and ColourVision.Distance compares the averages pair by pair. A separate test checks
 * that the symbol sprites exist for all three materials.
 */
using Brindle.AssetForge.Colour;
using SkiaSharp;

namespace Brindle.AssetForge.Tests;

/// <summary>
/// The clear material is chosen for players who see colours differently, so its promise is checked
/// on what ships: the faces of the committed sprites, not the palette in the tool.
/// </summary>
public class ClearMaterialTests
{
    private const double MinimumDistance = 10;

    private static readonly string AtlasFolder = Path.Combine(
        RepoRoot.Find(AppContext.BaseDirectory) ?? throw new InvalidOperationException("Brindle.slnx not found"),
        "src", "Brindle.Game", "Resources", "Atlas", "UI");

    /// <summary>The mean colour of the middle of a square: what fills the cell on the board.</summary>
    public static (byte R, byte G, byte B) FaceColour(string sprite)
    {
        // Decode gives null for a file it cannot read, which the next assertion turns into a plain
        // test failure.
        using var bitmap = SKBitmap.Decode(Path.Combine(AtlasFolder, sprite + ".png"));
        Assert.NotNull(bitmap);
        double r = 0, g = 0, b = 0;
        // A sixth of the width to each side of the centre makes the window the middle third: a
        // 96-pixel sprite is read from 32 to 63 both ways, clear of its edges.
        int n = 0, half = bitmap.Width / 6;
        for (int y = (bitmap.Height / 2) - half; y < (bitmap.Height / 2) + half; y++)
        {
            for (int x = (bitmap.Width / 2) - half; x < (bitmap.Width / 2) + half; x++)
            {
                var c = bitmap.GetPixel(x, y);
                // A see-through pixel would let the background show, and the mean would no longer
                // be the colour on the board.
                Assert.Equal(255, c.Alpha);
                r += c.Red;
                g += c.Green;
                b += c.Blue;
                n++;
            }
        }

        return ((byte)Math.Round(r / n), (byte)Math.Round(g / n), (byte)Math.Round(b / n));
    }

    public static TheoryData<Deficiency> Viewers => new(Deficiency.None, Deficiency.Protanopia, Deficiency.Deuteranopia, Deficiency.Tritanopia);

    [Theory]
    [MemberData(nameof(Viewers))]
    public void Every_two_colours_and_the_preview_stay_apart(Deficiency viewer)
    {
        var faces = Enumerable.Range(1, 7).Select(id => ($"3_block_{id}", FaceColour($"3_block_{id}"))).ToList();
        faces.Add(("3_block_preview", FaceColour("3_block_preview")));

        // Pairs that are too close are collected first, so one failure lists them all with their
        // distances.
        var close = new List<string>();
        for (int i = 0; i < faces.Count; i++)
        {
            // Starting at i + 1 compares each pair once: 8 faces make 28 pairs. A distance of
            // exactly 10 passes.
            for (int j = i + 1; j < faces.Count; j++)
            {
                var d = ColourVision.Distance(faces[i].Item2, faces[j].Item2, viewer);
                if (d < MinimumDistance) close.Add($"{faces[i].Item1}–{faces[j].Item1} {d:F1}");
            }
        }

        Assert.True(close.Count == 0, $"{viewer}: " + string.Join(", ", close));
    }

    [Fact]
    public void Every_colour_has_its_symbol_square_in_every_material()
    {
        var missing = new List<string>();
        for (int material = 1; material <= 3; material++)
        {
            // Ids 1 to 7 and 101 to 107 plus the preview make 15 files for each material, 45 in
            // all.
            foreach (var id in Enumerable.Range(1, 7).Concat(Enumerable.Range(101, 7)))
            {
                if (!File.Exists(Path.Combine(AtlasFolder, $"{material}_block_{id}_symbol.png"))) missing.Add($"{material}_block_{id}_symbol");
            }

            if (!File.Exists(Path.Combine(AtlasFolder, $"{material}_block_preview_symbol.png"))) missing.Add($"{material}_block_preview_symbol");
        }

        Assert.Empty(missing);
    }
}
