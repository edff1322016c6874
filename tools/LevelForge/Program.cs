/*
 * Parses the command line, then writes the road into the SQL script, plays levels, or checks them
 * over several seeds. A check starts this same program once per seed with the play command, reads
 * the tries back from its standard output, and turns them into a Markdown table. The road
 * description and the options are read before the command is chosen, so a bad road file ends even
 * an unknown command with exit code 1 instead of the usage text and 2.
 */
using System.Diagnostics;
using System.Globalization;
using Brindle.Tools.LevelForge;

// LevelForge write [--road FILE] [--script FILE]
//     writes the road's boards, levels and maps into Local.sql
// LevelForge check [--seeds 1,2,3] [--from 101] [--to LAST] [--cap 12] [--table FILE]
//     plays every level on each seed (one process per seed) and prints and keeps the table
// LevelForge play --seed S --from A --to B --cap N
//     plays one seed and prints one line per try (what check runs in each process)
var root = FindRepository();
var roadPath = Option("--road") ?? Path.Combine(root, "tools", "LevelForge", "road.txt");
var scriptPath = Option("--script") ?? Path.Combine(root, "src", "Brindle.Game", "Resources", "Data", "Local.sql");
var command = args.Length > 0 ? args[0] : "";
try
{
    var road = Road.Read(roadPath);
    var from = Int("--from", Road.FirstLevel);
    // The fallback is worked out even when --to is given, so every command but write needs a
    // readable script. A script without level rows gives 101.
    var to = Int("--to", command == "write" ? road.LastLevel : RoadSection.ScriptLevels(scriptPath).Select(l => l.Id).DefaultIfEmpty(Road.FirstLevel).Max());
    var cap = Int("--cap", 12);
    switch (command)
    {
        case "write":
        {
            var rows = RoadSection.Rewrite(scriptPath, road);
            Console.WriteLine($"LevelForge: wrote {rows} rows of the road ({road.LevelCount} levels) into {scriptPath}");
            return 0;
        }
        case "play":
        {
            var seed = Int("--seed", 1);
            // A bare --verbose yields "" rather than null, which turns the log on. It goes to
            // standard error because a parent check parses standard output.
            foreach (var attempt in new RoadCheck(seed, from, to, cap).Run(Option("--verbose") != null ? Console.Error.WriteLine : null))
                Console.WriteLine(RoadCheck.ToLine(seed, attempt));
            return 0;
        }
        case "check":
        {
            var seeds = (Option("--seeds") ?? "1,2,3").Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToList();
            var watch = Stopwatch.StartNew();
            var bySeed = PlaySeeds(seeds, from, to, cap);
            var levels = RoadSection.ScriptLevels(scriptPath).Where(l => l.Id >= from && l.Id <= to).ToList();
            var table = LevelTable.Markdown(levels, bySeed, cap, Option("--title") ?? "The Adventure road as the built-in player meets it");
            Console.Write(table);
            var tablePath = Option("--table") ?? Path.Combine(root, "tools", "LevelForge", "levels-table.md");
            File.WriteAllText(tablePath, table);
            Console.WriteLine($"LevelForge: {bySeed.Values.Sum(v => v.Count)} tries in {watch.Elapsed.TotalSeconds:0} s; table kept in {tablePath}");
            return 0;
        }
        default:
            Console.Error.WriteLine("usage: LevelForge write | check [--seeds 1,2,3] [--from L] [--to L] [--cap N] [--table FILE] | play --seed S");
            return 2;
    }
}
catch (Exception e) when (e is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"LevelForge: error: {e.Message}");
    return 1;
}

// Each seed plays in a process of its own: the game keeps one engine per process.
Dictionary<int, List<Attempt>> PlaySeeds(List<int> seeds, int from, int to, int cap)
{
    var self = Environment.ProcessPath ?? "dotnet";
    var entry = typeof(Road).Assembly.Location;
    // ToList starts all the processes here, so the seeds play side by side; a lazy sequence would
    // start each one only when the loop below reached it.
    var runs = seeds.Select(seed =>
    {
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(entry);
        foreach (var a in new[] { "play", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--from", from.ToString(CultureInfo.InvariantCulture),
                     "--to", to.ToString(CultureInfo.InvariantCulture), "--cap", cap.ToString(CultureInfo.InvariantCulture), "--road", roadPath, "--script", scriptPath })
            start.ArgumentList.Add(a);
        var process = Process.Start(start) ?? throw new IOException("could not start a play process");
        // Both pipes are drained while the child runs; waiting for its exit first could hang once
        // a pipe filled up.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        return (Seed: seed, Process: process, Output: output, Errors: errors);
    }).ToList();
    var result = new Dictionary<int, List<Attempt>>();
    foreach (var run in runs)
    {
        run.Process.WaitForExit();
        if (run.Process.ExitCode != 0) throw new IOException($"seed {run.Seed} stopped: {run.Errors.Result}");
        // FromLine gives null for text that is not five whole numbers, such as the empty piece
        // after the last newline, and those are dropped.
        result[run.Seed] = run.Output.Result.Split('\n').Select(RoadCheck.FromLine).Where(l => l != null).Select(l => l!.Value.Attempt).ToList();
    }
    return result;
}

// Null when the option is absent, "" when it is the last argument, otherwise the next argument,
// even one that starts with dashes.
string? Option(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : i >= 0 ? "" : null;
}

int Int(string name, int fallback) =>
    Option(name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

// Climbs from the program's folder to the one holding Brindle.slnx, else uses the current
// directory.
static string FindRepository()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
