namespace Brindle.Engine.Components;

/// <summary>Installed by the host, which owns the fonts, so layout code can ask how wide a text is.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of one line of <paramref name="text"/> at the given size.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);
}
