using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

/// <summary>A float to animate, with a counter of how often each callback fired.</summary>
internal sealed class Probe
{
    public float Value;
    public int Starts, Updates, Completes, Kills;

    public T Watch<T>(T tween) where T : Tween =>
        tween.OnStart(() => Starts++).OnUpdate(() => Updates++).OnComplete(() => Completes++).OnKill(() => Kills++);

    public Tweener<float> To(float end, float duration) =>
        Watch(Tween.To(() => Value, v => Value = v, end, duration)).SetEase(Ease.Linear);
}
