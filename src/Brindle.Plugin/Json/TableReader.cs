namespace Brindle.Plugin.Json;

/// <summary>Walks the rows of a <see cref="Table"/>, starting before the first.</summary>
public sealed class TableReader
{
    public readonly Table table;

    public int index = -1;

    public TableReader(Table table) => this.table = table;

    public bool Read() => ++index < table.RowsCount;

    /// <summary>The current row's cell of that column; an unknown column gives a <see cref="JNull"/>.</summary>
    public JToken this[string colume] => table.GetValue(index, table.GetColumeOrdinal(colume));

    public override string ToString() => table.GetRow(index)?.ToString() ?? "null";
}
