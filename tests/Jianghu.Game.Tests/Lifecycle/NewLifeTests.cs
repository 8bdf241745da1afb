/*
 * Follows a new life from the creation page to its first year, and the step from an ended life to
 * the next. Names, faces and meridians are chosen through the page's own controls, then compared
 * with what M_ZhuJue.Current holds after creation. The points under DBKey.JingMaiPoint link the
 * lives: an ending adds to them, and the next creation spends them on meridians. The last test
 * feeds the opening year's answers straight to StartQuestion and reads the report.
 */
namespace Jianghu.Game.Tests;

public sealed class NewLifeTests
{
    private readonly GameDriver _game = new();

    [Theory]
    [InlineData("欧阳雪", "欧阳", "雪")]
    [InlineData("欧阳", "欧阳", "")]
    [InlineData("沈砚秋", "沈", "砚秋")]
    public void AKnownDoubleSurnameIsKeptWhole(string name, string xing, string ming)
    {
        // With 欧阳 in the table its two characters stay together, even when nothing is left for the
        // given name; 沈砚秋 is divided after the first.
        M_Xing.Add(new() { f_name = "欧阳" });
        NewHero.Write(name, PortraitCatalogue.Newcomer(Sex.女));
        Assert.Equal((xing, ming), (M_ZhuJue.Current.f_xing, M_ZhuJue.Current.f_ming));
    }

    [Fact]
    public void EveryNameThatTheGameCanSuggestPassesItsOwnFilter()
    {
        // Pairs each surname with each given name, so a new entry in either table is tried in all
        // its combinations.
        var names = M_Xing.All.SelectMany(xing => M_Ming.All.Select(ming => xing.f_name + ming.f_name));
        Assert.DoesNotContain(names, name => !NewHero.IsFitName(name));
    }

    [Fact]
    public void CreationRefusesABadNameAndKeepsTheFaceThatWasChosen()
    {
        Assert.False(_game.CanClick("清除存档"));
        // One character is too short, so the page stays open with its message. Sex.女 has been
        // taken all the same, which is why the beard control is off.
        _game.CreateHero("沈", Sex.女);
        Assert.Equal(["这个名字不合礼数，请换一个。"], GameResult.Lines);
        Assert.False(_game.CanClick("胡须+1"));

        var hair = _game.FindControl("后发-1")!;
        // Steps back to the first choice and then once more, to test the step from the end of the
        // row. The hair it lands on must outlast the refusal and reach the hero.
        while (!GameDriver.CaptionsOf(hair.Parent!).Contains("1"))
            _game.Click(hair);
        _game.Click(hair);
        _game.CreateHero("沈砚秋", Sex.女);

        var hero = M_ZhuJue.Current;
        Assert.Equal((Sex.女, "hb_33", "hz_00", "yfb_02"), (hero.f_sex, hero.f_houfa, hero.f_huzi, hero.f_yifu));
    }

    [Fact]
    public void ASwitchOfSexDrawsANameOfThatSexButKeepsOneThatThePlayerTyped()
    {
        _game.Click(StartLayer.StartCaption);
        var field = _game.The<InkField>();
        foreach (var sex in (Sex[])[Sex.女, Sex.男, Sex.女, Sex.男])
        {
            _game.Click(sex.ToString());
            Assert.True(IsDrawnFor(sex, field.Text), $"{field.Text} is no name drawn for {sex}.");
        }

        // One edit by hand makes the name the player's own, so the switch of sex that follows must
        // leave it alone.
        _game.Click(field);
        _game.Press(Key.Backspace);
        _game.Type("岳");
        var typed = field.Text;
        _game.Click(Sex.女.ToString());
        Assert.Equal(typed, field.Text);

        static bool IsDrawnFor(Sex sex, string name) => M_Xing.All.Any(xing =>
            M_Ming.All.Any(ming => ming.f_sex == sex && xing.f_name + ming.f_name == name));
    }

    // The page says "这一年，你十岁": the preview is that child, and the beard, with its note, is a man's, for later.
    [Fact]
    public void CreationShowsTheTenYearOldAndTheBeardNoteOnlyForAMan()
    {
        _game.Click(StartLayer.StartCaption);
        _game.Click("男");
        // A beard is really chosen here, so the bare chin in the preview comes from the child's
        // age and not from an empty choice.
        while (!GameDriver.CaptionsOf(_game.FindControl("胡须+1")!.Parent!).Contains("2"))
            _game.Click("胡须+1");
        var preview = Assert.IsType<Face>(_game.All<FaceView>().Single().Shown).Portrait!;
        Assert.True(preview.IsChild);
        Assert.Equal(PortraitCatalogue.NoBeard, preview[FaceLayer.Beard]);
        Assert.True(_game.Shows(ChuangJianPage.BeardNote));

        _game.Click("女");
        Assert.False(_game.Shows(ChuangJianPage.BeardNote) || _game.CanClick("胡须+1"));
        _game.Click("男");
        Assert.True(_game.Shows(ChuangJianPage.BeardNote) && _game.CanClick("胡须+1"));
    }

    [Fact]
    public void MeridiansOpenInOrderWithinTheBudgetAndAResetRefundsIt()
    {
        var price = Meridians.Points(JingMai.督脉).Sum(point => point.f_cost);
        var points = M_ZhuJue.Current.f_maxxingdongli;
        // The budget is exactly the price of one meridian. The point opened before the reset must
        // be refunded in full, or the eight clicks below could not all be paid for.
        DB.SaveKV(DBKey.JingMaiPoint, price);
        _game.CreateHero();
        _game.Click("冲穴");
        _game.Click("全部重置");
        _game.Click("督脉");
        for (var i = 0; i < Meridians.PointCount; i++)
            _game.Click("冲穴");
        Assert.True(_game.Shows("（8/8）") && _game.Shows($"真元： 0 / {price}"));
        Assert.False(_game.CanClick("冲穴"));
        _game.Click("任脉");
        // The first meridian is refused for being complete, this one because nothing is left to
        // spend.
        Assert.False(_game.CanClick("冲穴"));

        _game.Click("开始");

        Assert.Equal((points + 1, points + 1), (M_ZhuJue.Current.f_maxxingdongli, M_ZhuJue.Current.f_xingdongli));
    }

    /// <summary>
    /// The popup on show as a life ends runs on over the obituary, and what the life leaves to the next is shown on the
    /// title as soon as it comes back, without a press of the start.
    /// </summary>
    [Fact]
    public void WhatALifeLeavesIsShownOnTheTitleAsItComesBack()
    {
        _game.GrowUp(age: 15);
        GameResult.Show("膂力 +12", ResultType.GOOD);
        GameWindow.ShowGameOverWindow();
        _game.Step();
        Assert.Equal(["膂力 +12"], _game.Popup());
        _game.Wait(8);
        _game.Click(GameOverWindow.CloseCaption);

        // A single step, so the popup has to come with the title itself and not after a delay.
        _game.Step();
        Assert.True(_game.CanClick(StartLayer.StartCaption));
        Assert.Equal(["经脉系统开放", "真元 +1"], _game.Popup());
    }

    [Fact]
    public void GivingALifeUpStartsTheNextAtOnceAndAddsToThePoints()
    {
        DB.SaveKV(DBKey.JingMaiPoint, 5);
        _game.GrowUp(age: 15);
        GameWindow.ShowGameOverWindow(isNewGame: true);
        _game.Wait(8);
        _game.Click(GameOverWindow.CloseCaption);

        // Points from earlier lives were there already, so the line that announces the meridians
        // is missing, and 5 + 1 gives 6.
        Assert.Equal(["真元 +1"], GameResult.Lines);
        Assert.Equal((6, true), (DB.LoadKVToInt(DBKey.JingMaiPoint), Ages.IsNewLife));
        Assert.True(_game.CanClick("继续"));
    }

    [Fact]
    public void TheYearsAnswersAreReportedNetAndInOrder()
    {
        // Answers add up by key before the report: one 正 against two 邪 leaves -15, and two 拳法 give
        // 拳掌精通 +10. A key that is not known is passed over, and the lines keep the report's order,
        // not that of the answers.
        foreach (var key in "钱 正 拳法 邪 钱 邪 采药 拳法 身法 不相干".Split(' '))
            StartQuestion.Select(key);
        StartQuestion.End();
        Assert.Equal(
            ["你感到一股暖意自丹田而生", "身法 +15", "侠义值 -15", "采药等级 +1", "武学修为 +10", "拳掌精通 +10", "获得了 1贯0文"],
            GameResult.Lines);
        Assert.Equal((-15, 10), (M_ZhuJue.Current.f_xiayi, M_ZhuJue.Current.f_quanzhang));
    }
}
