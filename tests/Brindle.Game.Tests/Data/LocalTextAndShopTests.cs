/*
 * Cross-checks the game's data tables so that a text, item, shop entry, task or icon named in one
 * of them can be found in another. xUnit builds one LocalTables fixture for the class and passes
 * it in through the primary constructor, so the tests share it and just read from it. English text
 * acts as the key of a translation: several tests gather the EN values and look names up among
 * them. Goods and rewards are checked as pairs of an item id followed by an amount.
 */
namespace Brindle.Game.Tests.Data;

public class LocalTextAndShopTests(LocalTables tables) : IClassFixture<LocalTables>
{
    [Fact]
    public void Every_text_has_all_six_languages()
    {
        // Ids are collected rather than a yes or no, so a failure lists the rows that lack a
        // language.
        var incomplete = tables.Texts
            .Where(t => new[] { t.EN, t.ZH, t.ZHT, t.PT, t.TH, t.IN }.Any(string.IsNullOrWhiteSpace))
            .Select(t => t.Id);
        Assert.Empty(incomplete);
        // English is the lookup key, so two rows with the same EN would make a lookup ambiguous.
        // The comparison is ordinal: "Coin" and "coin" count as two different texts.
        Assert.Equal(tables.Texts.Count, tables.Texts.Select(t => t.EN).Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Translations_keep_the_placeholders_of_the_english_text()
    {
        foreach (var text in tables.Texts)
        {
            var expected = Placeholders(text.EN);
            foreach (var translated in new[] { text.ZH, text.ZHT, text.PT, text.TH, text.IN })
                Assert.True(expected.SetEquals(Placeholders(translated)), $"'{translated}' does not carry the placeholders of '{text.EN}'");
        }
    }

    /// <summary>
    /// Returns a set, so order and repeats don't matter: a translation may turn "{0}d {1}h" into
    /// "{1} {0}", but fails when {1} is missing. The pattern takes digits alone between the braces,
    /// so "{0:N0}" would not be picked up.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToHashSet();

    /// <summary>
    /// The texts must match exactly, including capitals, spaces and the dots of "Deleting your
    /// account...".
    /// </summary>
    [Theory]
    [InlineData("Loading")]
    [InlineData("Level {0}")]
    [InlineData("{0}d {1}h")]
    [InlineData("{0}d {1}h {2}m")]
    [InlineData("{0}h {1}m {2}s")]
    [InlineData("Score double for {0} seconds")]
    [InlineData("Next target score: {0}")]
    [InlineData("{0} not Enough")]
    [InlineData("Ad video not finished")]
    [InlineData("Ad is not Ready")]
    [InlineData("Sign In Success")]
    [InlineData("Sign In Failed")]
    [InlineData("Sign Out Success")]
    [InlineData("Sign Out Failed")]
    [InlineData("Please choose at least 1 option")]
    [InlineData("Deleting your account...")]
    [InlineData("Delete Successful")]
    [InlineData("Delete Failed")]
    [InlineData("Coin")]
    public void The_game_s_own_messages_are_translated(string english) =>
        Assert.Contains(tables.Texts, t => t.EN == english);

    [Fact]
    public void Item_and_shop_names_are_translated()
    {
        var keys = tables.Texts.Select(t => t.EN).ToHashSet();
        Assert.All(tables.Items, i => Assert.Contains(i.Name, keys));
        Assert.All(tables.Shop, s => Assert.Contains(s.Name, keys));
    }

    [Fact]
    public void The_coin_is_a_currency_with_an_icon()
    {
        // Single fails on a missing row as well as on a duplicate id, and returns the row for the
        // checks below.
        var coin = Assert.Single(tables.Items, i => i.Id == 1001);
        Assert.Equal(1000, coin.ItemType);
        Assert.Contains(tables.Icons, icon => icon.Id == coin.IconId && icon.SpriteName != "");
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(4000)]
    public void The_shop_has_a_free_and_a_video_entry_paying_coins(int type)
    {
        var entry = Assert.Single(tables.Shop, s => s.Type == type);
        Assert.Equal(2, entry.Goods.Length);
        Assert.Equal(1001, entry.Goods[0]);
        Assert.True(entry.Goods[1] > 0);
        // Zero is the one value refused here; a negative count passes.
        Assert.True(entry.LimitCount != 0, "an entry with LimitCount 0 can never be taken");
        Assert.Contains(tables.Icons, icon => icon.Id == entry.IconId);
    }

    [Fact]
    public void The_daily_pool_holds_paying_tasks_of_known_checkers_with_translated_names()
    {
        var keys = tables.Texts.Select(t => t.EN).ToHashSet();
        // A task with a checker outside this list fails the test, so a new kind of checker has to
        // be added here too.
        var known = new[] { "Lines", "Combo", "LevelWon", "ClassicGames", "ClassicScore" };
        var daily = tables.Tasks.Where(t => t.Type == 3000).ToList();
        // Three a day of different kinds needs at least three kinds in the pool.
        Assert.True(daily.Select(t => t.Checker).Distinct().Count() >= 3);
        // Runs over the whole task table, not just the daily pool filtered out above.
        Assert.All(tables.Tasks, task =>
        {
            Assert.Contains(task.Checker, known);
            Assert.True(task.Goal > 0, $"task {task.Id} has no goal");
            Assert.Equal(2, task.Rewards.Length);
            Assert.Equal(1001, task.Rewards[0]);
            Assert.True(task.Rewards[1] > 0);
            Assert.Contains(task.Name, keys);
        });
    }
}
