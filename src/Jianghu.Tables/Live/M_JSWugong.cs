namespace Jianghu.Tables;

/// <summary>An art that a character knows.</summary>
public sealed class M_JSWugong : Row<M_JSWugong>
{
    // Owner: "ZhuJue" or an NPC key.
    [Names<M_Npc>(Also = [M_ZhuJue.OwnerKey])]
    public string f_juesename { get; set => field = Changed(value); } = "";

    [Names<M_GWuGong>]
    public string f_wugongname { get; set => field = Changed(value); } = "";
    public BingQiType f_wugongtype { get; set => field = Changed(value); }
    public int f_currentlv { get; set => field = Changed(value); }
    public int f_maxlv { get; set => field = Changed(value); }

    // Experience within the current level, and what fills that level.
    public int f_currentexp { get; set => field = Changed(value); }
    public int f_maxexp { get; set => field = Changed(value); }

    // Chain tags, copied from the catalogue.
    public LianSuo_MP f_liansuo_mp { get; set => field = Changed(value); }
    public LianSuo_FG f_liansuo_fg1 { get; set => field = Changed(value); }
    public LianSuo_FG f_liansuo_fg2 { get; set => field = Changed(value); }
}
