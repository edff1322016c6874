namespace Brindle.Game.Client.Modules.Shop;

/// <summary>How a shop entry is obtained.</summary>
public enum ShopItemType
{
    /// <summary>By watching a rewarded video.</summary>
    Ad = 4000,

    /// <summary>For nothing.</summary>
    Free = 5000,
}
