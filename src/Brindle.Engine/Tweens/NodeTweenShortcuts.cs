using System.Numerics;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Tweens;

/// <summary>
/// Tweens of a node's transform. The node is each tween's target, so <see cref="DoKill"/> (and the
/// node's destruction) stops them all.
/// </summary>
public static class NodeTweenShortcuts
{
    public static Tweener<Vector3> DoScale(this Node node, Vector3 endValue, float duration) =>
        Tween.To(() => node.LocalScale, v => node.LocalScale = v, endValue, duration).SetTarget(node);

    public static Tweener<Vector3> DoScale(this Node node, float endValue, float duration) =>
        node.DoScale(new Vector3(endValue, endValue, endValue), duration);

    /// <summary>Moves the pivot in world space.</summary>
    public static Tweener<Vector3> DoMove(this Node node, Vector3 endValue, float duration) =>
        Tween.To(() => node.Position, v => node.Position = v, endValue, duration).SetTarget(node);

    /// <summary>Moves the pivot in the parent's space.</summary>
    public static Tweener<Vector3> DoLocalMove(this Node node, Vector3 endValue, float duration) =>
        Tween.To(() => node.LocalPosition, v => node.LocalPosition = v, endValue, duration).SetTarget(node);

    public static Tweener<float> DoLocalMoveX(this Node node, float endValue, float duration) =>
        Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, endValue, duration).SetTarget(node);

    public static Tweener<float> DoLocalMoveY(this Node node, float endValue, float duration) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, endValue, duration).SetTarget(node);

    public static Tweener<Vector2> DoAnchorPos(this Node node, Vector2 endValue, float duration) =>
        Tween.To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, endValue, duration).SetTarget(node);

    public static Tweener<float> DoAnchorPosX(this Node node, float endValue, float duration) =>
        Tween.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, endValue, duration).SetTarget(node);

    public static Tweener<float> DoAnchorPosY(this Node node, float endValue, float duration) =>
        Tween.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, endValue, duration).SetTarget(node);

    public static Tweener<Vector2> DoSizeDelta(this Node node, Vector2 endValue, float duration) =>
        Tween.To(() => node.SizeDelta, v => node.SizeDelta = v, endValue, duration).SetTarget(node);

    /// <summary>Turns the node about z to <paramref name="endAngle"/> degrees (counter-clockwise positive).</summary>
    public static Tweener<float> DoRotate(this Node node, float endAngle, float duration, RotateMode mode = RotateMode.Fast) =>
        Tween.ToAngle(() => node.LocalRotation, a => node.LocalRotation = a, endAngle, duration, mode).SetTarget(node);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> in every direction of the x/y plane.</summary>
    public static Tweener DoShakePosition(this Node node, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        node.DoShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut, seed);

    public static Tweener DoShakePosition(this Node node, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Tween.Shake(() => node.LocalPosition, v => node.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut, seed)
            .SetTarget(node);

    /// <summary>Kicks the scale by <paramref name="punch"/>; it swings back and ends at the scale it had.</summary>
    public static Tweener DoPunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => node.LocalScale, v => node.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>Kicks the local position by <paramref name="punch"/>; it swings back and ends where it was.</summary>
    public static Tweener DoPunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => node.LocalPosition, v => node.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>Moves the node in world space from where it is through <paramref name="points"/>.</summary>
    public static Tweener DoPath(this Node node, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        Tween.Path(() => node.Position, v => node.Position = v, points, duration, type).SetTarget(node);

    /// <summary>Moves the node in its parent's space from where it is through <paramref name="points"/>.</summary>
    public static Tweener DoLocalPath(this Node node, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        Tween.Path(() => node.LocalPosition, v => node.LocalPosition = v, points, duration, type).SetTarget(node);

    /// <summary>Kills the tweens on the node (not those on its components); returns how many.</summary>
    public static int DoKill(this Node node, bool complete = false) =>
        node.Engine?.Tweens.KillTarget(node, complete) ?? 0;
}
