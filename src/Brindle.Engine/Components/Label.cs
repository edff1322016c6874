namespace Brindle.Engine.Components;

/// <summary>Text drawn inside the node's rectangle. The host measures and draws it with its fonts.</summary>
public sealed class Label : Graphic
{
    // Without a host (tests, headless runs) widths are estimated from the font size so layout still moves.
    private const float EstimatedGlyphWidth = 0.55f;

    /// <summary>The host's text measurer; null until one is installed.</summary>
    public static ITextMeasurer? Measurer
    {
        get => measurer.Value;
        set => measurer.Value = value;
    }

    // The renderer that measures belongs to one run; a run side by side (a test) keeps its own.
    private static readonly AsyncLocal<ITextMeasurer?> measurer = new();

    public string Text { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Width of the widest line of the text, in canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            var widest = 0f;
            foreach (var line in Text.Split('\n'))
            {
                var width = Measurer?.MeasureWidth(line, FontSize, Bold) ?? line.Length * FontSize * EstimatedGlyphWidth;
                widest = Math.Max(widest, width);
            }
            return widest;
        }
    }
}
