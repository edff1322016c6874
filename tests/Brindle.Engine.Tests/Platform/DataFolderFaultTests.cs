/*
 * Puts damaged files, refused reads and writes, and blocked folders in front of the preferences
 * and the disk store, then checks what survives on disk and what is logged. Most set-ups write
 * straight to the disk, open a store or preferences over it, and read the outcome back with plain
 * file calls or a second instance. A test engine collects the logged errors, including those
 * raised before it existed. The fuzz tests at the end run the same promises over an in-memory
 * store.
 */
using System.Text;
using Brindle.Engine.Platform;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Testing;

namespace Brindle.Engine.Tests.Platform;

/// <summary>The preferences file and the data folder on a real disk when the disk or the file says no.</summary>
public sealed class DataFolderFaultTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brindle-folder-faults-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Nothing creates the folder up front, and Delete throws on a missing one.
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    private string PrefsPath => Path.Combine(_root, "prefs.json");

    public static TheoryData<string, byte[]> BrokenPrefs => new()
    {
        // JSON on the surface, but the escape is half a character: no text can hold it.
        { "lone surrogate", Encoding.UTF8.GetBytes("{\"name\":\"\\ud800\",\"A\":1}") },
        { "lone surrogate in a key", Encoding.UTF8.GetBytes("{\"\\udc00\":\"x\"}") },
        { "bytes that are not UTF-8", [0x7B, 0x22, 0x41, 0x22, 0x3A, 0x22, 0xC3, 0x28, 0xFF, 0x22, 0x7D] },
        { "cut short, with accents", Encoding.UTF8.GetBytes("{\"Zoë\":\"日本語 " + new string('é', 200) + "\",\"B\":") },
    };

    [Theory]
    [MemberData(nameof(BrokenPrefs))]
    public void A_broken_prefs_file_is_kept_byte_for_byte_and_the_next_start_is_clean(string what, byte[] content)
    {
        // Only labels the case in the test output; nothing is checked against it.
        _ = what;
        Directory.CreateDirectory(_root);
        File.WriteAllBytes(PrefsPath, content);
        using var engine = new TestEngine();
        var files = new DiskFileStore(_root);

        var prefs = new JsonFilePreferences(files);
        prefs.SetInt("A", 2);
        prefs.Save();

        // Compared as bytes, because decoding and encoding again would replace invalid sequences
        // and hide a changed copy.
        Assert.Equal(content, File.ReadAllBytes(PrefsPath + ".broken"));
        Assert.Contains(engine.Errors, e => e.Contains("prefs.json is broken") && e.Contains("prefs.json.broken"));
        // A new instance has to read the file, so this shows the save left valid JSON and not just
        // a value in memory.
        Assert.Equal(2, new JsonFilePreferences(files).GetInt("A"));
    }

    [Fact]
    public void A_number_out_of_range_reads_as_no_number_and_every_later_save_still_works()
    {
        Directory.CreateDirectory(_root);
        // 1e400 is valid JSON but lies beyond the range of a double, which ends near 1.8e308.
        File.WriteAllText(PrefsPath, """{"Huge":1e400,"Tiny":-1e400,"Name":"x"}""");
        using var engine = new TestEngine();
        var files = new DiskFileStore(_root);

        var prefs = new JsonFilePreferences(files);
        Assert.Equal(7, prefs.GetInt("Huge", 7));
        prefs.SetString("Name", "y");
        prefs.Save();
        prefs.SetInt("Count", 3);
        prefs.Save();

        var again = new JsonFilePreferences(files);
        Assert.Equal("y", again.GetString("Name"));
        Assert.Equal(3, again.GetInt("Count"));
        // The unreadable number is carried through both saves as it was written, so saving other
        // keys does not lose it.
        Assert.Contains("1e400", File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".broken"));
    }

    [Fact]
    public void The_log_line_of_a_broken_file_read_before_the_engine_exists_reaches_the_log()
    {
        Directory.CreateDirectory(_root);
        File.WriteAllText(PrefsPath, "{\"A\":");
        // Must come before the engine: the error then has no log to go to and has to be kept until
        // one exists.
        var prefs = new JsonFilePreferences(new DiskFileStore(_root));

        using var engine = new TestEngine();

        Assert.False(prefs.HasKey("A"));
        Assert.Contains(engine.Errors, e => e.Contains("prefs.json is broken"));
    }

    [Fact]
    public void A_prefs_file_the_disk_will_not_hand_over_is_never_overwritten()
    {
        Directory.CreateDirectory(_root);
        File.WriteAllText(PrefsPath, """{"A":5}""");
        using var engine = new TestEngine();
        // Wraps the real store and refuses to read prefs.json, while the file itself stays intact
        // on disk.
        var files = new FaultingFileStore(new DiskFileStore(_root)) { Fault = FaultingFileStore.Unreadable("prefs.json") };

        var prefs = new JsonFilePreferences(files);
        prefs.SetInt("A", 9);
        prefs.Save();

        Assert.Equal(9, prefs.GetInt("A"));
        // Read past the wrapper, straight from the disk. Since the old content was never seen,
        // saving would wipe out keys nobody knows of; the new value lives in memory only.
        Assert.Equal("""{"A":5}""", File.ReadAllText(PrefsPath));
        Assert.Contains(engine.Errors, e => e.Contains("Cannot read prefs.json") && e.Contains("denied"));
    }

    [Fact]
    public void A_failing_write_is_logged_once_and_the_next_save_after_the_disk_recovers_writes_everything()
    {
        using var engine = new TestEngine();
        var files = new FaultingFileStore(new DiskFileStore(_root)) { Fault = FaultingFileStore.ReadOnly() };
        var prefs = new JsonFilePreferences(files);

        prefs.SetInt("A", 1);
        prefs.Save();
        prefs.SetInt("B", 2);
        prefs.Save();
        // Two saves failed, but the error is reported once.
        Assert.Single(engine.Errors, e => e.Contains("Cannot write prefs.json"));
        Assert.False(File.Exists(PrefsPath));

        files.Fault = (_, _) => null;
        // Nothing was set since the failed saves, so this writes only if a failure leaves the
        // changes marked as unsaved.
        prefs.Save();
        var again = new JsonFilePreferences(files);
        Assert.Equal((1, 2), (again.GetInt("A"), again.GetInt("B")));
    }

    [Fact]
    public void A_folder_in_place_of_a_file_is_a_read_fault_not_a_missing_file()
    {
        using var engine = new TestEngine();
        var files = new DiskFileStore(_root);
        Directory.CreateDirectory(Path.Combine(_root, "AllModInfo"));

        // Null is kept for a missing file, so a caller can tell "nothing saved yet" from "cannot
        // be read". Throws accepts exactly IOException and no subclass, such as
        // FileNotFoundException.
        Assert.Throws<IOException>(() => files.ReadAllBytes("AllModInfo"));
        Assert.Throws<IOException>(() => files.ReadAllText("AllModInfo"));
        Assert.Null(files.ReadAllBytes("Missing"));
    }

    [Fact]
    public void Leftovers_of_interrupted_writes_are_removed_when_the_folder_is_opened_and_nothing_else()
    {
        Directory.CreateDirectory(Path.Combine(_root, "desktop-1"));
        // A leftover is named with a leading dot, the target's name, a GUID of 32 hex digits and
        // .tmp, and may lie in a subfolder. The kept names each miss part of that pattern:
        // .hidden.tmp has no GUID, notes.tmp has no dot in front either.
        string[] leftovers = [".AllModInfo." + Guid.NewGuid().ToString("N") + ".tmp", "desktop-1/.AllModInfo_BackUp." + Guid.NewGuid().ToString("N") + ".tmp"];
        string[] kept = [".hidden.tmp", "notes.tmp", "AllModInfo"];
        foreach (var name in leftovers.Concat(kept)) File.WriteAllText(Path.Combine(_root, name), "x");

        _ = new DiskFileStore(_root);
        using var engine = new TestEngine();

        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(_root, name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(_root, name)), name));
        Assert.Contains(engine.Errors, e => e.Contains("Removed 2 leftover"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_reads_as_empty_and_every_write_says_why()
    {
        Directory.CreateDirectory(_root);
        // A plain file stands where a parent folder is needed, so creating the data folder fails
        // whatever the permissions are. The constructor does not throw; it keeps the reason in
        // CreateFault.
        var blocker = Path.Combine(_root, "file");
        File.WriteAllText(blocker, "x");
        using var engine = new TestEngine();

        var files = new DiskFileStore(Path.Combine(blocker, "BrindleBlocks"));

        Assert.NotNull(files.CreateFault);
        Assert.Null(files.ReadAllBytes("AllModInfo"));
        Assert.ThrowsAny<IOException>(() => files.WriteAllText("AllModInfo", "x"));
        Assert.Contains(engine.Errors, e => e.Contains("cannot be created"));
    }
}

/// <summary>Damaged preferences files from a fixed seed: the store always opens, and a save after it reads back.</summary>
public sealed class PreferencesFuzzTests
{
    [Fact]
    public void Any_damaged_prefs_file_opens_keeps_its_bytes_when_broken_and_saves_again()
    {
        using var engine = new TestEngine();
        // The fixed seed gives the same 3000 files on each run, so a failure can be repeated.
        var fuzz = new Brindle.Plugin.Tests.Fuzz.FuzzText(7);
        for (var i = 0; i < 3000; i++)
        {
            var files = new MemoryFileStore();
            var bytes = fuzz.FileBytes();
            files.WriteAllBytes("prefs.json", bytes);

            var prefs = new JsonFilePreferences(files);
            prefs.SetInt("Count", i);
            prefs.Save();

            // The fallback -1 is never a value of i, so a lost key cannot pass.
            Assert.Equal(i, new JsonFilePreferences(files).GetInt("Count", -1));
            // The copy exists only when the file was judged broken. Damage that still parses
            // leaves none, and then there is nothing to compare.
            if (files.ReadAllBytes("prefs.json.broken") is { } kept) Assert.Equal(bytes, kept);
        }
    }
}
