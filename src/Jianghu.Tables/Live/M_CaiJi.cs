namespace Jianghu.Tables;

/// <summary>One material of one gathering spot.</summary>
public sealed class M_CaiJi : Row<M_CaiJi>
{
    public string f_npcname { get; set; } = "";
    public string f_itemname { get; set; } = "";
    public ItemRare f_itemrare { get; set; }
    public ItemType f_itemtype { get; set; }

    // The party's summed skill that it needs.
    public int f_yaoqiulv { get; set; }

    public int f_qtymin { get; set; }
    public int f_qtymax { get; set; }

    // Gathers left this year, and allowed each year.
    public int f_caijinum { get; set; }
    public int f_caijimax { get; set; }
}
