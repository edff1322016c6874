/*
 * Decodes a PNG file into a flat RGBA byte array, so that tests can check single pixels and count
 * colours. Read walks the chunks, inflates the joined IDAT data, undoes the row filters and widens
 * RGB to RGBA, then hands the array to the private constructor. A wrong signature, an unsupported
 * format or an unknown filter throws InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Brindle.Desktop.Tests;

/// <summary>Just enough of PNG to look at a screenshot: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngPicture
{
    private PngPicture(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        // Rows run from the top with four bytes a pixel: at a width of 540, pixel (10, 2) starts
        // at (2 * 540 + 10) * 4 = 4360.
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>
    /// The four bytes of a pixel are compared as one number, so two pixels that differ only in
    /// alpha count as two colours.
    /// </summary>
    public int DistinctColours() => Enumerable.Range(0, Width * Height).Select(i => BitConverter.ToUInt32(Rgba, i * 4)).Distinct().Count();

    public static PngPicture Read(string path)
    {
        var data = File.ReadAllBytes(path);
        if (!data.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })) throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at < data.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced pictures");
                channels = body[9] switch { 6 => 4, 2 => 3, _ => throw new InvalidDataException("only RGB or RGBA pictures") };
            }
            else if (type == "IDAT")
            {
                // One compressed stream may be split over several IDAT chunks, and it can be
                // inflated only once they are joined in file order.
                idat.Write(body);
            }
            // Length, type and checksum take four bytes each around the body: a 13-byte IHDR at 8
            // puts the next chunk at 33.
            at += 12 + length;
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();

        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            // Each inflated row has one filter byte ahead of its stride bytes, hence the stride +
            // 1.
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var value = raw[y * (stride + 1) + 1 + x];
                // The same channel of the left, upper and upper-left pixels, or 0 outside the
                // picture. They come from rows already decoded, so the loops must run top down and
                // left to right.
                int a = x >= channels ? rows[y * stride + x - channels] : 0;
                int b = y > 0 ? rows[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? rows[(y - 1) * stride + x - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("bad filter"),
                };
                // The cast wraps the sum to a byte as the format demands: 200 + 100 gives 44.
                rows[y * stride + x] = (byte)(value + predicted);
            }
        }

        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            rgba[i * 4] = rows[i * channels];
            rgba[i * 4 + 1] = rows[i * channels + 1];
            rgba[i * 4 + 2] = rows[i * channels + 2];
            rgba[i * 4 + 3] = channels == 4 ? rows[i * channels + 3] : (byte)255;
        }
        return new PngPicture(width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, the distances are 8, 2 and 6, and b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
