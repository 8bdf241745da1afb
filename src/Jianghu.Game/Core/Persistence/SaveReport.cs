namespace Jianghu.Game;

/// <summary>
/// What the save layer has to tell the player: a file that could not be read, and writes that fail or work again. The
/// store says what happened; a board (<c>SaveNotices</c>) listens and decides how and when to show it. Without a board
/// nobody is told, and play goes on the same.
/// </summary>
public static class SaveReport
{
    public const string WriteFailed = "存档未能写入，请检查磁盘空间与文件夹权限。游戏可以继续。";
    public const string WriteWorks = "存档又能写入了，眼下的进度已经存好。";
    public const string SaveFellBack = "存档已损坏，已改读上一份存档。";
    public const string SaveLost = "存档无法读取，只得从头开始。原文件已另行保留。";
    public const string SaveGone = "存档不见了，连同上一份也找不到，只得从头开始。";
    public const string StoreFellBack = "设置与真元的记录已损坏，已改读上一份。";
    public const string StoreLost = "设置与真元的记录无法读取。原文件已另行保留。";
    public const string StoreMended = "真元的记录与存档里记下的不合，已照存档改正。";
    public const string StoreDoubted = "真元的记录与存档里记下的不合，分不清哪一份有误，仍照原记录。";
    public const string StoreRebuilt = "设置与真元的记录丢失了，真元与用过的兑换码已照存档找回，其余设置恢复默认。";
    public const string StoreGone = "设置与真元的记录不见了，存档里也没有记下真元，只得从零记起。";
    public const string BackUpLost = "此前的记录无法读取，未能挽回。";

    // The notice keeps to the one line of the band under the top bar.
    private const int NamesLeftOut = 2;

    /// <summary>The board that shows what is told, while one is on the screen.</summary>
    public static ISaveBoard? Board { get; set; }

    /// <summary>What a save of another build holds that this one keeps no longer: tables, columns and shipped rows.</summary>
    public static string LeftOut(IReadOnlyList<string> names)
    {
        var shown = string.Join("、", names.Take(NamesLeftOut)) + (names.Count > NamesLeftOut ? $"等{names.Count}项" : "");
        return $"存档出自另一版，其中的{shown}这一版已不再记，读时略过。";
    }

    internal static void Tell(string line) => Board?.Tell(line);

    internal static void Tell(ReadOutcome outcome, string fellBack, string lost)
    {
        if (outcome is ReadOutcome.Previous or ReadOutcome.Lost)
            Tell(outcome == ReadOutcome.Previous ? fellBack : lost);
    }

    /// <summary>Whether the write that has just been tried went through.</summary>
    internal static void TellWrite(bool written) => Board?.TellWrite(written);
}

/// <summary>Whatever shows the save layer's news to the player.</summary>
public interface ISaveBoard
{
    /// <summary>A file that could not be read, or could be only in part.</summary>
    void Tell(string line);

    /// <summary>A write that went through, or did not.</summary>
    void TellWrite(bool written);
}
