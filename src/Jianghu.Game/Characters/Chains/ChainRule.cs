namespace Jianghu.Game;

/// <summary>Chains (连锁) reward knowing several arts that share a sect or a style. This decides which level is reached.</summary>
public static class ChainRule
{
    /// <summary>A sect chain's levels, lowest first. 无 is no chain: it is what the style chains hold in that column.</summary>
    public static List<M_GLianSuo> Levels(LianSuo_MP sect) => sect == LianSuo_MP.无 ? [] : Levels(row => row.f_menpai == sect);

    /// <summary>A style chain's levels, lowest first.</summary>
    public static List<M_GLianSuo> Levels(LianSuo_FG style) => style == LianSuo_FG.无 ? [] : Levels(row => row.f_fengge == style);

    /// <summary>Every level of the chain that <paramref name="level"/> belongs to, lowest first.</summary>
    public static List<M_GLianSuo> Levels(M_GLianSuo level) => Levels(row => row.f_name == level.f_name);

    /// <summary>The lowest level of each chain of the game, which names the chain and carries its icon.</summary>
    public static List<M_GLianSuo> All() => [.. M_GLianSuo.All.DistinctBy(row => row.f_name).Select(row => Levels(row)[0])];

    public static bool IsStyle(this M_GLianSuo level) => level.f_menpai == LianSuo_MP.无;

    public static M_GLianSuo? Reached(List<M_GLianSuo> levels, int count, int taohuadaolv) =>
        levels.FindLast(level => count + Discount(level, taohuadaolv) >= level.f_qty);

    /// <summary>The 桃花岛 chain stands in for one art, in the levels that ask for enough of them.</summary>
    public static int Discount(M_GLianSuo level, int taohuadaolv) => (taohuadaolv, level.f_qty) is (1, > 2) or (2, > 1) ? 1 : 0;

    /// <summary>The 江湖 chain is a ceiling: it holds while the arts are few enough, or once the 基础 chain lifts it.</summary>
    public static bool CapHolds(M_GLianSuo level, int count, bool hasJiChu) => hasJiChu || count <= level.f_qty;

    /// <summary>One row for each chain that an art with these tags belongs to.</summary>
    public static IEnumerable<M_GLianSuo> ChainsOf(LianSuo_MP sect, LianSuo_FG style1, LianSuo_FG style2) =>
        new[] { Levels(sect), Levels(style1), Levels(style2) }.SelectMany(levels => levels.Take(1));

    /// <summary>Every art of the game that counts toward the chain, humblest first.</summary>
    public static List<M_GWuGong> Arts(M_GLianSuo chain) =>
    [
        .. M_GWuGong.FindEntities(art => chain.IsStyle()
                ? art.f_liansuo_fg1 == chain.f_fengge || art.f_liansuo_fg2 == chain.f_fengge
                : art.f_liansuo_mp == chain.f_menpai)
            .OrderBy(art => art.f_rare),
    ];

    private static List<M_GLianSuo> Levels(Func<M_GLianSuo, bool> belongs) =>
        [.. M_GLianSuo.FindEntities(row => belongs(row)).OrderBy(row => row.f_lv)];
}
