using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brindle.Engine.Platform;

/// <summary>
/// The preferences as one small JSON object in the data folder: strings stay strings, ints and floats
/// are written as numbers. Changes stay in memory until <see cref="Save"/>. A file that cannot be read
/// is set aside as "&lt;name&gt;.broken" (so nothing in it is lost) and the store starts empty.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    private readonly IFileStore _files;
    private readonly string _fileName;
    private readonly Dictionary<string, Entry> _values = new(StringComparer.Ordinal);
    private readonly object _gate = new();
    private bool _dirty;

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
            if (!_dirty) return;
            text = Serialize();
            _dirty = false;
        }
        _files.WriteAllText(_fileName, text);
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
                if (entry.IsNumber) writer.WriteNumber(key, double.Parse(entry.Text, CultureInfo.InvariantCulture));
                else writer.WriteString(key, entry.Text);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Load()
    {
        string? text;
        try
        {
            text = _files.ReadAllText(_fileName);
        }
        catch (IOException e)
        {
            Log($"[Prefs] Cannot read {_fileName}: {e.Message}; starting empty");
            return;
        }
        if (text == null) return;
        try
        {
            using var document = JsonDocument.Parse(text);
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
        catch (JsonException e)
        {
            _values.Clear();
            Log($"[Prefs] {_fileName} is broken ({e.Message}); kept as {_fileName}.broken, starting empty");
            try
            {
                _files.WriteAllText(_fileName + ".broken", text);
            }
            catch (IOException io)
            {
                Log($"[Prefs] Cannot keep the broken {_fileName}: {io.Message}");
            }
        }
    }

    private static void Log(string message) => EngineRuntime.CurrentOrNull?.Log.Error(message);

    private readonly record struct Entry(string Text, bool IsNumber);
}
