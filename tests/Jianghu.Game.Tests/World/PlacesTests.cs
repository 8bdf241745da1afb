/*
 * Exercises the map, its areas and what can be done there: who greets the player, jumps, escorts,
 * gathering, crafts and exercise, and the check of the map layout. The navigation tests move
 * through GamePage or by clicks and then look at GameDialogue and the visible controls, calling
 * Game.Settle or WaitUntil where the page needs time. The rule tests call the calculating method
 * directly with chosen values and compare numbers at the edges of its ranges.
 */
namespace Jianghu.Game.Tests;

public sealed class PlacesTests : Traveller
{
    [Fact]
    public void AnAreaOpensItsKeeperUnlessSomeoneThereHasATask()
    {
        GamePage.ShowDiQu(DiDian.姑苏);
        Game.Settle();
        Assert.Empty(Game.All<DiQuNPC>());

        Game.Click("铸剑谷");
        Assert.Equal(NpcKeys.Smith, GameDialogue.Npc?.f_name);
        Game.TakeLeave();

        var chore = M_Npc.All.First(npc => npc.f_type == JueSeType.挑水);
        (chore.f_area, chore.f_isescape) = (AreaKeys.Smithy, false);
        // With the chore's owner standing there, the same click opens their talk instead of the
        // keeper's.
        Game.Click("铸剑谷");
        Assert.Equal(TalkTitles.DaZa, Game.Talk.Title);
        Game.TakeLeave();

        // A jump that names its person goes to that person, even though the one with the chore is
        // still present.
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.姑苏, AreaKeys.Smithy, NpcKeys.Smith));
        Assert.Equal(NpcKeys.Smith, GameDialogue.Npc?.f_name);
        Game.TakeLeave();

        chore.f_isescape = true;
        Game.Settle();
        Assert.DoesNotContain(Game.All<DiQuNPC>(), button => button.Npc == chore);

        Game.Click("返回");
        Game.Click("姑苏");
        Assert.Empty(Game.All<DiQuNPC>());
    }

    [Fact]
    public void TheGreeterIsSpokenToBeforeThoseAfterThemStandInTheRow()
    {
        var chore = M_Npc.All.First(npc => npc.f_type == JueSeType.挑水);
        (chore.f_area, chore.f_isescape) = (AreaKeys.Smithy, false);
        List<string>? standing = null;
        // Freezes the names at the first event that reports showing. A hiding event leaves the
        // list null, so it goes on waiting, and later ones change nothing.
        void Count(bool isShowing) =>
            standing ??= isShowing ? [.. Game.All<DiQuNPC>().Select(button => button.Npc.f_name)] : null;
        GameDialogue.Showing += Count;
        try
        {
            GamePage.ShowDiQu(DiDian.姑苏);
            Game.Click("铸剑谷");
        }
        finally
        {
            // The event belongs to the type and not to this test, so a handler left on it would go
            // on running in later tests.
            GameDialogue.Showing -= Count;
        }
        // At the moment of opening the greeter stands alone; the row has its three people only
        // afterwards.
        Assert.Equal([chore.f_name], standing);
        Assert.Equal(3, Game.All<DiQuNPC>().Count);
    }

    [Fact]
    public void ANameIsShownInTheVeryColourOfItsKind()
    {
        (JueSeType Kind, SKColor Colour)[] kinds =
        [
            (JueSeType.野怪, new(213, 68, 65)), (JueSeType.任务互动红, new(213, 68, 65)), (JueSeType.龙套, new(180, 180, 180)),
            (JueSeType.宝箱, new(237, 222, 105)), (JueSeType.打扫, new(53, 166, 240)), (JueSeType.挖矿, new(53, 166, 240)),
            (JueSeType.教头, new(255, 187, 11)), (JueSeType.任务NPC橙, new(255, 187, 11)), (JueSeType.普通, SKColors.White),
        ];
        var npc = M_Npc.All.First(npc => npc.f_type == JueSeType.普通);
        // One NPC is given each kind in turn and a fresh button is built for it, so nothing but
        // f_type can account for the colour.
        foreach (var (kind, colour) in kinds)
        {
            npc.f_type = kind;
            var button = new DiQuNPC(npc, DiQuNPC.FullWidth);
            var name = button.Descendants().OfType<Label>().Single(label => label.Text == npc.FullName());
            Assert.True(colour == name.Color, $"{kind} is drawn in {name.Color}, not {colour}.");
        }
    }

    [Fact]
    public void AJumpToALockedAreaOpensNothingAndIsForgotten()
    {
        M_Area.Get(AreaKeys.Smithy).f_islock = true;
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.姑苏, AreaKeys.Smithy, NpcKeys.Smith));
        Game.Settle();
        Assert.True(Game.Shows("??"));
        Assert.False(GameDialogue.isShowing() || Game.CanClick(TutorTargets.Area(AreaKeys.Smithy)));

        // Entering another area must bring up its own keeper; had the failed jump been remembered,
        // the smith could still be looked for here.
        Game.Click("悦来客栈");
        Assert.Equal(NpcKeys.GuSuInnkeeper, GameDialogue.Npc?.f_name);
    }

    [Fact]
    public void NothingCanTakeThePlayerOffTheMapWhileAnEscortMoves()
    {
        Game.Visit(NpcKeys.EscortAgent, "普通镖");
        // The first entry is taken until the journey begins, however many questions come before
        // it. Strip removes the markup, so the answer is given as plain text.
        while (!JiangHuPage.IsTravelling)
            Game.Answer(RichText.Strip(Game.Talk.Menu[0].Text));

        Game.Press(Key.Escape);
        // While travelling there is nothing to press, and Escape must not have brought anything
        // up.
        Assert.Empty(Game.Controls());
        Game.WaitUntil(() => !JiangHuPage.IsTravelling);
        Assert.IsType<JiangHuPage>(GamePage.Current);
        Assert.Equal("YunBiao", Game.Talk.Title);

        Game.ReadOn();
        // The entry is found by what it leads to, a call with this argument, so its wording may
        // change freely.
        Game.Choose(Game.Talk.Menu.First(entry => Game.Talk.Outlook(entry).Exists(call => call.Argument == "运镖战斗")));
        Game.ReadOn();
        Fight(won: true);
        Game.WaitUntil(() => GamePage.Current is DiQuPage);
        Assert.True(Game.CanClick("返回"));
    }

    [Fact]
    public void GatheringFillsTheBagRaisesTheSkillAndExhaustsTheSource()
    {
        var source = Gathering.SourcesOf(M_Npc.Get("北邙矿坑"))[0];
        // Two gatherings empty the source, which is why 动手 is chosen twice below and then greyed.
        source.f_caijinum = 2;
        Game.Visit("北邙矿坑");
        Assert.EndsWith("我该开采哪一种呢？", GameDialogue.Variables["StartWord"].Text);
        Game.Visit("北邙矿坑", M_GItem.Get(source.f_itemname).f_chnname, "动手", "动手");

        // Each of the two gatherings yields between f_qtymin and f_qtymax, hence the doubled
        // bounds.
        Assert.InRange(Bag.Count(Hero.Key, source.f_itemname), 2 * source.f_qtymin, 2 * source.f_qtymax);
        Assert.Equal(["挖矿技能等级上升到了1级", "队伍累计等级上限上升到了5级"], Popup[1..]);
        Assert.Equal("今年已采尽", ReasonAgainst("动手"));
        Assert.Equal(2, PointsSpent);
        Assert.Equal(2, M_MuBiao.All.First(goal => goal.f_type == MuBiaoType.采集).f_value);

        Game.Answer("换一样");
        // Takes the last entry but one by position.
        Game.Choose(Game.Talk.Menu[^2]);
        Assert.Contains(Game.ReadOn(), line => line.EndsWith("只能就此作罢了。"));
    }

    /// <summary>
    /// The two levels are added, then capped by the protagonist's own: 0 + 6 gives 2, 1 + 7 gives 5
    /// and 5 + 30 gives 20, while 5 + 0 stays below its cap.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 2)]
    [InlineData(1, 7, 5)]
    [InlineData(5, 0, 5)]
    [InlineData(5, 30, 20)]
    public void ThePartyLevelIsCappedByTheProtagonistsOwn(int own, int companions, int expected)
    {
        (Me.f_duanzao, Friend.f_duanzao, Friend.f_isteammate) = (own, companions, true);
        Assert.Equal(expected, LifeSkill.锻造.PartyLevel());
    }

    /// <summary>
    /// One practice adds 1. From 24 the craft reaches 25, rises to level 5 and starts again at 0;
    /// at level 5 the count goes on to 100 without another rise.
    /// </summary>
    [Theory]
    [InlineData(4, 23, 4, 24)]
    [InlineData(4, 24, 5, 0)]
    [InlineData(5, 99, 5, 100)]
    public void PracticeRaisesACraftAtItsThresholdAndNeverPastFive(int level, int exp, int levelAfter, int expAfter)
    {
        (Me.f_duanzao, Me.f_duanzao_exp) = (level, exp);

        PartySkill.Practise(LifeSkill.锻造);

        Assert.Equal((levelAfter, expAfter), (Me.f_duanzao, Me.f_duanzao_exp));
    }

    [Fact]
    public void ExerciseGivesLessWithEveryHundred()
    {
        // The values stand in pairs on either side of 100, 300 and 500, where the gain steps down.
        int[] values = [99, 100, 299, 300, 499, 500];

        // The ends are compared exactly, so 300 draws must hit both the lowest and the highest
        // gain. The widest range, 25 to 35, has eleven values, which makes a miss very unlikely.
        Assert.Equal([(25, 35), (21, 29), (16, 24), (7, 13), (3, 7), (1, 1)], values.Select(Gains));

        static (int, int) Gains(int value)
        {
            var gains = Enumerable.Range(0, 300).Select(_ => Exercise.getShuXingUp(value)).ToList();
            return (gains.Min(), gains.Max());
        }
    }

    [Fact]
    public void TheActivitiesPageStopsAtTheCapAndATrainingSpotDoesNot()
    {
        Me.f_lvli = Me.AttrCap(ShuXingType.膂力) - 1;
        Game.Click(TutorTargets.Activities);
        Game.Click("练功");
        Game.Click("膂力");
        Assert.False(Game.CanClick("膂力"));

        Game.Visit("太极石球", "膂力");
        // From one below the cap, the page brings the attribute up to it and the training spot
        // carries it one past, for two points in all.
        Assert.Equal((Me.AttrCap(ShuXingType.膂力) + 1, 2), (Me.f_lvli, PointsSpent));
    }

    [Theory]
    [InlineData("委托")]
    [InlineData("买卖")]
    [InlineData("采集", "挖矿")]
    [InlineData("采集", "采药")]
    [InlineData("采集", "打猎")]
    public void EveryShortCutOfTheActivitiesPageReachesSomeone(params string[] path)
    {
        // The condition reopens the page before every row, because the conversation of the row
        // before has led away from it.
        for (var row = 0; row < Open().Count; row++)
        {
            Game.Click(Game.All<HuoDongOption>()[row]);
            Assert.True(GameDialogue.isShowing(), $"Row {row} opened no conversation.");
            Game.TakeLeave();
        }

        List<HuoDongOption> Open()
        {
            // The cast gives the collection expression a type, which foreach cannot infer for
            // itself.
            foreach (var control in (string[])[TutorTargets.Portrait, TutorTargets.Activities, .. path])
                Game.Click(control);
            return Game.All<HuoDongOption>();
        }
    }

    /// <summary>
    /// The line is added to a map that holds a at 500,500. In turn b has no road, stands 20 from a,
    /// lies at height 50 above the top edge of 200, leads to an undeclared c, has an unknown label
    /// side, or is missing because c took its line.
    /// </summary>
    [Theory]
    [InlineData("b,900,500,Below,", "cannot be reached")]
    [InlineData("b,520,500,Below,a", "crowds a")]
    [InlineData("b,900,50,Below,a", "must stand within")]
    [InlineData("b,900,500,Below,a|c@700 600", "road to c")]
    [InlineData("b,900,500,Beside,a", "A place reads")]
    [InlineData("c,900,500,Left,a", "b has no place")]
    public void TheLayoutCheckFindsAFaultyPlace(string line, string finding)
    {
        var layout = new PlaceLayout("test.csv", "", ["Place,X,Y,Label,Roads", "a,500,500,Below,", line]);
        Assert.Contains(
            LayoutCheck.Check(layout, ["a", "b"], new SKRect(0, 200, 2000, 1000)), found => found.Message.Contains(finding));
    }
}
