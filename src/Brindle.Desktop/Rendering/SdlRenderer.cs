using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Rendering;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using SDL;
using static SDL.SDL3;
using EngineColor = Brindle.Engine.Color;
using Image = Brindle.Engine.Components.Image;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// Draws the scene through the window's renderer in the engine's draw order, as textured, tinted
/// triangles gathered into as few calls as the textures and clip rectangles allow. Each graphic is
/// laid out in its node's own space and carried to the window by its node's matrix (see
/// <see cref="ScreenTransform"/>); the canvas sits in the middle of the window with bars beside it
/// when the window is wider than the canvas.
/// </summary>
internal sealed unsafe class SdlRenderer
{
    /// <summary>The deep indigo behind everything, seen wherever nothing is drawn.</summary>
    public static readonly SDL_FColor Backdrop = Rgb(0x1B, 0x14, 0x40);

    public static readonly SDL_FColor Bars = Rgb(0, 0, 0);

    public static SDL_FColor Rgb(byte r, byte g, byte b) => new() { r = r / 255f, g = g / 255f, b = b / 255f, a = 1f };

    public static readonly SDL_FColor White = new() { r = 1, g = 1, b = 1, a = 1 };

    // Unity-style line spacing 1 is the font's natural line height, a little over its size.
    private const float NaturalLineHeight = 1.2f;

    // Stored in a sprite whose file could not be loaded, so it is tried once, not every frame.
    private static readonly object MissingTexture = new();

    private readonly FontSet _fonts = new();
    private readonly DrawOrder _drawOrder = new();
    private readonly List<Sprite> _textured = new();
    private readonly TextCache _texts;
    private readonly GeometryBatch _batch;
    private readonly RetainedCanvas _canvas;
    private Action<string> _logError = _ => { };

    public SdlRenderer(SDL_Renderer* renderer)
    {
        _batch = new GeometryBatch(renderer);
        _canvas = new RetainedCanvas(renderer);
        _texts = new TextCache(_fonts, NaturalLineHeight);
        _fonts.PageDropped = page =>
        {
            if (page.Texture is GpuTexture texture) texture.Destroy();
            page.Texture = null;
            // A new texture may take the old one's place under the same handle.
            _canvas.Invalidate();
        };
    }

    /// <summary>The picture kept between frames, of which each frame paints only what changed.</summary>
    public RetainedCanvas Canvas => _canvas;

    public SDL_Renderer* Renderer => _batch.Renderer;

    /// <summary>How many times over the last frame painted the window, all its quads together.</summary>
    public float Coverage { get; private set; }

    /// <summary>Calls to the renderer in the last frame.</summary>
    public int Calls { get; private set; }

    public FontSet Fonts => _fonts;

    /// <summary>Loads the fonts and hands the labels their measurer. Needs the window to be open.</summary>
    public void Load(string resourceFolder, EngineRuntime engine)
    {
        _logError = engine.Log.Error;
        _canvas.Log = engine.Log.Info;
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
            if (sprite.TextureHandle is LoadedTexture loaded) loaded.Texture.Destroy();
            sprite.TextureHandle = null;
        }
        _textured.Clear();
        _fonts.Unload();
        _canvas.Invalidate();
        _canvas.Dispose();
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
        _batch.ResetFigures();
        _batch.Transform = Matrix3x2.Identity;
        // The frame is recorded, compared with the last and only its changes painted (on the bars' colour).
        _batch.Recording = _canvas.Begin();
        _batch.SetClip(null);
        if (cover == null) _batch.Quad(null, default, new RectF(vx, vy, vw, vh), Backdrop);
        else if (viewport.X > 0 || viewport.Right < camera.ScreenWidth) DrawSideBars(cover, camera, viewport);

        // The renderer draws triangles of either turn, so a mirrored node is still seen.
        var scissor = viewport;
        SetClip(scissor);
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
                scissor = needed;
                SetClip(scissor);
                changes++;
            }

            _batch.Transform = matrix;
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, rect, item.Alpha);
                    break;
                case Label label:
                    DrawLabel(label, rect, item.Alpha);
                    break;
            }
            drawn++;
        }
        _batch.Flush();
        _batch.Transform = Matrix3x2.Identity;
        _batch.SetClip(null);
        _batch.Recording = null;
        _canvas.Present(camera.ScreenWidth, camera.ScreenHeight);
        Calls = _batch.Calls;
        Coverage = _batch.Area / MathF.Max(1f, camera.ScreenWidth * (float)camera.ScreenHeight);
        ClipChanges = changes;
        Drawn = drawn;
    }

    private void SetClip(PixelArea area) =>
        _batch.SetClip(new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height });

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
            // Against the canvas's own edges: at most sizes they fall between pixels, and the whole-pixel
            // rectangle around them reaches up to a pixel further than any picture laid out on the canvas.
            var (vx, vy, vw, vh) = camera.Viewport;
            if (MathF.Min(p.X, q.X) > vx + 0.5f || MathF.Min(p.Y, q.Y) > vy + 0.5f) continue;
            if (MathF.Max(p.X, q.X) < vx + vw - 0.5f || MathF.Max(p.Y, q.Y) < vy + vh - 0.5f) continue;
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
            var (edge, _, span, _) = camera.Viewport;
            _batch.Quad(null, default, new RectF(0, 0, edge, camera.ScreenHeight), plain);
            _batch.Quad(null, default, new RectF(edge + span, 0, camera.ScreenWidth - edge - span, camera.ScreenHeight), plain);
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
            var source = new RectF((from - left) / scale, -top / scale, (to - from) / scale, screenH / scale);
            _batch.Quad(texture, source, new RectF(from, 0, to - from, screenH), tint);
        }
        // To the canvas's own edges, which may fall inside a pixel, so no pixel column is left unpainted.
        var (vx, _, vw, _) = camera.Viewport;
        Strip(0, vx);
        Strip(vx + vw, screenW);
    }

    private static readonly EngineColor BarShade = new(0.8f, 0.8f, 0.8f, 1f);

    // ---- images ---------------------------------------------------------------------------

    private void DrawImage(Image image, (float X, float Y, float Width, float Height) rect, float groupAlpha)
    {
        var (x, y, w, h) = rect;
        var dest = new RectF(x, y, w, h);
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

    private void DrawImageOnce(Image image, RectF dest, SDL_FColor tint)
    {
        if (Invisible(tint)) return;
        if (image.Sprite == null)
        {
            if (image.Type == ImageType.Filled) dest = FilledPart(dest, image, out _);
            _batch.Quad(null, default, dest, tint);
            return;
        }
        if (TextureOf(image.Sprite) is not { } texture) return;

        var source = new RectF(0, 0, texture.Width, texture.Height);
        if (image.PreserveAspect) dest = FitAspect(dest, texture.Width, texture.Height);

        switch (image.Type)
        {
            case ImageType.Sliced when !image.Sprite.Border.IsNone:
                var border = image.Sprite.Border;
                DrawNinePatch(texture, dest, border.Left, border.Top, border.Right, border.Bottom, tint);
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                DrawRadial(texture, dest, image, tint);
                break;
            case ImageType.Filled:
                var part = FilledPart(dest, image, out var share);
                _batch.Quad(texture, Crop(source, share), part, tint);
                break;
            default:
                _batch.Quad(texture, source, dest, tint);
                break;
        }
    }

    /// <summary>
    /// A sliced picture: the corners keep their size, the edges stretch one way and the middle both.
    /// A box smaller than its corners shrinks them in proportion.
    /// </summary>
    private void DrawNinePatch(GpuTexture texture, RectF dest, float left, float top, float right, float bottom, SDL_FColor tint)
    {
        float tw = texture.Width, th = texture.Height;
        left = (int)left;
        top = (int)top;
        right = (int)right;
        bottom = (int)bottom;
        float dl = left, dr = right, dt = top, db = bottom;
        if (dest.Width < dl + dr && dl + dr > 0)
        {
            var k = dest.Width / (dl + dr);
            dl *= k;
            dr *= k;
        }
        if (dest.Height < dt + db && dt + db > 0)
        {
            var k = dest.Height / (dt + db);
            dt *= k;
            db *= k;
        }
        Span<float> sx = [0, left, tw - right, tw];
        Span<float> sy = [0, top, th - bottom, th];
        Span<float> dx = [dest.X, dest.X + dl, dest.X + dest.Width - dr, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + dt, dest.Y + dest.Height - db, dest.Y + dest.Height];
        for (var row = 0; row < 3; row++)
        {
            if (dy[row + 1] <= dy[row] || sy[row + 1] <= sy[row]) continue;
            for (var column = 0; column < 3; column++)
            {
                if (dx[column + 1] <= dx[column] || sx[column + 1] <= sx[column]) continue;
                _batch.Quad(texture,
                    new RectF(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]),
                    new RectF(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]), tint);
            }
        }
    }

    /// <summary>The part of <paramref name="dest"/> a horizontal or vertical fill covers, and that share in 0..1 of each side (y down).</summary>
    private static RectF FilledPart(RectF dest, Image image, out RectF share)
    {
        var f = image.FillAmount;
        share = (image.FillMethod, image.FillOrigin) switch
        {
            (FillMethod.Vertical, 1) => new RectF(0, 0, 1, f),      // from the top
            (FillMethod.Vertical, _) => new RectF(0, 1 - f, 1, f),  // from the bottom
            (_, 1) => new RectF(1 - f, 0, f, 1),                    // from the right
            _ => new RectF(0, 0, f, 1),                             // from the left
        };
        return new RectF(dest.X + share.X * dest.Width, dest.Y + share.Y * dest.Height, share.Width * dest.Width, share.Height * dest.Height);
    }

    private static RectF Crop(RectF source, RectF share) =>
        new(source.X + share.X * source.Width, source.Y + share.Y * source.Height, share.Width * source.Width, share.Height * source.Height);

    /// <summary>A pie sweep from the fill origin, built as a fan of textured triangles around the centre.</summary>
    private void DrawRadial(GpuTexture texture, RectF dest, Image image, SDL_FColor tint)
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
        var centre = new Vector2(0.5f, 0.5f);
        var centreAt = new Vector2(dest.X + dest.Width / 2, dest.Y + dest.Height / 2);
        for (var i = 0; i < count; i++)
        {
            var a0 = RadialUv(start + sweep * i / count);
            var a1 = RadialUv(start + sweep * (i + 1) / count);
            _batch.Triangle(texture, centreAt, centre, At(dest, a0), a0, At(dest, a1), a1, tint);
        }
    }

    // Where a ray from the centre meets the rectangle's edge, so the sweep covers the corners too.
    private static Vector2 RadialUv(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var reach = 0.5f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(0.5f + cos * reach, 0.5f + sin * reach);
    }

    private static Vector2 At(RectF dest, Vector2 uv) => new(dest.X + uv.X * dest.Width, dest.Y + uv.Y * dest.Height);

    private static RectF FitAspect(RectF dest, int width, int height)
    {
        if (width <= 0 || height <= 0 || dest.Width <= 0 || dest.Height <= 0) return dest;
        var scale = MathF.Min(dest.Width / width, dest.Height / height);
        var w = width * scale;
        var h = height * scale;
        return new RectF(dest.X + (dest.Width - w) / 2, dest.Y + (dest.Height - h) / 2, w, h);
    }

    /// <summary>A sprite's texture, and whether every one of its pixels is opaque.</summary>
    private sealed class LoadedTexture(GpuTexture texture, bool opaque)
    {
        public GpuTexture Texture { get; } = texture;
        public bool Opaque { get; } = opaque;
    }

    private GpuTexture? TextureOf(Sprite sprite) => LoadedOf(sprite)?.Texture;

    private GpuTexture? OpaqueTextureOf(Sprite sprite) => LoadedOf(sprite) is { Opaque: true } loaded ? loaded.Texture : null;

    private LoadedTexture? LoadedOf(Sprite sprite)
    {
        if (sprite.TextureHandle is LoadedTexture loaded) return loaded;
        if (sprite.TextureHandle == MissingTexture || string.IsNullOrEmpty(sprite.FilePath)) return null;

        var opaque = false;
        var texture = File.Exists(sprite.FilePath) ? LoadPicture(_batch.Renderer, sprite.FilePath, out opaque) : null;
        if (texture == null)
        {
            _logError($"[Renderer] The picture of {sprite} cannot be loaded from {sprite.FilePath}: {SDL_GetError()}");
            sprite.TextureHandle = MissingTexture;
            return null;
        }
        loaded = new LoadedTexture(texture, opaque);
        sprite.TextureHandle = loaded;
        _textured.Add(sprite);
        return loaded;
    }

    /// <summary>A PNG file as a smoothed, alpha-blended texture; null when it cannot be read.</summary>
    public static GpuTexture? LoadPicture(SDL_Renderer* renderer, string path, out bool opaque)
    {
        opaque = false;
        var loaded = SDL_LoadPNG(path);
        if (loaded == null) return null;
        // One known layout (R, G, B, A bytes), so that the alpha can be read.
        var surface = SDL_ConvertSurface(loaded, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(loaded);
        if (surface == null) return null;
        try
        {
            opaque = IsOpaque(surface);
            var texture = SDL_CreateTextureFromSurface(renderer, surface);
            if (texture == null) return null;
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            return new GpuTexture(texture, surface->w, surface->h, opaque, opaque ? null : AlphaOf(surface));
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    private static byte[] AlphaOf(SDL_Surface* surface)
    {
        var alpha = new byte[surface->w * surface->h];
        var bytes = (byte*)surface->pixels;
        for (var y = 0; y < surface->h; y++)
        {
            var row = bytes + y * surface->pitch;
            for (var x = 0; x < surface->w; x++) alpha[y * surface->w + x] = row[x * 4 + 3];
        }
        return alpha;
    }

    private static bool IsOpaque(SDL_Surface* surface)
    {
        var bytes = (byte*)surface->pixels;
        for (var y = 0; y < surface->h; y++)
        {
            var row = bytes + y * surface->pitch;
            for (var x = 0; x < surface->w; x++)
                if (row[x * 4 + 3] != 255) return false;
        }
        return true;
    }

    /// <summary>The texture of a glyph atlas page, brought up to date with the page's pixels.</summary>
    private GpuTexture? PageTexture(int index)
    {
        var pages = _fonts.Pages;
        if (index < 0 || index >= pages.Count) return null;
        var page = pages[index];
        var texture = page.Texture as GpuTexture;
        if (texture == null)
        {
            var handle = SDL_CreateTexture(_batch.Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, page.Width, page.Height);
            if (handle == null)
            {
                _logError("[Renderer] A glyph atlas texture cannot be made: " + SDL_GetError());
                return null;
            }
            SDL_SetTextureBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            texture = new GpuTexture(handle, page.Width, page.Height);
            page.Texture = texture;
            page.Changed = true;
        }
        if (page.Changed)
        {
            page.Changed = false;
            // The same letters' triangles now read other pixels of the page: nothing kept holds.
            if (_batch.Recording != null) _batch.Recording.TexturesChanged = true;
            fixed (byte* pixels = page.Pixels) SDL_UpdateTexture(texture.Handle, null, (IntPtr)pixels, page.Width * 4);
        }
        return texture;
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

    private void DrawQuads(LaidOutText text, Vector2 origin, SDL_FColor tint)
    {
        if (Invisible(tint)) return;
        var quads = text.Quads;
        for (var i = 0; i < quads.Count; i++)
        {
            var (source, dest, page) = quads[i];
            if (PageTexture(page) is not { } texture) continue;
            _batch.Quad(texture, source, new RectF(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height), tint);
        }
    }

    /// <summary>Draws a glyph run at the window's own scale (the plain scene's line of text).</summary>
    public void DrawLine(ReadOnlySpan<int> codepoints, float x, float y, float size, SDL_FColor tint)
    {
        _batch.Transform = Matrix3x2.Identity;
        var pen = x;
        foreach (var c in codepoints)
        {
            var picture = _fonts.Picture(c);
            if (picture.Page >= 0 && PageTexture(picture.Page) is { } texture)
            {
                _batch.Quad(texture, picture.Source,
                    new RectF(pen + picture.OffsetX * size, y + picture.OffsetY * size, picture.Width * size, picture.Height * size), tint);
            }
            pen += _fonts.Metrics(c).Advance * size;
        }
    }

    /// <summary>A line of text on a dark strip at the foot of the window, over everything.</summary>
    public void DrawNotice(string text, int screenWidth, int screenHeight)
    {
        Span<int> codepoints = stackalloc int[Math.Min(text.Length, 160)];
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (count == codepoints.Length) break;
            codepoints[count++] = rune.Value;
        }
        codepoints = codepoints[..count];
        var size = 20f;
        var width = 0f;
        foreach (var c in codepoints) width += _fonts.Metrics(c).Advance * size;
        // A long address is set smaller rather than cut.
        if (width > screenWidth - 24 && width > 0)
        {
            size *= (screenWidth - 24) / width;
            width = screenWidth - 24;
        }
        var strip = size * 2.2f;
        SDL_SetRenderClipRect(_batch.Renderer, null);
        _batch.Transform = Matrix3x2.Identity;
        _batch.Quad(null, default, new RectF(0, screenHeight - strip, screenWidth, strip), new SDL_FColor { r = 0, g = 0, b = 0, a = 0.8f });
        DrawLine(codepoints, (screenWidth - width) / 2, screenHeight - strip + (strip - size * NaturalLineHeight) / 2, size, White);
        _batch.Flush();
    }

    /// <summary>A picture over a rectangle of the window, for the plain scene.</summary>
    public void DrawPicture(GpuTexture texture, RectF dest)
    {
        _batch.Transform = Matrix3x2.Identity;
        _batch.Quad(texture, new RectF(0, 0, texture.Width, texture.Height), dest, White);
    }

    /// <summary>Hands what is gathered to the renderer (before reading pixels back or presenting).</summary>
    public void Flush() => _batch.Flush();

    // ---- shadows and outlines -------------------------------------------------------------

    /// <summary>The shift (node space, y down) and colour of the copy an effect draws behind its graphic.</summary>
    private static (Vector2 Shift, SDL_FColor Tint) EffectOf(BaseEffect effect, Graphic graphic, float groupAlpha)
    {
        var color = effect.EffectColor;
        if (effect.UseGraphicAlpha) color = color.WithAlpha(color.A * graphic.Color.A);
        return (new Vector2(effect.EffectDistance.X, -effect.EffectDistance.Y), Tint(color, groupAlpha));
    }

    private static RectF Shift(RectF r, Vector2 by) => new(r.X + by.X, r.Y + by.Y, r.Width, r.Height);

    // Colours go out in whole steps of 1/255, as the pictures' own pixels are.
    private static SDL_FColor Tint(EngineColor color, float alpha) => new()
    {
        r = ToStep(color.R),
        g = ToStep(color.G),
        b = ToStep(color.B),
        a = ToStep(color.A * alpha),
    };

    private static bool Invisible(SDL_FColor tint) => tint.a <= 0f;

    private static float ToStep(float channel) => MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f) / 255f;
}
