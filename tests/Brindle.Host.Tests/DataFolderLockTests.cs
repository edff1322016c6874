/*
 * Checks that two runs cannot share one data folder, and that failing to create the lock file does
 * not count as such a clash. The tests take the lock directly through DataFolderLock.Acquire and
 * start the game through Launcher.Run, with a counter in place of the window and a recording
 * notice in place of the message box. Every test gets a fresh temporary folder, made in the
 * constructor and removed in Dispose.
 */
namespace Brindle.Host.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "brindle-lock-" + Guid.NewGuid().ToString("N"));

    public DataFolderLockTests() => Directory.CreateDirectory(_dataDir);

    public void Dispose()
    {
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    private sealed class Notices : IStartupNotice
    {
        public List<string> Shown { get; } = [];

        public void Show(string title, string message) => Shown.Add(title + ": " + message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartOnAHeldFolderIsRefusedWithItsSentenceAndExitCode3(bool headless)
    {
        // Held until the method ends, so the start below meets a folder that is in use.
        using var held = DataFolderLock.Acquire(_dataDir);
        Assert.True(held.IsHeld);
        var notices = new Notices();
        var windowsOpened = 0;
        var error = new StringWriter();
        string[] args = headless ? ["--headless", "--frames", "5", "--data-dir", _dataDir] : ["--data-dir", _dataDir];

        var code = Launcher.Run(args, TextWriter.Null, error, (_, _, _) => ++windowsOpened, notices);

        var sentence = $"Brindle Blocks is already running with this data folder ({_dataDir})";
        Assert.Equal(Launcher.FolderInUseExitCode, code);
        Assert.Equal(sentence, error.ToString().Trim());
        Assert.Equal(0, windowsOpened);
        // Only a windowed start has a player without a terminal to tell.
        Assert.Equal(headless ? [] : ["Brindle Blocks: " + sentence], notices.Shown);
        // The refused start must leave nothing behind at the top of the folder: the lock file of
        // the first holder is the sole file there.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFiles(_dataDir).Select(Path.GetFileName));
    }

    [Fact]
    public void TheLockIsFreeAgainOnceTheRunEnds()
    {
        // Run has to release the lock before it returns, or the Acquire below would find the
        // folder held.
        Assert.Equal(0, Launcher.Run(["--headless", "--frames", "5", "--data-dir", _dataDir], TextWriter.Null, TextWriter.Null));

        using var next = DataFolderLock.Acquire(_dataDir);
        Assert.True(next.IsHeld);
    }

    [Fact]
    public void AFolderThatCannotHoldALockFileDoesNotStopTheGame()
    {
        var lines = new List<string>();
        // The constructor makes just the outer folder, so the lock file has no directory to go
        // into. Acquire then reports one line and hands back an object that is not held, instead
        // of throwing.
        using var none = DataFolderLock.Acquire(Path.Combine(_dataDir, "missing", "deeper"), lines.Add);

        Assert.False(none.IsHeld);
        Assert.Single(lines);
    }
}
