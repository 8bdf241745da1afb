namespace Jianghu.Game;

/// <summary>The policies that a sect's head may set, and what a year of each one brings.</summary>
public static class SectPolicy
{
    public const int TopLevel = 5;
    public const int Slots = 3;

    // Steps of combat, production and cohesion.
    private static readonly Dictionary<FangZhen, (int Zhan, int Sheng, int Ning)> Steps = new()
    {
        [FangZhen.战2凝1] = (2, 0, 1),
        [FangZhen.生2凝1] = (0, 2, 1),
        [FangZhen.凝2战1生1] = (1, 1, 2),
        [FangZhen.战3凝1] = (3, 0, 1),
        [FangZhen.生3凝1] = (0, 3, 1),
        [FangZhen.战2生2凝2] = (2, 2, 2),
    };

    /// <summary>Applies a year of the sect's policy, and returns the gains, one a line.</summary>
    public static string CarryOut(M_MenPaiInfo sect)
    {
        if (sect.f_fangzhen == FangZhen.扩大规模)
        {
            sect.f_lv++;
            return "门派等级 +1";
        }
        var steps = Steps.GetValueOrDefault(sect.f_fangzhen);
        var text = SectGrowth.Raise(sect, "战", steps.Zhan, "");
        text = SectGrowth.Raise(sect, "生", steps.Sheng, text);
        return SectGrowth.Raise(sect, "凝", steps.Ning, text);
    }

    /// <summary>Up to three of the policies that would still achieve something.</summary>
    public static List<FangZhen> DrawOffers(M_MenPaiInfo sect)
    {
        var offers = Candidates(sect);
        while (offers.Count > Slots)
            Rng.Take(offers);
        return offers;
    }

    private static List<FangZhen> Candidates(M_MenPaiInfo sect)
    {
        if (sect.f_lv >= TopLevel)
            return [.. Steps.Keys];
        var cap = sect.f_lv.GetMenPaiMaxAttr();
        var canTrain = sect.f_zhandouli < cap || sect.f_ningjuli < cap;
        var canBuild = sect.f_shengchanli < cap || sect.f_ningjuli < cap;
        (FangZhen Policy, bool IsOpen)[] policies =
        [
            (FangZhen.战2凝1, canTrain),
            (FangZhen.生2凝1, canBuild),
            (FangZhen.凝2战1生1, (canTrain || canBuild) && sect.f_lv >= 2),
            (FangZhen.战3凝1, canBuild && sect.f_lv >= 3),
            (FangZhen.生3凝1, canBuild && sect.f_lv >= 4),
            (FangZhen.扩大规模, !canTrain && !canBuild),
        ];
        return [.. policies.Where(entry => entry.IsOpen).Select(entry => entry.Policy)];
    }
}
