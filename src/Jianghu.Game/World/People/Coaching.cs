namespace Jianghu.Game;

/// <summary>What a close companion can do for the protagonist. Each adds its lines to the open results popup.</summary>
public static class Coaching
{
    private const int LeastDrillGain = 15;
    private const int MostDrillGain = 24;

    public static bool CanTeach(M_Npc mate, LifeSkill skill) =>
        M_ZhuJue.Current.Level(skill) < Math.Min(mate.Level(skill), LifeSkills.MaxLevel);

    /// <summary>A level of a life skill, with every recipe up to it that has not been handed over yet.</summary>
    public static void Teach(LifeSkill skill)
    {
        PartySkill.Raise(skill);
        var level = M_ZhuJue.Current.Level(skill);
        foreach (var grant in M_GQingJiaoPeiFang.FindEntities(
            row => row.f_type == $"{skill}" && row.f_lv <= level && !row.f_geted))
        {
            grant.f_geted = true;
            var recipe = M_GItem.Get(grant.f_peifangname);
            recipe.CreateXingNang(Hero.Key, 1);
            GameResult.Append("获得了 " + recipe.f_chnname, ResultType.GOOD);
        }
    }

    public static void Drill(M_Npc mate)
    {
        var mastery = mate.f_bingqitype.GetWuYi().ToEnum<Mastery>();
        var gain = M_ZhuJue.Current.RaiseMastery(mastery, Rng.Range(LeastDrillGain, MostDrillGain + 1));
        GameResult.Append($"{mastery}精通 +{gain}", ResultType.GOOD);
        GongLi.Count(M_ZhuJue.Current);
    }

    /// <summary>Both gain in the companion's attribute, once in a life.</summary>
    public static void BreakThrough(M_Npc mate)
    {
        var (hero, type) = (M_ZhuJue.Current, mate.f_tupotype);
        var (own, theirs) = mate.f_rare switch
        {
            NPC_Rare.良好 => (9, 30),
            NPC_Rare.出众 => (12, 40),
            NPC_Rare.卓越 or NPC_Rare.特殊 => (15, 50),
            NPC_Rare.超凡 => (18, 60),
            _ => (6, 20),
        };
        if (hero.RaiseAttr(type, own) is > 0 and var gain)
            GameResult.Append($"{type} +{gain}", ResultType.GOOD);
        mate.AddBonus(type, theirs);
        GameResult.Append($"{mate.FullName()}的{type} +{theirs}", ResultType.GOOD);
        mate.f_hastupo = true;
        GongLi.Count(hero);
        GongLi.Count(mate);
    }
}
