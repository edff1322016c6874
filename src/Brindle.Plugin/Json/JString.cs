/*
 * Holds a possibly null string as a leaf token. The bool and number Opt forms parse the field on
 * each call and give the caller's default when it is null or does not parse. The As and Get number
 * forms stay as JToken defines them, so on a text token AsInt throws and GetInt gives null even
 * for "5".
 */
using System.Globalization;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// A text value. The Opt number and bool forms parse the text, because older saves and the native
/// layer sometimes carry numbers as strings.
/// </summary>
public sealed class JString : JValue
{
    public readonly string? value;

    public JString(string? value) => this.value = value;

    public override JType Type => JType.String;

    public override object? Value => value;

    public override string? AsString() => value;

    public override string? GetString() => value;

    /// <summary>
    /// The default is ignored: a null text comes back as null, and only the parameterless OptString
    /// turns it into an empty string.
    /// </summary>
    public override string? OptString(string? def) => value;

    public override bool OptBool(bool def = false) => bool.TryParse(value, out var result) ? result : def;

    /// <summary>
    /// Surrounding spaces and a leading sign pass, so " -7 " gives -7; "3.5", "1,000" and
    /// "3000000000" give the default.
    /// </summary>
    public override int OptInt(int def = 0) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : def;

    public override long OptLong(long def = 0) =>
        long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : def;

    public override float OptFloat(float def = 0) =>
        float.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var result)
            ? result
            : def;

    public override double OptDouble(double def = 0) =>
        double.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var result)
            ? result
            : def;

    public override JString Copy() => new(value);

    public override void Write(Utf8JsonWriter writer)
    {
        // A null text reads back as a JNull, which Equals does not treat as equal to this token.
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(JsonTextWriter.Writable(value));
        }
    }

    public override bool Equals(object? obj) => obj is JString other && string.Equals(other.value, value, StringComparison.Ordinal);

    public override int GetHashCode() => value is null ? 0 : value.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => value ?? string.Empty;
}
