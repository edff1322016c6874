/*
 * Turns JSON text into a token tree by recursive descent over one forward-only reader. The string
 * overload transcodes to UTF-8 and hands over to the byte overload, which rents the thread's
 * scratch stack and starts ParseToken on the first token. Containers call back into ParseToken for
 * each child, push the results on the shared stack and pop them when they close. Each parse method
 * expects the reader on the first token of its value and leaves it on the last one.
 */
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
        // A null string becomes an empty span, which the reader later rejects with a
        // JsonException, as it does empty text.
        ReadOnlySpan<char> chars = text;
        if (chars.Length > 0 && chars[0] == '\uFEFF')
        {
            chars = chars[1..];
        }

        // This is a worst-case bound of three bytes for each character plus one, so GetBytes
        // cannot run out of room: 340 characters give 1023 and use the stack, 341 give 1026 and
        // rent.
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
            // The rented array may be longer than asked and hold old bytes, so only the written
            // part is parsed.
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

        // The depth limit also bounds the recursion below, since the reader throws before a deeper
        // container is entered.
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = JToken.MaxDepth });
        var scratch = ParseScratch.Rent();
        try
        {
            reader.Read();
            return ParseToken(ref reader, scratch);
        }
        catch (InvalidOperationException e)
        {
            // The reader checks the syntax but leaves escapes to the value getters, which refuse a
            // lone surrogate ("\ud800") this way; malformed text has one exception type for callers.
            throw new JsonException("Invalid text at byte " + reader.BytesConsumed + ": " + e.Message, e);
        }
        finally
        {
            // Runs after a failure too, when Top may still point into a half-read container;
            // Return resets it for the next parse.
            scratch.Return();
        }
    }

    private static JToken? ParseToken(ref Utf8JsonReader reader, ParseScratch scratch)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ParseObject(ref reader, scratch);
            case JsonTokenType.StartArray:
                return ParseArray(ref reader, scratch);
            case JsonTokenType.Number:
                return ParseNumber(ref reader);
            case JsonTokenType.String:
                return new JString(TextCache.GetValue(ref reader));
            case JsonTokenType.True:
                return new JBool(true);
            case JsonTokenType.False:
                return new JBool(false);
            case JsonTokenType.Null:
                return new JNull();
            default:
                // A C# null means "no value starts here" and makes the containers stop; a JSON
                // null is a JNull and does not end them.
                return null;
        }
    }

    // Members collect on the scratch stack so that the object is made once, at its exact size.
    private static JObject ParseObject(ref Utf8JsonReader reader, ParseScratch scratch)
    {
        // Everything from start up belongs to this object. For {"a":1,"b":[2,3]}, a sits at 0, the
        // array collects at 1 and 2 and drops Top back to 1, then b takes 1, and the object is
        // built from 0 to 2.
        var start = scratch.Top;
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

            // The name has to be taken before the next Read moves the reader on to the value.
            var name = TextCache.GetName(ref reader);
            if (!reader.Read())
            {
                break;
            }

            var value = ParseToken(ref reader, scratch);
            if (value is null)
            {
                break;
            }

            scratch.Push(name, value);
        }

        // Keys and Values end at Top, so the object must be built before Top is lowered.
        var obj = new JObject(scratch.Keys(start), scratch.Values(start));
        scratch.Top = start;
        return obj;
    }

    private static JArray ParseArray(ref Utf8JsonReader reader, ParseScratch scratch)
    {
        var start = scratch.Top;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var value = ParseToken(ref reader, scratch);
            if (value is null)
            {
                break;
            }

            scratch.Push(null, value);
        }

        var array = new JArray(scratch.Values(start));
        scratch.Top = start;
        return array;
    }

    private static JToken ParseNumber(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;

        // Most numbers of a save are short integers; read those straight from their digits.
        if (raw.Length <= 9)
        {
            var negative = raw[0] == (byte)'-';
            var value = 0;
            var i = negative ? 1 : 0;
            for (; i < raw.Length; i++)
            {
                var digit = raw[i] - (byte)'0';
                // The unsigned cast makes one comparison cover both sides: '.' gives -2, which
                // wraps to a huge number. So "1.5" leaves the loop early and falls through to the
                // real-number path.
                if ((uint)digit > 9)
                {
                    break;
                }

                value = (value * 10) + digit;
            }

            if (i == raw.Length)
            {
                return new JInt(negative ? -value : value);
            }
        }

        // The notation decides the kind, not the value: 3000000000 becomes a JLong, while 1.0 and
        // 1e3 become JDouble although they are whole.
        if (raw.IndexOfAny(".eE"u8) < 0)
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

        // Integers beyond the long range also end here and may lose their last digits.
        return new JDouble(reader.TryGetDouble(out var d) ? d : double.NaN);
    }
}
