using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Jianghu.Tools;

/// <summary>
/// Whether a Mach-O file's signature holds for its Apple-processor code: Apple's processors kill a program at launch
/// whose code, or any library's, is unsigned or differs from what its signature says of each page.
/// </summary>
public static class CodeSignature
{
    private const uint Universal = 0xCAFEBABE;
    private const uint MachO64 = 0xFEEDFACF;
    private const uint Arm64 = 0x0100000C;
    private const uint SignatureCommand = 0x1D;
    private const uint CodeDirectoryMagic = 0xFADE0C02;

    /// <summary>Whether the file begins as a Mach-O file does, thin or universal.</summary>
    public static bool IsMachO(string file)
    {
        Span<byte> start = stackalloc byte[4];
        using var stream = File.OpenRead(file);
        return stream.Read(start) == 4
            && (BinaryPrimitives.ReadUInt32LittleEndian(start) == MachO64
                || BinaryPrimitives.ReadUInt32BigEndian(start) == Universal);
    }

    /// <summary>What is wrong with the signature of the file's code for Apple's processors; null when it holds.</summary>
    public static string? Problem(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes) == MachO64)
            return ProblemOfSlice(bytes.AsSpan());
        // A universal file begins with a big-endian list of its slices: processor, kind, offset, size and alignment.
        var slices = Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4)))
            .Select(i => 8 + (20 * i))
            .Where(entry => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(entry)) == Arm64)
            .Select(entry => ((int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(entry + 8)),
                (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(entry + 12))))
            .ToList();
        return slices.Count == 0
            ? "no code for Apple's processors"
            : slices.Select(slice => ProblemOfSlice(bytes.AsSpan(slice.Item1, slice.Item2)))
                .FirstOrDefault(problem => problem != null);
    }

    private static string? ProblemOfSlice(ReadOnlySpan<byte> slice)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(slice[4..]) != Arm64)
            return "no code for Apple's processors";
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(slice[16..]);
        var at = 32;
        for (var i = 0; i < commands; i++, at += (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 4)..]))
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(slice[at..]) != SignatureCommand)
                continue;
            var signature = slice.Slice(
                (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 8)..]),
                (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 12)..]));
            return ProblemOfDirectories(slice, signature);
        }
        return "unsigned";
    }

    /// <summary>The signature is a big-endian index of blobs; each code directory among them lists a hash a page.</summary>
    private static string? ProblemOfDirectories(ReadOnlySpan<byte> slice, ReadOnlySpan<byte> signature)
    {
        var found = false;
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(signature[8..]);
        for (var i = 0; i < count; i++)
        {
            var directory = signature[(int)BinaryPrimitives.ReadUInt32BigEndian(signature[(12 + (8 * i) + 4)..])..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) != CodeDirectoryMagic)
                continue;
            found = true;
            if (ProblemOfPages(slice, directory) is { } problem)
                return problem;
        }
        return found ? null : "a signature without a code directory";
    }

    private static string? ProblemOfPages(ReadOnlySpan<byte> slice, ReadOnlySpan<byte> directory)
    {
        var hashes = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[16..]);
        var slots = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[28..]);
        var codeLimit = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[32..]);
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);
        // A page size of nought signs the whole code as one page.
        var page = pageShift == 0 ? codeLimit : 1 << pageShift;
        if (codeLimit > slice.Length || slots != (codeLimit + page - 1) / page)
            return "a signature for other code than this";
        for (var i = 0; i < slots; i++)
        {
            var code = slice[(i * page)..Math.Min((i + 1) * page, codeLimit)];
            byte[] hash = hashType switch
            {
                1 => SHA1.HashData(code),
                2 or 3 => SHA256.HashData(code),
                4 => SHA384.HashData(code),
                _ => [],
            };
            if (hash.Length < hashSize)
                return $"a signature by an unknown hash ({hashType})";
            if (!hash.AsSpan(0, hashSize).SequenceEqual(directory.Slice(hashes + (i * hashSize), hashSize)))
                return $"page {i} differs from its signature";
        }
        return null;
    }
}
