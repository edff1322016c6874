namespace Brindle.Game.Client.Modules.Item;

/// <summary>The item ids the code refers to by name; the item table may hold others.</summary>
public enum ItemEnum
{
    Coin = 1001,
}
