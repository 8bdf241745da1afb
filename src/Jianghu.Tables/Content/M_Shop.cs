namespace Jianghu.Tables;

/// <summary>One good that a seller may stock each year.</summary>
public sealed class M_Shop : Row<M_Shop>
{
    // The stock's owner key, which ends in "_shop" for a merchant.
    [Names<M_Npc>(Mark = M_XingNang.ShopMark)]
    public string f_juesename { get; set => field = Changed(value); } = "";

    [Names<M_GItem>]
    public string f_daojuname { get; set => field = Changed(value); } = "";
    public ItemType f_type { get; set => field = Changed(value); }
    public int f_minqty { get; set => field = Changed(value); }
    public int f_maxqty { get; set => field = Changed(value); }
    public ItemRare f_rare { get; set => field = Changed(value); }

    // Chance of being stocked, 0 to 1; 1 marks a staple.
    public float f_chuxianjilv { get; set => field = Changed(value); }
}
