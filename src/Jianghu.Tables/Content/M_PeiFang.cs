namespace Jianghu.Tables;

/// <summary>A recipe, keyed like its product. Every piece of equipment is rolled from one.</summary>
public sealed class M_PeiFang : Row<M_PeiFang>
{
    // The product.
    [Names<M_GItem>]
    public string f_chanwuname { get; set => field = Changed(value); } = "";
    public ItemType f_chanwutype { get; set => field = Changed(value); }
    public int f_chanwuqty { get; set => field = Changed(value); }
    public ItemRare f_chanwurare { get; set => field = Changed(value); }

    // Materials; the second may be empty.
    [Names<M_GItem>]
    public string f_cailiao1 { get; set => field = Changed(value); } = "";
    public int f_cailiao1qty { get; set => field = Changed(value); }
    [Names<M_GItem>(MayBeEmpty = true)]
    public string f_cailiao2 { get; set => field = Changed(value); } = "";
    public int f_cailiao2qty { get; set => field = Changed(value); }

    // Range of the main value. All ranges include both ends.
    public int f_zhushuxingmin { get; set => field = Changed(value); }
    public int f_zhushuxingmax { get; set => field = Changed(value); }

    // How many attribute bonuses a piece has, and how large each is.
    public int f_fujiaqtymin { get; set => field = Changed(value); }
    public int f_fujiaqtymax { get; set => field = Changed(value); }
    public int f_fujiavaluemin { get; set => field = Changed(value); }
    public int f_fujiavaluemax { get; set => field = Changed(value); }

    // Bonuses that every piece has; lv is 膂力.
    public bool f_guding_lv { get; set => field = Changed(value); }
    public bool f_guding_gengu { get; set => field = Changed(value); }
    public bool f_guding_tipo { get; set => field = Changed(value); }
    public bool f_guding_shenfa { get; set => field = Changed(value); }

    public bool f_islearned { get; set => field = Changed(value); }
    public int f_needlv { get; set => field = Changed(value); }

    // Ordinary goods, which NPCs buy and missions ask for.
    public bool f_isbasic { get; set => field = Changed(value); }
}
