namespace Jianghu.Tables;

/// <summary>What an NPC grows towards at one level, in the alternative year flow.</summary>
public sealed class M_GNpcAttribute : Row<M_GNpcAttribute>
{
    public string f_juesename { get; set; } = "";
    public int f_lv { get; set; }
    public int f_gongli { get; set; }
    public Dengji f_dengji { get; set; }
    public DiWei f_diwei { get; set; }
    public int f_lvli { get; set; }
    public int f_gengu { get; set; }
    public int f_tipo { get; set; }
    public int f_shenfa { get; set; }
    public int f_xiuwei { get; set; }

    // 0 or less leaves the mastery as it is.
    public int f_quanzhang { get; set; }
    public int f_daojian { get; set; }
    public int f_qiangbang { get; set; }
    public int f_anqi { get; set; }
    public int f_neigong { get; set; }

    public int f_wakuang { get; set; }
    public int f_caiyao { get; set; }
    public int f_dalie { get; set; }
    public int f_duanzao { get; set; }
    public int f_liandan { get; set; }
    public int f_caifeng { get; set; }

    // Recipes of the gear worn from this level; empty for no change.
    public string f_wuqiname { get; set; } = "";
    public string f_fangjuname { get; set; } = "";

    public int f_mingsheng { get; set; }
    public int f_xiayi { get; set; }
}
