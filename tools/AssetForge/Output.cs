using SkiaSharp;

namespace Brindle.AssetForge;

/// <summary>Writes pictures and sounds under the game's Resources folder and remembers them for the contact sheet.</summary>
public sealed class Output
{
    private static readonly string[] ResourceFolders = ["Atlas/UI", "Theme", "Image", "Audio"];
    private readonly string _root;
    private readonly string[] _ownedFolders;
    private readonly HashSet<string> _written = new(StringComparer.Ordinal);

    /// <param name="ownedFolders">The folders under the root that this output alone fills; the game's resource folders when not given.</param>
    public Output(string root, string[]? ownedFolders = null)
    {
        _root = root;
        _ownedFolders = ownedFolders ?? ResourceFolders;
    }

    public List<SheetEntry> Sheet { get; } = [];

    public int SpriteCount { get; private set; }

    public int SoundCount { get; private set; }

    public long TotalBytes { get; private set; }

    /// <summary>A sprite of the "UI" atlas, with an optional nine-slice border (left, bottom, right, top).</summary>
    public void Atlas(string name, int width, int height, Action<SKCanvas> draw, int[]? border = null)
    {
        Picture($"Atlas/UI/{name}", name, width, height, draw);
        if (border != null)
        {
            WriteText($"Atlas/UI/{name}.json", $"{{\"border\":[{border[0]},{border[1]},{border[2]},{border[3]}]}}\n");
        }
    }

    /// <summary>A single sprite by resource path (without extension).</summary>
    /// <param name="opaque">Opaque pictures are stored without an alpha channel, which keeps backdrops small.</param>
    public void Single(string path, int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        Picture(path, path, width, height, draw, opaque);
    }

    public SKBitmap Render(int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public void Sound(string path, byte[] wav)
    {
        WriteBytes(path + ".wav", wav);
        SoundCount++;
    }

    /// <summary>Deletes files in the tool's folders that this run did not write (renamed or dropped assets).</summary>
    public void RemoveStale()
    {
        foreach (string folder in _ownedFolders)
        {
            string dir = Path.Combine(_root, folder);
            if (!Directory.Exists(dir))
            {
                continue;
            }

            foreach (string file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string rel = Path.GetRelativePath(_root, file).Replace('\\', '/');
                if (!_written.Contains(rel))
                {
                    File.Delete(file);
                    Console.WriteLine($"removed stale {rel}");
                }
            }
        }
    }

    /// <summary>A picture by path (without extension); answers the PNG bytes written, for files that pack pictures.</summary>
    public byte[] Png(string path, int width, int height, Action<SKCanvas> draw) => Picture(path, path, width, height, draw);

    /// <summary>A file of any other kind, by path with its extension.</summary>
    public void Bytes(string rel, byte[] bytes) => WriteBytes(rel, bytes);

    private byte[] Picture(string path, string label, int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        var bitmap = Render(width, height, draw, opaque);
        byte[] png;
        using (var pixmap = bitmap.PeekPixels())
        using (var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9)))
        {
            if (data == null)
            {
                throw new InvalidOperationException($"PNG encoding failed: {path}");
            }

            png = data.ToArray();
            WriteBytes(path + ".png", png);
        }

        SpriteCount++;
        // Big pictures are kept small on the sheet; the sheet is for looking, not for pixels.
        int maxSide = Math.Max(width, height);
        if (maxSide > 420)
        {
            float s = 420f / maxSide;
            var small = bitmap.Resize(new SKImageInfo(Math.Max(1, (int)(width * s)), Math.Max(1, (int)(height * s))), new SKSamplingOptions(SKCubicResampler.Mitchell));
            if (small != null)
            {
                bitmap.Dispose();
                bitmap = small;
            }
        }

        Sheet.Add(new SheetEntry(label, width, height, bitmap));
        return png;
    }

    private void WriteText(string rel, string text) => WriteBytes(rel, System.Text.Encoding.UTF8.GetBytes(text));

    private void WriteBytes(string rel, byte[] bytes)
    {
        if (!_written.Add(rel))
        {
            throw new InvalidOperationException($"Written twice: {rel}");
        }

        string full = Path.Combine(_root, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Leave an identical file alone so its modification time does not churn.
        if (!File.Exists(full) || !File.ReadAllBytes(full).AsSpan().SequenceEqual(bytes))
        {
            File.WriteAllBytes(full, bytes);
        }

        TotalBytes += bytes.Length;
    }
}

public sealed record SheetEntry(string Name, int Width, int Height, SKBitmap Bitmap);
