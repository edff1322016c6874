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
    private readonly TextCache _texts;
    private Action<string> _logError = _ => { };

    public RaylibRenderer() => _texts = new TextCache(_fonts, NaturalLineHeight);

    public FontSet Fonts => _fonts;

    /// <summary>Loads the fonts and hands the labels their measurer. Needs the window to be open.</summary>
    public void Load(string resourceFolder, EngineRuntime engine)
    {
        _logError = engine.Log.Error;
        _fontFolder = Path.Combine(resourceFolder, "Fonts");
        _fontLanguage = engine.TextLanguage;
        _fonts.Load(_fontFolder, _fontLanguage, _logError);
        Label.Measurer = _fonts;
    }

    private string? _fontFolder;
    private string? _fontLanguage;

    // The player chose another language in the settings: the fonts follow at once.
    private void FollowTextLanguage(EngineRuntime engine)
    {
        if (_fontFolder == null || engine.TextLanguage == _fontLanguage) return;
        _fontLanguage = engine.TextLanguage;
        _fonts.Load(_fontFolder, _fontLanguage, _logError);
    }

    public void Unload()
    {
        if (ReferenceEquals(Label.Measurer, _fonts)) Label.Measurer = null;
        foreach (var sprite in _textured)
        {
            if (sprite.TextureHandle is LoadedTexture loaded) Raylib.UnloadTexture(loaded.Texture);
            sprite.TextureHandle = null;
        }
        _textured.Clear();
        _fonts.Unload();
    }

    /// <summary>Scissor changes in the last frame, for tests and the stats.</summary>
    public int ClipChanges { get; private set; }

    /// <summary>Graphics left out of the last frame because an opaque full-canvas picture above hid them.</summary>
    public int HiddenSkipped { get; private set; }

    private Image? _lastCover;

    /// <summary>The node of the picture that covered the whole canvas in the last frame, or null.</summary>
    public string? CoverName => _lastCover?.Node?.PathFrom(null);

    /// <summary>Graphics drawn in the last frame.</summary>
    public int Drawn { get; private set; }

    public void Draw(EngineRuntime engine)
    {
        FollowTextLanguage(engine);
        var camera = engine.Camera;
        var (vx, vy, vw, vh) = camera.Viewport;
        var viewport = PixelRect(vx, vy, vx + vw, vy + vh);
        var items = _drawOrder.Build(engine.Stage.Root);
        var worldToScreen = ScreenTransform.WorldToScreen(camera);

        // Whatever lies under the topmost opaque picture that covers the whole canvas cannot be seen.
        var first = TopmostCover(items, camera, worldToScreen, viewport, out var cover);
        HiddenSkipped = first;
        _lastCover = cover;
        Raylib.ClearBackground(Bars);
        if (cover == null) Raylib.DrawRectangleRec(new Rectangle(vx, vy, vw, vh), Backdrop);
        else if (viewport.X > 0 || viewport.Right < camera.ScreenWidth) DrawSideBars(cover, camera, viewport);

        // A mirrored node turns its triangles round; they must still be seen.
        Rlgl.DisableBackfaceCulling();
        var scissor = viewport;
        Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        var changes = 0;
        Node? clip = null;
        var clipRect = viewport;
        var drawn = 0;
        for (var i = first; i < items.Count; i++)
        {
            var item = items[i];
            var matrix = ScreenTransform.NodeToScreen(item.World, worldToScreen);
            var rect = ScreenTransform.RectYDown(item.Node.Pivot, item.Size);
            if (item.Graphic is Label text && _texts.Prepare(text, item.Size) == null) continue;

            // Clip only where the mask really cuts this graphic; a graphic wholly inside needs the
            // canvas scissor alone, and a scissor already in force that holds it is kept, so one
            // clipped list costs one change, not one per item.
            if (item.Clip != clip)
            {
                clip = item.Clip;
                clipRect = clip == null ? viewport : Intersect(viewport, ScissorFor(clip, camera));
            }
            var bounds = Bounds(item.Graphic, rect, matrix);
            var needed = clip != null && !Contains(clipRect, bounds) ? clipRect : viewport;
            if (needed != scissor && !(needed == viewport && Contains(scissor, bounds)))
            {
                Raylib.EndScissorMode();
                scissor = needed;
                Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
                changes++;
            }

            PushMatrix(matrix);
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, rect, item.Alpha);
                    break;
                case Label label:
                    DrawLabel(label, rect, item.Alpha);
                    break;
            }
            Rlgl.PopMatrix();
            drawn++;
        }
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        ClipChanges = changes;
        Drawn = drawn;
    }

    /// <summary>The pixels a graphic may touch: the canvas, narrowed to its masking node's rectangle when it has one.</summary>
    public static (int X, int Y, int Width, int Height) ScissorFor(Node? clip, Camera camera)
    {
        var (vx, vy, vw, vh) = camera.Viewport;
        var area = Intersect(PixelRect(vx, vy, vx + vw, vy + vh),
            clip == null ? PixelRect(vx, vy, vx + vw, vy + vh) : ScreenBounds(clip, ScreenTransform.NodeToScreen(clip, camera), 0));
        return (area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>A whole-pixel rectangle of the window.</summary>
    private readonly record struct PixelArea(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;
        public int Bottom => Y + Height;
        public static implicit operator PixelArea((int X, int Y, int Width, int Height) t) => new(t.X, t.Y, t.Width, t.Height);
    }

    private static PixelArea PixelRect(float left, float top, float right, float bottom)
    {
        var ix = (int)MathF.Floor(left);
        var iy = (int)MathF.Floor(top);
        return new PixelArea(ix, iy, Math.Max(0, (int)MathF.Ceiling(right) - ix), Math.Max(0, (int)MathF.Ceiling(bottom) - iy));
    }

    private static PixelArea Intersect(PixelArea a, PixelArea b)
    {
        var left = Math.Max(a.X, b.X);
        var top = Math.Max(a.Y, b.Y);
        var right = Math.Min(a.Right, b.Right);
        var bottom = Math.Min(a.Bottom, b.Bottom);
        return new PixelArea(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static bool Contains(PixelArea outer, PixelArea inner) =>
        inner.Width == 0 || inner.Height == 0 ||
        (inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom);

    /// <summary>The window pixels a node's rectangle, grown by <paramref name="margin"/> node units on each side, can touch.</summary>
    private static PixelArea ScreenBounds(Node node, Matrix3x2 m, float margin) =>
        ScreenBounds(ScreenTransform.RectYDown(node), m, margin);

    private static PixelArea ScreenBounds((float X, float Y, float Width, float Height) rect, Matrix3x2 m, float margin)
    {
        var (x, y, w, h) = rect;
        x -= margin;
        y -= margin;
        w += 2 * margin;
        h += 2 * margin;
        var a = Vector2.Transform(new Vector2(x, y), m);
        var b = Vector2.Transform(new Vector2(x + w, y), m);
        var c = Vector2.Transform(new Vector2(x, y + h), m);
        var d = Vector2.Transform(new Vector2(x + w, y + h), m);
        return PixelRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>Where a graphic, its shadows and outlines and (for a label) text running past its box can draw.</summary>
    private static PixelArea Bounds(Graphic graphic, (float X, float Y, float Width, float Height) rect, Matrix3x2 m)
    {
        var margin = EffectReach(graphic);
        if (graphic is Label { HostState: LaidOutText text })
        {
            var (x, y, w, h) = rect;
            var left = MathF.Min(x, text.Left);
            var top = MathF.Min(y, text.Top);
            var right = MathF.Max(x + w, text.Right);
            var bottom = MathF.Max(y + h, text.Bottom);
            return ScreenBounds((left, top, right - left, bottom - top), m, margin + 1);
        }
        return ScreenBounds(rect, m, margin + 1);
    }

    private static float EffectReach(Graphic graphic)
    {
        var reach = 0f;
        var components = graphic.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BaseEffect { IsActiveAndEnabled: true } effect)
                reach = MathF.Max(reach, MathF.Max(MathF.Abs(effect.EffectDistance.X), MathF.Abs(effect.EffectDistance.Y)));
        }
        return reach;
    }

    /// <summary>
    /// The index of the topmost graphic that paints every pixel of the canvas with opaque colour,
    /// or 0 when none does; <paramref name="cover"/> is that image.
    /// </summary>
    private int TopmostCover(IReadOnlyList<DrawItem> items, Camera camera, Matrix3x2 worldToScreen, PixelArea viewport, out Image? cover)
    {
        cover = null;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Graphic is not Image image || item.Alpha < 1f || image.Color.A < 1f) continue;
            if (image.Type is not (ImageType.Simple or ImageType.Sliced) || image.PreserveAspect) continue;
            if (item.Clip != null && !Contains(ScissorFor(item.Clip, camera), viewport)) continue;
            if (image.Sprite != null && OpaqueTextureOf(image.Sprite) == null) continue;
            var m = ScreenTransform.NodeToScreen(item.World, worldToScreen);
            // Upright only: a turned rectangle leaves corners uncovered.
            if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f) continue;
            var (x, y, w, h) = ScreenTransform.RectYDown(item.Node.Pivot, item.Size);
            var p = Vector2.Transform(new Vector2(x, y), m);
            var q = Vector2.Transform(new Vector2(x + w, y + h), m);
            if (MathF.Min(p.X, q.X) > viewport.X + 0.5f || MathF.Min(p.Y, q.Y) > viewport.Y + 0.5f) continue;
            if (MathF.Max(p.X, q.X) < viewport.Right - 0.5f || MathF.Max(p.Y, q.Y) < viewport.Bottom - 0.5f) continue;
            cover = image;
            return i;
        }
        return 0;
    }

    /// <summary>
    /// The bars beside a canvas narrower than the window show the picture that covers the canvas,
    /// as if it went on to the window's edges (scaled to fill the window's height), a little darker.
    /// </summary>
    private void DrawSideBars(Image cover, Camera camera, PixelArea viewport)
    {
        if (cover.Sprite == null)
        {
            var plain = Tint(cover.Color.Multiply(BarShade), 1f);
            Raylib.DrawRectangle(0, 0, viewport.X, camera.ScreenHeight, plain);
            Raylib.DrawRectangle(viewport.Right, 0, camera.ScreenWidth - viewport.Right, camera.ScreenHeight, plain);
            return;
        }
        if (OpaqueTextureOf(cover.Sprite) is not { } texture) return;
        var screenW = (float)camera.ScreenWidth;
        var screenH = (float)camera.ScreenHeight;
        // The picture filling the whole window, keeping its aspect, centred.
        var scale = MathF.Max(screenW / texture.Width, screenH / texture.Height);
        var width = texture.Width * scale;
        var left = (screenW - width) / 2f;
        var top = (screenH - texture.Height * scale) / 2f;
        var tint = Tint(cover.Color.Multiply(BarShade), 1f);
        void Strip(float from, float to)
        {
            if (to <= from) return;
            var source = new Rectangle((from - left) / scale, -top / scale, (to - from) / scale, screenH / scale);
            Raylib.DrawTexturePro(texture, source, new Rectangle(from, 0, to - from, screenH), Vector2.Zero, 0, tint);
        }
        Strip(0, viewport.X);
        Strip(viewport.Right, screenW);
    }

    private static readonly EngineColor BarShade = new(0.8f, 0.8f, 0.8f, 1f);

    private static void PushMatrix(Matrix3x2 m) => PushMatrixColumns(m);

    private static unsafe void PushMatrixColumns(Matrix3x2 m)
    {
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

    private void DrawImage(Image image, (float X, float Y, float Width, float Height) rect, float groupAlpha)
    {
        var (x, y, w, h) = rect;
        var dest = new Rectangle(x, y, w, h);
        var components = image.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not BaseEffect { IsActiveAndEnabled: true } effect) continue;
            var (d, tint) = EffectOf(effect, image, groupAlpha);
            if (effect is Outline)
            {
                DrawImageOnce(image, Shift(dest, new Vector2(d.X, d.Y)), tint);
                DrawImageOnce(image, Shift(dest, new Vector2(d.X, -d.Y)), tint);
                DrawImageOnce(image, Shift(dest, new Vector2(-d.X, d.Y)), tint);
                DrawImageOnce(image, Shift(dest, new Vector2(-d.X, -d.Y)), tint);
            }
            else
            {
                DrawImageOnce(image, Shift(dest, d), tint);
            }
        }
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

    /// <summary>A sprite's texture, and whether every one of its pixels is opaque.</summary>
    private sealed class LoadedTexture(Texture2D texture, bool opaque)
    {
        public Texture2D Texture { get; } = texture;
        public bool Opaque { get; } = opaque;
    }

    private Texture2D? TextureOf(Sprite sprite) => LoadedOf(sprite)?.Texture;

    private Texture2D? OpaqueTextureOf(Sprite sprite) => LoadedOf(sprite) is { Opaque: true } loaded ? loaded.Texture : null;

    private LoadedTexture? LoadedOf(Sprite sprite)
    {
        if (sprite.TextureHandle is LoadedTexture loaded) return loaded;
        if (sprite.TextureHandle == MissingTexture || string.IsNullOrEmpty(sprite.FilePath)) return null;

        var picture = File.Exists(sprite.FilePath) ? Raylib.LoadImage(sprite.FilePath) : default;
        var texture = picture.Width > 0 ? Raylib.LoadTextureFromImage(picture) : default;
        var opaque = texture.Id != 0 && IsOpaque(picture);
        if (picture.Width > 0) Raylib.UnloadImage(picture);
        if (texture.Id == 0)
        {
            _logError($"[Renderer] The picture of {sprite} cannot be loaded from {sprite.FilePath}");
            sprite.TextureHandle = MissingTexture;
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        loaded = new LoadedTexture(texture, opaque);
        sprite.TextureHandle = loaded;
        _textured.Add(sprite);
        return loaded;
    }

    private static unsafe bool IsOpaque(Raylib_cs.Image picture)
    {
        switch (picture.Format)
        {
            case PixelFormat.UncompressedR8G8B8:
            case PixelFormat.UncompressedGrayscale:
            case PixelFormat.UncompressedR5G6B5:
                return true;
            case PixelFormat.UncompressedR8G8B8A8:
                var bytes = (byte*)picture.Data;
                var count = picture.Width * picture.Height;
                for (var i = 0; i < count; i++)
                    if (bytes[i * 4 + 3] != 255) return false;
                return true;
            default:
                return false;
        }
    }

    // ---- labels ---------------------------------------------------------------------------

    private void DrawLabel(Label label, (float X, float Y, float Width, float Height) rect, float groupAlpha)
    {
        if (label.HostState is not LaidOutText text) return;
        var (x, y, _, _) = rect;
        var origin = new Vector2(x, y);
        var components = label.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not BaseEffect { IsActiveAndEnabled: true } effect) continue;
            var (d, tint) = EffectOf(effect, label, groupAlpha);
            if (effect is Outline)
            {
                DrawQuads(text, origin + new Vector2(d.X, d.Y), tint);
                DrawQuads(text, origin + new Vector2(d.X, -d.Y), tint);
                DrawQuads(text, origin + new Vector2(-d.X, d.Y), tint);
                DrawQuads(text, origin + new Vector2(-d.X, -d.Y), tint);
            }
            else
            {
                DrawQuads(text, origin + d, tint);
            }
        }
        DrawQuads(text, origin, Tint(label.Color, groupAlpha));
    }

    private void DrawQuads(LaidOutText text, Vector2 origin, RlColor tint)
    {
        if (tint.A == 0) return;
        var quads = text.Quads;
        for (var i = 0; i < quads.Count; i++)
        {
            var (source, dest, font) = quads[i];
            Raylib.DrawTexturePro(_fonts[font].Texture, source,
                new Rectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height), Vector2.Zero, 0, tint);
        }
    }

    // ---- shadows and outlines -------------------------------------------------------------

    /// <summary>The shift (node space, y down) and colour of the copy an effect draws behind its graphic.</summary>
    private static (Vector2 Shift, RlColor Tint) EffectOf(BaseEffect effect, Graphic graphic, float groupAlpha)
    {
        var color = effect.EffectColor;
        if (effect.UseGraphicAlpha) color = color.WithAlpha(color.A * graphic.Color.A);
        return (new Vector2(effect.EffectDistance.X, -effect.EffectDistance.Y), Tint(color, groupAlpha));
    }

    private static Rectangle Shift(Rectangle r, Vector2 by) => new(r.X + by.X, r.Y + by.Y, r.Width, r.Height);

    private static RlColor Tint(EngineColor color, float alpha) => new(
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
