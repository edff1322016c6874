using System.Collections;

namespace Brindle.Engine.Routines;

/// <summary>A running routine: an iterator the runner steps once per wake-up until it ends or is stopped.</summary>
public sealed class Routine : YieldInstruction
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Routine(IEnumerator body, object? owner)
    {
        Frames.Push(body);
        Owner = owner;
    }

    public object? Owner { get; }
    public bool IsRunning { get; private set; } = true;

    // What the routine waits on right now.
    internal object? Waiting;
    internal float WakeTime;
    internal bool WakeOnRealTime;
    internal bool EndOfFrame;

    public void Stop() => IsRunning = false;

    internal void Finish() => IsRunning = false;
}
