namespace Brindle.Game.Client.Table;

/// <summary>One kind of countable goods (the coin and whatever else the table adds).</summary>
public sealed class ItemData
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";
    public int ItemType { get; set; }
    public int InitAmount { get; set; }
    public int MaxAmount { get; set; }
    public int RestoreTime { get; set; }
    public bool CanOverflow { get; set; }
    public int IconId { get; set; }
    public int UnlockLevel { get; set; }
    /// <summary>Price of one unit: item id, amount.</summary>
    public int[] Cost { get; set; } = [];
    public bool IsHide { get; set; }
    public string Effect { get; set; } = "";
}
