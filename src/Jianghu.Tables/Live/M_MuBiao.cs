namespace Jianghu.Tables;

/// <summary>A goal. The goals of one type form a chain, of which one is current.</summary>
public sealed class M_MuBiao : Row<M_MuBiao>
{
    public string f_desc { get; set; } = "";

    // The progress that completes it.
    public int f_qty { get; set; }

    // Name of the rank, aptitude or item grade that counts.
    public string f_param { get; set; } = "";

    public MuBiaoType f_type { get; set; }
    public MuBiaoRewardType f_MuBiaoRewardType { get; set; }

    // Money, a title grade, or a quantity of the item named.
    public int f_rewardvalue { get; set; }
    public string f_rewardparam { get; set; } = "";

    // Progress.
    public int f_value { get; set; }

    public bool f_isfinish { get; set; }
    public int f_lv { get; set; }
    public bool f_iscurrent { get; set; }
    public bool f_canget { get; set; }
}
