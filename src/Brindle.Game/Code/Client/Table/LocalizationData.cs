namespace Brindle.Game.Client.Table;

/// <summary>One shown text; the English text is also the key the game looks it up by.</summary>
public sealed class LocalizationData
{
    public int Id { get; set; }
    public string EN { get; set; } = "";
    public string ZH { get; set; } = "";
    public string ZHT { get; set; } = "";
    public string PT { get; set; } = "";
    public string TH { get; set; } = "";
    public string IN { get; set; } = "";
}
