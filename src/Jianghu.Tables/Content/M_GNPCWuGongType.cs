namespace Jianghu.Tables;

/// <summary>One art of an NPC style. Among arts of equal rarity the earlier row is picked first.</summary>
public sealed class M_GNPCWuGongType : Row<M_GNPCWuGongType>
{
    public NPC_WuGongType f_type { get; set => field = Changed(value); }
    [Names<M_GWuGong>]
    public string f_wugongname { get; set => field = Changed(value); } = "";
}
