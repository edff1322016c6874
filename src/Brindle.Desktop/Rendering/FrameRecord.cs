using SDL;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// One frame as the renderer would be told it: runs of triangles, each on one texture with one
/// blend mode under one clip rectangle, in drawing order. Kept so that the next frame can be
/// compared with it and only what changed is painted again (see <see cref="RetainedCanvas"/>).
/// Positions and clip rectangles are in window points.
/// </summary>
internal sealed unsafe class FrameRecord
{
    internal struct Run
    {
        public SDL_Texture* Texture;
        public GpuTexture? Source;
        public SDL_BlendMode Blend;
        public bool Clipped;
        public SDL_Rect Clip;
        public int FirstVertex;
        public int VertexCount;
        public int FirstIndex;
        public int IndexCount;
        public Box Bounds;
    }

    private SDL_Vertex[] _vertices = new SDL_Vertex[8192];
    private int[] _indices = new int[12288];
    private int _vertexCount;
    private int _indexCount;
    private ulong[] _keys = new ulong[4096];
    private int[] _runOf = new int[4096];
    private int[] _placeInRun = new int[4096];
    private int _triangles;

    public List<Run> Runs { get; } = new();

    /// <summary>The clip rectangle the next runs are drawn under; null: the whole window.</summary>
    public SDL_Rect? Clip { get; set; }

    /// <summary>
    /// Set when a texture's pixels changed this frame (a glyph page took new letters) or one was let
    /// go: the same triangles may then draw other pixels, so nothing of the last frame can be kept.
    /// </summary>
    public bool TexturesChanged { get; set; }

    /// <summary>Triangles in drawing order, each by a key of its run's setting and its three vertices.</summary>
    public ReadOnlySpan<ulong> TriangleKeys => _keys.AsSpan(0, _triangles);

    /// <summary>Whether triangle <paramref name="i"/> of one frame draws exactly as triangle <paramref name="j"/> of another.</summary>
    public static bool SameTriangle(FrameRecord a, int i, FrameRecord b, int j)
    {
        if (a._keys[i] != b._keys[j]) return false;
        var x = a.Runs[a._runOf[i]];
        var y = b.Runs[b._runOf[j]];
        return SameSetting(x, y) && SameTriangle(a, x, a._placeInRun[i], b, y, b._placeInRun[j]);
    }

    /// <summary>The window points triangle <paramref name="triangle"/> (counted over the frame) can touch.</summary>
    public Box TriangleBounds(int triangle) => TriangleBounds(Runs[_runOf[triangle]], _placeInRun[triangle]);

    public void Clear()
    {
        Runs.Clear();
        _vertexCount = 0;
        _indexCount = 0;
        _triangles = 0;
        Clip = null;
        TexturesChanged = false;
    }

    /// <summary>Keeps a run; its indices count from its own first vertex.</summary>
    public void Add(SDL_Texture* texture, GpuTexture? source, SDL_BlendMode blend, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (vertices.Length == 0 || indices.Length == 0) return;
        Grow(ref _vertices, _vertexCount + vertices.Length);
        Grow(ref _indices, _indexCount + indices.Length);
        vertices.CopyTo(_vertices.AsSpan(_vertexCount));
        indices.CopyTo(_indices.AsSpan(_indexCount));
        var bounds = Box.Empty;
        foreach (ref readonly var v in vertices) bounds = bounds.Include(v.position.x, v.position.y);
        var clip = Clip;
        Runs.Add(new Run
        {
            Texture = texture,
            Source = source,
            Blend = blend,
            Clipped = clip.HasValue,
            Clip = clip.GetValueOrDefault(),
            FirstVertex = _vertexCount,
            VertexCount = vertices.Length,
            FirstIndex = _indexCount,
            IndexCount = indices.Length,
            Bounds = clip is { } c ? bounds.Intersect(Box.Of(c)) : bounds,
        });
        _vertexCount += vertices.Length;
        _indexCount += indices.Length;

        var setting = Mix(Mix(Mix((ulong)(nint)texture, (ulong)blend), clip is { } k ? (ulong)(uint)k.x << 32 | (uint)k.y : 0x9E37),
            clip is { } l ? (ulong)(uint)l.w << 32 | (uint)l.h : 0x51ED);
        var triangles = indices.Length / 3;
        Grow(ref _keys, _triangles + triangles);
        Grow(ref _runOf, _triangles + triangles);
        Grow(ref _placeInRun, _triangles + triangles);
        var bytes = System.Runtime.InteropServices.MemoryMarshal.Cast<SDL_Vertex, ulong>(vertices);
        var perVertex = sizeof(SDL_Vertex) / sizeof(ulong);
        for (var t = 0; t < triangles; t++)
        {
            var key = setting;
            for (var corner = 0; corner < 3; corner++)
            {
                var words = bytes.Slice(indices[t * 3 + corner] * perVertex, perVertex);
                foreach (var word in words) key = Mix(key, word);
            }
            _keys[_triangles] = key;
            _runOf[_triangles] = Runs.Count - 1;
            _placeInRun[_triangles] = t;
            _triangles++;
        }
    }

    // A 64-bit mix of a running key with one more word (the multiply-rotate of common fast hashes).
    private static ulong Mix(ulong key, ulong word) =>
        System.Numerics.BitOperations.RotateLeft((key ^ word) * 0x9E3779B97F4A7C15UL, 31) * 0xBF58476D1CE4E5B9UL;

    public ReadOnlySpan<SDL_Vertex> VerticesOf(in Run run) => _vertices.AsSpan(run.FirstVertex, run.VertexCount);

    public ReadOnlySpan<int> IndicesOf(in Run run) => _indices.AsSpan(run.FirstIndex, run.IndexCount);

    /// <summary>Same texture, blend and clip: the triangles may still differ.</summary>
    public static bool SameSetting(in Run x, in Run y) =>
        x.Texture == y.Texture && x.Blend == y.Blend && x.Clipped == y.Clipped &&
        (!x.Clipped || (x.Clip.x == y.Clip.x && x.Clip.y == y.Clip.y && x.Clip.w == y.Clip.w && x.Clip.h == y.Clip.h));

    /// <summary>The window points a run's triangle <paramref name="triangle"/> can touch, inside its clip.</summary>
    public Box TriangleBounds(in Run run, int triangle)
    {
        var vertices = VerticesOf(run);
        var indices = IndicesOf(run);
        var box = Box.Empty;
        for (var k = 0; k < 3; k++)
        {
            ref readonly var v = ref vertices[indices[triangle * 3 + k]];
            box = box.Include(v.position.x, v.position.y);
        }
        return run.Clipped ? box.Intersect(Box.Of(run.Clip)) : box;
    }

    /// <summary>Whether triangle <paramref name="i"/> of one run and <paramref name="j"/> of another have the same three vertices.</summary>
    public static bool SameTriangle(FrameRecord a, in Run x, int i, FrameRecord b, in Run y, int j)
    {
        var va = a.VerticesOf(x);
        var ia = a.IndicesOf(x);
        var vb = b.VerticesOf(y);
        var ib = b.IndicesOf(y);
        for (var k = 0; k < 3; k++)
        {
            ref readonly var p = ref va[ia[i * 3 + k]];
            ref readonly var q = ref vb[ib[j * 3 + k]];
            if (p.position.x != q.position.x || p.position.y != q.position.y ||
                p.tex_coord.x != q.tex_coord.x || p.tex_coord.y != q.tex_coord.y ||
                p.color.r != q.color.r || p.color.g != q.color.g || p.color.b != q.color.b || p.color.a != q.color.a)
                return false;
        }
        return true;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed <= array.Length) return;
        var size = array.Length;
        while (size < needed) size *= 2;
        Array.Resize(ref array, size);
    }
}

/// <summary>An axis-aligned box of window points; empty when it holds nothing.</summary>
internal readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public float Area => IsEmpty ? 0 : (Right - Left) * (Bottom - Top);

    public static Box Of(SDL_Rect r) => new(r.x, r.y, r.x + r.w, r.y + r.h);

    public Box Include(float x, float y) => new(MathF.Min(Left, x), MathF.Min(Top, y), MathF.Max(Right, x), MathF.Max(Bottom, y));

    public Box Union(Box other) =>
        IsEmpty ? other : other.IsEmpty ? this
            : new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    public Box Intersect(Box other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));

    public bool Overlaps(Box other) => !Intersect(other).IsEmpty;

    /// <summary>The whole points around the box, grown by <paramref name="margin"/> on each side.</summary>
    public SDL_Rect Outer(int margin)
    {
        var left = (int)MathF.Floor(Left) - margin;
        var top = (int)MathF.Floor(Top) - margin;
        var right = (int)MathF.Ceiling(Right) + margin;
        var bottom = (int)MathF.Ceiling(Bottom) + margin;
        return new SDL_Rect { x = left, y = top, w = Math.Max(0, right - left), h = Math.Max(0, bottom - top) };
    }
}
