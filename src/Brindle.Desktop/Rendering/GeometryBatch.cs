using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// A texture of the renderer with its size in pixels. A picture with every pixel opaque is drawn
/// without blending when its tint is opaque too (the same pixels, without reading the window's
/// back); a picture with see-through parts keeps its alpha so that parts that are wholly clear
/// can be left out instead of blended to no effect.
/// </summary>
internal sealed unsafe class GpuTexture(SDL_Texture* texture, int width, int height, bool opaque = false, byte[]? alpha = null)
{
    // Answers for the source rectangles asked about; a picture is drawn from a handful of them.
    private readonly Dictionary<(int, int, int, int), bool> _clear = new();

    public SDL_Texture* Handle { get; private set; } = texture;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Every pixel has full alpha.</summary>
    public bool Opaque { get; } = opaque;

    /// <summary>The blend mode the texture was last set to draw with.</summary>
    public SDL_BlendMode Blend { get; set; } = SDL_BlendMode.SDL_BLENDMODE_BLEND;

    /// <summary>
    /// True when drawing <paramref name="source"/> cannot change a pixel: every texel it samples has
    /// zero alpha, including the one beyond each edge that smoothing reads. False when unknown.
    /// </summary>
    public bool IsClear(RectF source)
    {
        if (alpha == null) return false;
        var x0 = Math.Max(0, (int)MathF.Floor(source.X) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(source.Y) - 1);
        var x1 = Math.Min(Width, (int)MathF.Ceiling(source.X + source.Width) + 1);
        var y1 = Math.Min(Height, (int)MathF.Ceiling(source.Y + source.Height) + 1);
        if (x1 <= x0 || y1 <= y0) return false;
        var key = (x0, y0, x1, y1);
        if (_clear.TryGetValue(key, out var clear)) return clear;
        clear = true;
        for (var y = y0; y < y1 && clear; y++)
        {
            var row = alpha.AsSpan(y * Width + x0, x1 - x0);
            clear = !row.ContainsAnyExcept((byte)0);
        }
        // A fill that grows asks about a new rectangle every frame: the answers are kept for a while only.
        if (_clear.Count >= 64) _clear.Clear();
        _clear[key] = clear;
        return clear;
    }

    public void Destroy()
    {
        if (Handle != null) SDL_DestroyTexture(Handle);
        Handle = null;
    }
}

/// <summary>
/// Gathers textured, tinted triangles and hands them to the renderer in as few calls as it can:
/// one call for every run of triangles on the same texture under the same clip rectangle.
/// Positions go through <see cref="Transform"/> (node space to window points) as they are added.
/// </summary>
internal sealed unsafe class GeometryBatch(SDL_Renderer* renderer)
{
    private SDL_Vertex[] _vertices = new SDL_Vertex[4096];
    private int[] _indices = new int[6144];
    private int _vertexCount;
    private int _indexCount;
    private SDL_Texture* _texture;
    private GpuTexture? _textureOf;
    private SDL_BlendMode _blend = SDL_BlendMode.SDL_BLENDMODE_BLEND;

    /// <summary>Where the next shapes' node-space points land in the window.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Calls made to the renderer so far (for the figures of a frame).</summary>
    public int Calls { get; private set; }

    public SDL_Renderer* Renderer => renderer;

    /// <summary>A rectangle of <paramref name="texture"/> (null: plain colour) drawn over <paramref name="dest"/>.</summary>
    public void Quad(GpuTexture? texture, RectF source, RectF dest, SDL_FColor tint)
    {
        if (texture != null && texture.IsClear(source)) return;
        Begin(texture, 4, 6, BlendFor(texture, tint));
        var a = Vector2.Transform(new Vector2(dest.X, dest.Y), Transform);
        var b = Vector2.Transform(new Vector2(dest.X + dest.Width, dest.Y + dest.Height), Transform);
        Area += MathF.Abs((b.X - a.X) * (b.Y - a.Y));
        float u0 = 0, v0 = 0, u1 = 0, v1 = 0;
        if (texture != null)
        {
            u0 = source.X / texture.Width;
            v0 = source.Y / texture.Height;
            u1 = (source.X + source.Width) / texture.Width;
            v1 = (source.Y + source.Height) / texture.Height;
        }
        var first = _vertexCount;
        Vertex(dest.X, dest.Y, u0, v0, tint);
        Vertex(dest.X + dest.Width, dest.Y, u1, v0, tint);
        Vertex(dest.X + dest.Width, dest.Y + dest.Height, u1, v1, tint);
        Vertex(dest.X, dest.Y + dest.Height, u0, v1, tint);
        Index(first, first + 1, first + 2);
        Index(first, first + 2, first + 3);
    }

    /// <summary>One triangle; texture coordinates in 0..1.</summary>
    public void Triangle(GpuTexture? texture, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, SDL_FColor tint)
    {
        Begin(texture, 3, 3, BlendFor(texture, tint));
        var first = _vertexCount;
        Vertex(a.X, a.Y, ua.X, ua.Y, tint);
        Vertex(b.X, b.Y, ub.X, ub.Y, tint);
        Vertex(c.X, c.Y, uc.X, uc.Y, tint);
        Index(first, first + 1, first + 2);
    }

    /// <summary>
    /// Where finished runs go: into this frame's record when set (the window's frames), else
    /// straight to the renderer.
    /// </summary>
    public FrameRecord? Recording { get; set; }

    /// <summary>The clip rectangle for what follows (null: none), in window points.</summary>
    public void SetClip(SDL_Rect? rect)
    {
        Flush();
        if (Recording != null)
        {
            Recording.Clip = rect;
            return;
        }
        if (rect is { } r) SDL_SetRenderClipRect(renderer, &r);
        else SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>Hands on what is gathered; needed before the clip rectangle or anything else of the renderer changes.</summary>
    public void Flush()
    {
        if (_indexCount == 0) return;
        if (Recording != null)
        {
            Recording.Add(_texture, _textureOf, _blend, _vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
            Calls++;
            _vertexCount = 0;
            _indexCount = 0;
            return;
        }
        if (_textureOf != null && _textureOf.Blend != _blend && _textureOf.Handle != null)
        {
            SDL_SetTextureBlendMode(_textureOf.Handle, _blend);
            _textureOf.Blend = _blend;
        }
        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(renderer, _texture, vertices, _vertexCount, indices, _indexCount);
        Calls++;
        _vertexCount = 0;
        _indexCount = 0;
    }

    public void ResetFigures()
    {
        Calls = 0;
        Area = 0;
    }

    /// <summary>Window points covered by the quads so far (for the figures of a frame).</summary>
    public float Area { get; private set; }

    private static SDL_BlendMode BlendFor(GpuTexture? texture, SDL_FColor tint) =>
        texture is { Opaque: true } && tint.a >= 1f ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND;

    private void Begin(GpuTexture? texture, int vertices, int indices, SDL_BlendMode blend)
    {
        var handle = texture == null ? null : texture.Handle;
        if (handle != _texture || (texture != null && blend != _blend))
        {
            Flush();
            _texture = handle;
            _textureOf = texture;
            _blend = blend;
        }
        if (_vertexCount + vertices > _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        if (_indexCount + indices > _indices.Length) Array.Resize(ref _indices, _indices.Length * 2);
    }

    private void Vertex(float x, float y, float u, float v, SDL_FColor tint)
    {
        var p = Vector2.Transform(new Vector2(x, y), Transform);
        ref var vertex = ref _vertices[_vertexCount++];
        vertex.position.x = p.X;
        vertex.position.y = p.Y;
        vertex.tex_coord.x = u;
        vertex.tex_coord.y = v;
        vertex.color = tint;
    }

    private void Index(int a, int b, int c)
    {
        _indices[_indexCount++] = a;
        _indices[_indexCount++] = b;
        _indices[_indexCount++] = c;
    }
}
