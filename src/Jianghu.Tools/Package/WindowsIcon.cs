using System.Buffers.Binary;

namespace Jianghu.Tools;

/// <summary>Whether a Windows program holds an icon among its resources, where Explorer and the taskbar look for it.</summary>
public static class WindowsIcon
{
    private const uint IconGroup = 14;
    private const int ResourceTable = 2;

    public static bool IsIn(string program)
    {
        var bytes = File.ReadAllBytes(program);
        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(0x3C));
        var optional = header + 24;
        // The tables of the optional header stand further on in a 64-bit program.
        var tables = optional + (BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(optional)) == 0x20B ? 112 : 96);
        var resources = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(tables + (8 * ResourceTable)));
        var sections = optional + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 20));
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 6)); i++)
        {
            var section = bytes.AsSpan(sections + (40 * i));
            var size = BinaryPrimitives.ReadUInt32LittleEndian(section[8..]);
            var start = BinaryPrimitives.ReadUInt32LittleEndian(section[12..]);
            var inFile = BinaryPrimitives.ReadUInt32LittleEndian(section[20..]);
            if (resources != 0 && resources >= start && resources < start + size)
                return HasIconGroup(bytes.AsSpan((int)(resources - start + inFile)));
        }
        return false;
    }

    /// <summary>The resources' first directory lists them by kind: first those with names, then those with numbers.</summary>
    private static bool HasIconGroup(ReadOnlySpan<byte> directory)
    {
        var named = BinaryPrimitives.ReadUInt16LittleEndian(directory[12..]);
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(directory[14..]);
        for (var i = named; i < named + numbered; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(directory[(16 + (8 * i))..]) == IconGroup)
                return true;
        }
        return false;
    }
}
