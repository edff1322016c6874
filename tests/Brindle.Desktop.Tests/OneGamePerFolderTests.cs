using System.Security.Cryptography;

namespace Brindle.Desktop.Tests;

/// <summary>Two real game processes on one data folder: the second is turned away and the first loses nothing.</summary>
public sealed class OneGamePerFolderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindle-two-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedAndChangesNothingAndAKilledOneFreesItAtOnce()
    {
        if (OperatingSystem.IsWindows()) return; // the frozen first game needs Unix signals
        using var first = new HeadlessProcess("--frames", "10000000", "--data-dir", _folder);
        WaitUntil(() => File.Exists(Path.Combine(_folder, "AllModInfo")), first);
        // Frozen, the first game writes nothing, so whatever changes now is the second one's doing.
        first.Signal("STOP");
        var before = Snapshot();

        var (code, output, error) = HeadlessProcess.Run(Patience, "--frames", "30", "--data-dir", _folder);

        Assert.True(code == 3, $"exit code {code}\n{output}\n{error}");
        Assert.Contains($"Brindle Blocks is already running with this data folder ({_folder})", error);
        Assert.Equal(before, Snapshot());

        first.Kill();
        var again = HeadlessProcess.Run(Patience, "--frames", "30", "--data-dir", _folder);
        Assert.True(again.Code == 0, $"a start after the kill: exit code {again.Code}\n{again.Error}");
    }

    [Fact]
    public void GamesOnDifferentFoldersRunSideBySide()
    {
        using var first = new HeadlessProcess("--frames", "10000000", "--data-dir", Path.Combine(_folder, "a"));
        WaitUntil(() => File.Exists(Path.Combine(_folder, "a", "AllModInfo")), first);

        var (code, _, error) = HeadlessProcess.Run(Patience, "--frames", "30", "--data-dir", Path.Combine(_folder, "b"));

        Assert.True(code == 0, $"exit code {code}\n{error}");
    }

    private static void WaitUntil(Func<bool> condition, HeadlessProcess run)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("The first game did not start\n" + run.Error);
            Thread.Sleep(50);
        }
    }

    // Every file of the folder with its length, time and content digest. A file the frozen game holds
    // open (the lock file, a save caught half-written under a temporary name) cannot be opened: its
    // length and time still count.
    private string Snapshot() => string.Join("\n", Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(f => $"{Path.GetRelativePath(_folder, f)} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f):O} {Digest(f)}"));

    private static string Digest(string file)
    {
        try
        {
            return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        }
        catch (IOException)
        {
            return "held";
        }
    }
}
