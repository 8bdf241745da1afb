namespace Jianghu.Tables;

/// <summary>The catalogue of items.</summary>
public sealed class M_GItem : Row<M_GItem>
{
    public string f_chnname { get; set => field = Changed(value); } = "";
    public ItemType f_type { get; set => field = Changed(value); }
    public ItemRare f_rare { get; set => field = Changed(value); }
    public UseType f_usetype { get; set => field = Changed(value); }

    // A pill's strength, or the highest level that a manual teaches.
    public float f_usevalue { get; set => field = Changed(value); }

    // Key of the art or recipe that it teaches.
    [Names<M_GWuGong>(When = nameof(f_type), Is = [ItemType.秘笈])]
    [Names<M_PeiFang>(When = nameof(f_type), Is = [ItemType.图纸])]
    public string f_usestring { get; set => field = Changed(value); } = "";

    // Cultivation gained by reading a manual.
    public int f_usevalue2 { get; set => field = Changed(value); }

    public string f_desc { get; set => field = Changed(value); } = "";
    public string f_png { get; set => field = Changed(value); } = "";

    // Base price in 文.
    public float f_ccost { get; set => field = Changed(value); }

    // Needed to use it; 0 for nothing. jingtong is the mastery of the art's class.
    public int f_xianzhi_lvli { get; set => field = Changed(value); }
    public int f_xianzhi_gengu { get; set => field = Changed(value); }
    public int f_xianzhi_tipo { get; set => field = Changed(value); }
    public int f_xianzhi_shenfa { get; set => field = Changed(value); }
    public int f_xianzhi_xiuwei { get; set => field = Changed(value); }
    public int f_xianzhi_jingtong { get; set => field = Changed(value); }
}
