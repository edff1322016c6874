/*
 * Drives the shop of a booted game through ProfileGame, whose clock moves by hand, so daily limits
 * change only when a test calls Pass. A test claims an entry through Get, then reads the coin
 * balance from the bag and the claim counter from the entry. Video entries depend on the
 * PlayRewardedVideo delegate, which must be set before the claim if the video is to finish. Two
 * tests build ShopItemInfo objects themselves, yet still boot a game, because the coins and log
 * lines are read from it.
 */
using Brindle.Client.Modules;
using Brindle.Client.Table;
using Brindle.Game.Tests.Modules.Player;

namespace Brindle.Game.Tests.Modules.Shop;

/// <summary>The shipped shop: entry 1 a daily free gift of 50 coins, entry 2 a video bonus of 100 coins three times a day.</summary>
public sealed class ModShopTests
{
    private const int DailyGift = 1;
    private const int VideoBonus = 2;

    /// <summary>
    /// A bag without a coin item counts as 0, so a fresh player's balance can be compared directly.
    /// </summary>
    private static int Coins(ProfileGame game) => game.Client.Bag.GetItem(ItemEnum.Coin)?.CurrentAmount ?? 0;

    /// <summary>
    /// Turns the entry's callback into a return value. The callback must run before the entry's Get
    /// returns: a postponed answer leaves null and fails the assertion here.
    /// </summary>
    private static bool Get(ProfileGame game, int id)
    {
        bool? answer = null;
        game.Client.Shop[id]!.Get(ok => answer = ok);
        Assert.NotNull(answer);
        return answer!.Value;
    }

    [Fact]
    public void The_free_gift_pays_once_a_day_and_is_back_the_next_day()
    {
        using var game = new ProfileGame();
        Assert.True(Get(game, DailyGift));
        Assert.Equal(50, Coins(game));
        Assert.False(Get(game, DailyGift));
        Assert.Equal(50, Coins(game));

        // The frames that Pass runs after moving the clock matter, since the day change is noticed
        // by a check made in them. The balance then goes from 50 to 100.
        game.Pass(TimeSpan.FromDays(1));
        Assert.True(Get(game, DailyGift));
        Assert.Equal(100, Coins(game));
    }

    [Fact]
    public void The_video_bonus_pays_only_after_a_finished_video()
    {
        using var game = new ProfileGame();
        var placements = new List<string>();
        // The delegate captures this variable, not its value, so setting it to true later changes
        // the next video's outcome without replacing the delegate.
        var finishes = false;
        game.Client.Shop.PlayRewardedVideo = (placement, onFinish) => { placements.Add(placement); onFinish(finishes); };

        Assert.False(Get(game, VideoBonus));
        Assert.Equal(0, Coins(game));
        // An unfinished video must not use up one of the day's three claims.
        Assert.Equal(0, game.Client.Shop[VideoBonus]!.GetCount);

        finishes = true;
        Assert.True(Get(game, VideoBonus));
        Assert.Equal(100, Coins(game));
        Assert.Equal(new[] { "ShopFree", "ShopFree" }, placements);
    }

    [Fact]
    public void Without_an_ads_module_no_video_is_granted()
    {
        using var game = new ProfileGame();
        // With no delegate set, the claim still has to answer: Get would fail on a missing
        // callback, so this also proves that false was reported.
        Assert.False(Get(game, VideoBonus));
        Assert.Equal(0, Coins(game));
    }

    [Fact]
    public void The_video_bonus_runs_out_after_its_limit_and_starts_again_the_next_day()
    {
        using var game = new ProfileGame();
        game.Client.Shop.PlayRewardedVideo = (_, onFinish) => onFinish(true);
        for (var i = 0; i < 3; i++) Assert.True(Get(game, VideoBonus));
        Assert.False(Get(game, VideoBonus));
        Assert.Equal(300, Coins(game));

        game.Pass(TimeSpan.FromDays(1));
        // Checked before the next claim, so the reset has to come from the day change and not from
        // claiming.
        Assert.Equal(0, game.Client.Shop[VideoBonus]!.GetCount);
        Assert.True(Get(game, VideoBonus));
    }

    [Fact]
    public void Counters_survive_a_restart()
    {
        string document;
        using (var game = new ProfileGame())
        {
            game.Client.Shop.PlayRewardedVideo = (_, onFinish) => onFinish(true);
            Get(game, DailyGift);
            Get(game, VideoBonus);
            // Read inside the using block, while the game still lives. The balance expected after
            // the restart is 50 + 100 = 150.
            document = game.SavedDocument;
        }
        using var again = new ProfileGame(document);
        Assert.False(again.Client.Shop[DailyGift]!.IsRemainCount);
        Assert.Equal(1, again.Client.Shop[VideoBonus]!.GetCount);
        Assert.Equal(150, Coins(again));
    }

    [Fact]
    public void Unreadable_saved_entries_start_afresh_with_a_log_line()
    {
        // Entry 1 is text where an object belongs, and entry 2 is an object with a count that is
        // no number; the two cases log different messages.
        using var game = new ProfileGame("{\"ModShop\":{\"1\":\"used\",\"2\":{\"GetCount\":\"three\"},\"HasDailyShow\":7}}");
        Assert.True(game.Client.Shop[DailyGift]!.IsRemainCount);
        Assert.Equal(0, game.Client.Shop[VideoBonus]!.GetCount);
        Assert.True(game.Logged("[ModShop] Saved entry 1 is not an object"));
        Assert.True(game.Logged("Saved \"GetCount\""));
    }

    /// <summary>
    /// Ten claims are tried per row: a limit of 3 lets the first three through, 0 none, and -1
    /// means no limit, so all ten succeed. A claim pays one coin, so the balance equals the number
    /// of successes.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-1, 10)]
    public void An_entry_without_regaining_can_be_obtained_as_often_as_its_limit(int limit, int expectedTimes)
    {
        using var game = new ProfileGame();
        var entry = new ShopItemInfo(new ShopItemData { Id = 9, Type = (int)ShopItemType.Free, Goods = [1001, 1], LimitCount = limit });
        var times = 0;
        for (var i = 0; i < 10; i++) entry.Get(ok => times += ok ? 1 : 0);
        Assert.Equal(expectedTimes, times);
        Assert.Equal(expectedTimes, Coins(game));
    }

    [Fact]
    public void Goods_without_pairs_pay_nothing_and_say_so()
    {
        using var game = new ProfileGame();
        // The list holds one full pair, 1001 and 5, plus a lone 1001. The payload becomes empty as
        // a whole; the valid pair is not kept.
        var entry = new ShopItemInfo(new ShopItemData { Id = 9, Type = (int)ShopItemType.Free, Goods = [1001, 5, 1001], LimitCount = -1 });
        Assert.Empty(entry.Payload);
        Assert.True(game.Logged("商品内容参数配置错误，必须成对！"));
    }

    [Fact]
    public void Show_items_list_every_entry_in_display_order_or_only_the_first_video()
    {
        using var game = new ProfileGame();
        Assert.Equal(new[] { 1, 2 }, game.Client.Shop.GetShowItems(true).Select(i => i.Index));
        Assert.Equal(new[] { 2 }, game.Client.Shop.GetShowItems(false).Select(i => i.Index));
        Assert.Equal("Daily Gift", game.Client.Shop[DailyGift]!.ShortName);
    }
}
