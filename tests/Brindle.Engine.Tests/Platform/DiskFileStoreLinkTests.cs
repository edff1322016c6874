/*
 * Checks how the disk store treats symbolic links, oversized files and moves. The constructor
 * builds two sibling folders, the store's own and one outside it with a file that must not change.
 * Links are planted with plain file calls before the store is opened, then the store writes by
 * name and both folders are inspected. Links leading out must be replaced by real files or
 * folders, while a link staying inside is followed.
 */
using Brindle.Engine.Platform;

namespace Brindle.Engine.Tests.Platform;

/// <summary>Links planted in the data folder, and files far larger than anything the game writes.</summary>
public sealed class DiskFileStoreLinkTests : IDisposable
{
    private const string OutsideText = "the player's own file\n";

    /// <summary>
    /// Holds both the data folder and the outside one, so a single delete clears up everything.
    /// </summary>
    private readonly string _top = Path.Combine(Path.GetTempPath(), "brindle-link-tests", Guid.NewGuid().ToString("N"));
    private readonly string _root;
    private readonly string _outside;

    public DiskFileStoreLinkTests()
    {
        _root = Path.Combine(_top, "data");
        _outside = Path.Combine(_top, "outside");
        Directory.CreateDirectory(_root);
        Directory.CreateDirectory(_outside);
        File.WriteAllText(Path.Combine(_outside, "victim.txt"), OutsideText);
    }

    public void Dispose() => Directory.Delete(_top, recursive: true);

    public enum Write { Append, Replace }

    // The name written, where the link stands (relative to the folder), whether it is a folder link, how it is written.
    public static TheoryData<string, string, bool, Write> Links => new()
    {
        { "analytics.jsonl", "analytics.jsonl", false, Write.Append },
        { "last-error.log", "last-error.log", false, Write.Replace },
        { "AllModInfo", "AllModInfo", false, Write.Replace },
        { "user42/AllModInfo", "user42", true, Write.Replace },
        { "cloud/user42/AllModInfo", "cloud", true, Write.Replace },
        { "logs/analytics.jsonl", "logs", true, Write.Append },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_that_leads_out_of_the_folder_is_replaced_and_nothing_outside_changes(string name, string linkAt, bool folder, Write how)
    {
        var link = Path.Combine(_root, linkAt);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        if (folder) Directory.CreateSymbolicLink(link, _outside);
        else File.CreateSymbolicLink(link, Path.Combine(_outside, "victim.txt"));
        // Where the write would land if a folder link were followed: for cloud/user42/AllModInfo
        // with the link at cloud, that is user42/AllModInfo in the outside folder.
        var fileInside = folder ? Path.Combine(_outside, Path.GetRelativePath(linkAt, name)) : null;
        var store = new DiskFileStore(_root);

        if (how == Write.Append) store.AppendLine(name, "line");
        else store.WriteAllText(name, "line\n");

        Assert.Equal(OutsideText, File.ReadAllText(Path.Combine(_outside, "victim.txt")));
        // Catches new entries outside as well, including a subfolder created on the way to the
        // file.
        Assert.Equal(["victim.txt"], Directory.GetFileSystemEntries(_outside).Select(Path.GetFileName));
        if (fileInside != null) Assert.False(File.Exists(fileInside));
        // LinkTarget is null for anything that is not a link, so a real file or folder now stands
        // in its place.
        Assert.Null(new FileInfo(link).LinkTarget);
        Assert.Equal("line\n", File.ReadAllText(Path.Combine(_root, name)));
    }

    [Fact]
    public void An_append_through_a_link_to_another_file_of_the_folder_stays_inside_and_is_followed()
    {
        File.WriteAllText(Path.Combine(_root, "kept.jsonl"), "a\n");
        File.CreateSymbolicLink(Path.Combine(_root, "analytics.jsonl"), Path.Combine(_root, "kept.jsonl"));
        var store = new DiskFileStore(_root);

        store.AppendLine("analytics.jsonl", "b");

        // The new line follows the old one in the target, so the link was followed and not
        // replaced by a fresh file.
        Assert.Equal("a\nb\n", File.ReadAllText(Path.Combine(_root, "kept.jsonl")));
    }

    [Fact]
    public void A_file_over_the_read_limit_is_not_read_and_its_size_comes_from_the_file_system()
    {
        // SetLength gives the file its size of 1 << 30 = 1073741824 bytes without writing that
        // much data.
        using (var huge = File.Create(Path.Combine(_root, "prefs.json"))) huge.SetLength(1L << 30);
        File.WriteAllText(Path.Combine(_root, "small.json"), "{}");
        var store = new DiskFileStore(_root, maxReadLength: 1024);

        var refused = Assert.Throws<IOException>(() => store.ReadAllBytes("prefs.json"));
        Assert.Contains("1073741824 bytes, more than the 1024", refused.Message);
        // The length is still given for a file too big to read, so a caller can learn its size
        // without loading it.
        Assert.Equal(1L << 30, store.Length("prefs.json"));
        Assert.Equal("{}", store.ReadAllText("small.json"));
        Assert.Null(store.Length("missing.json"));
        Assert.Null(store.ReadAllBytes("missing.json"));
    }

    [Fact]
    public void A_move_renames_without_copying_and_replaces_the_older_file()
    {
        File.WriteAllText(Path.Combine(_root, "analytics.jsonl"), "new\n");
        File.WriteAllText(Path.Combine(_root, "analytics.1.jsonl"), "old\n");
        var store = new DiskFileStore(_root);

        Assert.True(store.Move("analytics.jsonl", "analytics.1.jsonl"));
        // The source is gone after the first move, so this returns false, and it must leave the
        // moved file in place.
        Assert.False(store.Move("analytics.jsonl", "analytics.1.jsonl"));

        Assert.False(File.Exists(Path.Combine(_root, "analytics.jsonl")));
        Assert.Equal("new\n", File.ReadAllText(Path.Combine(_root, "analytics.1.jsonl")));
    }
}
