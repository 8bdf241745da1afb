/*
 * Applies a manual to the protagonist's known arts. HasRoomFor is the check to make before Read,
 * which does not repeat it; Read finds or adds the art, raises its level cap and the hero's
 * cultivation, then updates the goals.
 */
namespace Jianghu.Game;

/// <summary>A manual (秘笈) teaches its art, or lets an art already known be trained further.</summary>
public static class Manuals
{
    private const int MaxCultivation = 100;

    /// <summary>
    /// The manual's own art is left out of the count, so with 10 of 10 arts known a manual for one
    /// of them still passes (9 &lt; 10).
    /// </summary>
    public static bool HasRoomFor(M_GItem manual) =>
        KnownArts.Of(Hero.Key).Count(known => known.f_wugongname != manual.f_usestring) < M_ZhuJue.Current.f_maxwugongqty;

    public static void Read(M_GItem manual)
    {
        var hero = M_ZhuJue.Current;
        var known = KnownArts.Of(Hero.Key).Find(art => art.f_wugongname == manual.f_usestring)
            ?? Learn(M_GWuGong.Get(manual.f_usestring));
        // Max keeps a lesser manual from lowering the cap: 5 known against 3 taught stays 5.
        known.f_maxlv = Math.Max(known.f_maxlv, (int)manual.f_usevalue);
        hero.f_wuxuexiuwei = Math.Min(MaxCultivation, hero.f_wuxuexiuwei + manual.f_usevalue2);
        GameResult.Append($"武学修为 +{manual.f_usevalue2}", ResultType.GOOD);
        GameResult.Append($"学会了武功 {manual.f_chnname}", ResultType.GOOD);

        // Fetched again after Learn, so that a newly added art is counted.
        var arts = KnownArts.Of(Hero.Key);
        GoalProgress.Set(MuBiaoType.累计武功, arts.Count);
        GoalProgress.Set(MuBiaoType.本派武功, arts.Count(art => art.f_liansuo_mp.ToString() == hero.f_menpai.ToString()));
    }

    private static M_JSWugong Learn(M_GWuGong art)
    {
        var known = KnownArts.Add(Hero.Key, art, lv: 0);
        known.f_maxlv = 0;
        DS.setEvent(DS_Event.wugong);
        return known;
    }
}
