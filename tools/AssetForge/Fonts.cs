using SkiaSharp;

namespace Brindle.AssetForge;

/// <summary>The fonts are loaded from files kept beside the tool, never by a system lookup,
/// so the same glyphs are drawn on every machine.</summary>
public sealed class Fonts
{
    public Fonts(string folder)
    {
        string bold = Path.Combine(folder, "Quicksand-Bold.ttf");
        Bold = SKTypeface.FromFile(bold) ?? throw new FileNotFoundException("Font missing", bold);
    }

    public SKTypeface Bold { get; }
}
