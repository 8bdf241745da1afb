namespace Jianghu.Game.Tests;

/// <summary>
/// The program is killed, or its window closed, while something plays out that a rule waits on: an advertisement, a talk
/// of the year's opening, a tutorial. Nothing of it may be saved half done, so the next start finds the game as it stood
/// before it began, and whatever waited for it comes round again.
/// </summary>
public sealed class InterludeStopTests
{
    private const int Age = 16;

    /// <summary>How each offer that something waits on is taken, and what must stand again after the stop.</summary>
    private static readonly Dictionary<string, Func<GameDriver, Func<bool>>> Offers = new()
    {
        ["making peace"] = game =>
        {
            game.GrowUp(25);
            var foe = M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.丐帮));
            foe.f_qinmidu = -200;
            DB.Save();
            GameDialogue.TalkStart(foe);
            game.Answer("和解", "请货郎");
            return () =>
            {
                GameDialogue.TalkStart(foe);
                game.Answer("和解");
                return foe.f_qinmidu == -200 && game.CanClick("请货郎");
            };
        },
        ["forgetting an art"] = game =>
        {
            game.GrowUp(25);
            var art = M_GWuGong.All.First(art => art is { f_type: BingQiType.剑, f_rare: WuGongRare.入门 });
            KnownArts.Add(Hero.Key, art, lv: 1);
            DB.Save();
            game.Click("武功");
            game.Click(TutorTargets.Art);
            game.Click("▶遗忘");
            game.Answer("吆喝吧");
            return () => KnownArts.Of(Hero.Key).Count == 1 && Bag.Count(Hero.Key, ItemKeys.ForgettingPill) == 0;
        },
        ["full inner power before a fight"] = game =>
        {
            game.GrowUp(25);
            var foe = M_Npc.Get(NpcKeys.PracticeServant);
            ScenesParam.battleInfo = new(BattleType.切磋, foe);
            ScenesParam.battleParams = new(new JueSe(Me), [], [new JueSe(foe)], BattleBackGround.野外);
            LoadScene.OfferFullQi();
            game.Answer("吆喝吧");
            return () => ScenesParam.battleInfo == null && Rest.Holds;
        },
        ["undoing an event's outcome"] = game =>
        {
            game.LiveEventfully(MenPai.武当派, power: 5000, chivalry: -60);
            DB.Save();
            GameEvent.Start(Events.劫镖2);
            var leader = GameDialogue.Npc!;
            var bond = leader.f_qinmidu;
            game.TalkThrough();
            new FightDriver(game).Finish(won: false);
            game.Answer("听他吆喝一段");
            Assert.True(leader.f_qinmidu < bond);
            // The people made for the event, and all that the event did with them, are never saved.
            return () => !GameEvent.IsRunning && !M_Npc.All.Contains(leader) && Rest.Holds;
        },
    };

    private readonly GameDriver _game = new();

    private static M_ZhuJue Me => M_ZhuJue.Current;

    /// <param name="answer">Heard in the penance's talk before the stop; none stops in the talk itself.</param>
    [Theory]
    [InlineData("货郎", false)]
    [InlineData("货郎", true)]
    [InlineData(null, false)]
    [InlineData(null, true)]
    public void AStopInThePenanceOrWhileItsPedlarIsHeardAsksThePenanceAgain(string? answer, bool closes)
    {
        _game.GrowUp(Age, MenPai.少林寺).f_xiayi = -50;
        _game.TurnYear();
        _game.Answer(answer is null ? [] : [answer]);
        Assert.Equal(answer != null, _game.All<AdInterlude>().Count > 0);

        Stop(closes);

        Assert.Equal((Age, -50), (Me.f_old, Me.f_xiayi));
        _game.TurnYear();
        _game.ReadOn();
        Assert.Equal(TalkTitles.MianBi, _game.Talk.Title);
        _game.Answer("货郎");
        _game.LiveThrough("不管了");
        Assert.Equal((Age + 1, 0), (Me.f_old, Me.f_xiayi));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopInTheBattleLessonsTutorialHasTheYearOfferItAgain(bool closes)
    {
        _game.GrowUp(Ages.BattleLesson - 1);
        _game.TurnYear();
        _game.Answer("请先生赐教");
        _game.WaitUntil(GameTutor.isShowing);

        Stop(closes);

        Assert.Equal(Ages.BattleLesson - 1, Me.f_old);
        _game.TurnYear();
        _game.ReadOn();
        Assert.True(_game.CanClick("请先生赐教"));
    }

    /// <summary>
    /// The assassin's wound saves in the middle of the event; the pedlar's remedy takes it back, and the year goes on with a
    /// talk. What the view bought is the player's from then on, however the game is stopped in that talk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopAfterAnEventsOutcomeIsUndoneKeepsItUndone(bool closes)
    {
        _game.LiveEventfully(MenPai.武当派, power: 5000, chivalry: 0);
        DB.Save();
        var injuries = M_ShangBing.All.Count;
        GameEvent.Start(Events.杀手);
        _game.TalkThrough("动手罢", "今日没空");
        new FightDriver(_game).Finish(won: false);
        Assert.Equal(injuries + 1, M_ShangBing.All.Count);
        _game.Answer("听他吆喝一段");
        _game.WaitUntil(() => !Interlude.IsUnderWay);
        _game.Settle();
        Assert.Equal((false, true, injuries), (GameEvent.IsRunning, GameDialogue.isShowing(), M_ShangBing.All.Count));

        Stop(closes);

        Assert.Equal(injuries, M_ShangBing.All.Count);
    }

    public static TheoryData<string, bool> OffersAndStops()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var offer in Offers.Keys)
        {
            cases.Add(offer, false);
            cases.Add(offer, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(OffersAndStops))]
    public void AStopWhileAnOfferIsHeardLeavesNothingOfItAndTheOfferStands(string offer, bool closes)
    {
        var standsAgain = Offers[offer](_game);
        Assert.NotEmpty(_game.All<AdInterlude>());

        Stop(closes);

        Assert.DoesNotContain(M_Ads.All, row => row.f_iscurrent || row.f_value > 0);
        Assert.True(standsAgain(), _game.Describe());
    }

    private void Stop(bool closes)
    {
        if (closes)
            Assert.True(_game.Close());
        else
            _game.Restart();
        _game.Click(StartLayer.StartCaption);
    }
}
