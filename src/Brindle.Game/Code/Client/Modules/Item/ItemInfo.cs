using Brindle.Engine.Resources;
using Brindle.Game.Client.Table;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Item;

/// <summary>
/// An amount of one item kind. Regenerating kinds carry their amount in <see cref="RestoreAmount"/>,
/// timed kinds their remaining seconds in <see cref="TimingAmount"/>; <see cref="Amount"/> is the plain count.
/// </summary>
/// <remarks>An info whose id has no row (<see cref="Data"/> null) has been logged and is good for nothing.</remarks>
public class ItemInfo : IToJson
{
    private readonly int id;
    private bool isSelected;
    private Sprite? icon;
    private bool iconFetched;
    private ItemInfo? cost;
    private bool costBuilt;

    /// <summary>The row's initial amount.</summary>
    public ItemInfo(int id)
    {
        this.id = id;
        Data = FindRow(id, ((ItemEnum)id).ToString());
        Amount = Data?.InitAmount ?? 0;
        SetUpClockValue();
    }

    public ItemInfo(int id, int amount)
    {
        this.id = id;
        Data = FindRow(id, ((ItemEnum)id).ToString());
        Amount = amount;
        SetUpClockValue();
    }

    public ItemInfo(ItemData? data, int amount)
    {
        if (data == null) Client.LogError("Item Data is not Exist!");
        id = data?.Id ?? 0;
        Data = data;
        Amount = amount;
        SetUpClockValue();
    }

    public ItemInfo(ItemInfo other) : this(other.Data, other.Amount)
    {
    }

    /// <summary>From a pair [id, amount].</summary>
    public ItemInfo(JArray pair)
    {
        if (pair.Count < 2)
        {
            Client.LogError("Item Info Error: " + pair);
            return;
        }
        id = pair[0].OptInt(0);
        Data = FindRow(id, pair[0].ToString());
        Amount = pair[1].OptInt(0);
        SetUpClockValue();
    }

    public ItemData? Data { get; }

    public int Amount { get; private set; }

    /// <summary>Not yet seen by the player.</summary>
    public bool IsNew { get; set; } = true;

    public AutoRestoreValue? RestoreAmount { get; private set; }

    public AutoTimingValue? TimingAmount { get; private set; }

    /// <summary>Called with the old and the new <see cref="Amount"/> when it changes.</summary>
    public Action<int, int>? OnAmountChange { get; set; }

    /// <summary>Buy counter kept with the item.</summary>
    public int CostCount { get; set; }

    public ItemEnum ItemEnum => (ItemEnum)(Data?.Id ?? id);

    public ItemType ItemType => (ItemType)(Data?.ItemType ?? 0);

    public bool IsAutoRestore => Data != null && ItemType == ItemType.AutoRestore && Data.RestoreTime > 0;

    public bool IsAutoTiming => Data != null && ItemType == ItemType.AutoTiming;

    public bool IsUnlock
    {
        get
        {
            var items = Client.Inst?.Item;
            return Data != null && (items?.ClassicLevelIndex() ?? 1) >= Data.UnlockLevel;
        }
    }

    /// <summary>
    /// What a spend draws from: the regenerated value of a regenerating kind, otherwise <see cref="Amount"/>.
    /// </summary>
    public int CurrentAmount => RestoreAmount?.NowValue ?? Amount;

    /// <summary>Chosen for use; only an unlocked item with some amount can be.</summary>
    public bool IsSelected
    {
        get
        {
            if (IsUnlock && Amount > 0) return isSelected;
            isSelected = false;
            return false;
        }
        set => isSelected = value && IsUnlock && Amount > 0;
    }

    public Sprite? Icon
    {
        get
        {
            if (!iconFetched && Data != null)
            {
                iconFetched = true;
                icon = Client.Inst?.Icon?.GetIcon(Data.IconId);
            }
            return icon;
        }
    }

    /// <summary>The price of one unit, or null when the row names none.</summary>
    public ItemInfo? Cost
    {
        get
        {
            if (costBuilt || Data == null) return cost;
            costBuilt = true;
            if (Data.Cost.Length < 2) Client.LogError("Item Cost is Error!");
            else cost = new ItemInfo(Data.Cost[0], Data.Cost[1]);
            return cost;
        }
    }

    /// <summary>"{amount} {name}" with the name in the player's language.</summary>
    public string Format => string.Format("{0} {1}", Amount, Utility.Kit_Local(Data?.Name ?? ""));

    /// <summary>
    /// Adds <paramref name="delta"/> (negative to spend); false, changing nothing, for 0 or a spend of
    /// more than there is. Timed kinds take the delta as seconds.
    /// </summary>
    public bool ChangeAmount(int delta)
    {
        if (delta == 0) return false;
        if (TimingAmount != null) return TimingAmount.ChangeValue(delta);
        if (RestoreAmount != null) return RestoreAmount.ChangeValue(delta);
        var changed = (long)Amount + delta;
        if (changed < 0) return false;
        SetAmount((int)Math.Min(changed, int.MaxValue));
        return true;
    }

    /// <summary>Stores the plain amount, kept between 0 and the row's cap (a cap of 0 or less is none).</summary>
    public void SetAmount(int amount)
    {
        if (amount < 0) amount = 0;
        var max = Data?.MaxAmount ?? 0;
        if (max > 0 && amount > max) amount = max;
        var old = Amount;
        Amount = amount;
        if (old != amount) OnAmountChange?.Invoke(old, amount);
    }

    public bool CanUse(int amount) => amount != 0 && (long)CurrentAmount - amount >= 0;

    public void Use(int amount, Action<bool>? onDone = null) => onDone?.Invoke(ChangeAmount(-amount));

    public JObject ToJson()
    {
        var json = new JObject
        {
            ["Amount"] = Amount,
            ["Selected"] = IsSelected,
            ["New"] = IsNew,
            ["CostCount"] = CostCount,
        };
        if (RestoreAmount != null) json.Merge(RestoreAmount.ToJson());
        if (TimingAmount != null) json.Merge(TimingAmount.ToJson());
        return json;
    }

    /// <summary>Takes a saved selection as it stands; the unlock and amount rules apply when it is read.</summary>
    internal void LoadSelected(bool selected) => isSelected = selected;

    private static ItemData? FindRow(int id, string idText)
    {
        var row = Client.Inst?.Item?.GetItem(id);
        if (row == null) Client.LogError("Item Data is not Exist! ItemEnum: " + idText);
        return row;
    }

    private void SetUpClockValue()
    {
        if (Data == null) return;
        if (IsAutoRestore)
        {
            RestoreAmount = new AutoRestoreValue(Data.MaxAmount, Data.RestoreTime, Data.CanOverflow);
            RestoreAmount.SetValue(Amount, 0);
        }
        else if (IsAutoTiming)
        {
            TimingAmount = new AutoTimingValue(Data.InitAmount);
        }
    }
}
