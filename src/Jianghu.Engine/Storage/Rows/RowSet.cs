namespace Jianghu.Engine;

/// <summary>Rows for every table, read once and never changed: what a <see cref="Database"/> starts from.</summary>
public sealed class RowSet
{
    private readonly Dictionary<Table, List<TableRow>> _rows = [];
    private readonly List<Finding> _findings = [];

    /// <summary>What was wrong with the files. A faulty cell keeps its default.</summary>
    public IReadOnlyList<Finding> Findings => _findings;

    public static string AuthoredFile(string table) => $"{table}.csv";

    /// <summary>Generated rows, which follow the authored ones.</summary>
    public static string DerivedRowsFile(string table) => $"derived/{table}.csv";

    /// <summary>Generated cells of authored rows.</summary>
    public static string DerivedColumnsFile(string table) => $"derived/{table}.columns.csv";

    /// <param name="linesOf">Gives the lines of a file by the names above, or null when there is none.</param>
    /// <param name="folder">Stands before the file's name in a finding.</param>
    public static RowSet Read(IEnumerable<Table> tables, Func<string, IEnumerable<string>?> linesOf, string folder = "")
    {
        var set = new RowSet();
        foreach (var table in tables)
        {
            TableFile? Open(string file) => linesOf(file) is { } lines ? new(table, folder + file, lines, set._findings) : null;

            var rows = set._rows[table] = [];
            Open(AuthoredFile(table.Name))?.AppendTo(rows);
            Open(DerivedColumnsFile(table.Name))?.LayOver(rows);
            Open(DerivedRowsFile(table.Name))?.AppendTo(rows);
        }
        return set;
    }

    internal IReadOnlyList<TableRow> Of(Table table) => _rows.GetValueOrDefault(table) ?? [];
}
