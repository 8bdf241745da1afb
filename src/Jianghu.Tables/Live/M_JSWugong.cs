namespace Jianghu.Tables;

/// <summary>An art that a character knows.</summary>
public sealed class M_JSWugong : Row<M_JSWugong>
{
    // Owner: "ZhuJue" or an NPC key.
    public string f_juesename { get; set; } = "";

    public string f_wugongname { get; set; } = "";
    public BingQiType f_wugongtype { get; set; }
    public int f_currentlv { get; set; }
    public int f_maxlv { get; set; }

    // Experience within the current level, and what fills that level.
    public int f_currentexp { get; set; }
    public int f_maxexp { get; set; }

    // Chain tags, copied from the catalogue.
    public LianSuo_MP f_liansuo_mp { get; set; }
    public LianSuo_FG f_liansuo_fg1 { get; set; }
    public LianSuo_FG f_liansuo_fg2 { get; set; }
}
