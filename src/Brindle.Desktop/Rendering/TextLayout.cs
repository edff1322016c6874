using System.Text;
using Brindle.Engine.Components;

namespace Brindle.Desktop.Rendering;

/// <summary>How one glyph of a font behaves at the layout's size, in canvas units.</summary>
/// <param name="Font">Which font draws it; -1 when none has it.</param>
/// <param name="Advance">How far the pen moves on; 0 for a combining mark.</param>
/// <param name="OffsetX">Where the glyph's picture starts, from the pen.</param>
/// <param name="Width">Width of the glyph's picture.</param>
public readonly record struct GlyphMetrics(int Font, float Advance, float OffsetX, float Width);

/// <summary>One glyph placed for drawing: the pen position of its line (top of the line, y down).</summary>
public readonly record struct PlacedGlyph(int Codepoint, int Font, float X, float Y);

/// <summary>
/// Lays text out glyph by glyph. Every glyph moves the pen by its own advance, so a Thai vowel or
/// tone mark, which has none, stays over the letter it belongs to; one whose picture would start
/// past the pen is set over the previous letter instead. A Thai tone mark over an upper vowel
/// moves up above it, the one stacking rule of the font's own layout tables the game's texts need.
/// Lines break only at '\n'.
/// </summary>
public static class TextLayout
{
    /// <summary>How far, as a share of the font size, a tone mark rises over an upper vowel.</summary>
    public const float StackedMarkRaise = 0.2f;

    /// <summary>Width of one line, in the units of <paramref name="metrics"/>.</summary>
    public static float MeasureLine(string line, Func<int, GlyphMetrics> metrics) => MeasureLine(line.AsSpan(), metrics, 1f);

    /// <summary>Width of one line: <paramref name="metrics"/> gives each glyph at size 1, <paramref name="scale"/> is the size.</summary>
    public static float MeasureLine(ReadOnlySpan<char> line, Func<int, GlyphMetrics> metrics, float scale)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes()) width += metrics(rune.Value).Advance * scale;
        return width;
    }

    /// <summary>
    /// Places <paramref name="text"/> inside a box of <paramref name="boxWidth"/> × <paramref name="boxHeight"/>
    /// (origin at its top-left, y down) as <paramref name="alignment"/> says. Lines are
    /// <paramref name="lineHeight"/> apart and a line's glyphs are <paramref name="fontSize"/> tall.
    /// </summary>
    public static List<PlacedGlyph> Layout(
        string text, float fontSize, float lineHeight, TextAnchor alignment,
        float boxWidth, float boxHeight, Func<int, GlyphMetrics> metrics)
    {
        var placed = new List<PlacedGlyph>();
        LayoutInto(placed, text, fontSize, lineHeight, alignment, boxWidth, boxHeight, metrics, 1f);
        return placed;
    }

    /// <summary>
    /// <see cref="Layout"/> into a list the caller keeps (it is cleared first), with
    /// <paramref name="metrics"/> at size 1 scaled by <paramref name="scale"/>: nothing is allocated
    /// once the list has grown to the text.
    /// </summary>
    public static void LayoutInto(
        List<PlacedGlyph> placed, string text, float fontSize, float lineHeight, TextAnchor alignment,
        float boxWidth, float boxHeight, Func<int, GlyphMetrics> metrics, float scale)
    {
        placed.Clear();
        if (string.IsNullOrEmpty(text)) return;

        var lineCount = 1;
        foreach (var c in text) if (c == '\n') lineCount++;
        var blockHeight = fontSize + (lineCount - 1) * lineHeight;
        var top = Vertical(alignment) switch
        {
            0 => 0f,
            1 => (boxHeight - blockHeight) / 2f,
            _ => boxHeight - blockHeight,
        };

        var lineStart = 0;
        for (var i = 0; i < lineCount; i++)
        {
            var lineEnd = text.IndexOf('\n', lineStart);
            if (lineEnd < 0) lineEnd = text.Length;
            var line = text.AsSpan(lineStart, lineEnd - lineStart);
            // A Windows line end counts as one break.
            if (lineEnd < text.Length && line.Length > 0 && line[^1] == '\r') line = line[..^1];
            lineStart = lineEnd + 1;

            var width = MeasureLine(line, metrics, scale);
            var pen = Horizontal(alignment) switch
            {
                0 => 0f,
                1 => (boxWidth - width) / 2f,
                _ => boxWidth - width,
            };
            var y = top + i * lineHeight;

            var previousPen = pen;
            var previous = default(GlyphMetrics);
            var lastMark = 0;
            foreach (var rune in line.EnumerateRunes())
            {
                var unit = metrics(rune.Value);
                var glyph = unit with { Advance = unit.Advance * scale, OffsetX = unit.OffsetX * scale, Width = unit.Width * scale };
                if (glyph.Font < 0 || Rune.IsWhiteSpace(rune))
                {
                    pen += glyph.Advance;
                    continue;
                }

                var x = pen;
                var glyphY = y;
                if (glyph.Advance == 0)
                {
                    if (glyph.OffsetX >= 0 && previous.Advance > 0)
                        x = previousPen + previous.OffsetX + (previous.Width - glyph.Width) / 2f - glyph.OffsetX;
                    if (IsThaiToneMark(rune.Value) && IsThaiUpperVowel(lastMark)) glyphY -= fontSize * StackedMarkRaise;
                    lastMark = rune.Value;
                }
                else
                {
                    previousPen = pen;
                    previous = glyph;
                    lastMark = 0;
                }
                placed.Add(new PlacedGlyph(rune.Value, glyph.Font, x, glyphY));
                pen += glyph.Advance;
            }
        }
    }

    // Mai ek, mai tho, mai tri, mai chattawa and thanthakhat.
    private static bool IsThaiToneMark(int c) => c is >= 0x0E48 and <= 0x0E4C;

    // Mai han-akat, sara i, ii, ue, uee and mai taikhu.
    private static bool IsThaiUpperVowel(int c) => c is 0x0E31 or (>= 0x0E34 and <= 0x0E37) or 0x0E47;

    // 0 left, 1 centre, 2 right.
    private static int Horizontal(TextAnchor anchor) => (int)anchor % 3;

    // 0 upper, 1 middle, 2 lower.
    private static int Vertical(TextAnchor anchor) => (int)anchor / 3;
}
