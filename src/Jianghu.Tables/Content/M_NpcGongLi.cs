namespace Jianghu.Tables;

/// <summary>An ordinary NPC's power at one level, keyed by the NPC's key and the level.</summary>
public sealed class M_NpcGongLi : Row<M_NpcGongLi>
{
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";
    public int f_lv { get; set => field = Changed(value); }
    public int f_gongli { get; set => field = Changed(value); }

    // Mean of the four attributes.
    public int f_avg { get; set => field = Changed(value); }

    public Sex f_sex { get; set => field = Changed(value); }
    public MenPai f_menpai { get; set => field = Changed(value); }

    // Power with gear that fits the level.
    public int f_full_gongli { get; set => field = Changed(value); }
}
