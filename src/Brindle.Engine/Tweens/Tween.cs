namespace Brindle.Engine.Tweens;

/// <summary>
/// Something that changes over time on the engine clock: one value (<see cref="Tweener"/>) or a
/// timeline of them (<see cref="Sequence"/>). A new tween plays on its own from the next engine
/// update; settings are chained with the fluent methods of <see cref="TweenSettingsExtensions"/>.
/// Time inside a tween is its position after the delay, running over every loop.
/// </summary>
public abstract partial class Tween
{
    // Loops a single update may walk through one by one; beyond this the tween jumps ahead.
    private const int MaxLoopsPerStep = 1000;

    private float _delay;
    private float _delayElapsed;
    private float _position;
    private int _loops = 1;
    private bool _playing = true;
    private bool _captured;
    private bool _startFired;
    private bool _completed;

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    internal Tween(Ease ease)
    {
        EaseType = ease;
        AutoKill = TweenSettings.DefaultAutoKill;
    }

    /// <summary>The object the tween animates, for <see cref="TweenEngine.KillTarget"/>; shortcuts set it to their node or component.</summary>
    public object? Target { get; internal set; }

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public abstract float Duration { get; }

    public float Delay => _delay;

    /// <summary>Number of loops; −1 plays forever.</summary>
    public int Loops => _loops;

    public LoopType LoopType { get; internal set; }
    public Ease EaseType { get; internal set; }

    /// <summary>True when the tween advances with real (unscaled) time, ignoring the time scale.</summary>
    public bool IsRealTime { get; internal set; }

    public bool AutoKill { get; internal set; }

    /// <summary>Time played since the delay ended, over all loops.</summary>
    public float Elapsed => _position;

    /// <summary>Length of all loops without the delay; infinite for endless loops.</summary>
    public float FullDuration => EffectiveLoops < 0 ? float.PositiveInfinity : Duration * EffectiveLoops;

    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops
    {
        get
        {
            if (_completed && EffectiveLoops > 0) return EffectiveLoops;
            return Duration > 0f ? (int)(_position / Duration) : 0;
        }
    }

    /// <summary>False once the tween is killed; a killed tween never runs again.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the tween is alive, not paused and not yet complete. A nested tween plays when its sequence does.</summary>
    public bool IsPlaying => IsActive && (Parent?.IsPlaying ?? (_playing && !_completed));

    public bool IsComplete => _completed;

    /// <summary>True for a tween that lives inside a sequence, which drives it.</summary>
    public bool IsNested => Parent != null;

    internal Sequence? Parent { get; set; }

    internal bool HasStarted => _captured;

    /// <summary>Nested tweens cannot loop forever: the sequence needs an end, so they play once.</summary>
    private int EffectiveLoops => Parent != null && _loops < 0 ? 1 : _loops;

    /// <summary>Time a sequence reserves for this tween: its delay and all its loops.</summary>
    internal float NestedSpan => _delay + Duration * EffectiveLoops;

    // ---- settings (through TweenSettingsExtensions) ------------------------------------------

    internal void SetDelayCore(float seconds) => _delay = Math.Max(0f, seconds);

    internal void SetLoopsCore(int loops, LoopType loopType)
    {
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = loopType;
    }

    // ---- control ---------------------------------------------------------------------------

    /// <summary>Stops advancing until <see cref="Play"/>; a nested tween follows its sequence instead.</summary>
    public void Pause()
    {
        if (Parent == null) _playing = false;
    }

    public void Play()
    {
        if (Parent == null && IsActive) _playing = true;
    }

    /// <summary>Back to the start values and playing again; OnStart fires again when it starts.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive || Parent != null) return;
        RewindToStart();
        _delayElapsed = includeDelay ? 0f : _delay;
        _playing = true;
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        Restart(includeDelay);
        _playing = false;
    }

    /// <summary>
    /// Jumps to the end at once (endless loops: to the end of the current loop), firing OnUpdate
    /// and OnComplete and the callbacks a sequence crosses on the way, then dies when auto-kill is on.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || _completed || Parent != null) return;
        _delayElapsed = _delay;
        float end;
        if (EffectiveLoops >= 0) end = FullDuration;
        else end = Duration > 0f ? (MathF.Floor(_position / Duration) + 1f) * Duration : 0f;
        GotoPosition(end, fire: true, forceEnd: true);
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> (seconds after the delay, over all loops). Moving
    /// forward fires the callbacks on the way; moving back restores the values silently. The tween
    /// is paused afterwards unless <paramref name="andPlay"/>.
    /// </summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (!IsActive || Parent != null) return;
        _delayElapsed = _delay;
        var target = Math.Clamp(time, 0f, FullDuration);
        var forward = target >= _position || !_captured;
        GotoPosition(target, fire: forward, forceEnd: false);
        if (IsActive && !_completed) _playing = andPlay;
    }

    /// <summary>Stops the tween for good (after jumping to its end when <paramref name="complete"/>); OnKill fires once.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Parent == null) Complete();
        if (!IsActive) return;
        IsActive = false;
        _playing = false;
        KillNested();
        KillCallback?.Invoke();
    }

    // ---- the timeline ----------------------------------------------------------------------

    /// <summary>The engine's step for a root tween: burn the delay, then play on.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsActive || !_playing || _completed || deltaTime <= 0f) return;
        if (_delayElapsed < _delay)
        {
            _delayElapsed += deltaTime;
            if (_delayElapsed < _delay) return;
            deltaTime = _delayElapsed - _delay;
            _delayElapsed = _delay;
        }
        GotoPosition(_position + deltaTime, fire: true, forceEnd: false);
    }

    /// <summary>
    /// A sequence's step for a nested tween: <paramref name="time"/> counts from where the sequence
    /// placed it, delay included. Before its delay ends a tween that has run shows its start values
    /// again and will fire OnStart anew.
    /// </summary>
    internal void DriveNested(float time, bool fire)
    {
        if (!IsActive) return;
        var position = time - _delay;
        if (position < 0f)
        {
            if (_captured && (_position > 0f || _startFired)) RewindToStart();
            _startFired = false;
            _completed = false;
            return;
        }
        GotoPosition(Math.Min(position, FullDuration), fire, forceEnd: false);
    }

    private void GotoPosition(float position, bool fire, bool forceEnd)
    {
        if (!_captured)
        {
            _captured = true;
            Capture();
        }

        var full = FullDuration;
        var reachedEnd = forceEnd || position >= full;
        if (position >= full) position = full;
        if (position < 0f) position = 0f;
        if (!_startFired)
        {
            _startFired = true;
            if (fire)
            {
                StartCallback?.Invoke();
                if (!IsActive) return;
            }
        }

        var previous = _position;
        _position = position;
        Render(previous, position, reachedEnd, fire);
        if (!IsActive) return;
        if (fire)
        {
            UpdateCallback?.Invoke();
            if (!IsActive) return;
        }

        if (!reachedEnd)
        {
            _completed = false;
            return;
        }
        if (_completed) return;
        _completed = true;
        if (fire)
        {
            CompleteCallback?.Invoke();
            if (!IsActive) return;
        }
        if (AutoKill && Parent == null) Kill();
    }

    /// <summary>Splits a position into the loop it falls in and the time inside that loop.</summary>
    private protected void SplitPosition(float position, bool atEnd, out int loop, out float cycleTime)
    {
        var duration = Duration;
        if (duration <= 0f)
        {
            loop = EffectiveLoops > 0 ? EffectiveLoops - 1 : 0;
            cycleTime = 0f;
            return;
        }
        loop = (int)MathF.Floor(position / duration);
        cycleTime = position - loop * duration;
        // The exact end of a loop belongs to that loop, not to the start of the next one.
        if (atEnd && loop > 0 && cycleTime <= 0f)
        {
            loop--;
            cycleTime = duration;
        }
        if (EffectiveLoops > 0 && loop >= EffectiveLoops)
        {
            loop = EffectiveLoops - 1;
            cycleTime = duration;
        }
        cycleTime = Math.Clamp(cycleTime, 0f, duration);
    }

    /// <summary>Normalised time of the loop after yoyo mirroring and the ease.</summary>
    private protected float EasedTime(int loop, float cycleTime)
    {
        var duration = Duration;
        var t = duration > 0f ? cycleTime / duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        return EaseFunctions.Evaluate(EaseType, t);
    }

    /// <summary>The loop to walk on from, skipping all but the last few of a huge jump (keeping yoyo direction).</summary>
    private protected static int LoopsToWalk(int from, int to)
    {
        if (to - from <= MaxLoopsPerStep) return from;
        var skipped = to - MaxLoopsPerStep - from;
        return from + (skipped & ~1);
    }

    /// <summary>Shows the start values again and forgets that the tween started, keeping the values it captured.</summary>
    internal virtual void RewindToStart()
    {
        if (_captured) RenderStart();
        _position = 0f;
        _startFired = false;
        _completed = false;
    }

    /// <summary>Reads what the tween needs from its target the moment it first starts.</summary>
    private protected abstract void Capture();

    /// <summary>Applies the position: the value of a tweener, or the children and callbacks of a sequence.</summary>
    private protected abstract void Render(float previousPosition, float position, bool atEnd, bool fire);

    /// <summary>Shows the values of position 0 without firing anything.</summary>
    private protected abstract void RenderStart();

    private protected virtual void KillNested()
    {
    }

    /// <summary>True when this tween or one inside it animates <paramref name="target"/>.</summary>
    internal virtual bool Involves(object target) => ReferenceEquals(Target, target);
}
