namespace Jianghu.Game;

/// <summary>A power that has outrun the sect's cohesion invites a fall, and one that lags behind it a windfall.</summary>
/// <param name="Bonus">What happens to the attribute bonus.</param>
/// <param name="Salary">What happens to the salary bonus.</param>
public sealed record SectIncident(MenPaiTuFa Bonus, MenPaiTuFa Salary, string Text)
{
    private const int PoolSize = 100;

    private static readonly SectIncident None = new(MenPaiTuFa.正常, MenPaiTuFa.正常, "");

    private static readonly SectIncident Humbled = new(MenPaiTuFa.下降, MenPaiTuFa.正常,
        "启禀掌门，由于今年门派不断被打压，风光不再，门派上下均垂头丧气，[em6]门派增益[/em6]大幅[em6]下降[/em6]。");

    private static readonly SectIncident Eager = new(MenPaiTuFa.上升, MenPaiTuFa.正常,
        "启禀掌门，由于今年尚武之风盛行，大家热衷于相互切磋，乐此不疲，[em6]门派增益[/em6]大幅[em6]提升[/em6]。");

    private static readonly SectIncident Embezzled = new(MenPaiTuFa.正常, MenPaiTuFa.下降,
        "启禀掌门，由于今年产业铺得太大，人心不齐，账房卷了银子连夜下山，[em6]俸禄加成[/em6]大幅[em6]下降[/em6]。");

    private static readonly SectIncident Thriving = new(MenPaiTuFa.正常, MenPaiTuFa.上升,
        "启禀掌门，由于今年门派副业经营得当，财源滚滚，大家均获利不菲，[em6]俸禄加成[/em6]大幅[em6]提升[/em6]。");

    public static SectIncident Draw(M_MenPaiInfo sect)
    {
        if (sect.f_fangzhen == FangZhen.无)
            return None;
        List<SectIncident> pool =
        [
            .. Lots(sect.f_zhandouli, sect.f_ningjuli, Humbled, Eager),
            .. Lots(sect.f_shengchanli, sect.f_ningjuli, Embezzled, Thriving),
        ];
        pool.AddRange(Enumerable.Repeat(None, Math.Max(0, PoolSize - pool.Count)));
        return Rng.Pick(pool);
    }

    public static float Factor(MenPaiTuFa trend) => trend switch
    {
        MenPaiTuFa.上升 => 1.5f,
        MenPaiTuFa.下降 => 0.5f,
        _ => 1,
    };

    private static IEnumerable<SectIncident> Lots(int power, int cohesion, SectIncident fall, SectIncident windfall)
    {
        var (low, high) = (Math.Min(power, cohesion), Math.Max(power, cohesion));
        // The share of the pool grows with the gap, up to 0.6 when the lesser of the two is nothing.
        var count = low == high ? 0 : Num.Round((high - low) * 0.6f / (low + (2 * high)) * 2 * PoolSize);
        return Enumerable.Repeat(power > cohesion ? fall : windfall, count);
    }
}
