/*
 * Gets a PNG's width and height from its first 24 bytes: TryReadSize fetches them from disk and
 * hands them to TryParse, which checks and decodes them, and a false result from either comes with
 * sizes of 0.
 */
using System.Buffers.Binary;

namespace Brindle.Engine.Resources;

/// <summary>Reads the pixel size of a PNG from its header without decoding the picture.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryReadSize(string filePath, out int width, out int height)
    {
        width = height = 0;
        Span<byte> header = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(filePath);
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return false;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        return TryParse(header, out width, out height);
    }

    public static bool TryParse(ReadOnlySpan<byte> header, out int width, out int height)
    {
        width = height = 0;
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature)) return false;
        // IHDR must be the first chunk: bytes 8 to 11 hold its length, 12 to 15 its type, and
        // width and height follow.
        if (header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R') return false;
        var w = BinaryPrimitives.ReadUInt32BigEndian(header[16..20]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(header[20..24]);
        // The upper limit keeps the casts below from turning a size above 2147483647 negative.
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }
}
