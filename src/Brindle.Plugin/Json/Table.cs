namespace Brindle.Plugin.Json;

/// <summary>One table of a <see cref="JLiteDB"/>: column names and rows of cells in column order.</summary>
public sealed class Table
{
    public readonly Dictionary<string, int> columes = new(StringComparer.Ordinal);

    public readonly List<JArray> values = [];

    /// <summary>Reads {"Columes":[...],"Values":[[...],...]}; a missing or misshapen part is a type error.</summary>
    public Table(JObject table)
    {
        var names = table["Columes"].AsArray();
        for (var i = 0; i < names.Count; i++)
        {
            // A repeated column name keeps its first position.
            columes.TryAdd(names[i].AsString() ?? string.Empty, i);
        }

        foreach (var row in table["Values"].AsArray())
        {
            values.Add(row.AsArray());
        }
    }

    public int RowsCount => values.Count;

    /// <summary>The position of the column, or −1.</summary>
    public int GetColumeOrdinal(string name) => columes.TryGetValue(name, out var ordinal) ? ordinal : -1;

    /// <summary>The cell, or a new <see cref="JNull"/> when the row or column is out of range.</summary>
    public JToken GetValue(int row, int colume)
    {
        var cells = GetRow(row);
        return cells is not null && colume >= 0 && colume < cells.Count ? cells[colume] : new JNull();
    }

    public JArray? GetRow(int row) => row >= 0 && row < values.Count ? values[row] : null;

    public TableReader GetReader() => new(this);
}
