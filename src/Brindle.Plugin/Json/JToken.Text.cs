namespace Brindle.Plugin.Json;

public abstract partial class JToken
{
    /// <summary>
    /// The deepest nesting of objects and arrays the reader accepts and the writer produces, the same
    /// for both so that every text written can be read back.
    /// </summary>
    public const int MaxDepth = 256;

    /// <summary>
    /// Builds the tree of the first JSON value in <paramref name="text"/>. Malformed text throws the
    /// reader's <see cref="System.Text.Json.JsonException"/>.
    /// </summary>
    public static JToken? Parse(string text) => JsonTextParser.Parse(text);

    /// <summary>As <see cref="Parse(string)"/>, straight from UTF-8 bytes (a file's content).</summary>
    public static JToken? Parse(ReadOnlySpan<byte> utf8) => JsonTextParser.Parse(utf8);

    /// <summary>Parses, or gives <paramref name="def"/> when the text is missing or malformed.</summary>
    public static JToken? OptParse(string? text, JToken? def)
    {
        if (text is null)
        {
            return def;
        }

        try
        {
            return Parse(text) ?? def;
        }
        catch (Exception)
        {
            return def;
        }
    }

    /// <summary>Indented JSON text, for logs.</summary>
    public string ToFormatString() => JsonTextWriter.ToText(this, indented: true);

    /// <summary>Compact JSON text of this token, whatever its kind.</summary>
    public string ToJsonString() => JsonTextWriter.ToText(this, indented: false);
}
