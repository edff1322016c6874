namespace Brindle.Engine.Tweens;

internal static class Keyframes
{
    /// <summary>
    /// Evenly spaced keyframes joined by an ease-in-out half wave, so the motion stops at every
    /// keyframe the way a spring does at the end of each swing.
    /// </summary>
    public static float Smooth(float[] keys, float t)
    {
        var scaled = t * (keys.Length - 1);
        var index = Math.Clamp((int)scaled, 0, keys.Length - 2);
        var f = scaled - index;
        var wave = (1f - MathF.Cos(f * MathF.PI)) * 0.5f;
        return keys[index] + (keys[index + 1] - keys[index]) * wave;
    }
}
