namespace Brindle.Engine.Routines;

/// <summary>Something a routine can yield to wait on. <c>yield return null</c> waits for the next frame.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Resumes after everything else of the frame has run (after tweens), before the picture is drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}

/// <summary>Waits a span of game time, which the time scale slows or stops.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a span of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes on the first frame on which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes on the first frame on which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
