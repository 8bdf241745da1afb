namespace Jianghu.Tables;

/// <summary>Joining conditions of NPC templates. Play does not read them.</summary>
public sealed class M_GNpcJiaRuTiaoJian : Row<M_GNpcJiaRuTiaoJian>
{
    public string f_juesename { get; set => field = Changed(value); } = "";
    public TiaoJianType f_type { get; set => field = Changed(value); }
    public int f_intvalue { get; set => field = Changed(value); }
    public string f_stringvalue { get; set => field = Changed(value); } = "";
}
