namespace Brindle.Plugin.Json;

public sealed partial class JObject
{
    /// <summary>The parsed object, or null when the text holds another kind of value.</summary>
    public static new JObject? Parse(string text) => JToken.Parse(text) as JObject;

    /// <summary>The parsed object, or a new empty one when the text is missing, malformed or not an object.</summary>
    public static JObject OptParse(string? text) => OptParse(text, null) ?? new JObject();

    public static JObject? OptParse(string? text, JObject? def) => JToken.OptParse(text, null) as JObject ?? def;

    public static explicit operator JObject?(string text) => Parse(text);
}
