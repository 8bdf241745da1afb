/*
 * Gathers six part names with the sex and type they belong to. The names start empty rather than
 * null and carry no Names attribute, so they are not declared as keys of a table.
 */
namespace Jianghu.Tables;

/// <summary>Portrait parts. Play does not read them.</summary>
public sealed class M_TouXiang : Row<M_TouXiang>
{
    public string f_qianfa { get; set => field = Changed(value); } = "";
    public string f_houfa { get; set => field = Changed(value); } = "";
    public string f_meimao { get; set => field = Changed(value); } = "";
    public string f_maozi { get; set => field = Changed(value); } = "";
    public string f_lianshi { get; set => field = Changed(value); } = "";
    public string f_huzi { get; set => field = Changed(value); } = "";
    public Sex f_sex { get; set => field = Changed(value); }
    public TouXiangType f_type { get; set => field = Changed(value); }
}
