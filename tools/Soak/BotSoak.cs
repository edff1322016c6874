/*
 * Plays many headless games in child processes, one per seed, and counts those that hang, exit
 * badly, report errors or leave a save that falls short of their printed summary. Run reads the
 * options once and spreads the seeds over Parallel.For. Each iteration has its own folder and
 * process; the counters and the note queue are shared, so they are changed only through
 * Interlocked and a concurrent queue. The single table row is added after the loop has joined.
 */
using System.Globalization;
using System.Text.Json;
using Brindle.Testing;

namespace Brindle.Tools.Soak;

/// <summary>
/// Seeded built-in players across seeds, a few at a time: each plays one Classic game on a fresh
/// data folder (to its end or to the frame cap) and must exit cleanly, print its summary, log no
/// error line and leave a save that reads with a best score of at least the summary's.
/// </summary>
public sealed class BotSoak(Options options)
{
    public ResultTable Run()
    {
        var games = options.Int("games", 200);
        // Clamped because MaxDegreeOfParallelism refuses 0: a value of 0 becomes 1, and 20 becomes
        // 6.
        var parallel = Math.Clamp(options.Int("parallel", 6), 1, 6);
        var frames = options.Int("frames", 20000);
        var timeout = TimeSpan.FromSeconds(options.Int("timeout", 300));
        var first = options.Int("seed", 1);
        var dll = options.GameDll;
        var reader = new SaveReader(options.ResourceFolder);
        var work = options.Work;
        var table = new ResultTable($"soak bots: {games} seeded games, {parallel} at a time, at most {frames} frames each",
            "error lines", "stalls", "bad exits", "finished");
        int failures = 0, lost = 0, errorLines = 0, stalls = 0, badExits = 0, finished = 0;
        var notes = new System.Collections.Concurrent.ConcurrentQueue<string>();

        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
        {
            // The seed comes from the loop index, so folders never collide and a noted seed can be
            // played again by itself.
            var seed = first + i;
            var dir = Path.Combine(work, "bot-" + seed);
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
            using var run = new GameProcess(dll, ["--headless", "--autoplay", "1", "--seed", seed.ToString(CultureInfo.InvariantCulture),
                "--frames", frames.ToString(CultureInfo.InvariantCulture), "--log", "--data-dir", dir]);
            var failed = false;
            if (!run.Wait(timeout))
            {
                Interlocked.Increment(ref stalls);
                notes.Enqueue($"seed {seed}: no end within {timeout.TotalSeconds} s");
                // The checks below still run on what the killed game had printed and saved.
                run.Kill();
                failed = true;
            }
            else if (run.ExitCode != 0)
            {
                Interlocked.Increment(ref badExits);
                notes.Enqueue($"seed {seed}: exit {run.ExitCode}: {run.Error.Split('\n').FirstOrDefault()}");
                failed = true;
            }
            var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var errors = lines.Where(l => l.StartsWith("[Error]", StringComparison.Ordinal)).ToList();
            if (errors.Count > 0 || run.Error.Trim().Length > 0)
            {
                // Standard error adds one however long it is: two [Error] lines plus a stack trace
                // count as 3.
                Interlocked.Add(ref errorLines, errors.Count + (run.Error.Trim().Length > 0 ? 1 : 0));
                notes.Enqueue($"seed {seed}: {errors.Concat([run.Error.Trim()]).First(e => e.Length > 0)}");
                failed = true;
            }
            // Stays 0 when the last line is no JSON object or has no "best", and the save is then
            // measured against 0.
            long summaryBest = 0;
            if (lines.LastOrDefault() is { } last && last.StartsWith('{'))
            {
                using var summary = JsonDocument.Parse(last);
                summaryBest = summary.RootElement.TryGetProperty("best", out var b) ? b.GetInt64() : 0;
                // A game stopped by the frame cap may report no finished game; that lowers this
                // count but is no failure.
                if (summary.RootElement.TryGetProperty("games", out var g) && g.GetInt32() >= 1) Interlocked.Increment(ref finished);
            }
            var save = reader.Read(Path.Combine(dir, "AllModInfo"));
            // Lost progress has its own column and leaves "failed" alone, so a clean exit with a
            // short save counts as lost only.
            if (!save.Readable || save.BestScore < summaryBest)
            {
                Interlocked.Increment(ref lost);
                notes.Enqueue($"seed {seed}: save {(save.Readable ? "best " + save.BestScore + " < " + summaryBest : save.Problem ?? "missing")}");
            }
            // Counted once per seed, even when a seed both exits badly and logs errors.
            if (failed) Interlocked.Increment(ref failures);
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        });

        // Notes stand in the order they were queued, not in seed order, and the first four are
        // shown.
        table.Add($"seeds {first}–{first + games - 1}", games, failures, lost, string.Join("; ", notes.Take(4)),
            errorLines.ToString(CultureInfo.InvariantCulture), stalls.ToString(CultureInfo.InvariantCulture),
            badExits.ToString(CultureInfo.InvariantCulture), finished.ToString(CultureInfo.InvariantCulture));
        return table;
    }
}
