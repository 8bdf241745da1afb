/*
 * Drives the game through its interface, from creating a hero to the obituary and the next life,
 * and reads the tables to see what the clicks did. PassYear is the common step: it turns the year
 * and answers the talks that follow, returning their titles in order. DoTheChore,
 * TrainWithWhatIsLeft and WinTheTrial do the work between two years. The driver and the current
 * hero are shared by them all, so their order matters.
 */
namespace Jianghu.Game.Tests;

/// <summary>Lives played by clicking, through the real scripts.</summary>
public sealed class WholeLifeTests
{
    private readonly GameDriver _game = new();

    private static M_ZhuJue Me => M_ZhuJue.Current;

    [Fact]
    public void ALifeRunsFromCreationToTheObituaryAndLeavesItsMeridiansToTheNext()
    {
        var tutorials = 0;
        // Set before the hero is created, so that no tutorial of the first life escapes the count.
        _game.TutorialHabit = () =>
        {
            tutorials++;
            Assert.Empty(_game.FollowTutorial());
        };
        _game.CreateHero("沈砚秋", Sex.男);
        // Taken before any year has passed, since the second hero is expected to start from the
        // same sum plus the opened meridians.
        var born = Attributes.All.Sum(type => Me.Attr(type));
        Assert.Equal([TalkTitles.ZhuXian1], _game.LiveThrough());
        for (var year = 0; year < 3; year++)
            Assert.Equal([TalkTitles.KaiJuWenDa], PassYear("钱袋我拿了", "不开。"));
        // The childhood answers have brought f_xiayi to -30 by now. That makes two points of
        // penance due in the next year: -30 + 2 × 20 = 10.
        PassYear("少林寺", "就是这一碗");
        Assert.Equal((14, MenPai.少林寺, -30), (Me.f_old, Me.f_menpai, Me.f_xiayi));

        Assert.Equal([TalkTitles.MianBi, TalkTitles.MenPaiRenWu], PassYear("弟子领罚"));
        Assert.Equal((10, Me.f_maxxingdongli - 2), (Me.f_xiayi, Me.f_xingdongli));
        while (Me.f_old < Ages.Adult)
        {
            DoTheChore();
            TrainWithWhatIsLeft();
            PassYear();
        }
        // The tutorial count equals the number of TutorListen values, so none is missing and none
        // comes twice.
        Assert.Equal((DiWei.入门弟子, Enum.GetValues<TutorListen>().Length), (Me.f_diwei, tutorials));

        // Neither the chore nor the training was done this year, so the game asks for confirmation
        // and then reports the unfinished mission.
        Assert.Equal([TalkTitles.ConfirmNextYear, TalkTitles.NoComplete], PassYear().Take(2));
        while (!Me.IsOutOfYears())
            PassYear();
        // Worked out while the dead hero is still the current one; creating the next hero replaces
        // the row it is read from.
        var earned = LifeSummary.ZhenYuan(Me.f_gongli);
        Assert.False(_game.CanClick(GameOverWindow.CloseCaption));
        _game.Wait(8);
        Assert.True(_game.Shows($"享年{Me.f_maxold}岁"));
        _game.Click(GameOverWindow.CloseCaption);
        Assert.Equal(["经脉系统开放", $"真元 +{earned}"], GameResult.Lines);

        _game.CreateHero("陆小满", Sex.女);
        while (_game.CanClick("冲穴"))
            _game.Click("冲穴");
        var opened = Attributes.All.Sum(Meridians.Total);
        _game.Click("开始");
        Assert.True(opened > 0);
        Assert.Equal((10, "陆小满", born + opened), (Me.f_old, Me.FullName(), Attributes.All.Sum(type => Me.Attr(type))));
        // The stored points still equal what was earned although meridians have been opened, so
        // opening them does not lower this number.
        Assert.Equal((earned, TalkTitles.ZhuXian1), (DB.LoadKVToInt(DBKey.JingMaiPoint), _game.Talk.Title));
    }

    public static TheoryData<MenPai> AllSects() => [.. Sects.Joinable];

    [Theory]
    [MemberData(nameof(AllSects))]
    public void EverySectCanBeJoinedClimbedAndLed(MenPai sect)
    {
        _game.GrowUp(Ages.LastAtHome, sect);
        PassYear(sect.ToShowString(), "就是这一碗");
        Assert.Equal((14, sect, false), (Me.f_old, Me.f_menpai, Childhood.Teacher.f_isteammate));
        Assert.Equal(2, Bag.Of(Hero.Key).Count(row => row.f_type.isZhuangBei()));

        // Enough contribution for the highest rank at once, which shows that promotions still come
        // one a year.
        Me.f_gongxian = DiWei.掌门.getMaxGongXian();
        for (var rank = DiWei.入门弟子; rank <= DiWei.护法; rank++)
        {
            Assert.Contains(TalkTitles.MenPaiShengJi, PassYear());
            Assert.Equal(rank, Me.f_diwei);
        }

        // The trial is offered once, ahead of the ordinary mission, and is not offered again while
        // it is under way.
        Assert.Equal([TalkTitles.ZhangMenRenWu, TalkTitles.MenPaiRenWu], PassYear().TakeLast(2));
        Assert.DoesNotContain(TalkTitles.ZhangMenRenWu, PassYear());
        WinTheTrial();
        Assert.Contains(TalkTitles.ZhangMenFangZhen, PassYear());
        var council = PassYear();
        // A head's year opens with the results of the last policy and closes with the choice of
        // the next.
        Assert.Equal((TalkTitles.MenPaiChengGuo, TalkTitles.ZhangMenFangZhen), (council[0], council[^1]));
        Assert.True(M_MenPaiInfo.Current.f_zengyi > 0);
        Assert.Empty(BonusLedger.Discrepancies());
    }

    [Fact]
    public void ASectThatWillNotHaveTheChildCannotBeChosen()
    {
        _game.GrowUp(Ages.LastAtHome);
        _game.TurnYear();
        _game.Answer("幽墓派");
        Assert.True(_game.Shows("只收女弟子"));
        Assert.False(_game.CanClick("就是这一碗"));
    }

    [Fact]
    public void HearingThePedlarOutLiftsThePenanceAndTheYearGoesOn()
    {
        _game.GrowUp(age: 16, MenPai.少林寺).f_xiayi = -50;
        Assert.Equal([TalkTitles.MianBi, TalkTitles.MenPaiRenWu], PassYear("货郎"));
        Assert.Equal((0, Me.f_maxxingdongli), (Me.f_xiayi, Me.f_xingdongli));
    }

    [Fact]
    public void QuittingInTheMiddleOfAnyYearResumesFromTheLastSave()
    {
        _game.CreateHero();
        _game.TalkThrough();
        PassYear();
        while (Me.f_old < Me.f_maxold - 1)
        {
            var age = Me.f_old;
            _game.TurnYear();
            _game.Restart();
            _game.Click(StartLayer.StartCaption);
            // An event or a chapter may have saved the new year already.
            Assert.InRange(Me.f_old, age, age + 1);
            Assert.Equal("沈砚秋", Me.FullName());
            PassYear("丐帮", "就是这一碗");
            // The age must grow in each round, or the loop would never reach the last year.
            Assert.True(Me.f_old > age);
        }
        Assert.Empty(_game.Warnings);
    }

    private List<string> PassYear(params string[] answers)
    {
        _game.Click(TutorTargets.Portrait);
        _game.TurnYear();
        // The extra answer comes last, so that a talk about an unfinished chore can be waved off
        // when the caller gave no answer for it.
        return _game.LiveThrough([.. answers, "不管了"]);
    }

    /// <summary>
    /// Single makes the test fail if the year brought no sect mission or more than one.
    /// </summary>
    private void DoTheChore()
    {
        var chore = M_RenWu.All.Single(task => task.f_missiontype == MissionType.门派任务);
        _game.Visit(chore.f_missiontarget, "动手", "动手");
        _game.Visit(Npcs.SectManager.f_name, "门派任务");
    }

    private void TrainWithWhatIsLeft()
    {
        _game.Click(TutorTargets.Portrait);
        _game.Click(TutorTargets.Activities);
        _game.Click(TutorTargets.Activity("练功"));
        // The points are read once because training uses them up, while the lowest attribute is
        // looked up again for each click, so the training spreads evenly.
        for (var left = Me.f_xingdongli; left > 0; left--)
            _game.Click(TutorTargets.Activity($"{Attributes.All.MinBy(type => Me.Attr(type))}"));
    }

    // Does as the journal says: three fights, and a report after each.
    private void WinTheTrial()
    {
        const int Errands = 6;
        var trial = M_RenWu.All.Single(task => task.f_missiontype == MissionType.掌门任务);
        // Stands in as opponent when the trial names no target: a head of another sect who has a
        // place on the map and so can be visited.
        var anyHead = M_Npc.All.First(npc => npc is { f_diwei: DiWei.掌门, f_area: not "" } && npc.f_menpai != Me.f_menpai);
        for (var errand = 0; errand < Errands; errand++)
        {
            // Read again on each errand, as the trial row moves on. Even errands are fights, odd
            // ones are reports to the giver of the trial.
            var opponent = trial.f_missiontarget == "" ? anyHead.f_name : trial.f_missiontarget;
            _game.Visit(errand % 2 == 0 ? opponent : trial.f_faqijuese);
            _game.LiveThrough("掌门试炼", "告辞");
        }
        Assert.Equal(DiWei.掌门, Me.f_diwei);
    }
}
