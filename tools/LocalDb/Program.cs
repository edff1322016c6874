using Brindle.Tools.LocalDb;
using Brindle.Tools.LocalDb.Content;

// LocalDb <script.sql> <database>          build the database from the script
// LocalDb --generate-layouts <script.sql>  rewrite the generated layout section of the script
try
{
    if (args.Length == 2 && args[0] == "--generate-layouts")
    {
        var count = LayoutSection.Rewrite(args[1]);
        Console.WriteLine($"LocalDb: wrote {count} layout and chance rows into {args[1]}");
        return 0;
    }
    if (args.Length == 2 && !args[0].StartsWith("--", StringComparison.Ordinal))
    {
        DatabaseBuilder.Build(args[0], args[1]);
        Console.WriteLine($"LocalDb: {args[1]} built from {args[0]}");
        return 0;
    }
    Console.Error.WriteLine("usage: LocalDb <script.sql> <database> | LocalDb --generate-layouts <script.sql>");
    return 2;
}
catch (Exception e) when (e is IOException or InvalidDataException or Microsoft.Data.Sqlite.SqliteException or UnauthorizedAccessException)
{
    // MSBuild shows "error" lines in the build summary, so a broken script fails the build visibly.
    Console.Error.WriteLine($"LocalDb: error: {e.Message}");
    return 1;
}
