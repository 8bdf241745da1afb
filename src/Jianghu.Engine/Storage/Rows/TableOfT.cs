/*
 * Keeps one table's rows in `List` and finds them by key through `_byKey`. The index is built by
 * the first `Find` after it was dropped; `Append` extends it, while `Remove` and `TakeRows` drop
 * it. `Remove` looks a row up by binary search, so `List` must stay in ascending order of `Id`:
 * append at the end, and don't sort it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jianghu.Engine;

/// <summary>The live rows of one table, and the index of their keys.</summary>
internal sealed class Table<T>() : Table(new T()) where T : Row<T>, new()
{
    /// <summary>
    /// Null until a search needs it.
    /// </summary>
    private Dictionary<string, T>? _byKey;

    public static Table<T> Instance { get; } = new();

    public List<T> List { get; } = [];

    public override IReadOnlyList<TableRow> Rows => List;

    // Rows of a class are rows, as an array of them is an array of rows.
    internal override ReadOnlySpan<TableRow> RowSpan
    {
        get
        {
            // The span looks straight into the list's own array, so it must not be used after rows
            // are added or removed.
            var rows = CollectionsMarshal.AsSpan(List);
            ref var first = ref Unsafe.As<T, TableRow>(ref MemoryMarshal.GetReference(rows));
            return MemoryMarshal.CreateReadOnlySpan(ref first, rows.Length);
        }
    }

    public override IReadOnlyList<TableColumn> Columns => field ??= Checked(TableColumn.AllOf<T>());

    public T? Find(string key)
    {
        if (_byKey == null)
        {
            _byKey = new(List.Count);
            // `TryAdd` keeps the first of several rows that share a key, and `Append` follows the
            // same rule.
            foreach (var row in List)
                _byKey.TryAdd(row.f_name, row);
        }
        return _byKey.GetValueOrDefault(key);
    }

    public void ForgetKeys() => _byKey = null;

    public T Append(T row)
    {
        row.Id = NextId();
        row.IsDeleted = false;
        row.IsChanged = true;
        MarkChanged();
        List.Add(row);
        _byKey?.TryAdd(row.f_name, row);
        return row;
    }

    public override bool HasKey(string key) => Find(key) != null;

    public override void Remove(TableRow row)
    {
        if (row.IsDeleted)
            return;
        // A row that isn't in the list gives a negative index, on which `RemoveAt` throws.
        List.RemoveAt(CollectionsMarshal.AsSpan(List).BinarySearch(new ById(row.Id)));
        Bury(row);
        ForgetKeys();
    }

    private protected override void TakeRows(List<TableRow> rows)
    {
        List.Clear();
        foreach (var row in rows)
            List.Add((T)row);
        ForgetKeys();
    }

    // A save passes over the rows that say they have not changed, so a cell that changed unsaid would be lost.
    private static TableColumn[] Checked(TableColumn[] columns)
    {
        var probe = new T();
        foreach (var column in columns)
        {
            probe.IsChanged = false;
            // Copying a cell onto itself runs the setter without altering the value, so only the
            // flag shows whether the setter reported it.
            column.Copy(probe, probe);
            if (!probe.IsChanged)
                throw new InvalidOperationException(
                    $"{typeof(T).Name}.{column.Name} does not say when it changes: declare it {ChangingColumn}.");
        }
        return columns;
    }

    private const string ChangingColumn = "{ get; set => field = Changed(value); }";

    private readonly struct ById(RowId id) : IComparable<T>
    {
        public int CompareTo(T? other) => id.Value.CompareTo(other!.Id.Value);
    }
}
