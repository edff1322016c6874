using System.Numerics;

namespace Brindle.Engine.Tweens;

// The ways to make a tween. Every one is registered on the running engine and plays from its next update.
public abstract partial class Tween
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new ValueTweener<float, FloatKind>(getter, setter, endValue, duration));

    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Register(new ValueTweener<int, IntKind>(getter, setter, endValue, duration));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new ValueTweener<Vector2, Vector2Kind>(getter, setter, endValue, duration));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new ValueTweener<Vector3, Vector3Kind>(getter, setter, endValue, duration));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new ValueTweener<Color, ColorKind>(getter, setter, endValue, duration));

    /// <summary>An angle in degrees; <see cref="RotateMode.FullTurn"/> takes the end angle literally.</summary>
    public static Tweener<float> ToAngle(Func<float> getter, Action<float> setter, float endAngle, float duration, RotateMode mode = RotateMode.Fast) =>
        Register(new AngleTweener(getter, setter, endAngle, duration, mode));

    /// <summary>A number that lives only in the tween, handed to <paramref name="onValue"/> at every step.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onValue) =>
        Register(new ValueTweener<float, FloatKind>(() => from, onValue, to, duration));

    /// <summary>A whole number that lives only in the tween, handed to <paramref name="onValue"/> at every step.</summary>
    public static Tweener<int> Int(int from, int to, float duration, Action<int> onValue) =>
        Register(new ValueTweener<int, IntKind>(() => from, onValue, to, duration));

    /// <summary>
    /// Shakes a position around where it is when the tween starts; <paramref name="seed"/> repeats a
    /// shake, otherwise the engine's random source draws it.
    /// </summary>
    public static Tweener Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, int? seed = null)
    {
        var random = seed is { } s ? new Random(s) : EngineRuntime.Current.Random;
        return Register(new ShakeTweener(getter, setter, duration, strength, vibrato, randomness, fadeOut, random));
    }

    /// <summary>Kicks a value by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    public static Tweener Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration,
        int vibrato = 10, float elasticity = 1f) =>
        Register(new PunchTweener(getter, setter, punch, duration, vibrato, elasticity));

    /// <summary>Moves from the current value through <paramref name="points"/> at an even speed.</summary>
    public static Tweener Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration,
        PathType type = PathType.Linear) =>
        Register(new PathTweener(getter, setter, points, duration, type));

    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Calls <paramref name="action"/> once after the delay; kill the returned tween to cancel it.</summary>
    public static Tween DelayedCall(float seconds, Action action, bool realTime = false)
    {
        var sequence = Register(new Sequence());
        sequence.AppendInterval(seconds).AppendCallback(action);
        sequence.IsRealTime = realTime;
        return sequence;
    }

    /// <summary>Kills every tween on <paramref name="target"/> (see <see cref="TweenEngine.KillTarget"/>).</summary>
    public static int Kill(object target, bool complete = false) => EngineRuntime.Current.Tweens.KillTarget(target, complete);

    public static bool IsTweening(object target) => EngineRuntime.Current.Tweens.IsTweening(target);

    private static T Register<T>(T tween) where T : Tween
    {
        EngineRuntime.Current.Tweens.Add(tween);
        return tween;
    }
}
