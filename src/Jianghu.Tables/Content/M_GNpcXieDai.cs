/*
 * Lists one item that a template carries, with its kind, quantity and two levels. Both names are
 * plain strings without a Names attribute, so no table is declared for them.
 */
namespace Jianghu.Tables;

/// <summary>What NPC templates carry. Play does not read it.</summary>
public sealed class M_GNpcXieDai : Row<M_GNpcXieDai>
{
    public string f_juesename { get; set => field = Changed(value); } = "";
    public string f_itemname { get; set => field = Changed(value); } = "";
    public ItemType f_type { get; set => field = Changed(value); }
    public int f_qty { get; set => field = Changed(value); }
    public int f_showlv { get; set => field = Changed(value); }
    public int f_hidelv { get; set => field = Changed(value); }
}
