namespace Jianghu.Tables;

/// <summary>A manual that a sect hands down on reaching a rank.</summary>
public sealed class M_ChuanShou : Row<M_ChuanShou>
{
    [Names<M_GItem>]
    public string f_mijiname { get; set => field = Changed(value); } = "";
    public MenPai f_menpai { get; set => field = Changed(value); }
    public DiWei f_diwei { get; set => field = Changed(value); }
}
