using System.Diagnostics;
using System.Numerics;
using Brindle.Engine.Components;
using Raylib_cs;

namespace Brindle.Desktop.Rendering;

/// <summary>Where a glyph's picture sits in its font's texture and where it goes from the pen, at size 1 (y down).</summary>
public readonly record struct GlyphPicture(int Font, Rectangle Source, float OffsetX, float OffsetY, float Width, float Height);

/// <summary>
/// The game's fonts as Raylib fonts, each loaded at <see cref="BaseSize"/> for exactly the characters
/// it covers. A character is drawn by the first font that has it; Raylib's built-in font stands in
/// when no font files are there. A font is loaded the first time one of its characters is asked
/// for, so a window opens without waiting for faces its language never shows. Also the text
/// measurer the labels use.
/// </summary>
public sealed class FontSet : ITextMeasurer, IGlyphSource
{
    public const int BaseSize = 64;

    private readonly List<FontEntry> _entries = new();
    private readonly List<HashSet<int>> _covered = new();
    private readonly List<Font?> _fonts = new();
    private readonly List<bool> _failed = new();
    private readonly Dictionary<int, GlyphMetrics> _metrics = new();
    private readonly Dictionary<int, GlyphPicture> _pictures = new();
    private Action<string> _logError = _ => { };
    private bool _builtIn;

    /// <summary>Fonts the set knows, loaded or not.</summary>
    public int Count => _entries.Count + (_builtIn ? 1 : 0);

    /// <summary>Fonts loaded so far.</summary>
    public int LoadedCount => _fonts.Count(f => f != null);

    /// <summary>Grows whenever a font is loaded or the set is reloaded, so laid-out text knows to lay itself out again.</summary>
    public int Version { get; private set; }

    public void Load(string fontFolder, string languageName, Action<string> logError)
    {
        Unload();
        _logError = logError;
        foreach (var entry in FontList.Read(fontFolder, languageName, logError))
        {
            _entries.Add(entry);
            _covered.Add(entry.Codepoints.ToHashSet());
            _fonts.Add(null);
            _failed.Add(false);
        }
        if (_entries.Count == 0) UseBuiltIn();
        Version++;
    }

    public Font this[int index] => _builtIn && index == _entries.Count ? Raylib.GetFontDefault() : _fonts[index] ?? Raylib.GetFontDefault();

    /// <summary>The glyph of a character for a font size of 1; the caller scales it.</summary>
    public GlyphMetrics Metrics(int codepoint)
    {
        if (_metrics.TryGetValue(codepoint, out var known)) return known;
        var metrics = new GlyphMetrics(-1, 0, 0, 0);
        var picture = new GlyphPicture(-1, default, 0, 0, 0, 0);
        for (var i = 0; i < _entries.Count + (_builtIn ? 1 : 0); i++)
        {
            if (!Covers(i, codepoint) || !EnsureLoaded(i)) continue;
            (metrics, picture) = ReadGlyph(i, codepoint);
            break;
        }
        if (metrics.Font < 0 && codepoint == ' ') metrics = new GlyphMetrics(-1, 0.25f, 0, 0);
        _metrics[codepoint] = metrics;
        _pictures[codepoint] = picture;
        return metrics;
    }

    /// <summary>Where a character's picture is; Font -1 when no font draws it.</summary>
    public GlyphPicture Picture(int codepoint)
    {
        if (!_pictures.TryGetValue(codepoint, out var picture))
        {
            Metrics(codepoint);
            picture = _pictures[codepoint];
        }
        return picture;
    }

    /// <summary>Metrics at <paramref name="fontSize"/>.</summary>
    public Func<int, GlyphMetrics> MetricsAt(float fontSize) => codepoint =>
    {
        var m = Metrics(codepoint);
        return m with { Advance = m.Advance * fontSize, OffsetX = m.OffsetX * fontSize, Width = m.Width * fontSize };
    };

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Metrics(rune.Value).Advance * fontSize;
        return width;
    }

    /// <summary>Draws one glyph with its pen at <paramref name="pen"/> (top of the line).</summary>
    public void DrawGlyph(PlacedGlyph glyph, float fontSize, Color tint) =>
        Raylib.DrawTextCodepoint(this[glyph.Font], glyph.Codepoint, new Vector2(glyph.X, glyph.Y), fontSize, tint);

    /// <summary>Loads every font now (a benchmark or a screen of all languages wants them at once).</summary>
    public void LoadAll()
    {
        for (var i = 0; i < _entries.Count; i++) EnsureLoaded(i);
    }

    public void Unload()
    {
        foreach (var font in _fonts)
            if (font is { } loaded) Raylib.UnloadFont(loaded);
        _entries.Clear();
        _fonts.Clear();
        _failed.Clear();
        _covered.Clear();
        _metrics.Clear();
        _pictures.Clear();
        _builtIn = false;
        Version++;
    }

    private bool Covers(int index, int codepoint) =>
        index < _entries.Count ? _covered[index].Contains(codepoint) : codepoint is >= 32 and < 127;

    private bool EnsureLoaded(int index)
    {
        if (index >= _entries.Count) return true;
        if (_fonts[index] != null) return true;
        if (_failed[index]) return false;

        var entry = _entries[index];
        var watch = Stopwatch.StartNew();
        var font = Raylib.LoadFontEx(entry.FilePath, BaseSize, entry.Codepoints.ToArray(), entry.Codepoints.Count);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            _logError($"[Fonts] {Path.GetFileName(entry.FilePath)} could not be loaded");
            _failed[index] = true;
            // With no font of our own left, Raylib's built-in one keeps text readable.
            if (_failed.All(f => f) && !_builtIn) UseBuiltIn();
            return false;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[index] = font;
        Version++;
        Raylib.TraceLog(TraceLogLevel.Info, $"FONTS: {Path.GetFileName(entry.FilePath)} loaded in {watch.ElapsedMilliseconds} ms");
        return true;
    }

    private void UseBuiltIn()
    {
        _builtIn = true;
        // Metrics asked for before the fallback came in are asked again.
        _metrics.Clear();
        _pictures.Clear();
    }

    private unsafe (GlyphMetrics, GlyphPicture) ReadGlyph(int fontIndex, int codepoint)
    {
        var font = this[fontIndex];
        var index = Raylib.GetGlyphIndex(font, codepoint);
        var info = font.Glyphs[index];
        var rec = font.Recs[index];
        // Raylib's built-in font is a bitmap font without advances; its glyph width stands in.
        var advance = info.AdvanceX == 0 && fontIndex >= _entries.Count ? rec.Width + 1 : info.AdvanceX;
        float size = font.BaseSize;
        float pad = font.GlyphPadding;
        var picture = new GlyphPicture(fontIndex,
            new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
            (info.OffsetX - pad) / size, (info.OffsetY - pad) / size, (rec.Width + 2 * pad) / size, (rec.Height + 2 * pad) / size);
        return (new GlyphMetrics(fontIndex, advance / size, info.OffsetX / size, rec.Width / size), picture);
    }
}
