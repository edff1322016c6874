/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. The constructor
 * and the arithmetic don't clamp, so channels may leave 0..1 until ToByte forces them into 0..255.
 * Parsing accepts six or eight digits, while ToHex writes eight, so text without alpha comes back
 * with "FF" added.
 */
using System.Globalization;

namespace Brindle.Engine;

/// <summary>An RGBA colour with float channels in 0..1, the way images, labels and tweens talk about colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends each channel on its own; t is not clamped, so 1.5 overshoots the target by half the
    /// distance.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public Color Multiply(Color other) => new(R * other.R, G * other.G, B * other.B, A * other.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the hash is optional); anything else gives white.</summary>
    public static Color FromHex(string? hex)
    {
        // The result can be ignored because color is already white whenever parsing fails.
        TryParseHex(hex, out var color);
        return color;
    }

    public static bool TryParseHex(string? hex, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(hex)) return false;
        var text = hex.StartsWith('#') ? hex[1..] : hex;
        if (text.Length is not (6 or 8)) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return false;
        // Six digits get an opaque alpha byte, so both forms unpack alike: FF8000 becomes
        // FF8000FF.
        if (text.Length == 6) value = (value << 8) | 0xFF;
        color = new Color(
            ((value >> 24) & 0xFF) / 255f,
            ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f,
            (value & 0xFF) / 255f);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public string ToHex() => string.Create(CultureInfo.InvariantCulture,
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    /// <summary>
    /// Rounds before clamping: 0.5 gives 127.5 and then 128, and 1.2 gives 306, cut to 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
