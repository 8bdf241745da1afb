namespace Jianghu.Engine;

/// <summary>
/// Rows for every table, read once and never changed: what a <see cref="Database"/> starts from.
/// <c>Table.csv</c> holds rows; <c>Table.topic.csv</c> fills in further columns of them, by key.
/// Files under <c>derived/</c> are generated, and are read after the authored ones.
/// </summary>
public sealed class RowSet
{
    public const string DerivedFolder = "derived/";

    private readonly Dictionary<Table, List<TableRow>> _rows = [];
    private readonly List<Finding> _findings = [];

    /// <summary>What was wrong with the files. A faulty cell keeps its default.</summary>
    public IReadOnlyList<Finding> Findings => _findings;

    // Summed up when a save is first written or read, which the title does neither of, so that its first picture need not
    // wait for every byte of the files; the lines are kept until then.
    private Lazy<ulong> _mark = new(0UL);

    /// <summary>Sums up every file's name and lines: rows read from other files, however like these, are marked apart.</summary>
    internal ulong Mark => _mark.Value;

    public static bool IsDerived(string file) => file.StartsWith(DerivedFolder, StringComparison.Ordinal);

    /// <param name="files">The lines of each file, by its path within the folder.</param>
    /// <param name="folder">Stands before the file's path in a finding.</param>
    public static RowSet Read(IEnumerable<Table> tables, IReadOnlyDictionary<string, string[]> files, string folder = "")
    {
        var set = new RowSet();
        var byName = tables.ToDictionary(table => table.Name);
        // The files as they are now, whatever the caller does with its dictionary later.
        var read = files.Keys.OrderBy(IsDerived).ThenBy(FillsColumns).ThenBy(file => file, StringComparer.Ordinal)
            .Select(file => (Name: file, Lines: files[file])).ToList();
        foreach (var (file, lines) in read)
        {
            if (byName.TryGetValue(Path.GetFileName(file).Split('.')[0], out var table))
                set.Add(table, new(table, folder + file, lines, set._findings), FillsColumns(file));
            else
                set._findings.Add(new(folder + file, 0, "no table has this name"));
        }
        set._mark = new(() => read.Aggregate(new BuildMark(), (mark, file) => mark.Add(file.Name).Add(file.Lines)).Sum());
        return set;
    }

    internal IReadOnlyList<TableRow> Of(Table table) => _rows.GetValueOrDefault(table) ?? [];

    private static bool FillsColumns(string file) => Path.GetFileNameWithoutExtension(file).Contains('.');

    private void Add(Table table, TableFile file, bool fillsColumns)
    {
        _rows.TryAdd(table, []);
        if (fillsColumns)
            file.LayOver(_rows[table]);
        else
            file.AppendTo(_rows[table]);
    }
}
