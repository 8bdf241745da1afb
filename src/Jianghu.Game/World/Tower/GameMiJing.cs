/*
 * Runs the tower's yearly challenge through the host's dialogue. TalkStart presents the offers,
 * GetStageInfo stores the chosen storey in _Lvl, StartBattle creates its keepers in _Npcs, and
 * BattleBack settles the result, deletes them and saves. These calls must come in that order,
 * because the later ones rely on the two static fields. Progress itself lives in the M_XiaKeDao
 * rows, as f_isclear and f_isnext.
 */
namespace Jianghu.Game;

/// <summary>The hundred-storey tower (秘境): one fight a year, against the three keepers of one of three offered storeys.</summary>
public static partial class GameMiJing
{
    private const int TopStorey = 100;
    private const int Offers = 3;
    private const int FarthestLeap = 9;
    private const int StoreysPerPrize = 10;

    // The chosen storey and its keepers, from the host's offer until the fight's result.
    private static int _Lvl;
    private static List<M_Npc> _Npcs = [];

    static GameMiJing() => ProcessState.OnReset(() => (_Lvl, _Npcs) = (0, []));

    /// <summary>
    /// Sorted by storey, so that the index given to GetStageInfo matches the lv1 to lv3 entries
    /// that Standing writes.
    /// </summary>
    private static List<M_XiaKeDao> Offered =>
        [.. M_XiaKeDao.All.Where(storey => storey.f_isnext).OrderBy(storey => storey.f_lv)];

    /// <summary>
    /// Gives 0 when no storey has been cleared, because DefaultIfEmpty supplies a zero for Max.
    /// </summary>
    public static int getCurrentLv() =>
        M_XiaKeDao.All.Where(storey => storey.f_isclear).Select(storey => storey.f_lv).DefaultIfEmpty().Max();

    public static void TalkStart(M_Npc npc)
    {
        var info = Standing(step: 0, getCurrentLv());
        info["cantiaozhan"] = !M_ZhuJue.Current.f_hasxiakedao;
        GameDialogue.StartConversation(npc, info);
    }

    /// <summary>Chooses one of the offers, and describes it.</summary>
    public static QuestDialogueInfo GetStageInfo(int index)
    {
        var storey = Offered[index];
        _Lvl = storey.f_lv;
        var info = new QuestDialogueInfo { ["tuijian"] = StrengthWord(storey.f_gongli) };
        foreach (var (place, keeper) in KeepersOf(storey).Index())
            info[$"duishou{place + 1}"] = getDuiShou(keeper).FullName();
        return info;
    }

    public static M_Npc getDuiShou(string name) => M_Npc.Get(M_NpcGongLi.Get(name).f_juesename);

    /// <summary>
    /// Unlike getDuiShou, which looks up an existing character, this makes one for the fight, and
    /// BattleBack has to delete it.
    /// </summary>
    public static M_Npc createDuiShou(string name) => M_NpcGongLi.Get(name).createNPC();

    public static void StartBattle()
    {
        _Npcs = [.. KeepersOf(M_XiaKeDao.All.First(storey => storey.f_lv == _Lvl)).Select(createDuiShou)];
        GameBattle.MiJing_3v3(_Npcs, "");
        DS.setEvent(DS_Event.mijing);
    }

    public static void BattleBack(EventMsg msg)
    {
        var isWin = msg.boolParam;
        // Set before the result is looked at: a lost fight uses up the challenge too.
        M_ZhuJue.Current.f_hasxiakedao = true;
        // The short circuit matters: after a defeat nothing is cleared and the same offers stand.
        // After a win this must precede Standing, which lists the newly drawn offers.
        var isRewarded = isWin && ClearUpTo(_Lvl);
        Log.Info(isWin ? "win" : "lost");

        var info = Standing(step: 1, isWin ? _Lvl : getCurrentLv());
        info["iswin"] = isWin;
        info["jiangli"] = isRewarded ? "这是你的奖励，请收好。" : "";
        GameDialogue.StartConversation(M_Npc.Get(NpcKeys.TowerHost), info);

        // Deleted before the save, so that the temporary keepers are not written into it.
        _Npcs.ForEach(keeper => keeper.Delete(isDeleteWugong: true));
        _Npcs = [];
        DB.Save();
    }

    /// <summary>Offers a near, a middling and a far storey. Close to the top they coincide.</summary>
    public static void RandomNext()
    {
        var current = getCurrentLv();
        var reach = Math.Min(FarthestLeap, TopStorey - current);
        var (third, twoThirds) = (Num.Ceil(reach / 3f), Num.Ceil(2 * reach / 3f));
        // The upper bound is exclusive. From storey 40, reach is 9, third 3 and twoThirds 6, so
        // the leaps are 1-2, 3-5 and 6-9, offering one of 41-42, one of 43-45 and one of 46-49.
        int[] leaps = [Rng.Range(1, third), Rng.Range(third, twoThirds), Rng.Range(twoThirds, reach + 1)];
        M_XiaKeDao.ForEachEntity(storey => storey.f_isnext = leaps.Contains(storey.f_lv - current));
    }

    private static string[] KeepersOf(M_XiaKeDao storey) => [storey.f_npc1, storey.f_npc2, storey.f_npc3];

    private static string StrengthWord(int power) => power switch
    {
        > 80000 => "深不可测",
        > 55000 => "登峰造极",
        > 30000 => "已臻化境",
        _ => "出类拔萃",
    };

    /// <summary>True when a storey with a prize was among those cleared.</summary>
    private static bool ClearUpTo(int level)
    {
        // Storeys leapt over count as cleared, and their prizes are paid: a win at 22 from 18
        // clears 19 to 22 and gives the prize of 20.
        var cleared = M_XiaKeDao.FindEntities(storey => storey.f_lv <= level && !storey.f_isclear);
        cleared.ForEach(storey => storey.f_isclear = true);
        var prized = cleared.FindAll(storey => storey.f_lv % StoreysPerPrize == 0);
        prized.ForEach(storey => getReward(storey.f_lv));
        // Must follow the marking above, since the new offers are measured from the highest
        // cleared storey.
        RandomNext();
        return prized.Count > 0;
    }

    private static QuestDialogueInfo Standing(int step, int level)
    {
        var hero = M_ZhuJue.Current;
        var info = new QuestDialogueInfo(TalkTitles.XiaKeDao)
        {
            ["diwei"] = hero.f_diwei.ToShowString(),
            ["menpai"] = hero.f_menpai.ToShowString(),
            ["zhujue"] = hero.FullName(),
            ["zhujuexing"] = hero.f_xing,
            ["step"] = step,
            ["currentlv"] = level,
            ["isfinish"] = level >= TopStorey,
        };
        var offered = Offered;
        // Coinciding offers flag fewer than three rows, so the remaining entries become empty
        // strings.
        for (var place = 0; place < Offers; place++)
            info[$"lv{place + 1}"] = place < offered.Count ? $"第{offered[place].f_lv}层" : "";
        return info;
    }
}
