namespace Jianghu.Tables;

/// <summary>The game's database, and the rows that it ships with.</summary>
public static class GameTables
{
    /// <summary>How findings name the folder of the table files.</summary>
    public const string Folder = "content/tables/";

    public static Database Database { get; } = Database.Of(typeof(GameTables).Assembly);

    /// <summary>Parsed once a process.</summary>
    public static RowSet Shipped => field ??= Read(ShippedLines);

    /// <summary>Puts every table back to its shipped rows, as at the start of the program.</summary>
    public static void Reset() => Database.Reset(Shipped);

    public static RowSet Read(Func<string, IEnumerable<string>?> linesOf) => RowSet.Read(Database.Tables, linesOf, Folder);

    public static string PathOf(string file) => ContentFolder.PathOf("tables", file);

    public static IEnumerable<string>? ShippedLines(string file) => File.Exists(PathOf(file)) ? File.ReadLines(PathOf(file)) : null;
}
