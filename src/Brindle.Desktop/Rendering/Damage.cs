namespace Brindle.Desktop.Rendering;

/// <summary>
/// The parts of the window a frame must paint again, as a few rectangles: two changes far apart
/// stay two small rectangles instead of one that spans the window between them.
/// </summary>
internal sealed class Damage
{
    /// <summary>More rectangles than this cost more in repeated drawing than they save in pixels.</summary>
    public const int MaxRects = 8;

    // Changes this close together are painted as one rectangle.
    private const float Reach = 8f;

    private readonly List<Box> _rects = new();
    private Box _screen;

    public IReadOnlyList<Box> Rects => _rects;

    public bool Whole { get; private set; }

    public float Area
    {
        get
        {
            var area = 0f;
            foreach (var r in _rects) area += r.Area;
            return area;
        }
    }

    public void Reset(float screenWidth, float screenHeight)
    {
        _rects.Clear();
        _screen = new Box(0, 0, screenWidth, screenHeight);
        Whole = false;
    }

    /// <summary>The whole window is to be painted.</summary>
    public void All()
    {
        _rects.Clear();
        _rects.Add(_screen);
        Whole = true;
    }

    public void Add(Box box)
    {
        if (Whole) return;
        box = box.Intersect(_screen);
        if (box.IsEmpty) return;
        // Swallow every rectangle this one comes near, growing it, until none is left near it.
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = _rects.Count - 1; i >= 0; i--)
            {
                if (!Near(_rects[i], box)) continue;
                box = box.Union(_rects[i]);
                _rects.RemoveAt(i);
                merged = true;
            }
        }
        _rects.Add(box);
        if (_rects.Count > MaxRects) MergeClosestPair();
        // Most of the window changed: one pass over all of it is cheaper than several over parts.
        if (Area > 0.6f * _screen.Area) All();
    }

    // Close enough to paint as one, and their union hardly bigger than the two: the four edges of a
    // glowing frame stay four strips, not the frame's whole inside.
    private static bool Near(Box a, Box b) =>
        a.Left - Reach < b.Right && b.Left - Reach < a.Right && a.Top - Reach < b.Bottom && b.Top - Reach < a.Bottom &&
        a.Union(b).Area <= 1.25f * (a.Area + b.Area) + Reach * Reach * 4;

    // The pair whose union adds the fewest points over their own areas.
    private void MergeClosestPair()
    {
        var best = (I: 0, J: 1);
        var bestGrowth = float.MaxValue;
        for (var i = 0; i < _rects.Count; i++)
        for (var j = i + 1; j < _rects.Count; j++)
        {
            var growth = _rects[i].Union(_rects[j]).Area - _rects[i].Area - _rects[j].Area;
            if (growth >= bestGrowth) continue;
            bestGrowth = growth;
            best = (i, j);
        }
        var union = _rects[best.I].Union(_rects[best.J]);
        _rects.RemoveAt(best.J);
        _rects.RemoveAt(best.I);
        // The union may now come near others; adding it again merges those too.
        Add(union);
    }
}
