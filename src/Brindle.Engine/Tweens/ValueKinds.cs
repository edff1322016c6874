using System.Numerics;

namespace Brindle.Engine.Tweens;

/// <summary>
/// The arithmetic a value tween needs, implemented by structs so that the generic tweener is
/// compiled once per kind and the per-frame lerp is a direct, inlinable call with no boxing. Lerps
/// give the end values exactly at t = 0 and t = 1: a finished tween lands on the value it was
/// given, not a hair beside it.
/// </summary>
internal interface IValueKind<T>
{
    static abstract T Lerp(T from, T to, float t);
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);

    /// <summary>The offset of loop <paramref name="times"/> of an incremental tween with the given change.</summary>
    static abstract T Repeat(T change, int times);
}

internal readonly struct FloatKind : IValueKind<float>
{
    public static float Lerp(float from, float to, float t) => from * (1f - t) + to * t;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Repeat(float change, int times) => change * times;
}

/// <summary>Angles in degrees; whole turns of an endless incremental spin are dropped so the angle never loses precision.</summary>
internal readonly struct AngleKind : IValueKind<float>
{
    public static float Lerp(float from, float to, float t) => from * (1f - t) + to * t;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Repeat(float change, int times) => (float)((double)change * times % 360.0);
}

/// <summary>Integers round to the nearest value of the float lerp, so a counter shows every step it passes.</summary>
internal readonly struct IntKind : IValueKind<int>
{
    public static int Lerp(int from, int to, float t) => from + (int)Math.Round(((double)to - from) * t);
    public static int Add(int a, int b) => a + b;
    public static int Subtract(int a, int b) => a - b;
    public static int Repeat(int change, int times) => change * times;
}

internal readonly struct Vector2Kind : IValueKind<Vector2>
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from * (1f - t) + to * t;
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Repeat(Vector2 change, int times) => change * times;
}

internal readonly struct Vector3Kind : IValueKind<Vector3>
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from * (1f - t) + to * t;
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public static Vector3 Repeat(Vector3 change, int times) => change * times;
}

internal readonly struct ColorKind : IValueKind<Color>
{
    public static Color Lerp(Color from, Color to, float t)
    {
        var u = 1f - t;
        return new Color(from.R * u + to.R * t, from.G * u + to.G * t, from.B * u + to.B * t, from.A * u + to.A * t);
    }
    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Repeat(Color change, int times) => new(change.R * times, change.G * times, change.B * times, change.A * times);
}
