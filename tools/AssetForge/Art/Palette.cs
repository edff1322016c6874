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

    public static SKColor Piece(int id) => Pieces[id];

    public static readonly SKColor GoldLight = Ink.Hex(0xFFF3A6);
    public static readonly SKColor Gold = Ink.Hex(0xFFC62E);
    public static readonly SKColor GoldDeep = Ink.Hex(0xE98A0C);
    public static readonly SKColor GoldEdge = Ink.Hex(0x8A4A05);
    public static readonly SKColor Ink900 = Ink.Hex(0x2A1B4D);
}
