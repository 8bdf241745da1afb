namespace Jianghu.Tools;

/// <summary>
/// Events look for people about as strong as the protagonist, and silently stay away when there are too few.
/// So at every power that a life passes through, each crowd that an event needs must be there.
/// </summary>
public sealed class CrowdCheck : RowCheck
{
    // From a fair disciple's power when events begin at 21, to the last renown tier.
    private const double FirstPower = 1000;
    private const double LastPower = 55000;
    private const double Step = 1.05;

    // No NPC starts much below the first, and a protagonist beyond the last has outrun everyone.
    private const double FirstAgility = 250;
    private const double LastAgility = 950;

    private static IEnumerable<int> Powers => Ladder(FirstPower, LastPower);

    protected override void Check()
    {
        Crowd(1, 1.1, 1.4, "experts for hire", _ => true);
        Crowd(4, 0.9, 1.2, "people", _ => true);
        Crowd(4, 0.8, 1.1, "men", npc => npc.f_sex == Sex.男);
        Crowd(4, 0.8, 1.1, "people of chivalry below 20", npc => npc.f_xiayi < 20);
        Crowd(1, 0.75, 1.25, "monks", npc => npc.f_menpai == MenPai.少林寺 || NpcKeys.WanderingMonks.Contains(npc.f_name));
        Crowd(4, 0.75, 1, "strangers", _ => true, ofOtherSects: true);
        Crowd(4, 1, 1.25, "strangers", _ => true, ofOtherSects: true);
        Crowd(4, 0.75, 1.4, "upright strangers", npc => npc.f_xiayi > 0, ofOtherSects: true);
        Crowd(4, 0.75, 1.4, "crooked strangers", npc => npc.f_xiayi < 0, ofOtherSects: true);
        Crowd(3, 0.7, 1.5, "villainous strangers", npc => npc.f_xiayi < -30, ofOtherSects: true);
        CheckGuardedManuals();
        CheckRunners();
    }

    private static IEnumerable<int> Ladder(double first, double last) =>
        Enumerable.InfiniteSequence(0, 1).Select(i => (int)(first * Math.Pow(Step, i))).TakeWhile(rung => rung <= last);

    private static bool IsWithin(int value, int measure, double above, double below) =>
        value > measure * above && value < measure * below;

    private void Crowd(int least, double above, double below, string who, Func<M_Npc, bool> match, bool ofOtherSects = false)
    {
        var people = Generator.OrdinaryNpcs().Where(match).ToList();
        AtEvery(Powers, $"{least} {who} at {above} to {below} times a power", (power, own) => least <= people.Count(
            npc => IsWithin(npc.f_gongli, power, above, below) && !(ofOtherSects && npc.f_menpai == own)));
    }

    /// <summary>A manual is stolen from another sect that teaches, past one of its people, on the word of an outsider.</summary>
    private void CheckGuardedManuals()
    {
        const int Informants = 4;
        var people = Generator.OrdinaryNpcs();
        var teaching = M_JiaoXue.All.Select(lesson => M_Npc.GetEntity(lesson.f_juesename)?.f_menpai ?? MenPai.江湖)
            .Except([MenPai.江湖, MenPai.追魂阁, MenPai.长风镖局, MenPai.六扇门]).ToList();
        AtEvery(Powers, "a teacher's sect with a guard at 0.9 to 1.5 times, and informants outside it, for a power",
            (power, own) => teaching.Any(sect => sect != own && CanBeRobbed(sect, power)));

        bool CanBeRobbed(MenPai sect, int power) =>
            people.Any(npc => npc.f_menpai == sect && IsWithin(npc.f_gongli, power, 0.9, 1.5))
            && people.Count(npc => npc.f_menpai != sect && npc.f_xiayi < 20 && IsWithin(npc.f_gongli, power, 0.8, 1.1))
                >= Informants;
    }

    private void CheckRunners()
    {
        var runners = Generator.OrdinaryNpcs().FindAll(npc => npc.f_changzhangtype
            is NPC_ChengZhangType.平均 or NPC_ChengZhangType.身法 or NPC_ChengZhangType.膂力身法 or NPC_ChengZhangType.身法体魄);
        AtEvery(Ladder(FirstAgility, LastAgility), "a nimble stranger at 0.95 to 1.3 times an agility",
            (agility, own) => runners.Any(npc => npc.f_menpai != own && IsWithin(npc.f_shenfa, agility, 0.95, 1.3)));
    }

    /// <summary>Reports the rungs at which a protagonist of some sect would not find what is needed.</summary>
    private void AtEvery(IEnumerable<int> rungs, string needed, Func<int, MenPai, bool> isThere)
    {
        var thin = rungs.Where(rung => !Sects.Joinable.All(own => isThere(rung, own))).ToList();
        Expect<M_Npc>(thin.Count == 0, $"needs {needed} of {string.Join(", ", thin)}");
    }
}
