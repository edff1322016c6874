using Brindle.Audio;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.GameUI;

/// <summary>The score of a result window rolling up from 0, ticking every fourth step.</summary>
public static class ResultScoreCounter
{
    public const float Duration = 2f;

    /// <summary>Steps between two ticks of the counter's sound.</summary>
    public const int StepsPerTick = 4;

    /// <summary>Runs the counter with <paramref name="root"/> as its target, so killing the root's tweens stops it.</summary>
    public static Tween Run(Node root, int target, Action<int> show)
    {
        var steps = 0;
        return Tween.Int(0, target, Duration, value =>
            {
                if (steps > StepsPerTick - 1)
                {
                    AudioManager.PlaySound(AudioClipPath.Game_Number);
                    steps = 0;
                }
                steps++;
                show(value);
            })
            .SetTarget(root);
    }
}
