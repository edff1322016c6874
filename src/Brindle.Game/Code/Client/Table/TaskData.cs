/*
 * One task row of plain settable values; text and arrays start empty rather than null, so readers
 * can loop over an unfilled row without null checks.
 */
namespace Brindle.Game.Client.Table;

public sealed class TaskData
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";
    public string Checker { get; set; } = "";
    public int Goal { get; set; }
    public string Param { get; set; } = "";
    public int Type { get; set; }
    /// <summary>Pairs of item id and amount.</summary>
    public int[] Rewards { get; set; } = [];
    public int[] IconIds { get; set; } = [];
    public bool IsShow { get; set; }
}
