using Brindle.Client.Table;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

/// <summary>An item the player owns: every change of its amount saves the bag.</summary>
public class BagItemInfo : ItemInfo
{
    public BagItemInfo(int id) : base(id) => SaveOnChange();

    public BagItemInfo(int id, int amount) : base(id, amount) => SaveOnChange();

    public BagItemInfo(ItemData? data, int amount) : base(data, amount) => SaveOnChange();

    public BagItemInfo(ItemInfo other) : base(other) => SaveOnChange();

    public BagItemInfo(JArray pair) : base(pair) => SaveOnChange();

    private void SaveOnChange()
    {
        OnAmountChange += (old, now) => SaveBag(old, now);
        if (RestoreAmount != null) RestoreAmount.OnChange += (old, now) => SaveBag(old, now);
        if (TimingAmount != null) TimingAmount.OnChange += (old, now) => SaveBag((int)Math.Min(old, int.MaxValue), (int)Math.Min(now, int.MaxValue));
    }

    // The counters on screen hear every change too, so no window has to poll the bag.
    private void SaveBag(int old, int now)
    {
        if (old == now) return;
        var client = Client.Inst;
        client?.Bag?.SaveInfo(true);
        if (Data != null) client?.Event?.SendEvent(EventEnum.ItemAmountChanged, [Data.Id, old, now]);
    }
}
