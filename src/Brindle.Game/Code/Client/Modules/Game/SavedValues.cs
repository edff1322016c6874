using System.Globalization;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Game;

/// <summary>
/// Lenient reads of a mode record's saved keys. A missing key quietly gives the default; a key that
/// is there but cannot be read gives the default and one log line naming the record and the key,
/// so a damaged save shows up in the log instead of silently resetting progress.
/// </summary>
internal static class SavedValues
{
    public static int Int(JObject saved, string key, int def, string owner)
    {
        var token = saved[key];
        if (token.IsNone) return def;
        // A readable number gives the same answer whatever the default; an unreadable one gives the default back.
        var low = token.OptInt(int.MinValue);
        var high = token.OptInt(int.MaxValue);
        if (low == high) return low;
        Bad(owner, key, token, def.ToString(CultureInfo.InvariantCulture));
        return def;
    }

    public static long Long(JObject saved, string key, long def, string owner)
    {
        var token = saved[key];
        if (token.IsNone) return def;
        var low = token.OptLong(long.MinValue);
        var high = token.OptLong(long.MaxValue);
        if (low == high) return low;
        Bad(owner, key, token, def.ToString(CultureInfo.InvariantCulture));
        return def;
    }

    public static bool Bool(JObject saved, string key, bool def, string owner)
    {
        var token = saved[key];
        if (token.IsNone) return def;
        var asFalse = token.OptBool(false);
        var asTrue = token.OptBool(true);
        if (asFalse == asTrue) return asFalse;
        Bad(owner, key, token, def ? "true" : "false");
        return def;
    }

    public static string String(JObject saved, string key, string def, string owner)
    {
        var token = saved[key];
        if (token.IsNone) return def;
        if (token.Type == JType.String) return token.OptString(def) ?? def;
        Bad(owner, key, token, "\"" + def + "\"");
        return def;
    }

    /// <summary>The member of <typeparamref name="E"/> named by the saved text; the default for anything else.</summary>
    public static E EnumName<E>(JObject saved, string key, E def, string owner) where E : struct, Enum
    {
        var token = saved[key];
        if (token.IsNone) return def;
        var text = token.Type == JType.String ? token.OptString(null) : null;
        if (text != null && Enum.GetNames<E>().Contains(text)) return Enum.Parse<E>(text);
        Bad(owner, key, token, def.ToString());
        return def;
    }

    /// <summary>Ints joined by ","; an entry that is not a number reads as 0.</summary>
    public static List<int> IntList(JObject saved, string key, string owner)
    {
        var text = String(saved, key, "", owner);
        var list = new List<int>();
        if (text.Length == 0) return list;
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                list.Add(value);
                continue;
            }
            Client.LogError($"[{owner}] \"{key}\": \"{part}\" is not a number; it reads as 0");
            list.Add(0);
        }
        return list;
    }

    /// <summary>An array of strings; entries that are not strings are dropped, the whole array when it is not one.</summary>
    public static List<string> StringArray(JObject saved, string key, string owner)
    {
        var token = saved[key];
        var list = new List<string>();
        if (token.IsNone) return list;
        if (token.Type != JType.Array)
        {
            Bad(owner, key, token, "[]");
            return list;
        }
        var array = token.AsArray();
        for (var i = 0; i < array.Count; i++)
        {
            var entry = array[i];
            if (entry.Type == JType.String) list.Add(entry.OptString("") ?? "");
            else Client.LogError($"[{owner}] \"{key}\" entry {i} is not a text; left out");
        }
        return list;
    }

    public static JArray ToArray(IEnumerable<string> values)
    {
        var array = new JArray();
        foreach (var value in values) array.Add(value);
        return array;
    }

    public static string Join(IEnumerable<int> values) =>
        string.Join(",", values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    private static void Bad(string owner, string key, JToken token, string def) =>
        Client.LogError($"[{owner}] Saved \"{key}\" = {token} cannot be read; using {def}");
}
