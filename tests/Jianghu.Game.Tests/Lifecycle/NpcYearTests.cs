/*
 * Passes years over one swordsman in a small made-up world and checks what he gains, wears and
 * buys. NpcYear.Pass, WorldStep, SummaryYear, NpcShopping and ShopStock are called directly,
 * without a game on screen. They meet in shared rows: a piece belongs to whoever its f_juesename
 * names, the wearer points to it by id, and its bonus is kept apart in f_lvli_plus. Wear and Stock
 * make such rows for the swordsman and for the shop, and Shop sends him out with a set purse.
 */
namespace Jianghu.Game.Tests;

public sealed class NpcYearTests
{
    private readonly HashSet<string> _shops = [SmallWorld.Shop];
    private readonly List<string> _risen = [];
    private readonly M_Npc _npc;

    /// <summary>
    /// xUnit makes a new instance for each case, so the world, the swordsman and the list of the
    /// risen start afresh.
    /// </summary>
    public NpcYearTests()
    {
        SmallWorld.Start();
        _npc = SmallWorld.Swordsman();
    }

    /// <summary>
    /// At level 3, 9 experience is enough and 8 is not. The protagonist's 150 is halfway between
    /// the next level's 100 and 200, and 149 falls short. Without a row for the next level there is
    /// no rise, and at level 10 there is none even with one.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 150, true, 4)]
    [InlineData(3, 8, 150, true, 3)]
    [InlineData(3, 9, 149, true, 3)]
    [InlineData(3, 9, 150, false, 3)]
    [InlineData(10, 99, 150, true, 10)]
    public void ACompanionRisesOnExperienceOnceTheProtagonistKeepsUp(int lv, int exp, int power, bool hasRow, int after)
    {
        (_npc.f_isteammate, _npc.f_lv, _npc.f_exp, M_ZhuJue.Current.f_gongli) = (true, lv, exp, power);
        if (hasRow)
            M_NpcGongLi.Add(new() { f_juesename = _npc.f_name, f_lv = lv + 1, f_gongli = 100, f_full_gongli = 200 });

        NpcYear.Pass(_npc, _shops, _risen);

        Assert.Equal(after, _npc.f_lv);
        Assert.Equal(after > lv ? ["剑客"] : [], _risen);
    }

    [Fact]
    public void ANewYearRenewsWhatIsAllowedOnceAYearAndPaysEveryoneWhoLivesSomewhere()
    {
        var hero = M_ZhuJue.Current;
        var seam = M_CaiJi.Add(new() { f_caijinum = 0, f_caijimax = 3 });
        var bought = M_XingNang.Add(new() { f_juesename = _npc.f_name, f_isnew = true });
        (hero.f_hasxiakedao, _npc.f_hasqiecuo, _npc.f_isescape) = (true, true, true);

        WorldStep.Run();

        Assert.Equal((3, false, false), (seam.f_caijinum, hero.f_hasxiakedao, bought.f_isnew));
        Assert.Equal((false, false), (_npc.f_hasqiecuo, _npc.f_isescape));
        // Checked as a range because the pay is not one fixed sum.
        Assert.InRange(_npc.f_gold, 30, 49);
    }

    [Fact]
    public void AStolenWeaponIsReplacedByItsLikeAndTheBonusFollows()
    {
        // The swordsman still points to the sabre, but its row now names another owner. Raising
        // the recipe's bonus from 5 to 8 tells the replacement from the stolen piece.
        var stolen = Wear(ItemType.刀, ItemRare.三阶, lvli: 5);
        (stolen.f_juesename, M_PeiFang.All[0].f_fujiavaluemin) = (Hero.Key, 8);

        NpcYear.Pass(_npc, _shops, _risen);

        var weapon = Bag.Piece(_npc.f_wuqingid)!;
        Assert.Equal((_npc.f_name, "三阶刀", 8), (weapon.f_juesename, weapon.f_daojuname, _npc.f_lvli_plus));
        Assert.Equal(Hero.Key, stolen.f_juesename);
    }

    [Fact]
    public void VanishedGearWaitsForAYearInWhichAShopHasSome()
    {
        Wear(ItemType.剑, ItemRare.一阶).Delete();
        var rule = M_Shop.Add(new() { f_type = ItemType.剑, f_rare = ItemRare.一阶 });
        // The rule's chance is still 0, so thirty years must bring nothing. Set to 1 afterwards,
        // it must supply the weapon in a single year.
        for (var year = 0; year < 30; year++)
            NpcYear.Pass(_npc, _shops, _risen);
        Assert.Empty(Bag.Of(_npc.f_name));

        rule.f_chuxianjilv = 1;
        NpcYear.Pass(_npc, _shops, _risen);
        Assert.NotNull(Bag.Piece(_npc.f_wuqingid));
    }

    [Fact]
    public void GearIsBoughtBeforeTreatsAndNeverOnCredit()
    {
        Wear(ItemType.剑, ItemRare.一阶, lvli: 2);
        Wear(ItemType.防具, ItemRare.二阶);
        var better = Stock(SmallWorld.Recipe(ItemType.剑, ItemRare.二阶, lvli: 6));
        var tea = SmallWorld.Recipe(ItemType.茶类, ItemRare.二阶);
        tea.f_chanwuqty = 5;
        M_XingNang[] teas = [Stock(tea), Stock(tea), Stock(tea)];
        (_npc.f_dengji, _npc.f_l_cha) = (Dengji.江湖少侠, true);

        // With 9 nothing can be paid for. With 100 the better sword is bought for 10, and no tea
        // on the same visit. The next visit finds the gear good enough and takes two teas for 20;
        // with 15 there is money for one more, and 5 is left.
        Assert.Equal(9, Shop(with: 9));
        Assert.Equal(90, Shop(with: 100));
        Assert.Equal((better.f_zhuangbeiid, 6), (_npc.f_wuqingid, _npc.f_lvli_plus));
        Assert.Equal(80, Shop(with: 100));
        Assert.Equal(2, Assert.Single(teas, row => row.f_juesename == _npc.f_name).f_qty);
        Assert.Equal(5, Shop(with: 15));
    }

    // The weapon and the armour are both judged before anything is bought, so a row that is gone spoils the whole visit.
    [Theory]
    [InlineData(ItemType.剑)]
    [InlineData(ItemType.防具)]
    public void AnNpcMissingTheRowOfWhatItWearsStaysOutOfTheShops(ItemType lost)
    {
        M_XingNang[] worn = [Wear(ItemType.剑, ItemRare.一阶), Wear(ItemType.防具, ItemRare.一阶)];
        Stock(SmallWorld.Recipe(ItemType.剑, ItemRare.二阶));
        Stock(SmallWorld.Recipe(ItemType.防具, ItemRare.二阶));
        _npc.f_dengji = Dengji.江湖少侠;
        // He still holds the id of the deleted piece. Better goods of both kinds are in stock and
        // he has money, so an untouched purse means that he bought neither.
        worn.Single(piece => piece.f_type == lost).Delete();

        Assert.Equal(100, Shop(with: 100));
    }

    [Fact]
    public void ARestockReplacesShopRowsOnly()
    {
        var recipe = SmallWorld.Recipe(ItemType.剑, ItemRare.一阶);
        var (stale, owned) = (Stock(recipe), Wear(ItemType.剑, ItemRare.二阶));
        (string Item, ItemType Type, float Chance)[] rules =
            [("一阶剑", ItemType.剑, 1), ("无方剑", ItemType.剑, 1), ("茶", ItemType.茶类, 1), ("酒", ItemType.酒类, 0)];
        foreach (var (item, type, chance) in rules)
        {
            M_Shop.Add(new()
            {
                f_juesename = SmallWorld.Shop, f_daojuname = item, f_type = type,
                f_chuxianjilv = chance, f_minqty = 3, f_maxqty = 3,
            });
        }

        ShopStock.Replace(ShopStock.Sellers());

        // The sword comes as one piece although its rule asks for 3, while tea keeps its quantity.
        // 无方剑, for which the test adds no recipe, and 酒, with chance 0, do not appear.
        Assert.Equal([("一阶剑", 1), ("茶", 3)], Bag.Of(SmallWorld.Shop).Select(row => (row.f_daojuname, row.f_qty)));
        Assert.Equal((true, false), (stale.IsDeleted, owned.IsDeleted));
    }

    [Fact]
    public void TheSummaryPagesLevelUpTypesItsArtsMovesBonusesAndNeverWeakens()
    {
        Wear(ItemType.剑, ItemRare.一阶, lvli: 2);
        SmallWorld.Recipe(ItemType.剑, ItemRare.二阶, lvli: 6);
        (_npc.f_isteammate, _npc.f_exp, _npc.f_qinmidu, _npc.f_tipo, _npc.f_anqi) = (true, 3, 30, 700, 12);
        // The row for level 1 sets f_tipo to 300 and leaves f_anqi at 0, both below what he has,
        // so 700 and 12 must stand. The named weapon replaces the worn one, and the bonus goes
        // from 2 to 6.
        M_GNpcAttribute.Add(new()
        {
            f_juesename = _npc.f_name, f_lv = 1, f_lvli = 10, f_tipo = 300, f_daojian = 90, f_wuqiname = "二阶剑",
        });
        M_GNpcWuGong.Add(new() { f_juesename = _npc.f_name, f_lv = 1, f_wugongname = "进阶功", f_wugonglv = 2 });

        SummaryYear.Run();

        Assert.Equal((1, 700, 85, 12, 6), (_npc.f_lv, _npc.f_tipo, _npc.f_daojian, _npc.f_anqi, _npc.f_lvli_plus));
        Assert.InRange(_npc.f_lvli, 30, 59);
        // The art's row gives no type, so 内功 has to be looked up from the art itself.
        Assert.Equal(BingQiType.内功, Assert.Single(KnownArts.Of(_npc.f_name)).f_wugongtype);
        Assert.True(_npc.f_gongli > 0);
    }

    /// <summary>
    /// Sets the purse and returns what is left after one visit. Only the gold is reset: what he
    /// bought stays with him for the next call in the same test.
    /// </summary>
    private int Shop(int with)
    {
        _npc.f_gold = with;
        new NpcShopping(_npc, _shops).Go();
        return _npc.f_gold;
    }

    /// <summary>
    /// Makes the recipe as well as the piece, so a replacement can later be made from it. The piece
    /// is returned for tests that delete it or change its owner.
    /// </summary>
    private M_XingNang Wear(ItemType type, ItemRare rare, int lvli = 0)
    {
        var piece = DB.newItem(SmallWorld.Recipe(type, rare, lvli));
        _npc.Wear(piece, null);
        return piece;
    }

    private static M_XingNang Stock(M_PeiFang recipe)
    {
        var goods = DB.newItem(recipe);
        // The owner's name is what puts the piece on sale, as _shops holds this same shop.
        goods.f_juesename = SmallWorld.Shop;
        return goods;
    }
}
