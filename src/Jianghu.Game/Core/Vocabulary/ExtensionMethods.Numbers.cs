namespace Jianghu.Game;

// Thresholds and rewards by rank, tier or level.
public static partial class ExtensionMethods
{
    private const int TopAgencyLevel = 4;

    private static readonly int[] RankContributions = [100, 350, 750, 1350, 2250, 4000, 9999];
    private static readonly int[] RankSalaries = [0, 200, 300, 500, 1000, 1500, 3000];
    private static readonly int[] RankAdMoney = [1000, 2000, 3000, 6000, 10000, 15000, 25000];
    private static readonly int[] SectPowerCaps = [50, 180, 400, 750, 999999];
    private static readonly int[] TierPowerCaps = [1000, 5000, 10000, 50000, 10000000];
    private static readonly int[] CompanionExp = [2, 4, 6, 9, 12, 15, 18, 21, 25, 30];
    private static readonly int[] CraftExp = [1, 3, 8, 15, 25];
    private static readonly int[] GatherExp = [2, 5, 15, 30, 50];
    private static readonly int[] AgencyExp = [5, 15, 30, 50, 50, 50, 50, 50, 50, 50];
    private static readonly int[] AgencyPower = [4000, 8000, 15000, 30000, 99999, 99999, 99999];

    /// <summary>The contribution at which a disciple of this rank is promoted.</summary>
    public static int getMaxGongXian(this DiWei diWei) => RankContributions[(int)diWei];

    /// <summary>The yearly salary, in 文.</summary>
    public static int GetFengLu(this DiWei diWei) => RankSalaries[(int)diWei];

    public static int GetAdsGold(this DiWei diWei) => RankAdMoney[(int)diWei];

    /// <summary>The ceiling of each of a sect's three powers. Sect levels count from 1.</summary>
    public static int GetMenPaiMaxAttr(this int lv) => SectPowerCaps[lv - 1];

    /// <summary>The power past which a new year raises this tier.</summary>
    public static int GetMaxGongLi(this Dengji dengji) => TierPowerCaps[(int)dengji];

    public static ItemRare GetZhuangBeiRare(this Dengji dengji) => (ItemRare)(int)dengji;

    public static int GetDuiYouExp(this int lv) => CompanionExp[lv];

    public static int GetShengChanExp(this int lv) => CraftExp[lv];

    public static int GetCaiJiExp(this int lv) => GatherExp[lv];

    public static int GetJiGouMaxExp(this int lv) => AgencyExp[lv];

    public static int GetJiGouMaxGongLi(this int lv) => AgencyPower[lv];

    /// <summary>The agency level that this much power deserves.</summary>
    public static int GetJiGouLv(this int gongli) => AgencyPower.Take(TopAgencyLevel).Count(needed => gongli >= needed);

    /// <summary>How long a new buff lasts, in the fight's time units.</summary>
    public static int GetBuffTime(this BuffType type) => type switch
    {
        BuffType.封穴 => 24,
        BuffType.中毒 => 150,
        BuffType.散攻 or BuffType.通脉 => 50,
        >= BuffType.猛攻 and <= BuffType.通脉 => 100,
        _ => 0,
    };

    /// <summary>
    /// The size of a change of chivalry, which the caller adds or subtracts. A good name is hard to move in either
    /// direction, and the result never carries the value out of its range.
    /// </summary>
    public static int XiaYi(this M_ZhuJue zhuJue, bool isAdd, int min, float percent)
    {
        var current = zhuJue.f_xiayi;
        var step = Math.Max(min, Num.Round((Hero.MaxXiaYi - Math.Max(0, current)) * percent));

        // Lessons watched in secret take chivalry past the end of its range, where there is no room left to fall.
        var room = isAdd ? Hero.MaxXiaYi - current : current + Hero.MaxXiaYi;
        return Math.Min(step, Math.Max(0, room));
    }
}
