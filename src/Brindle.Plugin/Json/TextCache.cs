using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// Reuses the strings of short ASCII texts across parses. A save document repeats the same few hundred
/// member names, and many short values ("Idle", "Done"), every time it is read, so this takes most of
/// the per-text allocations off a load. Strings are immutable, so sharing them is safe.
/// </summary>
internal sealed class TextCache
{
    private const int Size = 1024;

    [ThreadStatic]
    private static TextCache? t_names;

    [ThreadStatic]
    private static TextCache? t_values;

    private readonly string?[] _slots = new string?[Size];
    private readonly int _maxLength;

    private TextCache(int maxLength) => _maxLength = maxLength;

    /// <summary>The member name the reader is on.</summary>
    public static string GetName(ref Utf8JsonReader reader) => (t_names ??= new TextCache(32)).Get(ref reader);

    /// <summary>The string value the reader is on.</summary>
    public static string GetValue(ref Utf8JsonReader reader) => (t_values ??= new TextCache(16)).Get(ref reader);

    private string Get(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;
        if (reader.ValueIsEscaped || raw.Length > _maxLength)
        {
            return reader.GetString()!;
        }

        ref var slot = ref _slots[Hash(raw) & (Size - 1)];
        var cached = slot;
        if (cached is not null && cached.Length == raw.Length && Ascii.Equals(raw, cached))
        {
            return cached;
        }

        if (!Ascii.IsValid(raw))
        {
            return reader.GetString()!;
        }

        var text = Encoding.ASCII.GetString(raw);
        slot = text;
        return text;
    }

    // Mixes the first and last eight bytes and the length: cheap, and enough to tell apart the names of
    // one document.
    private static int Hash(ReadOnlySpan<byte> raw)
    {
        ulong bits;
        if (raw.Length >= 8)
        {
            bits = BinaryPrimitives.ReadUInt64LittleEndian(raw) ^
                   BitOperations.RotateLeft(BinaryPrimitives.ReadUInt64LittleEndian(raw[^8..]), 29);
        }
        else
        {
            bits = 0;
            foreach (var b in raw)
            {
                bits = (bits << 8) | b;
            }
        }

        bits = (bits + (ulong)raw.Length) * 0x9E3779B97F4A7C15ul;
        return (int)(bits >> 40);
    }
}
