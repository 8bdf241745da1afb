/*
 * Follows goods through buying, selling, handing in and crafting, and checks purse, bag and action
 * points afterwards. Some tests click through the game's windows, while others use Deal or
 * Crafting directly, where the exact limits are easier to reach. Prices, stock and recipe values
 * are set on the rows first, so the sums don't hang on the shipped numbers. The crafting tests
 * also cover quality and the goals that a make advances.
 */
namespace Jianghu.Game.Tests;

public sealed class GoodsTests : Traveller
{
    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the row of the reloaded tables.
    /// </summary>
    private static M_GItem Ore => M_GItem.All.First(item => item.f_type == ItemType.矿石);

    /// <summary>
    /// The same ore, worth 100, costs 100 at the smith, 40 at the steward and 220 from a person,
    /// whose goods lie under their own name with no "_shop".
    /// </summary>
    [Theory]
    [InlineData(NpcKeys.Smith, "买卖", "_shop", 100)]
    [InlineData(NpcKeys.StorehouseSteward, "买卖", "_shop", 40)]
    [InlineData("包小碗", "交易", "", 220)]
    public void BuyingStopsAtThePurseAndIsSaved(string seller, string entry, string shelves, int price)
    {
        Ore.f_ccost = 100;
        // Clears the shelves first, so that the stock is exactly the 5 pieces added next.
        Bag.Of(seller + shelves).ForEach(row => row.Delete());
        Ore.CreateXingNang(seller + shelves, 5);
        // Enough for two pieces and one coin over. Three presses on the button must therefore stop
        // at two, leaving 1 coin, 2 pieces in the bag and 3 on the shelf.
        Me.f_gold = (2 * price) + 1;
        Game.Visit(seller, entry);
        ClickItem(Ore.f_name);
        for (var presses = 0; presses < 3; presses++)
            Game.Click(JiaoYiWindow.MoreCaption);
        Game.Click("购买");
        Assert.False(Game.CanClick("购买"));

        // Restarts and loads again, so the figures below come from what was saved and not from
        // memory.
        Game.Restart();
        DB.Load();
        Assert.Equal(
            (1, 2, 3), (M_ZhuJue.Current.f_gold, Bag.Count(Hero.Key, Ore.f_name), Bag.Count(seller + shelves, Ore.f_name)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APurseThatHoldsThePriceToTheCoinPaysIt(int qty)
    {
        Ore.f_ccost = 100;
        var deal = new Deal(Ore.CreateXingNang(NpcKeys.Smith + "_shop", 5), Deal.FromShop);
        var owned = Bag.Count(Hero.Key, Ore.f_name);
        // The exact-coin limit: a comparison that demanded money left over would stop one piece
        // short.
        Me.f_gold = qty * 100;
        for (var presses = 0; presses < qty; presses++)
            deal.More();
        Assert.Equal(qty, deal.Qty);

        deal.Strike();
        Assert.Equal((0, owned + qty), (Me.f_gold, Bag.Count(Hero.Key, Ore.f_name)));
    }

    [Fact]
    public void SellingKeepsTheChoiceWhileSomeIsLeft()
    {
        Ore.f_ccost = 100;
        Bag.Give(Ore.f_name, 5);
        Game.Visit(NpcKeys.Smith, "买卖");
        Game.Click("卖出");
        Assert.False(Game.Shows("《"));
        ClickItem(Ore.f_name);
        Game.Click(JiaoYiWindow.MoreCaption);
        Game.Click(JiaoYiWindow.MoreCaption);
        Game.Click("出售");
        // The choice starts at 1, so two presses sold 3 of the 5. It is back at 1 of the 2 that
        // are left, and the ore is still selected.
        Assert.True(Game.Shows("1/2"));

        Game.Click(JiaoYiWindow.MoreCaption);
        Game.Click("出售");
        Assert.False(Game.Shows("出售"));
        // All five pieces brought 110, or 22 each for ore worth 100.
        Assert.Equal((Purse + 110, 0), (Me.f_gold, Bag.Count(Hero.Key, Ore.f_name)));
    }

    [Fact]
    public void WhatIsWornCannotBeSold()
    {
        var piece = Dojo.Piece(ItemType.剑, lvli: 5);
        Assert.True(Deal.CanBeSold(piece));

        Gear.Equip(piece);

        Assert.False(Deal.CanBeSold(piece));
    }

    [Fact]
    public void EquipmentThatCountsNoPiecesIsStillPaidFor()
    {
        // The piece has a quantity of 0, so a price multiplied by it would come to nothing. The
        // deal must still charge the rounded full cost and pass the ownership on.
        var piece = M_PeiFang.Get(ItemKeys.HeartGuard).CreateZhuangBei();
        (piece.f_juesename, piece.f_qty) = (Friend.f_name, 0);
        var deal = new Deal(piece, Deal.FromShop);
        deal.More();
        Assert.False(deal.Strike());
        Assert.Equal((Hero.Key, Purse - Num.Round(piece.Item().f_ccost)), (piece.f_juesename, Me.f_gold));
    }

    /// <summary>
    /// A batch is 3 pills: with 2 nothing is taken and the window stays open, with 3 all are taken
    /// and it closes.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void AHandInTakesAWholeBatchOrNothing(int owned, int left)
    {
        var recipe = M_PeiFang.All.First(recipe => recipe.f_chanwutype == ItemType.丹药);
        recipe.f_chanwuqty = 3;
        Bag.Give(recipe.f_chanwuname, owned);
        GameWindow.ShowSongLiWindow().init(recipe);
        Game.Click(Game.The<Item>());
        Game.Click("确定");
        Assert.Equal((left, left > 0), (Bag.Count(Hero.Key, recipe.f_chanwuname), GameWindow.isShowing()));
    }

    [Fact]
    public void CraftingNeedsAnActionPointAndUsesTheMaterialsUp()
    {
        var recipe = M_PeiFang.All.First(recipe => recipe is { f_chanwutype: ItemType.剑, f_needlv: 0 });
        recipe.f_islearned = true;
        foreach (var (item, qty) in Crafting.MaterialsOf(recipe))
            Bag.Give(item, qty);
        Assert.False(Crafting.CanMake(recipe, partyLevel: recipe.f_needlv - 1));
        // Counted after the materials are given. Each material's row should be used up and one row
        // added for the finished piece, hence rows + 1 at the end.
        var rows = Bag.Of(Hero.Key).Count - Crafting.MaterialsOf(recipe).Count();
        Game.Visit(NpcKeys.Smith, "借地方锻造");
        Game.Click("刀剑");
        ClickItem(recipe.f_chanwuname);

        // With no action points the button still answers, but only with a message; the materials
        // must survive for the second try.
        Me.f_xingdongli = 0;
        Game.Click("开始锻造");
        Assert.Equal(["行动力不足"], Popup);

        Me.f_xingdongli = 1;
        Game.Click("开始锻造");
        // The button is now dead because the materials are gone. Lack of action points alone left
        // it clickable above.
        Assert.False(Game.CanClick("开始锻造"));
        Assert.Equal((0, 1, rows + 1), (Me.f_xingdongli, Me.f_duanzao, Bag.Of(Hero.Key).Count));
    }

    [Theory]
    [InlineData(ItemType.丹药, "生产丹药")]
    [InlineData(ItemType.防具, "获得防具 生产防具")]
    [InlineData(ItemType.剑, "获得武器 生产武器")]
    public void AMakeCountsOnceTowardTheGoalsOfItsKindAndGrade(ItemType kind, string goals)
    {
        var recipe = M_PeiFang.All.First(
            recipe => recipe.f_chanwutype == kind && M_GItem.Get(recipe.f_chanwuname).f_rare == ItemRare.二阶);
        // A snapshot of the goals before the make, so those that moved can be picked out whatever
        // they stood at.
        var before = M_MuBiao.All.ToDictionary(goal => goal, goal => goal.f_value);

        // A great success, so that the pills come as a batch, which still counts once.
        new Crafting(recipe, partyLevel: 20, ShengChanResultType.大成功).Make();

        var advanced = M_MuBiao.All.Where(goal => goal.f_value != before[goal]).ToList();
        Assert.Equal(goals, string.Join(' ', advanced.Select(goal => goal.f_type).Distinct().Order()));
        // Each goal that moved gained exactly 1 and asks for the second grade, so goals for other
        // grades stayed put.
        Assert.All(advanced, goal => Assert.Equal((before[goal] + 1, "二阶"), (goal.f_value, goal.f_param)));
    }

    /// <summary>
    /// The same roll gives one grade better at level 13 than at level 12, for a low roll and a
    /// higher one alike.
    /// </summary>
    [Theory]
    [InlineData(22, 12, ShengChanResultType.成功)]
    [InlineData(22, 13, ShengChanResultType.大成功)]
    [InlineData(65, 12, ShengChanResultType.普通)]
    [InlineData(65, 13, ShengChanResultType.成功)]
    public void ASeasonedPartyCraftsBetter(int roll, int level, ShengChanResultType quality) =>
        Assert.Equal(quality, Crafting.QualityOf(roll, level));

    /// <summary>
    /// The last column is the number of bonuses times the size of each: 1 × 40, 2 × 48 = 96, 3 × 57
    /// = 171.
    /// </summary>
    [Theory]
    [InlineData(ShengChanResultType.普通, 1, 240, 40)]
    [InlineData(ShengChanResultType.成功, 2, 255, 2 * 48)]
    [InlineData(ShengChanResultType.大成功, 3, 270, 3 * 57)]
    public void QualityAddsPillsStatsAndBonuses(ShengChanResultType quality, int pills, int main, int bonuses)
    {
        var pill = new M_PeiFang { f_chanwuname = ItemKeys.TonicPill, f_chanwutype = ItemType.丹药, f_chanwuqty = 1 };
        new Crafting(pill, partyLevel: 20, quality).Make();
        Assert.Equal(pills, Bag.Count(Hero.Key, ItemKeys.TonicPill));

        // Each minimum equals its maximum, which takes the chance out of the values. One bonus is
        // fixed by f_guding_tipo; the ordinary make allows no others, and the better ones add one
        // or two.
        var armour = new M_PeiFang
        {
            f_chanwuname = ItemKeys.HeartGuard, f_chanwutype = ItemType.防具, f_zhushuxingmin = 240, f_zhushuxingmax = 240,
            f_fujiavaluemin = 40, f_fujiavaluemax = 40, f_guding_tipo = true,
            f_fujiaqtymax = quality == ShengChanResultType.普通 ? 0 : 2,
        };
        new Crafting(armour, partyLevel: 20, quality).Make();
        var piece = Bag.Find(Hero.Key, ItemKeys.HeartGuard)!;
        Assert.Equal((main, bonuses), (piece.f_zhushuxing, Attributes.All.Sum(type => piece.Attr(type))));
    }
}
