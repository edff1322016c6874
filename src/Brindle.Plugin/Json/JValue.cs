namespace Brindle.Plugin.Json;

/// <summary>A leaf token holding one plain value.</summary>
public abstract class JValue : JToken
{
    /// <summary>The held value, boxed.</summary>
    public abstract object? Value { get; }

    public override object? AsValue() => Value;

    public override object? GetValue() => Value;

    public override object? OptValue(object? def) => Value;

    public static implicit operator JValue(bool value) => new JBool(value);

    public static implicit operator JValue(int value) => new JInt(value);

    public static implicit operator JValue(long value) => new JLong(value);

    public static implicit operator JValue(float value) => new JFloat(value);

    public static implicit operator JValue(double value) => new JDouble(value);

    // Unlike the JToken conversion, a value slot keeps a null text as a string token.
    public static implicit operator JValue(string? value) => new JString(value);
}
