using Brindle.Game.Client.Modules.Item;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Player;

// Buying a bag item with its price item.
public partial class ModPlayer
{
    /// <summary>Whether the bag holds enough of the price item for <paramref name="count"/> units of item <paramref name="id"/>.</summary>
    public bool CanBuyItem(int id, int count)
    {
        var price = PriceOf(id);
        if (price == null || count <= 0) return false;
        var owned = Client.Inst?.Bag?.GetItem((int)price.ItemEnum)?.CurrentAmount ?? 0;
        return owned >= (long)count * price.Amount;
    }

    /// <summary>
    /// Pays <paramref name="count"/> units of item <paramref name="id"/> with its price item and adds
    /// them; without enough of the price item nothing changes and the player is told.
    /// </summary>
    public bool BuyItem(int id, int count)
    {
        var price = PriceOf(id);
        if (price == null || count <= 0) return false;
        if (!CanBuyItem(id, count))
        {
            var text = string.Format(Utility.Kit_Local("{0} not Enough"), Utility.Kit_Local(price.Data?.Name ?? ""));
            Component_CommonTip.Show(text);
            return false;
        }
        var bag = Client.Inst!.Bag;
        if (!bag.AddItem((int)price.ItemEnum, -count * price.Amount)) return false;
        return bag.AddItem(id, count);
    }

    private static ItemInfo? PriceOf(int id)
    {
        var item = Client.Inst?.Bag?.GetItem(id);
        if (item == null)
        {
            Client.LogError($"[ModPlayer] Item {id} is not in the bag; it cannot be bought");
            return null;
        }
        return item.Cost;
    }
}
