namespace Jianghu.Engine;

internal static partial class SaveBlock
{
    /// <summary>
    /// Applies one table's changes over its shipped rows, reading past whatever no longer exists unless the block is this
    /// build's own (<paramref name="isOwn"/>), and then only a column that some build wrote (<paramref name="written"/>).
    /// What is read past of a row is told by name (<paramref name="leftOut"/>). Most rows are as shipped, so the list holds
    /// the originals themselves, and a row is copied only when the block changes it.
    /// <para>
    /// This build writes the shipped rows' changes in the shipped order, then the added rows, and each row's cells in the
    /// order of their columns: in a block of its own, anything out of that order is damage, such as a changed byte that
    /// makes one shipped row or one column stand for another.
    /// </para>
    /// </summary>
    private sealed class TableReader(
        BinaryReader reader, Table? table, string name, bool isOwn, SavedNames? written,
        List<(string Table, int At)>? rowEnds, List<string>? leftOut)
    {
        private readonly List<(TableColumn? TableColumn, CellCodec Codec, string Name)> _columns = [];
        private readonly List<TableRow> _rows = table == null ? [] : [.. table.Shipped];

        /// <summary>The place among the shipped rows of the last one changed or deleted.</summary>
        private int _lastShipped = -1;

        private bool _added;

        /// <summary>The key of the shipped row that the change names.</summary>
        private string _key = "";

        public List<TableRow> Read()
        {
            ReadHeading();
            while ((Change)reader.ReadByte() is not Change.End and var change)
            {
                if (change == Change.Added)
                    _ = ReadCells(Add(new(reader.Read7BitEncodedInt64())));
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
                var isRead = column?.Codec.Kind == codec.Kind;
                if (!isRead && written?.Has(name, heading, codec.Kind) == false)
                {
                    throw new InvalidDataException(
                        $"The save gives {name} the column {heading} of kind {codec.Kind}, which no build wrote.");
                }
                _columns.Add((isRead ? column : null, codec, heading));
            }
        }

        private void Apply(Change change, TableRow? row)
        {
            if (change == Change.Deleted)
                row?.IsDeleted = true;
            else if (change != Change.Changed)
                throw new InvalidDataException($"Unknown change {change}.");
            // A shipped row is written only where it differs from what was shipped.
            else if (!ReadCells(row) && isOwn)
                throw new InvalidDataException($"The save changes a shipped row of {name} in no column.");
            else if (row == null && table != null)
                LeaveOut($"{name}「{_key}」");
        }

        /// <summary>
        /// The row that stands for the shipped one of this key and occurrence, copied the first time that it is changed.
        /// </summary>
        private TableRow? Copy(string key, int occurrence)
        {
            _key = key;
            if (table?.ShippedByKey[key].ElementAtOrDefault(occurrence) is not { } original)
            {
                return isOwn
                    ? throw new InvalidDataException($"The save names a shipped row \"{key}\" {occurrence} of {name}.")
                    : null;
            }
            var at = (int)original.Id.Value;
            if (isOwn && (at <= _lastShipped || _added))
                throw new InvalidDataException($"The save changes the shipped row \"{key}\" of {name} out of order.");
            _lastShipped = at;
            return ReferenceEquals(_rows[at], original) ? _rows[at] = original.Clone() : _rows[at];
        }

        private TableRow? Add(RowId id)
        {
            if (id.IsShipped || (_rows.Count > 0 && id.Value <= _rows[^1].Id.Value))
                throw new InvalidDataException("The save's rows are out of order.");
            _added = true;
            if (table == null)
                return null;
            var row = table.Blank.Clone();
            row.Id = id;
            _rows.Add(row);
            return row;
        }

        /// <returns>Whether the row has any cells.</returns>
        private bool ReadCells(TableRow? row)
        {
            var at = reader.BaseStream.Position;
            long? last = null;
            var lastNumber = 0;
            while (reader.Read7BitEncodedInt() is not 0 and var number)
            {
                if (number < 0 || number > _columns.Count)
                    throw new InvalidDataException($"The save names a column {number} of {_columns.Count}.");
                if (isOwn && number <= lastNumber)
                    throw new InvalidDataException($"The save gives a row of {name} the column {number} after {lastNumber}.");
                lastNumber = number;
                var (column, codec, heading) = _columns[number - 1];
                if (column != null && row != null)
                    column.Read(reader, row);
                else
                    codec.Skip(reader);
                if (table == null)
                    LeaveOut(name);
                else if (column == null)
                    LeaveOut($"{name}.{heading}");
                (last, at) = (at, reader.BaseStream.Position);
            }
            if (last is { } end)
                rowEnds?.Add((name, (int)end));
            return last != null;
        }

        private void LeaveOut(string what)
        {
            if (leftOut != null && !leftOut.Contains(what))
                leftOut.Add(what);
        }
    }
}
