/*
 * One icon row of plain values; unset names are empty, not null.
 */
namespace Brindle.Game.Client.Table;

public sealed class IconData
{
    public int Id { get; set; }
    public string AtlasName { get; set; } = "";
    public string SpriteName { get; set; } = "";
    public bool IsAtlas { get; set; }
}
