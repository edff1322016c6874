using System.Diagnostics;
using Brindle.Engine.Components;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Brindle.Desktop.Rendering;

/// <summary>A rectangle in floating point (x, y of its top-left, y down).</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height);

/// <summary>Where a glyph's picture sits in an atlas page and where it goes from the pen, at size 1 (y down).</summary>
/// <param name="Page">The atlas page holding it; -1 when no font draws the character.</param>
public readonly record struct GlyphPicture(int Page, RectF Source, float OffsetX, float OffsetY, float Width, float Height);

/// <summary>
/// The game's fonts, rasterised at <see cref="BaseSize"/> pixels into atlas pages one glyph at a
/// time, the first time the glyph is asked for. A character is drawn by the first font that has it;
/// a font file is read the first time one of its characters is asked for, so a window opens
/// without waiting for faces its language never shows. When none of the game's fonts can be read,
/// a sans-serif face of the system stands in for Latin text. Also the text measurer the labels use.
/// </summary>
public sealed class FontSet : ITextMeasurer, IGlyphSource
{
    public const int BaseSize = 64;

    /// <summary>Transparent pixels around every glyph, so its smoothed edge never borrows from a neighbour.</summary>
    public const int GlyphPadding = 4;

    private readonly List<FontEntry> _entries = new();
    private readonly List<HashSet<int>> _covered = new();
    private readonly List<LoadedFont?> _fonts = new();
    private readonly List<bool> _failed = new();
    private readonly Dictionary<int, GlyphMetrics> _metrics = new();
    private readonly Dictionary<int, GlyphPicture> _pictures = new();
    private readonly List<AtlasPage> _pages = new();
    private Action<string> _logError = _ => { };
    private bool _systemFallback;

    /// <summary>Fonts the set knows, loaded or not.</summary>
    public int Count => _entries.Count;

    /// <summary>Fonts loaded so far.</summary>
    public int LoadedCount => _fonts.Count(f => f != null);

    /// <summary>Grows whenever a font is loaded or the set is reloaded, so laid-out text knows to lay itself out again.</summary>
    public int Version { get; private set; }

    /// <summary>The atlas pages so far; the renderer uploads the ones that changed.</summary>
    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>Called for every page a reload throws away, so its texture can go too.</summary>
    public Action<AtlasPage>? PageDropped { get; set; }

    public void Load(string fontFolder, string languageName, Action<string> logError)
    {
        Unload();
        _logError = logError;
        foreach (var entry in FontList.Read(fontFolder, languageName, logError)) Add(entry);
        if (_entries.Count == 0) UseSystemFallback();
        Version++;
    }

    /// <summary>The glyph of a character for a font size of 1; the caller scales it.</summary>
    public GlyphMetrics Metrics(int codepoint)
    {
        if (_metrics.TryGetValue(codepoint, out var known)) return known;
        var metrics = new GlyphMetrics(-1, 0, 0, 0);
        var picture = new GlyphPicture(-1, default, 0, 0, 0, 0);
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!_covered[i].Contains(codepoint) || !EnsureLoaded(i)) continue;
            (metrics, picture) = ReadGlyph(i, codepoint);
            break;
        }
        if (metrics.Font < 0 && codepoint == ' ') metrics = new GlyphMetrics(-1, 0.25f, 0, 0);
        _metrics[codepoint] = metrics;
        _pictures[codepoint] = picture;
        return metrics;
    }

    /// <summary>Where a character's picture is; Page -1 when no font draws it.</summary>
    public GlyphPicture Picture(int codepoint)
    {
        if (!_pictures.TryGetValue(codepoint, out var picture))
        {
            Metrics(codepoint);
            picture = _pictures[codepoint];
        }
        return picture;
    }

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Metrics(rune.Value).Advance * fontSize;
        return width;
    }

    /// <summary>Loads every font now (a benchmark or a screen of all languages wants them at once).</summary>
    public void LoadAll()
    {
        for (var i = 0; i < _entries.Count; i++) EnsureLoaded(i);
    }

    public void Unload()
    {
        foreach (var page in _pages) PageDropped?.Invoke(page);
        _pages.Clear();
        _entries.Clear();
        _fonts.Clear();
        _failed.Clear();
        _covered.Clear();
        _metrics.Clear();
        _pictures.Clear();
        _systemFallback = false;
        Version++;
    }

    private void Add(FontEntry entry)
    {
        _entries.Add(entry);
        _covered.Add(entry.Codepoints.ToHashSet());
        _fonts.Add(null);
        _failed.Add(false);
    }

    private bool EnsureLoaded(int index)
    {
        if (_fonts[index] != null) return true;
        if (_failed[index]) return false;

        var entry = _entries[index];
        var watch = Stopwatch.StartNew();
        var font = LoadedFont.Open(entry.FilePath);
        if (font == null)
        {
            _logError($"[Fonts] {Path.GetFileName(entry.FilePath)} could not be loaded");
            _failed[index] = true;
            // With no font of our own left, a face of the system keeps Latin text readable.
            if (_failed.All(f => f)) UseSystemFallback();
            return false;
        }
        _fonts[index] = font;
        Version++;
        Debug.WriteLine($"[Fonts] {Path.GetFileName(entry.FilePath)} opened in {watch.ElapsedMilliseconds} ms");
        return true;
    }

    private void UseSystemFallback()
    {
        if (_systemFallback) return;
        _systemFallback = true;
        var face = SystemFaces().FirstOrDefault(File.Exists);
        if (face == null)
        {
            _logError("[Fonts] No font of the game could be read and the system has no sans-serif face to stand in: texts are not drawn");
            return;
        }
        _logError($"[Fonts] No font of the game could be read; {face} stands in for Latin text");
        Add(new FontEntry(face, "system", Enumerable.Range(0x20, 0x7F - 0x20).ToArray()));
        // Metrics asked for before the fallback came in are asked again.
        _metrics.Clear();
        _pictures.Clear();
        Version++;
    }

    private static IEnumerable<string> SystemFaces()
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            yield return Path.Combine(fonts, "arialbd.ttf");
            yield return Path.Combine(fonts, "arial.ttf");
            yield return Path.Combine(fonts, "segoeui.ttf");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts/Supplemental/Arial Bold.ttf";
            yield return "/System/Library/Fonts/Supplemental/Arial.ttf";
            yield return "/Library/Fonts/Arial.ttf";
        }
        else
        {
            yield return "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
            yield return "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
            yield return "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf";
            yield return "/usr/share/fonts/TTF/DejaVuSans.ttf";
        }
    }

    private unsafe (GlyphMetrics, GlyphPicture) ReadGlyph(int fontIndex, int codepoint)
    {
        var font = _fonts[fontIndex]!;
        var info = font.Info;
        int advanceUnits, bearing;
        stbtt_GetCodepointHMetrics(info, codepoint, &advanceUnits, &bearing);
        // Whole pixels at the base size, as the atlas has always measured them.
        float advance = (int)(advanceUnits * font.Scale);

        int x0, y0, x1, y1;
        stbtt_GetCodepointBitmapBox(info, codepoint, font.Scale, font.Scale, &x0, &y0, &x1, &y1);
        int width = x1 - x0, height = y1 - y0, offsetX = x0;
        var offsetY = y0 + (int)(font.Ascent * font.Scale);
        const float size = BaseSize;
        if (stbtt_IsGlyphEmpty(info, stbtt_FindGlyphIndex(info, codepoint)) != 0 || width <= 0 || height <= 0)
        {
            // A space has no picture; its box is as wide as its advance.
            var blankWidth = codepoint == ' ' ? advance : 0f;
            return (new GlyphMetrics(fontIndex, advance / size, offsetX / size, blankWidth / size),
                new GlyphPicture(-1, default, 0, 0, 0, 0));
        }
        if (_coverage.Length < width * height) _coverage = new byte[width * height];
        Array.Clear(_coverage, 0, width * height);
        fixed (byte* coverage = _coverage)
        {
            stbtt_MakeCodepointBitmap(info, coverage, width, height, width, font.Scale, font.Scale, codepoint);
            var (page, x, y) = Place(width + 2 * GlyphPadding, height + 2 * GlyphPadding);
            page.Blit(coverage, width, height, x + GlyphPadding, y + GlyphPadding);
            const float pad = GlyphPadding;
            var picture = new GlyphPicture(page.Index,
                new RectF(x, y, width + 2 * pad, height + 2 * pad),
                (offsetX - pad) / size, (offsetY - pad) / size, (width + 2 * pad) / size, (height + 2 * pad) / size);
            return (new GlyphMetrics(fontIndex, advance / size, offsetX / size, width / size), picture);
        }
    }

    private byte[] _coverage = new byte[BaseSize * BaseSize * 4];

    private (AtlasPage Page, int X, int Y) Place(int width, int height)
    {
        if (_pages.Count > 0 && _pages[^1].TryPlace(width, height, out var x, out var y)) return (_pages[^1], x, y);
        var page = new AtlasPage(_pages.Count, Math.Max(AtlasPage.Side, Math.Max(width, height)));
        _pages.Add(page);
        page.TryPlace(width, height, out x, out y);
        return (page, x, y);
    }

    /// <summary>One font file opened for rasterising.</summary>
    private sealed class LoadedFont
    {
        private LoadedFont(stbtt_fontinfo info, byte[] data, float scale, int ascent)
        {
            Info = info;
            Data = data;
            Scale = scale;
            Ascent = ascent;
        }

        public stbtt_fontinfo Info { get; }

        // The rasteriser reads the file's bytes for as long as the font lives.
        public byte[] Data { get; }

        public float Scale { get; }
        public int Ascent { get; }

        public static unsafe LoadedFont? Open(string path)
        {
            byte[] data;
            try
            {
                data = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
            if (data.Length < 12) return null;
            var info = CreateFont(data, 0);
            if (info == null) return null;
            int ascent, descent, gap;
            stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
            return new LoadedFont(info, data, stbtt_ScaleForPixelHeight(info, BaseSize), ascent);
        }
    }
}

/// <summary>
/// One page of glyph pictures: white pixels whose alpha is the glyph's coverage, filled shelf by
/// shelf. <see cref="Changed"/> says the pixels moved on since the renderer last took them.
/// </summary>
public sealed class AtlasPage
{
    public const int Side = 1024;

    private int _shelfX, _shelfY, _shelfHeight;

    public AtlasPage(int index, int side)
    {
        Index = index;
        Width = side;
        Height = side;
        Pixels = new byte[side * side * 4];
        for (var i = 0; i < Pixels.Length; i += 4) Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = 255;
    }

    public int Index { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA, 4 bytes a pixel, row after row.</summary>
    public byte[] Pixels { get; }

    public bool Changed { get; set; } = true;

    /// <summary>The renderer's texture of this page.</summary>
    public object? Texture { get; set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        if (_shelfX + width > Width)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (width > Width || _shelfY + height > Height)
        {
            x = y = 0;
            return false;
        }
        x = _shelfX;
        y = _shelfY;
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    public unsafe void Blit(byte* coverage, int width, int height, int x, int y)
    {
        for (var row = 0; row < height; row++)
        {
            var at = ((y + row) * Width + x) * 4 + 3;
            for (var column = 0; column < width; column++, at += 4) Pixels[at] = coverage[row * width + column];
        }
        Changed = true;
    }
}
