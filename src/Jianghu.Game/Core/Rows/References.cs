namespace Jianghu.Game;

/// <summary>
/// Every key that one table holds of another, as the columns declare them, which the rules look up without a second thought.
/// The content check proves them, and so does the start of the program, since a table cut short would otherwise be found
/// out in play; the repair after a load mends what a save holds of them.
/// </summary>
public static class References
{
    public static List<BrokenReference> Broken() => [.. GameTables.Database.Tables.SelectMany(table => table.BrokenReferences())];
}
