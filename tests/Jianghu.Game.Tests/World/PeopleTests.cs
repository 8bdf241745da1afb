/*
 * Drives dealings with other people through their menus: gifts, bouts, ambushes, companionship,
 * lessons and healing. A test first writes fields of Me, Friend or a table row directly, then lets
 * Game.Visit open a conversation and pick entries by their text, and finally compares the fields,
 * the menu or the bag. xUnit builds the class anew for each case, so the base constructor supplies
 * the starting purse and action points. PointsSpent is measured from that moment, so setup that
 * overwrites f_xingdongli makes it useless.
 */
namespace Jianghu.Game.Tests;

public sealed class PeopleTests : Traveller
{
    private const string Teacher = "木兰舟";

    /// <summary>
    /// A liked kind at or above f_likerare earns 25 for each step of grade: 50 at 二阶, 125 at 五阶.
    /// Tea below that grade, or wine of whatever grade, lands under 其他 and earns 25.
    /// </summary>
    [Theory]
    [InlineData(ItemType.茶类, ItemRare.二阶, "茶类", 50)]
    [InlineData(ItemType.茶类, ItemRare.五阶, "茶类", 125)]
    [InlineData(ItemType.茶类, ItemRare.一阶, "其他", 25)]
    [InlineData(ItemType.酒类, ItemRare.五阶, "其他", 25)]
    public void AGiftCountsByTasteAndGrade(ItemType kind, ItemRare grade, string tab, int gain)
    {
        (Friend.f_l_cha, Friend.f_l_jiu, Friend.f_likerare, Friend.f_qinmidu) = (true, false, ItemRare.二阶, 0);
        var gift = Bag.Give(M_GItem.All.First(item => item.f_type == kind && item.f_rare == grade).f_name, 3);
        Game.Visit(Friend.f_name, "送礼");
        // No tab is clicked, so the window must open by itself on the one that holds the gift.
        Assert.Contains(Game.All<ToggleButton>(), button => button.IsOn && button.Text == tab);

        ClickItem(gift.f_daojuname);
        Game.Answer("送出");
        Assert.Equal((gain, 2), (Friend.f_qinmidu, gift.f_qty));
    }

    [Fact]
    public void AWishIsVoicedOnceHoweverManyGiftsFollow()
    {
        Friend.f_qinmidu = 250;
        var gift = Bag.Give(M_GItem.All.First(item => item.f_type == ItemType.酒类).f_name, 3);
        Assert.True(Give());
        var first = M_RenWu.All.Single();
        // The row stays in the table when f_valid is cleared, so the last check shows that even a
        // task no longer valid keeps the same wish from being voiced again.
        first.f_valid = false;
        Give();
        Assert.Single(M_RenWu.All, task => task.f_strparam2 == first.f_strparam2);

        bool Give()
        {
            Game.Visit(Friend.f_name, "送礼");
            ClickItem(gift.f_daojuname);
            Game.Answer("送出");
            return GameDialogue.Variables["beginqingyuan"].Bool;
        }
    }

    [Fact]
    public void ABoutReturnsToTheSameAreaAndIsFoughtOnceAYear()
    {
        Game.Visit(Friend.f_name, "切磋");
        Fight(won: false);
        Assert.Equal((TalkTitles.QieCuo, Friend), (Game.Talk.Title, GameDialogue.Npc));
        Game.TakeLeave();

        // The click goes straight to the name without another Visit, so it works only if the fight
        // led back to the area where Friend stands.
        Game.Click(Friend.FullName());
        Assert.Equal(("今年已比过", 1), (ReasonAgainst("切磋"), PointsSpent));
    }

    /// <summary>
    /// Friend carries 1000 in both cases, so intimacy alone moves the price: 250 gives 7000 and
    /// -150 gives 14000.
    /// </summary>
    [Theory]
    [InlineData(250, 7000)]
    [InlineData(-150, 14000)]
    public void AnAmbushMakesAnEnemyWhomMoneyAppeases(int intimacy, int price)
    {
        (Friend.f_gold, Friend.f_qinmidu) = (1000, intimacy);
        Game.Visit(Friend.f_name, "袭击", "动手");
        Fight(won: false);
        // The purse holds exactly the price, so ending at 0 proves the sum asked, and intimacy is
        // reset to 0 from either side.
        Me.f_gold = price;
        Game.Visit(Friend.f_name);
        Assert.Equal("旧怨未了", ReasonAgainst("送礼"));

        Game.Answer("和解", "赔上");
        Assert.Equal((0, 0, ""), (Me.f_gold, Friend.f_qinmidu, ReasonAgainst("送礼")));
    }

    [Fact]
    public void ThePedlarCanMakePeaceForNothing()
    {
        Friend.f_qinmidu = -100;
        Game.Wait(5);
        Game.Visit(Friend.f_name, "和解", "请货郎");
        // The closing talk does not follow at once, so the test waits for its title before it
        // reads the results.
        Game.WaitUntil(() => Game.Talk.Title == TalkTitles.HeJieAds);
        Assert.Equal((Purse, 0), (Me.f_gold, Friend.f_qinmidu));
    }

    [Fact]
    public void ABeatenMonsterLeavesItsArea()
    {
        Game.Visit("拦路泼皮", "动手");
        Fight(won: true);
        Assert.Equal(TalkTitles.YeGuaiBack, Game.Talk.Title);
        // The conversation is still open here, so the button has to be gone before the player
        // takes leave.
        Assert.DoesNotContain(Game.All<DiQuNPC>(), button => button.Npc.f_name == "拦路泼皮");
    }

    [Fact]
    public void ACompanionJoinsIsFollowedByTheCardAndLeaves()
    {
        Game.Visit(Friend.f_name, "邀请同行", "一言为定", "告辞");
        Assert.True(Friend.f_isteammate && Friend.f_lastchuzhan);
        Game.Click(TutorTargets.Portrait);
        Game.Click(TutorTargets.Companions);

        // A remainder between two quarters leaves its heart as it was.
        (int, string)[] steps =
            [(300, "444"), (175, "430"), (130, "430"), (250, "442"), (260, "442"), (-100, "000"), (30, "000")];
        // The order of steps matters, since the result depends on the one before. A quarter is
        // worth 25: 175 fills seven, "430". At 130 the second heart holds 30, between one quarter
        // and two, so it keeps its 3; at 260 the third holds 60 and keeps its 2; at 30 the first
        // keeps the 0 left by -100.
        foreach (var (intimacy, quarters) in steps)
        {
            Friend.f_qinmidu = intimacy;
            // The field is written behind the card's back, so the open card must have picked up
            // the change by the time Settle returns.
            Game.Settle();
            Assert.Equal(quarters, string.Concat(Enumerable.Range(0, 3).Select(Game.The<Hearts>().Quarters)));
        }

        Game.Click(Friend.FullName());
        Game.Answer("请其离队", "就此别过");
        Assert.Empty(Game.All<DuiYouOption>());
        Assert.True(Game.Shows("0/6") && Friend.f_cengjingyaoqing && !Friend.f_lastchuzhan);
    }

    /// <summary>
    /// Five others leave the sixth place for Friend, while six leave none. In both cases the others
    /// already fill the line-up, so f_lastchuzhan stays false even when Friend joins.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ThePartyHoldsSixAndTheLineUpTwo(int companions, bool joins)
    {
        // Friend is left out of the count, otherwise the party could be one short of the number
        // the case asks for.
        foreach (var npc in M_Npc.All.Where(npc => npc.f_type == JueSeType.普通 && npc != Friend).Take(companions))
            npc.f_isteammate = npc.f_lastchuzhan = true;
        Game.Visit(Friend.f_name, "邀请同行", "一言为定");
        Assert.Equal((joins, false), (Friend.f_isteammate, Friend.f_lastchuzhan));
    }

    [Fact]
    public void TermsAreNumberedAndTheUnmetOnesMarked()
    {
        (Me.f_xiayi, Me.f_gengu, Me.f_genfu_plus) = (10, 90, 10);
        (YaoQingType Kind, int Value)[] rules =
            [(YaoQingType.侠义大于, 10), (YaoQingType.侠义小于, 10), (YaoQingType.根骨, 100), (YaoQingType.挖矿, 1)];
        foreach (var (kind, value) in rules)
            M_GYaoQing.Add(new() { f_juesename = "某甲", f_yaoqingtype = kind, f_intvalue = value });

        var terms = Party.TermsOf(new M_Npc { f_name = "某甲" });
        Assert.False(terms.AreMet);
        // Both comparisons include their bound, as 10 satisfies 大于10 and 小于10 alike. 根骨 is met by
        // 90 plus the 10 of f_genfu_plus, so mining alone is marked. The slice drops the line that
        // precedes the numbered terms.
        Assert.Equal(["一、侠义值大于10。", "二、侠义值小于10。", "三、根骨达到100。", "[em6]四、挖矿到1级。[/em6]"], terms.Text.Split('\n')[1..]);
    }

    [Fact]
    public void ACloseCompanionDrillsTeachesAndBreaksThroughWithinTheCaps()
    {
        (Friend.f_isteammate, Friend.f_qinmidu, Friend.f_duanzao, Friend.f_rare) = (true, 300, 7, NPC_Rare.特殊);
        (Me.f_wuxuexiuwei, Me.f_duanzao) = (10, 4);
        var (own, theirs) = (Me.Attr(Friend.f_tupotype), Friend.Bonus(Friend.f_tupotype));

        Game.Visit(Friend.f_name, "一同用功", "训练", "突破", "技艺请教", "锻造");
        // Mastery stops at 10, the value given to f_wuxuexiuwei, and the greyed entry names that
        // as the reason.
        Assert.Equal((10, "修为所限"), (Me.Level(Friend.f_bingqitype.GetMastery()), ReasonAgainst("训练")));
        Assert.Equal((own + 15, theirs + 50), (Me.Attr(Friend.f_tupotype), Friend.Bonus(Friend.f_tupotype)));
        Assert.NotEmpty(ReasonAgainst("突破"));
        Assert.All(
            M_GQingJiaoPeiFang.All.Where(row => row.f_type == "锻造"),
            row => Assert.NotNull(Bag.Find(Hero.Key, row.f_peifangname)));

        Game.Answer("技艺请教");
        Assert.NotEmpty(ReasonAgainst("锻造"));
        // Calling Teach directly goes round the greyed entry, so the cap must hold in the method
        // too: the level ends at 5 although Friend stands at 7.
        Coaching.Teach(LifeSkill.锻造);
        Assert.Equal((5, 3), (Me.f_duanzao, PointsSpent));
    }

    [Theory]
    [InlineData("奉上束脩", 1, 0)]
    [InlineData("暗中偷学", 0, 5)]
    public void AManualIsLearnedForFeesOrForChivalry(string way, int fees, int chivalry)
    {
        var course = Lessons.OfferedBy(M_Npc.Get(Teacher))[0];
        (Me.f_xingdongli, Me.f_xiayi) = (30, -100);
        Game.Visit(Teacher, "学习武功", course.Manual().f_chnname);
        // The same answer is repeated until the course is learned, so the 30 points set above must
        // be enough for all its lessons.
        while (!course.f_islearn)
            Game.Answer(way);

        // A lesson costs one point. PointsSpent would be wrong here because f_xingdongli was
        // overwritten. Four lessons, for example, would cost four times f_cost when paid for, or
        // take chivalry from -100 to -120 when stolen.
        var lessons = 30 - Me.f_xingdongli;
        Assert.Equal((Purse - (lessons * fees * course.f_cost), -100 - (lessons * chivalry)), (Me.f_gold, Me.f_xiayi));
        Assert.Equal(1, Bag.Count(Hero.Key, course.f_mijiname));
        Assert.False(Game.CanClick(course.Manual().f_chnname));
    }

    [Fact]
    public void AManualWaitsForTheOneBeforeItAndForTheMasteryItAsks()
    {
        var course = M_JiaoXue.All.First(course => course.f_qianzhi != "");
        var teacher = M_Npc.Get(course.f_juesename);
        Assert.DoesNotContain(course, Lessons.OfferedBy(teacher));
        // Learning the earlier manual is all that changes between the two checks, so it alone
        // brings the course into the offer.
        Lessons.Course(course.f_qianzhi).f_islearn = true;
        Assert.Contains(course, Lessons.OfferedBy(teacher));

        (course.f_mijitype, course.f_wuyi, Me.f_daojian) = (BingQiType.剑, 50, 49);
        Assert.Contains("\n[em6]一、刀剑精通达到50。[/em6]", Lessons.TermsOf(course, teacher).Text);
        Me.f_daojian++;
        // The leading line break makes this strict: a marked term would have [em6] between the
        // break and the number, so 50 against 50 must count as met.
        Assert.Contains("\n一、刀剑精通达到50。", Lessons.TermsOf(course, teacher).Text);
    }

    [Fact]
    public void AnOrganisationTeachesOnlyThoseWhoHaveWorkedForIt()
    {
        var teacher = M_Npc.Get(NpcKeys.EscortInstructor);
        var course = Lessons.OfferedBy(teacher)[0];
        (course.f_jigoulv, M_JiGou.Current.f_biaojuexp, M_JiGou.Current.f_liushanmenexp) = (3, 2, 9);
        // Only 2 of the 3 commissions are done for this teacher's organisation; the 9 held by the
        // other one must not help.
        var said = Game.Visit(teacher.f_name, "学习武功", course.Manual().f_chnname);
        Assert.Contains("完成3次长风镖局的委托。[2/3]", said[^1]);
        Assert.Equal("资质未到", ReasonAgainst("暗中偷学"));

        Game.Answer("看看别的", "改日再学");
        Assert.Equal(TalkTitles.Start, Game.Talk.Title);
    }

    [Fact]
    public void TheDoctorCuresNewInjuriesAndNotOldOnes()
    {
        while (M_ShangBing.CountEntities < 3)
            ShangBing.AddShangBing();
        // The copy keeps hold of the three rows, so the survivor can be recognised after the cured
        // ones leave the table.
        var injuries = M_ShangBing.All.ToList();
        (injuries[0].f_chengdu, injuries[1].f_chengdu, injuries[2].f_nianxian) = (ShangBingChengDu.轻伤, ShangBingChengDu.重伤, 0);

        Game.Visit(NpcKeys.Doctor, "疗伤", "请大夫医治", "疗伤");
        // The 1700 pays for the 轻伤 and the 重伤 together; the injury whose f_nianxian is 0 is
        // neither charged for nor removed.
        Assert.Equal((Purse - 1700, 1), (Me.f_gold, PointsSpent));
        Assert.Same(injuries[2], M_ShangBing.All.Single());
        Assert.False(Game.CanClick("请大夫医治"));

        Game.Restart();
        DB.Load();
        // After saving and loading, one task of this type must remain, matching the one injury
        // left.
        Assert.Single(M_RenWu.All, task => task.f_questtype == QuestType.伤病);
    }
}
