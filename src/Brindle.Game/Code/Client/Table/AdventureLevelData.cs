namespace Brindle.Game.Client.Table;

public sealed class AdventureLevelData
{
    public int Id { get; set; }
    public int LayoutId { get; set; }
    /// <summary>1 score grade, 2 stars.</summary>
    public int TargetType { get; set; }
    /// <summary>Score to reach, or "starId,count|starId,count".</summary>
    public string TargetTypePar { get; set; } = "";
    /// <summary>"starId,weight|…" with weights out of 10000; star levels only.</summary>
    public string GemPro { get; set; } = "";
    public int ActivityType { get; set; }
}
