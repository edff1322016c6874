using Brindle.Client.Modules;
using Brindle.Engine.Data;
using Brindle.Engine.Platform;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Archive;

/// <summary>
/// The design database missing or damaged: the game starts on empty tables, and so it knows less than
/// the save it reads (the shop has no rows for the entries the player owns). Such a state is never
/// written over the player's file.
/// </summary>
public sealed class DesignDataFaultTests : IDisposable
{
    private const string Save = """{"ModShop":{"1":{"GetCount":1,"RestoreValue":0,"RestoreStart":1710403200,"RestoreEnd":1710489600},"2":{"GetCount":3},"HasDailyShow":true},"ModPlayer":{"OpenGameTime":1710403200}}""";

    /// <summary>
    /// A fresh name for each test instance keeps cases from seeing each other's database file.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-design-faults-" + Guid.NewGuid().ToString("N"));

    public DesignDataFaultTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Null means that no file is created. The damaged case has a correct 16-byte SQLite header
    /// followed by 4080 zero bytes, one 4096-byte page in all, so a check of the header alone would
    /// accept it.
    /// </summary>
    public static TheoryData<string, byte[]?> Databases => new()
    {
        { "missing", null },
        { "damaged", [.. "SQLite format 3\0"u8, .. new byte[4096 - 16]] },
        { "not a database", "CREATE TABLE x (y);"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Databases))]
    public void A_save_read_without_the_design_data_is_never_written_over(string what, byte[]? content)
    {
        _ = what;
        var path = Path.Combine(_folder, "Local");
        if (content != null) File.WriteAllBytes(path, content);
        // Declared before the host and so disposed after it: the game stops using the tables
        // first, then the store closes, and only then does Dispose delete the folder.
        using var tables = new SqliteTableStore(path, PlatformLog.Error);
        using var host = new GameTestHost(new GameTestHostOptions { Tables = tables });
        var notices = new List<string>();
        host.Files.WriteAllText(ModArchive.ALL_MOD_INFO, Save);
        host.Boot(client => client.Archive.ShowNotice = notices.Add);
        host.RunSeconds(3f);

        host.Client.SaveAllInfo();
        host.RunSeconds(6f);
        host.Engine.NotifyQuit();

        // The save is plain JSON, so even writing the same document back would show here, because
        // it would be enciphered.
        Assert.Equal(Save, host.Files.ReadAllText(ModArchive.ALL_MOD_INFO));
        Assert.Null(host.Files.ReadAllText(ModArchive.ALL_MOD_INFO_BACKUP));
        Assert.Contains(path, host.Client.Archive.SavingOff);
        // Exactly one notice is expected, although several occasions to write have passed.
        Assert.Equal([ModArchive.NoticeDamagedData], notices);
        Assert.Contains(host.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains(path) && l.Text.Contains("Reinstall the game"));
    }

    [Fact]
    public void With_its_design_data_the_same_save_is_written_as_usual()
    {
        using var host = new GameTestHost();
        host.Files.WriteAllText(ModArchive.ALL_MOD_INFO, Save);
        host.Boot();
        host.RunSeconds(3f);

        host.Client.SaveAllInfo();

        Assert.Null(host.Client.Archive.SavingOff);
        Assert.NotEqual(Save, host.Files.ReadAllText(ModArchive.ALL_MOD_INFO));
        // The save is from an earlier day, so the day's counters start again; the entries are kept.
        var shop = JObject.Parse(host.Client.Archive.GetArchive(false)!)!["ModShop"];
        Assert.Equal(0, shop["1"]["GetCount"].OptInt(-1));
        Assert.Equal(0, shop["2"]["GetCount"].OptInt(-1));
    }
}
