using System.Collections;
using Brindle.Engine.Timing;

namespace Brindle.Engine.Routines;

/// <summary>
/// Steps routines (iterators) on the engine clock. A routine yields null for the next frame, one of
/// the <see cref="YieldInstruction"/> kinds, another iterator (run inline until it ends) or a
/// <see cref="Routine"/> (waited on until it ends).
/// </summary>
public sealed class RoutineRunner
{
    private readonly EngineClock _clock;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _snapshot = new();

    public RoutineRunner(EngineClock clock) => _clock = clock;

    public int Count => _routines.Count;

    /// <summary>
    /// Starts a routine. It runs at once up to its first yield, like a coroutine started from a
    /// frame callback. An owner (a component or any object) lets all its routines be stopped together.
    /// </summary>
    public Routine Start(IEnumerator body, object? owner = null)
    {
        var routine = new Routine(body, owner);
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> once after the delay; stop the returned routine to cancel it.</summary>
    public Routine DelayedCall(float seconds, Action action, bool realTime = false, object? owner = null)
    {
        return Start(Delay(seconds, action, realTime), owner);

        static IEnumerator Delay(float seconds, Action action, bool realTime)
        {
            yield return realTime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
            action();
        }
    }

    public void StopAll(object owner)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) r.Stop();
    }

    public void StopEverything()
    {
        foreach (var r in _routines) r.Stop();
        _routines.Clear();
    }

    /// <summary>Resumes routines waiting for the next frame, on time or on a condition. Called after updates.</summary>
    public void Tick() => Resume(endOfFrame: false);

    /// <summary>Resumes routines that yielded <see cref="WaitForEndOfFrame"/>.</summary>
    public void TickEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_routines);
        foreach (var routine in _snapshot)
        {
            if (!routine.IsRunning) continue;
            if (routine.EndOfFrame != endOfFrame) continue;
            if (ReadyToResume(routine)) Step(routine);
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }

    private bool ReadyToResume(Routine routine)
    {
        switch (routine.Waiting)
        {
            case null:
                return true;
            case WaitForEndOfFrame:
                return true;
            case WaitForSeconds or WaitForSecondsRealtime:
                var now = routine.WakeOnRealTime ? _clock.UnscaledTime : _clock.Time;
                return now >= routine.WakeTime;
            case WaitUntil until:
                return until.Condition();
            case WaitWhile whileCondition:
                return !whileCondition.Condition();
            case Routine other:
                return !other.IsRunning;
            default:
                return true;
        }
    }

    private void Step(Routine routine)
    {
        routine.Waiting = null;
        routine.EndOfFrame = false;
        while (routine.IsRunning)
        {
            if (routine.Frames.Count == 0) { routine.Finish(); return; }
            var top = routine.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                routine.Finish();
                throw;
            }
            if (!moved)
            {
                routine.Frames.Pop();
                continue;
            }
            var yielded = top.Current;
            switch (yielded)
            {
                case IEnumerator nested:
                    routine.Frames.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    routine.WakeOnRealTime = false;
                    routine.WakeTime = _clock.Time + wait.Seconds;
                    break;
                case WaitForSecondsRealtime waitReal:
                    routine.WakeOnRealTime = true;
                    routine.WakeTime = _clock.UnscaledTime + waitReal.Seconds;
                    break;
                case WaitForEndOfFrame:
                    routine.EndOfFrame = true;
                    break;
            }
            routine.Waiting = yielded;
            return;
        }
    }
}
