namespace Brindle.Engine.Tweens;

/// <summary>An angle in degrees, with the choice between the short way and the literal end angle.</summary>
internal sealed class AngleTweener : ValueTweener<float, AngleKind>
{
    private readonly RotateMode _mode;

    internal AngleTweener(Func<float> getter, Action<float> setter, float endAngle, float duration, RotateMode mode)
        : base(getter, setter, endAngle, duration)
    {
        _mode = mode;
    }

    private protected override void AdjustEndValue()
    {
        if (_mode != RotateMode.Fast) return;
        var delta = (EndValue - StartValue) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta <= -180f) delta += 360f;
        EndValue = StartValue + delta;
    }
}
