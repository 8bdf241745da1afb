using System.Reflection;

namespace Jianghu.Engine;

/// <summary>A table as loaders, saves and tools see it, whatever its row class.</summary>
public abstract class Table
{
    // Kept so that loading an earlier state can give a deleted row back to whoever still holds it.
    private readonly List<TableRow> _deleted = [];
    private long _nextId = RowId.FirstOfPlay;
    private FindDifferences? _compare;
    private int[]? _differences;
    private ILookup<string, TableRow>? _shippedByKey;
    private int[]? _shippedOccurrences;
    private Dictionary<string, TableColumn>? _columnsByName;
    private ILookup<TableColumn, ColumnReference>? _referencesByColumn;
    private Table[]? _targets;
    private long[]? _soundAt;

    private protected Table(TableRow blank)
    {
        Blank = blank;
        Name = blank.GetType().Name;
    }

    public string Name { get; }

    /// <summary>The key first, then the row class's properties in the order declared.</summary>
    public abstract IReadOnlyList<TableColumn> Columns { get; }

    public abstract IReadOnlyList<TableRow> Rows { get; }

    /// <summary>The rows for a walk over all of them, which a save makes some thousand times a life.</summary>
    internal abstract ReadOnlySpan<TableRow> RowSpan { get; }

    /// <summary>Holds every column's default.</summary>
    internal TableRow Blank { get; }

    /// <summary>Whether a row may have changed, come or gone since the last save wrote the table.</summary>
    internal bool IsChanged { get; set; } = true;

    /// <summary>Grows whenever a row may have changed, come or gone: what was found before holds while it stays.</summary>
    internal long Version { get; private set; }

    /// <summary>What the last save wrote of the table, which the next writes again while nothing has changed.</summary>
    internal KeptBytes Written { get; } = new();

    /// <summary>The untouched originals that a save is measured against.</summary>
    internal TableRow[] Shipped { get; private set; } = [];

    /// <summary>The shipped rows of each key, by which a save names them.</summary>
    internal ILookup<string, TableRow> ShippedByKey => _shippedByKey ??= Shipped.ToLookup(row => row.f_name);

    /// <summary>For each shipped row, how many before it have the same key.</summary>
    internal int[] ShippedOccurrences => _shippedOccurrences ??= CountOccurrences();

    /// <summary>What its columns are declared to name.</summary>
    public IReadOnlyList<ColumnReference> References => field ??=
    [
        .. Blank.GetType().GetCustomAttributes<NamesAttribute>()
            .Select(declared => new ColumnReference(this, Columns[0], declared)),
        .. Columns.SelectMany(column => column.Declared.Select(declared => new ColumnReference(this, column, declared))),
    ];

    private ILookup<TableColumn, ColumnReference> ReferencesByColumn =>
        _referencesByColumn ??= References.ToLookup(reference => reference.Column);

    /// <summary>Whether a live row has this key.</summary>
    public abstract bool HasKey(string key);

    /// <summary>Deletes the row, as its class's own delete does.</summary>
    public abstract void Remove(TableRow row);

    /// <summary>
    /// Each cell of each row that names no row where a declaration of its column says that it must. What was found sound
    /// stays so while neither this table nor a table that it names has changed, as most of the content never does, so the
    /// audit that holds every save of a life looks again only where play has been.
    /// </summary>
    public List<BrokenReference> BrokenReferences()
    {
        var broken = new List<BrokenReference>();
        _targets ??= [this, .. References.Select(reference => reference.Target).Distinct()];
        var versions = Array.ConvertAll(_targets, table => table.Version);
        if (References.Count == 0 || versions.AsSpan().SequenceEqual(_soundAt))
            return broken;
        foreach (var row in RowSpan)
        {
            foreach (var reference in References)
            {
                if (reference.AppliesTo(row) && !reference.Holds(reference.Column.Format(row)))
                    broken.Add(new(this, row, reference));
            }
        }
        _soundAt = broken.Count == 0 ? versions : null;
        return broken;
    }

    /// <summary>Whether the key would hold in the row's cell of the column, by each declaration that applies to the row.
    /// </summary>
    internal bool Holds(TableRow row, TableColumn column, string key) =>
        ReferencesByColumn[column].All(reference => !reference.AppliesTo(row) || reference.Holds(key));

    public TableColumn? FindColumn(string name) =>
        (_columnsByName ??= Columns.ToDictionary(column => column.Name)).GetValueOrDefault(name);

    /// <summary>A row's cell as text, or "" while it holds what it was shipped or created with.</summary>
    public string ChangedCell(TableRow row, TableColumn column)
    {
        var text = column.Format(row);
        return text == column.Format(row.Id.IsShipped ? ShippedRow(row.Id) : Blank) ? "" : text;
    }

    /// <summary>The numbers of the columns in which two rows differ; good until the next call.</summary>
    internal ReadOnlySpan<int> Differences(TableRow one, TableRow other)
    {
        _differences ??= new int[Columns.Count];
        _compare ??= RowComparer.Compile(Blank.GetType(), Columns);
        return _differences.AsSpan(0, _compare(one, other, _differences));
    }

    internal List<string> Differences(IReadOnlyList<TableRow> others)
    {
        var rows = RowSpan;
        if (others.Count != rows.Length)
            return [$"{Name} has {rows.Length} rows against {others.Count}."];
        var found = new List<string>();
        for (var i = 0; i < rows.Length; i++)
        {
            var (one, other) = (rows[i], others[i]);
            foreach (var number in Differences(one, other))
            {
                // Lists are compared by reference above.
                if (Columns[number].Format(one) != Columns[number].Format(other))
                    found.Add($"{Name} \"{one.f_name}\" differs in {Columns[number].Name}.");
            }
        }
        return found;
    }

    /// <summary>Starts over from these rows. Every earlier handle reads as deleted.</summary>
    internal void Reset(IReadOnlyList<TableRow> shipped)
    {
        foreach (var row in Rows)
            row.IsDeleted = true;
        (Shipped, _shippedByKey, _shippedOccurrences) = ([.. shipped], null, null);
        _nextId = RowId.FirstOfPlay;
        ForgetDeleted();
        SetRows(CopyShipped());
    }

    /// <summary>
    /// Takes on these rows, pouring each into the handle that already has its id. A shipped original among them is copied
    /// when no handle has its id, so that the originals are never changed.
    /// </summary>
    internal void Become(List<TableRow> rows)
    {
        var handles = Rows.Concat(_deleted).ToDictionary(row => row.Id.Value);
        foreach (var handle in handles.Values)
            handle.IsDeleted = true;
        for (var i = 0; i < rows.Count; i++)
        {
            if (handles.TryGetValue(rows[i].Id.Value, out var handle))
                rows[i] = Revive(handle, rows[i]);
            else if (rows[i].Id.IsShipped && ReferenceEquals(rows[i], ShippedRow(rows[i].Id)))
                rows[i] = rows[i].Clone();
        }
        if (rows.Count > 0)
            _nextId = Math.Max(_nextId, rows[^1].Id.Value + 1);
        ForgetDeleted();
        SetRows(rows);
    }

    /// <summary>The rows as they are, each handle with a copy of its cells, and the deleted ones that a load revives.</summary>
    internal (TableRow Handle, TableRow Cells)[] Keep() => [.. Rows.Concat(_deleted).Select(row => (row, row.Clone()))];

    /// <summary>Puts the rows back as <see cref="Keep"/> found them, each in its own handle, whatever came since.</summary>
    internal void PutBack((TableRow Handle, TableRow Cells)[] kept)
    {
        foreach (var row in Rows)
            row.IsDeleted = true;
        ForgetDeleted();
        var rows = new List<TableRow>(kept.Length);
        foreach (var (handle, cells) in kept)
        {
            Revive(handle, cells);
            if (cells.IsDeleted)
                Bury(handle);
            else
                rows.Add(handle);
        }
        SetRows(rows);
    }

    internal TableRow ShippedRow(RowId id) => Shipped[(int)id.Value];

    internal List<TableRow> CopyShipped() => [.. Shipped.Select(row => row.Clone())];

    internal void ForgetDeleted() => _deleted.Clear();

    private int[] CountOccurrences()
    {
        var seen = new Dictionary<string, int>(Shipped.Length);
        return [.. Shipped.Select(row => seen[row.f_name] = seen.GetValueOrDefault(row.f_name, -1) + 1)];
    }

    private protected RowId NextId() => new(_nextId++);

    internal void MarkChanged()
    {
        IsChanged = true;
        Version++;
    }

    private protected void Bury(TableRow row)
    {
        MarkChanged();
        row.IsDeleted = true;
        _deleted.Add(row);
    }

    private void SetRows(List<TableRow> rows)
    {
        MarkChanged();
        TakeRows(rows);
    }

    private protected abstract void TakeRows(List<TableRow> rows);

    private TableRow Revive(TableRow handle, TableRow values)
    {
        foreach (var number in Differences(values, handle))
            Columns[number].Copy(values, handle);
        handle.IsDeleted = false;
        return handle;
    }
}
