/*
 * Builds colours and ready-made paints for drawing code. Lighten and Darken go through Mix, which
 * blends channel by channel, while Deepen works in HSL. The paint methods return a new antialiased
 * SKPaint on each call, and the caller owns it and must dispose it.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Colour arithmetic and paint shortcuts shared by every drawing.</summary>
public static class Ink
{
    /// <summary>
    /// The byte casts keep the low eight bits after each shift, so 0xFF8A1F gives red 255, green
    /// 138, blue 31, and anything above bit 23 is dropped.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Clamping keeps each result between the two inputs, so the byte casts below cannot wrap.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + ((b.Red - a.Red) * t)),
            (byte)MathF.Round(a.Green + ((b.Green - a.Green) * t)),
            (byte)MathF.Round(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)MathF.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    /// <summary>
    /// The white target carries the alpha of c, so Mix leaves opacity unchanged.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>Darkens towards a deeper, more saturated shade instead of grey mud.</summary>
    public static SKColor Deepen(SKColor c, float t)
    {
        c.ToHsl(out float h, out float s, out float l);
        // At t 0.55 saturation gains 11 points, capped at 100, and lightness falls to 45%. FromHsl
        // gives an opaque colour here, hence the restored alpha.
        return SKColor.FromHsl(h, Math.Min(100f, s + (t * 20f)), l * (1f - t)).WithAlpha(c.Alpha);
    }

    /// <summary>
    /// Replaces the alpha of c rather than multiplying it: 0.45 becomes 115.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)MathF.Round(Math.Clamp(a, 0f, 1f) * 255f));

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Both points share x 0, so colour varies only with y; null stops space the colours evenly.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The blur also spreads outside the shape, so callers leave room around it.
    /// </summary>
    public static SKPaint Blurred(SKColor c, float sigma) => new()
    {
        Color = c,
        IsAntialias = true,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>Knocks a hole into what is already drawn.</summary>
    public static SKPaint Eraser() => new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };

    /// <summary>
    /// Clear mode ignores the paint's colour and leaves transparent pixels along the stroke.
    /// </summary>
    public static SKPaint EraserStroke(float width) => new()
    {
        IsAntialias = true,
        BlendMode = SKBlendMode.Clear,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
