using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// Keeps the last frame's picture in a texture of the window's size and paints again only the
/// parts of it that changed. Most frames of this game change little (a few drifting squares on the
/// menu, the piece under the finger, a counter), yet painting the whole scene costs the window
/// several times over; here a frame costs one copy of the kept picture to the window plus the
/// changed rectangles, each drawn with every run that reaches into it, in order, from the bars'
/// colour up — so their pixels are exactly those a whole repaint would give.
/// </summary>
internal sealed unsafe class RetainedCanvas : IDisposable
{
    // Rectangles are grown by this many points so that a pixel only partly inside a changed
    // triangle (smoothing, a fractional pixel density) is always painted again whole.
    private const int Margin = 2;

    private readonly SDL_Renderer* _renderer;
    private readonly Damage _damage = new();
    private FrameRecord _current = new();
    private FrameRecord _previous = new();
    private SDL_Texture* _canvas;
    private int _pixelWidth;
    private int _pixelHeight;
    private bool _repaintAll = true;
    private bool _behind;
    private bool _unavailable;

    public RetainedCanvas(SDL_Renderer* renderer)
    {
        _renderer = renderer;
    }

    /// <summary>Written to once when the renderer cannot keep a picture and frames are painted whole.</summary>
    public Action<string> Log { get; set; } = _ => { };

    /// <summary>The share of the window painted again in the last frame (1: all of it).</summary>
    public float Repainted { get; private set; } = 1f;

    /// <summary>Test switch: every frame is also painted whole and the two pictures compared.</summary>
    public bool Verify { get; set; }

    /// <summary>Frames whose kept-and-patched picture differed from a whole repaint (with <see cref="Verify"/>).</summary>
    public int Mismatches { get; private set; }

    /// <summary>Frames compared (with <see cref="Verify"/>).</summary>
    public int Verified { get; private set; }

    /// <summary>The record the next frame is drawn into.</summary>
    public FrameRecord Begin()
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        return _current;
    }

    /// <summary>Nothing of the kept picture may be trusted (a texture let go, the renderer's targets lost): the next frame is painted whole. A new window size makes a new picture by itself.</summary>
    public void Invalidate() => _repaintAll = true;

    /// <summary>Paints the changed parts of the kept picture and copies it to the window.</summary>
    public void Present(float screenWidth, float screenHeight)
    {
        var frame = _current;
        if (!EnsureCanvas())
        {
            // No picture can be kept here: the frame goes to the window whole, as it was recorded.
            PaintOnWindow(frame);
            Repainted = 1f;
            return;
        }

        _damage.Reset(screenWidth, screenHeight);
        if (_repaintAll || frame.TexturesChanged) _damage.All();
        else FindChanges(frame, _previous, _damage);
        _repaintAll = false;
        Repainted = _damage.Area / MathF.Max(1f, screenWidth * screenHeight);

        if (_damage.Whole && !Verify)
        {
            // All of it changed: straight onto the window, which saves the copy; the kept picture is
            // then behind, so the next frame paints it whole.
            PaintOnWindow(frame);
            _behind = true;
            return;
        }
        if (_behind)
        {
            // The kept picture missed the frames painted straight onto the window: it catches up whole.
            _damage.All();
            Repainted = 1f;
            _behind = false;
        }
        Paint(frame, _damage);
        CopyToWindow(screenWidth, screenHeight);
        if (Verify) Check(frame, screenWidth, screenHeight);
    }

    public void Dispose()
    {
        if (_canvas != null) SDL_DestroyTexture(_canvas);
        _canvas = null;
    }

    // How far ahead the matching looks for a triangle that went on elsewhere in the frame.
    private const int LookAhead = 64;

    /// <summary>
    /// Adds to <paramref name="damage"/> every place where <paramref name="frame"/> draws otherwise
    /// than <paramref name="before"/>. Both frames are read as one list of triangles in drawing
    /// order; triangles that go on unchanged and in the same order leave their pixels as they were,
    /// so only those that came, went or changed mark their places, as they are now and as they were.
    /// </summary>
    internal static void FindChanges(FrameRecord frame, FrameRecord before, Damage damage)
    {
        var now = frame.TriangleKeys.Length;
        var then = before.TriangleKeys.Length;
        var i = 0; // in before
        var j = 0; // in frame
        while (i < then && j < now && !damage.Whole)
        {
            if (FrameRecord.SameTriangle(before, i, frame, j))
            {
                i++;
                j++;
                continue;
            }
            // The nearer of the two: this old triangle further on in the new frame (triangles came
            // before it), or this new triangle further on in the old one (triangles went).
            var came = Find(before, i, frame, j + 1, now);
            var went = Find(frame, j, before, i + 1, then);
            if (came < 0 && went < 0)
            {
                damage.Add(before.TriangleBounds(i++));
                damage.Add(frame.TriangleBounds(j++));
            }
            else if (went < 0 || (came >= 0 && came - j <= went - i))
            {
                while (j < came) damage.Add(frame.TriangleBounds(j++));
            }
            else
            {
                while (i < went) damage.Add(before.TriangleBounds(i++));
            }
        }
        while (i < then && !damage.Whole) damage.Add(before.TriangleBounds(i++));
        while (j < now && !damage.Whole) damage.Add(frame.TriangleBounds(j++));
    }

    // Where triangle `which` of `of` comes again in `among` from `from` on, within the look-ahead; -1 if not.
    private static int Find(FrameRecord of, int which, FrameRecord among, int from, int count)
    {
        var last = Math.Min(count, from + LookAhead);
        for (var k = from; k < last; k++)
            if (FrameRecord.SameTriangle(of, which, among, k)) return k;
        return -1;
    }

    private bool EnsureCanvas()
    {
        if (_unavailable) return false;
        int width, height;
        SDL_SetRenderTarget(_renderer, null);
        if (!SDL_GetCurrentRenderOutputSize(_renderer, &width, &height) || width <= 0 || height <= 0) return false;
        if (_canvas != null && width == _pixelWidth && height == _pixelHeight) return true;

        if (_canvas != null) SDL_DestroyTexture(_canvas);
        _canvas = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (_canvas == null)
        {
            _unavailable = true;
            Log("[Renderer] No picture can be kept between frames here (" + SDL_GetError() + "); every frame is painted whole");
            return false;
        }
        // Copied to the window pixel for pixel, without blending.
        SDL_SetTextureBlendMode(_canvas, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_canvas, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        _pixelWidth = width;
        _pixelHeight = height;
        _repaintAll = true;
        return true;
    }

    private void Paint(FrameRecord frame, Damage damage)
    {
        if (damage.Rects.Count == 0) return;
        float scaleX, scaleY;
        SDL_GetRenderScale(_renderer, &scaleX, &scaleY);
        SDL_SetRenderTarget(_renderer, _canvas);
        // Each target keeps its own scale: the kept picture is drawn in points like the window.
        SDL_SetRenderScale(_renderer, scaleX, scaleY);
        var bars = SdlRenderer.Bars;
        foreach (var rect in damage.Rects)
        {
            var area = damage.Whole ? rect.Outer(0) : rect.Outer(Margin);
            SDL_SetRenderClipRect(_renderer, &area);
            SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColorFloat(_renderer, bars.r, bars.g, bars.b, 1f);
            var fill = new SDL_FRect { x = area.x, y = area.y, w = area.w, h = area.h };
            SDL_RenderFillRect(_renderer, &fill);
            Submit(frame, area);
        }
        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderTarget(_renderer, null);
    }

    private void PaintOnWindow(FrameRecord frame)
    {
        var bars = SdlRenderer.Bars;
        SDL_SetRenderDrawColorFloat(_renderer, bars.r, bars.g, bars.b, 1f);
        SDL_RenderClear(_renderer);
        Submit(frame, null);
        SDL_SetRenderClipRect(_renderer, null);
    }

    private void CopyToWindow(float screenWidth, float screenHeight)
    {
        SDL_SetRenderClipRect(_renderer, null);
        var whole = new SDL_FRect { x = 0, y = 0, w = screenWidth, h = screenHeight };
        float scaleX, scaleY;
        SDL_GetRenderScale(_renderer, &scaleX, &scaleY);
        if (scaleX > 0 && scaleY > 0) whole = new SDL_FRect { x = 0, y = 0, w = _pixelWidth / scaleX, h = _pixelHeight / scaleY };
        SDL_RenderTexture(_renderer, _canvas, null, &whole);
    }

    /// <summary>Draws the runs that reach into <paramref name="area"/> (all of them when null), each under its clip cut to the area.</summary>
    private void Submit(FrameRecord frame, SDL_Rect? area)
    {
        var areaBox = area is { } a ? Box.Of(a) : (Box?)null;
        SDL_Rect? lastClip = new SDL_Rect { x = int.MinValue };
        foreach (var run in frame.Runs)
        {
            SDL_Rect? clip = run.Clipped ? run.Clip : null;
            if (areaBox is { } box)
            {
                if (!run.Bounds.Overlaps(box)) continue;
                clip = clip is { } c ? Cut(c, area!.Value) : area;
                if (clip is { w: <= 0 } or { h: <= 0 }) continue;
            }
            if (!SameRect(clip, lastClip))
            {
                if (clip is { } set) SDL_SetRenderClipRect(_renderer, &set);
                else SDL_SetRenderClipRect(_renderer, null);
                lastClip = clip;
            }
            if (run.Source is { } texture && texture.Blend != run.Blend && texture.Handle != null)
            {
                SDL_SetTextureBlendMode(texture.Handle, run.Blend);
                texture.Blend = run.Blend;
            }
            fixed (SDL_Vertex* vertices = frame.VerticesOf(run))
            fixed (int* indices = frame.IndicesOf(run))
                SDL_RenderGeometry(_renderer, run.Texture, vertices, run.VertexCount, indices, run.IndexCount);
        }
    }

    private static SDL_Rect Cut(SDL_Rect a, SDL_Rect b)
    {
        var left = Math.Max(a.x, b.x);
        var top = Math.Max(a.y, b.y);
        var right = Math.Min(a.x + a.w, b.x + b.w);
        var bottom = Math.Min(a.y + a.h, b.y + b.h);
        return new SDL_Rect { x = left, y = top, w = Math.Max(0, right - left), h = Math.Max(0, bottom - top) };
    }

    private static bool SameRect(SDL_Rect? a, SDL_Rect? b) =>
        a.HasValue == b.HasValue && (!a.HasValue || (a.Value.x == b!.Value.x && a.Value.y == b.Value.y && a.Value.w == b.Value.w && a.Value.h == b.Value.h));

    // The patched picture against the same frame painted whole; the whole one is what stays.
    private void Check(FrameRecord frame, float screenWidth, float screenHeight)
    {
        var patched = ReadWindow();
        _damage.Reset(screenWidth, screenHeight);
        _damage.All();
        Paint(frame, _damage);
        CopyToWindow(screenWidth, screenHeight);
        var whole = ReadWindow();
        Verified++;
        if (patched == null || whole == null || !patched.AsSpan().SequenceEqual(whole)) Mismatches++;
    }

    private byte[]? ReadWindow()
    {
        var surface = SDL_RenderReadPixels(_renderer, null);
        if (surface == null) return null;
        try
        {
            var size = surface->pitch * surface->h;
            var copy = new byte[size];
            new ReadOnlySpan<byte>((void*)surface->pixels, size).CopyTo(copy);
            return copy;
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
