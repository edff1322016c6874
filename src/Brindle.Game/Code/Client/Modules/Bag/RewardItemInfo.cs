using Brindle.Game.Client.Modules.Item;
using Brindle.Game.Client.Table;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Bag;

/// <summary>One entry of a reward list: an item and the amount the bag gains.</summary>
public class RewardItemInfo : BagItemInfo
{
    public RewardItemInfo(int id, int amount) : base(id, amount)
    {
    }

    public RewardItemInfo(ItemData? data, int amount) : base(data, amount)
    {
    }

    public RewardItemInfo(ItemInfo other) : base(other)
    {
    }

    public RewardItemInfo(JArray pair) : base(pair)
    {
    }

    /// <summary>How much of this item the player owns now.</summary>
    public int NowAmount
    {
        get
        {
            var owned = Client.Inst?.Bag?.GetItem((int)ItemEnum);
            if (owned != null) return owned.CurrentAmount;
            Client.LogError("Item Info is not Exist! ItemEnum: " + ItemEnum);
            return 0;
        }
    }

    /// <summary>
    /// The rewards of a design-table list of pairs (id, amount, id, amount, …), in list order. A last id
    /// without an amount is left out.
    /// </summary>
    public static List<RewardItemInfo> FromPairs(IReadOnlyList<int> pairs)
    {
        var rewards = new List<RewardItemInfo>(pairs.Count / 2);
        for (var i = 0; i + 1 < pairs.Count; i += 2) rewards.Add(new RewardItemInfo(pairs[i], pairs[i + 1]));
        if (pairs.Count % 2 != 0)
            Client.LogError("Item Info Error: [" + pairs[^1] + "] has no amount; the reward is left out");
        return rewards;
    }
}
