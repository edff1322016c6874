using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.UI.Components;

/// <summary>
/// The two short shows of a notice, written once: a banner that fades in, holds and fades out, and
/// a badge that pops up, holds and shrinks away.
/// </summary>
public static class NoticeTweens
{
    public const float FadeSeconds = 0.5f;
    public const float HoldSeconds = 1f;

    public const float PopSeconds = 0.2f;
    public const float PopHoldSeconds = 0.8f;

    /// <summary>
    /// From invisible, <paramref name="group"/> fades in (0.5 s, OutSine), holds for a second and fades
    /// out (0.5 s, InSine); then <paramref name="then"/> runs. The sequence belongs to
    /// <paramref name="owner"/> (the group when null), so killing the owner's tweens stops it.
    /// </summary>
    public static Sequence FadeInHoldOut(CanvasGroup group, Action? then, object? owner = null)
    {
        group.Alpha = 0f;
        var sequence = Tween.Sequence()
            .Append(group.DoFade(1f, FadeSeconds).SetEase(Ease.OutSine))
            .AppendInterval(HoldSeconds)
            .Append(group.DoFade(0f, FadeSeconds).SetEase(Ease.InSine));
        if (then != null) sequence.AppendCallback(() => then());
        sequence.SetTarget(owner ?? group);
        return sequence;
    }

    /// <summary>
    /// From nothing, <paramref name="node"/> pops to <paramref name="scale"/> (0.2 s, OutBack), holds
    /// 0.8 s and shrinks away in 0.2 s, on real time; then <paramref name="onDone"/> runs.
    /// </summary>
    public static Sequence PopHoldShrink(Node node, float scale, Action? onDone)
    {
        node.DoKill();
        node.LocalScale = new Vector3(0f, 0f, 1f);
        return Tween.Sequence()
            .Append(node.DoScale(scale, PopSeconds).SetEase(Ease.OutBack))
            .AppendInterval(PopHoldSeconds)
            .Append(node.DoScale(0f, PopSeconds))
            .AppendCallback(() => onDone?.Invoke())
            .SetUpdate(true);
    }
}
