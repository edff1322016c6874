/*
 * Works out how long a PCM WAV file plays by dividing the size of its data chunk by the byte rate
 * in its format chunk. TryReadLength loads at most the first 4096 bytes and passes them, with the
 * full file length, to TryParseLength, which works on memory alone. A file whose data chunk header
 * lies beyond those bytes yields false.
 */
using System.Buffers.Binary;

namespace Brindle.Engine.Audio;

/// <summary>The length of a PCM WAV file from its header, without reading the samples.</summary>
public static class WavHeader
{
    public static bool TryReadLength(string filePath, out float seconds)
    {
        seconds = 0f;
        try
        {
            using var stream = File.OpenRead(filePath);
            var head = new byte[Math.Min(stream.Length, 4096)];
            stream.ReadExactly(head);
            return TryParseLength(head, stream.Length, out seconds);
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Walks the RIFF chunks up to "data"; <paramref name="fileLength"/> caps a data size that overstates the file.</summary>
    public static bool TryParseLength(ReadOnlySpan<byte> head, long fileLength, out float seconds)
    {
        seconds = 0f;
        if (head.Length < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8)) return false;
        var byteRate = 0u;
        var position = 12;
        while (position + 8 <= head.Length)
        {
            var id = head.Slice(position, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(head.Slice(position + 4, 4));
            var body = position + 8;
            if (id.SequenceEqual("fmt "u8))
            {
                if (body + 16 > head.Length) return false;
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(head.Slice(body + 8, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The rate has to come from a "fmt " chunk placed before the data.
                if (byteRate == 0) return false;
                var available = Math.Max(0, fileLength - body);
                // 352800 data bytes at 176400 bytes per second give 2 seconds.
                seconds = (float)(Math.Min(size, available) / (double)byteRate);
                return true;
            }
            // Chunks are padded to an even size, so a 5-byte body advances 6; the cap keeps
            // position within int.
            position = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        return false;
    }
}
