namespace Brindle.Engine.Platform;

/// <summary>The rule for names inside the data folder, shared by every file store.</summary>
public static class StoreNames
{
    /// <summary>
    /// The name with '/' separators. Names come partly from outside (user ids, downloaded lists),
    /// so one that is rooted, carries a drive or "..", or is empty is refused rather than resolved.
    /// </summary>
    /// <exception cref="ArgumentException">The name would leave the data folder.</exception>
    public static string Normalize(string name, bool allowEmpty = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        var normal = name.Replace('\\', '/');
        if (normal.Length == 0 && allowEmpty) return normal;
        if (normal.Length == 0 || normal.Contains('\0') || normal.Contains(':') || normal.StartsWith('/') || Path.IsPathRooted(name))
            throw new ArgumentException($"File name leaves the data folder: \"{name}\"", nameof(name));
        foreach (var part in normal.Split('/'))
        {
            if (part is ".." or ".")
                throw new ArgumentException($"File name leaves the data folder: \"{name}\"", nameof(name));
        }
        return normal.TrimEnd('/');
    }

    /// <summary>
    /// The names the data folder itself uses at its top level: the save files, the preferences, the
    /// desktop services' files and the cloud store's folder. A player's own folder (named after their
    /// account id) must never be one of them, nor a kept copy or a temporary file.
    /// </summary>
    public static IReadOnlySet<string> Reserved { get; } = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "AllModInfo", "AllModInfo_BackUp", "prefs.json", "profile.json", "leaderboard.json",
        "remote-config.json", "analytics.jsonl", "cloud", "last-error.log", "brindle.lock",
    };

    /// <summary>True when <paramref name="name"/> is one of the data folder's own names (any letter case).</summary>
    public static bool IsReserved(string name) =>
        Reserved.Contains(name) || name.EndsWith(".broken", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase);
}
