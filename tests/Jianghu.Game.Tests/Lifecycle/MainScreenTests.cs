/*
 * Drives the main screen through the turning of years, by its button, by direct calls and from the
 * summary page, and through the task drawer that opens over the pages. The tests enter a life at a
 * given age, act, and wait for the turn to play out before they read the age, since a turn takes
 * time. Those about saving restart the game and press start, after which the protagonist has to be
 * read from M_ZhuJue.Current again.
 */
namespace Jianghu.Game.Tests;

public sealed class MainScreenTests
{
    private readonly GameDriver _game = new(devMode: true);

    [Fact]
    public void WhileTheYearTurnsNothingCanTurnItAgainOrTakeItsPageAway()
    {
        var hero = _game.GrowUp(age: 11);
        _game.Click(TutorTargets.NextYear);
        var page = GamePage.Current;

        // No control is offered during the turn, so the calls below go past the buttons and test
        // that the methods themselves refuse. One turn from 11 must give 12, not 13 or 14.
        Assert.Empty(_game.Controls());
        _game.Press(Key.Escape);
        ZhuJue.NextYear();
        ZhuJue.ToNextYear();
        GamePage.ShowTuJian();
        GamePage.Back();
        _game.Wait(3);

        Assert.Same(page, GamePage.Current);
        Assert.Equal(12, hero.f_old);
    }

    // The way back stands where it stands on every page; a second click on it, once home, must not turn the year.
    [Fact]
    public void ClickingBackTwiceLeavesTheYearAlone()
    {
        var hero = _game.EnterLife(age: 20);
        GamePage.ShowWuGong();
        _game.Settle();

        _game.DoubleClick(_game.FindControl("返回")!, frames: 12);
        _game.Wait(3);

        Assert.Equal(20, hero.f_old);
        Assert.IsType<ZhuJue>(GamePage.Current);
    }

    // A year is saved as it ends. Fourteen is saved as it begins too, since no mission follows that would save it.
    [Theory]
    [InlineData(11, 11)]
    [InlineData(Ages.LastAtHome, Ages.Disciple)]
    public void TurningTheYearSavesIt(int age, int resumesAt)
    {
        // Changed in memory without a save, so finding 77 after the restart shows that the turn
        // itself stored it. From 11 the stored age is still 11, because that save precedes the
        // birthday.
        _game.GrowUp(age).f_mingsheng = 77;
        _game.TurnYear();
        // The turn out of the last year at home stops at the choice of a sect, which must be
        // answered before the save at the new age is made.
        if (age == Ages.LastAtHome)
            _game.TalkThrough("丐帮", "就是这一碗");

        _game.Restart();
        _game.Click(StartLayer.StartCaption);

        Assert.Equal((resumesAt, 77), (M_ZhuJue.Current.f_old, M_ZhuJue.Current.f_mingsheng));
    }

    [Fact]
    public void ALifespanCutBelowTheAgeEndsTheLifeAtTheNextYear()
    {
        // The age is already 7 past the span, so the end must come at or beyond the limit and not
        // only when the two are equal.
        _game.EnterLife(age: 40).f_maxold = 33;
        _game.TurnYear();
        Assert.Equal([TalkTitles.GameOver], _game.TalkThrough());
        Assert.IsType<GameOverWindow>(GameWindow.Current);
    }

    // A conversation that goes on with the year may end with another page on show; the year is the world's, not the page's.
    [Fact]
    public void TheYearTurnsWhicheverPageIsOnShow()
    {
        var hero = _game.EnterLife(age: 15);
        GamePage.ShowWuGong();
        _game.Settle();

        ZhuJue.NextYear2();
        _game.Wait(2);

        Assert.Equal(16, hero.f_old);
        Assert.True(GameDialogue.isShowing());
        Assert.IsType<WuGongPage>(GamePage.Current);
    }

    [Fact]
    public void AnOpenSectMissionAsksBeforeTheYearIsGivenUp()
    {
        var hero = _game.EnterLife(age: 15);
        AddTask(MissionType.门派任务, "挑水");
        _game.TurnYear();
        _game.Answer("再办一办");
        // The wait gives a wrongly started turn time to show; without it the age could read 15
        // merely because nothing had happened yet.
        _game.Wait(2);
        Assert.Equal(15, hero.f_old);

        _game.TurnYear();
        _game.Answer("不管了");
        _game.Wait(2);
        Assert.Equal(16, hero.f_old);
    }

    [Fact]
    public void ALifeSavedJustAfterJoiningResumesInThatSect()
    {
        _game.GrowUp(Ages.LastAtHome);
        _game.TurnYear();
        _game.Answer("丐帮", "就是这一碗");
        // Saved while the joining is still under way. The turn after the restart must arrive at 14
        // in the same sect, with as many rows in the bag, so the gifts are not handed over twice.
        DB.Save();
        var handedOver = Bag.Of(Hero.Key).Count;
        _game.Restart();
        _game.Click(StartLayer.StartCaption);

        _game.TurnYear();
        Assert.Equal((14, MenPai.丐帮, handedOver), (M_ZhuJue.Current.f_old, M_ZhuJue.Current.f_menpai, Bag.Of(Hero.Key).Count));
    }

    [Fact]
    public void TheDrawerListsValidTasksStoryFirstAndClearsTheirNews()
    {
        _game.EnterLife(age: 25);
        AddTask(MissionType.情缘任务, "寻笛");
        AddTask(MissionType.主线任务, "赴会").f_qixian = 3;
        AddTask(MissionType.门派任务, "作废").f_valid = false;

        _game.Click("纪要");
        _game.Wait(0.3f);

        // The story task comes first though it was added second, a task with no f_qixian set reads
        // 无, and the invalid one is left out. The last row is on show but has no text.
        Assert.Equal(
            [["赴会", "期限：3年"], ["寻笛", "期限：无"], []],
            _game.All<JiYaoOption2>().Select(row => GameDriver.CaptionsOf(row).Where(text => text != "").ToArray()));
        Assert.False(TaskLog.HasNews);
        _game.Click("收起");
        // The drawer still counts as showing right after the click, while it closes; the year
        // button can be clicked only once that is over.
        Assert.True(GameMiddle.isShowingJiYao());
        _game.Wait(0.3f);
        Assert.True(_game.CanClick("下一年"));
    }

    // Esc closes the drawer as it closes a window, and only the drawer: the page under it stays.
    [Fact]
    public void EscClosesTheDrawerAndNothingElse()
    {
        _game.EnterLife(age: 25);
        _game.Click(TutorTargets.Bag);
        var page = GamePage.Current;
        _game.Click("纪要");
        _game.Wait(0.3f);

        _game.Press(Key.Escape);
        _game.Wait(0.3f);

        Assert.False(GameMiddle.isShowingJiYao());
        Assert.Same(page, GamePage.Current);
        Assert.True(_game.CanClick("纪要"));
        _game.Press(Key.Escape);
        Assert.NotSame(page, GamePage.Current);
    }

    [Fact]
    public void TheSummaryPageTurnsAYearOfItsOwnAndEndsAnOverdueLife()
    {
        var hero = _game.GrowUp(age: 11);
        _game.Click("设置");
        _game.Click("纪要页");
        _game.Click("下一年");
        Assert.Empty(_game.TalkThrough());
        Assert.Equal(12, hero.f_old);

        // The protagonist is 12 by now, so this puts the span in the past and the next turn must
        // tell the end.
        hero.f_maxold = 11;
        _game.Click("下一年");
        Assert.Equal([TalkTitles.GameOver], _game.TalkThrough());
    }

    [Fact]
    public void ChoosingASectFromTheSummaryPageDoesNotStrandTheYear()
    {
        var hero = _game.GrowUp(Ages.LastAtHome);
        GamePage.ShowJiYao();
        _game.Click("下一年");
        _game.TalkThrough("丐帮", "就是这一碗");
        Assert.Equal((14, MenPai.丐帮), (hero.f_old, hero.f_menpai));
    }

    /// <summary>
    /// The task starts valid and new; callers alter the returned row when they need a time limit or
    /// an invalid task.
    /// </summary>
    private static M_RenWu AddTask(MissionType type, string name) =>
        M_RenWu.Add(new() { f_missiontype = type, f_renwuname = name, f_valid = true, f_isnew = true });
}
