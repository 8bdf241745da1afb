namespace Jianghu.Tables;

/// <summary>What NPC templates carry. Play does not read it.</summary>
public sealed class M_GNpcXieDai : Row<M_GNpcXieDai>
{
    public string f_juesename { get; set; } = "";
    public string f_itemname { get; set; } = "";
    public ItemType f_type { get; set; }
    public int f_qty { get; set; }
    public int f_showlv { get; set; }
    public int f_hidelv { get; set; }
}
