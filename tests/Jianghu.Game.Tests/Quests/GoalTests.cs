/*
 * Checks the goals page and its rewards for a hero of 25: progress, claims, the offer of titles
 * and the counting of friends and companions. Goals form chains by type, in which claiming one
 * makes the next current. The tests feed progress in, open the page, claim by clicking and compare
 * the rows and the result lines. Draws replaces the game's random source where the exact choice
 * matters.
 */
namespace Jianghu.Game.Tests;

public sealed class GoalTests
{
    private readonly GameDriver _game = new();

    public GoalTests() => _game.EnterLife(age: 25);

    private static M_ZhuJue Me => M_ZhuJue.Current;

    [Fact]
    public void LaterGoalsCollectProgressAndFallDueAsTheChainIsClaimed()
    {
        MuBiaoPage.GetItem(new() { f_type = ItemType.剑, f_rare = ItemRare.三阶 });
        MuBiaoPage.GetItem(new() { f_type = ItemType.防具, f_rare = ItemRare.四阶 });
        // The 三阶 sword already counts for a later weapon goal, but only a current goal can be
        // claimed, and the first one waits for a 二阶 weapon.
        Assert.DoesNotContain(M_MuBiao.All, goal => goal.f_canget);

        MuBiaoPage.GetItem(new() { f_type = ItemType.刀, f_rare = ItemRare.二阶 });
        OpenPage();
        Assert.Contains(M_MuBiao.Get("获得武器1").f_desc, GameDriver.CaptionsOf(_game.All<MuBiaoOption>()[0]));
        Claim();
        // The second claim needs no new item: the sword from the beginning has already met the
        // goal that the first claim made current.
        Claim();
        Assert.False(_game.CanClick(MuBiaoOption.ClaimCaption));

        // Loading again shows that the rewards and the new current goal were saved with the claim.
        DB.Load();
        Assert.Equal((5, 5), (Bag.Count(Hero.Key, "镔铁"), Bag.Count(Hero.Key, "钨砂")));
        Assert.True(M_MuBiao.Get("获得武器3").f_iscurrent);
    }

    [Fact]
    public void TheEndOfAChainStaysOnThePageAtTheBottomAndPaysOnce()
    {
        var last = M_MuBiao.All.Last(goal => goal.f_type == MuBiaoType.功力);
        // The second argument picks the rows, so only this chain is changed: its last goal becomes
        // current and the others stop being so.
        M_MuBiao.ForEachEntity(goal => goal.f_iscurrent = goal == last, goal => goal.f_type == last.f_type);
        (last.f_MuBiaoRewardType, last.f_rewardvalue, Me.f_gold) = (MuBiaoRewardType.银两, 2500, 0);
        GoalProgress.Set(last.f_type, last.f_qty + 1);
        OpenPage();
        Claim();
        Assert.Equal(("获得了2贯500文", 2500), (GameResult.Lines.Single(), Me.f_gold));

        // More progress after the claim must not make the finished goal pay again.
        GoalProgress.Set(last.f_type, last.f_qty + 2);
        OpenPage();
        Assert.False(_game.CanClick(MuBiaoOption.ClaimCaption));
        Assert.Contains("已达成", GameDriver.CaptionsOf(_game.All<MuBiaoOption>()[^1]));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void ATitleIsOfferedForAsManyAttributesAsStillHaveOne(int attributesLeft, int offered)
    {
        // Keeps the titles of attributes numbered below attributesLeft. At most three are offered,
        // so four attributes still give 3.
        M_ChengHao.ForEachEntity(title => title.Delete(), title => (int)title.f_shuxingtype >= attributesLeft);
        GoalProgress.Set(MuBiaoType.亲密度, 1);
        OpenPage();
        Claim();
        _game.ReadOn();
        // An entry reads as the title's name, two spaces and its effect, which begins with the two
        // characters of the attribute.
        var offers = _game.Talk.Menu.Select(entry => RichText.Strip(entry.Text).Split("  ")).ToList();
        Assert.Equal(offered, offers.DistinctBy(offer => offer[1][..2]).Count());

        if (offered > 0)
            _game.Click(offers[^1][0]);
        Assert.Equal(offers.LastOrDefault()?[0] ?? "", Me.f_chenghao);
        Assert.Equal(offered > 0, _game.CanClick("更换称号"));
        // The goal is finished even when no title was left to offer.
        Assert.True(M_MuBiao.Get("亲密度1").f_isfinish);
        Assert.Empty(BonusLedger.Discrepancies());
    }

    /// <summary>
    /// An attribute leaves the list once drawn. From 膂力 体魄 根骨 身法, draw 1 takes 体魄, 1 then takes 根骨
    /// and 0 takes 膂力. Attributes whose titles are all won are not in the list to begin with.
    /// </summary>
    [Theory]
    [InlineData("", "1 1 0", "体魄 根骨 膂力")]
    [InlineData("", "3 0 1", "身法 膂力 根骨")]
    [InlineData("体魄", "1 1 0", "根骨 身法 膂力")]
    [InlineData("膂力 身法", "1 0", "根骨 体魄")]
    public void ATitleOfferDrawsAnAttributeAndThenATitleOfIt(string allWon, string attributeDraws, string offered)
    {
        M_ChengHao.ForEachEntity(title => title.f_isget = true, title => allWon.Contains(title.f_shuxingtype.ToString()));
        var unwon = Titles.Unwon(ChengHaoRare.初级);
        // After each attribute comes the draw of one of its titles: here always the second.
        Host.Current.Random = new Draws([.. attributeDraws.Split(' ').SelectMany(draw => new[] { int.Parse(draw), 1 })]);

        var offer = Goals.DrawTitles(ChengHaoRare.初级);

        Assert.Equal(offered, string.Join(' ', offer.Select(title => title.f_shuxingtype)));
        // Index 1 matches the fixed second draw, so each offered title must be the second unwon
        // one of its attribute.
        Assert.All(offer, title => Assert.Same(unwon.FindAll(other => other.f_shuxingtype == title.f_shuxingtype)[1], title));
    }

    [Theory]
    [InlineData(QuestType.情缘_决战)]
    [InlineData(QuestType.门派_少林_指导武功)]
    public void SomeoneWhomAQuestCopiesIsNotCountedTwice(QuestType kind)
    {
        var people = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通);
        // Set before the quest is made, so that a copy could bring these values along and be
        // counted as one person more.
        people.ForEach(npc => (npc.f_qinmidu, npc.f_cengjingyaoqing) = (300, true));
        var duel = M_QingYuan.All.First(rule => rule.f_questtype == QuestType.情缘_决战);
        GameQuest.CreateQuest(new() { questType = kind, npc = people[0], stringParam = duel.f_name });
        // Without a row beyond the shipped ones there would be no copy, and the counts below would
        // prove nothing.
        Assert.Contains(M_Npc.All, npc => !npc.Id.IsShipped);

        Friendship.CountCloseFriends();
        Party.Join(people[0]);
        Assert.Equal((people.Count, people.Count), (M_MuBiao.Get("亲密度1").f_value, M_MuBiao.Get("累计队友1").f_value));
    }

    private void OpenPage()
    {
        GamePage.ShowMuBiao();
        // Lets the page come to rest before captions are read or clicked. Tests that change
        // progress open the page again to see it.
        _game.Settle();
    }

    private void Claim() => _game.Click(MuBiaoOption.ClaimCaption);

    /// <summary>Hands out the given draws in turn, whatever the range asked for.</summary>
    private sealed class Draws(params int[] draws) : Random
    {
        private int _next;

        /// <summary>
        /// Only this overload is replaced. A draw beyond the given ones runs off the array and
        /// fails the test.
        /// </summary>
        public override int Next(int minValue, int maxValue) => draws[_next++];
    }
}
