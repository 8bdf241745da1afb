using System.Globalization;
using System.Reflection;

namespace Jianghu.Engine;

/// <summary>All tables together: started from shipped rows, saved as one block and loaded back.</summary>
/// <param name="written">
/// The columns that earlier builds wrote into their saves, which a block of theirs is read past; this build's own need not
/// be among them.
/// </param>
public sealed class Database(IEnumerable<Type> rowClasses, IEnumerable<SavedColumn>? written = null)
{
    public IReadOnlyList<Table> Tables { get; } =
        [.. rowClasses.OrderBy(type => type.Name, StringComparer.Ordinal).Select(TableOf)];

    /// <summary>This build's columns, and those of the earlier builds.</summary>
    internal SavedNames Written => field ??= new([.. Columns, .. written ?? []]);

    /// <summary>This build's tables and columns, as its saves name them.</summary>
    public IEnumerable<SavedColumn> Columns =>
        Tables.SelectMany(table => table.Columns.Select(column => new SavedColumn(table.Name, column.Name, column.Codec.Kind)));

    // Summed up as a block is first written or read, not as the program starts: the title does neither.
    private Lazy<ulong> _mark = new(0UL);

    /// <summary>
    /// What a block written by this build carries: the tables, their columns and kinds, the members of each kind that is
    /// an enumeration, and the shipped rows. A block that carries it names nothing that this build lacks.
    /// </summary>
    internal ulong Mark => _mark.Value;

    public static Database Of(Assembly assembly, IEnumerable<SavedColumn>? written = null) =>
        new(assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TableRow))), written);

    /// <summary>Starts over from these rows, as a new run of the program does.</summary>
    public void Reset(RowSet shipped)
    {
        foreach (var table in Tables)
            table.Reset(shipped.Of(table));
        _mark = new(() => MarkOf(shipped));
    }

    /// <summary>Everything that differs from the shipped rows.</summary>
    public byte[] Save() => SaveBlock.Write(Tables, Mark);

    /// <summary>As <see cref="Save"/>, or null when that is <paramref name="last"/>: a frequent check copies nothing.</summary>
    public byte[]? SaveUnlessSameAs(byte[]? last) => SaveBlock.Write(Tables, Mark, last);

    /// <summary>
    /// Restores the shipped rows and applies the block, if there is one, over them. A handle then reaches its
    /// restored row, or reads as deleted. A block that cannot be read changes nothing.
    /// </summary>
    /// <param name="leftOut">What another build's block holds that this one has not, by name, if the caller asks.</param>
    /// <returns>Whether this build wrote the block, so that everything it names is there; true for no block.</returns>
    /// <exception cref="InvalidDataException">The block cannot be read.</exception>
    public bool Load(byte[] block, List<string>? leftOut = null)
    {
        var (saved, isOwn) = block.Length == 0 ? ([], true) : SaveBlock.Read(block, Tables, Mark, Written, leftOut: leftOut);
        foreach (var table in Tables)
            table.Become(saved.GetValueOrDefault(table) ?? [.. table.Shipped]);
        return isOwn;
    }

    /// <summary>The rows as they are now, for <see cref="PutBack"/>.</summary>
    public KeptRows Keep() => new(Tables.ToDictionary(table => table, table => table.Keep()));

    /// <summary>
    /// Puts every row back as <see cref="Keep"/> found it, in the handle that was handed out then: for a block that loaded,
    /// but that what comes after the load refuses.
    /// </summary>
    public void PutBack(KeptRows kept)
    {
        foreach (var table in Tables)
            table.PutBack(kept.Of(table));
    }

    /// <summary>What loading the block would change, a line for each row. Nothing is loaded.</summary>
    /// <exception cref="InvalidDataException">The block cannot be read.</exception>
    public IEnumerable<string> Differences(byte[] block) => Differences(Read(block));

    /// <summary>What loading the rows read from a block would change now, a line for each row.</summary>
    public IEnumerable<string> Differences(BlockRows saved) => Tables.SelectMany(table => table.Differences(saved.Of(table)));

    /// <summary>The rows as the block leaves them, read once to be held against the tables as often as need be.</summary>
    /// <exception cref="InvalidDataException">The block cannot be read.</exception>
    public BlockRows Read(byte[] block) => new(SaveBlock.Read(block, Tables, Mark, Written).Rows);

    /// <summary>The rows of one table as the block leaves them, for a look into a save without loading it.</summary>
    /// <exception cref="InvalidDataException">The block cannot be read.</exception>
    public IReadOnlyList<T> RowsIn<T>(byte[] block) where T : Row<T>, new()
    {
        return [.. Read(block).Of(Table<T>.Instance).Where(row => !row.IsDeleted).Cast<T>()];
    }

    /// <summary>
    /// Where the number of each row's last cell stands in a block, with the row's table: set to 0, it would end the row a
    /// cell early. For the sweeps that damage saves as a faulty disk might.
    /// </summary>
    /// <exception cref="InvalidDataException">The block cannot be read.</exception>
    public static List<(string Table, int At)> RowEnds(byte[] block)
    {
        var ends = new List<(string Table, int At)>();
        SaveBlock.Read(block, [], mark: null, written: null, ends);
        return ends;
    }

    /// <summary>Lets go of the rows deleted so far, once no block that holds them will be loaded.</summary>
    public void ForgetDeleted()
    {
        foreach (var table in Tables)
            table.ForgetDeleted();
    }

    private ulong MarkOf(RowSet shipped)
    {
        var mark = new BuildMark().Add(shipped.Mark);
        foreach (var table in Tables)
        {
            mark.Add(table.Name);
            foreach (var column in table.Columns)
            {
                mark.Add(column.Name).Add((ulong)column.Codec.Kind);
                if (column.Property.PropertyType is { IsEnum: true } kind)
                {
                    foreach (var member in Enum.GetValues(kind))
                        mark.Add($"{member}={Convert.ToInt64(member, CultureInfo.InvariantCulture)}");
                }
            }
        }
        return mark.Sum();
    }

    private static Table TableOf(Type rowClass) =>
        (Table)typeof(Table<>).MakeGenericType(rowClass).GetProperty(nameof(Table<>.Instance))!.GetValue(null)!;
}

/// <summary>The rows of every table as a block leaves them; a table that the block leaves alone holds its shipped rows.</summary>
public sealed class BlockRows
{
    private readonly Dictionary<Table, List<TableRow>> _changed;

    internal BlockRows(Dictionary<Table, List<TableRow>> changed) => _changed = changed;

    internal IReadOnlyList<TableRow> Of(Table table) =>
        _changed.TryGetValue(table, out var rows) ? rows : table.Shipped;
}

/// <summary>The rows of every table as they were at a moment, each with its handle.</summary>
public sealed class KeptRows
{
    private readonly Dictionary<Table, (TableRow Handle, TableRow Cells)[]> _rows;

    internal KeptRows(Dictionary<Table, (TableRow Handle, TableRow Cells)[]> rows) => _rows = rows;

    internal (TableRow Handle, TableRow Cells)[] Of(Table table) => _rows[table];
}
