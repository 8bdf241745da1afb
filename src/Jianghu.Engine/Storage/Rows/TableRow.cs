namespace Jianghu.Engine;

/// <summary>What the rows of all tables share. Tables derive from <see cref="Row{T}"/>.</summary>
public abstract class TableRow
{
    /// <summary>The row's key.</summary>
    public string f_name
    {
        get;
        set
        {
            field = value;
            MarkChanged();
            KeyChanged();
        }
    } = "";

    /// <summary>Never changes, and is never given to another row of the table.</summary>
    public RowId Id { get; internal set; }

    /// <summary>Whoever keeps a row across actions checks this before using it.</summary>
    public bool IsDeleted { get; internal set; }

    /// <summary>See <see cref="LeaveOutOfSaves"/>.</summary>
    internal bool IsTransient { get; private set; }

    /// <summary>Where a shipped row is written.</summary>
    internal (string File, int Line)? Source { get; set; }

    /// <summary>What the last save wrote of this row; a copy starts without.</summary>
    internal WrittenCells? Written { get; set; }

    /// <summary>
    /// Whether a cell may have been set since the last save wrote the row. Every column's setter says so, which lets a save
    /// that comes after most actions pass over the thousands of rows that did not change.
    /// </summary>
    internal bool IsChanged { get; set; } = true;

    /// <summary>For a row added in play whose keeper is not saved either: no block holds it, so any load drops it.</summary>
    public void LeaveOutOfSaves()
    {
        IsTransient = true;
        MarkChanged();
    }

    /// <summary>A finding that points at this row's line in the content.</summary>
    public Finding Fault(string message) => new(Source?.File ?? GetType().Name, Source?.Line ?? 0, $"{f_name}: {message}");

    public override string ToString() => $"{GetType().Name} \"{f_name}\"";

    internal TableRow Clone()
    {
        var copy = (TableRow)MemberwiseClone();
        copy.Written = null;
        return copy;
    }

    /// <summary>Every column's setter passes the value through this: <c>{ get; set => field = Changed(value); }</c>.</summary>
    protected TValue Changed<TValue>(TValue value)
    {
        MarkChanged();
        return value;
    }

    private protected abstract void KeyChanged();

    /// <summary>Tells the row, and its table, that a save must look at it again.</summary>
    private protected abstract void MarkChanged();
}
