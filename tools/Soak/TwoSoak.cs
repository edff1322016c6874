using System.Globalization;
using System.Text.Json;
using Brindle.Testing;

namespace Brindle.Tools.Soak;

/// <summary>
/// Two games started together on one data folder, again and again: one plays a seeded Classic game
/// to its end, the other must be turned away with exit code 3 and its sentence (or, when the first
/// was already done, play as well). After every pair the save must read, and its best score and
/// login count never go back nor fall below what a finished game reported. Lanes run side by side,
/// each on its own folder.
/// </summary>
public sealed class TwoSoak(Options options)
{
    private const int RefusedExitCode = 3;
    private const string RefusedSentence = "Brindle Blocks is already running with this data folder";

    public ResultTable Run()
    {
        var cycles = options.Int("cycles", 40);
        var lanes = Math.Clamp(options.Int("parallel", 3), 1, 6);
        var seed = options.Int("seed", 1);
        var timeout = TimeSpan.FromSeconds(options.Int("timeout", 300));
        var dll = options.GameDll;
        var reader = new SaveReader(options.ResourceFolder);
        var work = options.Work;
        var table = new ResultTable($"soak two: {cycles} pairs of starts on one folder in {lanes} lanes", "played", "refused",
            Column.PerRow("max best"), Column.PerRow("max logins"));

        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var dir = Path.Combine(work, "two-lane-" + lane);
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
            var random = new Random(seed * 1000 + lane);
            var mine = Enumerable.Range(0, cycles).Where(c => c % lanes == lane).ToList();
            int failures = 0, lost = 0, played = 0, refused = 0;
            long best = 0, logins = 0;
            var notes = new List<string>();
            foreach (var cycle in mine)
            {
                string[] Args(int n) => ["--headless", "--autoplay", "1", "--seed", (seed + 2 * cycle + n).ToString(CultureInfo.InvariantCulture), "--data-dir", dir];
                using var first = new GameProcess(dll, Args(0));
                // The second one a moment later, at most half a second: both are still starting up.
                Thread.Sleep(random.Next(0, 500));
                using var second = new GameProcess(dll, Args(1));
                long reported = 0;
                var playedNow = 0;
                foreach (var (name, run) in new[] { ("first", first), ("second", second) })
                {
                    if (!run.Wait(timeout))
                    {
                        failures++;
                        notes.Add($"cycle {cycle}: the {name} start did not end within {timeout.TotalSeconds} s");
                        run.Kill();
                        continue;
                    }
                    if (run.ExitCode == RefusedExitCode && run.Error.Contains($"{RefusedSentence} ({dir})", StringComparison.Ordinal))
                    {
                        refused++;
                        continue;
                    }
                    if (run.ExitCode != 0)
                    {
                        failures++;
                        notes.Add($"cycle {cycle}: the {name} start exited {run.ExitCode}: {run.Error.Split('\n').FirstOrDefault()}");
                        continue;
                    }
                    playedNow++;
                    reported = Math.Max(reported, SummaryBest(run.Output));
                }
                played += playedNow;
                if (playedNow == 0)
                {
                    failures++;
                    notes.Add($"cycle {cycle}: neither start played");
                }

                var main = reader.Read(Path.Combine(dir, "AllModInfo"));
                if (!main.Readable)
                {
                    failures++;
                    notes.Add($"cycle {cycle}: main save unreadable ({main.Problem})");
                    continue;
                }
                if (main.BestScore < Math.Max(best, reported) || main.LoginCount < logins)
                {
                    lost++;
                    notes.Add($"cycle {cycle}: best {Math.Max(best, reported)}→{main.BestScore}, logins {logins}→{main.LoginCount}");
                }
                best = Math.Max(best, main.BestScore);
                logins = Math.Max(logins, main.LoginCount);
            }
            table.Add("lane " + lane, mine.Count, failures, lost, string.Join("; ", notes.Take(3)),
                played.ToString(CultureInfo.InvariantCulture), refused.ToString(CultureInfo.InvariantCulture),
                best.ToString(CultureInfo.InvariantCulture), logins.ToString(CultureInfo.InvariantCulture));
        });
        return table;
    }

    private static long SummaryBest(string output)
    {
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(l => l.StartsWith("{\"games\":", StringComparison.Ordinal));
        if (last == null) return 0;
        using var summary = JsonDocument.Parse(last);
        return summary.RootElement.TryGetProperty("best", out var b) ? b.GetInt64() : 0;
    }
}
