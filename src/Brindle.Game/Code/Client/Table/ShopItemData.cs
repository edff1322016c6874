namespace Brindle.Game.Client.Table;

public sealed class ShopItemData
{
    public int Id { get; set; }
    public int OrderIndex { get; set; }
    /// <summary>A long and a short name may be given, separated by "|".</summary>
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";
    public string Recommend { get; set; } = "";
    public int IconId { get; set; }
    public int Type { get; set; }
    /// <summary>Pairs of item id and amount.</summary>
    public int[] Goods { get; set; } = [];
    public int UnlockLevel { get; set; }
    public int RestoreTime { get; set; }
    public int LimitCount { get; set; }
    public int LimitTime { get; set; }
}
