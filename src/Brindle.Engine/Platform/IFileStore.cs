namespace Brindle.Engine.Platform;

/// <summary>
/// Files in the persistent data folder. Names are relative to that folder ("AllModInfo",
/// "user42/AllModInfo"); a name that would leave the folder is refused. Replacing writes go
/// through a temporary file and a rename, so a crash never leaves half a file. Nothing is written
/// outside the folder, not even through a link planted in it.
/// </summary>
public interface IFileStore
{
    string RootPath { get; }
    bool Exists(string name);
    string? ReadAllText(string name);
    byte[]? ReadAllBytes(string name);
    void WriteAllText(string name, string content);
    void WriteAllBytes(string name, byte[] content);
    void AppendLine(string name, string line);

    /// <summary>The file's size in bytes as the file system reports it, without reading it; null when there is none.</summary>
    long? Length(string name);

    /// <summary>Renames a file, replacing whatever <paramref name="to"/> was; false when there was nothing to move.</summary>
    bool Move(string from, string to);
    bool Delete(string name);
    IReadOnlyList<string> List(string folder);
}
