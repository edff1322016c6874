using System.Security.Cryptography;
using Brindle.Testing;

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
        using var first = GameProcess.Headless("--frames", "10000000", "--data-dir", _folder);
        WaitUntil(() => File.Exists(Path.Combine(_folder, "AllModInfo")), first);
        // Frozen, the first game writes nothing, so whatever changes now is the second one's doing.
        first.Signal("STOP");
        WaitUntilStopped(first);
        var before = Snapshot();

        var (code, output, error) = GameProcess.RunHeadless(Patience, "--frames", "30", "--data-dir", _folder);

        Assert.True(code == 3, $"exit code {code}\n{output}\n{error}");
        Assert.Contains($"Brindle Blocks is already running with this data folder ({_folder})", error);
        Assert.Equal(before, Snapshot());

        first.Kill();
        var again = GameProcess.RunHeadless(Patience, "--frames", "30", "--data-dir", _folder);
        Assert.True(again.Code == 0, $"a start after the kill: exit code {again.Code}\n{again.Error}");
    }

    [Fact]
    public void GamesOnDifferentFoldersRunSideBySide()
    {
        using var first = GameProcess.Headless("--frames", "10000000", "--data-dir", Path.Combine(_folder, "a"));
        WaitUntil(() => File.Exists(Path.Combine(_folder, "a", "AllModInfo")), first);

        var (code, _, error) = GameProcess.RunHeadless(Patience, "--frames", "30", "--data-dir", Path.Combine(_folder, "b"));

        Assert.True(code == 0, $"exit code {code}\n{error}");
    }

    // kill returns once the signal is sent; on a busy machine a thread of the game may still finish
    // a write after that. Every thread shows "T" in /proc once the whole process has stopped.
    private static void WaitUntilStopped(GameProcess run)
    {
        var tasks = $"/proc/{run.Id}/task";
        if (!Directory.Exists(tasks)) return;
        WaitUntil(() => Directory.EnumerateDirectories(tasks).All(IsStopped), run);
    }

    private static bool IsStopped(string task)
    {
        try
        {
            var stat = File.ReadAllText(Path.Combine(task, "stat"));
            // "pid (name) state ...": the state follows the last closing parenthesis.
            return stat[(stat.LastIndexOf(')') + 2)..].StartsWith('T');
        }
        catch (IOException)
        {
            return true; // the thread has ended
        }
    }

    private static void WaitUntil(Func<bool> condition, GameProcess run)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("The first game did not start\n" + run.Error);
            Thread.Sleep(50);
        }
    }

    // Every file of the folder with its length, time and content digest (the held lock file and a file held open mid-write: no digest).
    private string Snapshot() => string.Join("\n", Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(f => $"{Path.GetRelativePath(_folder, f)} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f):O} {Digest(f)}"));

    private static string Digest(string file)
    {
        if (Path.GetFileName(file) == "brindle.lock") return "";
        // The first game may be frozen in the middle of a replacing write, holding its temporary file
        // open: that one cannot be read, but its length and time still show any change.
        try
        {
            return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        }
        catch (IOException)
        {
            return "(held open)";
        }
    }
}
