using System.Globalization;

namespace Brindle.Tools.Soak;

/// <summary>
/// dotnet run --project tools/Soak -- COMMAND [options]
///   kill  --cycles N [--parallel P]   kill -9 the playing game at random moments, restart, check the save
///   bots  --games N [--parallel P] [--frames F]   seeded built-in players in parallel: errors, stalls, exits
///   files                           plant every damaged-file case and check the outcome
///   fuzz  [--count N]               the test suite's fuzz generators at scale over the game's readers
///   two   --cycles N [--parallel P]   two games started together on one data folder: one plays, the other is turned away
/// Common: --game PATH (Brindle.Desktop.dll; default: the repository's build), --work DIR, --seed S.
/// Each command prints one table (cases, failures, data lost) and exits 1 when anything failed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine("usage: soak kill --cycles N | bots --games N | files | fuzz [--count N] | two --cycles N   [--game DLL] [--work DIR] [--parallel P] [--seed S]");
            return args.Length == 0 ? 2 : 0;
        }
        var options = Options.Parse(args.Skip(1).ToArray());
        var table = args[0] switch
        {
            "kill" => new KillSoak(options).Run(),
            "bots" => new BotSoak(options).Run(),
            "files" => new FileSoak(options).Run(),
            "fuzz" => FuzzSoak.Run(options),
            "two" => new TwoSoak(options).Run(),
            _ => null,
        };
        if (table == null)
        {
            Console.Error.WriteLine("unknown command " + args[0]);
            return 2;
        }
        table.Print(Console.Out);
        return table.Failures == 0 && table.DataLost == 0 ? 0 : 1;
    }
}

public sealed class Options
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException("unexpected " + args[i]);
            options._values[args[i][2..]] = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : "true";
        }
        return options;
    }

    public int Int(string name, int def) =>
        _values.TryGetValue(name, out var v) ? int.Parse(v, CultureInfo.InvariantCulture) : def;

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public bool Flag(string name) => _values.ContainsKey(name);

    /// <summary>The built game: --game, else the repository's Release or Debug build of Brindle.Desktop.</summary>
    public string GameDll
    {
        get
        {
            if (Text("game") is { } given) return Path.GetFullPath(given);
            var root = RepositoryRoot();
            foreach (var config in new[] { "Release", "Debug" })
            {
                var dll = Path.Combine(root, "src", "Brindle.Desktop", "bin", config, "net10.0", "Brindle.Desktop.dll");
                if (File.Exists(dll)) return dll;
            }
            throw new FileNotFoundException("No build of Brindle.Desktop found; run dotnet build first or pass --game");
        }
    }

    public string ResourceFolder => Path.Combine(Path.GetDirectoryName(GameDll)!, "Resources");

    public string Work
    {
        get
        {
            var work = Text("work") ?? Path.Combine(Path.GetTempPath(), "brindle-soak-" + Environment.ProcessId);
            Directory.CreateDirectory(work);
            return work;
        }
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx"))) return dir.FullName;
        }
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Not inside the repository; pass --game");
    }
}

/// <summary>
/// A column of a table beyond the fixed ones. Counts add up in the total row; a figure that does not
/// add up across rows (a best score, a highest count) leaves its total cell empty.
/// </summary>
public sealed record Column(string Name, bool Summed = true)
{
    public static implicit operator Column(string name) => new(name);

    /// <summary>A figure per row whose sum means nothing.</summary>
    public static Column PerRow(string name) => new(name, Summed: false);
}

/// <summary>The one table every command prints: a row per case, and the totals.</summary>
public sealed class ResultTable(string title, params Column[] extraColumns)
{
    private readonly List<(string Case, int Runs, int Failures, int DataLost, string[] Extra, string Note)> _rows = new();
    private readonly object _gate = new();

    public int Failures
    {
        get { lock (_gate) return _rows.Sum(r => r.Failures); }
    }

    public int DataLost
    {
        get { lock (_gate) return _rows.Sum(r => r.DataLost); }
    }

    public void Add(string name, int runs, int failures, int dataLost, string note = "", params string[] extra)
    {
        lock (_gate) _rows.Add((name, runs, failures, dataLost, extra, note));
    }

    /// <summary>The total row's cell of an extra column: the sum of a count, empty for a per-row figure.</summary>
    public string Total(int column)
    {
        lock (_gate)
        {
            if (!extraColumns[column].Summed) return "";
            return _rows.Sum(r => long.TryParse(r.Extra.ElementAtOrDefault(column), out var n) ? n : 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Print(TextWriter output)
    {
        var headers = new[] { "case", "runs", "failures", "data lost" }.Concat(extraColumns.Select(c => c.Name)).Append("note").ToArray();
        var rows = _rows.Select(r => new[] { r.Case, r.Runs.ToString(CultureInfo.InvariantCulture), r.Failures.ToString(CultureInfo.InvariantCulture), r.DataLost.ToString(CultureInfo.InvariantCulture) }
            .Concat(r.Extra).Append(r.Note).ToArray()).ToList();
        rows.Add(new[] { "total", _rows.Sum(r => r.Runs).ToString(CultureInfo.InvariantCulture), Failures.ToString(CultureInfo.InvariantCulture), DataLost.ToString(CultureInfo.InvariantCulture) }
            .Concat(extraColumns.Select((_, i) => Total(i))).Append("").ToArray());
        var widths = headers.Select((h, i) => Math.Max(h.Length, rows.Max(r => r.ElementAtOrDefault(i)?.Length ?? 0))).ToArray();
        output.WriteLine(title);
        string Line(string[] cells) => "| " + string.Join(" | ", cells.Select((c, i) => (c ?? "").PadRight(widths[i]))) + " |";
        output.WriteLine(Line(headers));
        output.WriteLine("|" + string.Join("|", widths.Select(w => new string('-', w + 2))) + "|");
        foreach (var row in rows) output.WriteLine(Line(row));
    }
}
