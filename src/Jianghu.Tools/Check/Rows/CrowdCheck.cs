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

    private static IEnumerable<int> Powers =>
        Enumerable.InfiniteSequence(0, 1).Select(i => (int)(FirstPower * Math.Pow(Step, i)))
            .TakeWhile(power => power <= LastPower);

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
    }

    private void Crowd(int least, double above, double below, string who, Func<M_Npc, bool> match, bool ofOtherSects = false)
    {
        var people = Generator.OrdinaryNpcs().Where(match).ToList();
        var thin = Powers.Where(power => CountAt(power) < least).ToList();
        Expect<M_Npc>(thin.Count == 0, $"needs {least} {who} at {above} to {below} times a power of {string.Join(", ", thin)}");

        int CountAt(int power)
        {
            var near = people.FindAll(npc => npc.f_gongli > power * above && npc.f_gongli < power * below);
            return ofOtherSects ? Sects.Joinable.Min(own => near.Count(npc => npc.f_menpai != own)) : near.Count;
        }
    }
}
