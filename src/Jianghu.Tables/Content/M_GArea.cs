/*
 * Holds an area template's name, region, lock settings and default flag. An assignment passes
 * through the inherited Changed, and the property keeps what that returns.
 */
namespace Jianghu.Tables;

/// <summary>Area templates. Play does not read them.</summary>
public sealed class M_GArea : Row<M_GArea>
{
    public string f_chnname { get; set => field = Changed(value); } = "";
    public DiDian f_didian { get; set => field = Changed(value); }
    public bool f_islock { get; set => field = Changed(value); }
    public UnlockDiQuType f_unlocktype { get; set => field = Changed(value); }
    public int f_unlockvalue { get; set => field = Changed(value); }
    public bool f_isdefault { get; set => field = Changed(value); }
}
