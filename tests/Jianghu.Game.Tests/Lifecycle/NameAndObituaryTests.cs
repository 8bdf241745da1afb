/*
 * Checks the rules for a name, the rating and reward that a life's power earns, and the wording of
 * its obituary, calling each directly without playing the game.
 */
namespace Jianghu.Game.Tests;

public sealed class NameAndObituaryTests
{
    [Theory]
    [InlineData("甲丙", true)]
    [InlineData("甲乙", false)]
    [InlineData("丁戊己", false)]
    [InlineData("庚辛", true)]
    [InlineData("沈 秋", false)]
    [InlineData("沈A", false)]
    [InlineData("李傻逼", false)]
    public void ANameIsChineseAndHoldsNoListedWord(string name, bool isAccepted)
    {
        TestWorld.Empty();
        // A listed word counts anywhere in a name: 甲乙 falls to 乙, and 丁戊己 to 戊-己, whose hyphen is
        // passed over. 庚辛! keeps its mark and so does not catch 庚辛.
        CheckText.AddWords(["甲乙丙", "乙", "戊-己", "庚辛!"]);
        Assert.Equal(isAccepted, CheckText.CheckString(name));
    }

    /// <summary>
    /// The rewards fit power / 80, rounded half to even and at least 1: 200 gives 2.5 and so 2,
    /// 99000 gives 1237.5 and so 1238.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0", 1)]
    [InlineData(120, "0.4", 2)]
    [InlineData(200, "0.8", 2)]
    [InlineData(500, "2.0", 6)]
    [InlineData(6000, "4.2", 75)]
    [InlineData(36000, "8.0", 450)]
    [InlineData(99000, "10.0", 1238)]
    public void ALifeIsRatedAndRewardedByItsPower(int power, string rating, int zhenYuan) =>
        Assert.Equal((rating, zhenYuan), (LifeSummary.RatingText(LifeSummary.Rating(power)), LifeSummary.ZhenYuan(power)));

    [Fact]
    public void TheObituaryTellsOfASectOnlyIfThereWasOne()
    {
        TestWorld.Empty();
        var hero = M_ZhuJue.Current;
        (hero.f_xing, hero.f_ming, hero.f_old, hero.f_xiayi, hero.f_mingsheng) = ("沈", "秋", 12, -33, 50);
        Assert.Equal(
            "江湖人士沈秋闯荡江湖多年后与世长辞，享年12岁。\n\n沈秋为人逍遥自得，喜好独来独往，在江湖上深藏不露。", LifeSummary.Obituary(hero));

        (hero.f_menpai, hero.f_diwei, hero.f_chenghao, hero.f_xiayi) = (MenPai.古墓派, DiWei.长老, "一灯", 34);
        Assert.Matches("(?s)^幽墓派长老“一灯”沈秋.*拜入了幽墓派门下.*侠肝义胆", LifeSummary.Obituary(hero));
    }
}
