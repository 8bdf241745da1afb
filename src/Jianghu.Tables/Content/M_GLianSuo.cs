namespace Jianghu.Tables;

/// <summary>One level of a chain: the bonus for knowing several arts of one sect or style.</summary>
public sealed class M_GLianSuo : Row<M_GLianSuo>
{
    public string f_chnname { get; set => field = Changed(value); } = "";

    // Arts needed; for the 江湖 chain, the most allowed.
    public int f_qty { get; set => field = Changed(value); }

    public string f_desc { get; set => field = Changed(value); } = "";
    public LianSuoType f_qtytype { get; set => field = Changed(value); }
    public int f_lv { get; set => field = Changed(value); }
    public string f_png { get; set => field = Changed(value); } = "";

    // One of the two is 无.
    public LianSuo_MP f_menpai { get; set => field = Changed(value); } = LianSuo_MP.无;
    public LianSuo_FG f_fengge { get; set => field = Changed(value); }

    // The number after the slash on the badge.
    public int f_nextqty { get; set => field = Changed(value); }

    // The passive granted, and its two numbers.
    public float f_value1 { get; set => field = Changed(value); }
    public float f_value2 { get; set => field = Changed(value); }
    public BeiDongType f_beidong { get; set => field = Changed(value); }
}
