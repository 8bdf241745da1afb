namespace Jianghu.Tables;

/// <summary>An art that an NPC holds at one level, in the alternative year flow.</summary>
public sealed class M_GNpcWuGong : Row<M_GNpcWuGong>
{
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";
    public int f_lv { get; set => field = Changed(value); }
    [Names<M_GWuGong>]
    public string f_wugongname { get; set => field = Changed(value); } = "";
    public int f_wugonglv { get; set => field = Changed(value); }
}
