/*
 * Builds the ordered list of font files that FontSet loads from, each with its role and code
 * points. Read takes the order from OrderedFiles, drops files that are missing, attaches the
 * characters from ReadCodepoints, and finally adjusts the order for readers of traditional
 * Chinese. Order is what matters to the caller, because the first font that covers a character
 * draws it. Problems with single entries go to the log callback and the rest of the list is still
 * returned.
 */
using System.Globalization;
using System.Text.Json;

namespace Brindle.Desktop.Rendering;

/// <summary>One font file the renderer loads and the characters it is loaded for.</summary>
public sealed record FontEntry(string FilePath, string Role, IReadOnlyList<int> Codepoints);

/// <summary>
/// Finds the game's fonts in Resources/Fonts and the order a character is looked up in them. The
/// order comes from fonts.json when it is there (otherwise file-name order); the characters of a
/// font from its &lt;name&gt;.codepoints.txt (one decimal code point a line), otherwise printable Latin.
/// </summary>
public static class FontList
{
    public const int LatinFirst = 0x20;
    public const int LatinLast = 0x24F;

    public static IReadOnlyList<FontEntry> Read(string fontFolder, string languageName, Action<string> logError)
    {
        // No folder gives an empty list without a log line; FontSet then turns to Raylib's
        // built-in font.
        if (!Directory.Exists(fontFolder)) return [];

        var files = OrderedFiles(fontFolder, logError);
        var entries = new List<FontEntry>();
        foreach (var (file, role) in files)
        {
            var path = Path.Combine(fontFolder, file);
            if (!File.Exists(path))
            {
                logError($"[Fonts] {file} is listed in fonts.json but missing");
                continue;
            }
            entries.Add(new FontEntry(path, role, ReadCodepoints(path, logError)));
        }

        // Simplified and traditional Chinese share code points but not glyph shapes: a reader of
        // traditional Chinese gets the traditional face first.
        if (IsTraditionalChinese(languageName))
        {
            var hant = entries.FindIndex(e => e.Role == "zh-hant");
            var hans = entries.FindIndex(e => e.Role == "zh-hans");
            // FindIndex gives -1 for an absent role, so both faces must be present and in the
            // wrong order. With hans at 1 and hant at 3, hant is removed and inserted at 1, and
            // hans moves to 2. Removing the later entry first leaves the index of hans valid.
            if (hant > hans && hans >= 0)
            {
                var moved = entries[hant];
                entries.RemoveAt(hant);
                entries.Insert(hans, moved);
            }
        }
        return entries;
    }

    public static bool IsTraditionalChinese(string languageName)
    {
        // Lowercasing first lets "zh-TW" match exactly and "zh-Hant-HK" match by its prefix.
        var name = languageName.ToLowerInvariant();
        return name.StartsWith("zh-hant", StringComparison.Ordinal)
            || name is "zh-tw" or "zh-hk" or "zh-mo" or "zh-cht";
    }

    public static IReadOnlyList<int> ReadCodepoints(string fontPath, Action<string> logError)
    {
        var listPath = Path.ChangeExtension(fontPath, ".codepoints.txt");
        // Without a list the range includes both ends: 0x24F - 0x20 + 1 = 560 code points.
        if (!File.Exists(listPath)) return Enumerable.Range(LatinFirst, LatinLast - LatinFirst + 1).ToArray();

        // Sorts the points and drops duplicates. A list with no valid line gives an empty result,
        // not the Latin range.
        var points = new SortedSet<int>();
        var lineNumber = 0;
        foreach (var line in File.ReadLines(listPath))
        {
            lineNumber++;
            var text = line.Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            // NumberStyles.None accepts digits only, so "65" is read while "0x41", "+65" and "6 5"
            // are logged and skipped.
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var point) && point is > 0 and <= 0x10FFFF)
                points.Add(point);
            else
                logError($"[Fonts] {Path.GetFileName(listPath)} line {lineNumber}: '{text}' is not a code point; skipped");
        }
        return points.ToArray();
    }

    private static List<(string File, string Role)> OrderedFiles(string fontFolder, Action<string> logError)
    {
        var manifest = Path.Combine(fontFolder, "fonts.json");
        if (File.Exists(manifest))
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(manifest));
                var listed = new List<(string, string)>();
                foreach (var font in document.RootElement.GetProperty("fonts").EnumerateArray())
                {
                    var file = font.GetProperty("file").GetString();
                    // Only bare file names are taken; an entry with a folder part, such as
                    // "a/b.ttf", is passed over without a log line.
                    if (string.IsNullOrEmpty(file) || Path.GetFileName(file) != file) continue;
                    var role = font.TryGetProperty("role", out var r) ? r.GetString() ?? "" : "";
                    listed.Add((file, role));
                }
                // A readable manifest decides alone, even when its list is empty; the folder is
                // searched only when there is no manifest or parsing it threw.
                return listed;
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
            {
                logError($"[Fonts] fonts.json cannot be read ({e.Message}); the fonts are taken in file-name order");
            }
        }
        // Ordinal sorting keeps the order the same under every system culture. The roles are empty
        // here, so Read's reordering for traditional Chinese finds nothing to move.
        return Directory.EnumerateFiles(fontFolder)
            .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Select(f => Path.GetFileName(f))
            .Order(StringComparer.Ordinal)
            .Select(f => (f, ""))
            .ToList();
    }
}
