using System.Buffers.Binary;

namespace Jianghu.Tools;

/// <summary>
/// What a program or library file is, read from its header: the format, the processors it runs on, and whether it is a
/// windowed program (Windows) or carries a signature (macOS, whose Apple processors run nothing unsigned).
/// </summary>
public sealed record Binary(string Format, IReadOnlyList<string> Architectures, bool Windowed = false, bool Signed = false)
{
    private const uint MachO64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint CodeSignature = 0x1D;

    public override string ToString() =>
        $"{Format} {string.Join('+', Architectures)}{(Windowed ? " windowed" : "")}{(Signed ? " signed" : "")}";

    /// <summary>Null for a file that is none of the three formats.</summary>
    public static Binary? Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < 64)
            return null;
        if (bytes is [0x7F, (byte)'E', (byte)'L', (byte)'F', ..])
            return new("ELF", [Architecture(BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(18)), 0x3E, 0xB7)]);
        if (bytes is [(byte)'M', (byte)'Z', ..])
            return ReadPortable(bytes);
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes) == MachO64)
            return ReadMachO(bytes, 0);
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) == Universal)
        {
            var slices = Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4)))
                .Select(i => ReadMachO(bytes, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8 + (20 * i) + 8))))
                .ToList();
            return new("Mach-O", [.. slices.SelectMany(slice => slice.Architectures)], Signed: slices.All(slice => slice.Signed));
        }
        return null;
    }

    private static Binary ReadPortable(byte[] bytes)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(0x3C));
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 4));
        // The subsystem sits at the same place in the optional header of 32- and 64-bit files; 2 is a windowed program.
        var subsystem = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(header + 24 + 68));
        return new("PE", [Architecture(machine, 0x8664, 0xAA64)], Windowed: subsystem == 2);
    }

    private static Binary ReadMachO(byte[] bytes, int start)
    {
        var processor = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(start + 4));
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(start + 16));
        var (at, signed) = (start + 32, false);
        for (var i = 0; i < commands; i++)
        {
            signed |= BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) == CodeSignature;
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
        }
        return new("Mach-O", [Architecture(processor, 0x01000007, 0x0100000C)], Signed: signed);
    }

    private static string Architecture(uint code, uint x64, uint arm64) =>
        code == x64 ? "x64" : code == arm64 ? "arm64" : $"0x{code:x}";
}
