namespace Brindle.Game.Game.Play;

using Brindle.Game.Client;

// The counts the game window's tray shows beside each power-up. The tray asks them without a board
// in hand, so they still read the game's root where the windows meet it (Client.Inst); this file is
// the one of Play/ that .editorconfig lets do so. The board itself uses its own engine's bag.
public sealed partial class BoardPowers
{
    /// <summary>How many of the item the bag holds (0 without a bag).</summary>
    public static int Owned(int item) => Client.Inst?.Bag?.GetItem(item)?.CurrentAmount ?? 0;

    /// <summary>The price of one, in coins (0 when the item has none).</summary>
    public static int Price(int item) => Client.Inst?.Bag?.GetItem(item)?.Cost?.Amount ?? 0;
}
