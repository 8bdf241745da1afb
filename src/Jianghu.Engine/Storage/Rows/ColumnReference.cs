namespace Jianghu.Engine;

/// <summary>What every declaration of a column that names rows shares, whatever table it names.</summary>
public abstract class NamesAttribute : Attribute
{
    /// <summary>An empty cell names nothing, and holds.</summary>
    public bool MayBeEmpty { get; init; }

    /// <summary>A column of the same row whose value says whether the cell names a row of the table at all.</summary>
    public string? When { get; init; }

    /// <summary>The values of <see cref="When"/> for which it does.</summary>
    public object[] Is { get; init; } = [];

    /// <summary>The values of <see cref="When"/> for which it does not, where <see cref="Is"/> names none.</summary>
    public object[] Unless { get; init; } = [];

    /// <summary>Keys that stand for somebody of no row of the table, such as the protagonist as an owner.</summary>
    public string[] Also { get; init; } = [];

    /// <summary>
    /// A mark that may follow the key, with whatever comes after it, such as a shop's shelves after their keeper's key: the
    /// key is what stands before it.
    /// </summary>
    public string? Mark { get; init; }

    /// <summary>
    /// Play makes rows of the table under numbers and takes them away while the key stays, as a quest's rival who has been
    /// beaten: a key of digits may name a row that is gone. Any other key must name a row.
    /// </summary>
    public bool MayBeGone { get; init; }

    internal abstract Table Target { get; }
}

/// <summary>
/// Declares, beside a text column, that it holds the key of a row of table <typeparamref name="T"/>; on a table's class, that
/// its key does. The content's check, the check as the program starts and the repair of a save after a load all read it
/// here, so each is declared once. Several declarations of one column must all hold where they apply.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = true)]
public sealed class NamesAttribute<T> : NamesAttribute where T : Row<T>, new()
{
    internal override Table Target => Table<T>.Instance;
}

/// <summary>One declaration of a column that names rows, bound to its table and the columns that it reads.</summary>
public sealed class ColumnReference
{
    private readonly NamesAttribute _declared;
    private readonly TableColumn? _when;

    internal ColumnReference(Table table, TableColumn column, NamesAttribute declared)
    {
        if (column.Codec.Kind != CellKind.Text)
            throw new InvalidOperationException($"{table.Name}.{column.Name} is no text, and cannot name a row.");
        (Column, _declared) = (column, declared);
        if (declared.When is { } when)
            _when = table.FindColumn(when) ?? throw new InvalidOperationException($"{table.Name} has no column {when}.");
    }

    /// <summary>The column that holds the key.</summary>
    public TableColumn Column { get; }

    /// <summary>The table whose rows it names.</summary>
    public Table Target => _declared.Target;

    public bool AppliesTo(TableRow row) =>
        _when == null
        || (_declared.Is.Length > 0
            ? Array.Exists(_declared.Is, value => _when.HasValue(row, value))
            : !Array.Exists(_declared.Unless, value => _when.HasValue(row, value)));

    /// <summary>Whether the key names a row, or is one of the keys that the declaration allows besides.</summary>
    public bool Holds(string key) =>
        key == "" ? _declared.MayBeEmpty
        : Array.IndexOf(_declared.Also, key) >= 0 || RowKey(key) != null || (_declared.MayBeGone && key.All(char.IsAsciiDigit));

    /// <summary>The key of the row that the cell's key names, past any mark that follows it; null when it names none.</summary>
    public string? RowKey(string key)
    {
        if (Target.HasKey(key))
            return key;
        return _declared.Mark is { } mark && key.IndexOf(mark, StringComparison.Ordinal) is > 0 and var at
            && Target.HasKey(key[..at]) ? key[..at] : null;
    }

    public override string ToString() => $"{Column.Name} → {Target.Name}";
}

/// <summary>A cell that names no row where its column's declarations say that it must.</summary>
public sealed record BrokenReference(Table Table, TableRow Row, ColumnReference Reference)
{
    public string Key => Reference.Column.Format(Row);

    public Finding Finding => Row.Fault($"{Reference.Target.Name} has no row \"{Key}\"");

    /// <summary>
    /// Gives the cell back what the content ships it with, if that holds, or else empties it where it may be empty. False
    /// when neither can be done: the row cannot stand.
    /// </summary>
    public bool Mend()
    {
        var column = Reference.Column;
        if (Row.Id.IsShipped && Table.ShippedRow(Row.Id) is var shipped && Table.Holds(Row, column, column.Format(shipped)))
        {
            column.Copy(shipped, Row);
            return true;
        }
        return Table.Holds(Row, column, "") && column.TryParse(Row, "");
    }
}
