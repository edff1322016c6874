/*
 * Runs the given script against a uniquely named temp database in the constructor and then offers
 * only its path, so a test opens its own connection and should close it before Dispose deletes the
 * database.
 */
using Microsoft.Data.Sqlite;

namespace Brindle.Engine.Tests.Data;

/// <summary>A throw-away SQLite file made from a small script, deleted when the test ends.</summary>
internal sealed class FixtureDatabase : IDisposable
{
    public FixtureDatabase(string script)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brindle-db-" + Guid.NewGuid().ToString("N"));
        // With pooling off, disposing the connection really closes it; a pooled one could keep the
        // file open and block the delete.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = script;
        command.ExecuteNonQuery();
    }

    public string Path { get; }

    public void Dispose()
    {
        if (File.Exists(Path)) File.Delete(Path);
    }
}
