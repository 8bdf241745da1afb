namespace Jianghu.Game;

/// <summary>What the chain widgets show of one level of a chain, read off its row so that they read no table.</summary>
public sealed record ChainLook(
    string Name, string Icon, bool IsStyle, int Lv, int Qty, int NextQty, LianSuoType QtyType, string Desc)
{
    public static ChainLook Of(M_GLianSuo level) => new(
        level.f_chnname, ArtText.Icon(level), level.IsStyle(), level.f_lv, level.f_qty, level.f_nextqty, level.f_qtytype,
        level.f_desc);

    /// <summary>Every level of the chain that a level belongs to, each with whether it is in force.</summary>
    public static List<(ChainLook Level, bool IsLit)> Levels(M_GLianSuo chain, Func<M_GLianSuo, bool> isLit) =>
        ChainRule.Levels(chain).ConvertAll(level => (Of(level), isLit(level)));
}
