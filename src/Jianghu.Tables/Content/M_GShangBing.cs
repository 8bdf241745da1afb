/*
 * Describes an injury by name, kind and five whole numbers, which start at 0. Setters store what
 * the inherited Changed returns, so assignments do not bypass the base row.
 */
namespace Jianghu.Tables;

/// <summary>Injury templates. Play does not read them.</summary>
public sealed class M_GShangBing : Row<M_GShangBing>
{
    public string f_chnname { get; set => field = Changed(value); } = "";
    public ShangBingType f_type { get; set => field = Changed(value); }
    public int f_j_old { get; set => field = Changed(value); }
    public int f_j_lv { get; set => field = Changed(value); }
    public int f_j_gengu { get; set => field = Changed(value); }
    public int f_j_tipo { get; set => field = Changed(value); }
    public int f_j_shenfa { get; set => field = Changed(value); }
}
