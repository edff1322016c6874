using Brindle.Engine.Components;

namespace Brindle.Desktop.Rendering;

/// <summary>The glyphs a text is set in: how each moves the pen and where its picture is, at size 1.</summary>
public interface IGlyphSource
{
    GlyphMetrics Metrics(int codepoint);
    GlyphPicture Picture(int codepoint);

    /// <summary>Changes whenever a glyph's answer may have changed (a font loaded, the fonts reloaded).</summary>
    int Version { get; }
}

/// <summary>A label's text laid out for drawing: one textured quad per glyph (its atlas page, where in the page, where in the box), relative to the label's box (y down).</summary>
public sealed class LaidOutText
{
    internal readonly List<PlacedGlyph> Glyphs = new();
    internal readonly List<(RectF Source, RectF Dest, int Page)> Quads = new();
    internal string Text = "";
    internal float FontSize, LineSpacing, BoxWidth, BoxHeight;
    internal TextAnchor Alignment;
    internal int FontVersion = -1;

    /// <summary>How many times this label has been laid out.</summary>
    public int Layouts { get; internal set; }

    public IReadOnlyList<(RectF Source, RectF Dest, int Page)> GlyphQuads => Quads;

    /// <summary>The box the glyph pictures cover, which may reach past the label's own.</summary>
    public float Left { get; internal set; }
    public float Top { get; internal set; }
    public float Right { get; internal set; }
    public float Bottom { get; internal set; }
}

/// <summary>
/// Keeps each label's laid-out text on the label until its text, size, spacing, alignment, box or
/// the fonts change: a label that stays the same costs no layout and allocates nothing.
/// </summary>
public sealed class TextCache
{
    private readonly IGlyphSource _glyphs;
    private readonly Func<int, GlyphMetrics> _unitMetrics;
    private readonly float _naturalLineHeight;

    /// <param name="naturalLineHeight">Line height at line spacing 1, as a multiple of the font size.</param>
    public TextCache(IGlyphSource glyphs, float naturalLineHeight)
    {
        _glyphs = glyphs;
        _unitMetrics = glyphs.Metrics;
        _naturalLineHeight = naturalLineHeight;
    }

    /// <summary>The label's text as it is to be drawn now; null when there is nothing to draw.</summary>
    public LaidOutText? Prepare(Label label) => Prepare(label, label.Node.Size);

    /// <summary>The same, with the label's box size already known.</summary>
    public LaidOutText? Prepare(Label label, System.Numerics.Vector2 box)
    {
        if (string.IsNullOrEmpty(label.Text)) return null;
        var (w, h) = (box.X, box.Y);
        if (label.HostState is not LaidOutText text)
        {
            text = new LaidOutText();
            label.HostState = text;
        }
        if (text.FontVersion != _glyphs.Version || text.FontSize != label.FontSize || text.LineSpacing != label.LineSpacing
            || text.Alignment != label.Alignment || text.BoxWidth != w || text.BoxHeight != h
            || !string.Equals(text.Text, label.Text, StringComparison.Ordinal))
        {
            LayOut(text, label.Text, label.FontSize, label.LineSpacing, label.Alignment, w, h);
            // Laying out may have loaded a font; the layout above already used it.
            text.FontVersion = _glyphs.Version;
        }
        return text.Quads.Count > 0 ? text : null;
    }

    private void LayOut(LaidOutText text, string content, float size, float spacing, TextAnchor alignment, float w, float h)
    {
        text.Layouts++;
        text.Text = content;
        text.FontSize = size;
        text.LineSpacing = spacing;
        text.Alignment = alignment;
        text.BoxWidth = w;
        text.BoxHeight = h;
        TextLayout.LayoutInto(text.Glyphs, content, size, size * spacing * _naturalLineHeight, alignment, w, h, _unitMetrics, size);

        text.Quads.Clear();
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var glyph in text.Glyphs)
        {
            var picture = _glyphs.Picture(glyph.Codepoint);
            if (picture.Page < 0) continue;
            var dest = new RectF(glyph.X + picture.OffsetX * size, glyph.Y + picture.OffsetY * size, picture.Width * size, picture.Height * size);
            text.Quads.Add((picture.Source, dest, picture.Page));
            left = MathF.Min(left, dest.X);
            top = MathF.Min(top, dest.Y);
            right = MathF.Max(right, dest.X + dest.Width);
            bottom = MathF.Max(bottom, dest.Y + dest.Height);
        }
        if (text.Quads.Count == 0) left = top = right = bottom = 0;
        (text.Left, text.Top, text.Right, text.Bottom) = (left, top, right, bottom);
    }
}
