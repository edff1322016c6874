using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>The seven piece colours and the grey of the game-over board. The colours differ in
/// lightness as well as hue (yellow, light blue, green, orange, red, purple, deep blue from light to dark)
/// so they stay apart for colour-blind players.</summary>
public static class Palette
{
    private static readonly SKColor[] Pieces =
    [
        Ink.Hex(0x9A9CB0), // 0 grey
        Ink.Hex(0xF2413B), // 1 red
        Ink.Hex(0x4FCB3B), // 2 green
        Ink.Hex(0x2E5BE6), // 3 deep blue
        Ink.Hex(0x35CBF5), // 4 light blue
        Ink.Hex(0xFFC928), // 5 yellow
        Ink.Hex(0xA24BE8), // 6 purple
        Ink.Hex(0xFF8A1F), // 7 orange
    ];

    // The clear material's colours: picked by a search over sRGB that keeps each colour within 15° of
    // the hue of its name and as far as possible from the others, for normal sight and for full
    // protanopia, deuteranopia and tritanopia (tools/AssetForge/Colour). The last is the landing
    // preview's face, a pale near-white that none of the seven can be taken for.
    private static readonly SKColor[] ClearPieces =
    [
        Ink.Hex(0x8A8C99), // 0 grey
        Ink.Hex(0xB43B3B), // 1 red
        Ink.Hex(0x62AE76), // 2 green
        Ink.Hex(0x3C57AE), // 3 deep blue
        Ink.Hex(0x38DCFF), // 4 light blue
        Ink.Hex(0xFFCD2C), // 5 yellow
        Ink.Hex(0xAF64FE), // 6 purple
        Ink.Hex(0xEA6A07), // 7 orange
    ];

    /// <summary>The face of the clear material's landing preview.</summary>
    public static readonly SKColor ClearPreview = Ink.Hex(0xECFBF3);

    /// <summary>The material that is told apart by every kind of colour vision.</summary>
    public const int ClearMaterial = 3;

    public static SKColor Piece(int id) => Pieces[id];

    /// <summary>The colour of a colour id in a material: the clear material has its own seven.</summary>
    public static SKColor Piece(int material, int id) => material == ClearMaterial ? ClearPieces[id] : Pieces[id];

    public static readonly SKColor GoldLight = Ink.Hex(0xFFF3A6);
    public static readonly SKColor Gold = Ink.Hex(0xFFC62E);
    public static readonly SKColor GoldDeep = Ink.Hex(0xE98A0C);
    public static readonly SKColor GoldEdge = Ink.Hex(0x8A4A05);
    public static readonly SKColor Ink900 = Ink.Hex(0x2A1B4D);
}
