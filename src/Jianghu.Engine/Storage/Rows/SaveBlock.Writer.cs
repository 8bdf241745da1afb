namespace Jianghu.Engine;

internal static partial class SaveBlock
{
    /// <summary>
    /// Writes one table's changes, and nothing at all for a table without any. A life saves some thousand times and most
    /// saves change a few rows, so what a table and each row wrote is kept, and written again while they have not changed.
    /// </summary>
    private sealed class TableWriter(KeptWriter block, Table table)
    {
        private readonly BinaryWriter _writer = block.Writer;
        private readonly IReadOnlyList<TableColumn> _columns = table.Columns;
        private bool _begun;

        public void Write()
        {
            if (!table.IsChanged && table.Written.Holds)
            {
                _writer.Write(table.Written.Bytes);
                return;
            }
            var start = block.Length;
            WriteChanges();
            table.Written.Keep(block.Since(start));
            table.IsChanged = false;
        }

        private void WriteChanges()
        {
            // Shipped rows are only ever deleted and play's rows only appended, so both lists are walked in step.
            var rows = table.RowSpan;
            var next = 0;
            foreach (var original in table.Shipped)
            {
                if (next < rows.Length && rows[next].Id == original.Id)
                    WriteRow(rows[next++], original);
                else
                    WriteDeleted(original);
            }
            for (; next < rows.Length; next++)
            {
                if (rows[next] is { IsTransient: false } added)
                    WriteRow(added, original: null);
            }
            if (_begun)
                _writer.Write((byte)Change.End);
        }

        private void WriteRow(TableRow row, TableRow? original)
        {
            if (row.IsChanged || row.Written is not { } written || written.Id != row.Id)
            {
                row.Written = written = new(row.Id, Changes(row, original));
                row.IsChanged = false;
            }
            if (written.Bytes.Length == 0)
                return;
            Begin();
            _writer.Write(written.Bytes);
        }

        private void WriteDeleted(TableRow original)
        {
            Begin();
            _writer.Write((byte)Change.Deleted);
            WriteShippedKey(_writer, original);
        }

        /// <summary>
        /// What the row adds to the block: the cells in which it differs from its original, or from a blank row for one
        /// added in play; nothing for a shipped row as it was shipped.
        /// </summary>
        private byte[] Changes(TableRow row, TableRow? original)
        {
            var numbers = table.Differences(row, original ?? table.Blank);
            if (original != null && numbers.IsEmpty)
                return [];
            var kept = CellWriter ??= new();
            var cells = kept.Begin();
            if (original != null)
            {
                cells.Write((byte)Change.Changed);
                WriteShippedKey(cells, original);
            }
            else
            {
                cells.Write((byte)Change.Added);
                cells.Write7BitEncodedInt64(row.Id.Value);
            }
            foreach (var number in numbers)
            {
                cells.Write7BitEncodedInt(number + 1);
                _columns[number].Write(cells, row);
            }
            cells.Write7BitEncodedInt(0);
            return kept.Bytes();
        }

        private void WriteShippedKey(BinaryWriter writer, TableRow original)
        {
            writer.Write(original.f_name);
            writer.Write7BitEncodedInt(table.ShippedOccurrences[original.Id.Value]);
        }

        private void Begin()
        {
            if (!_begun)
                WriteHeading();
            _begun = true;
        }

        private void WriteHeading()
        {
            _writer.Write(table.Name);
            _writer.Write7BitEncodedInt(_columns.Count);
            foreach (var column in _columns)
            {
                _writer.Write(column.Name);
                _writer.Write((byte)column.Codec.Kind);
            }
        }
    }
}

/// <summary>What the last save wrote of a row: its whole change, or nothing for a shipped row as it was shipped.</summary>
internal sealed record WrittenCells(RowId Id, byte[] Bytes);
