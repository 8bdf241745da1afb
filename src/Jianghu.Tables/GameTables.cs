namespace Jianghu.Tables;

/// <summary>The game's database, and the rows that it ships with.</summary>
public static class GameTables
{
    /// <summary>How findings name the folder of the table files.</summary>
    public const string Folder = "content/tables/";

    public static Database Database { get; } = Database.Of(typeof(GameTables).Assembly, SavedColumns.Written);

    /// <summary>Parsed once a process.</summary>
    public static RowSet Shipped => field ??= Parse(ReadFiles());

    /// <summary>Puts every table back to its shipped rows, as at the start of the program.</summary>
    public static void Reset() => Database.Reset(Shipped);

    public static RowSet Parse(IReadOnlyDictionary<string, string[]> files) => RowSet.Read(Database.Tables, files, Folder);

    /// <summary>The lines of every table file, by its path within the folder.</summary>
    public static Dictionary<string, string[]> ReadFiles() =>
        ContentFolder.ReadAll("tables", "*.csv").ToDictionary(table => table.File[Folder.Length..], table => table.Lines);
}
