namespace Jianghu.Tables;

/// <summary>One level of a chain: the bonus for knowing several arts of one sect or style.</summary>
public sealed class M_GLianSuo : Row<M_GLianSuo>
{
    public string f_chnname { get; set; } = "";

    // Arts needed; for the 江湖 chain, the most allowed.
    public int f_qty { get; set; }

    public string f_desc { get; set; } = "";
    public LianSuoType f_qtytype { get; set; }
    public int f_lv { get; set; }
    public string f_png { get; set; } = "";

    // One of the two is 无.
    public LianSuo_MP f_menpai { get; set; } = LianSuo_MP.无;
    public LianSuo_FG f_fengge { get; set; }

    // The number after the slash on the badge.
    public int f_nextqty { get; set; }

    // The passive granted, and its two numbers.
    public float f_value1 { get; set; }
    public float f_value2 { get; set; }
    public BeiDongType f_beidong { get; set; }
}
