namespace Jianghu.Tables;

/// <summary>A manual that an NPC teaches, and how far the lessons have come.</summary>
public sealed class M_JiaoXue : Row<M_JiaoXue>, IAttributes
{
    [Names<M_GItem>]
    public string f_mijiname { get; set => field = Changed(value); } = "";
    public ItemRare f_mijirare { get; set => field = Changed(value); }
    public BingQiType f_mijitype { get; set => field = Changed(value); }
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";

    // Progress in tenths.
    public int f_jindu { get; set => field = Changed(value); }

    // Attributes and mastery (wuyi) required.
    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }
    public int f_wuyi { get; set => field = Changed(value); }

    public bool f_islearn { get; set => field = Changed(value); }

    // Commissions required, when the teacher belongs to an organisation.
    public int f_jigoulv { get; set => field = Changed(value); }

    public int f_cost { get; set => field = Changed(value); }

    // The manual that must be obtained first.
    [Names<M_GItem>(MayBeEmpty = true)]
    public string f_qianzhi { get; set => field = Changed(value); } = "";
}
