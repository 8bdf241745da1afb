/*
 * Tests conversations from the side of the game: who is speaking, which variables a script finds
 * set, and which menu opens. The constructor enters a life at 25 and fetches a Wudang teammate,
 * who serves as the usual partner. Most tests change rows of the hero or the NPC, start a talk or
 * call setNPCInfo, and read the result from the shared talk variables or the speaker. A few drive
 * the panel by keys and clicks, and SectDialogue is called directly for joining and penance.
 */
namespace Jianghu.Game.Tests;

public sealed class GameDialogueTests
{
    private readonly GameDriver _game = new();
    private readonly M_ZhuJue _hero;
    private readonly M_Npc _friend;

    public GameDialogueTests()
    {
        // The field initialiser has already built the driver; entering the life comes before the
        // lookup of the friend, whose row belongs to that world.
        _hero = _game.EnterLife(age: 25);
        _friend = M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派));
    }

    /// <summary>
    /// Static, so values written by one talk are still there for the next; several tests below
    /// depend on that.
    /// </summary>
    private static TalkVariables Variables => GameDialogue.Variables;

    private static GameDialogue Dialogue => GameDialogue.instance!;

    [Fact]
    public void ThePanelMovesOnByClickOrKeyAndCannotBeDismissed()
    {
        // Opens the bag first, so that the end of the talk can be seen to return to the page
        // beneath it.
        GamePage.ShowXingNang();
        GameDialogue.StartConversation(null, new QuestDialogueInfo(TalkTitles.NewGame));
        Assert.True(GameDialogue.isShowing());
        _game.Press(Key.Escape);
        Assert.False(_game.CanClick(TutorTargets.Portrait));

        // Space, Enter and a click each move the talk on, and together they bring it to its menu.
        _game.Press(Key.Space);
        _game.Press(Key.Enter);
        _game.ClickAt(new Vector2(40, 700));
        Assert.Equal(2, _game.Talk.Menu.Count);
        Assert.True(_game.Shows("到此为止"));

        _game.Click("再走一程");
        Assert.False(GameDialogue.isShowing());
        Assert.IsType<XingNang>(GamePage.Current);
        Assert.True(_game.CanClick(TutorTargets.Portrait));
    }

    [Fact]
    public void ThePedlarAndAnEmptyStageLeaveTheRememberedNpcAlone()
    {
        GameDialogue.TalkStart(_friend);
        Ads.ShowDialogue(AdsType.银两);
        // The pedlar is shown as the speaker while Npc still holds the friend, so the two must not
        // be taken for one another.
        Assert.Equal("贾多宝", Dialogue.Speaker?.Name);
        GameDialogue.SetNPC(null);
        Assert.Same(_friend, GameDialogue.Npc);

        var spot = M_Npc.Get(NpcKeys.TrainingSpot);
        GameDialogue.SetNPC(spot);
        // The training spot is the reverse case: it is remembered as the Npc but has no speaker to
        // show.
        Assert.Null(Dialogue.Speaker);
        Assert.Same(spot, GameDialogue.Npc);
    }

    [Fact]
    public void AnNpcIsDescribedInOneSentence()
    {
        Dialogue.setNPCInfo(new M_Npc
        {
            f_type = JueSeType.普通, f_sex = Sex.女, f_menpai = MenPai.武当派, f_diwei = DiWei.入门弟子, f_bingqitype = BingQiType.剑,
            f_rare = NPC_Rare.出众, f_dengji = (Dengji)2, f_isteammate = true, f_qinmidu = 150,
            f_likerare = ItemRare.三阶, f_l_cha = true, f_l_qin = true,
        });
        // Tastes come in the game's own order, music before tea, though the row sets tea first.
        // The intimacy of 150 gives the word for the bond, the same one that 100 unlocks.
        Assert.Equal(
            "这位女侠身为[em6]武当派入门弟子[/em6]，善用[em6]剑[/em6]，拥有[em3]出众[/em3]的资质，武功[em6]出类拔萃[/em6]，"
            + "与你是[em6]君子之交[/em6]。喜好收集各种[em3]三阶[/em3]或以上[em6]琴谱[/em6]、[em6]茶类[/em6]。",
            Variables["StartWord"].Text);
    }

    [Theory]
    [InlineData(JueSeType.普通, 255, 255, 255, true)]
    [InlineData(JueSeType.龙套, 180, 180, 180, true)]
    [InlineData(JueSeType.任务NPC红, 213, 68, 65, false)]
    [InlineData(JueSeType.野怪, 213, 68, 65, false)]
    [InlineData(JueSeType.医生, 255, 187, 11, false)]
    public void ASpeakersNameColourAndDetailButtonFollowTheirKind(JueSeType kind, byte r, byte g, byte b, bool hasDetail)
    {
        _friend.f_type = kind;
        GameDialogue.TalkStart(_friend);
        _game.Settle();
        Assert.Equal((new SKColor(r, g, b), hasDetail), (Dialogue.Speaker!.NameColour, Dialogue.Speaker.HasDetail));
        Assert.Equal(hasDetail, _game.CanClick("详情"));
    }

    [Theory]
    [InlineData(19, TalkTitles.StartU20)]
    [InlineData(20, TalkTitles.Start)]
    public void EverydayTalkOpensOnTheMenuForTheProtagonistsAge(int age, string title)
    {
        _hero.f_old = age;
        GameDialogue.TalkStart(_friend);
        Assert.Equal(title, _game.Talk.Title);
    }

    [Fact]
    public void AWandererHasNoRankAndMayCollectNothing()
    {
        Dialogue.setNPCInfo(new M_Npc
        {
            f_type = JueSeType.龙套, f_sex = Sex.男, f_menpai = MenPai.江湖, f_diwei = DiWei.长老, f_bingqitype = BingQiType.刀,
            f_likerare = ItemRare.一阶,
        });
        var words = Variables["StartWord"].Text;
        // The rank of elder set above is dropped for someone of 江湖, and no aptitude is named.
        Assert.StartsWith($"这位大侠身为[em6]一名{MenPai.江湖.ToShowString()}[/em6]，善用[em6]刀[/em6]，武功[em6]", words);
        // With no taste set, the sentence closes after the grade and lists no kinds.
        Assert.EndsWith("。喜好收集各种[em1]一阶[/em1]或以上。", words);
    }

    [Fact]
    public void TrainingStopsAtTheCeilingAndALockedOptionLeavesTheLastTeammatesValues()
    {
        (_friend.f_isteammate, _friend.f_qinmidu, _friend.f_bingqitype) = (true, 100, BingQiType.枪);
        // The ceiling for a weapon skill is f_wuxuexiuwei: equal to it, training is refused; one
        // point below, it is allowed.
        _hero.f_qiangbang = _hero.f_wuxuexiuwei;
        Dialogue.setNPCInfo(_friend);
        Assert.Equal("枪棒训练", Variables["xunlianoption"].Text);
        Assert.Equal(("枪棒", false), (Variables["wuyi"].Text, Variables["canxunlian"].Bool));
        _hero.f_qiangbang--;
        Dialogue.setNPCInfo(_friend);
        Assert.True(Variables["canxunlian"].Bool);

        (_friend.f_qinmidu, _friend.f_bingqitype) = (99, BingQiType.暗器);
        Dialogue.setNPCInfo(_friend);
        // At 99 the option is locked and its text shows the bond it needs. The variables wuyi and
        // canxunlian are not written in that case, so they still speak of the spear.
        Assert.Equal("[em1]暗器训练[/em1] [em6]<size=30>君子之交</size>[/em6]", Variables["xunlianoption"].Text);
        Assert.Equal(("枪棒", true), (Variables["wuyi"].Text, Variables["canxunlian"].Bool));
    }

    /// <summary>
    /// Either condition alone is not enough: an elder asking the manager and a head asking a friend
    /// both get empty texts.
    /// </summary>
    [Theory]
    [InlineData(DiWei.掌门, true, true)]
    [InlineData(DiWei.长老, true, false)]
    [InlineData(DiWei.掌门, false, false)]
    public void OnlyTheHeadHearsTheSectReportFromItsOwnManager(DiWei rank, bool askManager, bool reports)
    {
        _hero.f_diwei = rank;
        Dialogue.setNPCInfo(askManager ? Npcs.SectManager : _friend);
        Assert.Equal((reports, reports), (Variables["fangzhen"].Text != "", Variables["menpaiinfo"].Text != ""));
    }

    [Fact]
    public void AQuestMayPutSomeoneElseInPlaceOfItsNpcAndTheHooksActForThem()
    {
        // The cast relies on questList being a List underneath and throws if it is ever another
        // collection.
        var standIn = M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.少林寺));
        ((List<Quest>)GameQuest.questList).Add(new StandIn(standIn));
        GameDialogue.QuestNPCStart(_friend);
        Assert.Same(standIn, GameDialogue.Npc);
        Assert.Equal((standIn.FullName(), false), (Dialogue.Speaker!.Name, Dialogue.Speaker.HasDetail));
    }

    [Fact]
    public void AnInstructorOfNoOrganisationSaysTheUsualWords()
    {
        // These three instructors are left out so that the one found belongs to no organisation
        // and gets the common greeting.
        var keys = new[] { NpcKeys.ConstableInstructor, NpcKeys.EscortInstructor, NpcKeys.AssassinInstructor };
        GameDialogue.JiaoTouStart(M_Npc.All.First(npc => npc.f_type == JueSeType.教头 && !keys.Contains(npc.f_name)));
        Assert.Equal("想要学武功？那你可找对地方了。", Variables["StartWord"].Text);
        Assert.True(Variables["f_isjiaotou"].Bool && !Variables["isyisheng"].Bool && !Variables["canbeteammate"].Bool);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    public void ATeammatesOptionsOpenWithIntimacy(int intimacy, int open)
    {
        (_friend.f_isteammate, _friend.f_qinmidu) = (true, intimacy);
        Dialogue.setNPCInfo(_friend);
        string[] options = ["xunlianoption", "qingjiaooption", "tupooption"];
        // The options unlock in this order at 100, 200 and 300, so the first ones up to the count
        // must be open. A locked option is known by the bond in its text, whose name ends in 之交.
        Assert.Equal(options[..open], options.Where(name => !Variables[name].Text.Contains("之交")));
    }

    [Fact]
    public void AMerchantInheritsNothingFromTheLastTalk()
    {
        GameDialogue.TalkStart(_friend);
        // Plants a value as an earlier talk might leave it, to show that the start of a merchant's
        // talk clears it.
        Variables["mission3"] = "旧差事";
        GameDialogue.ShangRenStart(M_Npc.Get(NpcKeys.Doctor));
        Assert.True(Variables["isyisheng"].Bool && Variables["isnpc"].Bool && Variables["f_isshangren"].Bool);
        Assert.False(Variables["mission3"].Bool || Variables["canbeteammate"].Bool);
    }

    /// <summary>
    /// The cases set each sect's limit: Shaolin refuses a woman, 古墓派 a man, and Wudang a chivalry
    /// of -1 where 0 will do, while 五毒教 takes someone at -100.
    /// </summary>
    [Theory]
    [InlineData("少林寺", Sex.女, 0, false)]
    [InlineData("古墓派", Sex.女, 0, true)]
    [InlineData("古墓派", Sex.男, 0, false)]
    [InlineData("武当派", Sex.男, 0, true)]
    [InlineData("武当派", Sex.男, -1, false)]
    [InlineData("五毒教", Sex.男, -100, true)]
    public void SectsHaveConditions(string sect, Sex sex, int chivalry, bool mayJoin)
    {
        (_hero.f_sex, _hero.f_xiayi) = (sex, chivalry);
        new SectDialogue().choseMenPai(sect);
        Assert.Equal(mayJoin, Variables["canjiaru"].Bool);
        // A refusal is recognised by its highlighted opening, so the text and the flag must agree.
        Assert.Equal(mayJoin, !Variables["menpaifujia"].Text.StartsWith("[em6]"));
    }

    [Fact]
    public void PenanceTradesActionPointsForChivalry()
    {
        (_hero.f_xiayi, _hero.f_xingdongli) = (-50, 5);
        Variables["chengfa"] = 3;
        new SectDialogue().MianBi();
        // Three action points buy 20 chivalry each: -50 + 60 = 10, and 5 - 3 = 2 points remain.
        Assert.Equal((10, 2), (_hero.f_xiayi, _hero.f_xingdongli));
    }

    /// <summary>
    /// The smallest quest that can redirect a talk: Check puts another NPC and a title into the
    /// info it is given, and the rest does nothing. It is valid and not to be deleted, so it stays
    /// in play for the whole test.
    /// </summary>
    private sealed class StandIn(M_Npc npc) : Quest
    {
        public bool isValid => true;

        public bool isDelete => false;

        public void Check(M_Npc spokenTo, QuestDialogueInfo info) => (info.conversation, info.tempNpc) = (TalkTitles.Start, npc);

        public void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info) { }

        public void Create(QuestInfo questInfo, QuestDialogueInfo info) { }

        public void Init(M_RenWu renwu) { }

        public bool NextYear() => false;
    }
}
