namespace Jianghu.Tables;

/// <summary>Area templates. Play does not read them.</summary>
public sealed class M_GArea : Row<M_GArea>
{
    public string f_chnname { get; set; } = "";
    public DiDian f_didian { get; set; }
    public bool f_islock { get; set; }
    public UnlockDiQuType f_unlocktype { get; set; }
    public int f_unlockvalue { get; set; }
    public bool f_isdefault { get; set; }
}
