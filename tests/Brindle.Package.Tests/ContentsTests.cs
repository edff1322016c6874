/*
 * Checks the packager's two gatekeepers: Contents.Belongs, which decides by path whether a
 * published file is packed, and WindowsPackage.Check, which rejects an executable by what PeFile
 * reads from its headers. The path cases are plain table rows. For the executable, TinyPe builds
 * just enough of an image in memory, which is read directly once and then written to a temporary
 * file for the two refusals.
 */
using Brindle.Tools.Package;

namespace Brindle.Package.Tests;

public class ContentsTests
{
    /// <summary>
    /// Each row gives a path, whether symbols are asked for, and the expected answer. Data/Local
    /// and Data/Local.sql differ only in extension: the built database ships, its SQL source does
    /// not.
    /// </summary>
    [Theory]
    // The game, its runtime and its resources.
    [InlineData("Brindle.Desktop", false, true)]
    [InlineData("Brindle.Desktop.exe", false, true)]
    [InlineData("Brindle.Game.dll", false, true)]
    [InlineData("libe_sqlite3.so", false, true)]
    [InlineData("Resources/Data/Local", false, true)]
    [InlineData("Resources/Image/AppIcon.png", false, true)]
    [InlineData("Resources/Windows/Window_Start.json", false, true)]
    // The design-database tool and its files, on every platform.
    [InlineData("LocalDb", false, false)]
    [InlineData("LocalDb.exe", false, false)]
    [InlineData("LocalDb.dll", false, false)]
    [InlineData("LocalDb.deps.json", false, false)]
    [InlineData("LocalDb.runtimeconfig.json", false, false)]
    [InlineData("Resources/Data/Local.sql", false, false)]
    // Symbols and the runtime's debugging helpers only when asked for.
    [InlineData("Brindle.Game.pdb", false, false)]
    [InlineData("Brindle.Game.pdb", true, true)]
    [InlineData("createdump", false, false)]
    [InlineData("libmscordaccore.so", false, false)]
    [InlineData("mscordaccore_amd64_amd64_10.0.1226.42308.dll", false, false)]
    [InlineData("libmscordbi.dylib", true, true)]
    public void Only_the_game_goes_into_a_package(string path, bool symbols, bool belongs)
    {
        Assert.Equal(belongs, Contents.Belongs(path, symbols));
    }

    [Fact]
    public void A_console_executable_is_refused_and_a_gui_one_with_icon_and_version_is_read()
    {
        // A minimal PE32+ image: MZ, the PE header, an optional header and one section holding a
        // resource directory with the type ids 14 (icon group) and 16 (version).
        byte[] image = TinyPe(subsystem: PeFile.GuiSubsystem, [PeFile.GroupIcon, PeFile.VersionInfo]);
        var pe = PeFile.Read(image);
        Assert.Equal(PeFile.GuiSubsystem, pe.Subsystem);
        Assert.Equal(new HashSet<int> { PeFile.GroupIcon, PeFile.VersionInfo }, pe.ResourceTypes);

        // The random name keeps simultaneous runs from writing to the same file.
        string file = Path.Combine(Path.GetTempPath(), $"brindle-pe-{Guid.NewGuid():N}.exe");
        try
        {
            // Each refused image breaks one rule only: this one has both resources but the console
            // subsystem, the next has the right subsystem but no icon. The message therefore shows
            // which rule fired.
            File.WriteAllBytes(file, TinyPe(PeFile.ConsoleSubsystem, [PeFile.GroupIcon, PeFile.VersionInfo]));
            Assert.Contains("subsystem 3", Assert.Throws<InvalidOperationException>(() => WindowsPackage.Check(file)).Message);
            File.WriteAllBytes(file, TinyPe(PeFile.GuiSubsystem, [PeFile.VersionInfo]));
            Assert.Contains("no icon", Assert.Throws<InvalidOperationException>(() => WindowsPackage.Check(file)).Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static byte[] TinyPe(ushort subsystem, int[] resourceTypes)
    {
        // The optional header follows the 4-byte signature and 20-byte file header. Its 240 bytes
        // are 112 of fields plus 16 directories of 8. The section table then starts at 392, and
        // its one 40-byte entry ends at 432, before the raw data at 512.
        const int pe = 0x80, optional = pe + 24, optionalSize = 240, sectionTable = optional + optionalSize;
        const int rawPointer = 0x200, rva = 0x1000;
        var b = new byte[rawPointer + 0x200];
        b[0] = (byte)'M';
        b[1] = (byte)'Z';
        // The field at 0x3C tells a reader where the PE header starts.
        BitConverter.GetBytes(pe).CopyTo(b, 0x3C);
        "PE\0\0"u8.ToArray().CopyTo(b, pe);
        BitConverter.GetBytes((ushort)1).CopyTo(b, pe + 6);
        BitConverter.GetBytes((ushort)optionalSize).CopyTo(b, pe + 20);
        BitConverter.GetBytes((ushort)0x20B).CopyTo(b, optional);
        BitConverter.GetBytes(subsystem).CopyTo(b, optional + 68);
        // Directories start at offset 112 and the resource one is third, hence 2 * 8 = 16 further
        // on.
        BitConverter.GetBytes((uint)rva).CopyTo(b, optional + 112 + 16);
        // The section header's virtual size, virtual address, raw size and raw pointer let a
        // reader turn address 0x1000 into file offset 0x200.
        BitConverter.GetBytes(0x200u).CopyTo(b, sectionTable + 8);
        BitConverter.GetBytes((uint)rva).CopyTo(b, sectionTable + 12);
        BitConverter.GetBytes(0x200u).CopyTo(b, sectionTable + 16);
        BitConverter.GetBytes((uint)rawPointer).CopyTo(b, sectionTable + 20);
        // Offset 14 of a resource directory counts its entries with numeric ids; those entries
        // start at offset 16, 8 bytes each. Two types land at 0x210 and 0x218, and only their ids
        // are filled in.
        BitConverter.GetBytes((ushort)resourceTypes.Length).CopyTo(b, rawPointer + 14);
        for (int i = 0; i < resourceTypes.Length; i++)
        {
            BitConverter.GetBytes((uint)resourceTypes[i]).CopyTo(b, rawPointer + 16 + (i * 8));
        }

        return b;
    }
}
