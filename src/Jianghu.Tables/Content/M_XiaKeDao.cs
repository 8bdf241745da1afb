namespace Jianghu.Tables;

/// <summary>One level of the challenge tower.</summary>
public sealed class M_XiaKeDao : Row<M_XiaKeDao>
{
    public int f_lv { get; set => field = Changed(value); }

    // Keys of M_NpcGongLi rows.
    [Names<M_NpcGongLi>]
    public string f_npc1 { get; set => field = Changed(value); } = "";
    [Names<M_NpcGongLi>]
    public string f_npc2 { get; set => field = Changed(value); } = "";
    [Names<M_NpcGongLi>]
    public string f_npc3 { get; set => field = Changed(value); } = "";

    // Recommended power.
    public int f_gongli { get; set => field = Changed(value); }

    public bool f_isclear { get; set => field = Changed(value); }

    // Among the levels now on offer.
    public bool f_isnext { get; set => field = Changed(value); }
}
