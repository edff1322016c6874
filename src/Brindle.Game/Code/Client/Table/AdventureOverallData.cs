namespace Brindle.Game.Client.Table;

/// <summary>The adventure map of one activity period.</summary>
public sealed class AdventureOverallData
{
    public int Id { get; set; }
    /// <summary>"rows,columns" of the map grid.</summary>
    public string Size { get; set; } = "";
    /// <summary>Map rows joined by "|", cells by ","; a negative cell is an empty map position.</summary>
    public string ActivityData { get; set; } = "";
}
