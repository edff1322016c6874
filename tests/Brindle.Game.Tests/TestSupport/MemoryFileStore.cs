/*
 * Stands in for the disk with a dictionary from file name to bytes. Names pass through Normalize
 * first, so both slash styles reach the same entry, and byte arrays are copied on the way in and
 * out so callers cannot alter stored content.
 */
using Brindle.Engine.Platform;

namespace Brindle.Game.Tests.TestSupport;

/// <summary>The persistent data folder held in a dictionary.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string RootPath => "memory:";

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(Normalize(name));

    public string? ReadAllText(string name) =>
        _files.TryGetValue(Normalize(name), out var bytes) ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    public byte[]? ReadAllBytes(string name) => _files.TryGetValue(Normalize(name), out var bytes) ? bytes.ToArray() : null;

    public void WriteAllText(string name, string content) => _files[Normalize(name)] = System.Text.Encoding.UTF8.GetBytes(content);

    public void WriteAllBytes(string name, byte[] content) => _files[Normalize(name)] = content.ToArray();

    /// <summary>
    /// Rewrites the whole text, treating a missing file as empty.
    /// </summary>
    public void AppendLine(string name, string line) => WriteAllText(name, (ReadAllText(name) ?? "") + line + "\n");

    public bool Delete(string name) => _files.Remove(Normalize(name));

    public IReadOnlyList<string> List(string folder)
    {
        // The added slash keeps "logs" from matching "logs2/a"; an empty folder lists everything.
        // Files in subfolders are included.
        var prefix = folder.Length == 0 ? "" : Normalize(folder).TrimEnd('/') + "/";
        return _files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
    }

    private static string Normalize(string name)
    {
        var normal = name.Replace('\\', '/');
        // Rejects "/a" and "a/../b" but allows "a..b", since only a whole ".." segment counts.
        if (normal.StartsWith('/') || normal.Split('/').Contains(".."))
            throw new ArgumentException("File name leaves the data folder: " + name, nameof(name));
        return normal;
    }
}
