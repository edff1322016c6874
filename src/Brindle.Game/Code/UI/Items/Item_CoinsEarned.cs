using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.GameUI;

using Brindle.Client;

/// <summary>
/// Under a result: the coins the game or level just paid ("+66" by a coin), read from the bag each
/// time the result shows. The counters have already counted them; this says where they came from.
/// </summary>
public sealed class Item_CoinsEarned : Component
{
    /// <summary>Makes the behaviour known to the templates; the shop module does this before any window loads.</summary>
    public static void Register() => ComponentRegistry.Register<Item_CoinsEarned>();

    protected override void OnEnable() => Show();

    /// <summary>Shows the last payment; the result windows call it as they open.</summary>
    public void Show()
    {
        var coins = Client.Inst?.Bag?.LastEarnedCoins ?? 0;
        if (Node.Find("Amount")?.GetComponent<Label>() is { } amount)
            amount.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
    }
}
