using Brindle.Desktop.Rendering;
using Brindle.Engine.Components;

namespace Brindle.Desktop.Tests;

public class TextLayoutTests
{
    // A tiny font: letters 10 wide; 'i' 4 wide; U+0E34 (Thai sara i) and U+0E48 (mai ek) are marks
    // without advance, the first drawn left of the pen as fonts do, the second starting at the pen.
    private static GlyphMetrics Metrics(int c) => c switch
    {
        ' ' => new GlyphMetrics(0, 5, 0, 0),
        'i' => new GlyphMetrics(0, 4, 1, 2),
        0x0E34 => new GlyphMetrics(1, 0, -8, 6),
        0x0E48 => new GlyphMetrics(1, 0, 0, 4),
        0x0E01 => new GlyphMetrics(1, 10, 1, 8),
        '?' => new GlyphMetrics(-1, 0, 0, 0),
        _ => new GlyphMetrics(0, 10, 1, 8),
    };

    [Fact]
    public void EveryGlyphMovesThePenByItsOwnAdvance()
    {
        var glyphs = TextLayout.Layout("ai b", 20, 24, TextAnchor.UpperLeft, 200, 100, Metrics);

        Assert.Equal(new[] { 0f, 10f, 19f }, glyphs.Select(g => g.X));
        Assert.Equal("aib", string.Concat(glyphs.Select(g => (char)g.Codepoint)));
    }

    [Fact]
    public void AMarkWithoutAdvanceStaysOnItsLetterAndTheNextLetterDoesNotDrift()
    {
        // ก + sara i + ก: the mark is drawn at the pen after its letter (its picture reaches back
        // over the letter), and the second letter follows the first by one advance exactly.
        var glyphs = TextLayout.Layout("\u0E01\u0E34\u0E01", 20, 24, TextAnchor.UpperLeft, 200, 100, Metrics);

        Assert.Equal(3, glyphs.Count);
        Assert.Equal(0f, glyphs[0].X);
        Assert.Equal(10f, glyphs[1].X);
        Assert.Equal(10f, glyphs[2].X);
    }

    [Fact]
    public void AMarkThatWouldStartPastThePenIsCentredOverThePreviousLetter()
    {
        var glyphs = TextLayout.Layout("\u0E01\u0E48\u0E01", 20, 24, TextAnchor.UpperLeft, 200, 100, Metrics);

        // Letter picture spans 1..9; the 4-wide mark is centred on it: 3..7.
        Assert.Equal(3f, glyphs[1].X + Metrics(0x0E48).OffsetX);
        Assert.Equal(10f, glyphs[2].X);
    }

    [Fact]
    public void AToneMarkOverAnUpperVowelRisesAboveIt()
    {
        // ก + sara i + mai ek, then ก + mai ek alone: only the stacked mark moves up.
        var glyphs = TextLayout.Layout("\u0E01\u0E34\u0E48\u0E01\u0E48", 20, 24, TextAnchor.UpperLeft, 200, 100, Metrics);

        Assert.Equal(0f, glyphs[1].Y);
        Assert.Equal(-20 * TextLayout.StackedMarkRaise, glyphs[2].Y, 4);
        Assert.Equal(0f, glyphs[4].Y);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 40f, 0f)]
    [InlineData(TextAnchor.UpperRight, 80f, 0f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 40f)]
    [InlineData(TextAnchor.MiddleCenter, 40f, 40f)]
    [InlineData(TextAnchor.LowerRight, 80f, 80f)]
    public void AlignmentInsideTheBox(TextAnchor anchor, float x, float y)
    {
        var glyphs = TextLayout.Layout("ab", 20, 24, anchor, 100, 100, Metrics);

        Assert.Equal(x, glyphs[0].X);
        Assert.Equal(y, glyphs[0].Y);
    }

    [Fact]
    public void LinesBreakAtNewLinesAndAreAlignedOneByOne()
    {
        var glyphs = TextLayout.Layout("ab\nc", 20, 30, TextAnchor.MiddleCenter, 100, 100, Metrics);

        // Two lines: 20 + 30 tall, so the block starts 25 down.
        Assert.Equal((40f, 25f), (glyphs[0].X, glyphs[0].Y));
        Assert.Equal((45f, 55f), (glyphs[2].X, glyphs[2].Y));
    }

    [Fact]
    public void CharactersNoFontHasAreLeftOut()
    {
        var glyphs = TextLayout.Layout("a?b", 20, 24, TextAnchor.UpperLeft, 100, 100, Metrics);

        Assert.Equal("ab", string.Concat(glyphs.Select(g => (char)g.Codepoint)));
        Assert.Equal(10f, glyphs[1].X);
    }

    [Fact]
    public void MeasuringMatchesLayingOut()
    {
        Assert.Equal(29f, TextLayout.MeasureLine("ai b", Metrics));
        Assert.Equal(20f, TextLayout.MeasureLine("\u0E01\u0E34\u0E01", Metrics));
    }
}
