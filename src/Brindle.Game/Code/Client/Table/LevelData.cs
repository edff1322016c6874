namespace Brindle.Game.Client.Table;

/// <summary>A board layout of any mode.</summary>
public sealed class LevelData
{
    public int Id { get; set; }
    /// <summary>Board rows joined by "|", each row the cell values joined by ",".</summary>
    public string BlockGrid { get; set; } = "";
    /// <summary>Preset piece ids of the three slots joined by "|"; empty lets the refill choose.</summary>
    public string BlockShape { get; set; } = "";
    /// <summary>0 fixed Classic (guides first), 1 random Classic, 2 or more adventure.</summary>
    public int BlockType { get; set; }
}
