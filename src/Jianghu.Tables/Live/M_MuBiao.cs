namespace Jianghu.Tables;

/// <summary>A goal. The goals of one type form a chain, of which one is current.</summary>
public sealed class M_MuBiao : Row<M_MuBiao>
{
    public string f_desc { get; set => field = Changed(value); } = "";

    // The progress that completes it.
    public int f_qty { get; set => field = Changed(value); }

    // Name of the rank, aptitude or item grade that counts.
    public string f_param { get; set => field = Changed(value); } = "";

    public MuBiaoType f_type { get; set => field = Changed(value); }
    public MuBiaoRewardType f_MuBiaoRewardType { get; set => field = Changed(value); }

    // Money, a title grade, or a quantity of the item named.
    public int f_rewardvalue { get; set => field = Changed(value); }
    [Names<M_GItem>(When = nameof(f_MuBiaoRewardType), Is = [MuBiaoRewardType.材料])]
    public string f_rewardparam { get; set => field = Changed(value); } = "";

    // Progress.
    public int f_value { get; set => field = Changed(value); }

    public bool f_isfinish { get; set => field = Changed(value); }
    public int f_lv { get; set => field = Changed(value); }
    public bool f_iscurrent { get; set => field = Changed(value); }
    public bool f_canget { get; set => field = Changed(value); }
}
