using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>Turns token trees into JSON text through one reused buffer and writer per thread.</summary>
internal static class JsonTextWriter
{
    // A buffer that grew past this for one huge document is let go rather than kept for the process.
    private const int KeepBufferBytes = 1 << 20;

    // Saves and logs hold player names and localized texts; keep them readable instead of \u-escaped.
    private static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
        MaxDepth = JToken.MaxDepth,
    };

    private static readonly JsonWriterOptions Indented = Compact with { Indented = true };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? t_compact;

    [ThreadStatic]
    private static Utf8JsonWriter? t_indented;

    public static string ToText(JToken token, bool indented)
    {
        var buffer = t_buffer ??= new ArrayBufferWriter<byte>(4096);
        buffer.ResetWrittenCount();
        var writer = indented
            ? t_indented ??= new Utf8JsonWriter(buffer, Indented)
            : t_compact ??= new Utf8JsonWriter(buffer, Compact);
        writer.Reset(buffer);
        try
        {
            token.Write(writer);
            writer.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            writer.Reset(Stream.Null);
            if (buffer.Capacity > KeepBufferBytes)
            {
                t_buffer = null;
            }
        }
    }

    /// <summary>
    /// The text as it can be written: a lone surrogate (half of a character pair, which no UTF-8
    /// text can hold) becomes U+FFFD, as any UTF-8 decoder would make of it.
    /// </summary>
    public static string Writable(string text)
    {
        var span = text.AsSpan();
        var first = span.IndexOfAnyInRange('\ud800', '\udfff');
        if (first < 0)
        {
            return text;
        }

        char[]? copy = null;
        for (var i = first; i < span.Length; i++)
        {
            var c = span[i];
            if (!char.IsSurrogate(c))
            {
                continue;
            }

            if (char.IsHighSurrogate(c) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
            {
                i++;
                continue;
            }

            copy ??= text.ToCharArray();
            copy[i] = '\ufffd';
        }

        return copy is null ? text : new string(copy);
    }

    /// <summary>
    /// Refuses to open a container past <see cref="JToken.MaxDepth"/>: what the reader would refuse
    /// is not written either. (The writer skips its own checks for speed.)
    /// </summary>
    public static void CheckDepth(Utf8JsonWriter writer)
    {
        if (writer.CurrentDepth >= JToken.MaxDepth)
        {
            throw new JsonException("The tree is nested deeper than " + JToken.MaxDepth + " levels; it cannot be written");
        }
    }

    public static void WriteReal(Utf8JsonWriter writer, double value)
    {
        // JSON has no NaN or infinity; a null reads back as "no value" instead of breaking the document.
        if (!double.IsFinite(value))
        {
            writer.WriteNullValue();
            return;
        }

        Span<byte> text = stackalloc byte[40];
        value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        WriteRealText(writer, text, length);
    }

    public static void WriteReal(Utf8JsonWriter writer, float value)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteNullValue();
            return;
        }

        Span<byte> text = stackalloc byte[40];
        value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        WriteRealText(writer, text, length);
    }

    // A whole number gets ".0" so that it reads back as a real number, not as an integer.
    private static void WriteRealText(Utf8JsonWriter writer, Span<byte> text, int length)
    {
        if (text[..length].IndexOfAny(".E"u8) < 0)
        {
            text[length++] = (byte)'.';
            text[length++] = (byte)'0';
        }

        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }
}
