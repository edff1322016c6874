using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>Builds token trees from JSON text on the strict <see cref="Utf8JsonReader"/>.</summary>
internal static class JsonTextParser
{
    // Larger texts are transcoded into a rented buffer; smaller ones on the stack.
    private const int StackLimit = 1024;

    public static JToken? Parse(string text)
    {
        ReadOnlySpan<char> chars = text;
        if (chars.Length > 0 && chars[0] == '\uFEFF')
        {
            chars = chars[1..];
        }

        var maxBytes = Encoding.UTF8.GetMaxByteCount(chars.Length);
        if (maxBytes <= StackLimit)
        {
            Span<byte> small = stackalloc byte[StackLimit];
            var written = Encoding.UTF8.GetBytes(chars, small);
            return Parse(small[..written]);
        }

        var rented = ArrayPool<byte>.Shared.Rent(maxBytes);
        try
        {
            var written = Encoding.UTF8.GetBytes(chars, rented);
            return Parse(rented.AsSpan(0, written));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public static JToken? Parse(ReadOnlySpan<byte> utf8)
    {
        // Files written by some editors start with a byte order mark the reader would reject.
        if (utf8.StartsWith("\uFEFF"u8))
        {
            utf8 = utf8[3..];
        }

        var reader = new Utf8JsonReader(utf8);
        reader.Read();
        return ParseToken(ref reader);
    }

    private static JToken? ParseToken(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ParseObject(ref reader);
            case JsonTokenType.StartArray:
                return ParseArray(ref reader);
            case JsonTokenType.Number:
                return ParseNumber(ref reader);
            case JsonTokenType.String:
                return new JString(reader.GetString());
            case JsonTokenType.True:
                return new JBool(true);
            case JsonTokenType.False:
                return new JBool(false);
            case JsonTokenType.Null:
                return new JNull();
            default:
                return null;
        }
    }

    private static JObject ParseObject(ref Utf8JsonReader reader)
    {
        var obj = new JObject();
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndObject)
            {
                break;
            }

            if (reader.TokenType != JsonTokenType.PropertyName)
            {
                continue;
            }

            var name = PropertyNameCache.Get(ref reader);
            if (!reader.Read())
            {
                break;
            }

            var value = ParseToken(ref reader);
            if (value is null)
            {
                break;
            }

            obj[name] = value;
        }

        return obj;
    }

    private static JArray ParseArray(ref Utf8JsonReader reader)
    {
        var array = new JArray();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var value = ParseToken(ref reader);
            if (value is null)
            {
                break;
            }

            array.AddParsed(value);
        }

        return array;
    }

    private static JToken ParseNumber(ref Utf8JsonReader reader)
    {
        if (reader.ValueSpan.IndexOfAny(".eE"u8) < 0)
        {
            if (reader.TryGetInt32(out var i))
            {
                return new JInt(i);
            }

            if (reader.TryGetInt64(out var l))
            {
                return new JLong(l);
            }
        }

        return new JDouble(reader.TryGetDouble(out var d) ? d : double.NaN);
    }
}
