using System.Buffers.Binary;

namespace Jianghu.Engine;

/// <summary>Puts a mark, the length and a checksum before a file's content, so that damage is noticed and never loaded.</summary>
internal static class Envelope
{
    private const int LengthAt = 4;
    private const int ChecksumAt = 8;
    private const int HeadSize = 12;

    private static ReadOnlySpan<byte> Mark => "JHSJ"u8;

    public static byte[] Seal(byte[] content) => [.. HeadOf(content), .. content];

    /// <exception cref="InvalidDataException">The file is not as it was sealed.</exception>
    public static byte[] Open(byte[] file) =>
        file.Length >= HeadSize && file.AsSpan().StartsWith(HeadOf(file.AsSpan(HeadSize)))
            ? file[HeadSize..]
            : throw new InvalidDataException("The checksum does not match.");

    private static byte[] HeadOf(ReadOnlySpan<byte> content)
    {
        var head = new byte[HeadSize];
        Mark.CopyTo(head);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(LengthAt), content.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(head.AsSpan(ChecksumAt), Checksum(content));
        return head;
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes)
            crc = BitOperations.Crc32C(crc, rest);
        return ~crc;
    }
}
