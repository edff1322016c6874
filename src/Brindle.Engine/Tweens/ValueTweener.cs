/*
 * Settles a start and end value once, then lerps between them for each position and hands the
 * result to the setter. The base class calls Capture at the first start, then Apply; MakeFrom
 * settles the ends earlier and does nothing after that start.
 */
namespace Brindle.Engine.Tweens;

/// <summary>A tweener that reads and writes its value through a getter and a setter.</summary>
internal class ValueTweener<T, TKind> : Tweener<T> where TKind : struct, IValueKind<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private bool _startFixed;

    internal ValueTweener(Func<T> getter, Action<T> setter, T endValue, float duration) : base(endValue, duration)
    {
        _getter = getter;
        _setter = setter;
    }

    private protected sealed override void Capture()
    {
        // MakeFrom has already set both ends; reading the getter here would overwrite its start
        // value.
        if (_startFixed) return;
        StartValue = _getter();
        if (IsRelative) EndValue = TKind.Add(StartValue, EndValue);
        AdjustEndValue();
    }

    /// <summary>Hook for kinds whose end depends on the start (the short way round of an angle).</summary>
    private protected virtual void AdjustEndValue()
    {
    }

    private protected sealed override void Apply(float easedTime, int loop)
    {
        var from = StartValue;
        var to = EndValue;
        if (loop > 0 && LoopType == LoopType.Incremental)
        {
            // Both ends shift by the change times the zero-based loop: 0 to 10 becomes 20 to 30 at
            // loop 2.
            var offset = TKind.Repeat(TKind.Subtract(to, from), loop);
            from = TKind.Add(from, offset);
            to = TKind.Add(to, offset);
        }
        _setter(TKind.Lerp(from, to, easedTime));
    }

    internal sealed override void MakeFrom(bool relative)
    {
        if (HasStarted) return;
        var current = _getter();
        // Needs EndValue before it is overwritten below: current 5 and relative end 3 give 8 to 5.
        StartValue = relative || IsRelative ? TKind.Add(current, EndValue) : EndValue;
        EndValue = current;
        IsRelative = false;
        _startFixed = true;
        _setter(StartValue);
    }

    internal sealed override void MakeFrom(T fromValue)
    {
        if (HasStarted) return;
        StartValue = fromValue;
        if (IsRelative) EndValue = TKind.Add(fromValue, EndValue);
        IsRelative = false;
        _startFixed = true;
        _setter(StartValue);
    }
}
