namespace Jianghu.Game;

/// <summary>
/// Holds a save that has just been read against the content of this version. A row that names something the content no
/// longer has is mended where the meaning is plain (a content row takes back the value it ships with, a reference that may
/// be empty is emptied) and is set aside otherwise, so that no later lookup fails on it. It runs once after each load.
/// </summary>
public static class SaveRepair
{
    private const int NamesShown = 6;

    private const string ShopSuffix = "_shop";

    // Which quests name which rows at some step, besides the giver that any quest may have.
    private static readonly QuestType[] TargetsAnNpc =
    [
        QuestType.门派_打杂, QuestType.门派_挑战, QuestType.门派_清理门户, QuestType.门派_少林_指导武功,
        QuestType.门派_少林_追查盗经贼, QuestType.门派_武当_对抗魔教, QuestType.门派_丐帮_劫富济贫,
        QuestType.门派_古墓_同修共进, QuestType.门派_古墓_诛杀淫贼, QuestType.运镖, QuestType.抓捕, QuestType.行刺,
        QuestType.情缘_教训, QuestType.情缘_传家宝, QuestType.情缘_挑战书, QuestType.情缘_决战, QuestType.掌门试炼,
    ];

    private static readonly QuestType[] SecondNpc =
        [QuestType.门派_少林_追查盗经贼, QuestType.门派_武当_对抗魔教, QuestType.情缘_传家宝, QuestType.运镖];

    private static readonly QuestType[] TargetsAnItem =
        [QuestType.门派_采集, QuestType.门派_武当_寿礼, QuestType.门派_生产, QuestType.情缘_求物];

    private static readonly QuestType[] OffersABribe = [QuestType.抓捕, QuestType.行刺];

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
        HoldAndRetitle();
        var read = isOwn ? GameTables.Database.Read(GameTables.Database.Save()) : null;
        var lost = MendTheRest();
        if (read != null && lost.Concat(GameTables.Database.Differences(read)).FirstOrDefault() is { } mended)
            throw new InvalidDataException($"The save is damaged: this build wrote it, and it would be mended in {mended}");
        return lost.Count > 0 ? Notice(lost) : null;
    }

    /// <summary>
    /// Mends the rows, and returns the shown names of what the protagonist has lost. Refuses a save that no play could have
    /// left, by <see cref="InvalidDataException"/>, before it changes anything.
    /// </summary>
    public static List<string> Run()
    {
        HoldAndRetitle();
        return MendTheRest();
    }

    /// <summary>
    /// A quest's title is made from what its row and the content hold (its giver's name, a chapter's villain, its kind, its
    /// step), so one that a changed byte has turned into other letters is given afresh without a word, in a save of this
    /// build too: nothing of the player's is lost. So is one whose source the content or the code now words otherwise,
    /// which a save of this build's mark may hold where only the code has changed. A row that no class plays, or whose
    /// title's source is gone, keeps the title that it has, and is set aside below if it cannot be played.
    /// </summary>
    private static void HoldAndRetitle()
    {
        SaveSense.Hold();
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
        MendPlaces();
        SetAsideGoods(lost, recount);
        MendArtLevels();
        SetAsideArts(lost, recount);
        MendArtCopies(recount);
        // Only once all is mended, since a count reads every art and every piece that its owner still has.
        CountPower(recount);
        SetAsideQuests(lost);
        MendTitle(lost);
        return lost;
    }

    private static bool IsNpc(string key) => M_Npc.GetEntity(key) != null;

    /// <summary>
    /// People that a quest makes have ids for keys, and may be gone on purpose: a beaten rival is, until the next step
    /// names someone else. Only a person of the content's own can be missing because the content has changed.
    /// </summary>
    private static bool IsCastNpc(string key) => IsNpc(key) || (key != "" && key.All(char.IsAsciiDigit));

    private static bool IsItem(string key) => M_GItem.GetEntity(key) != null;

    private static bool IsArea(string key) => M_Area.GetEntity(key.Replace(SectStanding.UntilTwenty, "")) != null;

    private static bool IsWish(string key) => M_QingYuan.GetEntity(key) != null;

    // Many references are empty on purpose: a quest between targets, a person with no friend to call.
    private static bool OrEmpty(string key, Func<string, bool> exists) => key == "" || exists(key);

    // A content row that play has pointed elsewhere goes back to where the content puts it.
    private static void MendPlaces()
    {
        foreach (var npc in M_Npc.All)
        {
            npc.f_area = Mended(npc, npc.f_area, row => row.f_area, key => OrEmpty(key, IsArea));
            npc.f_friend1 = Mended(npc, npc.f_friend1, row => row.f_friend1, key => OrEmpty(key, IsNpc));
            npc.f_friend2 = Mended(npc, npc.f_friend2, row => row.f_friend2, key => OrEmpty(key, IsNpc));
        }
        foreach (var area in M_Area.All)
            area.f_defaultnpc = Mended(area, area.f_defaultnpc, row => row.f_defaultnpc, key => OrEmpty(key, IsNpc));
        foreach (var spot in M_CaiJi.FindEntities())
        {
            spot.f_npcname = Mended(spot, spot.f_npcname, row => row.f_npcname, IsNpc);
            spot.f_itemname = Mended(spot, spot.f_itemname, row => row.f_itemname, IsItem);
            if (spot.f_npcname == "" || spot.f_itemname == "")
                spot.Delete();
        }
        foreach (var goal in M_MuBiao.FindEntities(goal => goal.f_MuBiaoRewardType == MuBiaoRewardType.材料))
        {
            goal.f_rewardparam = Mended(goal, goal.f_rewardparam, row => row.f_rewardparam, IsItem);
            if (goal.f_rewardparam == "")
                goal.Delete();
        }
    }

    /// <summary>The value if it holds, else the content's own if that holds, else "".</summary>
    private static string Mended<T>(T row, string value, Func<T, string> column, Func<string, bool> holds)
        where T : Row<T>, new()
    {
        if (holds(value))
            return value;
        return row.AsShipped() is { } shipped && holds(column(shipped)) ? column(shipped) : "";
    }

    // A shop's shelves are named after its keeper.
    private static bool IsOwner(string key) =>
        key == Hero.Key || IsNpc(key.EndsWith(ShopSuffix, StringComparison.Ordinal) ? key[..^ShopSuffix.Length] : key);

    private static void SetAsideGoods(List<string> lost, List<string> recount)
    {
        // A content row keeps its owner, such as the starter gear that waits for a sect; whatever play has handed somebody
        // who is gone can be seen by nobody.
        foreach (var row in M_XingNang.FindEntities(row => !IsOwner(row.f_juesename)))
        {
            if (row.AsShipped() is { } shipped)
                row.f_juesename = shipped.f_juesename;
            else
                row.Delete();
        }
        foreach (var piece in M_XingNang.FindEntities(row => !IsItem(row.f_daojuname)))
        {
            TakeOff(piece, recount);
            if (piece.f_juesename == Hero.Key)
                lost.Add(piece.f_qty > 1 ? $"{piece.f_daojuname}×{piece.f_qty}" : piece.f_daojuname);
            piece.Delete();
        }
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

    private static void SetAsideArts(List<string> lost, List<string> recount)
    {
        foreach (var known in M_JSWugong.FindEntities(row => M_GWuGong.GetEntity(row.f_wugongname) == null
            || (row.f_juesename != Hero.Key && !IsNpc(row.f_juesename))))
        {
            known.Delete();
            if (known.f_juesename == Hero.Key)
                lost.Add($"武功「{known.f_wugongname}」");
            recount.Add(known.f_juesename);
        }
    }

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

    private static void SetAsideQuests(List<string> lost)
    {
        foreach (var quest in M_RenWu.FindEntities(quest => !Holds(quest)))
        {
            lost.Add($"任务「{quest.f_renwuname}」");
            quest.Delete();
            GameQuest.Reset();
        }
    }

    private static bool Holds(M_RenWu quest)
    {
        var type = quest.f_questtype;
        // A quest ends before the people made for it go, so its giver is always there.
        return (quest.f_faqijuese == Hero.Key || OrEmpty(quest.f_faqijuese, IsNpc))
            && (!TargetsAnNpc.Contains(type) || OrEmpty(quest.f_missiontarget, IsCastNpc))
            && (!SecondNpc.Contains(type) || OrEmpty(quest.f_strparam1, IsCastNpc))
            && (!TargetsAnItem.Contains(type) || OrEmpty(quest.f_missiontarget, IsItem))
            && (!OffersABribe.Contains(type) || OrEmpty(quest.f_strparam2, IsItem))
            && (quest.f_missiontype != MissionType.情缘任务 || OrEmpty(quest.f_strparam2, IsWish));
    }

    private static void MendTitle(List<string> lost)
    {
        var hero = M_ZhuJue.Current;
        if (hero.f_chenghao == "" || M_ChengHao.GetEntity(hero.f_chenghao) != null)
            return;
        lost.Add($"称号「{hero.f_chenghao}」");
        hero.f_chenghao = "";
    }
}
