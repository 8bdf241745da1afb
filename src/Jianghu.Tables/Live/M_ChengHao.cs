namespace Jianghu.Tables;

/// <summary>A title; the key is its text.</summary>
public sealed class M_ChengHao : Row<M_ChengHao>
{
    public ChengHaoRare f_rare { get; set => field = Changed(value); }

    // The bonus for having won it, worn or not.
    public ShuXingType f_shuxingtype { get; set => field = Changed(value); }
    public int f_value { get; set => field = Changed(value); }

    // The title calls its wearer a man (推磨郎, 撞门汉, 入定僧), so it is never drawn for a woman.
    public bool f_menonly { get; set => field = Changed(value); }

    public bool f_isget { get; set => field = Changed(value); }
}
