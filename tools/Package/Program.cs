/*
 * Packs the game for the runtimes named on the command line and prints the path, size and build
 * time of each package. The whole command line is read before any build starts, so a wrong
 * argument or a missing runtime ends with exit code 2 and nothing written. After that the
 * repository root is found, the app's details are read from it, and Packager.Build runs once per
 * runtime, one after the other.
 */
using System.Diagnostics;
using Brindle.Tools.Package;

// dotnet run --project tools/Package -- RID... [--plain] [--no-trim] [--pdb]
// Writes out/packages/BrindleBlocks-<version>-<rid>.(tar.gz|zip); "all" packs every runtime.
var rids = new List<string>();
// One set of options serves the whole run, wherever a switch stands: "win-x64 --plain linux-x64"
// builds both without ReadyToRun.
var options = new BuildOptions();
foreach (string arg in args)
{
    switch (arg)
    {
        case "--plain": options = options with { ReadyToRun = false }; break;
        case "--no-trim": options = options with { Trim = false }; break;
        case "--pdb": options = options with { Symbols = true }; break;
        case "all": rids.AddRange(Publisher.Runtimes); break;
        case var rid when Publisher.Runtimes.Contains(rid): rids.Add(rid); break;
        default:
            Console.Error.WriteLine($"package: unknown argument \"{arg}\"");
            Console.Error.WriteLine($"usage: dotnet run --project tools/Package -- <{string.Join("|", Publisher.Runtimes)}|all>... [--plain] [--no-trim] [--pdb]");
            return 2;
    }
}

if (rids.Count == 0)
{
    Console.Error.WriteLine($"usage: dotnet run --project tools/Package -- <{string.Join("|", Publisher.Runtimes)}|all>... [--plain] [--no-trim] [--pdb]");
    return 2;
}

string root = RepoRoot() ?? throw new InvalidOperationException("Brindle.slnx not found above the tool or the working folder.");
var app = AppInfo.FromRepository(root);
string packages = Path.Combine(root, "out", "packages");
Directory.CreateDirectory(packages);
// Distinct keeps "all win-x64" from building win-x64 twice.
foreach (string rid in rids.Distinct())
{
    var clock = Stopwatch.StartNew();
    string file = Packager.Build(root, rid, app, options, packages);
    Console.WriteLine($"{Path.GetRelativePath(root, file)}  {new FileInfo(file).Length / (1024.0 * 1024.0):0.0} MiB  ({clock.Elapsed.TotalSeconds:0} s)");
}

return 0;

static string? RepoRoot()
{
    // The working folder is tried first, so a checkout the user stands in wins over the one the
    // tool was built in.
    foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brindle.slnx")))
            {
                return dir.FullName;
            }
        }
    }

    return null;
}
