/*
 * Runs the player's bag in a booted game against the small item tables of ItemTables. Changes go
 * in through the bag or through a single item, and the tests then read the amounts in memory and
 * the ModBag member of the client's save document, which must agree. The loading tests boot with a
 * prepared document instead and check how each entry is merged with the table rows: the rows
 * decide which items exist, and the save only supplies their state.
 */
using Brindle.Game.Client.Modules.Bag;
using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;
using static Brindle.Game.Tests.Modules.Item.ItemTables;

namespace Brindle.Game.Tests.Modules.Bag;

public class ModBagTests
{
    /// <summary>
    /// Reads the entry from the client's in-memory document, keyed by the id as text, so no file
    /// write is needed to see a change.
    /// </summary>
    private static JToken SavedItem(GameTestHost host, int id) => host.Client.AllModInfo["ModBag"][id.ToString()];

    [Fact]
    public void A_fresh_player_owns_every_row_at_its_initial_amount()
    {
        using var host = Boot();
        var bag = host.Client.Bag;

        Assert.Equal([Coin, Gem, Lives, Boost, Hidden, Locked], bag.ItemInfos.Keys.Order());
        // Lives is read through CurrentAmount because it regenerates with time, while coins and
        // gems are plain amounts.
        Assert.Equal((0, 2, 5), (bag[Coin]!.Amount, bag[Gem]!.Amount, bag[Lives]!.CurrentAmount));
        Assert.Equal(600, bag[Boost]!.TimingAmount!.RemainTime);
        Assert.All(bag.ItemInfos.Values, item => Assert.True(item.IsNew));
    }

    [Fact]
    public void Every_change_of_an_amount_saves_the_bag_and_a_refused_one_does_not()
    {
        using var host = Boot();
        var bag = host.Client.Bag;

        Assert.True(bag.AddItem(ItemEnum.Coin, 50));
        Assert.Equal(50, SavedItem(host, Coin)["Amount"].OptInt(-1));

        Assert.True(bag[Lives]!.ChangeAmount(-2));
        // For a regenerating item the current count is saved as RestoreValue: 5 - 2 = 3.
        Assert.Equal(3, SavedItem(host, Lives)["RestoreValue"].OptInt(-1));

        Assert.True(bag[Boost]!.ChangeAmount(60));
        // A timed item saves the moment it ends, not the time left: the initial 600 s plus 60 s
        // gives now + 660.
        Assert.Equal(Utility.Stamp_NowDateTime() + 660, SavedItem(host, Boost)["TimingEnd"].OptLong(-1));

        // The whole member is kept as text, so a refused change that touched any entry would be
        // noticed.
        var before = host.Client.AllModInfo["ModBag"].ToString();
        // One more than the 50 owned, which would leave -1; the refusal takes nothing instead of
        // stopping at 0.
        Assert.False(bag.AddItem(Coin, -51));
        Assert.False(bag.AddItem(Gem, 0));
        Assert.Equal(50, bag[Coin]!.Amount);
        Assert.Equal(before, host.Client.AllModInfo["ModBag"].ToString());
    }

    [Fact]
    public void Adding_past_the_cap_leaves_the_cap()
    {
        using var host = Boot();

        // 2 + 15 would be 17. The call still returns true, and the amount stops at the cap of 10.
        Assert.True(host.Client.Bag.AddItem(Gem, 15));

        Assert.Equal(10, host.Client.Bag[Gem]!.Amount);
    }

    [Fact]
    public void An_unknown_item_is_refused_and_not_kept()
    {
        using var host = Boot();

        Assert.False(host.Client.Bag.AddItem(9999, 5));

        Assert.Null(host.Client.Bag[9999]);
        Assert.Contains("Item 9999 not exist! ItemEnum: 9999", host.LogLines);
    }

    [Fact]
    public void Rewards_from_a_pair_list_are_added_in_order()
    {
        using var host = Boot();
        // Nine numbers make four pairs; the last Gem has no amount beside it, so it is logged and
        // left out. The unknown 9999 still becomes a reward and is only turned down when the bag
        // adds it.
        var rewards = RewardItemInfo.FromPairs([Coin, 30, Gem, 3, Coin, 5, 9999, 1, Gem]);

        host.Client.Bag.AddRewards(rewards);

        Assert.Equal(4, rewards.Count);
        Assert.Equal((35, 5), (host.Client.Bag[Coin]!.Amount, host.Client.Bag[Gem]!.Amount));
        // NowAmount of the first coin reward is 35, not 30, so it reflects the later coin reward
        // as well.
        Assert.Equal(35, rewards[0].NowAmount);
        Assert.Equal(0, rewards[3].NowAmount);
        Assert.Contains("Item Info is not Exist! ItemEnum: 9999", host.LogLines);
        Assert.Contains(host.LogLines, line => line.StartsWith("Item Info Error: [1002]"));
    }

    [Fact]
    public void Owned_items_of_a_type_come_by_id()
    {
        using var host = Boot();

        Assert.Equal([Gem, Hidden, Locked], host.Client.Bag.GetItems(ItemType.Prop).Select(item => (int)item.ItemEnum));
    }

    [Fact]
    public void The_bag_reads_back_from_the_save_document_with_the_time_passed_applied()
    {
        string saved, savedGem;
        var start = GameTestHost.DefaultNow;
        using (var first = Boot(now: start))
        {
            var bag = first.Client.Bag;
            bag.AddItem(Coin, 120);
            bag[Gem]!.IsSelected = true;
            bag[Gem]!.IsNew = false;
            bag[Gem]!.CostCount = 4;
            bag[Lives]!.ChangeAmount(-3);
            bag[Boost]!.ChangeAmount(300);
            first.Client.SaveAllInfo();
            saved = first.Client.Archive.GetArchive(false)!;
            // Taken before the first host is disposed, to compare with what the second bag writes
            // for the same item.
            savedGem = first.Client.AllModInfo["ModBag"][Gem.ToString()].ToString();
        }

        // An hour and a minute later: two lives back, the boost (900 s) run out.
        using var second = Boot(saved, now: start.AddSeconds(2 * LivesRestoreTime + 60));
        var loaded = second.Client.Bag;

        Assert.Equal(120, loaded[Coin]!.Amount);
        Assert.Equal((true, false, 4), (loaded[Gem]!.IsSelected, loaded[Gem]!.IsNew, loaded[Gem]!.CostCount));
        // Two lives were left after spending three of five, and two whole restore periods bring
        // them to 4.
        Assert.Equal(4, loaded[Lives]!.CurrentAmount);
        // The extra 60 s are not lost: they already count towards the next life.
        Assert.Equal(LivesRestoreTime - 60, loaded[Lives]!.RestoreAmount!.RestoreNextTime);
        Assert.False(loaded[Boost]!.TimingAmount!.IsRemain);
        Assert.Equal(savedGem, loaded.ToJson()[Gem.ToString()].ToString());
    }

    [Fact]
    public void Rows_added_since_the_save_start_fresh_and_rows_gone_are_dropped()
    {
        // One entry for each case: a good one, an id without a table row, a key that is no number,
        // and a known id whose value is not an object.
        const string saved = """{"ModBag":{"1001":{"Amount":40,"Selected":false,"New":false,"CostCount":0},"1777":{"Amount":9},"x7":{"Amount":1},"1002":5}}""";
        using var host = Boot(saved);
        var bag = host.Client.Bag;

        Assert.Equal(40, bag[Coin]!.Amount);
        // The damaged gem entry counts as absent, so the row's initial 2 applies rather than the
        // saved 5.
        Assert.Equal(2, bag[Gem]!.Amount);
        Assert.Null(bag[1777]);
        Assert.False(bag.ToJson().ContainsKey("1777"));
        Assert.Contains("[ModBag] Saved item \"x7\" is not an item id; it is left out", host.LogLines);
        Assert.Contains("[ModBag] Saved item 1002 is not an object: 5; it starts at its initial amount", host.LogLines);
    }

    /// <summary>
    /// A null log line means that the row checks only the amount, not that nothing is logged.
    /// Numeric text such as "12" is accepted, and out-of-range numbers move to the nearer bound.
    /// </summary>
    [Theory]
    [InlineData("""{"1001":{"Amount":-7}}""", Coin, 0, "[ModBag] Saved item 1001 has the amount -7, outside 0 to its cap; using 0")]
    [InlineData("""{"1002":{"Amount":99}}""", Gem, 10, "[ModBag] Saved item 1002 has the amount 99, outside 0 to its cap; using 10")]
    [InlineData("""{"1001":{"Amount":"lots"}}""", Coin, 0, null)]
    [InlineData("""{"1001":{"Amount":"12"}}""", Coin, 12, null)]
    [InlineData("""{"1001":{}}""", Coin, 0, null)]
    [InlineData("""[1,2]""", Coin, 0, "[ModBag] The saved bag is not an object; every item starts at its initial amount")]
    public void Bad_saved_amounts_fall_back_to_a_safe_amount(string savedBag, int id, int amount, string? logLine)
    {
        using var host = Boot("""{"ModBag":""" + savedBag + "}");

        Assert.Equal(amount, host.Client.Bag[id]!.Amount);
        if (logLine != null) Assert.Contains(logLine, host.LogLines);
    }

    [Fact]
    public void A_broken_regeneration_state_is_logged_and_counted_from_now()
    {
        using var host = Boot("""{"ModBag":{"1003":{"Amount":5,"RestoreValue":-2,"RestoreStart":0,"RestoreEnd":0}}}""");
        var lives = host.Client.Bag[Lives]!;

        Assert.Equal(0, lives.CurrentAmount);
        // The start stamp of 0 is not used, since counting from it would hand back a full set of
        // lives at once.
        Assert.Equal(Utility.Stamp_NowDateTime(), lives.RestoreAmount!.RestoreStart);
        Assert.Contains(host.LogLines, line => line.StartsWith("[ModBag] Saved item 1003 has negative regeneration values"));
    }

    [Fact]
    public void A_saved_selection_of_an_item_not_yet_unlocked_is_kept_until_it_is()
    {
        using var host = Boot("""{"ModBag":{"1006":{"Amount":1,"Selected":true}}}""");
        var locked = host.Client.Bag[Locked]!;

        // The level index belongs to a module that reads its state after the bag.
        host.Client.Item.ClassicLevelIndex = () => 3;

        Assert.True(locked.IsSelected);
    }

    [Fact]
    public void A_reload_replaces_the_bag_with_the_new_document()
    {
        using var host = Boot();
        host.Client.Bag.AddItem(Coin, 10);
        host.Client.Archive.SetStored("""{"ModBag":{"1001":{"Amount":77}}}""", null);

        host.Client.ReloadInfo();
        // The reload is not finished when ReloadInfo returns; frames have to run until the client
        // reports itself ready again.
        Assert.True(host.RunUntil(() => host.Client.Inited));

        Assert.Equal(77, host.Client.Bag[Coin]!.Amount);
        // The new document names only the coins, yet all six table rows are present, as on a first
        // load.
        Assert.Equal(6, host.Client.Bag.ItemInfos.Count);
    }
}
