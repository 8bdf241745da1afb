namespace Jianghu.Game;

/// <summary>A manual (秘笈) teaches its art, or lets an art already known be trained further.</summary>
public static class Manuals
{
    public static bool HasRoomFor(M_GItem manual) =>
        KnownArts.Of(HeroStats.Owner).Count(known => known.f_wugongname != manual.f_usestring) < HeroStats.Hero.f_maxwugongqty;

    public static void Read(M_GItem manual)
    {
        var hero = HeroStats.Hero;
        var known = KnownArts.Find(manual.f_usestring) ?? Learn(KnownArts.Catalogue(manual.f_usestring));
        known.f_maxlv = Math.Max(known.f_maxlv, (int)manual.f_usevalue);
        hero.f_wuxuexiuwei = Math.Min(HeroStats.CultivationCeiling, hero.f_wuxuexiuwei + manual.f_usevalue2);
        GameResult.Append($"武学修为 +{manual.f_usevalue2}", ResultType.GOOD);
        GameResult.Append($"学会了武功 {manual.f_chnname}", ResultType.GOOD);

        var arts = KnownArts.Of(HeroStats.Owner);
        SetGoals(MuBiaoType.累计武功, arts.Count);
        SetGoals(MuBiaoType.本派武功, arts.Count(art => art.f_liansuo_mp.ToString() == hero.f_menpai.ToString()));
    }

    private static M_JSWugong Learn(M_GWuGong art)
    {
        var known = M_JSWugong.NewEntity();
        known.f_name = ID.create().ToString();
        known.f_juesename = HeroStats.Owner;
        known.f_wugongname = art.f_name;
        known.f_maxexp = KnownArts.Level(art.f_name, 1).f_maxexp;
        known.f_wugongtype = art.f_type;
        known.f_liansuo_mp = art.f_liansuo_mp;
        known.f_liansuo_fg1 = art.f_liansuo_fg1;
        known.f_liansuo_fg2 = art.f_liansuo_fg2;
        DS.setEvent(DSEvent.wugong);
        return known;
    }

    private static void SetGoals(MuBiaoType type, int value)
    {
        foreach (var goal in M_MuBiao.FindEntities(row => row.f_type == type && !row.f_isfinish))
        {
            goal.f_value = value;
            if (goal.f_iscurrent)
                goal.f_canget = goal.f_value >= goal.f_qty;
        }
    }
}
