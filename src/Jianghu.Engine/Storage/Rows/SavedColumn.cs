namespace Jianghu.Engine;

/// <summary>
/// A column as a build of the program wrote it into its saves. A block of another build is read past what this build
/// lacks only where a build wrote it: any other name in it is damage.
/// </summary>
public readonly record struct SavedColumn(string Table, string Column, CellKind Kind);

/// <summary>The tables and columns that a block of another build may hold: this build's, and those of earlier ones.</summary>
internal sealed class SavedNames
{
    private readonly HashSet<SavedColumn> _columns;
    private readonly HashSet<string> _tables;

    public SavedNames(IEnumerable<SavedColumn> columns)
    {
        _columns = [.. columns];
        _tables = [.. _columns.Select(column => column.Table)];
    }

    public bool HasTable(string name) => _tables.Contains(name);

    public bool Has(string table, string column, CellKind kind) => _columns.Contains(new(table, column, kind));
}
