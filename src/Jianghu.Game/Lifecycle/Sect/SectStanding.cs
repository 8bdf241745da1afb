namespace Jianghu.Game;

/// <summary>Joining a sect, and what each rank in it brings.</summary>
public static class SectStanding
{
    // An area key with this ending names no area, which keeps the sect's people out of a child's way.
    public const string UntilTwenty = M_Npc.UntilTwenty;

    public static void Join(MenPai menPai)
    {
        Enrol(menPai);
        foreach (var npc in Members(menPai))
            npc.f_area += UntilTwenty;
    }

    public static void Enrol(MenPai menPai)
    {
        var hero = M_ZhuJue.Current;
        hero.f_menpai = menPai;
        hero.f_gongxian = 0;
        hero.f_diwei = DiWei.记名弟子;
    }

    public static void RevealMembers(MenPai menPai)
    {
        foreach (var npc in Members(menPai))
            npc.f_area = npc.f_area.Replace(UntilTwenty, "");
    }

    public static bool HasEarnedNextRank(M_ZhuJue hero) =>
        hero.f_diwei < DiWei.掌门 && hero.f_gongxian >= hero.f_diwei.getMaxGongXian();

    public static int Salary(M_ZhuJue hero) => hero.f_diwei == DiWei.掌门
        ? Num.Round((M_MenPaiInfo.Current.f_fenglu + 1) * DiWei.掌门.GetFengLu())
        : hero.f_diwei.GetFengLu();

    /// <summary>Grants all that comes with the current rank, and returns the conversation that tells of it.</summary>
    public static QuestDialogueInfo Invest(M_ZhuJue hero)
    {
        var rank = hero.f_diwei;
        Dress(hero);
        if (rank > DiWei.记名弟子)
            SectGrowth.StockStore();
        GoalProgress.Set(MuBiaoType.地位, 1, rank.ToShowString());

        var ceremony = HandDownManuals(hero);
        ceremony["fenglu"] = rank >= DiWei.入室弟子 ? $"每年的俸禄会增加到{Markup.Warning(rank.GetFengLu().Money())}。" : "";
        if (rank == DiWei.入室弟子 && Sects.Of(hero.f_menpai) is { } sect)
        {
            ceremony["jingtong"] = $"{sect.Mastery}精通";
            ceremony["jiaotou"] = NpcKeys.BySect[hero.f_menpai].MasteryInstructor;
        }
        return ceremony;
    }

    /// <summary>Puts the manuals of the current rank in the bag, and returns the conversation that names them.</summary>
    public static QuestDialogueInfo HandDownManuals(M_ZhuJue hero)
    {
        var manuals = M_ChuanShou.FindEntities(row => row.f_menpai == hero.f_menpai && row.f_diwei == hero.f_diwei)
            .Select(row => M_GItem.GetEntity(row.f_mijiname)).OfType<M_GItem>().ToList();
        foreach (var manual in manuals)
            manual.CreateXingNang(Hero.Key, 1);
        return new QuestDialogueInfo(TalkTitles.MenPaiShengJi)
        {
            ["menpai"] = hero.f_menpai.ToShowString(),
            ["diwei"] = hero.f_diwei.ToShowString(),
            ["wugong"] = string.Join("和", manuals.Select(Markup.Graded)),
        };
    }

    private static List<M_Npc> Members(MenPai menPai) =>
        M_Npc.FindEntities(npc => npc.f_menpai == menPai && !npc.f_isguanshiren && npc.f_area != "");

    private static void Dress(M_ZhuJue hero)
    {
        if (hero.f_diwei is not (DiWei.记名弟子 or DiWei.长老))
            return;
        var isNovice = hero.f_diwei == DiWei.记名弟子;
        hero.f_yifu = (hero.f_sex == Sex.男 ? "yfa_" : "yfb_") + Sects.Outfit(hero.f_menpai) + (isNovice ? "01" : "02");
        if (isNovice && hero.f_menpai == MenPai.少林寺)
            (hero.f_qianfa, hero.f_houfa, hero.f_maozi) = ("qa_heshang", "ha_00", "mza_00");
    }
}
