/*
 * Checks the yearly council of a sect head and the policies behind it, with the hero made head of
 * 武当派 in an empty world. The tests write the sect's level and powers straight into its row through
 * SetPowers, run SectCouncil or SectPolicy, and then read the bonuses and texts back from the rows
 * and the returned dialogue values.
 */
namespace Jianghu.Game.Tests;

public sealed class SectHeadTests
{
    private readonly M_ZhuJue _hero;
    private readonly M_MenPaiInfo _sect;

    public SectHeadTests()
    {
        // The world has to be made first, because both Current rows are taken from it and kept for
        // the whole test.
        TestWorld.Empty();
        (_hero, _sect) = (M_ZhuJue.Current, M_MenPaiInfo.Current);
        (_hero.f_menpai, _hero.f_diwei) = (MenPai.武当派, DiWei.掌门);
    }

    /// <summary>
    /// The level 3 council leaves a bonus that the level 5 council must take back before it gives
    /// its own, or the totals would pass 93. A 龙套 of the sect shares in it, a 商人 does not. The
    /// salary of 3750 is 3000 with 25% on top.
    /// </summary>
    [Fact]
    public void TheCouncilExchangesTheBonusInsteadOfPilingItUp()
    {
        var member = M_Npc.Add(new() { f_menpai = MenPai.武当派, f_type = JueSeType.龙套 });
        var shopkeeper = M_Npc.Add(new() { f_menpai = MenPai.武当派, f_type = JueSeType.商人 });
        SetPowers(3, 400, 400, 400);
        SectCouncil.Hold();
        SetPowers(5, 2000, 250, 250);

        var council = SectCouncil.Hold();

        Assert.Equal((93, 93, 0), (_hero.f_genfu_plus, _hero.f_tipo_plus, _hero.f_lvli_plus));
        Assert.Equal((93, 0), (member.f_gengu_plus, shopkeeper.f_gengu_plus));
        Assert.Equal("门派规模：5级\n战斗力：2000\n生产力：250\n凝聚力：250\n门派增益：根骨+93，体魄+93\n俸禄加成：+25.00%", council["menpaiinfo"].Text);
        Assert.Equal(3750, SectStanding.Salary(_hero));
    }

    [Theory]
    [InlineData(400, 0, 0, "门派增益：[em6]根骨+16，")]
    [InlineData(0, 400, 400, "门派增益：[em2]根骨+12，")]
    [InlineData(0, 400, 0, "俸禄加成：[em6]+16.00%")]
    [InlineData(400, 0, 400, "俸禄加成：[em2]+12.00%")]
    [InlineData(400, 400, 400, null)]
    public void LopsidedPowersBringTheirOwnIncident(int zhan, int sheng, int ning, string? marked)
    {
        SetPowers(3, zhan, sheng, ning);
        _sect.f_fangzhen = FangZhen.战2凝1;

        // Between 100 and 140 incidents in 200 councils means a chance of about 60%. Equal powers
        // must bring none, so the last check then runs over an empty list and the null mark is
        // never used.
        var incidents = Enumerable.Range(0, 200).Select(_ => SectCouncil.Hold()).Where(year => year["tufashijian"].Bool).ToList();

        Assert.InRange(incidents.Count, marked == null ? 0 : 100, marked == null ? 0 : 140);
        Assert.All(incidents, year => Assert.Contains(marked!, year["menpaiinfo"].Text));
    }

    [Theory]
    [InlineData(1, 0, 0, 0, "战2凝1 生2凝1")]
    [InlineData(1, 50, 50, 50, "扩大规模")]
    [InlineData(3, 0, 400, 400, "战2凝1 凝2战1生1")]
    [InlineData(3, 400, 0, 400, "生2凝1 凝2战1生1 战3凝1")]
    public void PoliciesAreOfferedWhileTheyCanAchieveSomething(int lv, int zhan, int sheng, int ning, string offers)
    {
        SetPowers(lv, zhan, sheng, ning);
        Assert.Equal(offers, string.Join(' ', SectPolicy.DrawOffers(_sect)));
    }

    /// <summary>
    /// At level 1 a power stops at 50, so 40 gains 10 but 45 only 5, and a second run finds nothing
    /// to add.
    /// </summary>
    [Fact]
    public void APolicyFillsPowersToTheCapAndThenHasNothingToReport()
    {
        SetPowers(1, 40, 7, 45);
        _sect.f_fangzhen = FangZhen.战2凝1;
        Assert.Equal("战斗力 +10\n凝聚力 +5", SectPolicy.CarryOut(_sect));
        Assert.Equal("", SectPolicy.CarryOut(_sect));

        _sect.f_fangzhen = FangZhen.扩大规模;
        // The tuple is evaluated from left to right, so the level and the power are read after the
        // policy has run.
        Assert.Equal(("门派等级 +1", 2, 7), (SectPolicy.CarryOut(_sect), _sect.f_lv, _sect.f_shengchanli));
    }

    private void SetPowers(int lv, int zhan, int sheng, int ning) =>
        (_sect.f_lv, _sect.f_zhandouli, _sect.f_shengchanli, _sect.f_ningjuli) = (lv, zhan, sheng, ning);
}
