using System.Globalization;
using Brindle.Testing;

namespace Brindle.Tools.Soak;

/// <summary>
/// Runs the real game headless with the built-in player on a data folder, kills it (kill -9) after a
/// uniform 0.5–20 s, restarts it, and after every kill reads both save files on its own: each must
/// read, and the best score, the login count and the shop's saved entries in the main file never go back. Lanes of cycles run
/// side by side, each on its own folder.
/// </summary>
public sealed class KillSoak(Options options)
{
    public ResultTable Run()
    {
        var cycles = options.Int("cycles", 200);
        var lanes = Math.Clamp(options.Int("parallel", 4), 1, 6);
        var seed = options.Int("seed", 1);
        var dll = options.GameDll;
        var reader = new SaveReader(options.ResourceFolder);
        var work = options.Work;
        var table = new ResultTable($"soak kill: {cycles} cycles in {lanes} lanes, kill -9 after 0.5–20 s", "restarts", "exits", Column.PerRow("max best"), Column.PerRow("max logins"));

        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var dir = Path.Combine(work, "kill-lane-" + lane);
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
            var random = new Random(seed * 1000 + lane);
            var mine = Enumerable.Range(0, cycles).Where(c => c % lanes == lane).ToList();
            int failures = 0, lost = 0, exits = 0;
            long best = 0, logins = 0;
            var shop = 0;
            var notes = new List<string>();
            foreach (var cycle in mine)
            {
                var wait = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 19.5);
                using var run = new GameProcess(dll, ["--headless", "--autoplay", "100000", "--seed", (seed + cycle).ToString(CultureInfo.InvariantCulture), "--data-dir", dir]);
                if (run.Wait(wait))
                {
                    // It ended by itself before the kill: only a clean end is right.
                    exits++;
                    if (run.ExitCode != 0)
                    {
                        failures++;
                        notes.Add($"cycle {cycle}: exit {run.ExitCode}: {FirstLine(run.Error)}");
                    }
                }
                run.Kill();

                var main = reader.Read(Path.Combine(dir, "AllModInfo"));
                var backUp = reader.Read(Path.Combine(dir, "AllModInfo_BackUp"));
                foreach (var (name, save) in new[] { ("main", main), ("backup", backUp) })
                {
                    if (save.Exists && !save.Readable)
                    {
                        failures++;
                        notes.Add($"cycle {cycle}: {name} unreadable ({save.Problem})");
                    }
                }
                if (!main.Readable) continue;
                if (main.BestScore < best || main.LoginCount < logins || main.ShopEntries < shop)
                {
                    lost++;
                    notes.Add($"cycle {cycle}: best {best}→{main.BestScore}, logins {logins}→{main.LoginCount}, shop entries {shop}→{main.ShopEntries}");
                }
                best = Math.Max(best, main.BestScore);
                logins = Math.Max(logins, main.LoginCount);
                shop = Math.Max(shop, main.ShopEntries);
            }
            var note = notes.Count == 0 ? "" : string.Join("; ", notes.Take(3));
            table.Add("lane " + lane, mine.Count, failures, lost, note,
                mine.Count.ToString(CultureInfo.InvariantCulture), exits.ToString(CultureInfo.InvariantCulture),
                best.ToString(CultureInfo.InvariantCulture), logins.ToString(CultureInfo.InvariantCulture));
        });
        return table;
    }

    private static string FirstLine(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
}
