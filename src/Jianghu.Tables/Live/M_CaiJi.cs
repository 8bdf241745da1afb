namespace Jianghu.Tables;

/// <summary>One material of one gathering spot.</summary>
public sealed class M_CaiJi : Row<M_CaiJi>
{
    [Names<M_Npc>]
    public string f_npcname { get; set => field = Changed(value); } = "";
    [Names<M_GItem>]
    public string f_itemname { get; set => field = Changed(value); } = "";
    public ItemRare f_itemrare { get; set => field = Changed(value); }
    public ItemType f_itemtype { get; set => field = Changed(value); }

    // The party's summed skill that it needs.
    public int f_yaoqiulv { get; set => field = Changed(value); }

    public int f_qtymin { get; set => field = Changed(value); }
    public int f_qtymax { get; set => field = Changed(value); }

    // Gathers left this year, and allowed each year.
    public int f_caijinum { get; set => field = Changed(value); }
    public int f_caijimax { get; set => field = Changed(value); }
}
