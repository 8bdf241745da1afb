namespace Jianghu.Tables;

/// <summary>Counts the rewarded advertisements of one kind.</summary>
public sealed class M_Ads : Row<M_Ads>
{
    public AdsType f_type { get; set => field = Changed(value); }

    // Views so far, and allowed; more than 100 allowed means no limit.
    public int f_value { get; set => field = Changed(value); }
    public int f_max { get; set => field = Changed(value); }

    // About to play, or playing.
    public bool f_iscurrent { get; set => field = Changed(value); }
}
