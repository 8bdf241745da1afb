/*
 * Drives the advertisement offers through a running game: an offer is accepted or declined in a
 * dialogue, an interlude plays, and then the reward is paid and the view counted on the M_Ads row
 * of its type. The constructor enters a life at 25. Some tests click their way to an offer, while
 * Watch sets the current type and plays it without the dialogue. SetUpFight fills the static
 * battle parameters that the fight rewards change, and BrokenService makes the call to the service
 * throw.
 */
namespace Jianghu.Game.Tests;

public sealed class AdsTests
{
    private readonly GameDriver _game = new();
    private M_ZhuJue _hero;

    public AdsTests() => _hero = _game.EnterLife(age: 25);

    [Fact]
    public void AViewPaysOnceAfterItsInterludeAndIsSaved()
    {
        var before = _hero.f_gold;
        _game.Click(Top.AdGoldName);
        _game.Answer("吆喝吧");
        Assert.Equal(before, _hero.f_gold);
        // While the interlude runs there is nothing to click, and the gold above is still unpaid.
        Assert.Empty(_game.Controls());

        _game.Wait(10);
        Assert.True(_game.CanClick(Top.AdGoldName));
        Assert.Equal(float.PositiveInfinity, _game.Stage.IdleSeconds);
        // Loading again shows that the payment and the count were stored and not just held in
        // memory, so both are fetched anew here and not read through _hero.
        DB.Load();
        Assert.Equal((before + 1000, 1), (M_ZhuJue.Current.f_gold, Row(AdsType.银两).f_value));
    }

    [Fact]
    public void ADeclinedOfferIsNotCountedAndASpentOneIsNotMade()
    {
        _game.Click(Top.AdGoldName);
        _game.Answer("今日没空");
        Assert.Equal((0, false), (Row(AdsType.银两).f_value, Row(AdsType.银两).f_iscurrent));

        // With the count at its maximum, ShowDialogue opens no dialogue and leaves only a popup
        // line.
        Row(AdsType.银两).f_value = Row(AdsType.银两).f_max;
        Ads.ShowDialogue(AdsType.银两);
        Assert.False(GameDialogue.isShowing());
        Assert.Equal(["视频次数已用完！"], GameResult.Lines);
    }

    [Theory]
    [InlineData(8, 10)]
    [InlineData(9, 9)]
    public void ActionPointsAreOfferedUpToEight(int before, int after)
    {
        _hero.f_xingdongli = before;
        _game.Click(Top.AdActionPointsName);
        // At 8 points the offer opens and accepting it gives 10; at 9 no dialogue comes up and the
        // points stay at 9, so the answer is given only when there is something to answer.
        if (GameDialogue.isShowing())
            _game.Answer("吆喝吧");
        _game.Wait(3);
        Assert.Equal(after, _hero.f_xingdongli);
    }

    [Fact]
    public void TheTonicPillReachesTheBag()
    {
        _game.Click("求丹");
        _game.LiveThrough("吆喝吧");
        Assert.Equal(1, Bag.Count(Hero.Key, ItemKeys.TonicPill));
    }

    [Fact]
    public void ThePillForForgettingBringsTheArtsWindowBack()
    {
        KnownArts.Add(Hero.Key, M_GWuGong.All.First(art => art is { f_type: BingQiType.剑, f_rare: WuGongRare.入门 }), lv: 1);
        _game.Click("武功");
        _game.Click(TutorTargets.Art);
        _game.Click("▶遗忘");
        _game.Answer("吆喝吧");
        _game.Wait(3);
        // The first press led to the offer, this one to the pill. The arts window is not opened
        // again in between, so the click succeeds only if the window came back by itself.
        _game.Click("遗忘");
        _game.Answer("服下洗髓丹");
        Assert.Empty(KnownArts.Of(Hero.Key));
    }

    [Fact]
    public void ThePedlarMakesPeaceForNothing()
    {
        var foe = M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.丐帮));
        (foe.f_qinmidu, _hero.f_gold) = (-200, 0);
        GameDialogue.TalkStart(foe);
        _game.Answer("和解", "请货郎");
        // The hero has no gold, so the peace that lifts the foe from -200 to 0 cannot have been
        // bought.
        Assert.Contains(TalkTitles.HeJieAds, _game.LiveThrough("告辞"));
        Assert.Equal((0, 0), (foe.f_qinmidu, _hero.f_gold));
    }

    [Theory]
    [InlineData("吆喝吧", true)]
    [InlineData("今日没空", false)]
    public void TheFightThatWasHeldUpLoadsEitherWay(string answer, bool isFull)
    {
        var fight = SetUpFight();
        Ads.ShowDialogue(AdsType.真气);
        _game.Answer(answer);
        // Both answers must end in the battle scene; only accepting sets isMaxZhenQi.
        _game.WaitUntil(() => _game.Stage.Scene is BattleLayer);
        Assert.Equal(isFull, fight.isMaxZhenQi);
    }

    [Fact]
    public void AnExpertJoinsTheSecondAttempt()
    {
        var fight = SetUpFight();
        (fight.zhuJue.gongLi, fight.isMaxZhenQi) = (5000, true);
        // isMaxZhenQi was set beforehand so that the second attempt can be seen to clear it.
        Watch(AdsType.高手);
        var expert = Assert.Single(fight.duiYou);
        Assert.Equal(("高手", true, false), (expert.name, fight.isReBattle, fight.isMaxZhenQi));
        // For a hero of 5000 the expert's strength lies just above 1.1 and just below 1.4 times
        // his own.
        Assert.InRange(expert.gongLi, 5501, 6999);
    }

    [Fact]
    public void AnUndoneEventTakesItsGrudgeBackAndTheYearGoesOn()
    {
        _game.LiveEventfully(MenPai.武当派, power: 5000, chivalry: -60);
        GameEvent.Start(Events.劫镖2);
        // Kept while the talk is open, because the same NPC is checked after the fight and again
        // after the view.
        var leader = GameDialogue.Npc!;
        _game.TalkThrough();
        new FightDriver(_game).Finish(won: false);
        Assert.True(leader.f_qinmidu < 0);

        Assert.Equal(TalkTitles.MenPaiRenWu, _game.LiveThrough("听他吆喝一段")[^1]);
        Assert.Equal(0, leader.f_qinmidu);
    }

    [Fact]
    public void ARemittedPenanceCostsNothingAndTheYearGoesOn()
    {
        (_hero.f_xiayi, _hero.f_xingdongli) = (-45, 5);
        Watch(AdsType.面壁);
        Assert.Equal((0, 5), (_hero.f_xiayi, _hero.f_xingdongli));
        Assert.Equal(TalkTitles.MenPaiRenWu, _game.Talk.Title);
    }

    [Fact]
    public void ACallThatFailsLiftsTheCoverAndRunsTheFallback()
    {
        // The failing service has to be in the host before the restart, and the hero is then taken
        // afresh from the new life.
        Host.Current = new Host { Advertising = new BrokenService(), WriteLog = (_, _) => { } };
        _game.Restart();
        _hero = _game.EnterLife(age: 25);
        Ads.play();
        Assert.True(Ads.OK);

        (_hero.f_xiayi, _hero.f_xingdongli) = (-20, 5);
        GameDialogue.Variables["chengfa"] = 1;
        // The fallback takes its price, 5 action points down to 4, and the view is counted all the
        // same.
        Watch(AdsType.面壁);
        Assert.Empty(_game.All<AdInterlude>());
        Assert.Equal((4, 1), (_hero.f_xingdongli, Row(AdsType.面壁).f_value));
    }

    private static M_Ads Row(AdsType type) => M_Ads.All.Single(row => row.f_type == type);

    private ScenesParam.BattleParams SetUpFight()
    {
        var foe = M_Npc.Get(NpcKeys.PracticeServant);
        ScenesParam.battleInfo = new(BattleType.切磋, foe);
        return ScenesParam.battleParams = new(new JueSe(_hero), [], [new JueSe(foe)], BattleBackGround.野外);
    }

    private void Watch(AdsType type)
    {
        // play takes no argument and works on the current type, so the type must be set first. The
        // extra tenth of a second carries the wait past the end of the interlude.
        Ads.SetCurrentAds(type);
        Ads.play();
        _game.Wait(LocalAdService.InterludeSeconds + 0.1f);
    }

    private sealed class BrokenService : IAdService
    {
        public void Call(string method, params object[] arguments) => throw new IOException("No service.");

        /// <summary>
        /// No outcome ever arrives by polling, so the cover can be lifted only by the handling of
        /// the exception.
        /// </summary>
        public string? Poll(float seconds) => null;
    }
}
