using System.Text;

namespace Jianghu.Engine;

/// <summary>
/// The save format. It holds only what differs from the shipped rows, and finds tables, columns and shipped rows by
/// name, so a save outlives a new column or row and picks up corrected texts.
/// <code>
/// block  = version, mark, mark, table*, ""
/// table  = name, column count, (name, kind)*, change*, End
/// change = Deleted key occurrence | Changed key occurrence cells | Added id cells
/// cells  = (column number from 1, value)*, 0
/// </code>
/// A table without changes is left out, so a block cannot say which tables it should hold. But every block has been
/// written with its tables in the order of their names and ends at its last byte, which the reader holds it to: a byte
/// that ends a row, a table or the block too soon leaves bytes behind, and the tables after it would read as shipped.
/// <para>
/// The mark says which build wrote the block (<see cref="Database.Mark"/>); it stands twice, so that a garbled mark is
/// seen. Reading past unknown names is for the blocks of other builds only: in a block of this one, a table, column, kind
/// or shipped key that is not there can only be damage, and is refused. A block of the first format carries no mark, and
/// is always read as another build's. Even there a table, or a column of a kind, is read past only where some build wrote
/// it (<see cref="SavedColumn"/>): any other is a name that a changed byte has made, and refused.
/// </para>
/// </summary>
internal static partial class SaveBlock
{
    private const int Version = 2;

    /// <summary>Written before blocks carried the mark of their build.</summary>
    private const int Unmarked = 1;

    /// <summary>What a <see cref="BinaryWriter"/> uses by itself; a reader is given it, to refuse what is no text.</summary>
    private static readonly UTF8Encoding Texts = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private enum Change : byte { End = 0, Deleted = 1, Changed = 2, Added = 3 }

    [field: ThreadStatic]
    private static KeptWriter? BlockWriter { get; set; }

    /// <summary>Where one row's cells are written, to be kept with the row.</summary>
    [field: ThreadStatic]
    private static KeptWriter? CellWriter { get; set; }

    public static byte[] Write(IEnumerable<Table> tables, ulong mark) => Write(tables, mark, unlessSameAs: null)!;

    /// <summary>Null when the block would be <paramref name="unlessSameAs"/> byte for byte, which is then not copied.</summary>
    public static byte[]? Write(IEnumerable<Table> tables, ulong mark, byte[]? unlessSameAs)
    {
        var kept = BlockWriter ??= new();
        var writer = kept.Begin();
        writer.Write(Version);
        writer.Write(mark);
        writer.Write(mark);
        foreach (var table in tables)
            new TableWriter(kept, table).Write();
        writer.Write("");
        return unlessSameAs != null && kept.Holds(unlessSameAs) ? null : kept.Bytes();
    }

    /// <param name="mark">This build's; null to read every block as another build's.</param>
    /// <param name="written">What a block of another build may name; null to read past any name.</param>
    /// <param name="rowEnds">Where each row's last cell is numbered, by table, if the caller wants to know.</param>
    /// <param name="leftOut">What the block holds that this build has not, by name, if the caller wants to know.</param>
    /// <returns>The changed tables' rows, and whether the block carries <paramref name="mark"/>.</returns>
    public static (Dictionary<Table, List<TableRow>> Rows, bool IsOwn) Read(
        byte[] block, IReadOnlyList<Table> tables, ulong? mark, SavedNames? written,
        List<(string Table, int At)>? rowEnds = null, List<string>? leftOut = null)
    {
        // Every text was written whole, so bytes that are no text are damage, never a letter to be guessed.
        using var reader = new BinaryReader(new MemoryStream(block), Texts);
        try
        {
            var isOwn = ReadMark(reader) is { } marked && marked == mark;
            var saved = new Dictionary<Table, List<TableRow>>();
            var last = "";
            while (reader.ReadString() is not "" and var name)
            {
                if (string.CompareOrdinal(name, last) <= 0)
                    throw new InvalidDataException($"The save holds the table {name} after {last}.");
                last = name;
                var table = tables.FirstOrDefault(table => table.Name == name);
                if (table == null && isOwn)
                    throw new InvalidDataException($"The save names a table {name}, which this build never wrote.");
                if (table == null && written?.HasTable(name) == false)
                    throw new InvalidDataException($"The save names a table {name}, which no build wrote.");
                var rows = new TableReader(reader, table, name, isOwn, written, rowEnds, leftOut).Read();
                if (table != null)
                    saved[table] = rows;
            }
            if (reader.BaseStream.Position != block.Length)
                throw new InvalidDataException($"The save ends at byte {reader.BaseStream.Position} of {block.Length}.");
            return (saved, isOwn);
        }
        catch (Exception error) when (error is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The save is cut short or garbled.", error);
        }
    }

    /// <summary>The mark of the build that wrote the block, or null for a block of the first format.</summary>
    private static ulong? ReadMark(BinaryReader reader)
    {
        var version = reader.ReadInt32();
        // A block of the first format begins with a table's name, never with one number twice: that is the head of this
        // format, whose number a changed byte has made the first's, and whose block would then be read leniently.
        if (version == Unmarked && !IsMarkedTwice(reader))
            return null;
        if (version == Unmarked)
            throw new InvalidDataException("The save has the marks of format 2 after the number of format 1.");
        if (version != Version)
            throw new InvalidDataException($"The save has format {version}; this program reads format {Version}.");
        var mark = reader.ReadUInt64();
        return reader.ReadUInt64() == mark ? mark : throw new InvalidDataException("The save's two marks differ.");
    }

    private static bool IsMarkedTwice(BinaryReader reader)
    {
        var stream = reader.BaseStream;
        var at = stream.Position;
        var isTwice = stream.Length - at >= 2 * sizeof(ulong) && reader.ReadUInt64() == reader.ReadUInt64();
        stream.Position = at;
        return isTwice;
    }

    /// <summary>A writer whose buffer is kept: the game saves many times a year, and need not grow a buffer each time.</summary>
    private sealed class KeptWriter
    {
        private readonly MemoryStream _stream = new();
        private readonly BinaryWriter _writer;

        public KeptWriter() => _writer = new(_stream, Texts);

        public BinaryWriter Writer => _writer;

        public long Length
        {
            get
            {
                _writer.Flush();
                return _stream.Length;
            }
        }

        /// <summary>Empties the buffer.</summary>
        public BinaryWriter Begin()
        {
            _stream.SetLength(0);
            return _writer;
        }

        public byte[] Bytes()
        {
            _writer.Flush();
            return _stream.ToArray();
        }

        /// <summary>What has been written from this position on, good until the next write.</summary>
        public ReadOnlySpan<byte> Since(long start)
        {
            _writer.Flush();
            return _stream.GetBuffer().AsSpan((int)start, (int)(_stream.Length - start));
        }

        public bool Holds(ReadOnlySpan<byte> bytes)
        {
            _writer.Flush();
            return _stream.GetBuffer().AsSpan(0, (int)_stream.Length).SequenceEqual(bytes);
        }
    }
}
