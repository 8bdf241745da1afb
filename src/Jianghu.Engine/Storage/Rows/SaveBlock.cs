using System.Text;

namespace Jianghu.Engine;

/// <summary>
/// The save format. It holds only what differs from the shipped rows, and finds tables, columns and shipped rows by
/// name, so a save outlives a new column or row and picks up corrected texts.
/// <code>
/// block  = version, table*, ""
/// table  = name, column count, (name, kind)*, change*, End
/// change = Deleted key occurrence | Changed key occurrence cells | Added id cells
/// cells  = (column number from 1, value)*, 0
/// </code>
/// A table without changes is left out, so a block cannot say which tables it should hold. But every block has been
/// written with its tables in the order of their names and ends at its last byte, which the reader holds it to: a byte
/// that ends a row, a table or the block too soon leaves bytes behind, and the tables after it would read as shipped.
/// </summary>
internal static partial class SaveBlock
{
    private const int Version = 1;

    /// <summary>What a <see cref="BinaryWriter"/> uses by itself.</summary>
    private static readonly UTF8Encoding Texts = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private enum Change : byte { End = 0, Deleted = 1, Changed = 2, Added = 3 }

    [field: ThreadStatic]
    private static KeptWriter? BlockWriter { get; set; }

    /// <summary>Where one row's cells are written, to be kept with the row.</summary>
    [field: ThreadStatic]
    private static KeptWriter? CellWriter { get; set; }

    public static byte[] Write(IEnumerable<Table> tables) => Write(tables, unlessSameAs: null)!;

    /// <summary>Null when the block would be <paramref name="unlessSameAs"/> byte for byte, which is then not copied.</summary>
    public static byte[]? Write(IEnumerable<Table> tables, byte[]? unlessSameAs)
    {
        var kept = BlockWriter ??= new();
        var writer = kept.Begin();
        writer.Write(Version);
        foreach (var table in tables)
            new TableWriter(kept, table).Write();
        writer.Write("");
        return unlessSameAs != null && kept.Holds(unlessSameAs) ? null : kept.Bytes();
    }

    /// <param name="rowEnds">Where each row's last cell is numbered, by table, if the caller wants to know.</param>
    public static Dictionary<Table, List<TableRow>> Read(
        byte[] block, IReadOnlyList<Table> tables, List<(string Table, int At)>? rowEnds = null)
    {
        using var reader = new BinaryReader(new MemoryStream(block));
        try
        {
            if (reader.ReadInt32() is not Version and var version)
                throw new InvalidDataException($"The save has format {version}; this program reads format {Version}.");
            var saved = new Dictionary<Table, List<TableRow>>();
            var last = "";
            while (reader.ReadString() is not "" and var name)
            {
                if (string.CompareOrdinal(name, last) <= 0)
                    throw new InvalidDataException($"The save holds the table {name} after {last}.");
                last = name;
                var table = tables.FirstOrDefault(table => table.Name == name);
                var rows = new TableReader(reader, table, name, rowEnds).Read();
                if (table != null)
                    saved[table] = rows;
            }
            if (reader.BaseStream.Position != block.Length)
                throw new InvalidDataException($"The save ends at byte {reader.BaseStream.Position} of {block.Length}.");
            return saved;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException("The save is cut short or garbled.", error);
        }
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
