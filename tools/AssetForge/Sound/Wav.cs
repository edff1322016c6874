namespace Brindle.AssetForge.Sound;

/// <summary>Writes mono WAV files by hand: 16-bit PCM for the effects, IMA ADPCM for the long music loops.</summary>
public static class Wav
{
    /// <summary>Bytes in one ADPCM block: a 4-byte header (first sample, step index) and 508 bytes of nibbles.</summary>
    public const int AdpcmBlockBytes = 512;

    /// <summary>Samples in one ADPCM block: the header's own sample and two per byte after it.</summary>
    public const int AdpcmSamplesPerBlock = ((AdpcmBlockBytes - 4) * 2) + 1;

    private static readonly int[] StepTable =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97,
        107, 118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796,
        876, 963, 1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428,
        4871, 5358, 5894, 6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350,
        22385, 24623, 27086, 29794, 32767,
    ];

    private static readonly int[] IndexTable = [-1, -1, -1, -1, 2, 4, 6, 8, -1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>
    /// IMA ADPCM mono (format 0x11) in blocks of <see cref="AdpcmBlockBytes"/>, with a fact chunk that
    /// gives the true number of samples. A length that is not a whole number of blocks is filled up
    /// from the start of the sound, which is what a loop plays next anyway.
    /// </summary>
    public static byte[] MonoImaAdpcm(float[] samples, int rate)
    {
        int blocks = (samples.Length + AdpcmSamplesPerBlock - 1) / AdpcmSamplesPerBlock;
        int dataBytes = blocks * AdpcmBlockBytes;
        using var ms = new MemoryStream(60 + dataBytes);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(4 + (8 + 20) + (8 + 4) + (8 + dataBytes));
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(20);
        w.Write((short)0x11); // IMA ADPCM
        w.Write((short)1); // mono
        w.Write(rate);
        w.Write((int)Math.Round((double)rate * AdpcmBlockBytes / AdpcmSamplesPerBlock)); // bytes per second
        w.Write((short)AdpcmBlockBytes);
        w.Write((short)4);
        w.Write((short)2); // extra bytes
        w.Write((short)AdpcmSamplesPerBlock);
        w.Write("fact"u8);
        w.Write(4);
        w.Write(samples.Length);
        w.Write("data"u8);
        w.Write(dataBytes);

        short Sample(int i) => (short)MathF.Round(Math.Clamp(samples[i % samples.Length], -1f, 1f) * 32767f);
        int index = 0;
        for (int block = 0; block < blocks; block++)
        {
            int first = block * AdpcmSamplesPerBlock;
            int predictor = Sample(first);
            w.Write((short)predictor);
            w.Write((byte)index);
            w.Write((byte)0);
            for (int i = 1; i < AdpcmSamplesPerBlock; i += 2)
            {
                int low = Encode(Sample(first + i), ref predictor, ref index);
                int high = Encode(Sample(first + i + 1), ref predictor, ref index);
                w.Write((byte)(low | (high << 4)));
            }
        }

        w.Flush();
        return ms.ToArray();
    }

    /// <summary>The samples of an IMA ADPCM mono file written by <see cref="MonoImaAdpcm"/>, in −1..1.</summary>
    public static float[] DecodeImaAdpcm(byte[] file)
    {
        int count = BitConverter.ToInt32(file, 12 + 8 + 20 + 8);
        int data = 12 + 8 + 20 + 8 + 4 + 8;
        var output = new float[count];
        int n = 0;
        for (int at = data; at + AdpcmBlockBytes <= file.Length && n < count; at += AdpcmBlockBytes)
        {
            int predictor = BitConverter.ToInt16(file, at);
            int index = file[at + 2];
            output[n++] = predictor / 32767f;
            for (int b = 4; b < AdpcmBlockBytes && n < count; b++)
            {
                foreach (int nibble in new[] { file[at + b] & 0x0F, file[at + b] >> 4 })
                {
                    if (n >= count) break;
                    output[n++] = Decode(nibble, ref predictor, ref index) / 32767f;
                }
            }
        }

        return output;
    }

    private static int Encode(int sample, ref int predictor, ref int index)
    {
        int step = StepTable[index];
        int diff = sample - predictor;
        int nibble = 0;
        if (diff < 0)
        {
            nibble = 8;
            diff = -diff;
        }

        if (diff >= step)
        {
            nibble |= 4;
            diff -= step;
        }

        if (diff >= step >> 1)
        {
            nibble |= 2;
            diff -= step >> 1;
        }

        if (diff >= step >> 2)
        {
            nibble |= 1;
        }

        // The predictor follows what a decoder will make of the nibble, so the two never drift apart.
        Decode(nibble, ref predictor, ref index);
        return nibble;
    }

    private static int Decode(int nibble, ref int predictor, ref int index)
    {
        int step = StepTable[index];
        int delta = step >> 3;
        if ((nibble & 4) != 0) delta += step;
        if ((nibble & 2) != 0) delta += step >> 1;
        if ((nibble & 1) != 0) delta += step >> 2;
        predictor = Math.Clamp((nibble & 8) != 0 ? predictor - delta : predictor + delta, short.MinValue, short.MaxValue);
        index = Math.Clamp(index + IndexTable[nibble], 0, StepTable.Length - 1);
        return predictor;
    }

    public static byte[] Mono16(float[] samples, int rate)
    {
        int dataBytes = samples.Length * 2;
        using var ms = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(rate);
        w.Write(rate * 2); // bytes per second
        w.Write((short)2); // block align
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (float s in samples)
        {
            float v = Math.Clamp(s, -1f, 1f) * 32767f;
            w.Write((short)MathF.Round(v));
        }

        w.Flush();
        return ms.ToArray();
    }
}
