/*
 * Row shapes whose property names are matched to table and column names, with non-null defaults
 * for text and lists.
 */
namespace Brindle.Engine.Tests.Data;

public sealed class ShopRow
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public bool IsHide { get; set; }
    public int[] Goods { get; set; } = [];
    public long Stamp { get; set; }
    public float Scale { get; set; }
}

public sealed class MissingRow
{
    public int Id { get; set; }
}
