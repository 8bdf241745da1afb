namespace Jianghu.Game;

/// <summary>The places that code names for one of the seven joinable sects.</summary>
/// <param name="Storehouse">Where the steward stands from age 20.</param>
/// <param name="FirstChore">Where the chore at age 15 is done.</param>
/// <param name="Monsters">The area that the clearing mission empties.</param>
/// <param name="Gate">Where challengers wait.</param>
/// <param name="TrialInn">The inn of the second trial for the headship.</param>
public sealed record SectAreas(string Storehouse, string FirstChore, string Monsters, string Gate, string TrialInn);

public static partial class AreaKeys
{
    public static IReadOnlyDictionary<MenPai, SectAreas> BySect { get; } = new Dictionary<MenPai, SectAreas>
    {
        [MenPai.少林寺] = new(BellTower, AbbotCourt, ShaoLinWoods, ShaoLinGate, LuoYangInn),
        [MenPai.武当派] = new("wds_yxg", "wds_zxdd", WuDangWoods, "wds_jjc", DaLiInn),
        [MenPai.丐帮] = new("gbzd_yst", "gbzd_zst", "gbzd_xsl", "gbzd_dm", GuSuInn),
        [MenPai.逍遥派] = new("pmf_ytb", "pmf_ljg", "pfm_sl", "pmf_sm", LuoYangInn),
        [MenPai.古墓派] = new(TombIceRoom, TombHall, "hsrm_md", "hsrm_gmrk", LuoYangInn),
        [MenPai.日月神教] = new("hmy_bht", "hmy_cdd", HeiMuSlope, "hmy_sm", GuSuInn),
        [MenPai.五毒教] = new("mj_zrd", "mj_djt", MiaoJiangWoods, "mj_rk", DaLiInn),
    };
}
