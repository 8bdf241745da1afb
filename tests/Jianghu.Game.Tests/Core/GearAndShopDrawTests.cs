/*
 * Checks how gear is rolled from a recipe, how items stack in a bag and how the shop draws its
 * goods, each test starting from the world that SmallWorld.Start sets up.
 */
namespace Jianghu.Game.Tests;

public sealed class GearAndShopDrawTests
{
    public GearAndShopDrawTests() => SmallWorld.Start();

    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 3)]
    [InlineData(0, false, 1)]
    [InlineData(9, true, 4)]
    public void FixedBonusesCountWithinTheRolledNumberOrOnTopOfIt(int rolled, bool onTop, int bonuses)
    {
        var recipe = SmallWorld.Recipe(ItemType.剑, ItemRare.一阶, lvli: 7);
        // Setting both ends of the range to one number removes chance from how many bonuses are
        // rolled.
        recipe.f_fujiaqtymin = recipe.f_fujiaqtymax = rolled;

        // DB.newItem adds the fixed bonus on top of the rolled number, while CreateZhuangBei
        // counts it within.
        var piece = onTop ? DB.newItem(recipe) : recipe.CreateZhuangBei();

        Assert.Equal(7, piece.f_lvli);
        // Each bonus is worth 7, so the sum reveals their number. A roll of 0 still leaves the
        // fixed one, and a roll of 9 stops at the four attributes there are.
        Assert.Equal(7 * bonuses, Attributes.All.Sum(type => piece.Attr(type)));
        Assert.Same(piece, Bag.Piece(piece.f_zhuangbeiid));
    }

    [Fact]
    public void ItemsStackByOwnerAndOnlyTheProtagonistsAreNew()
    {
        var tea = M_GItem.Add(new() { f_name = "茶" });
        var theirs = tea.AddToXingNang("路人", 1);
        var mine = Bag.Give("茶", 2);

        Assert.Same(mine, Bag.Give("茶", 3));
        // 2 and 3 merge into one row of 5 marked as new, while the other owner's row stays apart
        // and unmarked.
        Assert.Equal((5, true, 1, false), (mine.f_qty, mine.f_isnew, theirs.f_qty, theirs.f_isnew));
        Bag.Remove(mine, 5);
        Assert.Empty(Bag.Of(Hero.Key));
    }

    [Fact]
    public void AWeightedDrawPrefersWhatPassesButNeverComesUpEmpty()
    {
        M_Shop never = new(), always = new() { f_chuxianjilv = 1 };
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(always, ShopDraw.ByChance([never, always])));
        // When nothing passes its chance, an entry is still returned, so a caller with a filled
        // list always gets one.
        Assert.Same(never, ShopDraw.ByChance([never]));
    }
}
