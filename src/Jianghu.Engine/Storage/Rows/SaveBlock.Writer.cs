namespace Jianghu.Engine;

internal static partial class SaveBlock
{
    /// <summary>Writes one table's changes, and nothing at all for a table without any.</summary>
    private sealed class TableWriter(BinaryWriter writer, Table table)
    {
        private readonly IReadOnlyList<TableColumn> _columns = table.Columns;
        private bool _begun;

        public void Write()
        {
            // Shipped rows are only ever deleted and play's rows only appended, so both lists are walked in step.
            var rows = table.RowSpan;
            var next = 0;
            foreach (var original in table.Shipped)
            {
                if (next < rows.Length && rows[next].Id == original.Id)
                    WriteIfChanged(rows[next++], original);
                else
                    BeginShipped(Change.Deleted, original);
            }
            for (; next < rows.Length; next++)
            {
                if (rows[next] is not { IsTransient: false } added)
                    continue;
                Begin(Change.Added);
                writer.Write7BitEncodedInt64(added.Id.Value);
                WriteCells(added, table.Blank);
            }
            if (_begun)
                writer.Write((byte)Change.End);
        }

        private void WriteIfChanged(TableRow row, TableRow original)
        {
            if (table.Differences(row, original).IsEmpty)
                return;
            BeginShipped(Change.Changed, original);
            WriteCells(row, original);
        }

        /// <summary>
        /// The cells in which the row differs from the one that it is measured against. A row that has not changed since
        /// the last save gives the same bytes, which it keeps: most saves change a few rows of the many that differ.
        /// </summary>
        private void WriteCells(TableRow row, TableRow measure)
        {
            if (row.Written is not { } written || written.Id != row.Id || !table.Differences(row, written.Values).IsEmpty)
                row.Written = written = new(row.Id, row.Clone(), Cells(row, table.Differences(row, measure)));
            writer.Write(written.Bytes);
        }

        private byte[] Cells(TableRow row, ReadOnlySpan<int> numbers)
        {
            var kept = CellWriter ??= new();
            var cells = kept.Begin();
            foreach (var number in numbers)
            {
                cells.Write7BitEncodedInt(number + 1);
                _columns[number].Write(cells, row);
            }
            cells.Write7BitEncodedInt(0);
            return kept.Bytes();
        }

        private void BeginShipped(Change change, TableRow original)
        {
            Begin(change);
            writer.Write(original.f_name);
            writer.Write7BitEncodedInt(table.ShippedOccurrences[original.Id.Value]);
        }

        private void Begin(Change change)
        {
            if (!_begun)
                WriteHeading();
            _begun = true;
            writer.Write((byte)change);
        }

        private void WriteHeading()
        {
            writer.Write(table.Name);
            writer.Write7BitEncodedInt(_columns.Count);
            foreach (var column in _columns)
            {
                writer.Write(column.Name);
                writer.Write((byte)column.Codec.Kind);
            }
        }
    }
}

/// <summary>A row's cells as the last save wrote them, and the values that they were written from.</summary>
internal sealed record WrittenCells(RowId Id, TableRow Values, byte[] Bytes);
