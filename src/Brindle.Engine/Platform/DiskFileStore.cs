using System.Text;

namespace Brindle.Engine.Platform;

/// <summary>
/// The persistent data folder on disk. Replacing writes go to a temporary file beside the target and
/// are then moved over it, so a crash leaves either the old file or the new one, never half of one;
/// the temporary files a crash leaves behind are removed when the store is opened. A folder that
/// cannot be created does not stop the store: it reads as empty and every write reports the reason.
/// A folder standing where a file is read is a read fault, not a missing file.
/// <para>
/// Nothing is written outside the folder: a link in it (to a file or a folder) that leads out of it
/// is logged and replaced by a plain file or folder before anything is written there. Every file the
/// game reads is one of its own small documents, so a file larger than <see cref="MaxReadLength"/> is
/// not read (logged, and reported to the caller as a read fault); sizes are asked of the file system.
/// </para>
/// </summary>
public sealed class DiskFileStore : IFileStore
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The largest file the game reads: its saves and settings are a few kilobytes.</summary>
    public const long DefaultMaxReadLength = 16L * 1024 * 1024;

    private readonly string _realRoot;

    public DiskFileStore(string rootPath, long maxReadLength = DefaultMaxReadLength)
    {
        RootPath = Path.GetFullPath(rootPath);
        MaxReadLength = maxReadLength;
        _realRoot = RealPath(RootPath);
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

    /// <summary>Files larger than this are not read.</summary>
    public long MaxReadLength { get; }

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
        if (Directory.Exists(path)) throw new IOException($"{name} is a folder, not a file");
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        using (stream)
        {
            // The size the file system reports, before a byte is read: a huge file costs nothing.
            var length = stream.Length;
            if (length > MaxReadLength)
            {
                var message = $"{name} is {length} bytes, more than the {MaxReadLength} bytes a file of the game can be; it is not read and left as it is";
                PlatformLog.Error("[Files] " + message);
                throw new IOException(message);
            }
            var bytes = new byte[length];
            var read = 0;
            while (read < bytes.Length)
            {
                var n = stream.Read(bytes, read, bytes.Length - read);
                if (n == 0) return bytes[..read];
                read += n;
            }
            return bytes;
        }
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
        var path = ResolveForWrite(name);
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
            // The rename replaces a link standing at the name; it never writes through one.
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
        var path = ResolveForWrite(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // An append follows a link: one that leads out of the folder is replaced first.
        if (IsLink(path) && !LeadsInside(path)) ReplaceLink(name, path, isFolder: false);
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(Utf8NoBom.GetBytes(line + "\n"));
    }

    public long? Length(string name)
    {
        var file = new FileInfo(Resolve(name));
        if (!file.Exists) return null;
        // A link's own size says nothing; the file it leads to is what an append would grow.
        return file.LinkTarget != null && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target ? target.Length : file.Length;
    }

    public bool Move(string from, string to)
    {
        var source = Resolve(from);
        var target = ResolveForWrite(to);
        if (!File.Exists(source) && !IsLink(source)) return false;
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Move(source, target, overwrite: true);
        return true;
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

    // The path of a name about to be written: every folder on the way from the root that is a link
    // leading out of the data folder is replaced by a plain folder first.
    private string ResolveForWrite(string name)
    {
        var path = Resolve(name);
        var relative = Path.GetRelativePath(RootPath, Path.GetDirectoryName(path)!);
        if (relative == ".") return path;
        var folder = RootPath;
        foreach (var part in relative.Split(Path.DirectorySeparatorChar))
        {
            folder = Path.Combine(folder, part);
            if (IsLink(folder) && !LeadsInside(folder)) ReplaceLink(Path.GetRelativePath(RootPath, folder).Replace('\\', '/'), folder, isFolder: true);
        }
        return path;
    }

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // True when the link's final target lies inside the data folder (a dangling one leads nowhere safe).
    private bool LeadsInside(string link)
    {
        var target = new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true);
        if (target == null || !target.Exists && !Directory.Exists(target.FullName)) return false;
        return IsInside(RealPath(target.FullName), _realRoot);
    }

    private void ReplaceLink(string name, string path, bool isFolder)
    {
        var target = new FileInfo(path).LinkTarget;
        PlatformLog.Error($"[Files] {name} is a link to {target}, outside the data folder; replaced by a plain {(isFolder ? "folder" : "file")}, and nothing is written through it");
        // Deleting a link removes the link only, never what it leads to.
        File.Delete(path);
        if (isFolder) Directory.CreateDirectory(path);
    }

    private static bool IsInside(string path, string root)
    {
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (string.Equals(path, root, comparison)) return true;
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return path.StartsWith(prefix, comparison);
    }

    // The path with every link on it followed, as far as the path exists.
    private static string RealPath(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var parent = Path.GetDirectoryName(full);
            var real = parent == null ? full : Path.Combine(RealPath(parent), Path.GetFileName(full));
            var info = new FileInfo(real);
            if (info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is { } target) return RealPath(target.FullName);
            return real;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Path.GetFullPath(path);
        }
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
