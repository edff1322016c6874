namespace Brindle.Engine.Timing;

/// <summary>
/// The one clock of the engine. Game time runs at <see cref="TimeScale"/>; real time never slows down.
/// Hosts advance it once per frame; tests advance it by hand, so a ten-minute game takes milliseconds.
/// </summary>
public sealed class EngineClock
{
    /// <summary>A hitch longer than this is not passed on whole, so a debugger pause does not fast-forward the game.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public int FrameCount { get; private set; }

    public void Advance(float realDeltaSeconds)
    {
        var real = Math.Clamp(realDeltaSeconds, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = real;
        UnscaledTime += real;
        DeltaTime = real * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        FrameCount++;
    }
}
