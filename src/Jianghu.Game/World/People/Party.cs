/*
 * Keeps party membership as flags on the NPC rows and weighs the rules for joining. TermsOf passes
 * an NPC's rules through Judge and collects the verdicts; Join and Leave set the flags and then
 * recount the goals that depend on them. Join looks at neither IsFull nor the terms, so both are
 * for the caller to settle.
 */
namespace Jianghu.Game;

/// <summary>Who travels with the protagonist, and on what terms.</summary>
public static class Party
{
    public const int Places = 6;

    private const int LineUpPlaces = 2;

    public static bool IsFull => Npcs.Teammates().Count >= Places;

    public static Terms TermsOf(M_Npc npc)
    {
        var terms = new Terms("只要你能满足以下要求，我便陪你一起闯天涯。");
        // An NPC without rules gets an empty list, which counts as met because Terms starts out
        // that way.
        foreach (var rule in M_GYaoQing.FindEntities(rule => rule.f_juesename == npc.f_name))
        {
            var (demand, isMet) = Judge(rule, M_ZhuJue.Current);
            terms.Add(demand, isMet);
        }
        return terms;
    }

    public static void Join(M_Npc npc)
    {
        // A newcomer takes a line-up place only while fewer than two teammates hold one; a third
        // joins without it.
        if (Npcs.Teammates().Count(mate => mate.f_lastchuzhan) < LineUpPlaces)
            npc.f_lastchuzhan = true;
        npc.f_isteammate = npc.f_cengjingyaoqing = true;
        GoalProgress.Set(MuBiaoType.累计队友, M_Npc.All.Count(other => other.f_cengjingyaoqing));
        CountTalent(npc.f_rare);
    }

    public static void Leave(M_Npc npc)
    {
        // The flag for having been asked along is left set, so the running total that Join reports
        // does not drop when someone leaves.
        npc.f_isteammate = npc.f_lastchuzhan = false;
        CountTalent(npc.f_rare);
    }

    /// <summary>
    /// Must run after the membership flag changes, since it counts the current teammates afresh.
    /// Only the grade of the one who came or went can have changed.
    /// </summary>
    private static void CountTalent(NPC_Rare rare) =>
        GoalProgress.Set(MuBiaoType.队友资质, Npcs.Teammates().Count(mate => mate.f_rare == rare), rare.ToString());

    private static (string Demand, bool IsMet) Judge(M_GYaoQing rule, M_ZhuJue hero)
    {
        var (kind, value, name) = (rule.f_yaoqingtype, rule.f_intvalue, rule.f_stringvalue);
        var mates = Npcs.Teammates();
        // The two range arms depend on the declared order of YaoQingType, and on its names
        // matching those of ShuXingType and LifeSkill, since the kind is turned into text and
        // parsed as the other enum. The string value holds a rank or an NPC's key, the integer a
        // threshold.
        return kind switch
        {
            YaoQingType.地位 => ($"成为门派的{name}", hero.f_diwei >= name.ToEnum<DiWei>()),
            YaoQingType.功力 => ($"功力达到{value}", hero.f_gongli >= value),
            YaoQingType.名声 => ($"名声达到{value}", hero.f_mingsheng >= value),
            YaoQingType.侠义大于 => ($"侠义值大于{value}", hero.f_xiayi >= value),
            YaoQingType.侠义小于 => ($"侠义值小于{value}", hero.f_xiayi <= value),
            >= YaoQingType.膂力 and <= YaoQingType.身法 => ($"{kind}达到{value}", hero.Total($"{kind}".ToEnum<ShuXingType>()) >= value),
            YaoQingType.队友数量 => ($"拥有{value}名或以上队友", mates.Count >= value),
            YaoQingType.男队友数量 => ($"拥有{value}名或以上男性队友", mates.Count(mate => mate.f_sex == Sex.男) >= value),
            YaoQingType.女队友数量 => ($"拥有{value}名或以上女性队友", mates.Count(mate => mate.f_sex == Sex.女) >= value),
            YaoQingType.挖矿 => ($"挖矿到{value}级", hero.f_wakuang >= value),
            >= YaoQingType.采药 and <= YaoQingType.裁缝 => ($"{kind}达到{value}级", hero.Level($"{kind}".ToEnum<LifeSkill>()) >= value),
            YaoQingType.金钱 => ($"财富达到{value.ToGoldString()}", hero.f_gold >= value),
            YaoQingType.某人队友 => ($"将{M_Npc.Get(name).FullName()}邀请成为你的队友", M_Npc.Get(name).f_isteammate),
            // The protagonist has no level to ask for.
            _ => ("彼此看着顺眼", true),
        };
    }
}
