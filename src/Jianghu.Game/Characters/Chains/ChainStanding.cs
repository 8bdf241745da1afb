namespace Jianghu.Game;

/// <summary>Where the protagonist stands in one chain, as the martial-arts page and the chain window show it.</summary>
public sealed record ChainStanding(M_GLianSuo Level, int Count, bool HasJiChu = false)
{
    /// <summary>How the chain's widgets show the level reached.</summary>
    public ChainLook Look => ChainLook.Of(Level);

    /// <summary>Whether a chain with a cap (江湖) holds more arts than its cap allows, and so has no effect.</summary>
    public bool IsExceeded => Level.f_qtytype == LianSuoType.LT_1 && !ChainRule.CapHolds(Level, Count, HasJiChu);

    /// <summary>The count against the next threshold; a chain with a cap shows all that it holds.</summary>
    public int ShownCount => Level.f_qtytype == LianSuoType.LT_1 ? Count : Math.Min(Count, Level.f_nextqty);

    /// <summary>Whether a level of this chain is in force.</summary>
    public bool Lights(M_GLianSuo level) =>
        Level.f_menpai == LianSuo_MP.江湖 ? ChainRule.CapHolds(Level, Count, HasJiChu) : level.f_lv <= Level.f_lv;

    /// <summary>Unlike a fight's list, this one holds 桃花岛 and 基础, and keeps 江湖 even when it is exceeded.</summary>
    public static List<ChainStanding> Of(IReadOnlyList<M_JSWugong> arts)
    {
        var tally = new ChainTally(arts);
        var sects = tally.Sects.Select(sect => getMenPaiLianSuo(sect.Key, sect.Value, tally.TaoHuaDaoLv, tally.JiChuLv));
        var styles = tally.Styles.Select(style => getFengGeLianSuo(style.Key, style.Value, tally.TaoHuaDaoLv));
        return [.. sects.Concat(styles).OfType<ChainStanding>()];
    }

    private static ChainStanding? getMenPaiLianSuo(LianSuo_MP key, int value, int taohuadaolv, int jichulv)
    {
        var levels = ChainRule.Levels(key);
        if (key == LianSuo_MP.江湖)
            return levels.Count > 0 ? new(levels[^1], value, jichulv > 0) : null;
        return Reach(levels, value, key == LianSuo_MP.桃花岛 ? 0 : taohuadaolv);
    }

    private static ChainStanding? getFengGeLianSuo(LianSuo_FG key, int value, int taohuadaolv) =>
        Reach(ChainRule.Levels(key), value, taohuadaolv);

    private static ChainStanding? Reach(List<M_GLianSuo> levels, int count, int taohuadaolv) =>
        ChainRule.Reached(levels, count, taohuadaolv) is { } level
            ? new(level, count + ChainRule.Discount(level, taohuadaolv))
            : null;
}
