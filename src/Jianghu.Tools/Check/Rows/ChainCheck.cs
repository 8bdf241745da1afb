/*
 * Checks M_GLianSuo one chain at a time, where a chain is the rows of one sect or of one style.
 * Check counts the arts within Reach that carry the chain's tag, and CheckChain compares the
 * chain's levels with each other, with the passive of the same name and with that count. The rows
 * are taken in the order in which FindEntities returns them, and the level, next threshold and
 * digit tests all rest on it.
 */
namespace Jianghu.Tools;

/// <summary>Every chain has the levels that its badge draws, and enough arts within a player's reach for its last one.</summary>
public sealed class ChainCheck : RowCheck
{
    protected override void Check()
    {
        var reach = new Reach();
        var arts = M_GWuGong.FindEntities(reach.Has);
        foreach (var sect in Enum.GetValues<LianSuo_MP>().Except([LianSuo_MP.无]))
        {
            CheckChain(sect.ToString(), M_GLianSuo.FindEntities(row => row.f_menpai == sect && row.f_fengge == LianSuo_FG.无),
                arts.Count(art => art.f_liansuo_mp == sect));
        }
        // An art with two style tags counts towards both chains.
        foreach (var style in Enum.GetValues<LianSuo_FG>().Except([LianSuo_FG.无]))
        {
            CheckChain(style.ToString(), M_GLianSuo.FindEntities(row => row.f_fengge == style && row.f_menpai == LianSuo_MP.无),
                arts.Count(art => art.f_liansuo_fg1 == style || art.f_liansuo_fg2 == style));
        }
        Each(M_GLianSuo.All, row => (row.f_qtytype == LianSuoType.LT_1) == (row.f_menpai == LianSuo_MP.江湖),
            "LT_1 is the 江湖 cap's alone");
    }

    private void CheckChain(string tag, List<M_GLianSuo> levels, int artsInReach)
    {
        Expect<M_GLianSuo>(levels.Count > 0, $"needs the chain {tag}");
        // An empty chain has been reported just above, and the tests below need a first level.
        if (levels is not [var first, ..])
            return;
        // A tag that no passive shares expects NO on all its levels.
        var passive = Enum.TryParse<BeiDongType>(tag, out var named) ? named : BeiDongType.NO;
        // Without a protagonist row there is no cap, and the arts in reach alone set the limit.
        var room = M_ZhuJue.FindEntity()?.f_maxwugongqty ?? int.MaxValue;
        Each(levels, level => level.f_beidong == passive, $"its passive should be {passive}");
        Each(levels, level => (level.f_name, level.f_qtytype) == (first.f_name, first.f_qtytype),
            "differs from its chain's first level");
        Each(levels, level => level.f_lv == levels.IndexOf(level) + 1, "levels count from 1, in order");
        // For thresholds 2, 4 and 6, f_nextqty must be 4, 6 and 6, as the last level falls back to
        // itself.
        Each(levels, level => level.f_nextqty == (levels.ElementAtOrDefault(levels.IndexOf(level) + 1) ?? level).f_qty,
            "f_nextqty is the next level's threshold, or the last one");
        // Thresholds 2, 4 and 6 must give LT_246. Passing just the first level reports a mismatch
        // once for the chain, not once for each level.
        Each([first], _ => $"LT_{string.Concat(levels.Select(level => level.f_qty))}" == first.f_qtytype.ToString(),
            "the digits of f_qtytype are not the chain's thresholds");
        Each(levels, level => level.f_qty <= Math.Min(artsInReach, room),
            $"cannot be reached with the {artsInReach} arts to be had");
    }
}
