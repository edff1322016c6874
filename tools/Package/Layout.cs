using System.Formats.Tar;
using System.IO.Compression;
using System.Text;

namespace Brindle.Tools.Package;

/// <summary>One file of a package: where it goes, where its bytes come from, and whether it runs.</summary>
public sealed record LayoutEntry(string Path, string? SourceFile, byte[]? Bytes, bool Executable);

/// <summary>The files of one package in archive order, written out as a .tar.gz or a .zip.</summary>
public sealed class Layout
{
    private const UnixFileMode Plain = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Runs = Plain | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    // Archives carry one fixed time, so the same build packs to the same bytes.
    private static readonly DateTimeOffset Stamp = new(2027, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<LayoutEntry> _entries = [];

    public IReadOnlyList<LayoutEntry> Entries => _entries;

    public void AddFile(string path, string sourceFile, bool executable = false) => _entries.Add(new LayoutEntry(path, sourceFile, null, executable));

    public void AddText(string path, string text, bool executable = false) =>
        _entries.Add(new LayoutEntry(path, null, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")), executable));

    public void WriteTarGz(string file)
    {
        using var stream = File.Create(file);
        using var gzip = new GZipStream(stream, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax, leaveOpen: false);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in _entries)
        {
            foreach (string folder in Parents(entry.Path))
            {
                if (folders.Add(folder))
                {
                    tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, folder + "/") { Mode = Runs, ModificationTime = Stamp });
                }
            }

            using var data = Open(entry);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, entry.Path) { Mode = entry.Executable ? Runs : Plain, ModificationTime = Stamp, DataStream = data });
        }
    }

    public void WriteZip(string file)
    {
        using var stream = File.Create(file);
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
        foreach (var entry in _entries)
        {
            var item = zip.CreateEntry(entry.Path, CompressionLevel.SmallestSize);
            item.LastWriteTime = Stamp;
            // The Unix mode in the high half: macOS and Linux unzip keep the program runnable.
            const int regularFile = 0x8000;
            item.ExternalAttributes = (regularFile | (int)(entry.Executable ? Runs : Plain)) << 16;
            using var target = item.Open();
            using var data = Open(entry);
            data.CopyTo(target);
        }
    }

    private static Stream Open(LayoutEntry entry) =>
        entry.Bytes != null ? new MemoryStream(entry.Bytes, writable: false) : File.OpenRead(entry.SourceFile!);

    private static IEnumerable<string> Parents(string path)
    {
        for (int i = path.IndexOf('/'); i > 0; i = path.IndexOf('/', i + 1))
        {
            yield return path[..i];
        }
    }
}
