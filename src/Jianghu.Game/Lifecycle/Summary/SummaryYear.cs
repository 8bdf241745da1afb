namespace Jianghu.Game;

/// <summary>The rules of the task summary page's year, a plainer one than <see cref="WorldStep"/>.</summary>
public static class SummaryYear
{
    private const int IntimacyPerLevel = 30;

    // How far from indifference the aloof sects let a disciple stray.
    private const int AloofLimit = 50;

    public static void Run()
    {
        WorldStep.Age(M_ZhuJue.Current);
        M_Npc.ForEachEntity(Pass);
        ShopStock.Replace(ShopStock.Sellers());
    }

    /// <summary>Here every sect has a creed, and the penance raises chivalry whichever way the disciple strayed.</summary>
    public static int DoPenance(M_ZhuJue hero)
    {
        var astray = hero.f_menpai switch
        {
            MenPai.少林寺 or MenPai.武当派 or MenPai.丐帮 => -hero.f_xiayi,
            MenPai.逍遥派 or MenPai.古墓派 => Math.Abs(hero.f_xiayi) - AloofLimit,
            MenPai.日月神教 or MenPai.五毒教 => hero.f_xiayi,
            _ => 0,
        };
        var cost = Penance.ToMakeUp(hero, astray);
        hero.f_xiayi += cost * Penance.XiaYiPerPoint;
        hero.f_xingdongli -= cost;
        return cost;
    }

    private static void Pass(M_Npc npc)
    {
        NpcYear.ForgetLastYear(npc);
        if (HasEarnedLevel(npc))
            AuthoredGrowth.Rise(npc);
        if (!npc.IsCommoner())
            return;
        foreach (var old in new[] { Bag.Piece(npc.f_wuqingid), Bag.Piece(npc.f_fangjuid) })
        {
            if (old != null && old.f_juesename != npc.f_name)
                NpcYear.WearBasic(npc, old.f_type, old.f_rare, old);
        }
        NpcYear.RecountIfEquipped(npc);
    }

    private static bool HasEarnedLevel(M_Npc npc) =>
        npc.f_isteammate
        && npc.f_lv < NpcBuilder.TopCompanionLevel
        && npc.f_exp > npc.f_lv.GetDuiYouExp()
        && npc.f_qinmidu / IntimacyPerLevel > npc.f_lv;
}
