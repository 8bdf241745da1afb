/*
 * Plays the bag page by its captions and checks that gear, pills and recipe sheets change the hero
 * as they promise. Dojo makes the items and injuries, Use puts one item in the bag and clicks
 * through to using it, and the tests then read the result lines and records. Wherever bonuses come
 * and go, BonusLedger.Discrepancies must end up empty.
 */
namespace Jianghu.Game.Tests;

public sealed class BagPageTests
{
    private readonly GameDriver _game = new();
    private readonly M_ZhuJue _hero;

    public BagPageTests() => _hero = Dojo.Ready(_game.EnterLife(age: 25));

    [Fact]
    public void GearIsWornSwappedAndTakenOff()
    {
        // The first piece raises four attributes and the second only one, so anything left over
        // from the first shows after the swap.
        var first = Dojo.Piece(ItemType.剑, lvli: 5, gengu: 6, tipo: 7, shenfa: 8);
        var second = Dojo.Piece(ItemType.棍, lvli: 2);
        _game.Click("行囊");
        Assert.False(_game.CanClick("Bag.Weapon"));

        Click(first.f_daojuname, "装备");
        Assert.Equal((true, false, 8), (_game.Shows("体魄 +7"), _game.Shows("身法 +8"), _hero.f_shenfa_plus));
        Click(second.f_daojuname, "装备");
        // Strength is 2 and not 5 + 2, and the 8 of shenfa is gone: the old piece's bonuses leave
        // before the new ones count.
        Assert.Equal((2, 0), (_hero.f_lvli_plus, _hero.f_shenfa_plus));
        Click("材料", "Bag.Weapon", "卸下");

        // An id of -1 means no weapon is worn. Both pieces must be listed again, although the
        // materials tab was open before the weapon was taken off.
        Assert.Equal((-1L, 0, 2), (_hero.f_wuqiid, _hero.f_lvli_plus, _game.All<Item>().Count));
        Assert.Empty(BonusLedger.Discrepancies());
    }

    /// <summary>
    /// The cure for illness has nothing to treat here, so its null means that no result line
    /// appears, yet the pill is still used up.
    /// </summary>
    [Theory]
    [InlineData(UseType.延长寿命, "延长了 5 年寿命")]
    [InlineData(UseType.回复行动力, "回复了 5 点行动力")]
    [InlineData(UseType.提升属性, "膂力 +5")]
    [InlineData(UseType.治愈新的内伤, "手臂的内伤治好了")]
    [InlineData(UseType.治愈新的外伤, "腰腹的外伤治好了")]
    [InlineData(UseType.治愈永久内伤, "胸背的内伤治好了")]
    [InlineData(UseType.治愈永久外伤, "腿脚的外伤治好了")]
    [InlineData(UseType.治愈疾病, null)]
    public void EveryKindOfPillIsSwallowed(UseType use, string? firstLine)
    {
        // The four injuries differ in body part, so the line names the one that was cured. Years
        // above 0 make an injury new and 0 makes it permanent: the pill for new inner wounds must
        // pick the arm and leave the chest alone.
        Dojo.Injury(ShangBingType.内伤, ShangBingBuWei.手臂, ShangBingChengDu.重伤, years: 2);
        Dojo.Injury(ShangBingType.外伤, ShangBingBuWei.腰腹, ShangBingChengDu.重伤, years: 2);
        Dojo.Injury(ShangBingType.内伤, ShangBingBuWei.胸背, ShangBingChengDu.重伤, years: 0);
        Dojo.Injury(ShangBingType.外伤, ShangBingBuWei.腿脚, ShangBingChengDu.重伤, years: 0);

        Use(Dojo.Pill(use, 5));

        Assert.Equal(firstLine, GameResult.Lines.FirstOrDefault());
        Assert.Empty(_game.All<Item>());
        // Only the pill for action points changes them, 5 + 5 = 10; swallowing any other costs
        // none.
        Assert.Equal(use == UseType.回复行动力 ? 10 : 5, _hero.f_xingdongli);
    }

    [Theory]
    [InlineData(UseType.无)]
    [InlineData(UseType.洗髓)]
    public void SomePillsCannotBeSwallowedFromTheBag(UseType use)
    {
        Click("行囊");
        // Given while the bag is already open, so the page must pick up the new item by itself.
        Dojo.Pill(use, 1).Give();
        Click("消耗品", $"{use}丸");

        Assert.True(GameWindow.isShowing());
        Assert.False(_game.CanClick("使用"));
    }

    [Fact]
    public void ARecipeSheetTeachesItsRecipe()
    {
        // Looks for a sheet whose recipe is still unknown, as a known one would pass without being
        // used.
        var sheet = M_GItem.All.First(item => item.f_type == ItemType.图纸 && !M_PeiFang.Get(item.f_usestring).f_islearned);

        Use(sheet);

        Assert.True(M_PeiFang.Get(sheet.f_usestring).f_islearned);
    }

    [Fact]
    public void AnInjuryShowsAtHomeUntilAPillCuresIt()
    {
        var wound = ShangBing.AddShangBing();
        var injury = Assert.Single(M_ShangBing.All);
        ZhuJue.UpdateInfo();
        Assert.Contains(_game.Texts(), text => text.StartsWith($"{wound.BuWei}") && text.EndsWith($"{injury.f_value1}"));

        // The kind of injury is not chosen by the test, so the pill is picked to suit the one
        // received.
        Use(Dojo.Pill(wound.Type == ShangBingType.内伤 ? UseType.治愈新的内伤 : UseType.治愈新的外伤, 1));
        _game.Press(Key.Escape);

        Assert.True(_game.Shows("身体健康"));
        // Curing must also take back what the injury did to the hero's attributes.
        Assert.Empty(BonusLedger.Discrepancies());
    }

    /// <summary>
    /// Works for items listed under the consumables tab, and leaves the page open for the checks
    /// that follow.
    /// </summary>
    private void Use(M_GItem item)
    {
        item.Give();
        Click("行囊", "消耗品", item.f_chnname, "使用");
    }

    private void Click(params string[] captions) => Array.ForEach(captions, _game.Click);
}
