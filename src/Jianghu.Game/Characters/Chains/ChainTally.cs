namespace Jianghu.Game;

/// <summary>One character's arts counted by tag, in the order each tag was first met.</summary>
public sealed class ChainTally
{
    public ChainTally(IReadOnlyList<M_JSWugong> arts)
    {
        Sects = new(arts.CountBy(art => art.f_liansuo_mp));
        Styles = new(arts.SelectMany(art => new[] { art.f_liansuo_fg1, art.f_liansuo_fg2 }).CountBy(style => style));
        if (Sects.TryGetValue(LianSuo_MP.桃花岛, out var islandArts))
            TaoHuaDaoLv = ChainRule.Reached(ChainRule.Levels(LianSuo_MP.桃花岛), islandArts, 0)?.f_lv ?? 0;
        if (Styles.TryGetValue(LianSuo_FG.基础, out var basicArts))
            JiChuLv = ChainRule.Reached(ChainRule.Levels(LianSuo_FG.基础), basicArts, TaoHuaDaoLv)?.f_lv ?? 0;
    }

    public OrderedDictionary<LianSuo_MP, int> Sects { get; }

    public OrderedDictionary<LianSuo_FG, int> Styles { get; }

    /// <summary>The level of the 桃花岛 chain, which makes the others easier to reach.</summary>
    public int TaoHuaDaoLv { get; }

    /// <summary>The level of the 基础 chain, which lifts the ceiling of 江湖.</summary>
    public int JiChuLv { get; }
}
