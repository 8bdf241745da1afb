/*
 * Raises an NPC by one level and moves it towards the row written for its name and that level.
 * Rise adds the level first, because the rows for both attributes and arts are looked up by the
 * new one. Without an attribute row, attributes, skills, standing and gear stay as they are, while
 * arts are still looked up. GongLi.Count comes last, after every change to the NPC.
 */
namespace Jianghu.Game;

/// <summary>A level-up that follows rows written for that NPC and level, instead of its growth rates.</summary>
public static class AuthoredGrowth
{
    /// <summary>
    /// A floor under the lower bound of a draw: a target of 40 with a spread of 50 would otherwise
    /// allow -10.
    /// </summary>
    private const int Least = 30;
    private const int AttrSpread = 50;
    private const int SkillSpread = 5;

    public static void Rise(M_Npc npc)
    {
        npc.f_lv++;
        if (M_GNpcAttribute.FindEntity(row => row.f_juesename == npc.f_name && row.f_lv == npc.f_lv) is { } target)
        {
            MoveAttributes(npc, target);
            MoveSkills(npc, target);
            TakeStanding(npc, target);
            Equip(npc, target.f_wuqiname, npc.f_wuqingid);
            Equip(npc, target.f_fangjuname, npc.f_fangjuid);
        }
        LearnArts(npc);
        GongLi.Count(npc);
    }

    private static void MoveAttributes(M_Npc npc, M_GNpcAttribute target)
    {
        // With a target of 200 and a current value of 180, the draw runs from 180, not 150, up to
        // 250 or Hero.MaxAttr, whichever is lower.
        npc.f_lvli = Near(target.f_lvli, AttrSpread, npc.f_lvli);
        npc.f_gengu = Near(target.f_gengu, AttrSpread, npc.f_gengu);
        npc.f_tipo = Near(target.f_tipo, AttrSpread, npc.f_tipo);
        npc.f_shenfa = Near(target.f_shenfa, AttrSpread, npc.f_shenfa);
    }

    private static void MoveSkills(M_Npc npc, M_GNpcAttribute target)
    {
        // Zip pairs these with LifeSkills.All by position, so a change of order in either would
        // give levels to the wrong skills without an error.
        int[] lifeSkills =
            [target.f_wakuang, target.f_caiyao, target.f_dalie, target.f_duanzao, target.f_liandan, target.f_caifeng];
        // These levels are set outright, with no band and no regard to the current level.
        foreach (var (skill, level) in LifeSkills.All.Zip(lifeSkills))
            npc.SetLevel(skill, level);

        // This must precede the masteries, since the new value caps their draws. A mastery target
        // of 60 with a current level of 50 and f_xiuwei at 62 draws between 55 and 62, not 65.
        npc.f_xiuwei = Near(target.f_xiuwei, SkillSpread, npc.f_xiuwei);
        int[] masteries = [target.f_quanzhang, target.f_daojian, target.f_qiangbang, target.f_anqi, target.f_neigong];
        foreach (var (mastery, level) in Masteries.All.Zip(masteries))
        {
            // A zero in the row leaves that mastery alone.
            if (level > 0)
                npc.SetLevel(mastery, Near(level, SkillSpread, npc.Level(mastery), below: npc.f_xiuwei));
        }
    }

    private static void TakeStanding(M_Npc npc, M_GNpcAttribute target)
    {
        npc.f_diwei = target.f_diwei;
        npc.f_mingsheng = target.f_mingsheng;
        npc.f_xiayi = target.f_xiayi;
    }

    // Nobody gets worse: where the band lies below the current value, the value stays.
    private static int Near(int target, int spread, int current, int below = Hero.MaxAttr) =>
        Rng.Range(Math.Max(Math.Max(target - spread, current), Least), Math.Min(Math.Min(target + spread, below), Hero.MaxAttr));

    private static void Equip(M_Npc npc, string product, long wornId)
    {
        // The piece must still belong to this NPC as well as bear the right name; one that has
        // passed to another owner counts as missing.
        var worn = Bag.Piece(wornId);
        var hasIt = worn != null && worn.f_juesename == npc.f_name && worn.f_daojuname == product;
        if (product != "" && !hasIt && Catalog.Recipe(product) is { } recipe)
            npc.Wear(DB.newItem(recipe), worn);
    }

    private static void LearnArts(M_Npc npc)
    {
        // Known arts are cleared only when this level has rows of its own, so those rows must list
        // everything the NPC is to know, not just what is new.
        var arts = M_GNpcWuGong.FindEntities(row => row.f_juesename == npc.f_name && row.f_lv == npc.f_lv);
        if (arts.Count > 0)
            KnownArts.Clear(npc.f_name);
        foreach (var row in arts)
            KnownArts.Add(npc.f_name, M_GWuGong.Get(row.f_wugongname), row.f_wugonglv);
    }
}
