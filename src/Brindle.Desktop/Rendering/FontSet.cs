using System.Numerics;
using Brindle.Engine.Components;
using Raylib_cs;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// The game's fonts as Raylib fonts, each loaded at <see cref="BaseSize"/> for exactly the characters
/// it covers. A character is drawn by the first font that has it; Raylib's built-in font stands in
/// when no font files are there. Also the text measurer the labels use.
/// </summary>
public sealed class FontSet : ITextMeasurer
{
    public const int BaseSize = 64;

    private readonly List<Font> _fonts = new();
    private readonly List<HashSet<int>> _covered = new();
    private readonly Dictionary<int, GlyphMetrics> _metrics = new();
    private bool _ownsFonts;

    public int Count => _fonts.Count;

    public void Load(string fontFolder, string languageName, Action<string> logError)
    {
        foreach (var entry in FontList.Read(fontFolder, languageName, logError))
        {
            var font = Raylib.LoadFontEx(entry.FilePath, BaseSize, entry.Codepoints.ToArray(), entry.Codepoints.Count);
            if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                logError($"[Fonts] {Path.GetFileName(entry.FilePath)} could not be loaded");
                continue;
            }
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            _fonts.Add(font);
            _covered.Add(entry.Codepoints.ToHashSet());
        }
        _ownsFonts = _fonts.Count > 0;
        if (!_ownsFonts)
        {
            _fonts.Add(Raylib.GetFontDefault());
            _covered.Add(Enumerable.Range(32, 95).ToHashSet());
        }
    }

    public Font this[int index] => _fonts[index];

    /// <summary>The glyph of a character for a font size of 1; the caller scales it.</summary>
    public GlyphMetrics Metrics(int codepoint)
    {
        if (_metrics.TryGetValue(codepoint, out var known)) return known;
        var metrics = new GlyphMetrics(-1, 0, 0, 0);
        for (var i = 0; i < _fonts.Count; i++)
        {
            if (!_covered[i].Contains(codepoint)) continue;
            metrics = ReadGlyph(i, codepoint);
            break;
        }
        if (metrics.Font < 0 && codepoint == ' ') metrics = new GlyphMetrics(-1, 0.25f, 0, 0);
        _metrics[codepoint] = metrics;
        return metrics;
    }

    /// <summary>Metrics at <paramref name="fontSize"/>.</summary>
    public Func<int, GlyphMetrics> MetricsAt(float fontSize) => codepoint =>
    {
        var m = Metrics(codepoint);
        return m with { Advance = m.Advance * fontSize, OffsetX = m.OffsetX * fontSize, Width = m.Width * fontSize };
    };

    public float MeasureWidth(string text, float fontSize, bool bold) => TextLayout.MeasureLine(text, MetricsAt(fontSize));

    /// <summary>Draws one glyph with its pen at <paramref name="pen"/> (top of the line).</summary>
    public void DrawGlyph(PlacedGlyph glyph, float fontSize, Color tint) =>
        Raylib.DrawTextCodepoint(_fonts[glyph.Font], glyph.Codepoint, new Vector2(glyph.X, glyph.Y), fontSize, tint);

    public void Unload()
    {
        if (_ownsFonts)
            foreach (var font in _fonts) Raylib.UnloadFont(font);
        _fonts.Clear();
        _covered.Clear();
        _metrics.Clear();
    }

    private unsafe GlyphMetrics ReadGlyph(int fontIndex, int codepoint)
    {
        var font = _fonts[fontIndex];
        var index = Raylib.GetGlyphIndex(font, codepoint);
        var info = font.Glyphs[index];
        var rec = font.Recs[index];
        // Raylib's built-in font is a bitmap font without advances; its glyph width stands in.
        var advance = info.AdvanceX == 0 && !_ownsFonts ? rec.Width + 1 : info.AdvanceX;
        float size = font.BaseSize;
        return new GlyphMetrics(fontIndex, advance / size, info.OffsetX / size, rec.Width / size);
    }
}
