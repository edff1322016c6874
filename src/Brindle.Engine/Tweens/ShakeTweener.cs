using System.Numerics;

namespace Brindle.Engine.Tweens;

/// <summary>
/// A shake: the value jumps between random offsets around its rest value, each roughly opposite the
/// last (spread by <c>randomness</c> degrees), fading out when asked, and ends at rest. The offsets
/// are drawn when the tween is made, so a seeded draw gives the same shake every run. The shake is
/// in the x/y plane; the z strength is unused.
/// </summary>
internal sealed class ShakeTweener : Tweener
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _offsets;
    private Vector3 _origin;

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool fadeOut, Random random)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        var shakes = Math.Max(2, (int)(Math.Max(0, vibrato) * Duration));
        randomness = Math.Clamp(randomness, 0f, 180f);
        _offsets = new Vector3[shakes + 2];
        var angle = random.NextSingle() * 360f;
        for (var i = 1; i <= shakes; i++)
        {
            if (i > 1) angle += 180f + (random.NextSingle() * 2f - 1f) * randomness;
            var fade = fadeOut ? 1f - (i - 1f) / shakes : 1f;
            var radians = angle * MathF.PI / 180f;
            _offsets[i] = new Vector3(MathF.Cos(radians) * strength.X, MathF.Sin(radians) * strength.Y, 0f) * fade;
        }
    }

    private protected override void Capture() => _origin = _getter();

    private protected override void Apply(float easedTime, int loop)
    {
        if (easedTime >= 1f || easedTime <= 0f)
        {
            _setter(_origin);
            return;
        }
        var scaled = easedTime * (_offsets.Length - 1);
        var index = Math.Min((int)scaled, _offsets.Length - 2);
        var offset = Vector3.Lerp(_offsets[index], _offsets[index + 1], scaled - index);
        _setter(_origin + offset);
    }
}
