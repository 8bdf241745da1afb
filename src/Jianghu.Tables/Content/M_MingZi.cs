namespace Jianghu.Tables;

/// <summary>Whole names, from which the two name pools are split.</summary>
public sealed class M_MingZi : Row<M_MingZi>
{
    public string f_mingzi { get; set => field = Changed(value); } = "";
    public string f_xing { get; set => field = Changed(value); } = "";
    public string f_ming { get; set => field = Changed(value); } = "";
    public Sex f_sex { get; set => field = Changed(value); }
}
