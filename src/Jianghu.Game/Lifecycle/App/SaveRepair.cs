namespace Jianghu.Game;

/// <summary>
/// Holds a save that has just been read against the content of this version. A row that names something the content no
/// longer has, by any column that the tables declare as naming rows, is mended where the meaning is plain (a content row
/// takes back the value it ships with, a reference that may be empty is emptied) and is set aside otherwise, so that no
/// later lookup fails on it. It runs once after each load.
/// </summary>
public static class SaveRepair
{
    private const int NamesShown = 6;

    /// <summary>What the player is told, with the names of what was lost.</summary>
    public static string Notice(IReadOnlyList<string> lost) =>
        $"这一版已没有存档中的{string.Join("、", lost.Take(NamesShown))}{(lost.Count > NamesShown ? $"等{lost.Count}样" : "")}，"
        + "已从存档中移去，其余照旧。";

    /// <summary>
    /// Mends the rows, and returns what the player is to be told, if anything was lost. A save that this build wrote
    /// (<paramref name="isOwn"/>) names only what the content has, as the automatic player's audit holds, so anything in it
    /// that would be mended is damage, and the save is refused; but for the titles of its quests, which are given afresh
    /// before it is looked at.
    /// </summary>
    public static string? Mend(bool isOwn)
    {
        HoldAndRetitle(isOwn);
        var read = isOwn ? GameTables.Database.Read(GameTables.Database.Save()) : null;
        var lost = MendTheRest();
        if (read != null && lost.Concat(GameTables.Database.Differences(read)).FirstOrDefault() is { } mended)
            throw new InvalidDataException($"The save is damaged: this build wrote it, and it would be mended in {mended}");
        return lost.Count > 0 ? Notice(lost) : null;
    }

    /// <summary>
    /// Mends the rows, and returns the shown names of what the protagonist has lost. Refuses a save that no play could have
    /// left, by <see cref="InvalidDataException"/>, before it changes anything; one that this build wrote
    /// (<paramref name="isOwn"/>) is held to what this build's play leaves.
    /// </summary>
    public static List<string> Run(bool isOwn)
    {
        HoldAndRetitle(isOwn);
        return MendTheRest();
    }

    /// <summary>
    /// A quest's title is made from what its row and the content hold (its giver's name, a chapter's villain, its kind, its
    /// step), so one that a changed byte has turned into other letters is given afresh without a word, in a save of this
    /// build too: nothing of the player's is lost. So is one whose source the content or the code now words otherwise,
    /// which a save of this build's mark may hold where only the code has changed. A row that no class plays, or whose
    /// title's source is gone, keeps the title that it has, and is set aside below if it cannot be played.
    /// </summary>
    private static void HoldAndRetitle(bool isOwn)
    {
        SaveSense.Hold(isOwn);
        foreach (var quest in M_RenWu.All)
        {
            if (GameQuest.TitleOf(quest) is { } title && title != quest.f_renwuname)
                quest.f_renwuname = title;
        }
    }

    private static List<string> MendTheRest()
    {
        var lost = new List<string>();
        var recount = new List<string>();
        MendReferences(lost, recount);
        MendArtLevels();
        MendArtCopies(recount);
        // Only once all is mended, since a count reads every art and every piece that its owner still has.
        CountPower(recount);
        return lost;
    }

    /// <summary>
    /// Every cell that names a row where its column says that it must, as the tables declare it: a cell that names no row
    /// takes back what the content ships it with if that holds, is emptied where it may be, and otherwise its row is set
    /// aside. Setting a row aside may leave another naming it, so the rows are held again until nothing more goes.
    /// </summary>
    private static void MendReferences(List<string> lost, List<string> recount)
    {
        var setAside = true;
        while (setAside)
        {
            setAside = false;
            foreach (var broken in References.Broken().Where(broken => !broken.Row.IsDeleted))
            {
                var key = broken.Key;
                if (broken.Mend())
                {
                    // The protagonist's row names only the worn title.
                    if (broken.Row is M_ZhuJue)
                        lost.Add($"称号「{key}」");
                    continue;
                }
                SetAside(broken.Table, broken.Row, lost, recount);
                setAside = true;
            }
        }
    }

    // What goes with a row, and how the player hears of what was the protagonist's.
    private static void SetAside(Table table, TableRow row, List<string> lost, List<string> recount)
    {
        switch (row)
        {
            case M_XingNang piece:
                TakeOff(piece, recount);
                if (piece.f_juesename == Hero.Key)
                    lost.Add(piece.f_qty > 1 ? $"{piece.f_daojuname}×{piece.f_qty}" : piece.f_daojuname);
                break;
            case M_JSWugong known:
                if (known.f_juesename == Hero.Key)
                    lost.Add($"武功「{known.f_wugongname}」");
                recount.Add(known.f_juesename);
                break;
            case M_RenWu quest:
                lost.Add($"任务「{quest.f_renwuname}」");
                break;
        }
        table.Remove(row);
        if (row is M_RenWu)
            GameQuest.Reset();
    }

    private static void TakeOff(M_XingNang piece, List<string> recount)
    {
        if (piece.f_juesename == Hero.Key)
        {
            Gear.TakeOff(piece);
            recount.Add(Hero.Key);
            return;
        }
        if (M_Npc.GetEntity(piece.f_juesename) is not { } npc || piece.f_zhuangbeiid <= 0)
            return;
        if (npc.f_wuqingid == piece.f_zhuangbeiid)
            npc.f_wuqingid = -1;
        else if (npc.f_fangjuid == piece.f_zhuangbeiid)
            npc.f_fangjuid = -1;
        else
            return;
        npc.ChangeZhuangBei(piece, null);
        recount.Add(npc.f_name);
    }

    // Levels are looked up by number, in the catalogue and in words: one past either end is brought back to that end.
    private static void MendArtLevels()
    {
        foreach (var known in M_JSWugong.FindEntities(row => !IsLevel(row.f_currentlv) || !IsLevel(row.f_maxlv)))
        {
            known.f_currentlv = Math.Clamp(known.f_currentlv, 0, KnownArts.MaxLevel);
            known.f_maxlv = Math.Clamp(known.f_maxlv, 0, KnownArts.MaxLevel);
        }
    }

    private static bool IsLevel(int level) => level is >= 0 and <= KnownArts.MaxLevel;

    // A known art copies its kind and its chains from the catalogue, which tells a move from an inner art.
    private static void MendArtCopies(List<string> recount)
    {
        foreach (var known in M_JSWugong.All)
        {
            var art = known.Art();
            if ((known.f_wugongtype, known.f_liansuo_mp, known.f_liansuo_fg1, known.f_liansuo_fg2)
                == (art.f_type, art.f_liansuo_mp, art.f_liansuo_fg1, art.f_liansuo_fg2))
                continue;
            (known.f_wugongtype, known.f_liansuo_mp) = (art.f_type, art.f_liansuo_mp);
            (known.f_liansuo_fg1, known.f_liansuo_fg2) = (art.f_liansuo_fg1, art.f_liansuo_fg2);
            recount.Add(known.f_juesename);
        }
    }

    private static void CountPower(List<string> owners)
    {
        foreach (var owner in owners.Distinct())
        {
            if (owner == Hero.Key)
                GongLi.Count(M_ZhuJue.Current);
            else if (M_Npc.GetEntity(owner) is { } npc)
                GongLi.Count(npc);
        }
    }
}
