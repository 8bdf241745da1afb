/*
 * Checks what a hero's sect and rank bring in the shipped world: penance, missions, hidden people,
 * released stock and the yearly tier. The tests set fields on the one current hero, call a single
 * rule and compare what it returns or what it changed in the rows. The rules that draw at random
 * are repeated until their whole range can be seen.
 */
namespace Jianghu.Game.Tests;

public sealed class SectStandingTests
{
    private readonly M_ZhuJue _hero;

    public SectStandingTests()
    {
        TestWorld.Shipped();
        _hero = M_ZhuJue.Current;
    }

    /// <summary>
    /// One point is owed for each 20 below zero or part of it, up to the points still unspent: -41
    /// gives 3, -200 would give 10 but stops at 8, or at 6 once 2 are spent. A head owes nothing.
    /// </summary>
    [Theory]
    [InlineData(MenPai.少林寺, DiWei.长老, -1, 1)]
    [InlineData(MenPai.武当派, DiWei.长老, -41, 3)]
    [InlineData(MenPai.武当派, DiWei.长老, -200, 8)]
    [InlineData(MenPai.武当派, DiWei.长老, -200, 6, 2)]
    [InlineData(MenPai.武当派, DiWei.长老, 0, 0)]
    [InlineData(MenPai.武当派, DiWei.掌门, -50, 0)]
    [InlineData(MenPai.丐帮, DiWei.长老, -50, 0)]
    public void OnlyTheTwoStrictSectsAskPenance(MenPai menPai, DiWei rank, int xiayi, int points, int spent = 0)
    {
        (_hero.f_menpai, _hero.f_diwei, _hero.f_xiayi, _hero.f_maxxingdongli) = (menPai, rank, xiayi, 8);
        _hero.f_xingdongli = 8 - spent;
        Assert.Equal(points, Penance.Owed(_hero));
    }

    /// <summary>
    /// A point moves f_xiayi up by 20: -45 + 3 × 20 = 15, and 90 + 2 × 20 = 130. Here 逍遥派 and 五毒教
    /// pay for a positive value, which Penance.Owed is not asked about above.
    /// </summary>
    [Theory]
    [InlineData(MenPai.少林寺, -45, 3, 15)]
    [InlineData(MenPai.逍遥派, 90, 2, 130)]
    [InlineData(MenPai.逍遥派, -50, 0, -50)]
    [InlineData(MenPai.五毒教, 1, 1, 21)]
    public void TheSummaryPageHasAPenanceOfItsOwn(MenPai menPai, int xiayi, int points, int after)
    {
        (_hero.f_menpai, _hero.f_xiayi) = (menPai, xiayi);
        Assert.Equal((points, after), (SummaryYear.DoPenance(_hero), _hero.f_xiayi));
    }

    [Theory]
    [InlineData(MenPai.古墓派, DiWei.入门弟子, "123")]
    [InlineData(MenPai.丐帮, DiWei.护法, "024678")]
    [InlineData(MenPai.五毒教, DiWei.护法, "0247")]
    [InlineData(MenPai.逍遥派, DiWei.嫡传弟子, "2345")]
    public void TheMenuOffersTwoToFourOfTheRanksMissions(MenPai menPai, DiWei rank, string candidates)
    {
        (_hero.f_menpai, _hero.f_diwei) = (menPai, rank);
        var seen = new SortedSet<int>();
        for (var year = 0; year < 40; year++)
        {
            var menu = MissionMenu.Draw(_hero);
            // Slots are filled from 0 without gaps, so the first unset flag ends the offer.
            var offers = Enumerable.Range(0, 4).TakeWhile(slot => menu[$"menpai_renwu{slot}"].Bool)
                .Select(slot => menu[$"menpai_renwu_index{slot}"].Int).ToList();
            Assert.InRange(offers.Count, 2, 4);
            // Equal to its own sorted, distinct copy, the offer is in ascending order and has no
            // mission twice.
            Assert.Equal(offers.Distinct().Order(), offers);
            seen.UnionWith(offers);
        }
        // Forty draws are enough to meet all candidates, and the sorted set joins their single
        // digits in the order of the expected string.
        Assert.Equal(candidates, string.Concat(seen));
    }

    [Fact]
    public void JoiningHidesTheSectsPeopleButItsManagerUntilTwenty()
    {
        SectStanding.Join(MenPai.武当派);
        Assert.Equal([MenPai.武当派], M_Npc.All.Where(IsHidden).Select(npc => npc.f_menpai).Distinct());
        Assert.False(IsHidden(Npcs.SectManager));

        // One year short of adulthood, so that the next world step is the one that lifts the
        // "_u20" mark from the areas.
        _hero.f_old = Ages.Adult - 1;
        WorldStep.Run();

        Assert.DoesNotContain(M_Npc.All, IsHidden);
        Assert.Equal(NpcKeys.StorehouseSteward, M_Area.Get("wds_yxg").f_defaultnpc);

        static bool IsHidden(M_Npc npc) => npc.f_area.EndsWith("_u20");
    }

    [Fact]
    public void APromotionReleasesThatRanksStockAndNoOther()
    {
        string[] owners = ["库房执事_shop_武当派_4", "库房执事_shop_all_4", "库房执事_shop_丐帮_4", "库房执事_shop_all_5"];
        // ToList adds the rows now; left lazy, they would be added only after the promotion. The
        // list keeps the same row objects, so the new owner names can be read from it later.
        var stock = owners.Select(owner => M_XingNang.Add(new() { f_juesename = owner })).ToList();
        (_hero.f_menpai, _hero.f_diwei, _hero.f_sex) = (MenPai.武当派, DiWei.长老, Sex.女);

        var ceremony = SectStanding.Invest(_hero);

        Assert.Equal([true, true, false, false], stock.Select(row => row.f_juesename == "库房执事_shop"));
        Assert.Equal(("yfb_wudang_02", "每年的俸禄会增加到[em6]1贯0文[/em6]。"), (_hero.f_yifu, ceremony["fenglu"].Text));
    }

    /// <summary>
    /// The tier climbs by one step from where it stands, even when 60000 inner power arrives at
    /// once.
    /// </summary>
    [Fact]
    public void AYearRaisesTheTierByOneAtMost()
    {
        _hero.f_gongli = 60000;
        WorldStep.Age(_hero);
        Assert.Equal(Dengji.江湖少侠, _hero.f_dengji);
    }
}
