namespace Jianghu.Game.Tests;

public sealed class GameDialogueTests
{
    private readonly GameDriver _game = new();
    private readonly M_ZhuJue _hero;
    private readonly M_Npc _friend;

    public GameDialogueTests()
    {
        _hero = _game.EnterLife(age: 25);
        _friend = M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派));
    }

    private static TalkVariables Variables => GameDialogue.Variables;

    private static GameDialogue Dialogue => GameDialogue.instance!;

    [Fact]
    public void ThePanelMovesOnByClickOrKeyAndCannotBeDismissed()
    {
        GamePage.ShowXingNang();
        GameDialogue.StartConversation(null, new QuestDialogueInfo(TalkTitles.NewGame));
        Assert.True(GameDialogue.isShowing());
        _game.Press(Key.Escape);
        Assert.False(_game.CanClick(TutorTargets.Portrait));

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
        Assert.Equal("贾多宝", Dialogue.Speaker?.Name);
        GameDialogue.SetNPC(null);
        Assert.Same(_friend, GameDialogue.Npc);

        var spot = M_Npc.Get(NpcKeys.TrainingSpot);
        GameDialogue.SetNPC(spot);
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
        Assert.Equal(
            "这位女侠身为[em6]武当派入门弟子[/em6]，善用[em6]剑[/em6]，拥有[em3]出众[/em3]的资质，武功[em6]出类拔萃[/em6]，"
            + "与你是[em6]君子之交[/em6]。喜好收集各种[em3]三阶[/em3]或以上[em6]琴谱[/em6]、[em6]茶类[/em6]。",
            Variables["StartWord"].Text);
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
        Assert.Equal(options[..open], options.Where(name => !Variables[name].Text.Contains("之交")));
    }

    [Fact]
    public void AMerchantInheritsNothingFromTheLastTalk()
    {
        GameDialogue.TalkStart(_friend);
        Variables["mission3"] = "旧差事";
        GameDialogue.ShangRenStart(M_Npc.Get(NpcKeys.Doctor));
        Assert.True(Variables["isyisheng"].Bool && Variables["isnpc"].Bool && Variables["f_isshangren"].Bool);
        Assert.False(Variables["mission3"].Bool || Variables["canbeteammate"].Bool);
    }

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
        Dialogue.choseMenPai(sect);
        Assert.Equal(mayJoin, Variables["canjiaru"].Bool);
        Assert.Equal(mayJoin, !Variables["menpaifujia"].Text.StartsWith("[em6]"));
    }

    [Fact]
    public void PenanceTradesActionPointsForChivalry()
    {
        (_hero.f_xiayi, _hero.f_xingdongli) = (-50, 5);
        Variables["chengfa"] = 3;
        Dialogue.MianBi();
        Assert.Equal((10, 2), (_hero.f_xiayi, _hero.f_xingdongli));
    }
}
