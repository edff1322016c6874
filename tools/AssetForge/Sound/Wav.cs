namespace Brindle.AssetForge.Sound;

/// <summary>Writes 16-bit PCM mono WAV files by hand: a RIFF header, a fmt chunk and the samples, nothing else.</summary>
public static class Wav
{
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
