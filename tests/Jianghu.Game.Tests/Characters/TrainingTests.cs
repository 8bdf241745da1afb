/*
 * Checks that one training spends an action point, adds experience, raises at most one level and
 * pays out attribute and mastery gains, and that forgetting an art gives its manuals back.
 * Expected values come from Dojo.Art, where a training at level n is worth 60 experience, n + 1 of
 * 膂力 and 3 of the mastery.
 */
namespace Jianghu.Game.Tests;

public sealed class TrainingTests
{
    private readonly M_ZhuJue _hero = Dojo.Open();

    [Fact]
    public void OneTrainingRaisesOneLevelAtMostAndPaysTheOldLevelsGains()
    {
        var known = Dojo.Learn(Dojo.Art("听松剑"), lv: 2);
        // 250 + 60 = 310 would fill the bar of 100 three times, but only one level is taken and
        // 210 is left over. The gain is the +3 of level 2, not the +4 of level 3.
        known.f_currentexp = 250;

        Training.Train(known);

        Assert.Equal((3, 210, 4), (known.f_currentlv, known.f_currentexp, _hero.f_xingdongli));
        Assert.Equal(["「听松剑」熟练度 +60", "「听松剑」已练至第三重", "膂力 +3", "刀剑精通 +3"], GameResult.Lines);
    }

    [Theory]
    [InlineData(957, 9, 959, 10)]
    [InlineData(980, 15, 980, 15)]
    public void GainsStopAtTheirCeilings(int strength, int mastery, int strengthAfter, int masteryAfter)
    {
        (_hero.f_lvli, _hero.f_lvli_max_plus, _hero.f_qiangbang) = (strength, -40, mastery);

        Training.Train(Dojo.Learn(Dojo.Art("齐眉棍", BingQiType.棍), lv: 5));

        // At level 5 the gain is 6, so 957 would reach 963 but stops at 999 - 40 = 959; mastery
        // stops at 10, the hero's f_wuxuexiuwei. Values already above their ceilings, 980 and 15,
        // are left alone and not cut back.
        Assert.Equal((strengthAfter, masteryAfter), (_hero.f_lvli, _hero.f_qiangbang));
    }

    [Fact]
    public void WithoutActionPointsNothingChanges()
    {
        var known = Dojo.Learn(Dojo.Art("听松剑"));
        _hero.f_xingdongli = 0;

        Assert.False(Training.Train(known));
        Assert.Equal(["行动力不足"], GameResult.Lines);
        Assert.Equal((0, 100, 0), (known.f_currentexp, _hero.f_lvli, _hero.f_xingdongli));
    }

    [Fact]
    public void ForgettingReturnsTheManualsReadAndUsesOnePill()
    {
        var art = Dojo.Art("听松剑");
        Array.ForEach([3, 6, 9], lv => Dojo.Manual(art, lv));
        M_GItem.Add(new() { f_name = ItemKeys.ForgettingPill }).Give();
        var known = Dojo.Learn(art);
        // Manuals count as read up to the highest level reached, so those for 3 and 6 come back
        // and the one for 9 does not. The pill is missing from the bag because it was used up.
        known.f_maxlv = 6;

        Training.Forget(known);

        Assert.Empty(KnownArts.Of(Hero.Key));
        Assert.Equal(["听松剑3", "听松剑6"], Bag.Of(Hero.Key).Select(row => row.f_daojuname));
    }
}
