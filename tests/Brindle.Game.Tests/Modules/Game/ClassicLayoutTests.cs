using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;

namespace Brindle.Game.Tests.Modules.Game;

public class ClassicLayoutTests
{
    // Plays the layout choice of games 1..count the way lost games move it on.
    private static List<(ClassicLayout Layout, GameLevelType Type, int Row)> PlayGames(ClassicInfo classic, int count)
    {
        var games = new List<(ClassicLayout, GameLevelType, int)>();
        for (var n = 1; n <= count; n++)
        {
            var layout = classic.UpdateClassicLevelType();
            games.Add((layout, classic.LevelType, classic.LevelProDatasIndex));
            classic.CurrentLevelIndex++;
        }
        return games;
    }

    [Fact]
    public void A_new_player_plays_the_two_guides_then_the_fixed_layouts_then_random_ones_by_the_chance_table()
    {
        using var host = new GameModuleHost();
        var game = host.Game;
        var fixedCount = game.NotRandomLevelData.Count;
        Assert.True(fixedCount > 2, "the shipped tables have guides and fixed layouts");

        var games = PlayGames(host.Classic, 300);

        Assert.Equal([(0, GameLevelType.Guide), (1, GameLevelType.Guide)], games.Take(2).Select(g => (g.Layout.Index, g.Type)));
        for (var n = 3; n <= fixedCount; n++)
        {
            var (layout, type, _) = games[n - 1];
            Assert.Equal((n - 1, false, GameLevelType.Normal), (layout.Index, layout.IsRandom, type));
            Assert.Same(game.NotRandomLevelData[n - 1], layout.Layout);
        }
        var randoms = games.Skip(fixedCount).ToList();
        Assert.All(randoms, g => Assert.True(g.Layout.IsRandom && g.Type == GameLevelType.Random && g.Layout.Layout != null));
        Assert.All(randoms, g => Assert.InRange(g.Layout.Index, 0, game.RandomLevelDataDic.Count - 1));

        // Games up to 40 always get a layout not played yet; from 41 and 101 on the later rows apply.
        var upTo40 = games.Skip(fixedCount).Take(40 - fixedCount).Select(g => g.Layout.Index).ToList();
        Assert.Equal(upTo40.Count, upTo40.Distinct().Count());
        Assert.Equal([0, 1, 2], new[] { games[39].Row, games[40].Row, games[100].Row });
        Assert.Equal(2, host.Classic.LevelProDatasIndex);
        // Later rows replay layouts too, so some come back.
        Assert.True(randoms.Skip(100).Select(g => g.Layout.Index).Distinct().Count() < 100);
        Assert.Equal(host.Classic.RandomLevelDataDicIndex, games[^1].Layout.Index);
    }

    // A save from the older table, whose middle row could pick nothing, keeps the walk on the last
    // row while the games are still in the middle row's range: every such draw went on for 10,000
    // rounds and logged an error. The walk goes back to the row that covers the game.
    [Fact]
    public void A_saved_row_past_the_one_for_the_game_goes_back_to_it()
    {
        using var host = new GameModuleHost();
        var classic = host.Classic;
        PlayGames(classic, 60);
        classic.LevelProDatasIndex = 2;
        classic.CurrentLevelIndex = 61;

        var games = PlayGames(classic, 20);

        Assert.All(games, g => Assert.Equal(1, g.Row));
        Assert.False(host.Logged("picked nothing"));
    }

    [Fact]
    public void The_same_seed_draws_the_same_layouts()
    {
        static List<int> Draw()
        {
            using var host = new GameModuleHost();
            return PlayGames(host.Classic, 150).Select(g => g.Layout.Index).ToList();
        }

        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void All_layouts_played_in_the_first_rows_starts_a_new_shuffle_of_every_layout()
    {
        using var host = new GameModuleHost(tables: new LayoutTables(2, 4, ("1,0", "0,10000|0,0")));
        host.Classic.CurrentLevelIndex = 3;

        var draws = PlayGames(host.Classic, 12).Select(g => g.Layout.Index).ToList();

        foreach (var chunk in draws.Chunk(4)) Assert.Equal([0, 1, 2, 3], chunk.Order());
    }

    public static TheoryData<string, int, (string, string)[]> NothingPlayedYet => new()
    {
        // The only row wants a played layout, and none has been played.
        { "only replays", 3, [("1,0", "0,0|0,5000")] },
        // A later row wants a new layout from an empty pool and falls back on the played ones: there are none.
        { "later row, empty pools", 5, [("1,1", "0,10000|0,0"), ("2,0", "0,10000|0,0")] },
    };

    [Theory]
    [MemberData(nameof(NothingPlayedYet))]
    public void A_draw_of_a_played_layout_before_any_was_played_takes_a_new_one(string name, int levelIndex, (string, string)[] chances)
    {
        using var host = new GameModuleHost(tables: new LayoutTables(2, 5, chances));
        var classic = host.Classic;
        Assert.Empty(classic.LevelUsedIndexPool);

        var index = classic.GetLevelIndex(levelIndex);

        Assert.InRange(index, 0, 4);
        Assert.Equal([index], classic.LevelUsedIndexPool);
        Assert.Equal(4, classic.LevelEmployIndexPool.Count);
        Assert.True(host.Logged("none has been played"), name);
    }

    [Fact]
    public void A_table_that_never_picks_ends_with_a_new_layout_and_says_so()
    {
        using var host = new GameModuleHost(tables: new LayoutTables(2, 3, ("1,0", "0,0|0,0")));

        var index = host.Classic.GetLevelIndex(7);

        Assert.InRange(index, 0, 2);
        Assert.True(host.Logged("picked nothing"));
    }

    [Fact]
    public void Without_random_layouts_the_game_starts_on_an_empty_board_and_says_so()
    {
        using var host = new GameModuleHost(tables: new LayoutTables(2, 0, ("1,0", "0,10000|0,0")));
        host.Classic.CurrentLevelIndex = 3;

        var layout = host.Classic.UpdateClassicLevelType();

        Assert.Null(layout.Layout);
        Assert.True(host.Logged("no random layouts"));
    }
}
