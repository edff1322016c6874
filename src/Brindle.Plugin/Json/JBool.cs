/*
 * Wraps one immutable bool; the accessors overridden here return it directly and ignore their
 * default, and equality compares it with another JBool only.
 */
using System.Text.Json;

namespace Brindle.Plugin.Json;

public sealed class JBool : JValue
{
    public readonly bool value;

    public JBool(bool value) => this.value = value;

    public override JType Type => JType.Bool;

    public override object? Value => value;

    public override bool AsBool() => value;

    public override bool? GetBool() => value;

    public override bool OptBool(bool def = false) => value;

    /// <summary>
    /// Gives the .NET spelling "True" or "False", whereas Write emits lowercase JSON literals.
    /// </summary>
    public override string? OptString(string? def) => value.ToString();

    public override JBool Copy() => new(value);

    public override void Write(Utf8JsonWriter writer) => writer.WriteBooleanValue(value);

    public override bool Equals(object? obj) => obj is JBool other && other.value == value;

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => value.ToString();
}
