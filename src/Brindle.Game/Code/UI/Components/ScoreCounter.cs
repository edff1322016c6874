using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Audio;

namespace Brindle.Game.UI.Components;

/// <summary>
/// A score label counting from one value to another: the result screens count up from 0 with a
/// tick of <see cref="AudioClipPath.Game_Number"/> on the 5th, 9th, 13th … step, the game window rolls
/// its score silently.
/// </summary>
public static class ScoreCounter
{
    /// <summary>Steps between two ticks of the counter's sound.</summary>
    public const int StepsPerTick = 4;

    /// <summary>
    /// Counts from <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>, showing
    /// each step; <paramref name="done"/> runs at the end. With no time to count in, the end value shows
    /// at once and null comes back. A null <paramref name="ease"/> keeps the library's default curve.
    /// <paramref name="target"/> owns the tween, so killing its tweens stops it, and its engine plays the ticks.
    /// </summary>
    public static Tween? Count(Node? target, int from, int to, float seconds, Action<int> show, Action? done = null,
        bool ticks = true, Ease? ease = Ease.Linear, bool realTime = false)
    {
        if (seconds <= 0f)
        {
            show(to);
            done?.Invoke();
            return null;
        }
        var steps = 0;
        var tween = Tween.Int(from, to, seconds, value =>
            {
                if (ticks)
                {
                    if (steps >= StepsPerTick)
                    {
                        AudioManager.PlaySound(target?.Engine, AudioClipPath.Game_Number);
                        steps = 0;
                    }
                    steps++;
                }
                show(value);
            })
            .SetUpdate(realTime);
        // No ease named: the library's default curve, as the classic result screens count.
        if (ease is { } curve) tween.SetEase(curve);
        if (target != null) tween.SetTarget(target);
        if (done != null) tween.OnComplete(done);
        return tween;
    }
}
