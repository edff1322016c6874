/*
 * Runs the game against a series of planted file faults and reports one table row per fault. For
 * each case Run clears a folder, lets Seed fill it with a real game, applies the case's Plant,
 * starts the game again and then calls the case's Check on what is left. Planted carries the state
 * from before the damage, which both Check and ProgressKept measure against. The cases run one
 * after the other, and the immutable flag must be off before a folder can be checked, deleted or
 * used again.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Brindle.Testing;

namespace Brindle.Tools.Soak;

/// <summary>
/// Plants each damaged-file case on a data folder that a real run filled first, runs the game on it,
/// and checks the outcome: a clean exit, the damaged bytes kept as they were, and the planted
/// progress still readable from some file (the save, its backup or a kept copy). Faults the disk
/// gives are planted for real: a folder where a file should be (read fault), the immutable flag on
/// the data folder (writes refused even to root), a file where the data folder should be.
/// </summary>
public sealed class FileSoak(Options options)
{
    private const string Main = "AllModInfo";
    private const string BackUp = "AllModInfo_BackUp";

    /// <summary>
    /// Run sets both fields before it asks for the cases; the lambdas in Cases, Seed and GameCopy
    /// depend on them.
    /// </summary>
    private string _dll = "";
    private SaveReader _reader = null!;

    /// <summary>
    /// The save's values and the exact bytes of both save files, taken after seeding and before the
    /// damage.
    /// </summary>
    private sealed record Planted(long Best, long Logins, int ShopEntries, Dictionary<string, byte[]> Files);

    /// <param name="KeepsProgress">False where the planting itself destroys every readable copy: then only the kept bytes count.</param>
    private sealed record Case(string Name, Action<string, Planted> Plant, Func<string, Planted, GameProcess, List<string>> Check,
        string[]? Args = null, Func<string>? Game = null, string? DataDir = null, bool KeepsProgress = true);

    public ResultTable Run()
    {
        _dll = options.GameDll;
        _reader = new SaveReader(options.ResourceFolder);
        var work = options.Work;
        var table = new ResultTable("soak files: every damaged-file case planted on a real data folder");
        foreach (var c in Cases(work))
        {
            var dir = Path.Combine(work, "files-" + Slug(c.Name));
            // A run that was broken off may have left the folder immutable, and the delete below
            // would then fail.
            Unfreeze(dir);
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
            var problems = new List<string>();
            var lost = 0;
            try
            {
                var planted = Seed(dir);
                c.Plant(dir, planted);
                // Game is invoked only here, so a damaged copy of the game is made when its case
                // is reached and not earlier.
                using var run = new GameProcess(c.Game?.Invoke() ?? _dll,
                    (c.Args ?? ["--headless", "--frames", "900"]).Concat(["--log", "--data-dir", c.DataDir ?? dir]));
                if (!run.Wait(TimeSpan.FromMinutes(5)))
                {
                    problems.Add("no end within 5 minutes");
                    run.Kill();
                }
                else if (run.ExitCode != 0)
                {
                    problems.Add($"exit {run.ExitCode}: {run.Error.Split('\n').FirstOrDefault()}");
                }
                if (run.Error.Contains("Unhandled exception", StringComparison.Ordinal)) problems.Add("unhandled exception");
                // The flag comes off before the checks, so that they see a normal folder; the
                // finally block covers the paths that throw before this line.
                Unfreeze(dir);
                problems.AddRange(c.Check(dir, planted, run));
                // Progress is judged apart from the case's own checks, so a row can show a loss
                // with no problem listed, or the reverse.
                if (c.KeepsProgress && !ProgressKept(dir, planted)) lost = 1;
            }
            catch (Exception e)
            {
                // A failure to seed, plant or check lands in this case's row, and the remaining
                // cases still run.
                problems.Add("the soak itself failed: " + e.Message);
            }
            finally
            {
                Unfreeze(dir);
            }
            table.Add(c.Name, 1, problems.Count > 0 ? 1 : 0, lost, string.Join("; ", problems));
        }
        return table;
    }

    /// <summary>
    /// An iterator: each case is handed out when Run asks for it, and its lambdas run inside Run's
    /// try block.
    /// </summary>
    private IEnumerable<Case> Cases(string work)
    {
        var garbage = Encoding.UTF8.GetBytes("q7Zt4//not a save at all\u00e9\u6587");
        // One byte longer than the other, so a test that damages both files can tell which kept
        // copy came from which.
        byte[] garbageToo = [.. garbage, 1];
        // The doubled backslashes put the escapes themselves in the file, so its bytes are plain
        // ASCII and the lone surrogates appear only when the JSON is decoded.
        byte[] surrogatePrefs = Encoding.UTF8.GetBytes("{\"\\ud800\":1,\"5ee3\":\"\\udc00\",\"Music\":1}");

        // A login count above the planted one is taken as the sign that the run went on from the
        // backup: with 1 planted, a save begun anew at 1 would fail.
        yield return new Case("main save damaged", (d, _) => File.WriteAllBytes(P(d, Main), garbage), (d, p, run) =>
            Expect(
                (Bytes(P(d, Main + ".broken")).AsSpan().SequenceEqual(garbage), "the damaged bytes are not kept as AllModInfo.broken"),
                (_reader.Read(P(d, Main)).Readable, "the main save was not written anew"),
                (_reader.Read(P(d, Main)).LoginCount > p.Logins, "the game did not start on the backup")));

        // The planting overwrites both readable copies, so progress is not asked for, only the
        // kept bytes and a readable new save.
        yield return new Case("main and backup damaged", (d, _) =>
        {
            File.WriteAllBytes(P(d, Main), garbage);
            File.WriteAllBytes(P(d, BackUp), garbageToo);
        }, (d, _, _) => Expect(
            (Bytes(P(d, Main + ".broken")).AsSpan().SequenceEqual(garbage), "main not kept"),
            (Bytes(P(d, BackUp + ".broken")).AsSpan().SequenceEqual(garbageToo), "backup not kept"),
            (_reader.Read(P(d, Main)).Readable, "no fresh save written")), KeepsProgress: false);

        yield return new Case("main save unreadable (a folder in its place)", (d, _) =>
        {
            // The file has to go first, because CreateDirectory throws when a file has that name.
            // Unlike damaged bytes, a folder makes the read itself fail, and here the game is
            // expected to leave both saves alone.
            File.Delete(P(d, Main));
            Directory.CreateDirectory(P(d, Main));
        }, (d, p, run) => Expect(
            (Directory.Exists(P(d, Main)), "the unreadable main was touched"),
            (Bytes(P(d, BackUp)).AsSpan().SequenceEqual(p.Files[BackUp]), "the backup was written over"),
            (run.Output.Contains("cannot be read", StringComparison.Ordinal), "no log line says the save cannot be read")));

        // The reverse fault: the main save is good, so a backup that cannot be read must not stop
        // the game from saving to it.
        yield return new Case("backup unreadable (a folder in its place)", (d, _) =>
        {
            File.Delete(P(d, BackUp));
            Directory.CreateDirectory(P(d, BackUp));
        }, (d, p, _) => Expect(
            (Directory.Exists(P(d, BackUp)), "the unreadable backup was touched"),
            (_reader.Read(P(d, Main)).LoginCount > p.Logins, "the main save was not written")));

        // Besides these checks the run must still end with exit code 0, as in every case.
        yield return new Case("read-only data folder (immutable)", (d, _) => Freeze(d), (d, p, run) => Expect(
            (Bytes(P(d, Main)).AsSpan().SequenceEqual(p.Files[Main]), "the main save changed"),
            (run.Output.Contains("Cannot write", StringComparison.Ordinal), "no log line says the save cannot be written")));

        // A path below a plain file cannot be created, not even by root. The game is pointed there
        // through DataDir, while the seeded folder stays out of its reach and still passes
        // ProgressKept.
        var blocker = Path.Combine(work, "files-not-a-folder");
        yield return new Case("data folder cannot be created", (_, _) => File.WriteAllText(blocker, "a file where the data folder's parent should be"),
            (_, _, run) => Expect((run.Output.Contains("cannot be created", StringComparison.Ordinal), "no log line names the folder")),
            DataDir: Path.Combine(blocker, "BrindleBlocks"));

        // Compared as bytes, because a lone surrogate does not survive being decoded and encoded
        // again as UTF-8.
        yield return new Case("prefs.json holds a lone surrogate", (d, _) => File.WriteAllBytes(P(d, "prefs.json"), surrogatePrefs), (d, _, _) => Expect(
            (Bytes(P(d, "prefs.json.broken")).AsSpan().SequenceEqual(surrogatePrefs), "prefs.json not kept byte for byte")));

        // 1e400 is valid JSON but beyond a double, whose largest value is about 1.8e308. The file
        // must therefore count as readable and keep the number's text.
        yield return new Case("prefs.json holds 1e400", (d, _) => File.WriteAllText(P(d, "prefs.json"), "{\"Huge\":1e400}"), (d, _, _) => Expect(
            (File.ReadAllText(P(d, "prefs.json")).Contains("1e400", StringComparison.Ordinal), "the number was lost"),
            (!File.Exists(P(d, "prefs.json.broken")), "a readable file was taken for broken")));

        yield return new Case("prefs.json unreadable (a folder in its place)", (d, _) =>
        {
            File.Delete(P(d, "prefs.json"));
            Directory.CreateDirectory(P(d, "prefs.json"));
        },
            (d, _, _) => Expect((Directory.Exists(P(d, "prefs.json")), "the unreadable prefs were touched")));

        yield return new Case("remote-config.json unreadable (a folder)", (d, _) =>
        {
            File.Delete(P(d, "remote-config.json"));
            Directory.CreateDirectory(P(d, "remote-config.json"));
        },
            (d, _, _) => Expect((Directory.Exists(P(d, "remote-config.json")), "touched")));

        // Here the damaged file is expected to stay in place unchanged, where the saves,
        // prefs.json and leaderboard.json are moved to a .broken copy.
        yield return new Case("remote-config.json damaged", (d, _) => File.WriteAllBytes(P(d, "remote-config.json"), garbage),
            (d, _, _) => Expect((Bytes(P(d, "remote-config.json")).AsSpan().SequenceEqual(garbage), "the file was changed")));

        // The check wants a score in a new leaderboard, so the case lets the built-in player play
        // for up to 60000 frames instead of the usual 900 without it.
        yield return new Case("leaderboard.json damaged", (d, _) => File.WriteAllBytes(P(d, "leaderboard.json"), garbage), (d, _, _) => Expect(
            (Bytes(P(d, "leaderboard.json.broken")).AsSpan().SequenceEqual(garbage), "the damaged leaderboard was not kept"),
            (File.ReadAllText(P(d, "leaderboard.json")).Contains("\"score\"", StringComparison.Ordinal), "no new leaderboard written")),
            Args: ["--headless", "--autoplay", "1", "--seed", "4", "--frames", "60000"]);

        // Built once and used by both lambdas, so the check looks for the very names that were
        // planted. One lies in the data folder itself, the other in its cloud subfolder.
        string[] leftovers = ["." + Main + "." + Guid.NewGuid().ToString("N") + ".tmp", "cloud/.x." + Guid.NewGuid().ToString("N") + ".tmp"];
        yield return new Case("leftovers of interrupted writes", (d, _) =>
        {
            Directory.CreateDirectory(P(d, "cloud"));
            foreach (var name in leftovers) File.WriteAllText(P(d, name), "half a write");
        }, (d, _, _) => Expect((leftovers.All(n => !File.Exists(P(d, n))), "leftover temporary files are still there")));

        // Nothing is planted in the data folder; the damage is in a copy of the game. A game
        // without its tables must leave the save byte for byte as it was.
        yield return new Case("design database missing", (_, _) => { }, (d, p, run) => Expect(
            (Bytes(P(d, Main)).AsSpan().SequenceEqual(p.Files[Main]), "the save was written from empty tables"),
            (run.Output.Contains("Reinstall the game", StringComparison.Ordinal), "no log line says what to do")),
            Game: () => GameCopy(work, "nodb", db => File.Delete(db)));

        // The file begins with SQLite's 16-byte signature and goes on with 8192 zero bytes, so it
        // exists and starts right but holds no tables.
        yield return new Case("design database damaged", (_, _) => { }, (d, p, run) => Expect(
            (Bytes(P(d, Main)).AsSpan().SequenceEqual(p.Files[Main]), "the save was written from empty tables"),
            (Bytes(P(d, BackUp)).AsSpan().SequenceEqual(p.Files[BackUp]), "the backup was written from empty tables"),
            (run.Output.Contains("damaged", StringComparison.Ordinal), "no log line names the damaged file")),
            Game: () => GameCopy(work, "baddb", db => File.WriteAllBytes(db, [.. "SQLite format 3\0"u8, .. new byte[8192]])));
    }

    /// <summary>A real short game on the folder, so there is a save, a backup and progress to lose.</summary>
    private Planted Seed(string dir)
    {
        // Seed and frame count are fixed, so every case starts from the same kind of game. The
        // block disposes the process before its files are read.
        using (var run = new GameProcess(_dll, ["--headless", "--autoplay", "1", "--seed", "4", "--frames", "3000", "--data-dir", dir]))
        {
            if (!run.Wait(TimeSpan.FromMinutes(3)) || run.ExitCode != 0) throw new InvalidOperationException("the seeding run failed: " + run.Error);
        }
        // When the short game left no backup, the main save stands in, so each case starts with
        // both files.
        if (!File.Exists(P(dir, BackUp))) File.Copy(P(dir, Main), P(dir, BackUp));
        var save = _reader.Read(P(dir, Main));
        if (!save.Readable) throw new InvalidOperationException("the seeding run left no readable save");
        return new Planted(save.BestScore, save.LoginCount, save.ShopEntries, new()
        {
            [Main] = File.ReadAllBytes(P(dir, Main)),
            [BackUp] = File.ReadAllBytes(P(dir, BackUp)),
        });
    }

    // The planted progress is in the file the next start reads: the main save when it reads, else the backup.
    private bool ProgressKept(string dir, Planted planted)
    {
        var main = _reader.Read(P(dir, Main));
        var next = main.Readable ? main : _reader.Read(P(dir, BackUp));
        // Values may rise but not fall: with best 500 and 1 login planted, 500 and 2 pass, while
        // 400 and 2 count as lost.
        return next.Readable && next.BestScore >= planted.Best && next.LoginCount >= planted.Logins && next.ShopEntries >= planted.ShopEntries;
    }

    /// <summary>
    /// Copies the whole game folder and damages the database in the copy, so the build the other
    /// cases use is untouched. Returns the path of the copied dll, which finds its own Resources
    /// beside it.
    /// </summary>
    private string GameCopy(string work, string name, Action<string> damage)
    {
        var source = Path.GetDirectoryName(_dll)!;
        var copy = Path.Combine(work, "game-" + name);
        if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        damage(Path.Combine(copy, "Resources", "Data", "Local"));
        return Path.Combine(copy, Path.GetFileName(_dll));
    }

    /// <summary>
    /// Returns the messages of the checks that did not hold; an empty list means the case passed.
    /// The arguments are worked out before the call, so a read that throws ends the case in Run's
    /// catch.
    /// </summary>
    private static List<string> Expect(params (bool Ok, string Problem)[] checks) => checks.Where(c => !c.Ok).Select(c => c.Problem).ToList();

    private static string P(string dir, string name) => Path.Combine(dir, name);

    /// <summary>
    /// A missing file gives an empty array, so a comparison with planted bytes fails with its own
    /// message instead of an exception.
    /// </summary>
    private static byte[] Bytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];

    /// <summary>
    /// "prefs.json holds 1e400" becomes "prefs-json-holds-1e400". Names must still differ after
    /// this, or two cases would share a folder.
    /// </summary>
    private static string Slug(string name) => new(name.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-').ToArray());

    // chattr +i: the folder refuses new entries and renames even to root, as a read-only folder does to a player.
    private static void Freeze(string dir) => Chattr("+i", dir);

    private static void Unfreeze(string dir)
    {
        if (Directory.Exists(dir)) Chattr("-i", dir);
    }

    private static void Chattr(string flag, string dir)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [flag, dir]) { RedirectStandardError = true, UseShellExecute = false })!;
        process.WaitForExit();
        // Failing to set the flag would make the read-only case meaningless, so it throws. Failing
        // to clear it is let pass, since Unfreeze also runs on folders that were never frozen.
        if (process.ExitCode != 0 && flag == "+i") throw new InvalidOperationException("chattr +i failed: " + process.StandardError.ReadToEnd());
    }
}
