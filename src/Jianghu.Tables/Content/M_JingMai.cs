namespace Jianghu.Tables;

/// <summary>One point of a meridian.</summary>
public sealed class M_JingMai : Row<M_JingMai>, IAttributes
{
    public JingMai f_jingmai { get; set => field = Changed(value); }

    // 1 to 8 along the meridian; 99 is the bonus for opening all eight.
    public int f_index { get; set => field = Changed(value); }

    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }
    public int f_xingdongli { get; set => field = Changed(value); }
    public int f_cost { get; set => field = Changed(value); }

    // Opened.
    public bool f_ischongxue { get; set => field = Changed(value); }
}
