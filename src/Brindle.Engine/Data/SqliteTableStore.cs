using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Brindle.Engine.Data;

/// <summary>
/// The design database "Local", opened read-only. Nothing the player does can change what is asked:
/// the only query is "SELECT * FROM" the row class's own name, so no outside text reaches the SQL.
/// Bad content never stops the game: a missing or damaged file or a missing table gives no rows, a
/// bad row is left out, and each is reported once on the error sink with the file, table and row it
/// concerns. A missing or damaged file is also kept as <see cref="Fault"/>, so the game knows it runs
/// without its design data.
/// </summary>
public sealed class SqliteTableStore : ITableStore, IDisposable
{
    private readonly SqliteConnection? _connection;
    private readonly Action<string> _error;

    /// <param name="path">The SQLite file.</param>
    /// <param name="onError">Receives one line per problem; <see cref="DbLog.Error"/> when not given.</param>
    public SqliteTableStore(string path, Action<string>? onError = null)
    {
        _error = onError ?? (line => DbLog.Error(line));
        Path = path;
        if (!File.Exists(path))
        {
            Fault = $"the design database {path} is missing";
            _error($"[Local] database file not found: {path}; every table reads as empty. {Remedy}");
            return;
        }
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            // A pooled connection would keep the file open after Dispose.
            Pooling = false,
        }.ToString();
        SqliteConnection? connection = null;
        try
        {
            connection = new SqliteConnection(connectionString);
            connection.Open();
            // Opening reads nothing yet; a damaged file shows on the first look inside.
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "SELECT count(*) FROM sqlite_master";
                check.ExecuteScalar();
            }
            _connection = connection;
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            Fault = $"the design database {path} is damaged ({e.Message})";
            _error($"[Local] The design database {path} is damaged or unreadable: {e.Message}; every table reads as empty. {Remedy}");
        }
    }

    /// <summary>What a player or maintainer can do about a missing or damaged design database.</summary>
    public const string Remedy = "Reinstall the game (or, from the source, run dotnet build) to restore the file.";

    public string Path { get; }

    public string? Fault { get; }

    public bool IsOpen => _connection != null;

    public List<T> SelectAll<T>() where T : class, new()
    {
        var table = typeof(T).Name;
        var rows = new List<T>();
        if (_connection == null) return rows;

        try
        {
            if (!TableExists(table))
            {
                _error($"[Local] table {table} is missing; it reads as empty");
                return rows;
            }
            using var command = _connection.CreateCommand();
            command.CommandText = "SELECT * FROM " + QuoteIdentifier(table);
            using var reader = command.ExecuteReader();
            var columns = MapColumns<T>(table, reader);
            var idColumn = columns.FirstOrDefault(c => c.Property.Name == "Id" && c.Property.PropertyType == typeof(int));
            var seenIds = new HashSet<int>();
            var rowNumber = 0;
            while (reader.Read())
            {
                rowNumber++;
                if (!TryReadRow(table, rowNumber, reader, columns, out T? row)) continue;
                if (idColumn != null)
                {
                    var id = (int)idColumn.Property.GetValue(row)!;
                    if (!seenIds.Add(id))
                    {
                        _error($"[Local] table {table}, row {rowNumber}: Id {id} repeats an earlier row; the row is skipped");
                        continue;
                    }
                }
                rows.Add(row!);
            }
        }
        catch (SqliteException e)
        {
            _error($"[Local] table {table} of {Path} cannot be read: {e.Message}; {rows.Count} rows kept. {Remedy}");
        }
        return rows;
    }

    public void Dispose() => _connection?.Dispose();

    private bool TableExists(string table)
    {
        using var command = _connection!.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $name";
        command.Parameters.AddWithValue("$name", table);
        return Convert.ToInt64(command.ExecuteScalar()) > 0;
    }

    private List<ColumnBinding> MapColumns<T>(string table, SqliteDataReader reader)
    {
        var ordinals = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < reader.FieldCount; i++) ordinals.TryAdd(reader.GetName(i), i);

        var bindings = new List<ColumnBinding>();
        foreach (var property in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanWrite || property.GetIndexParameters().Length > 0) continue;
            if (!ColumnConverter.IsSupported(property.PropertyType))
            {
                _error($"[Local] table {table}: property {property.Name} has a type ({property.PropertyType.Name}) no column can fill; it keeps its default");
                continue;
            }
            if (!ordinals.TryGetValue(property.Name, out var ordinal))
            {
                _error($"[Local] table {table} has no column {property.Name}; it keeps its default");
                continue;
            }
            bindings.Add(new ColumnBinding(property, ordinal));
        }
        return bindings;
    }

    private bool TryReadRow<T>(string table, int rowNumber, SqliteDataReader reader, List<ColumnBinding> columns, out T? row)
        where T : class, new()
    {
        row = new T();
        foreach (var column in columns)
        {
            var cell = reader.GetValue(column.Ordinal);
            if (!ColumnConverter.TryConvert(cell, column.Property.PropertyType, out var value, out var reason))
            {
                _error($"[Local] table {table}, row {rowNumber}{DescribeId(reader)}: column {column.Property.Name}: {reason}; the row is skipped");
                row = null;
                return false;
            }
            column.Property.SetValue(row, value);
        }
        return true;
    }

    private static string DescribeId(SqliteDataReader reader)
    {
        for (var i = 0; i < reader.FieldCount; i++)
        {
            if (string.Equals(reader.GetName(i), "Id", StringComparison.OrdinalIgnoreCase))
                return $" (Id {reader.GetValue(i)})";
        }
        return "";
    }

    private static string QuoteIdentifier(string name) => "\"" + name.Replace("\"", "\"\"") + "\"";

    private sealed record ColumnBinding(PropertyInfo Property, int Ordinal);
}
