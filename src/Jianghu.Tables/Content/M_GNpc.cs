namespace Jianghu.Tables;

/// <summary>NPC templates. Play does not read them.</summary>
public sealed class M_GNpc : Row<M_GNpc>
{
    public string f_xing { get; set; } = "";
    public string f_ming { get; set; } = "";
    public JueSeType f_type { get; set; }
    public Sex f_sex { get; set; }
    public MenPai f_menpai { get; set; }
    public string f_area { get; set; } = "";
    public int f_lv { get; set; }
    public ItemRare f_likerare { get; set; }
    public bool f_l_cha { get; set; }
    public bool f_l_jiu { get; set; }
    public bool f_l_qin { get; set; }
    public bool f_l_qi { get; set; }
    public bool f_l_shu { get; set; }
    public bool f_l_hua { get; set; }
    public string f_friend1 { get; set; } = "";
    public string f_friend2 { get; set; } = "";
    public string f_touxiang { get; set; } = "";
    public string f_yaoshi { get; set; } = "";
    public bool f_isshangren { get; set; }
    public bool f_isjiaotou { get; set; }
}
