/*
 * Checks the amount rules of ItemInfo for the three kinds of item: plainly counted, regenerating
 * over time, and timed in seconds. Each test boots a game first, because ItemInfo gets only an id
 * and takes its row and the clock from the running game. The item ids and Boot come from
 * ItemTables through the static using. Further tests cover selection, the ways to construct an
 * item, the price, and the saved keys of each kind.
 */
using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Client.Table;
using Brindle.Plugin.Json;
using static Brindle.Game.Tests.Modules.Item.ItemTables;

namespace Brindle.Game.Tests.Modules.Item;

public class ItemInfoTests
{
    /// <summary>
    /// Gains are cut at the cap, while spending more than is owned is refused as a whole: a gem
    /// count of 0 plus 15 gives 10, but 10 minus 11 stays 10. The coin row near int.MaxValue would
    /// overflow in plain int addition and must stop at the maximum.
    /// </summary>
    [Theory]
    [InlineData(Coin, 3, -5, false, 3)]
    [InlineData(Coin, 3, 0, false, 3)]
    [InlineData(Coin, 3, -3, true, 0)]
    [InlineData(Coin, 0, 15, true, 15)]
    [InlineData(Coin, int.MaxValue - 1, 5, true, int.MaxValue)]
    [InlineData(Gem, 0, 15, true, 10)]
    [InlineData(Gem, 10, -11, false, 10)]
    public void Changing_an_amount_keeps_it_between_zero_and_the_cap(int id, int owned, int delta, bool changed, int after)
    {
        using var host = Boot();
        var item = new ItemInfo(id, owned);
        var notices = new List<(int, int)>();
        item.OnAmountChange = (o, n) => notices.Add((o, n));

        Assert.Equal(changed, item.ChangeAmount(delta));

        Assert.Equal(after, item.Amount);
        // A refused change must not notify, and an accepted one reports the amount after the cap,
        // not the requested sum.
        Assert.Equal(changed ? [(owned, after)] : [], notices);
    }

    [Fact]
    public void Setting_an_amount_clamps_it_and_notifies_only_a_change()
    {
        using var host = Boot();
        var gem = new ItemInfo(Gem, 4);
        var notices = new List<(int, int)>();
        gem.OnAmountChange = (o, n) => notices.Add((o, n));

        // Going from 4 to -3 stops at 0 and notifies; setting 0 again changes nothing and stays
        // silent; 99 stops at the gem cap of 10.
        gem.SetAmount(-3);
        gem.SetAmount(0);
        gem.SetAmount(99);

        Assert.Equal([(4, 0), (0, 10)], notices);
    }

    /// <summary>
    /// Zero is refused even when the item is owned, while a negative amount passes with nothing
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(Gem, 3, 3, true)]
    [InlineData(Gem, 3, 4, false)]
    [InlineData(Gem, 3, 0, false)]
    [InlineData(Coin, 0, -5, true)]
    public void CanUse_asks_for_a_non_zero_amount_that_is_there(int id, int owned, int use, bool canUse)
    {
        using var host = Boot();

        Assert.Equal(canUse, new ItemInfo(id, owned).CanUse(use));
    }

    [Fact]
    public void Use_spends_and_reports_whether_it_could()
    {
        using var host = Boot();
        var gem = new ItemInfo(Gem, 3);
        var results = new List<bool>();

        gem.Use(2, results.Add);
        // Only 1 gem is left, so this use is refused: the callback still runs, with false, and the
        // gem stays.
        gem.Use(2, results.Add);

        Assert.Equal([true, false], results);
        Assert.Equal(1, gem.Amount);
    }

    [Fact]
    public void A_regenerating_item_spends_from_its_counter_and_regains_over_time()
    {
        using var host = Boot();
        var lives = new ItemInfo(Lives);
        Assert.True(lives.IsAutoRestore);
        Assert.Equal(5, lives.CurrentAmount);

        // Empties the counter, so neither a use nor a further loss is possible until time has
        // passed.
        Assert.True(lives.ChangeAmount(-5));
        Assert.False(lives.CanUse(1));
        Assert.False(lives.ChangeAmount(-1));

        // One restore period gives back one life, not the full five.
        host.Time.Advance(TimeSpan.FromSeconds(LivesRestoreTime));
        Assert.Equal(1, lives.CurrentAmount);
        Assert.True(lives.CanUse(1));
        // The plain count is not what regenerates.
        Assert.Equal(5, lives.Amount);
    }

    [Fact]
    public void A_timed_item_takes_its_amount_as_seconds()
    {
        using var host = Boot();
        var boost = new ItemInfo(Boost, 0);
        Assert.True(boost.IsAutoTiming);
        // The time left does not come from the amount of 0 passed above, so the 300 added below
        // makes 900 seconds: one second remains after 899.
        Assert.Equal(600, boost.TimingAmount!.RemainTime);

        Assert.True(boost.ChangeAmount(300));
        host.Time.Advance(TimeSpan.FromSeconds(899));

        Assert.True(boost.TimingAmount.IsRemain);
        host.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(boost.TimingAmount.IsRemain);
    }

    [Fact]
    public void Only_an_unlocked_item_with_some_amount_can_be_selected()
    {
        using var host = Boot();
        // The setter ignores a selection that is not allowed instead of throwing, so these
        // initialisers may leave IsSelected false.
        var empty = new ItemInfo(Gem, 0) { IsSelected = true };
        var owned = new ItemInfo(Gem, 2) { IsSelected = true };
        var locked = new ItemInfo(Locked, 1) { IsSelected = true };

        Assert.Equal((false, true, false), (empty.IsSelected, owned.IsSelected, locked.IsSelected));

        // The level comes from a delegate, so the same locked item can be selected once the
        // reported level is high enough.
        host.Client.Item.ClassicLevelIndex = () => 3;
        locked.IsSelected = true;
        Assert.True(locked.IsSelected);

        // Spent to nothing: the selection goes and stays gone.
        owned.ChangeAmount(-2);
        Assert.False(owned.IsSelected);
        owned.ChangeAmount(1);
        Assert.False(owned.IsSelected);
    }

    [Fact]
    public void A_pair_array_builds_an_item_and_a_broken_one_is_logged()
    {
        using var host = Boot();

        // The pair is an id followed by an amount. A short pair or an unknown id leaves Data null
        // and logs a line, without throwing.
        var gem = new ItemInfo(JArray.Parse("[1002, 4]")!);
        var shortPair = new ItemInfo(JArray.Parse("[1002]")!);
        var unknown = new ItemInfo(JArray.Parse("[9999, 1]")!);

        Assert.Equal((Gem, 4), ((int)gem.ItemEnum, gem.Amount));
        Assert.Null(shortPair.Data);
        Assert.Null(unknown.Data);
        Assert.Contains("Item Info Error: [1002]", host.LogLines);
        Assert.Contains("Item Data is not Exist! ItemEnum: 9999", host.LogLines);
    }

    [Fact]
    public void The_other_constructors_take_the_row_or_log_its_absence()
    {
        using var host = Boot();

        // Without an amount the item starts at 2 here, whereas copying another item keeps that
        // item's 7.
        Assert.Equal(2, new ItemInfo(Gem).Amount);
        Assert.Equal(7, new ItemInfo(new ItemInfo(Gem, 7)).Amount);
        Assert.Null(new ItemInfo(9999).Data);
        // The cast picks the constructor that takes a row, which logs its own message because it
        // has no id to name.
        Assert.Null(new ItemInfo((ItemData?)null, 3).Data);
        Assert.Contains("Item Data is not Exist! ItemEnum: 9999", host.LogLines);
        Assert.Contains("Item Data is not Exist!", host.LogLines);
    }

    [Fact]
    public void The_price_is_built_once_and_a_missing_one_is_logged_once()
    {
        using var host = Boot();
        var gem = new ItemInfo(Gem, 1);
        var coin = new ItemInfo(Coin, 1);

        Assert.Same(gem.Cost, gem.Cost);
        Assert.Equal((ItemEnum.Coin, 50), (gem.Cost!.ItemEnum, gem.Cost.Amount));
        Assert.Null(coin.Cost);
        // The second read matters: the failed lookup must be remembered, or the log would hold the
        // message twice.
        Assert.Null(coin.Cost);
        Assert.Single(host.LogLines, line => line == "Item Cost is Error!");
    }

    [Fact]
    public void Format_and_icon_show_the_item()
    {
        using var host = Boot();
        var coin = new ItemInfo(Coin, 120);

        Assert.Equal("120 Coin", coin.Format);
        Assert.NotNull(coin.Icon);
        Assert.Same(coin.Icon, coin.Icon);
    }

    [Fact]
    public void The_saved_object_holds_the_keys_of_the_kind()
    {
        using var host = Boot();

        // Compared as text, so the order of the keys counts as well. The regenerating and timed
        // kinds below add their own keys after these four.
        Assert.Equal("""{"Amount":3,"Selected":true,"New":true,"CostCount":0}""",
            new ItemInfo(Gem, 3) { IsSelected = true }.ToJson().ToString());
        Assert.Equal(["Amount", "Selected", "New", "CostCount", "RestoreValue", "RestoreStart", "RestoreEnd"],
            new ItemInfo(Lives).ToJson().Keys);
        Assert.Equal(["Amount", "Selected", "New", "CostCount", "TimingStart", "TimingEnd"],
            new ItemInfo(Boost).ToJson().Keys);
    }
}
