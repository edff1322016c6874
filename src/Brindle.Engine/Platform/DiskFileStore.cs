using System.Text;

namespace Brindle.Engine.Platform;

/// <summary>
/// The persistent data folder on disk. Replacing writes go to a temporary file beside the target and
/// are then moved over it, so a crash leaves either the old file or the new one, never half of one.
/// </summary>
public sealed class DiskFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public DiskFileStore(string rootPath)
    {
        RootPath = Path.GetFullPath(rootPath);
        Directory.CreateDirectory(RootPath);
    }

    public string RootPath { get; }

    public bool Exists(string name) => File.Exists(Resolve(name));

    public string? ReadAllText(string name)
    {
        var path = Resolve(name);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }

    public byte[]? ReadAllBytes(string name)
    {
        var path = Resolve(name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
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

    private static bool IsTemporary(string name)
    {
        var file = Path.GetFileName(name);
        return file.StartsWith('.') && file.EndsWith(".tmp", StringComparison.Ordinal);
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
