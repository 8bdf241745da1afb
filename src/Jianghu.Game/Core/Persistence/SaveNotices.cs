namespace Jianghu.Game;

/// <summary>What the player is told when a file cannot be read or written.</summary>
public static class SaveNotices
{
    public const string WriteFailed = "存档未能写入，请检查磁盘空间与文件夹权限";
    public const string SaveFellBack = "存档已损坏，已改读上一份存档";
    public const string SaveLost = "存档无法读取，原文件已另行保留，只得从头开始";
    public const string StoreFellBack = "设置与真元的记录已损坏，已改读上一份";
    public const string StoreLost = "设置与存档的记录无法读取，原文件已另行保留";
    public const string BackUpLost = "此前的记录无法读取，未能挽回";

    internal static void Tell(params string[] lines)
    {
        if (lines.Length == 0)
            return;
        GameResult.Begin();
        foreach (var line in lines)
            GameResult.Append(line, ResultType.BAD);
    }

    internal static string[] About(ReadOutcome outcome, string fellBack, string lost) => outcome switch
    {
        ReadOutcome.Previous => [fellBack],
        ReadOutcome.Lost => [lost],
        _ => [],
    };
}
