namespace Jianghu.Game;

/// <summary>What one year does to the rows of the world. Nothing here shows or saves anything.</summary>
public static class WorldStep
{
    /// <summary>Returns the names of the companions who rose a level.</summary>
    public static List<string> Run()
    {
        var hero = M_ZhuJue.Current;
        Age(hero);
        hero.f_hasxiakedao = false;
        GameMiJing.RandomNext();

        M_XingNang.ForEachEntity(row => row.f_isnew = false, row => row.f_isnew && row.f_juesename != Hero.Key);
        var shopnames = ShopStock.Sellers();
        var shengjiList = new List<string>();
        M_Npc.ForEachEntity(npc => NpcYear.Pass(npc, shopnames, shengjiList));
        M_CaiJi.ForEachEntity(source => source.f_caijinum = source.f_caijimax);
        ShopStock.Replace(shopnames);

        if (hero.f_old == Ages.Adult)
            ComeOfAge(hero.f_menpai);
        return shengjiList;
    }

    /// <summary>The protagonist is a year older, rested, and perhaps one tier more renowned.</summary>
    public static void Age(M_ZhuJue hero)
    {
        hero.f_old++;
        hero.f_xingdongli = hero.f_maxxingdongli;
        if (hero.f_dengji < Dengji.绝世高人 && hero.f_gongli > hero.f_dengji.GetMaxGongLi())
            hero.f_dengji++;
    }

    private static void ComeOfAge(MenPai menPai)
    {
        SectStanding.RevealMembers(menPai);
        M_Area.ForEachEntity(
            area => area.f_islock = false,
            area => area.f_unlocktype == UnlockDiQuType.年龄 && area.f_unlockvalue == Ages.Adult);
        SectStore.Open(menPai);
    }
}
