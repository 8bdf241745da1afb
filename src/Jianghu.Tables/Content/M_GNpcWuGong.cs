namespace Jianghu.Tables;

/// <summary>An art that an NPC holds at one level, in the alternative year flow.</summary>
public sealed class M_GNpcWuGong : Row<M_GNpcWuGong>
{
    public string f_juesename { get; set; } = "";
    public int f_lv { get; set; }
    public string f_wugongname { get; set; } = "";
    public int f_wugonglv { get; set; }
}
