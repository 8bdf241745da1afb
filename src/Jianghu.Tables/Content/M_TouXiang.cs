namespace Jianghu.Tables;

/// <summary>Portrait parts. Play does not read them.</summary>
public sealed class M_TouXiang : Row<M_TouXiang>
{
    public string f_qianfa { get; set; } = "";
    public string f_houfa { get; set; } = "";
    public string f_meimao { get; set; } = "";
    public string f_maozi { get; set; } = "";
    public string f_lianshi { get; set; } = "";
    public string f_huzi { get; set; } = "";
    public Sex f_sex { get; set; }
    public TouXiangType f_type { get; set; }
}
