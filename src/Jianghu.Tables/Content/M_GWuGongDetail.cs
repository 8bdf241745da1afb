namespace Jianghu.Tables;

/// <summary>One level of one art, from level 0.</summary>
public sealed class M_GWuGongDetail : Row<M_GWuGongDetail>
{
    [Names<M_GWuGong>]
    public string f_wugongname { get; set => field = Changed(value); } = "";
    public int f_lv { get; set => field = Changed(value); }

    // Experience that one training gives, and that fills the level.
    public int f_xiulianexp { get; set => field = Changed(value); }
    public int f_maxexp { get; set => field = Changed(value); }

    // Attributes and mastery (wuyi) that one training gives.
    public int f_xiulian_lvli { get; set => field = Changed(value); }
    public int f_xiulian_gengu { get; set => field = Changed(value); }
    public int f_xiulian_tipo { get; set => field = Changed(value); }
    public int f_xiulian_shenfa { get; set => field = Changed(value); }
    public int f_xiulian_wuyi { get; set => field = Changed(value); }

    // The move's power.
    public float f_weili { get; set => field = Changed(value); }

    // Strength of the art's three statuses or passives.
    public int f_b1value { get; set => field = Changed(value); }
    public int f_b2value { get; set => field = Changed(value); }
    public int f_b3value { get; set => field = Changed(value); }

    // An inner art's life bonus, and its inner-energy gain in percent.
    public int f_hp { get; set => field = Changed(value); }
    public float f_zhenqiup { get; set => field = Changed(value); }
}
