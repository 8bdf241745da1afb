namespace Jianghu.Engine;

/// <summary>Reads one CSV file into rows. A fault becomes a finding and reading goes on, so all are reported at once.</summary>
internal sealed class TableFile(Table table, string name, IEnumerable<string> lines, List<Finding> findings)
{
    private readonly List<string> _cells = [];
    private TableColumn?[]? _header;
    private int _line;

    public void AppendTo(List<TableRow> rows) => Read(() =>
    {
        var row = table.Blank.Clone();
        row.Id = new(rows.Count);
        row.Source = (name, _line);
        rows.Add(row);
        return row;
    });

    /// <summary>Each line names a row by its first cell and fills in further columns of it.</summary>
    public void LayOver(List<TableRow> rows)
    {
        var byKey = rows.ToLookup(row => row.f_name);
        Read(() =>
        {
            var row = byKey[_cells[0]].FirstOrDefault();
            if (row == null)
                Report(0, $"no authored row is keyed \"{_cells[0]}\"");
            return row;
        });
    }

    private void Read(Func<TableRow?> rowOfLine)
    {
        foreach (var line in lines)
        {
            _line++;
            if (!Csv.IsRow(line))
                continue;
            if (!Csv.TrySplit(line, _cells))
                Report(_cells.Count, "a quoted cell must end with a quote");
            else if (_header == null)
                _header = [.. _cells.Select(ReadHeading)];
            else if (rowOfLine() is { } row)
                Fill(row, _header);
        }
    }

    private TableColumn? ReadHeading(string heading, int index)
    {
        var column = table.FindColumn(heading);
        if (column == null)
            Report(index, $"{table.Name} has no column \"{heading}\"");
        else if (_cells.IndexOf(heading) < index)
            Report(index, $"the column {heading} stands twice");
        return column;
    }

    /// <summary>
    /// A row may stop short of the last headings. If a short row's cells do not fit their columns, a cell is more likely
    /// missing in the middle than wrong, so the row is reported by its count rather than by the cell the shift lands in.
    /// </summary>
    private void Fill(TableRow row, TableColumn?[] header)
    {
        if (_cells.Count > header.Length)
            Report(header.Length, $"{_cells.Count} cells under {header.Length} headings");
        var misfits = new List<(int Cell, string Message)>();
        for (var i = 0; i < Math.Min(_cells.Count, header.Length); i++)
        {
            if (_cells[i] != "" && header[i] is { } column && !column.TryParse(row, _cells[i]))
                misfits.Add((i, $"{column.Name}: \"{_cells[i]}\" is not {column.Codec.Expected}"));
        }
        if (misfits.Count > 0 && _cells.Count < header.Length)
            Report(_cells.Count, $"{_cells.Count} cells under {header.Length} headings, and they do not fit: is one missing?");
        else
            misfits.ForEach(misfit => Report(misfit.Cell, misfit.Message));
    }

    private void Report(int cell, string message) => findings.Add(new(name, _line, message, cell + 1));
}
