namespace Brindle.Engine.Tweens;

/// <summary>
/// A tween of one value over a fixed duration. It reads its start from the target the moment it
/// starts (after its delay), so a tween queued behind another in a sequence begins where that one ended.
/// </summary>
public abstract class Tweener : Tween
{
    private readonly float _duration;

    private protected Tweener(float duration) : base(TweenSettings.DefaultEase)
    {
        _duration = Math.Max(0f, duration);
    }

    public override float Duration => _duration;

    /// <summary>The end value counts from the start value rather than being absolute.</summary>
    public bool IsRelative { get; internal set; }

    private protected sealed override void Render(float previousPosition, float position, bool atEnd, bool fire)
    {
        SplitPosition(position, atEnd, out var loop, out var cycleTime);
        Apply(EasedTime(loop, cycleTime), loop);
    }

    private protected sealed override void RenderStart() => Apply(0f, 0);

    /// <summary>Sets the value for the eased time of a loop.</summary>
    private protected abstract void Apply(float easedTime, int loop);
}
