namespace Jianghu.Tables;

/// <summary>A manual that an NPC teaches, and how far the lessons have come.</summary>
public sealed class M_JiaoXue : Row<M_JiaoXue>, IAttributes
{
    public string f_mijiname { get; set; } = "";
    public ItemRare f_mijirare { get; set; }
    public BingQiType f_mijitype { get; set; }
    public string f_juesename { get; set; } = "";

    // Progress in tenths.
    public int f_jindu { get; set; }

    // Attributes and mastery (wuyi) required.
    public int f_lvli { get; set; }
    public int f_gengu { get; set; }
    public int f_tipo { get; set; }
    public int f_shenfa { get; set; }
    public int f_wuyi { get; set; }

    public bool f_islearn { get; set; }

    // Commissions required, when the teacher belongs to an organisation.
    public int f_jigoulv { get; set; }

    public int f_cost { get; set; }

    // The manual that must be obtained first.
    public string f_qianzhi { get; set; } = "";
}
