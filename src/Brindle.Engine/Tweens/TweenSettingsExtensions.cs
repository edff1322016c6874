namespace Brindle.Engine.Tweens;

/// <summary>The fluent settings of a tween. Each returns the tween itself, keeping its type, so they chain.</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Waits this long before starting; OnStart fires when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.SetDelayCore(seconds);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseType = ease;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1 forever; nested in a sequence, forever means once).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.SetLoopsCore(loops, loopType);
        return tween;
    }

    /// <summary>With <paramref name="realTime"/> the tween runs on unscaled time, on through a paused game.</summary>
    public static T SetUpdate<T>(this T tween, bool realTime) where T : Tween
    {
        tween.IsRealTime = realTime;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Keep a tween alive after it completes (false) so that it can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Fires when the tween starts after its delay, and again after a restart.</summary>
    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.StartCallback = action;
        return tween;
    }

    /// <summary>Fires after every step that moved the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.UpdateCallback = action;
        return tween;
    }

    /// <summary>Fires once when the tween reaches its end (after all its loops).</summary>
    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.CompleteCallback = action;
        return tween;
    }

    /// <summary>Fires once when the tween dies, whether completed or killed.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.KillCallback = action;
        return tween;
    }

    /// <summary>The end value counts from the start value: DoLocalMoveX(100).SetRelative() moves 100 to the right.</summary>
    public static TTween SetRelative<TTween>(this TTween tween, bool relative = true) where TTween : Tweener
    {
        if (!tween.HasStarted) tween.IsRelative = relative;
        return tween;
    }

    /// <summary>Plays backwards into the present: the target jumps to the end value now and tweens back to its current value.</summary>
    public static Tweener<T> From<T>(this Tweener<T> tween, bool relative = false)
    {
        tween.MakeFrom(relative);
        return tween;
    }

    /// <summary>The target jumps to <paramref name="fromValue"/> now and tweens from there to the end value.</summary>
    public static Tweener<T> From<T>(this Tweener<T> tween, T fromValue)
    {
        tween.MakeFrom(fromValue);
        return tween;
    }
}
