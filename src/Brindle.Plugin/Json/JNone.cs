using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// The answer of a lookup that found nothing. Parsing never produces it; it lets lenient reads such as
/// <c>obj["Level"].OptInt(0)</c> go on without checks.
/// </summary>
public sealed class JNone : JToken
{
    public override JType Type => JType.None;

    public override JNone Copy() => new();

    public override void Write(Utf8JsonWriter writer) => writer.WriteNullValue();

    public override bool Equals(object? obj) => obj is JNone;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";
}
