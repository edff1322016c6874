/*
 * Turns the recorded attempts of several seeds into a markdown report: a fitted reach formula, a
 * table by band and a table by level. Markdown builds the text, and both tables get their figures
 * from Tries, which boils one seed's attempts on a level down to a number where 0 means not played
 * and cap + 1 means never won. Shown turns that last number into ">cap". The list of levels must
 * not be empty and must end with the highest id, because the bands run up to its last entry.
 */
using System.Globalization;
using System.Text;

namespace Brindle.Tools.LevelForge;

/// <summary>The check's figures per level and per band of levels, as a markdown table.</summary>
public static class LevelTable
{
    public const int BandSize = 25;

    /// <summary>Tries a level took on one seed; a level passed over counts as the cap plus one.</summary>
    public static int Tries(IEnumerable<Attempt> plays, int cap)
    {
        var list = plays.ToList();
        // The whole list is counted, so a win is taken to be the last attempt. With a cap of 10,
        // two losses and a win give 3, losses alone give 11, and no attempts give 0.
        return list.Any(a => a.Won) ? list.Count : list.Count == 0 ? 0 : cap + 1;
    }

    public static string Markdown(IReadOnlyList<RoadLevel> levels, IReadOnlyDictionary<int, List<Attempt>> bySeed, int cap, string title)
    {
        // Sorted once, so the columns of both tables keep the same order whatever order the
        // dictionary yields.
        var seeds = bySeed.Keys.Order().ToList();
        var text = new StringBuilder();
        text.Append("# ").Append(title).Append("\n\n");
        text.Append(CultureInfo.InvariantCulture, $"Played by the built-in player in the headless game, seeds {string.Join(", ", seeds)}; ");
        text.Append(CultureInfo.InvariantCulture, $"a level still lost after {cap} tries is passed over and shows as \">{cap}\".\n\n");

        if (ReachFit(levels, bySeed) is { } fit)
            text.Append(CultureInfo.InvariantCulture,
                $"Score levels: a try reaches a target of T points in about {fit.Share:0.00} × e^(−T / {fit.Scale:0}) of the tries (fitted to these tries; road.txt's target curve is set from it).\n\n");

        text.Append("## Tries per level, by band\n\n");
        text.Append("| levels | ").Append(string.Join(" | ", seeds.Select(s => $"seed {s}: mean / most"))).Append(" |\n");
        text.Append("|---|").Append(string.Concat(seeds.Select(_ => "---|"))).Append('\n');
        for (var start = Road.FirstLevel; start <= levels[^1].Id; start += BandSize)
        {
            // The last band is cut at the last level: one starting at 101 reads 101–110 if the
            // road ends at 110.
            var end = Math.Min(start + BandSize - 1, levels[^1].Id);
            text.Append(CultureInfo.InvariantCulture, $"| {start}–{end} |");
            foreach (var seed in seeds)
            {
                // Unplayed levels (0) are dropped so they don't pull the mean down, while unbeaten
                // ones weigh in as cap + 1. With a cap of 10, tries of 2, 4 and 11 show as "5.7 /
                // >10".
                var tries = Enumerable.Range(start, end - start + 1)
                    .Select(l => Tries(bySeed[seed].Where(a => a.Level == l), cap)).Where(t => t > 0).ToList();
                text.Append(tries.Count == 0 ? " – |" : string.Create(CultureInfo.InvariantCulture, $" {tries.Average():0.0} / {Shown(tries.Max(), cap)} |"));
            }
            text.Append('\n');
        }

        text.Append("\n## Every level\n\n");
        text.Append("| level | goal | tries (").Append(string.Join(", ", seeds.Select(s => $"seed {s}"))).Append(") | won | median score | median stars |\n");
        text.Append("|---|---|---|---|---|---|\n");
        foreach (var level in levels)
        {
            // Attempts of all seeds are pooled for the won count and the medians; a level that no
            // seed played gets no row.
            var plays = seeds.SelectMany(s => bySeed[s].Where(a => a.Level == level.Id)).ToList();
            if (plays.Count == 0) continue;
            var tries = seeds.Select(s => Tries(bySeed[s].Where(a => a.Level == level.Id), cap)).Select(t => t == 0 ? "–" : Shown(t, cap));
            // A raw "|" would end the table cell, so the parts of a star goal are joined with " +
            // ".
            var goal = level.IsStar ? "stars " + level.TargetTypePar.Replace("|", " + ", StringComparison.Ordinal) : level.TargetTypePar + " points";
            text.Append(CultureInfo.InvariantCulture,
                $"| {level.Id} | {goal} | {string.Join(" ", tries)} | {plays.Count(a => a.Won)}/{plays.Count} | {Median(plays.Select(a => a.Score))} | {Median(plays.Select(a => a.Stars))} |\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// The share of tries that reach a score target, fitted as A·e^(−T/S) to the tries of the score
    /// levels by the greatest likelihood on a grid; null without score tries.
    /// </summary>
    public static (double Share, double Scale)? ReachFit(IReadOnlyList<RoadLevel> levels, IReadOnlyDictionary<int, List<Attempt>> bySeed)
    {
        // A score level's target must be a plain number and its id unique, or this throws.
        var targets = levels.Where(l => !l.IsStar).ToDictionary(l => l.Id, l => double.Parse(l.TargetTypePar, CultureInfo.InvariantCulture));
        var tries = bySeed.Values.SelectMany(a => a).Where(a => targets.ContainsKey(a.Level)).Select(a => (T: targets[a.Level], a.Won)).ToList();
        if (tries.Count == 0) return null;
        (double, double)? best = null;
        var bestLikelihood = double.NegativeInfinity;
        // The bound sits just above 1 so that rounding in the repeated 0.02 steps can't lose the
        // last share.
        for (var share = 0.30; share <= 1.0001; share += 0.02)
            for (var scale = 100.0; scale <= 4000; scale += 10)
            {
                var likelihood = 0.0;
                foreach (var (t, won) in tries)
                {
                    // A share of 0.8 and a scale of 1000 give a target of 500 a chance of about
                    // 0.49. The clamp keeps both logarithms finite when the chance reaches 0 or 1.
                    var p = Math.Clamp(share * Math.Exp(-t / scale), 1e-6, 1 - 1e-6);
                    likelihood += won ? Math.Log(p) : Math.Log(1 - p);
                }
                // On a tie the earlier pair stays, which is the lower share, then the lower scale.
                if (likelihood > bestLikelihood)
                {
                    bestLikelihood = likelihood;
                    best = (share, scale);
                }
            }
        return best;
    }

    private static string Shown(int tries, int cap) => tries > cap ? ">" + cap.ToString(CultureInfo.InvariantCulture) : tries.ToString(CultureInfo.InvariantCulture);

    public static int Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return 0;
        // An even count averages the two middle values in whole numbers, so 3 and 4 give 3.
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
