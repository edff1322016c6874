namespace Brindle.Engine.Tweens;

/// <summary>One thing placed on a sequence's timeline: a tween or a callback at a time.</summary>
internal sealed class SequenceEntry(float start, Tween? tween, Action? callback)
{
    public float Start { get; set; } = start;
    public Tween? Tween { get; } = tween;
    public Action? Callback { get; } = callback;
    public float End => Start + (Tween?.NestedSpan ?? 0f);
}
