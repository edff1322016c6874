using Brindle.Engine;
using Brindle.Game.Client.Table;

namespace Brindle.Game.Client.Modules.Item;

/// <summary>The item definitions of the design data.</summary>
public class ModItem : IModBase
{
    private readonly List<ItemData> rowsInTableOrder = new();

    public Dictionary<int, ItemData> ItemDatas { get; } = new();

    /// <summary>
    /// The Classic level index that <see cref="ItemData.UnlockLevel"/> is compared with: the game flow
    /// module's record, or level 1 before that record exists.
    /// </summary>
    public Func<int> ClassicLevelIndex { get; set; } = () => Client.Inst?.Game?.Classic?.CurrentLevelIndex ?? 1;

    public ItemData? this[int id] => GetItem(id);

    /// <summary>Every row, in table order.</summary>
    public IReadOnlyList<ItemData> Rows => rowsInTableOrder;

    public override void InitData(Action? onDone = null)
    {
        ItemDatas.Clear();
        rowsInTableOrder.Clear();
        foreach (var row in Engine.Tables.SelectAll<ItemData>())
        {
            if (!ItemDatas.TryAdd(row.Id, row)) continue;
            rowsInTableOrder.Add(row);
            if (row.ItemType == (int)ItemType.AutoRestore && row.RestoreTime > 0 && row.MaxAmount <= 0)
                Client.LogError($"[ModItem] ItemData row {row.Id} regenerates but has no MaxAmount to regenerate to");
        }
        base.InitData(onDone);
    }

    public ItemData? GetItem(int id) => ItemDatas.GetValueOrDefault(id);

    public ItemData? GetItem(ItemEnum id) => GetItem((int)id);

    /// <summary>The rows of one type that item lists show, in table order.</summary>
    public List<ItemData> GetItems(ItemType type) =>
        rowsInTableOrder.Where(row => row.ItemType == (int)type && !row.IsHide).ToList();
}
