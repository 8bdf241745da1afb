/*
 * Covers the tower: the yearly climb, the storeys offered, the prizes and the title at the top.
 * Climb goes through the host's menu and a finished fight, while StandAt writes the cleared
 * storeys directly and redraws the offers, so high storeys need no long ascent. The results are
 * read from GameMiJing, the bag and Me.
 */
namespace Jianghu.Game.Tests;

public sealed class TowerTests : Traveller
{
    [Fact]
    public void TheTowerIsClimbedOnceAYearAndPaysEveryTenthStorey()
    {
        var (people, arts) = (M_Npc.CountEntities, M_JSWugong.CountEntities);
        Climb(won: false);
        Assert.Equal(0, GameMiJing.getCurrentLv());
        Game.Visit(NpcKeys.TowerHost);
        Assert.Equal("今年已登过", ReasonAgainst("层"));

        while (GameMiJing.getCurrentLv() < 10)
            Climb(won: true);
        Assert.EndsWith("这是你的奖励，请收好。", Game.ReadOn()[^1]);
        // One more victory past the tenth storey must not pay its prize again, so the pills are
        // still counted as 1 after loading.
        Climb(won: true);
        var reached = GameMiJing.getCurrentLv();
        Game.Restart();
        DB.Load();
        Assert.Equal((reached, 1), (GameMiJing.getCurrentLv(), Bag.Count(Hero.Key, ItemKeys.TowerPills[10])));
        // The tables of people and arts must be as long as before the first climb, so the fights
        // may leave no rows behind.
        Assert.Equal((people, arts), (M_Npc.CountEntities, M_JSWugong.CountEntities));
    }

    [Fact]
    public void TheTopStoreyGivesItsTitleAndBonusOnce()
    {
        var title = M_ChengHao.Get(TitleKeys.Supreme);
        title.f_value = 30;
        var bonus = Me.Bonus(title.f_shuxingtype);
        StandAt(99);
        Climb(won: true);
        // With all storeys cleared the hundredth is still offered, so this wins it a second time;
        // the bonus must stay at 30 and not become 60.
        Climb(won: true);
        Assert.Equal((TitleKeys.Supreme, bonus + 30), (Me.f_chenghao, Me.Bonus(title.f_shuxingtype)));
    }

    [Theory]
    [InlineData(0, "1 2 3 4 5 6 7 8 9")]
    [InlineData(96, "97 98 99 100")]
    [InlineData(98, "99 100")]
    [InlineData(100, "100")]
    public void OffersLieJustAboveTheHighestStoreyCleared(int cleared, string everOffered)
    {
        var offered = new SortedSet<int>();
        // The offers are drawn at random, so fifty draws are joined to show every storey that can
        // come up.
        for (var year = 0; year < 50; year++)
        {
            StandAt(cleared);
            offered.UnionWith(M_XiaKeDao.All.Where(storey => storey.f_isnext).Select(storey => storey.f_lv));
        }
        Assert.Equal(everOffered, string.Join(' ', offered));
    }

    [Fact]
    public void PrizeGearBeatsItsRecipe()
    {
        GameMiJing.getReward(90);
        foreach (var recipe in ItemKeys.TowerGear[90].Select(M_PeiFang.Get))
        {
            var piece = Bag.Find(Hero.Key, recipe.f_chanwuname)!;
            // With a minimum of 40 and a maximum of 80, for example, the main value must be at
            // least 60.
            Assert.True(piece.f_zhushuxing >= recipe.f_zhushuxingmin + (recipe.f_zhushuxingmax / 4));
            Assert.InRange(Attributes.All.Count(type => piece.Attr(type) >= recipe.f_fujiavaluemin + 40), 3, 4);
        }
    }

    private static void StandAt(int level)
    {
        // The flags must be written before RandomNext, which draws the offers from them. Storeys
        // above the level are set back to uncleared.
        M_XiaKeDao.ForEachEntity(storey => storey.f_isclear = storey.f_lv <= level);
        GameMiJing.RandomNext();
    }

    private void Climb(bool won)
    {
        // Lifts the once-a-year bar, which would otherwise grey the storeys, so a test can climb
        // repeatedly without letting years pass.
        Me.f_hasxiakedao = false;
        Game.Visit(NpcKeys.TowerHost);
        Game.Choose(Game.Talk.Menu[^2]);
        Game.Answer("上楼");
        Fight(won);
    }
}
