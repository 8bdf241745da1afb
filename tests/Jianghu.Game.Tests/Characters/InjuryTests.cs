/*
 * Checks how injuries build up and how pills take them away. ShangBing adds or worsens rows in
 * M_ShangBing and adjusts the hero's columns with them, while ItemUse or a direct call to ChiYao
 * eases or removes them. Effects are rolled at random, so the numbers are checked as ranges
 * wherever an injury remains.
 */
namespace Jianghu.Game.Tests;

public sealed class InjuryTests
{
    private readonly M_ZhuJue _hero = Dojo.Open();

    [Fact]
    public void EveryPartTakesThreeBlowsOfEachKindAndNoMore()
    {
        var blows = 0;
        for (; ShangBing.CanAddShangBing(); blows++)
            ShangBing.AddShangBing();

        // Four parts with two kinds each give 8 rows, and three degrees for each row give 24
        // blows: a repeated blow worsens the existing row and adds no new one.
        Assert.Equal((24, 8), (blows, M_ShangBing.CountEntities));
        // Only the four inner injuries shorten life, each by 3 to 5 years at the worst degree, so
        // the maximum age ends between 45 and 53.
        Assert.InRange(_hero.f_maxold, 65 - (4 * 5), 65 - (4 * 3));
        // The outcome is random, so it is tried twenty times; with no room left every try must
        // report that nothing happened.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.False(ShangBing.GetShangBing(notEvent: true)));
    }

    [Fact]
    public void AWeakPillTakesOffOneDegreeAtATime()
    {
        // 重伤 is two steps from cured, so the first weak pill eases it to 轻伤 and the second removes
        // it.
        var injury = Dojo.Injury(ShangBingType.内伤, ShangBingBuWei.腰腹, ShangBingChengDu.重伤, years: 2);
        var pills = Dojo.Pill(UseType.治愈新的内伤, 1).Give(2);

        ItemUse.Use(pills);
        Assert.Equal(["腰腹的内伤症状减轻了"], GameResult.Lines);
        // The lighter degree costs no years, so the maximum age is back at 65 while a loss of 根骨
        // remains.
        Assert.Equal(65, _hero.f_maxold);
        Assert.InRange(_hero.f_gengu_max_plus, -25, -10);

        ItemUse.Use(pills);
        Assert.Equal(["腰腹的内伤治好了"], GameResult.Lines);
        Assert.Equal((true, 0), (injury.IsDeleted, _hero.f_gengu_max_plus));
    }

    [Fact]
    public void TheCureTaskEndsWithItsInjuryAndNotWithAnEasing()
    {
        var injury = Dojo.Injury(ShangBingType.外伤, ShangBingBuWei.手臂, ShangBingChengDu.重伤, years: 2);
        // The injury gets its unique name before CreateMission makes a task from it.
        injury.f_name = ID.create().ToString();
        ShangBing.CreateMission(injury);
        var pill = Dojo.Pill(UseType.治愈新的外伤, 1);

        // ChiYao takes the item's definition and uses up no bag row, so one pill can be taken
        // repeatedly.
        ShangBing.ChiYao(pill);
        Assert.Single(M_RenWu.All);
        ShangBing.ChiYao(pill);
        Assert.Empty(M_RenWu.All);
    }

    [Fact]
    public void AStrongPillGoesToThePermanentInjuryFirst()
    {
        // The fresh injury is added first, so curing the permanent one first cannot be a mere
        // result of table order. The second dose shows that this pill also works on fresh wounds.
        var fresh = Dojo.Injury(ShangBingType.外伤, ShangBingBuWei.手臂, ShangBingChengDu.致命伤, years: 2);
        var permanent = Dojo.Injury(ShangBingType.外伤, ShangBingBuWei.腿脚, ShangBingChengDu.致命伤, years: 0);
        var pill = Dojo.Pill(UseType.治愈永久外伤, 3);

        ShangBing.ChiYao(pill);
        Assert.Equal((true, false), (permanent.IsDeleted, fresh.IsDeleted));

        ShangBing.ChiYao(pill);
        Assert.True(fresh.IsDeleted);
    }
}
