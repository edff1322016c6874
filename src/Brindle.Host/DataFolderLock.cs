namespace Brindle.Host;

/// <summary>
/// One game per data folder: the run holds an exclusive lock on the folder's lock file for as long
/// as it lives. The operating system lets go of it when the process ends, however it ends, so a game
/// that was killed can start again at once. A second start on the same folder finds the lock taken
/// and stops before it touches anything.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "brindle.lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>True when the lock is really held (false where the folder cannot hold a lock file).</summary>
    public bool IsHeld => _stream != null;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>. A folder where no lock file can be made (read-only,
    /// missing) gives a lock that holds nothing: such a folder takes no writes either, so a second game
    /// on it cannot undo the first one's progress.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static DataFolderLock Acquire(string folder, Action<string>? log = null)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None: an exclusive flock on Unix, a sharing lock on Windows; both end with the process.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            throw new DataFolderInUseException(folder, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"[Host] No lock file can be made in the data folder {folder} ({e.Message}); playing without one");
            return new DataFolderLock(null);
        }
    }

    // Windows: ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION. Unix: the flock's EWOULDBLOCK (11 on
    // Linux, 35 on macOS), which .NET hands on as the exception's result code.
    private static bool IsHeldByAnother(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    public void Dispose() => _stream?.Dispose();
}

/// <summary>The data folder is in use by another game that is still running.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException(MessageFor(folder), inner)
{
    public string Folder { get; } = folder;

    public static string MessageFor(string folder) => $"Brindle Blocks is already running with this data folder ({folder})";
}

/// <summary>
/// Shows a sentence to a player who started the game from an icon and sees no terminal: the window
/// layer fills it with a message box. The run prints the sentence on standard error in any case.
/// </summary>
public interface IStartupNotice
{
    void Show(string title, string message);
}
