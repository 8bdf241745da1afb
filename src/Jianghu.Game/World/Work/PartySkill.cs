namespace Jianghu.Game;

/// <summary>A life skill as the whole party has it, and how the protagonist's own level grows.</summary>
public static class PartySkill
{
    // By the protagonist's own level: a novice cannot direct masters.
    private static readonly int[] Caps = [2, 5, 8, 12, 16, 20];

    public static int Cap(int ownLevel) => Caps[Math.Clamp(ownLevel, 0, LifeSkills.MaxLevel)];

    public static int PartyLevel(this LifeSkill skill)
    {
        var own = M_ZhuJue.Current.Level(skill);
        return Math.Min(Cap(own), own + Npcs.Teammates().Sum(npc => npc.Level(skill)));
    }

    /// <summary>The skill that works this kind of spot; null for anything that is no gathering spot.</summary>
    public static LifeSkill? Skill(this JueSeType spot) => spot switch
    {
        JueSeType.挖矿 => LifeSkill.挖矿,
        JueSeType.采药 => LifeSkill.采药,
        JueSeType.打猎 => LifeSkill.打猎,
        _ => null,
    };

    public static LifeSkill? Skill(this ShengChanType craft) => craft switch
    {
        ShengChanType.锻造 => LifeSkill.锻造,
        ShengChanType.炼丹 => LifeSkill.炼丹,
        ShengChanType.裁缝 => LifeSkill.裁缝,
        _ => null,
    };

    /// <summary>One gather or one craft: a point of experience, and at most one level.</summary>
    public static void Practise(LifeSkill skill)
    {
        var hero = M_ZhuJue.Current;
        var level = hero.Level(skill);
        hero.SetExp(skill, hero.Exp(skill) + 1);
        if (level < LifeSkills.MaxLevel && ExpToLeave(skill, level) is var needed && hero.Exp(skill) >= needed)
        {
            hero.SetExp(skill, hero.Exp(skill) - needed);
            Raise(skill);
        }
        DS.setEvent(EventOf(skill));
    }

    /// <summary>One level up, never past the top, and says so in the open results popup.</summary>
    public static void Raise(LifeSkill skill)
    {
        var hero = M_ZhuJue.Current;
        var level = Math.Min(hero.Level(skill) + 1, LifeSkills.MaxLevel);
        hero.SetLevel(skill, level);
        GameResult.Append($"{skill}技能等级上升到了{level}级", ResultType.GOOD);
        GameResult.Append($"队伍累计等级上限上升到了{Cap(level)}级", ResultType.GOOD);
    }

    private static int ExpToLeave(LifeSkill skill, int level) =>
        skill <= LifeSkill.打猎 ? level.GetCaiJiExp() : level.GetShengChanExp();

    private static readonly ByMember<LifeSkill, DS_Event> Events = new(
        (LifeSkill.挖矿, DS_Event.wakuang), (LifeSkill.采药, DS_Event.caiyao), (LifeSkill.打猎, DS_Event.dalie),
        (LifeSkill.锻造, DS_Event.duanzao), (LifeSkill.炼丹, DS_Event.liandan), (LifeSkill.裁缝, DS_Event.caifeng));

    private static DS_Event EventOf(LifeSkill skill) => Events[skill];
}
