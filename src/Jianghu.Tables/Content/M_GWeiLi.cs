namespace Jianghu.Tables;

/// <summary>The power curve: what an art of one rarity is worth at one level.</summary>
public sealed class M_GWeiLi : Row<M_GWeiLi>
{
    public WuGongRare f_rare { get; set => field = Changed(value); }
    public int f_lv { get; set => field = Changed(value); }

    // Ranks a character's weapon arts against each other.
    public float f_avgweili { get; set => field = Changed(value); }

    // What the power formula credits: a weapon art's power, an inner art's life and energy gain.
    public float f_weili { get; set => field = Changed(value); }
    public int f_hp { get; set => field = Changed(value); }
    public float f_zhenqiup { get; set => field = Changed(value); }

    // The mean attribute at which an NPC reaches this level, and the cultivation that it brings.
    public int f_npcshuxing { get; set => field = Changed(value); }
    public int f_npcxiuwei { get; set => field = Changed(value); }
}
