namespace Brindle.Plugin.Json;

public sealed partial class JArray
{
    /// <summary>The parsed array, or null when the text holds another kind of value.</summary>
    public static new JArray? Parse(string text) => JToken.Parse(text) as JArray;

    /// <summary>The parsed array, or a new empty one when the text is missing, malformed or not an array.</summary>
    public static JArray OptParse(string? text) => OptParse(text, null) ?? new JArray();

    public static JArray? OptParse(string? text, JArray? def) => JToken.OptParse(text, null) as JArray ?? def;

    public static explicit operator JArray?(string text) => Parse(text);
}
