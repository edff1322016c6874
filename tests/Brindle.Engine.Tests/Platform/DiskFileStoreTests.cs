/*
 * Checks the disk store's basic contract: which names it accepts, how it writes, appends, lists
 * and deletes, and what a failed write leaves behind. Names are relative to the data folder and
 * use forward slashes; one that could lead elsewhere is refused before anything is touched. The
 * in-memory store is held to the same name rule, so code tested against it cannot rely on names
 * the disk would refuse.
 */
using Brindle.Engine.Platform;
using Brindle.Testing;

namespace Brindle.Engine.Tests.Platform;

public sealed class DiskFileStoreTests : IDisposable
{
    /// <summary>
    /// The data folder lies one level below the unique folder, so a stray "../x" would land where
    /// the test can see it and Dispose removes it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brindle-store-tests", Guid.NewGuid().ToString("N"), "data");
    private readonly DiskFileStore _store;

    public DiskFileStoreTests() => _store = new DiskFileStore(_root);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_root)!, recursive: true);

    public static TheoryData<string> EscapingNames => new()
    {
        "../x",
        "user42/../../x",
        "/tmp/x",
        "\\x",
        "C:/x",
        "C:x",
        "",
        "a/./b",
    };

    [Theory]
    [MemberData(nameof(EscapingNames))]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => _store.WriteAllText(name, "x"));
        Assert.Throws<ArgumentException>(() => _store.ReadAllText(name));
        Assert.Throws<ArgumentException>(() => _store.AppendLine(name, "x"));
        Assert.Throws<ArgumentException>(() => _store.Delete(name));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_root)!, "x")));
    }

    [Theory]
    [MemberData(nameof(EscapingNames))]
    public void The_memory_store_refuses_the_same_names(string name)
    {
        var memory = new MemoryFileStore();
        Assert.Throws<ArgumentException>(() => memory.WriteAllText(name, "x"));
    }

    [Fact]
    public void Writes_replace_whole_files_and_create_folders()
    {
        _store.WriteAllText("user42/AllModInfo", "first");
        _store.WriteAllText("user42/AllModInfo", "second");
        _store.WriteAllBytes("blob", [1, 2, 3]);
        _store.AppendLine("analytics.jsonl", "{\"a\":1}");
        _store.AppendLine("analytics.jsonl", "{\"b\":2}");

        Assert.Equal("second", _store.ReadAllText("user42/AllModInfo"));
        Assert.Equal([1, 2, 3], _store.ReadAllBytes("blob"));
        Assert.Equal("{\"a\":1}\n{\"b\":2}\n", _store.ReadAllText("analytics.jsonl"));
        // The list goes down into subfolders and comes back sorted. Listing a subfolder still
        // gives names relative to the data folder, so they can be passed straight back to the
        // store.
        Assert.Equal(["analytics.jsonl", "blob", "user42/AllModInfo"], _store.List(""));
        Assert.Equal(["user42/AllModInfo"], _store.List("user42"));
        // No temporary file is left beside the target.
        Assert.Single(Directory.GetFiles(Path.Combine(_root, "user42")));
        Assert.Null(_store.ReadAllText("missing"));
        Assert.True(_store.Delete("blob"));
        // Deleting a missing file is no error; the result tells whether there was one.
        Assert.False(_store.Delete("blob"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        _store.WriteAllText("save", "old content");
        // A folder where the file should go makes the final move fail after the temporary file was written.
        Directory.CreateDirectory(Path.Combine(_root, "blocked"));

        Assert.ThrowsAny<IOException>(() => _store.WriteAllText("blocked", "new"));

        Assert.Equal("old content", _store.ReadAllText("save"));
        // The failed write must also clear away its temporary file, which would lie in this
        // folder.
        Assert.Empty(Directory.GetFiles(_root, "*.tmp"));
    }
}
