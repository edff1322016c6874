/*
 * Lets arrays and objects hold null as a token; instances are equal to each other, hence the
 * shared hash, but not to a JNone.
 */
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>An explicit JSON null.</summary>
public sealed class JNull : JToken
{
    public override JType Type => JType.Null;

    public override JNull Copy() => new();

    public override void Write(Utf8JsonWriter writer) => writer.WriteNullValue();

    public override bool Equals(object? obj) => obj is JNull;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";
}
