/*
 * Parses just enough of a Windows executable held in memory to report its subsystem and the
 * numeric type ids at the root of its resource tree. Read checks both signatures, follows the
 * header offsets to the section table, finds the section that covers the resource directory and
 * collects the ids there. WindowsPackage.Check compares the result with the constants declared
 * here.
 */
using System.Buffers.Binary;

namespace Brindle.Tools.Package;

/// <summary>The two things of a Windows executable the package checks: its subsystem and the kinds of resources it holds.</summary>
public sealed record PeFile(ushort Subsystem, IReadOnlySet<int> ResourceTypes)
{
    public const ushort GuiSubsystem = 2;
    public const ushort ConsoleSubsystem = 3;
    public const int Icon = 3;
    public const int GroupIcon = 14;
    public const int VersionInfo = 16;

    public static PeFile Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 0x40 || file[0] != 'M' || file[1] != 'Z')
        {
            throw new InvalidDataException("not a PE file (no MZ header)");
        }

        int pe = BinaryPrimitives.ReadInt32LittleEndian(file[0x3C..]);
        // The 24 bytes are the 4-byte signature and the 20-byte file header, which the reads at pe
        // + 6 and pe + 20 need.
        if (pe < 0 || pe + 24 > file.Length || !file.Slice(pe, 4).SequenceEqual("PE\0\0"u8))
        {
            throw new InvalidDataException("not a PE file (no PE signature)");
        }

        int sections = BinaryPrimitives.ReadUInt16LittleEndian(file[(pe + 6)..]);
        int optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(file[(pe + 20)..]);
        int optional = pe + 24;
        ushort magic = BinaryPrimitives.ReadUInt16LittleEndian(file[optional..]);
        ushort subsystem = BinaryPrimitives.ReadUInt16LittleEndian(file[(optional + 68)..]);
        // PE32+ (0x20B) has wider fields, which moves the directories from 96 to 112. Each entry
        // takes 8 bytes and resources are the third, hence + 16 below.
        int directories = optional + (magic == 0x20B ? 112 : 96);
        uint resourceRva = BinaryPrimitives.ReadUInt32LittleEndian(file[(directories + 16)..]);

        var types = new HashSet<int>();
        int table = optional + optionalSize;
        // An address of 0 means no resource directory: the loop is skipped and the set stays
        // empty.
        for (int i = 0; i < sections && resourceRva != 0; i++)
        {
            var section = file.Slice(table + (i * 40), 40);
            uint virtualAddress = BinaryPrimitives.ReadUInt32LittleEndian(section[12..]);
            uint rawSize = BinaryPrimitives.ReadUInt32LittleEndian(section[16..]);
            uint rawPointer = BinaryPrimitives.ReadUInt32LittleEndian(section[20..]);
            uint virtualSize = Math.Max(BinaryPrimitives.ReadUInt32LittleEndian(section[8..]), rawSize);
            // With a section at address 0x5000 and file offset 0x3200, a resource address of
            // 0x5010 gives root 0x3210.
            if (resourceRva < virtualAddress || resourceRva >= virtualAddress + virtualSize)
            {
                continue;
            }

            // The root of the resource tree: a directory whose entries are the resource types.
            int root = (int)(rawPointer + (resourceRva - virtualAddress));
            int named = BinaryPrimitives.ReadUInt16LittleEndian(file[(root + 12)..]);
            int numbered = BinaryPrimitives.ReadUInt16LittleEndian(file[(root + 14)..]);
            for (int e = 0; e < named + numbered; e++)
            {
                uint id = BinaryPrimitives.ReadUInt32LittleEndian(file[(root + 16 + (e * 8))..]);
                // A set high bit marks a named type, whose value is an offset and not an id:
                // 0x80000120 is skipped, 14 is added.
                if ((id & 0x8000_0000) == 0)
                {
                    types.Add((int)id);
                }
            }
        }

        return new PeFile(subsystem, types);
    }
}
