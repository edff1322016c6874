/*
 * Checks the client's item module against the ItemTables rows: lookup by id and by enum, listing
 * by type, and the warning for a row that regenerates without a cap. Both tests boot their own
 * host and tables.
 */
using Brindle.Game.Client.Modules.Item;

using static Brindle.Game.Tests.Modules.Item.ItemTables;

namespace Brindle.Game.Tests.Modules.Item;

public class ModItemTests
{
    [Fact]
    public void The_table_is_read_once_per_start_and_listed_by_type_without_hidden_rows()
    {
        using var host = Boot();
        var items = host.Client.Item;

        Assert.Equal(6, items.ItemDatas.Count);
        Assert.Equal("Gem", items[Gem]!.Name);
        Assert.Same(items.GetItem(ItemEnum.Coin), items.GetItem(Coin));
        Assert.Null(items.GetItem(9999));
        // Hidden has the same ItemType as these two but is left out by IsHide; the UnlockLevel of
        // Locked does not exclude it.
        Assert.Equal([Gem, Locked], items.GetItems(ItemType.Prop).Select(row => row.Id));
        Assert.Empty(items.GetItems(ItemType.Theme));
    }

    [Fact]
    public void A_regenerating_row_without_a_cap_is_logged()
    {
        var tables = new ItemTables();
        tables.Items.Add(new() { Id = 1007, Name = "Broken", ItemType = 2000, RestoreTime = 60 });
        using var host = Boot(tables: tables);

        Assert.Contains("[ModItem] ItemData row 1007 regenerates but has no MaxAmount to regenerate to", host.LogLines);
    }
}
