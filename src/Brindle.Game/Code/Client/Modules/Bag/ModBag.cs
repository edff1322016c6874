/*
 * Holds what the player owns as one entry per item id and moves it to and from the save. InitInfo
 * fills the entries from the saved member first and then from the item table, and ToJson writes
 * them back. In play, rewards and coin payments go through AddItem, which hands the change to the
 * entry. The entry's own change handlers save the bag, so the methods here do not ask for a save
 * themselves.
 */
using System.Globalization;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>
/// The player's items: one entry per item kind of the table, saved as one member per item id.
/// Every change of an owned amount saves the bag.
/// </summary>
public class ModBag : IModBase
{
    public Dictionary<int, BagItemInfo> ItemInfos { get; } = new();

    public BagItemInfo? this[int id] => GetItem(id);

    public BagItemInfo? GetItem(int id) => ItemInfos.GetValueOrDefault(id);

    public BagItemInfo? GetItem(ItemEnum id) => GetItem((int)id);

    /// <summary>The owned entries of one type, by item id.</summary>
    public List<BagItemInfo> GetItems(ItemType type) =>
        ItemInfos.Values.Where(item => item.ItemType == type).OrderBy(item => (int)item.ItemEnum).ToList();

    /// <summary>Adds an amount (negative to spend) of an item; false when the item is unknown or the change is refused.</summary>
    public bool AddItem(int id, int amount)
    {
        var item = GetItem(id);
        if (item == null)
        {
            var row = Client.Inst?.Item?.GetItem(id);
            if (row == null)
            {
                var name = ((ItemEnum)id).ToString();
                Client.LogError("Item " + name + " not exist! ItemEnum: " + name);
                return false;
            }
            // An item without an entry starts from its initial amount, so with an InitAmount of 3,
            // adding -2 is a change from 3. It is stored before the change because the change
            // saves the bag and ToJson writes only what ItemInfos holds.
            item = new BagItemInfo(row, row.InitAmount);
            ItemInfos[id] = item;
        }
        return item.ChangeAmount(amount);
    }

    public bool AddItem(ItemEnum id, int amount) => AddItem((int)id, amount);

    public bool AddReward(RewardItemInfo reward) => AddItem((int)reward.ItemEnum, reward.Amount);

    public void AddRewards(IEnumerable<RewardItemInfo> rewards)
    {
        // The result of each reward is ignored, so a refused or unknown one does not stop those
        // after it.
        foreach (var reward in rewards) AddReward(reward);
    }

    /// <summary>The coins the player owns.</summary>
    public int Coins => GetItem(ItemEnum.Coin)?.Amount ?? 0;

    /// <summary>Coins earned by the last game or level that paid, for the result windows.</summary>
    public int LastEarnedCoins { get; private set; }

    /// <summary>Pays coins earned by play; a payment of 0 or less changes nothing.</summary>
    public void EarnCoins(int amount, string reason)
    {
        if (amount <= 0) return;
        // A refused payment leaves LastEarnedCoins at the previous payment.
        if (!AddItem(ItemEnum.Coin, amount)) return;
        LastEarnedCoins = amount;
        Client.Log($"[ModBag] {amount} coins for {reason}; {Coins} owned");
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModBag] The saved bag is not an object; every item starts at its initial amount");
        var saved = GetModInfo(info);
        // Saved items must come before the table rows: once an entry exists, LoadItem only sets
        // its amount and skips the saved restore and timing values.
        foreach (var key in saved.Keys.ToList()) LoadItem(key, saved[key]);

        foreach (var row in Client.Inst?.Item?.Rows ?? [])
        {
            // Also catches items whose saved value LoadItem turned down for not being an object.
            if (!ItemInfos.ContainsKey(row.Id)) ItemInfos[row.Id] = new BagItemInfo(row, row.InitAmount);
        }
        base.InitInfo(info, onDone);
    }

    private void LoadItem(string key, JToken saved)
    {
        // NumberStyles.None takes digits only, so "12" passes while "-12" and " 12" are rejected.
        if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            Client.LogError($"[ModBag] Saved item \"{key}\" is not an item id; it is left out");
            return;
        }
        var row = Client.Inst?.Item?.GetItem(id);
        if (row == null)
        {
            Client.Log($"[ModBag] Saved item {id} is no longer in the item table; it is dropped");
            return;
        }
        if (saved is not JObject json)
        {
            Client.LogError($"[ModBag] Saved item {id} is not an object: {saved}; it starts at its initial amount");
            return;
        }

        var amount = json["Amount"].OptInt(0);
        // A MaxAmount of 0 or less means no cap. With a cap of 99, a saved 120 becomes 99 and a
        // saved -5 becomes 0.
        if (amount < 0 || (row.MaxAmount > 0 && amount > row.MaxAmount))
        {
            var kept = Math.Clamp(amount, 0, row.MaxAmount > 0 ? row.MaxAmount : int.MaxValue);
            Client.LogError($"[ModBag] Saved item {id} has the amount {amount}, outside 0 to its cap; using {kept}");
            amount = kept;
        }

        if (ItemInfos.TryGetValue(id, out var item))
        {
            item.SetAmount(amount);
        }
        else
        {
            // The amount goes in through the constructor, which attaches the saving handlers only
            // after the base has taken it.
            item = new BagItemInfo(row, amount);
            if (item.RestoreAmount != null && !item.RestoreAmount.Init(json))
                Client.LogError($"[ModBag] Saved item {id} has negative regeneration values: {json}; they are read as 0");
            item.TimingAmount?.Init(json);
            ItemInfos[id] = item;
        }
        item.LoadSelected(json["Selected"].OptBool(false));
        item.IsNew = json["New"].OptBool(true);
        item.CostCount = json["CostCount"].OptInt(0);
    }

    public override void ResetInfo()
    {
        ItemInfos.Clear();
        base.ResetInfo();
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        // Sorting by id keeps the member order independent of the order in which items were added.
        // The keys are the plain digits LoadItem parses.
        foreach (var item in ItemInfos.Values.OrderBy(item => (int)item.ItemEnum))
            json[((int)item.ItemEnum).ToString(CultureInfo.InvariantCulture)] = item.ToJson();
        return json;
    }
}
