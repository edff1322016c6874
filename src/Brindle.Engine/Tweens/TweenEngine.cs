using System.Runtime.ExceptionServices;
using Brindle.Engine.Logging;

namespace Brindle.Engine.Tweens;

/// <summary>
/// Advances every tween once per frame, on game time or, for real-time tweens, on unscaled time.
/// A tween made during an update waits for the next one; killed and completed tweens are dropped.
/// The update allocates nothing, however many tweens run.
/// </summary>
public sealed class TweenEngine
{
    private readonly DebugLog? _log;
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _arrived = new();
    private bool _updating;

    /// <param name="log">Where a failing tween is reported; nowhere when null.</param>
    public TweenEngine(DebugLog? log = null) => _log = log;

    /// <summary>Tweens alive on the engine, not counting the ones sequences drive.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _tweens.Count; i++) if (IsRoot(_tweens[i])) count++;
            for (var i = 0; i < _arrived.Count; i++) if (IsRoot(_arrived[i])) count++;
            return count;
        }
    }

    internal void Add(Tween tween)
    {
        if (_updating) _arrived.Add(tween);
        else _tweens.Add(tween);
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        ExceptionDispatchInfo? failure = null;
        _updating = true;
        try
        {
            for (var i = 0; i < _tweens.Count; i++)
            {
                var tween = _tweens[i];
                if (!IsRoot(tween)) continue;
                try
                {
                    tween.Advance(tween.IsRealTime ? unscaledDeltaTime : deltaTime);
                }
                catch (Exception e)
                {
                    // One broken callback must not freeze every other animation: the tween dies,
                    // the rest of the frame runs, and the first error goes on to the host.
                    _log?.Error($"A tween failed and was killed: {e}");
                    failure ??= ExceptionDispatchInfo.Capture(e);
                    KillQuietly(tween);
                }
            }
        }
        finally
        {
            _updating = false;
            Compact();
        }
        failure?.Throw();
    }

    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/>, and every sequence holding one,
    /// after jumping it to its end when <paramref name="complete"/>. Returns how many were killed.
    /// </summary>
    public int KillTarget(object target, bool complete = false)
    {
        if (target == null) return 0;
        var killed = KillMatching(_tweens, target, complete);
        killed += KillMatching(_arrived, target, complete);
        return killed;
    }

    /// <summary>Kills every tween on the engine; returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = KillMatching(_tweens, null, complete);
        killed += KillMatching(_arrived, null, complete);
        return killed;
    }

    /// <summary>True when a live tween (or a sequence around one) animates <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        for (var i = 0; i < _tweens.Count; i++) if (IsRoot(_tweens[i]) && _tweens[i].Involves(target)) return true;
        for (var i = 0; i < _arrived.Count; i++) if (IsRoot(_arrived[i]) && _arrived[i].Involves(target)) return true;
        return false;
    }

    private static int KillMatching(List<Tween> list, object? target, bool complete)
    {
        var killed = 0;
        // Callbacks of the dying tweens may start new ones; those are not this call's business.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var tween = list[i];
            if (!IsRoot(tween)) continue;
            if (target != null && !tween.Involves(target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static bool IsRoot(Tween tween) => tween.IsActive && !tween.IsNested;

    private void KillQuietly(Tween tween)
    {
        try
        {
            tween.Kill();
        }
        catch (Exception e)
        {
            _log?.Error($"A tween's kill callback failed: {e}");
        }
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween)) _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
        for (var i = 0; i < _arrived.Count; i++)
            if (IsRoot(_arrived[i])) _tweens.Add(_arrived[i]);
        _arrived.Clear();
    }
}
