namespace Brindle.Engine.Platform;

/// <summary>
/// Files in the persistent data folder. Names are relative to that folder ("AllModInfo",
/// "user42/AllModInfo"); a name that would leave the folder is refused. Replacing writes go
/// through a temporary file and a rename, so a crash never leaves half a file.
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
    bool Delete(string name);
    IReadOnlyList<string> List(string folder);
}
