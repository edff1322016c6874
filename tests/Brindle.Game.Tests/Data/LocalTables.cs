/*
 * Reads nine tables in its constructor and keeps them as lists, so the tests of a class can share
 * one instance as a fixture and must not change the rows.
 */
using Brindle.Engine.Data;
using Brindle.Game.Client.Table;

namespace Brindle.Game.Tests.Data;

/// <summary>The design database as the build ships it, read once through the game's own reader.</summary>
public sealed class LocalTables
{
    public static readonly string DatabasePath = Path.Combine(AppContext.BaseDirectory, "Resources", "Data", "Local");

    public LocalTables()
    {
        // Checked first, so that a missing build output fails with its path and not as a database
        // error.
        Assert.True(File.Exists(DatabasePath), $"the build did not put the database at {DatabasePath}");
        // Property initialisers run before the constructor body, so Errors already exists when the
        // store is given its Add as a callback. The constructor does not look at Errors
        // afterwards; a test that cares must check it.
        using var store = new SqliteTableStore(DatabasePath, Errors.Add);
        Items = store.SelectAll<ItemData>();
        Tasks = store.SelectAll<TaskData>();
        Shop = store.SelectAll<ShopItemData>();
        Icons = store.SelectAll<IconData>();
        Texts = store.SelectAll<LocalizationData>();
        Layouts = store.SelectAll<LevelData>();
        Chances = store.SelectAll<LevelProData>();
        Levels = store.SelectAll<AdventureLevelData>();
        Maps = store.SelectAll<AdventureOverallData>();
    }

    public List<string> Errors { get; } = [];
    public List<ItemData> Items { get; }
    public List<TaskData> Tasks { get; }
    public List<ShopItemData> Shop { get; }
    public List<IconData> Icons { get; }
    public List<LocalizationData> Texts { get; }
    public List<LevelData> Layouts { get; }
    public List<LevelProData> Chances { get; }
    public List<AdventureLevelData> Levels { get; }
    public List<AdventureOverallData> Maps { get; }
}
