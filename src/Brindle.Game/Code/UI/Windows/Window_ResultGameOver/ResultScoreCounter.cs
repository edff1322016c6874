using Brindle.Game.UI.Components;

namespace Brindle.Game.UI.Windows;

/// <summary>The score of a result window rolling up from 0 in two seconds, ticking every fourth step.</summary>
public static class ResultScoreCounter
{
    public const float Duration = 2f;

    /// <summary>Runs the counter with <paramref name="root"/> as its target, so killing the root's tweens stops it.</summary>
    public static Brindle.Engine.Tweens.Tween Run(Brindle.Engine.Scene.Node root, int target, Action<int> show) =>
        ScoreCounter.Count(root, 0, target, Duration, show, ease: null)!;
}
