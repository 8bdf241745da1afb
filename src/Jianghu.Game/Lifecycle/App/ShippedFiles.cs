namespace Jianghu.Game;

/// <summary>
/// Part of the files that ship with the game is missing or cut short: what the player is told, naming the file, and the
/// details for the log.
/// </summary>
public sealed record IncompleteFiles(string File, string Details)
{
    public string Message => $"游戏的文件不全：{File} 缺了或坏了。\n请把下载的压缩包重新完整地解压一遍，再开始游戏。";
}

/// <summary>
/// Proves that the files that ship with the game are whole: the content's folders, every table and script read without
/// fault, every reference between the tables resolving, and in a package the baked pictures. A player who unpacked half an
/// archive is told so, rather than meeting a failure in the middle of a year. The program proves what it reads before the
/// title (<see cref="BeforeTitle"/>), and the references as soon as the title shows (<see cref="AtTitle"/>), before the
/// player can do anything there, so that the first picture does not wait for them.
/// </summary>
public static class ShippedFiles
{
    private static readonly string[] Folders = ["tables", "talk", "voices", "art", "layouts", "sound"];

    /// <summary>
    /// The content's folders, every table and script read without fault, and a package's baked pictures. Null when they
    /// are whole.
    /// </summary>
    public static IncompleteFiles? BeforeTitle() => Proving(() =>
    {
        if (Folders.FirstOrDefault(folder => !ContentFolder.HasFilled(folder)) is { } missing)
            return new($"content/{missing} 文件夹", $"{ContentFolder.PathOf(missing)} is missing or empty.");
        if (Unreadable() is { } unreadable)
            return unreadable;
        if (Bakery.IsMissing)
            return new("baked 文件夹", $"{Bakery.Folder}, which holds the baked pictures, is missing or empty.");
        return null;
    });

    /// <summary>
    /// Every reference between the tables, on the rows as they stand: the shipped ones, as the start leaves them until a
    /// save is loaded. Null when each names a row.
    /// </summary>
    public static IncompleteFiles? AtTitle() => Proving(() =>
        References.Broken() is [_, ..] broken
            ? new(MostNamed(broken), string.Join('\n', broken.Select(reference => reference.Finding)))
            : null);

    private static IncompleteFiles? Proving(Func<IncompleteFiles?> proof)
    {
        try
        {
            return proof();
        }
        catch (IOException error)
        {
            return new("content 文件夹", error.Message);
        }
    }

    private static IncompleteFiles? Unreadable()
    {
        List<Finding> findings = [.. GameTables.Shipped.Findings, .. Conversations.Library.Findings];
        return findings is [var first, ..] ? new(first.File, string.Join('\n', findings)) : null;
    }

    /// <summary>
    /// A table cut short loses the rows that the others name, so it is the one named most. The row that it was cut in may
    /// name a row of another table by half its key, and that is named less.
    /// </summary>
    private static string MostNamed(List<BrokenReference> broken) =>
        GameTables.Folder + broken.GroupBy(reference => reference.Reference.Target.Name).MaxBy(table => table.Count())!.Key
        + ".csv";
}
