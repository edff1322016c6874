using Microsoft.Data.Sqlite;

namespace Brindle.Tools.LocalDb;

/// <summary>Runs the design-data script into a fresh SQLite file.</summary>
public static class DatabaseBuilder
{
    public static void Build(string scriptPath, string databasePath)
    {
        var script = File.ReadAllText(scriptPath);
        var folder = Path.GetDirectoryName(Path.GetFullPath(databasePath))!;
        Directory.CreateDirectory(folder);

        // Built beside the target and moved in at the end, so a failed script never leaves a
        // half-filled database where the game (or the next incremental build) would take it for done.
        var temporary = Path.Combine(folder, Path.GetFileName(databasePath) + ".building");
        if (File.Exists(temporary)) File.Delete(temporary);
        try
        {
            var connectionString = new SqliteConnectionStringBuilder
            {
                DataSource = temporary,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
            }.ToString();
            using (var connection = new SqliteConnection(connectionString))
            {
                connection.Open();
                using var transaction = connection.BeginTransaction();
                using (var command = connection.CreateCommand())
                {
                    command.Transaction = transaction;
                    command.CommandText = script;
                    command.ExecuteNonQuery();
                }
                transaction.Commit();
            }
            File.Move(temporary, databasePath, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }
}
