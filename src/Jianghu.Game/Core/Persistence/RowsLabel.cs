using System.Buffers.Binary;

namespace Jianghu.Game;

/// <summary>
/// The head of a file of rows: whether it is the save or the backup, and a number that grows with every write. Should the
/// store lose the names of the two files, this is how the save is told from the backup, and from a copy of an older save.
/// </summary>
public readonly record struct RowsLabel(DBKey Kind, long Written)
{
    private const int Size = 13;

    private static ReadOnlySpan<byte> Mark => "JHRL"u8;

    public byte[] Put(byte[] rows)
    {
        var head = new byte[Size];
        Mark.CopyTo(head);
        head[Mark.Length] = (byte)Kind;
        BinaryPrimitives.WriteInt64LittleEndian(head.AsSpan(Mark.Length + 1), Written);
        return [.. head, .. rows];
    }

    /// <summary>The label and the rows. A file from before files were labelled is all rows, and has none.</summary>
    public static (RowsLabel? Label, byte[] Rows) Take(byte[] content) =>
        content.Length >= Size && content.AsSpan().StartsWith(Mark)
            ? (new((DBKey)content[Mark.Length], BinaryPrimitives.ReadInt64LittleEndian(content.AsSpan(Mark.Length + 1))),
                content[Size..])
            : (null, content);
}
