namespace Brindle.Game.Client.Modules.Item;

/// <summary>What kind of goods an item row is (its ItemType column).</summary>
public enum ItemType
{
    Currency = 1000,

    /// <summary>Regenerates over time up to its cap.</summary>
    AutoRestore = 2000,

    Prop = 3000,

    /// <summary>A count-down of seconds.</summary>
    AutoTiming = 4000,

    Theme = 6000,
}
