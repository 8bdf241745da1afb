/*
 * Verifies the shipped state of the tables that change during play, so that a new life starts
 * clean. Tables that must be empty report every row they hold, single-row tables are counted and
 * then their values tested, and the rest need a full set of untouched rows. Name tables are
 * included because a surname and a given name for each sex must be available.
 */
namespace Jianghu.Tools;

/// <summary>The rows that play changes ship as a life expects to find them.</summary>
public sealed class StartingRowsCheck : RowCheck
{
    /// <summary>
    /// This index stands apart from the points 1 to 8 and is exempt from the rule on bonuses.
    /// </summary>
    private const int MeridianCompletion = 99;

    protected override void Check()
    {
        CheckSingleRows();
        Each(M_RenWu.All, _ => false, "a shipped task would make a new game look like one in progress");
        Each(M_ShangBing.All, _ => false, "a life begins unhurt");
        foreach (var kind in Enum.GetValues<AdsType>())
            Need<M_Ads>($"an unwatched row for {kind}", ad => ad.f_type == kind && ad is { f_value: 0, f_iscurrent: false });
        // Cleared stages are dropped before comparing, so a level present only as cleared leaves a
        // gap and fails. Sorting allows any row order, but 1, 2, 2, 3 does not match.
        Expect<M_XiaKeDao>(
            M_XiaKeDao.All.Where(stage => !stage.f_isclear).Select(stage => stage.f_lv).Order()
                .SequenceEqual(Enumerable.Range(1, TowerStages.Levels)),
            $"needs the levels 1 to {TowerStages.Levels}, once each and none cleared");
        CheckMeridians();
        Need<M_Xing>("a surname", name => name.f_name != "");
        foreach (var sex in Enum.GetValues<Sex>())
            Need<M_Ming>($"a given name for {sex}", name => name.f_sex == sex);
    }

    private void CheckSingleRows()
    {
        // The counts are needed because Each finds nothing wrong in an empty table.
        Expect<M_ZhuJue>(M_ZhuJue.CountEntities == 1, "needs exactly one row");
        Expect<M_MenPaiInfo>(M_MenPaiInfo.CountEntities == 1, "needs exactly one row");
        Expect<M_JiGou>(M_JiGou.CountEntities == 1, "needs exactly one row");
        Each(M_ZhuJue.All, hero => hero is { f_old: 10, f_menpai: MenPai.江湖, f_chenghao: "", f_wuqiid: -1, f_fangjuid: -1 },
            "starts at 10, in 江湖, without a title and with both equipment ids -1");
        // The lifespan must exceed the starting age: with f_old at 10, a f_maxold of 10 fails.
        Each(M_ZhuJue.All, hero => hero.f_maxold > hero.f_old && hero is { f_maxxingdongli: > 0, f_maxwugongqty: > 0 },
            "needs a lifespan, action points and room for arts");
        Each(M_MenPaiInfo.All, sect => sect is { f_lv: >= 1 and <= 5, f_fangzhen: FangZhen.无, f_zengyi: 0 },
            "starts at a level from 1 to 5, without a policy or a bonus");
    }

    private void CheckMeridians()
    {
        // Each meridian needs nine closed rows: 1 to 8 and the completion row.
        foreach (var (meridian, index) in Pairs(Enum.GetValues<JingMai>(), [.. Enumerable.Range(1, 8), MeridianCompletion]))
            Need<M_JingMai>($"a closed row {index} of {meridian}",
                row => row.f_jingmai == meridian && row.f_index == index && !row.f_ischongxue);
        // Bonuses of 3, 0, 2, 0 pass with two above zero, while 5, 0, 0, 0 fails however large the
        // one is.
        Each(M_JingMai.All.Where(row => row.f_index != MeridianCompletion),
            point => new[] { point.f_lvli, point.f_gengu, point.f_tipo, point.f_shenfa }.Count(bonus => bonus > 0) >= 2,
            "the page shows two attribute bonuses of every point");
    }
}
