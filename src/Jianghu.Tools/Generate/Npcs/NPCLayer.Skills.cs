namespace Jianghu.Tools;

// The life skills: their roll, their hand edits, and the grade 特殊 that they can earn.
public sealed partial class NPCLayer
{
    private const int TokensPerSkill = 4;
    private const int SpecialTotal = 20;

    public void jiyiRandom()
    {
        var startPoints = Between(npc.f_dengji switch
        {
            Dengji.江湖新秀 => (1, 3),
            Dengji.江湖少侠 => (2, 6),
            Dengji.江湖大侠 => (5, 10),
            Dengji.一代宗师 => (9, 14),
            _ => (11, 18),
        });
        var levelsLeft = GrowthPlan.FinalLevel - npc.f_lv;
        var growthPoints = Rng.Range(Math.Max(1, Num.Ceil(levelsLeft * 0.5f)), Num.Ceil(levelsLeft * 1.5f));
        var tokens = Rng.Shuffled(LifeSkills.All.SelectMany(skill => Enumerable.Repeat(skill, TokensPerSkill)));
        foreach (var skill in LifeSkills.All)
            npc.SetPlan(skill, Drawn(startPoints, skill), Drawn(startPoints + growthPoints, skill));

        int Drawn(int count, LifeSkill skill) => tokens.Take(count).Count(token => token == skill);
    }

    /// <summary>Adds to a skill as it is now; the plan never ends below it.</summary>
    public void Change(LifeSkill skill, int ii)
    {
        var now = Math.Clamp(npc.Level(skill) + ii, 0, LifeSkills.MaxLevel);
        npc.SetPlan(skill, now, Math.Max(now, npc.Planned(skill)));
        reCountJiYi();
    }

    /// <summary>Adds to a skill as it will be at level 10; the present level never stays above it.</summary>
    public void ChangeMax(LifeSkill skill, int ii)
    {
        var planned = Math.Clamp(npc.Planned(skill) + ii, 0, LifeSkills.MaxLevel);
        npc.SetPlan(skill, Math.Min(planned, npc.Level(skill)), planned);
        reCountJiYi();
    }

    /// <summary>A master of one craft, or a hand at all of them, is 特殊, unless it is a better fighter still.</summary>
    public void reCountJiYi()
    {
        var planned = LifeSkills.All.Select(skill => npc.Planned(skill)).ToList();
        var special = planned.Sum() >= SpecialTotal || planned.Max() >= LifeSkills.MaxLevel;
        if (special && npc.f_rare <= NPC_Rare.出众)
            npc.f_rare = NPC_Rare.特殊;
        else if (!special && npc.f_rare == NPC_Rare.特殊)
            npc.f_rare = Aptitude;
    }
}
