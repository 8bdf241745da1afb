namespace Jianghu.Engine;

internal static partial class SaveBlock
{
    /// <summary>Writes one table's changes, and nothing at all for a table without any.</summary>
    private sealed class TableWriter(BinaryWriter writer, Table table)
    {
        private readonly TableColumn[] _columns = [.. table.Columns];
        private int[]? _occurrences;
        private bool _begun;

        public void Write()
        {
            // Shipped rows are only ever deleted and play's rows only appended, so both lists are walked in step.
            var rows = table.Rows;
            var next = 0;
            foreach (var original in table.Shipped)
            {
                if (next < rows.Count && rows[next].Id == original.Id)
                    WriteIfChanged(rows[next++], original);
                else
                    BeginShipped(Change.Deleted, original);
            }
            foreach (var added in rows.Skip(next).Where(row => !row.IsTransient))
            {
                Begin(Change.Added);
                writer.Write7BitEncodedInt64(added.Id.Value);
                WriteCells(added, table.Differences(added, table.Blank));
            }
            if (_begun)
                writer.Write((byte)Change.End);
        }

        private void WriteIfChanged(TableRow row, TableRow original)
        {
            var changed = table.Differences(row, original);
            if (changed.IsEmpty)
                return;
            BeginShipped(Change.Changed, original);
            WriteCells(row, changed);
        }

        private void WriteCells(TableRow row, ReadOnlySpan<int> numbers)
        {
            foreach (var number in numbers)
            {
                writer.Write7BitEncodedInt(number + 1);
                _columns[number].Write(writer, row);
            }
            writer.Write7BitEncodedInt(0);
        }

        private void BeginShipped(Change change, TableRow original)
        {
            Begin(change);
            writer.Write(original.f_name);
            writer.Write7BitEncodedInt((_occurrences ??= CountOccurrences())[original.Id.Value]);
        }

        /// <summary>For each shipped row, how many before it have the same key.</summary>
        private int[] CountOccurrences()
        {
            var seen = new Dictionary<string, int>(table.Shipped.Count);
            return [.. table.Shipped.Select(row => seen[row.f_name] = seen.GetValueOrDefault(row.f_name, -1) + 1)];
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
            writer.Write7BitEncodedInt(_columns.Length);
            foreach (var column in _columns)
            {
                writer.Write(column.Name);
                writer.Write((byte)column.Codec.Kind);
            }
        }
    }
}
