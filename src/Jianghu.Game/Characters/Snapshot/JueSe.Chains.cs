/*
 * Works out which chain levels a fighter's known arts reach and gathers them in lianSuos, sects
 * before styles.
 */
namespace Jianghu.Game;

public sealed partial class JueSe
{
    /// <summary>桃花岛 and 基础 only ease the other chains, so they bring no passive of their own to the fight.</summary>
    public void initLianSuo(List<M_JSWugong> wugongs)
    {
        // The tally comes first because its 桃花岛 and 基础 levels feed into the lookups of the other
        // chains.
        var tally = new ChainTally(wugongs);
        lianSuos = [];
        foreach (var (sect, count) in tally.Sects)
            getMenPaiLianSuo(sect, count, tally.TaoHuaDaoLv, tally.JiChuLv, isShow: sect != LianSuo_MP.桃花岛);
        foreach (var (style, count) in tally.Styles)
            getFengGeLianSuo(style, count, tally.TaoHuaDaoLv, isShow: style != LianSuo_FG.基础);
    }

    /// <summary>
    /// 江湖 takes the last level whose cap still holds and asks only whether 基础 is above 0; other
    /// sects go by the count and the 桃花岛 level. Null means that no level is reached.
    /// </summary>
    public M_GLianSuo? getMenPaiLianSuo(LianSuo_MP key, int value, int taohuadaolv, int jichulv, bool isShow)
    {
        var levels = ChainRule.Levels(key);
        var reached = key == LianSuo_MP.江湖
            ? levels.FindLast(level => ChainRule.CapHolds(level, value, jichulv > 0))
            : ChainRule.Reached(levels, value, taohuadaolv);
        return Keep(reached, isShow);
    }

    public M_GLianSuo? getFengGeLianSuo(LianSuo_FG key, int value, int taohuadaolv, bool isShow) =>
        Keep(ChainRule.Reached(ChainRule.Levels(key), value, taohuadaolv), isShow);

    /// <summary>
    /// Returns the level even when it is not added, so a caller can query a chain without changing
    /// lianSuos.
    /// </summary>
    private M_GLianSuo? Keep(M_GLianSuo? reached, bool isShow)
    {
        if (reached is not null && isShow)
            lianSuos.Add(reached);
        return reached;
    }
}
