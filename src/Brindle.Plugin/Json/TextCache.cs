using System.Text;
using System.Text.Json;

namespace Brindle.Plugin.Json;

/// <summary>
/// Reuses the strings of short ASCII member names across parses. A save document repeats the same few
/// hundred keys every time it is read, so this takes most of the per-key allocations off a load.
/// </summary>
internal static class PropertyNameCache
{
    private const int MaxCachedLength = 32;
    private const int Size = 1024;

    [ThreadStatic]
    private static string?[]? t_slots;

    public static string Get(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;
        if (reader.ValueIsEscaped || raw.Length > MaxCachedLength)
        {
            return reader.GetString()!;
        }

        var hash = 2166136261u;
        foreach (var b in raw)
        {
            hash = (hash ^ b) * 16777619u;
        }

        var slots = t_slots ??= new string?[Size];
        ref var slot = ref slots[hash & (Size - 1)];
        var cached = slot;
        if (cached is not null && cached.Length == raw.Length && Ascii.Equals(raw, cached))
        {
            return cached;
        }

        if (!Ascii.IsValid(raw))
        {
            return reader.GetString()!;
        }

        var name = Encoding.ASCII.GetString(raw);
        slot = name;
        return name;
    }
}
