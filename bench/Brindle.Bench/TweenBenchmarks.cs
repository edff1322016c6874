using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Testing;

namespace Brindle.Bench;

/// <summary>
/// One frame of the tween engine with a thousand tweens running on nodes. The frame must allocate
/// nothing: a busy board animates hundreds of cells at once, and garbage there is a hitch later.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const float Frame = 1f / 60f;
    private EngineRuntime _runtime = null!;

    [Params(1000)]
    public int Tweens { get; set; }

    [GlobalSetup(Target = nameof(FloatAndVector3Tweens))]
    public void SetUpTweeners()
    {
        _runtime = NewRuntime();
        for (var i = 0; i < Tweens / 2; i++)
        {
            var node = new Node($"Cell{i}", _runtime.Stage.Root);
            // Endless yoyo loops, so that no tween ends however many frames the benchmark runs.
            node.DoLocalMoveX(500f, 0.5f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            node.DoScale(new Vector3(1.2f), 0.3f + i % 5 * 0.1f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
        }
        WarmUp();
    }

    [GlobalSetup(Target = nameof(TweensInSequences))]
    public void SetUpSequences()
    {
        _runtime = NewRuntime();
        for (var i = 0; i < Tweens / 4; i++)
        {
            var node = new Node($"Cell{i}", _runtime.Stage.Root);
            Tween.Sequence()
                .Append(node.DoScale(1.15f, 0.15f))
                .Join(node.DoLocalMoveY(40f, 0.2f))
                .AppendCallback(static () => { })
                .Append(node.DoScale(1f, 0.1f))
                .Append(node.DoRotate(-360f, 0.5f, RotateMode.FullTurn))
                .SetLoops(-1, LoopType.Restart);
        }
        WarmUp();
    }

    [GlobalCleanup]
    public void CleanUp() => _runtime.Dispose();

    [Benchmark]
    public void FloatAndVector3Tweens() => _runtime.Tweens.Update(Frame, Frame);

    [Benchmark]
    public void TweensInSequences() => _runtime.Tweens.Update(Frame, Frame);

    // Every tween has started and every loop has turned at least once before measuring.
    private void WarmUp()
    {
        for (var i = 0; i < 120; i++) _runtime.Tweens.Update(Frame, Frame);
    }

    private static EngineRuntime NewRuntime() => new(new EngineServices
    {
        ResourceFolder = AppContext.BaseDirectory,
        Files = new MemoryFileStore(),
        Preferences = new MemoryPreferences(),
        Web = new FakeWebClient(),
        Device = new FixedDeviceInfo("en-US", networkReachable: false),
        Audio = new SilentAudioBackend(),
        Seed = 1,
    });
}
