namespace Jianghu.Tools;

/// <summary>One file under content/tables/derived/, which one generator owns.</summary>
public sealed class Output
{
    private readonly Table _table;
    private readonly bool _newRows;

    private Output(Table table, string suffix, bool newRows)
    {
        _table = table;
        _newRows = newRows;
        File = $"{RowSet.DerivedFolder}{table.Name}{suffix}.csv";
    }

    public string File { get; }

    /// <summary>The rows that the generator adds to a table.</summary>
    public static Output Rows<T>() where T : Row<T>, new() => new(Row<T>.MetaDefault, "", newRows: true);

    /// <summary>The cells that the generator changes in a table's authored rows.</summary>
    public static Output Columns<T>(string topic) where T : Row<T>, new() => new(Row<T>.MetaDefault, "." + topic, newRows: false);

    /// <summary>The file's lines, from the scratch database as the generator left it. Untouched columns are left out.</summary>
    public string[] Export(string verb)
    {
        var columns = _table.Columns.Skip(1).ToList();
        var rows = _table.Rows.Where(row => row.Id.IsShipped != _newRows)
            .Select(row => (Key: row.f_name, Cells: columns.ConvertAll(column => _table.ChangedCell(row, column))))
            .Where(row => _newRows || row.Cells.Any(cell => cell != ""))
            .ToList();
        var used = Enumerable.Range(0, columns.Count).Where(i => rows.Any(row => row.Cells[i] != "")).ToList();
        return
        [
            $"# Written by ./tool {verb}. Change the authored rows and run ./tool generate; edits here are lost.",
            Csv.Join([nameof(TableRow.f_name), .. used.Select(i => columns[i].Name)]),
            .. rows.Select(row => Csv.Join([row.Key, .. used.Select(i => row.Cells[i])])),
        ];
    }
}
