using System.Numerics;

namespace Brindle.Engine.Tweens;

/// <summary>
/// Moves a point along a path that starts where the target is when the tween starts and passes
/// through the given points, at an even speed along the path's length.
/// </summary>
internal sealed class PathTweener : Tweener
{
    // Samples per curve segment for measuring a Catmull-Rom path's length.
    private const int CurveSamples = 12;

    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly float[] _lengths; // cumulative length at each point (linear) or sample (curve)

    internal PathTweener(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration, PathType type)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _type = type;
        _points = new Vector3[points.Count + 1];
        for (var i = 0; i < points.Count; i++) _points[i + 1] = points[i];
        var segments = _points.Length - 1;
        _lengths = new float[type == PathType.Linear ? segments + 1 : segments * CurveSamples + 1];
    }

    public IReadOnlyList<Vector3> Points => _points;

    private protected override void Capture()
    {
        _points[0] = _getter();
        var previous = _points[0];
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = _type == PathType.Linear ? _points[i] : CurvePoint((i - 1) / CurveSamples, (float)((i - 1) % CurveSamples + 1) / CurveSamples);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    private protected override void Apply(float easedTime, int loop)
    {
        if (_points.Length == 1) { _setter(_points[0]); return; }
        var total = _lengths[^1];
        if (easedTime >= 1f || total <= 0f) { _setter(easedTime >= 1f ? _points[^1] : _points[0]); return; }
        if (easedTime <= 0f) { _setter(_points[0]); return; }

        var distance = easedTime * total;
        var index = Array.BinarySearch(_lengths, distance);
        if (index < 0) index = ~index;
        index = Math.Clamp(index, 1, _lengths.Length - 1);
        var span = _lengths[index] - _lengths[index - 1];
        var f = span > 0f ? (distance - _lengths[index - 1]) / span : 1f;

        if (_type == PathType.Linear)
        {
            _setter(Vector3.Lerp(_points[index - 1], _points[index], f));
            return;
        }
        var segment = (index - 1) / CurveSamples;
        var u = ((index - 1) % CurveSamples + f) / CurveSamples;
        _setter(CurvePoint(segment, u));
    }

    /// <summary>The Catmull-Rom point at <paramref name="u"/> of the segment from point <paramref name="segment"/> to the next; the ends repeat their point.</summary>
    private Vector3 CurvePoint(int segment, float u)
    {
        var last = _points.Length - 1;
        var p0 = _points[Math.Max(segment - 1, 0)];
        var p1 = _points[segment];
        var p2 = _points[Math.Min(segment + 1, last)];
        var p3 = _points[Math.Min(segment + 2, last)];
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
