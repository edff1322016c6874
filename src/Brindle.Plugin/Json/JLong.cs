/*
 * Holds a JSON integer as a long, so long reads are exact while narrower ones may lose digits. The
 * int accessors share AsInt, and the Opt methods ignore their default.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

public sealed class JLong : JValue
{
    public readonly long value;

    public JLong(long value) => this.value = value;

    public override JType Type => JType.Number;

    public override object? Value => value;

    // Keeps the low 32 bits, as the older saves were written expecting.
    public override int AsInt() => unchecked((int)value);

    public override long AsLong() => value;

    /// <summary>
    /// A float is exact only up to 24 significant bits: 16777217 reads as 16777216.
    /// </summary>
    public override float AsFloat() => value;

    /// <summary>
    /// Exact up to 2^53 in size; larger values may be rounded.
    /// </summary>
    public override double AsDouble() => value;

    /// <summary>
    /// Wraps rather than giving null when the value does not fit: 4294967297 gives 1.
    /// </summary>
    public override int? GetInt() => AsInt();

    public override long? GetLong() => value;

    public override float? GetFloat() => value;

    public override double? GetDouble() => value;

    public override int OptInt(int def = 0) => AsInt();

    public override long OptLong(long def = 0) => value;

    public override float OptFloat(float def = 0) => value;

    public override double OptDouble(double def = 0) => value;

    public override string? OptString(string? def) => ToString();

    public override JLong Copy() => new(value);

    public override void Write(Utf8JsonWriter writer) => writer.WriteNumberValue(value);

    public override bool Equals(object? obj) => obj is JLong other && other.value == value;

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
