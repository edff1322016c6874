using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brindle.Engine.Platform;

/// <summary>
/// The preferences as one small JSON object in the data folder: strings stay strings, ints and floats
/// are written as numbers. Changes stay in memory until <see cref="Save"/>. A file that is not a JSON
/// object is kept byte for byte as "&lt;name&gt;.broken" and the store starts empty; a file the disk
/// will not hand over (no permission, a lock) is left alone and never overwritten in this run. A write
/// that fails is logged once and tried again by the next save; the values stay in memory meanwhile.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    private readonly IFileStore _files;
    private readonly string _fileName;
    private readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private bool _dirty;
    // The file is there but could not be read: writing would replace what it holds.
    private bool _unreadable;
    private bool _writeFailureLogged;

    public JsonFilePreferences(IFileStore files, string fileName = "prefs.json")
    {
        _files = files;
        _fileName = fileName;
        Load();
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return _values.TryGetValue(key, out var e) ? e.Text : defaultValue;
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate)
        {
            return _values.TryGetValue(key, out var e) && int.TryParse(e.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)
                ? i
                : defaultValue;
        }
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate)
        {
            return _values.TryGetValue(key, out var e) && float.TryParse(e.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
                ? f
                : defaultValue;
        }
    }

    public void SetString(string key, string value) => Set(key, new Entry(value ?? "", IsNumber: false));

    public void SetInt(string key, int value) => Set(key, new Entry(value.ToString(CultureInfo.InvariantCulture), IsNumber: true));

    // JSON has no NaN or infinity; those are kept as text so the file stays readable.
    public void SetFloat(string key, float value) =>
        Set(key, new Entry(value.ToString("R", CultureInfo.InvariantCulture), IsNumber: float.IsFinite(value)));

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key)) _dirty = true;
        }
    }

    public void Save()
    {
        string text;
        lock (_gate)
        {
            if (!_dirty || _unreadable) return;
            text = Serialize();
            _dirty = false;
        }
        try
        {
            _files.WriteAllText(_fileName, text);
            _writeFailureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (_gate) _dirty = true;
            if (_writeFailureLogged) return;
            _writeFailureLogged = true;
            Log($"[Prefs] Cannot write {_fileName}: {e.Message}; the preferences are kept for this run only");
        }
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old == entry) return;
            _values[key] = entry;
            _dirty = true;
        }
    }

    private string Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                // A number goes back as the very text it was read or made as: 1e400 stays 1e400.
                if (entry.IsNumber && IsJsonNumber(entry.Text)) writer.WriteRawValue(entry.Text, skipInputValidation: true);
                else writer.WriteStringValue(entry.Text);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Load()
    {
        byte[]? bytes;
        try
        {
            bytes = _files.ReadAllBytes(_fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _unreadable = true;
            Log($"[Prefs] Cannot read {_fileName}: {e.Message}; starting empty, and the file is left as it is");
            return;
        }
        if (bytes == null) return;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file is not a JSON object");
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        _values[property.Name] = new Entry(property.Value.GetString()!, IsNumber: false);
                        break;
                    case JsonValueKind.Number:
                        _values[property.Name] = new Entry(property.Value.GetRawText(), IsNumber: true);
                        break;
                    default:
                        Log($"[Prefs] {_fileName}: key \"{property.Name}\" holds a {property.Value.ValueKind}, not text or a number; ignored");
                        break;
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Also a text that is JSON on the surface but holds what no text can (a lone "\ud800").
            _values.Clear();
            var kept = UnreadableFiles.Keep(_files, _fileName, bytes);
            Log($"[Prefs] {_fileName} is broken ({e.Message}); " + (kept != null ? $"kept as {kept}, " : "") + "starting empty");
        }
    }

    private static bool IsJsonNumber(string text)
    {
        if (text.Length == 0) return false;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.Number && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void Log(string message) => PlatformLog.Error(message);

    private readonly record struct Entry(string Text, bool IsNumber);
}
