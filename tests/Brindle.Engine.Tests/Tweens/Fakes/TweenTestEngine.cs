using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens.Fakes;

/// <summary>A running engine with fake services; tests step its tweens by hand with exact deltas.</summary>
internal sealed class TweenTestEngine : IDisposable
{
    public TweenTestEngine(int seed = 7)
    {
        Runtime = new EngineRuntime(new EngineServices
        {
            ResourceFolder = "/nowhere",
            Files = new FakeFileStore(),
            Preferences = new FakePreferences(),
            Web = new FakeWebClient(),
            Device = new FakeDeviceInfo(),
            Audio = new FakeAudioBackend(),
            Seed = seed,
        });
    }

    public EngineRuntime Runtime { get; }
    public TweenEngine Tweens => Runtime.Tweens;

    /// <summary>Advances game and real time alike, <paramref name="steps"/> times.</summary>
    public void Step(float seconds, int steps = 1)
    {
        for (var i = 0; i < steps; i++) Tweens.Update(seconds, seconds);
    }

    public Node NewNode(string name = "Node") => new(name, Runtime.Stage.Root);

    public void Dispose() => Runtime.Dispose();
}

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
