using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.Effect;

/// <summary>Quadratic and cubic curves, and a mover that follows a quadratic curve in local space.</summary>
public static class BezierAnim
{
    public const int _pointCount = 10;

    /// <summary>(1 − t)² P0 + 2t(1 − t) C + t² P2.</summary>
    public static Vector3 BezierMath2(Vector3 p0, Vector3 control, Vector3 p2, float t)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * t * u * control + t * t * p2;
    }

    /// <summary>The cubic curve through two control points, by nested linear interpolation.</summary>
    public static Vector3 BezierMath3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var a = Vector3.Lerp(p0, p1, t);
        var b = Vector3.Lerp(p1, p2, t);
        var c = Vector3.Lerp(p2, p3, t);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }

    /// <summary>
    /// <paramref name="count"/> points of the curve at t = 1/count … 1; the start itself is left out
    /// because the mover is already standing on it.
    /// </summary>
    public static Vector3[] Bezier2Path(Vector3 start, Vector3 control, Vector3 end, int count = _pointCount)
    {
        count = Math.Max(1, count);
        var points = new Vector3[count];
        for (var i = 0; i < count; i++) points[i] = BezierMath2(start, control, end, (i + 1) / (float)count);
        return points;
    }

    /// <summary>Puts <paramref name="node"/> on <paramref name="start"/> and moves it along the curve in local space.</summary>
    public static Tweener DoBezierAnim(Node node, Vector3 start, Vector3 end, Vector3 control, float time, Ease ease,
        Action? callback, int pointCount = _pointCount)
    {
        node.LocalPosition = start;
        var tween = node.DoLocalPath(Bezier2Path(start, control, end, pointCount), time, PathType.Linear).SetEase(ease);
        if (callback != null) tween.OnComplete(callback);
        return tween;
    }
}
