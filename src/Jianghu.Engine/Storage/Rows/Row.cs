namespace Jianghu.Engine;

/// <summary>
/// A row of table <typeparamref name="T"/>, whose public properties are the columns; the statics are the table.
/// Row order is meaning and keys need not be unique: every single lookup takes the first match.
/// </summary>
public abstract class Row<T> : TableRow where T : Row<T>, new()
{
    private static readonly Table<T> Table = Table<T>.Instance;

    /// <summary>The live rows in table order. To add or delete while walking, use <see cref="FindEntities"/>.</summary>
    public static IReadOnlyList<T> All => Table.List;

    /// <summary>The table itself, for code that works on columns by name.</summary>
    public static Table MetaDefault => Table;

    public static int CountEntities => Table.List.Count;

    public static T? FindEntity(Predicate<T>? filter = null) => Table.List.Find(filter ?? (_ => true));

    /// <summary>Appends the matching rows to <paramref name="result"/> or a new list. Ties keep their table order.</summary>
    public static List<T> FindEntities(Predicate<T>? filter = null, List<T>? result = null, Comparison<T>? sort = null)
    {
        var found = filter == null ? [.. Table.List] : Table.List.FindAll(filter);
        if (sort != null)
            found = [.. found.Order(Comparer<T>.Create(sort))];
        result?.AddRange(found);
        return result ?? found;
    }

    /// <summary>The action may add and delete rows; neither kind is visited afterwards.</summary>
    public static void ForEachEntity(Action<T> action, Predicate<T>? filter = null, Comparison<T>? sort = null)
    {
        foreach (var row in FindEntities(filter, sort: sort))
        {
            if (!row.IsDeleted)
                action(row);
        }
    }

    public static T GetEntity(int index) => Table.List[index];

    public static T? GetEntity(RowId entityId) => FindEntity(row => row.Id == entityId);

    /// <summary>The first row with this key, found without a scan.</summary>
    public static T? GetEntity(string entityName) => Table.Find(entityName);

    /// <summary>The first row with a key that must exist.</summary>
    public static T Get(string name) =>
        Table.Find(name) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row \"{name}\".");

    public static T NewEntity() => Add(new T());

    /// <summary>Appends a row made with an object initializer.</summary>
    public static T Add(T row) => Table.Append(row);

    /// <summary>Appends a copy of every column, the key included.</summary>
    public T Duplicate() => Add((T)Clone());

    public void Delete() => Table.Remove(this);

    /// <summary>The row as the content ships it, or null for a row that play has made.</summary>
    public T? AsShipped() => Id.IsShipped ? (T)Table.ShippedRow(Id) : null;

    private protected override void KeyChanged() => Table.ForgetKeys();

    // The table is null only while its blank row is made, before any row can be saved.
    private protected override void MarkChanged()
    {
        IsChanged = true;
        Table?.MarkChanged();
    }
}
