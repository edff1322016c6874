/*
 * Lets plain values and tokens stand in for each other in C# expressions. Conversions into a token
 * are implicit and turn a missing value into a JNull, so the result is never a null reference.
 * Conversions out are explicit and reuse the accessors: the non-nullable forms call As and the
 * nullable number and bool forms call Get. Create does the same job for a value whose type is
 * known only at run time, and tests for string before IEnumerable because a string is also a
 * sequence of characters.
 */
namespace Brindle.Plugin.Json;

public abstract partial class JToken
{
    public static implicit operator JToken(bool value) => new JBool(value);

    public static implicit operator JToken(int value) => new JInt(value);

    public static implicit operator JToken(long value) => new JLong(value);

    public static implicit operator JToken(float value) => new JFloat(value);

    public static implicit operator JToken(double value) => new JDouble(value);

    /// <summary>
    /// A null becomes a JNull rather than a JString holding null, so IsNull is true and IsValid is
    /// false for the result.
    /// </summary>
    public static implicit operator JToken(string? value) => value is null ? new JNull() : new JString(value);

    public static implicit operator JToken(bool? value) => value is bool v ? new JBool(v) : new JNull();

    public static implicit operator JToken(int? value) => value is int v ? new JInt(v) : new JNull();

    public static implicit operator JToken(long? value) => value is long v ? new JLong(v) : new JNull();

    public static implicit operator JToken(float? value) => value is float v ? new JFloat(v) : new JNull();

    public static implicit operator JToken(double? value) => value is double v ? new JDouble(v) : new JNull();

    public static explicit operator bool(JToken token) => token.AsBool();

    public static explicit operator int(JToken token) => token.AsInt();

    public static explicit operator long(JToken token) => token.AsLong();

    public static explicit operator float(JToken token) => token.AsFloat();

    public static explicit operator double(JToken token) => token.AsDouble();

    /// <summary>
    /// Goes through AsString, so a token without a text form throws here, although the result type
    /// is nullable.
    /// </summary>
    public static explicit operator string?(JToken token) => token.AsString();

    /// <summary>
    /// From here on a mismatch gives null instead of an exception, but a null token reference still
    /// fails on the call.
    /// </summary>
    public static explicit operator bool?(JToken token) => token.GetBool();

    public static explicit operator int?(JToken token) => token.GetInt();

    public static explicit operator long?(JToken token) => token.GetLong();

    public static explicit operator float?(JToken token) => token.GetFloat();

    public static explicit operator double?(JToken token) => token.GetDouble();

    /// <summary>
    /// Turns a plain value into a token: tokens pass through unchanged, sequences become arrays.
    /// </summary>
    public static JToken Create(object? value) => value switch
    {
        null => new JNull(),
        JToken token => token,
        string text => new JString(text),
        bool b => new JBool(b),
        int i => new JInt(i),
        float f => new JFloat(f),
        long l => new JLong(l),
        double d => new JDouble(d),
        System.Collections.IEnumerable sequence => new JArray(sequence),
        _ => throw new JInvalidTypeException(value, typeof(JToken)),
    };
}
