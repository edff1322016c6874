/*
 * Holds every value as text in one dictionary, writing and parsing numbers in the invariant
 * culture, so a value set as one type can be read as another: SetInt with 5 makes GetString return
 * "5". Changes show at once, and Save only counts its calls. Nothing here takes a lock.
 */
using System.Globalization;

namespace Brindle.Engine.Platform;

/// <summary>Preferences held in memory, for tests. <see cref="SaveCount"/> tells how often the game asked to save.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A missing key and text that is not an int both give the default, so a stored "1.5" reads as
    /// the default here.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public void SetString(string key, string value) => _values[key] = value ?? "";

    public void SetInt(string key, int value) => _values[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The "R" format writes text that parses back to the same float.
    /// </summary>
    public void SetFloat(string key, float value) => _values[key] = value.ToString("R", CultureInfo.InvariantCulture);

    public void DeleteKey(string key) => _values.Remove(key);

    public void Save() => SaveCount++;
}
