/*
 * Holds a JSON number as a double and answers each numeric accessor by casting it, so the defaults
 * of the Opt methods go unused.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

public sealed class JDouble : JValue
{
    public readonly double value;

    public JDouble(double value) => this.value = value;

    public override JType Type => JType.Number;

    public override object? Value => value;

    /// <summary>
    /// The cast drops the fraction toward zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public override int AsInt() => (int)value;

    public override long AsLong() => (long)value;

    public override float AsFloat() => (float)value;

    public override double AsDouble() => value;

    public override int? GetInt() => (int)value;

    public override long? GetLong() => (long)value;

    public override float? GetFloat() => (float)value;

    public override double? GetDouble() => value;

    public override int OptInt(int def = 0) => (int)value;

    public override long OptLong(long def = 0) => (long)value;

    public override float OptFloat(float def = 0) => (float)value;

    public override double OptDouble(double def = 0) => value;

    public override string? OptString(string? def) => ToString();

    public override JDouble Copy() => new(value);

    public override void Write(Utf8JsonWriter writer) => JsonTextWriter.WriteReal(writer, value);

    /// <summary>
    /// double.Equals treats NaN as equal to itself, which == would not, and so agrees with
    /// GetHashCode. A JLong of the same amount is not equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is JDouble other && other.value.Equals(value);

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
