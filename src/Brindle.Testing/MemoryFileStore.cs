/*
 * Keeps named byte arrays in one dictionary and guards it with a single lock. Names and folders go
 * through StoreNames.Normalize before the lock is taken, so lookups work on the normalized key.
 * The text methods are thin UTF-8 wrappers over the byte methods. Arrays are copied on the way in
 * and out, so a caller that later changes its buffer does not change the stored file.
 */
using System.Text;

using Brindle.Engine;
using Brindle.Engine.Platform;

namespace Brindle.Testing;

/// <summary>The data folder held in memory, for tests and the headless host's throw-away runs. Same name rules as on disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public string RootPath => "memory:";

    public IReadOnlyCollection<string> Names
    {
        // Copies the keys under the lock; Keys itself is a live view that a later write would
        // disturb while a caller enumerates it.
        get { lock (_gate) return _files.Keys.ToArray(); }
    }

    /// <summary>Number of replacing writes so far, for tests of write throttles.</summary>
    public int WriteCount { get; private set; }

    public bool Exists(string name)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate) return _files.ContainsKey(key);
    }

    public string? ReadAllText(string name) => ReadAllBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public byte[]? ReadAllBytes(string name)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate) return _files.TryGetValue(key, out var bytes) ? bytes.ToArray() : null;
    }

    public void WriteAllText(string name, string content) => WriteAllBytes(name, Encoding.UTF8.GetBytes(content));

    public void WriteAllBytes(string name, byte[] content)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate)
        {
            _files[key] = content.ToArray();
            WriteCount++;
        }
    }

    public void AppendLine(string name, string line)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate)
        {
            // A missing file counts as empty, so the first append creates it. Appending does not
            // raise WriteCount.
            var old = _files.TryGetValue(key, out var bytes) ? bytes : [];
            _files[key] = [.. old, .. Encoding.UTF8.GetBytes(line + "\n")];
        }
    }

    public long? Length(string name)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate) return _files.TryGetValue(key, out var bytes) ? bytes.LongLength : null;
    }

    public bool Move(string from, string to)
    {
        var source = StoreNames.Normalize(from);
        var target = StoreNames.Normalize(to);
        lock (_gate)
        {
            // The source is taken out before the target is set, so moving a name onto itself keeps
            // its content. An existing target is replaced, and a missing source leaves it
            // untouched.
            if (!_files.Remove(source, out var bytes)) return false;
            _files[target] = bytes;
            return true;
        }
    }

    public bool Delete(string name)
    {
        var key = StoreNames.Normalize(name);
        lock (_gate) return _files.Remove(key);
    }

    public IReadOnlyList<string> List(string folder)
    {
        var normal = StoreNames.Normalize(folder, allowEmpty: true);
        // The slash stops a folder from matching its longer neighbours: "logs" finds "logs/a.txt"
        // and "logs/old/b.txt" but not "logs2/a.txt".
        var prefix = normal.Length == 0 ? "" : normal + "/";
        lock (_gate)
            return _files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
    }
}
