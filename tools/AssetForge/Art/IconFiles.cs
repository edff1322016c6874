using System.Buffers.Binary;

namespace Brindle.AssetForge.Art;

/// <summary>The two icon containers the desktops want, both holding PNG pictures as they are.</summary>
public static class IconFiles
{
    /// <summary>A Windows .ico: the directory, then each PNG (Windows reads PNG entries since Vista).</summary>
    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // icon
        w.Write((ushort)list.Count);
        int offset = 6 + (16 * list.Count);
        foreach (var (size, png) in list)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write((uint)png.Length);
            w.Write((uint)offset);
            offset += png.Length;
        }

        foreach (var (_, png) in list)
        {
            w.Write(png);
        }

        w.Flush();
        return ms.ToArray();
    }

    // The PNG element types of an .icns by pixel size; 32, 64, 256, 512 and 1024 also stand in as
    // the double-density pictures of the size below them.
    private static readonly (string Type, int Pixels)[] IcnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>A macOS .icns: a big-endian header, then one PNG element per type the pictures cover.</summary>
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngsBySize)
    {
        using var body = new MemoryStream();
        Span<byte> head = stackalloc byte[8];
        foreach (var (type, pixels) in IcnsTypes)
        {
            if (!pngsBySize.TryGetValue(pixels, out var png))
            {
                continue;
            }

            System.Text.Encoding.ASCII.GetBytes(type, head[..4]);
            BinaryPrimitives.WriteInt32BigEndian(head[4..], png.Length + 8);
            body.Write(head);
            body.Write(png);
        }

        using var file = new MemoryStream();
        System.Text.Encoding.ASCII.GetBytes("icns", head[..4]);
        BinaryPrimitives.WriteInt32BigEndian(head[4..], (int)body.Length + 8);
        file.Write(head);
        body.WriteTo(file);
        return file.ToArray();
    }
}
