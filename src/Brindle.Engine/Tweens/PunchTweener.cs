using System.Numerics;

namespace Brindle.Engine.Tweens;

/// <summary>
/// A punch: the value kicks out by the punch vector, swings back past its rest value (as far as
/// <c>elasticity</c> allows) a few times with shrinking swings, and ends exactly where it started.
/// </summary>
internal sealed class PunchTweener : Tweener
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly float[] _swings;
    private Vector3 _origin;

    internal PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        // The swings are keyframes: rest, the kick, the swings back and forth, rest again.
        var peaks = Math.Max(2, (int)(Math.Max(0, vibrato) * Duration));
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        _swings = new float[peaks + 2];
        for (var i = 1; i <= peaks; i++)
        {
            var fade = 1f - (i - 1f) / peaks;
            _swings[i] = i % 2 == 1 ? fade : -fade * elasticity;
        }
    }

    public Vector3 Origin => _origin;

    private protected override void Capture() => _origin = _getter();

    private protected override void Apply(float easedTime, int loop)
    {
        if (easedTime >= 1f || easedTime <= 0f)
        {
            _setter(_origin);
            return;
        }
        _setter(_origin + _punch * Keyframes.Smooth(_swings, easedTime));
    }
}
