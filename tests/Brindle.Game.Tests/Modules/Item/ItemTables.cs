using Brindle.Engine.Data;
using Brindle.Game.Client.Table;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Modules.Item;

/// <summary>An item table with one row of every kind the bag treats differently.</summary>
public sealed class ItemTables : ITableStore
{
    public const int Coin = 1001;
    public const int Gem = 1002;
    public const int Lives = 1003;
    public const int Boost = 1004;
    public const int Hidden = 1005;
    public const int Locked = 1006;

    public const int LivesRestoreTime = 1800;

    public List<ItemData> Items { get; } =
    [
        new() { Id = Coin, Name = "Coin", ItemType = 1000, IconId = 1 },
        new() { Id = Gem, Name = "Gem", ItemType = 3000, InitAmount = 2, MaxAmount = 10, Cost = [Coin, 50] },
        new() { Id = Lives, Name = "Lives", ItemType = 2000, InitAmount = 5, MaxAmount = 5, RestoreTime = LivesRestoreTime },
        new() { Id = Boost, Name = "Boost", ItemType = 4000, InitAmount = 600 },
        new() { Id = Hidden, Name = "Hidden", ItemType = 3000, InitAmount = 1, IsHide = true },
        new() { Id = Locked, Name = "Locked", ItemType = 3000, InitAmount = 1, UnlockLevel = 3 },
    ];

    public List<T> SelectAll<T>() where T : class, new()
    {
        if (typeof(T) == typeof(ItemData)) return Items.Cast<T>().ToList();
        if (typeof(T) == typeof(IconData))
            return new List<IconData> { new() { Id = 1, AtlasName = "UI", SpriteName = "icon_coin", IsAtlas = true } }.Cast<T>().ToList();
        return [];
    }

    /// <summary>A started game on these tables, with <paramref name="savedDocument"/> as the stored save.</summary>
    public static GameTestHost Boot(string? savedDocument = null, DateTime? now = null, ItemTables? tables = null)
    {
        var host = new GameTestHost(new GameTestHostOptions { Tables = tables ?? new ItemTables(), Now = now });
        host.Boot(client => client.Archive.SetStored(savedDocument, null));
        // The clock stands still from here, so regeneration moves only when a test says so.
        host.TimeMovesWithFrames = false;
        return host;
    }
}
