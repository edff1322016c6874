namespace Brindle.Plugin.Json;

/// <summary>
/// Design tables carried as one JSON document:
/// {"ItemData":{"Columes":["Id","Name"],"Values":[[1001,"Coin"]]}}.
/// </summary>
public sealed class JLiteDB
{
    public readonly Dictionary<string, Table> tables = new(StringComparer.Ordinal);

    public bool inited { get; private set; }

    /// <summary>The table of that name; null before loading or for an unknown name.</summary>
    public Table? this[string name] => tables.GetValueOrDefault(name);

    /// <summary>
    /// Loads the document in <paramref name="text"/>. Malformed text throws the reader's exception, a
    /// document that is not an object the model's type error.
    /// </summary>
    public void Load(string text)
    {
        var document = JToken.Parse(text) ?? new JNone();
        Load(document.AsObject());
    }

    public void Load(JObject document)
    {
        Reset();
        foreach (var member in document)
        {
            tables[member.Name!] = new Table(member.AsObject());
        }

        inited = true;
    }

    public void Reset()
    {
        tables.Clear();
        inited = false;
    }
}
