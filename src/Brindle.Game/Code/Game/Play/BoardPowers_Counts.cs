namespace Brindle.Game.Game.Play;

using Brindle.Game.Client.Modules.Bag;

// The counts the game window's tray shows beside each power-up, from the bag the window hands in
// (the tray asks them without a board in hand). The board itself uses its own engine's bag.
public sealed partial class BoardPowers
{
    /// <summary>How many of the item the bag holds (0 without a bag).</summary>
    public static int Owned(ModBag? bag, int item) => bag?.GetItem(item)?.CurrentAmount ?? 0;

    /// <summary>The price of one, in coins (0 when the item has none).</summary>
    public static int Price(ModBag? bag, int item) => bag?.GetItem(item)?.Cost?.Amount ?? 0;
}
