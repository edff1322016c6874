using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Rendering;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Raylib_cs;
using EngineColor = Brindle.Engine.Color;
using RlColor = Raylib_cs.Color;
using Image = Brindle.Engine.Components.Image;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// Draws the scene through Raylib in the engine's draw order. Each graphic is drawn in its node's
/// own space (see <see cref="ScreenTransform"/>); the canvas sits in the middle of the window with
/// bars beside it when the window is wider than the canvas.
/// </summary>
public sealed class RaylibRenderer
{
    /// <summary>The deep indigo behind everything, seen wherever nothing is drawn.</summary>
    public static readonly RlColor Backdrop = new(0x1B, 0x14, 0x40, 0xFF);

    public static readonly RlColor Bars = new(0, 0, 0, 0xFF);

    // Unity-style line spacing 1 is the font's natural line height, a little over its size.
    private const float NaturalLineHeight = 1.2f;

    // Stored in a sprite whose file could not be loaded, so it is tried once, not every frame.
    private static readonly object MissingTexture = new();

    private readonly FontSet _fonts = new();
    private readonly DrawOrder _drawOrder = new();
    private readonly List<Sprite> _textured = new();
    private Action<string> _logError = _ => { };

    public FontSet Fonts => _fonts;

    /// <summary>Loads the fonts and hands the labels their measurer. Needs the window to be open.</summary>
    public void Load(string resourceFolder, EngineRuntime engine)
    {
        _logError = engine.Log.Error;
        _fonts.Load(Path.Combine(resourceFolder, "Fonts"), engine.Device.LanguageName, _logError);
        Label.Measurer = _fonts;
    }

    public void Unload()
    {
        if (ReferenceEquals(Label.Measurer, _fonts)) Label.Measurer = null;
        foreach (var sprite in _textured)
        {
            if (sprite.TextureHandle is Texture2D texture) Raylib.UnloadTexture(texture);
            sprite.TextureHandle = null;
        }
        _textured.Clear();
        _fonts.Unload();
    }

    public void Draw(EngineRuntime engine)
    {
        var camera = engine.Camera;
        var (vx, vy, vw, vh) = camera.Viewport;
        Raylib.ClearBackground(Bars);
        Raylib.DrawRectangleRec(new Rectangle(vx, vy, vw, vh), Backdrop);

        // A mirrored node turns its triangles round; they must still be seen.
        Rlgl.DisableBackfaceCulling();
        Node? clip = null;
        SetScissor(ScissorFor(null, camera));
        foreach (var item in _drawOrder.Build(engine.Stage.Root))
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                SetScissor(ScissorFor(clip, camera));
            }
            PushNodeMatrix(item.Node, camera);
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, item.Alpha);
                    break;
                case Label label:
                    DrawLabel(label, item.Alpha);
                    break;
            }
            Rlgl.PopMatrix();
        }
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The pixels a graphic may touch: the canvas, narrowed to its masking node's rectangle when it has one.</summary>
    public static (int X, int Y, int Width, int Height) ScissorFor(Node? clip, Camera camera)
    {
        var (vx, vy, vw, vh) = camera.Viewport;
        float left = vx, top = vy, right = vx + vw, bottom = vy + vh;
        if (clip != null)
        {
            // A rotated mask clips to its bounding box; masks are upright in practice.
            var m = ScreenTransform.NodeToScreen(clip, camera);
            var (x, y, w, h) = ScreenTransform.RectYDown(clip);
            var corners = new[]
            {
                Vector2.Transform(new Vector2(x, y), m), Vector2.Transform(new Vector2(x + w, y), m),
                Vector2.Transform(new Vector2(x, y + h), m), Vector2.Transform(new Vector2(x + w, y + h), m),
            };
            left = MathF.Max(left, corners.Min(c => c.X));
            right = MathF.Min(right, corners.Max(c => c.X));
            top = MathF.Max(top, corners.Min(c => c.Y));
            bottom = MathF.Min(bottom, corners.Max(c => c.Y));
        }
        var ix = (int)MathF.Floor(left);
        var iy = (int)MathF.Floor(top);
        return (ix, iy, Math.Max(0, (int)MathF.Ceiling(right) - ix), Math.Max(0, (int)MathF.Ceiling(bottom) - iy));
    }

    private static void SetScissor((int X, int Y, int Width, int Height) area)
    {
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
    }

    private static unsafe void PushNodeMatrix(Node node, Camera camera)
    {
        var m = ScreenTransform.NodeToScreen(node, camera);
        // Column-major, as rlMultMatrixf reads it.
        var columns = stackalloc float[16]
        {
            m.M11, m.M12, 0, 0,
            m.M21, m.M22, 0, 0,
            0, 0, 1, 0,
            m.M31, m.M32, 0, 1,
        };
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(columns);
    }

    // ---- images ---------------------------------------------------------------------------

    private void DrawImage(Image image, float groupAlpha)
    {
        var (x, y, w, h) = ScreenTransform.RectYDown(image.Node);
        var dest = new Rectangle(x, y, w, h);
        foreach (var (offset, color) in EffectCopies(image, groupAlpha))
            DrawImageOnce(image, Shift(dest, offset), color);
        DrawImageOnce(image, dest, Tint(image.Color, groupAlpha));
    }

    private void DrawImageOnce(Image image, Rectangle dest, RlColor tint)
    {
        if (tint.A == 0) return;
        if (image.Sprite == null)
        {
            if (image.Type == ImageType.Filled) dest = FilledPart(dest, image, out _);
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }
        if (TextureOf(image.Sprite) is not { } texture) return;

        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        if (image.PreserveAspect) dest = FitAspect(dest, texture.Width, texture.Height);

        switch (image.Type)
        {
            case ImageType.Sliced when !image.Sprite.Border.IsNone:
                var border = image.Sprite.Border;
                var patch = new NPatchInfo
                {
                    Source = source,
                    Left = (int)border.Left,
                    Top = (int)border.Top,
                    Right = (int)border.Right,
                    Bottom = (int)border.Bottom,
                    Layout = NPatchLayout.NinePatch,
                };
                Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0, tint);
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                DrawRadial(texture, dest, image, tint);
                break;
            case ImageType.Filled:
                var part = FilledPart(dest, image, out var share);
                Raylib.DrawTexturePro(texture, Crop(source, share), part, Vector2.Zero, 0, tint);
                break;
            default:
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
                break;
        }
    }

    /// <summary>The part of <paramref name="dest"/> a horizontal or vertical fill covers, and that share in 0..1 of each side (y down).</summary>
    private static Rectangle FilledPart(Rectangle dest, Image image, out Rectangle share)
    {
        var f = image.FillAmount;
        share = (image.FillMethod, image.FillOrigin) switch
        {
            (FillMethod.Vertical, 1) => new Rectangle(0, 0, 1, f),      // from the top
            (FillMethod.Vertical, _) => new Rectangle(0, 1 - f, 1, f),  // from the bottom
            (_, 1) => new Rectangle(1 - f, 0, f, 1),                    // from the right
            _ => new Rectangle(0, 0, f, 1),                             // from the left
        };
        return new Rectangle(dest.X + share.X * dest.Width, dest.Y + share.Y * dest.Height, share.Width * dest.Width, share.Height * dest.Height);
    }

    private static Rectangle Crop(Rectangle source, Rectangle share) =>
        new(source.X + share.X * source.Width, source.Y + share.Y * source.Height, share.Width * source.Width, share.Height * source.Height);

    /// <summary>A pie sweep from the fill origin, built as a fan of textured triangles around the centre.</summary>
    private static void DrawRadial(Texture2D texture, Rectangle dest, Image image, RlColor tint)
    {
        if (image.FillAmount <= 0) return;
        // Origin 0 bottom, 1 right, 2 top, 3 left; angles in y-down space, clockwise positive.
        var start = (image.FillOrigin % 4) switch
        {
            1 => 0f,
            2 => -MathF.PI / 2,
            3 => MathF.PI,
            _ => MathF.PI / 2,
        };
        var sweep = image.FillAmount * MathF.Tau * (image.FillClockwise ? 1 : -1);
        const int steps = 64;
        var count = Math.Max(1, (int)MathF.Ceiling(steps * image.FillAmount));

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < count; i++)
        {
            var a0 = start + sweep * i / count;
            var a1 = start + sweep * (i + 1) / count;
            // Quads with a repeated centre make the triangle fan raylib batches best.
            RadialVertex(dest, 0, 0, center: true);
            if (image.FillClockwise)
            {
                RadialVertex(dest, MathF.Cos(a1), MathF.Sin(a1), center: false);
                RadialVertex(dest, MathF.Cos(a0), MathF.Sin(a0), center: false);
            }
            else
            {
                RadialVertex(dest, MathF.Cos(a0), MathF.Sin(a0), center: false);
                RadialVertex(dest, MathF.Cos(a1), MathF.Sin(a1), center: false);
            }
            RadialVertex(dest, 0, 0, center: true);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void RadialVertex(Rectangle dest, float cos, float sin, bool center)
    {
        float u = 0.5f, v = 0.5f;
        if (!center)
        {
            // Push the ray out to the rectangle's edge so the sweep covers the corners too.
            var reach = 0.5f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
            u = 0.5f + cos * reach;
            v = 0.5f + sin * reach;
        }
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(dest.X + u * dest.Width, dest.Y + v * dest.Height);
    }

    private static Rectangle FitAspect(Rectangle dest, int width, int height)
    {
        if (width <= 0 || height <= 0 || dest.Width <= 0 || dest.Height <= 0) return dest;
        var scale = MathF.Min(dest.Width / width, dest.Height / height);
        var w = width * scale;
        var h = height * scale;
        return new Rectangle(dest.X + (dest.Width - w) / 2, dest.Y + (dest.Height - h) / 2, w, h);
    }

    private Texture2D? TextureOf(Sprite sprite)
    {
        if (sprite.TextureHandle is Texture2D loaded) return loaded;
        if (sprite.TextureHandle == MissingTexture || string.IsNullOrEmpty(sprite.FilePath)) return null;

        var texture = File.Exists(sprite.FilePath) ? Raylib.LoadTexture(sprite.FilePath) : default;
        if (texture.Id == 0)
        {
            _logError($"[Renderer] The picture of {sprite} cannot be loaded from {sprite.FilePath}");
            sprite.TextureHandle = MissingTexture;
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        sprite.TextureHandle = texture;
        _textured.Add(sprite);
        return texture;
    }

    // ---- labels ---------------------------------------------------------------------------

    private void DrawLabel(Label label, float groupAlpha)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        var (x, y, w, h) = ScreenTransform.RectYDown(label.Node);
        var size = label.FontSize;
        var glyphs = TextLayout.Layout(label.Text, size, size * label.LineSpacing * NaturalLineHeight,
            label.Alignment, w, h, _fonts.MetricsAt(size));
        var origin = new Vector2(x, y);

        foreach (var (offset, color) in EffectCopies(label, groupAlpha))
            DrawGlyphs(glyphs, origin + offset, size, color);
        DrawGlyphs(glyphs, origin, size, Tint(label.Color, groupAlpha));
    }

    private void DrawGlyphs(List<PlacedGlyph> glyphs, Vector2 origin, float size, RlColor tint)
    {
        if (tint.A == 0) return;
        foreach (var glyph in glyphs)
            _fonts.DrawGlyph(glyph with { X = glyph.X + origin.X, Y = glyph.Y + origin.Y }, size, tint);
    }

    // ---- shadows and outlines -------------------------------------------------------------

    /// <summary>The shifted copies a graphic's Shadow and Outline draw behind it, in node space with y down.</summary>
    private static IEnumerable<(Vector2 Offset, RlColor Color)> EffectCopies(Graphic graphic, float groupAlpha)
    {
        foreach (var component in graphic.Node.Components)
        {
            if (component is not BaseEffect { IsActiveAndEnabled: true } effect) continue;
            var color = effect.EffectColor;
            if (effect.UseGraphicAlpha) color = color.WithAlpha(color.A * graphic.Color.A);
            var tint = Tint(color, groupAlpha);
            var d = new Vector2(effect.EffectDistance.X, -effect.EffectDistance.Y);
            if (effect is Outline)
            {
                yield return (new Vector2(d.X, d.Y), tint);
                yield return (new Vector2(d.X, -d.Y), tint);
                yield return (new Vector2(-d.X, d.Y), tint);
                yield return (new Vector2(-d.X, -d.Y), tint);
            }
            else
            {
                yield return (d, tint);
            }
        }
    }

    private static Rectangle Shift(Rectangle r, Vector2 by) => new(r.X + by.X, r.Y + by.Y, r.Width, r.Height);

    private static RlColor Tint(EngineColor color, float alpha) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
