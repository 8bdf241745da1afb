namespace Jianghu.Engine;

/// <summary>
/// The live rows of a table that hold a text in one column, in table order: a scan, or an index once the table has been
/// asked twice without a change between. The year counts every NPC's power from their arts, and each count asked the
/// whole table of arts; a table that changes between every two questions is only scanned, as before.
/// </summary>
public sealed class RowIndex<T>(Func<T, string> column) where T : Row<T>, new()
{
    private long _version = -1;
    private Dictionary<string, List<T>>? _rows;

    /// <summary>A new list, which the caller may change.</summary>
    public List<T> Of(string value)
    {
        var table = Table<T>.Instance;
        if (table.Version != _version)
        {
            (_version, _rows) = (table.Version, null);
            return table.List.FindAll(row => column(row) == value);
        }
        _rows ??= Index(table.List);
        return _rows.TryGetValue(value, out var rows) ? [.. rows] : [];
    }

    private Dictionary<string, List<T>> Index(List<T> rows)
    {
        var index = new Dictionary<string, List<T>>();
        foreach (var row in rows)
        {
            if (!index.TryGetValue(column(row), out var same))
                index[column(row)] = same = [];
            same.Add(row);
        }
        return index;
    }
}
