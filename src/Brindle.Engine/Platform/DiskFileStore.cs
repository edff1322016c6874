using System.Text;

namespace Brindle.Engine.Platform;

/// <summary>
/// The persistent data folder on disk. Replacing writes go to a temporary file beside the target and
/// are then moved over it, so a crash leaves either the old file or the new one, never half of one;
/// the temporary files a crash leaves behind are removed when the store is opened. A folder that
/// cannot be created does not stop the store: it reads as empty and every write reports the reason.
/// A folder standing where a file is read is a read fault, not a missing file.
/// </summary>
public sealed class DiskFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public DiskFileStore(string rootPath)
    {
        RootPath = Path.GetFullPath(rootPath);
        try
        {
            Directory.CreateDirectory(RootPath);
            RemoveLeftovers();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CreateFault = e.Message;
            PlatformLog.Error($"[Files] The data folder {RootPath} cannot be created: {e.Message}");
        }
    }

    public string RootPath { get; }

    /// <summary>Why the folder could not be created, or null when it is there.</summary>
    public string? CreateFault { get; }

    /// <summary>
    /// Deletes the temporary files of writes that never finished (the process ended between writing
    /// and renaming). Only one game runs on a data folder at a time, so none of them is still wanted.
    /// </summary>
    public int RemoveLeftovers()
    {
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(RootPath, ".*.tmp", SearchOption.AllDirectories))
        {
            if (!IsTemporary(file)) continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                PlatformLog.Error($"[Files] Cannot remove the leftover {file}: {e.Message}");
            }
        }
        if (removed > 0) PlatformLog.Error($"[Files] Removed {removed} leftover temporary file(s) of interrupted writes in {RootPath}");
        return removed;
    }

    public bool Exists(string name) => File.Exists(Resolve(name));

    public string? ReadAllText(string name) => ReadAllBytes(name) is { } bytes ? DecodeText(bytes) : null;

    /// <summary>The file's bytes; null when there is none.</summary>
    /// <exception cref="IOException">The file is there but cannot be read (or a folder stands in its place).</exception>
    /// <exception cref="UnauthorizedAccessException">No permission to read it.</exception>
    public byte[]? ReadAllBytes(string name)
    {
        var path = Resolve(name);
        if (File.Exists(path)) return File.ReadAllBytes(path);
        if (Directory.Exists(path)) throw new IOException($"{name} is a folder, not a file");
        return null;
    }

    // As File.ReadAllText: a byte-order mark is dropped.
    private static string DecodeText(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(Encoding.UTF8.Preamble)) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    public void WriteAllText(string name, string content) => WriteAllBytes(name, Utf8NoBom.GetBytes(content));

    public void WriteAllBytes(string name, byte[] content)
    {
        var path = Resolve(name);
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public void AppendLine(string name, string line)
    {
        var path = Resolve(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, line + "\n", Utf8NoBom);
    }

    public bool Delete(string name)
    {
        var path = Resolve(name);
        if (!File.Exists(path)) return false;
        File.Delete(path);
        return true;
    }

    /// <summary>Files under the folder (all depths), as names relative to the root, sorted.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var normal = StoreNames.Normalize(folder, allowEmpty: true);
        var path = normal.Length == 0 ? RootPath : Resolve(normal);
        if (!Directory.Exists(path)) return [];
        return Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(RootPath, f).Replace('\\', '/'))
            .Where(n => !IsTemporary(n))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private string Resolve(string name)
    {
        var normal = StoreNames.Normalize(name);
        var full = Path.GetFullPath(Path.Combine(RootPath, normal));
        // Belt and braces: whatever the name rules miss, the resolved path must still be inside the root.
        var root = RootPath.EndsWith(Path.DirectorySeparatorChar) ? RootPath : RootPath + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            throw new ArgumentException($"File name leaves the data folder: \"{name}\"", nameof(name));
        return full;
    }

    // ".<file>.<32 hex digits>.tmp", as WriteAllBytes names them.
    private static bool IsTemporary(string name)
    {
        var file = Path.GetFileName(name);
        if (!file.StartsWith('.') || !file.EndsWith(".tmp", StringComparison.Ordinal) || file.Length < 38) return false;
        var id = file.AsSpan(file.Length - 36, 32);
        return file[^37] == '.' && !id.ContainsAnyExcept("0123456789abcdef");
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
