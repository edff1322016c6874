namespace Brindle.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks, built before it starts: <see cref="Append"/> puts a tween
/// after everything so far, <see cref="Join"/> runs one alongside the last one added, <see cref="Insert"/>
/// places one at a time. The sequence drives the tweens it holds; they no longer run on their own.
/// Its own timeline is linear unless it is given an ease. Callbacks fire once each time the playhead
/// crosses them (going back through them too, in yoyo loops); a jump backwards fires nothing.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> _entries = new();
    private float _duration;
    private float _lastStart;
    private int _loop;
    private float _local = BeforeStart;

    // The playhead before the first moment, so things placed at time 0 fire on the first step.
    private const float BeforeStart = -1f;

    internal Sequence() : base(Ease.Linear)
    {
    }

    public override float Duration => _duration;

    /// <summary>The tweens the sequence holds directly, in timeline order.</summary>
    public int Count => _entries.Count;

    // ---- building --------------------------------------------------------------------------

    public Sequence Append(Tween tween)
    {
        Adopt(tween);
        _lastStart = _duration;
        Place(_duration, tween, null);
        return this;
    }

    /// <summary>Puts the tween at the start of the sequence and moves everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(tween.NestedSpan);
        _lastStart = 0f;
        Place(0f, tween, null);
        return this;
    }

    /// <summary>Runs the tween at the same time as the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween)
    {
        Adopt(tween);
        Place(_lastStart, tween, null);
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        Adopt(tween);
        _lastStart = Math.Max(0f, time);
        Place(_lastStart, tween, null);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureNotStarted();
        _lastStart = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        EnsureNotStarted();
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        EnsureNotStarted();
        ArgumentNullException.ThrowIfNull(callback);
        _lastStart = _duration;
        Place(_duration, null, callback);
        return this;
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        EnsureNotStarted();
        ArgumentNullException.ThrowIfNull(callback);
        _lastStart = Math.Max(0f, time);
        Place(_lastStart, null, callback);
        return this;
    }

    private void Adopt(Tween tween)
    {
        EnsureNotStarted();
        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this)) throw new ArgumentException("A sequence cannot hold itself", nameof(tween));
        if (tween.IsNested) throw new ArgumentException("The tween already belongs to a sequence", nameof(tween));
        if (!tween.IsActive) throw new ArgumentException("A killed tween cannot join a sequence", nameof(tween));
        if (tween.HasStarted) throw new ArgumentException("A tween that has already run cannot join a sequence", nameof(tween));
        for (var p = Parent; p != null; p = p.Parent)
            if (ReferenceEquals(p, tween)) throw new ArgumentException("A sequence cannot hold its own parent", nameof(tween));
        tween.Parent = this;
    }

    private void EnsureNotStarted()
    {
        if (HasStarted) throw new InvalidOperationException("A sequence cannot change once it has started");
    }

    // Entries stay sorted by start time; equal times keep the order they were added in.
    private void Place(float start, Tween? tween, Action? callback)
    {
        var entry = new SequenceEntry(start, tween, callback);
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > start) index--;
        _entries.Insert(index, entry);
        _duration = Math.Max(_duration, entry.End);
    }

    private void Shift(float seconds)
    {
        foreach (var entry in _entries) entry.Start += seconds;
        _duration += seconds;
        _lastStart += seconds;
    }

    // ---- playing ---------------------------------------------------------------------------

    private protected override void Capture()
    {
        // Nested sequences may have grown since they were added; a trailing interval must stay.
        foreach (var entry in _entries) _duration = Math.Max(_duration, entry.End);
    }

    private protected override void Render(float previousPosition, float position, bool atEnd, bool fire)
    {
        SplitPosition(position, atEnd, out var loop, out var cycleTime);
        if (loop < _loop)
        {
            // Going back: restore the start and replay up to the new place without callbacks.
            RewindChildren();
            _loop = 0;
            fire = false;
        }

        _loop = LoopsToWalk(_loop, loop);
        while (_loop < loop)
        {
            MoveTo(LoopEnd(_loop), fire);
            if (!IsActive) return;
            _loop++;
            if (LoopType != LoopType.Yoyo) RewindChildren();
        }
        MoveTo(LocalTime(loop, cycleTime), fire);
    }

    private protected override void RenderStart() => RewindChildren();

    internal override void RewindToStart()
    {
        base.RewindToStart();
        _loop = 0;
        _local = BeforeStart;
    }

    private void RewindChildren()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var tween = _entries[i].Tween;
            if (tween != null && tween.IsActive) tween.RewindToStart();
        }
        _local = BeforeStart;
    }

    /// <summary>Where the playhead stands inside the timeline: yoyo loops run it backwards, the ease warps it.</summary>
    private float LocalTime(int loop, float cycleTime) => _duration <= 0f ? 0f : Math.Clamp(EasedTime(loop, cycleTime) * _duration, 0f, _duration);

    private float LoopEnd(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 0f : _duration;

    private void MoveTo(float target, bool fire)
    {
        var from = _local;
        _local = target;
        if (target > from || from == BeforeStart) Forward(from, target, fire);
        else if (target < from) Backward(from, target, fire);
    }

    private void Forward(float from, float to, bool fire)
    {
        var fromStart = from == BeforeStart;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.Start > to) break;
            if (entry.Callback != null)
            {
                if (fire && (entry.Start > from || fromStart))
                {
                    entry.Callback();
                    if (!IsActive) return;
                }
                continue;
            }
            var tween = entry.Tween!;
            if (!tween.IsActive) continue;
            if (!fromStart && entry.End <= from && tween.HasStarted) continue;
            tween.DriveNested(to - entry.Start, fire);
            if (!IsActive) return;
        }
    }

    private void Backward(float from, float to, bool fire)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Start > from) continue;
            if (entry.Callback != null)
            {
                if (fire && entry.Start >= to && entry.Start < from)
                {
                    entry.Callback();
                    if (!IsActive) return;
                }
                continue;
            }
            var tween = entry.Tween!;
            if (!tween.IsActive || entry.End < to) continue;
            tween.DriveNested(to - entry.Start, fire);
            if (!IsActive) return;
        }
    }

    private protected override void KillNested()
    {
        foreach (var entry in _entries)
            entry.Tween?.Kill();
    }

    internal override bool Involves(object target)
    {
        if (ReferenceEquals(Target, target)) return true;
        foreach (var entry in _entries)
            if (entry.Tween != null && entry.Tween.IsActive && entry.Tween.Involves(target)) return true;
        return false;
    }
}
