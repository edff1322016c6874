using System.Globalization;
using Brindle.Game.Client.Table;

namespace Brindle.Game.Tests.Data;

public class LocalLevelTests(LocalTables tables) : IClassFixture<LocalTables>
{
    private static int[] Ints(string text, char separator) =>
        text.Split(separator).Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();

    private static (int Id, int Value)[] Pairs(string text) =>
        text.Split('|').Select(p => Ints(p, ',')).Select(p =>
        {
            Assert.Equal(2, p.Length);
            return (p[0], p[1]);
        }).ToArray();

    [Fact]
    public void Layout_chances_cover_every_random_number_and_the_last_row_always_picks()
    {
        Assert.NotEmpty(tables.Chances);
        var fixedCount = tables.Layouts.Count(l => l.BlockType == 0);
        var next = 1;
        foreach (var (row, index) in tables.Chances.Select((r, i) => (r, i)))
        {
            var isLast = index == tables.Chances.Count - 1;
            var range = Ints(row.Level_Range, ',');
            Assert.Equal(2, range.Length);
            var pro = Pairs(row.Layout_Pro);
            Assert.Equal(2, pro.Length);
            Assert.All(pro, p => Assert.InRange(p.Value, 0, 10000));
            // No hole between rows, so the walk never skips past the number being drawn.
            Assert.True(range[0] <= next, $"row {row.Id} starts at {range[0]}, expected at most {next}");
            // A draw that picks nothing moves the walk on to the next row for good (the row is kept
            // in the save), and that row does not cover these numbers: every draw must pick. The
            // last row is never left, so a draw there that picks nothing is simply drawn again.
            if (!isLast)
                Assert.True(pro[0].Value >= 10000 || 2 * pro[1].Value >= 10000,
                    $"row {row.Id} picks nothing for a draw above {Math.Max(pro[0].Value, 2 * pro[1].Value)}");
            next = range[1] == 0 ? int.MaxValue : range[1] + 1;
        }
        Assert.True(next > fixedCount);

        var last = tables.Chances[^1];
        Assert.Equal(0, Ints(last.Level_Range, ',')[1]);
        var lastPro = Pairs(last.Layout_Pro);
        Assert.True(lastPro[0].Value > 0 || 2 * lastPro[1].Value >= 10000, "the draw on the last row could go on for ever");

        // The very first draw must be able to take a new layout: nothing has been played yet.
        Assert.True(Pairs(tables.Chances[0].Layout_Pro)[0].Value > 0);
    }

    [Fact]
    public void Adventure_levels_run_from_101_without_a_gap()
    {
        Assert.True(tables.Levels.Count >= 40);
        Assert.Equal(Enumerable.Range(101, tables.Levels.Count), tables.Levels.Select(l => l.Id));
        Assert.All(tables.Levels, l => Assert.Equal(1, l.ActivityType));
    }

    [Fact]
    public void Every_level_names_an_adventure_layout()
    {
        var adventureLayouts = tables.Layouts.Where(l => l.BlockType >= 2).Select(l => l.Id).ToHashSet();
        Assert.All(tables.Levels, l => Assert.Contains(l.LayoutId, adventureLayouts));
    }

    private static int Target(AdventureLevelData level) => int.Parse(level.TargetTypePar, CultureInfo.InvariantCulture);

    [Fact]
    public void Score_levels_ask_for_150_to_3000_and_the_road_asks_for_more_the_further_it_goes()
    {
        var scoreLevels = tables.Levels.Where(l => l.TargetType == 1).ToList();
        Assert.All(scoreLevels, l => Assert.InRange(Target(l), 150, 3000));
        Assert.All(scoreLevels, l => Assert.Equal("", l.GemPro));
        // Each level asks what its own board gives, so neighbours differ; but a stretch of the road
        // never asks for less than the stretch before it.
        var stretches = scoreLevels.GroupBy(l => (l.Id - 101) / 25)
            .Select(g => g.Select(Target).Order().ElementAt(g.Count() / 2)).ToList();
        Assert.True(stretches.Count >= 2);
        for (var i = 1; i < stretches.Count; i++)
            Assert.True(stretches[i] >= stretches[i - 1], $"levels {101 + 25 * i} on ask for {stretches[i]} in the middle, less than the {stretches[i - 1]} before");
        Assert.True(stretches[^1] > stretches[0]);
    }

    [Fact]
    public void Star_goals_never_fall_and_never_jump()
    {
        var totals = tables.Levels.Where(l => l.TargetType == 2).Select(l => (l.Id, Total: Pairs(l.TargetTypePar).Sum(p => p.Value))).ToList();
        Assert.True(totals.Count >= 2);
        for (var i = 1; i < totals.Count; i++)
        {
            var (id, total) = totals[i];
            var before = totals[i - 1].Total;
            Assert.True(total >= before, $"level {id} asks for {total} stars, fewer than the {before} before");
            // One more star of each colour at most, or a quarter more.
            Assert.True(total - before <= Math.Max(3, before / 4), $"level {id} asks for {total} stars after {before}");
        }
    }

    [Fact]
    public void Star_levels_ask_for_one_to_three_colours_that_their_pieces_can_carry()
    {
        var starLevels = tables.Levels.Where(l => l.TargetType == 2).ToList();
        Assert.All(tables.Levels, l => Assert.Contains(l.TargetType, new[] { 1, 2 }));
        // About every third level.
        Assert.InRange(starLevels.Count, tables.Levels.Count / 4, tables.Levels.Count / 2);
        foreach (var level in starLevels)
        {
            var targets = Pairs(level.TargetTypePar);
            Assert.InRange(targets.Length, 1, 3);
            Assert.Equal(targets.Length, targets.Select(t => t.Id).Distinct().Count());
            Assert.All(targets, t => Assert.InRange(t.Id, 101, 107));
            Assert.All(targets, t => Assert.InRange(t.Value, 3, 15));

            var weights = Pairs(level.GemPro);
            Assert.All(weights, w => Assert.InRange(w.Id, 101, 107));
            Assert.InRange(weights.Sum(w => w.Value), 3000, 10000);
            // A drawn colour the level does not ask for would give a piece without a star.
            Assert.All(weights, w => Assert.Contains(w.Id, targets.Select(t => t.Id)));
        }
    }

    [Fact]
    public void Later_levels_start_on_fuller_boards()
    {
        var layouts = tables.Layouts.ToDictionary(l => l.Id);
        var filled = tables.Levels.Select(l => layouts[l.LayoutId].BlockGrid.Split('|', ',').Count(v => v != "-1")).ToList();
        var half = filled.Count / 2;
        Assert.True(filled.Take(half).Average() < filled.Skip(half).Average());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_period_map_has_one_cell_per_level(int period)
    {
        AdventureOverallData map = Assert.Single(tables.Maps, m => m.Id == period);
        var size = Ints(map.Size, ',');
        var rows = map.ActivityData.Split('|').Select(r => Ints(r, ',')).ToList();

        Assert.Equal(size[0], rows.Count);
        Assert.All(rows, r => Assert.Equal(size[1], r.Length));
        var levelsInPeriod = tables.Levels.Count(l => l.ActivityType == 1);
        Assert.Equal(levelsInPeriod, rows.Sum(r => r.Count(v => v >= 0)));
    }
}
