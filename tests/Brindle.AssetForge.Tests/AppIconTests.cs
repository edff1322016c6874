/*
 * Reads the committed icon files from the repository and checks their bytes directly, without an
 * image library. PngWidth is the shared check: it accepts only a square PNG and returns its width.
 * The .ico test walks a directory of fixed-size entries, the .icns test hops along a chain of
 * elements until it meets the wanted type, and the last test measures loose PNG files.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brindle.AssetForge.Tests;

/// <summary>
/// The icon containers as they ship: every picture a desktop may pick from an .ico or an .icns must
/// be where the directory says, and as big as its entry claims (a wrong entry shows a blurred or
/// broken icon in Explorer or the Finder, and nothing else would notice).
/// </summary>
public class AppIconTests
{
    private static readonly string Root = RepoRoot.Find(AppContext.BaseDirectory) ?? throw new InvalidOperationException("Brindle.slnx not found");
    private static readonly string Icons = Path.Combine(Root, "src", "Brindle.Desktop", "Packaging", "icons");

    private static int PngWidth(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }), "not a PNG");
        // The signature takes 8 bytes and the IHDR chunk's length and type another 8, so the width
        // is at 16 and the height at 20, both big-endian. Their equality lets the width stand for
        // both.
        Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }

    [Fact]
    public void The_windows_ico_holds_each_size_where_its_directory_says()
    {
        byte[] ico = File.ReadAllBytes(Path.Combine(Icons, "AppIcon.ico"));
        // Type 1 marks an icon; a cursor file has 2 here.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow a 6-byte header, so the third one (i = 2) starts at byte
            // 38.
            var entry = ico.AsSpan(6 + (i * 16), 16);
            // One byte cannot hold 256, so the format writes that size as 0.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // Checked before slicing, so an entry that is too long fails with its size in the
            // message, not with a range exception.
            Assert.True(offset + length <= ico.Length, $"entry {size} runs past the end of the file");
            Assert.Equal(size, PngWidth(ico.AsSpan(offset, length)));
            sizes.Add(size);
        }

        Assert.Equal([16, 24, 32, 48, 64, 256], sizes);
    }

    /// <summary>
    /// ic11 to ic14 are the double-density variants, which is why 32, 64, 256 and 512 pixels each
    /// appear twice.
    /// </summary>
    [Theory]
    [InlineData("icp4", 16)]
    [InlineData("icp5", 32)]
    [InlineData("icp6", 64)]
    [InlineData("ic07", 128)]
    [InlineData("ic08", 256)]
    [InlineData("ic09", 512)]
    [InlineData("ic10", 1024)]
    [InlineData("ic11", 32)]
    [InlineData("ic12", 64)]
    [InlineData("ic13", 256)]
    [InlineData("ic14", 512)]
    public void The_macos_icns_holds_each_element_at_its_pixel_size(string type, int pixels)
    {
        byte[] icns = File.ReadAllBytes(Path.Combine(Icons, "AppIcon.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The length in the header counts the whole file, its own 8 bytes included.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        for (int at = 8; at < icns.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // An element's length includes its 8-byte header. Requiring more than 8 also keeps the
            // walk moving: a length of 0 would leave it on the same element forever.
            Assert.True(length > 8 && at + length <= icns.Length, $"element at {at} has a bad length");
            if (Encoding.ASCII.GetString(icns, at, 4) == type)
            {
                Assert.Equal(pixels, PngWidth(icns.AsSpan(at + 8, length - 8)));
                return;
            }

            at += length;
        }

        Assert.Fail($"no {type} element");
    }

    [Theory]
    [InlineData("src/Brindle.Game/Resources/Image/AppIcon.png", 256)]
    [InlineData("src/Brindle.Desktop/Packaging/icons/AppIcon-16.png", 16)]
    [InlineData("src/Brindle.Desktop/Packaging/icons/AppIcon-512.png", 512)]
    [InlineData("src/Brindle.Desktop/Packaging/icons/AppIcon-1024.png", 1024)]
    public void The_loose_icons_are_square_at_their_named_size(string path, int pixels)
    {
        Assert.Equal(pixels, PngWidth(File.ReadAllBytes(Path.Combine(Root, path))));
    }
}
