namespace Jianghu.Engine;

internal static partial class SaveBlock
{
    /// <summary>
    /// Applies one table's changes over its shipped rows, reading past whatever no longer exists unless the block is this
    /// build's own (<paramref name="isOwn"/>). Most rows are as shipped, so the list holds the originals themselves, and a
    /// row is copied only when the block changes it.
    /// </summary>
    private sealed class TableReader(
        BinaryReader reader, Table? table, string name, bool isOwn, List<(string Table, int At)>? rowEnds)
    {
        private readonly List<(TableColumn? TableColumn, CellCodec Codec)> _columns = [];
        private readonly List<TableRow> _rows = table == null ? [] : [.. table.Shipped];

        public List<TableRow> Read()
        {
            ReadHeading();
            while ((Change)reader.ReadByte() is not Change.End and var change)
            {
                if (change == Change.Added)
                    ReadCells(Add(new(reader.Read7BitEncodedInt64())));
                else
                    Apply(change, Copy(reader.ReadString(), reader.Read7BitEncodedInt()));
            }
            _rows.RemoveAll(row => row.IsDeleted);
            return _rows;
        }

        // This build writes every column of the table, in their order.
        private void ReadHeading()
        {
            var count = reader.Read7BitEncodedInt();
            if (isOwn && count != table!.Columns.Count)
                throw new InvalidDataException($"The save gives {name} {count} columns of {table.Columns.Count}.");
            for (var left = count; left > 0; left--)
            {
                var heading = reader.ReadString();
                var column = table?.FindColumn(heading);
                var codec = CellCodec.For((CellKind)reader.ReadByte());
                if (isOwn && (column != table!.Columns[_columns.Count] || column.Codec.Kind != codec.Kind))
                    throw new InvalidDataException($"The save gives {name} the column {heading} of kind {codec.Kind}.");
                _columns.Add((column?.Codec.Kind == codec.Kind ? column : null, codec));
            }
        }

        private void Apply(Change change, TableRow? row)
        {
            if (change == Change.Changed)
                ReadCells(row);
            else if (change == Change.Deleted)
                row?.IsDeleted = true;
            else
                throw new InvalidDataException($"Unknown change {change}.");
        }

        /// <summary>
        /// The row that stands for the shipped one of this key and occurrence, copied the first time that it is changed.
        /// </summary>
        private TableRow? Copy(string key, int occurrence)
        {
            if (table?.ShippedByKey[key].ElementAtOrDefault(occurrence) is not { } original)
            {
                return isOwn
                    ? throw new InvalidDataException($"The save names a shipped row \"{key}\" {occurrence} of {name}.")
                    : null;
            }
            var at = (int)original.Id.Value;
            return ReferenceEquals(_rows[at], original) ? _rows[at] = original.Clone() : _rows[at];
        }

        private TableRow? Add(RowId id)
        {
            if (id.IsShipped || (_rows.Count > 0 && id.Value <= _rows[^1].Id.Value))
                throw new InvalidDataException("The save's rows are out of order.");
            if (table == null)
                return null;
            var row = table.Blank.Clone();
            row.Id = id;
            _rows.Add(row);
            return row;
        }

        private void ReadCells(TableRow? row)
        {
            var at = reader.BaseStream.Position;
            long? last = null;
            while (reader.Read7BitEncodedInt() is not 0 and var number)
            {
                if (number < 0 || number > _columns.Count)
                    throw new InvalidDataException($"The save names a column {number} of {_columns.Count}.");
                var (column, codec) = _columns[number - 1];
                if (column != null && row != null)
                    column.Read(reader, row);
                else
                    codec.Skip(reader);
                (last, at) = (at, reader.BaseStream.Position);
            }
            if (last is { } end)
                rowEnds?.Add((name, (int)end));
        }
    }
}
