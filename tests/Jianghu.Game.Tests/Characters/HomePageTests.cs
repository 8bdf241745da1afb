/*
 * Drives the home page through GameDriver at chosen ages and checks which ways are open, what the
 * bag's slip and the empty arts page say, and when the marks on the bag and goals buttons appear.
 * Other tests wear a title across a restart and inspect an NPC from a conversation. After state is
 * changed directly, Settle has to run before the screen is read.
 */
namespace Jianghu.Game.Tests;

public sealed class HomePageTests
{
    private readonly GameDriver _game = new();

    [Theory]
    [InlineData(13, "武功 活动")]
    [InlineData(14, "行囊 武功 活动 ▶求丹")]
    [InlineData(19, "行囊 武功 活动 门派 ▶求丹")]
    [InlineData(20, "行囊 武功 活动 门派 江湖 ▶求丹")]
    public void TheWaysOpenWithAge(int age, string open)
    {
        _game.EnterLife(age);
        // Teammates are removed so that 队友 stays shut at every age tested, and UpdateInfo then
        // refreshes the page from the changed rows.
        M_Npc.ForEachEntity(npc => npc.f_isteammate = false);
        ZhuJue.UpdateInfo();

        // The order of this list decides the order of the joined text, so the expected strings
        // must follow it.
        string[] ways = ["行囊", "武功", "活动", "门派", "江湖", "队友", "▶求丹"];
        Assert.Equal(open, string.Join(' ', ways.Where(_game.CanClick)));
    }

    // The empty arts page and a click on the shut bag say the same as the bag's own mark; once it is open, the page sends there.
    [Theory]
    [InlineData(12, MenPai.江湖, "还不会一招半式。等十四岁有了行囊，得了秘笈便可翻开来读。", "行囊要到十四岁才交到你手里。")]
    [InlineData(13, MenPai.五毒教, "还不会一招半式。等明年有了行囊，得了秘笈便可翻开来读。", "行囊已交到你手里，明年才打得开。")]
    [InlineData(14, MenPai.五毒教, "还不会一招半式。得了秘笈，到行囊里翻开来读。", null)]
    public void WhatSpeaksOfTheBagSaysWhetherAndWhenItIsOpen(int age, MenPai sect, string emptyArts, string? answer)
    {
        _game.EnterLife(age, sect);
        var bag = _game.All<InkButton>().Single(slip => slip.Name == TutorTargets.Bag);
        // A shut bag does not count as clickable, so the click goes to its position on the stage
        // instead of through its caption.
        _game.ClickAt(bag.StageBounds.Centre(), "the bag's slip");
        // A null answer stands for an open bag: the click must then lead to the bag page instead
        // of a spoken line.
        if (answer is null)
            Assert.NotNull(_game.The<XingNang>());
        else
            Assert.True(GameResult.Lines.SequenceEqual([answer]), _game.Describe());

        GamePage.ShowWuGong();
        _game.Settle();
        Assert.True(_game.Shows(emptyArts), _game.Describe());
    }

    [Fact]
    public void TheMarksFollowWhatTheyTellOfAsTheBagIsHandedOutAndTheYearTurns()
    {
        _game.BeginTutorial(TutorListen.行囊, MenPai.五毒教);
        Assert.Empty(BagMarks());
        _game.FollowTutorial();
        _game.ReadOn();
        Assert.Equal(["明年"], BagMarks());

        // The goal is picked while it is still out of reach, because it is switched on by hand at
        // the end.
        var goal = M_MuBiao.All.First(goal => !goal.f_canget);
        // Reaching the age is not enough: the year's turn must also have finished before the mark
        // is checked.
        _game.WaitUntil(() => M_ZhuJue.Current.f_old == Ages.Disciple && !YearTurn.IsWaiting);
        _game.Talk.Stop();
        Assert.Empty(BagMarks());
        // A single attainable goal is enough to light the dot, so all are cleared first and the
        // chosen one alone brings it back.
        M_MuBiao.ForEachEntity(each => each.f_canget = false);
        _game.Settle();
        Assert.False(GoalsDot().Visible);
        goal.f_canget = true;
        _game.Settle();
        Assert.True(GoalsDot().Visible);
    }

    [Fact]
    public void WearingATitleIsSavedAndChangesNoBonus()
    {
        _game.EnterLife(age: 25);
        // Two titles of one attribute are used because granted titles count together, worn or not.
        // Values of 5 and 8 would show as 身法 +13.
        var titles = M_ChengHao.FindEntities(title => title.f_shuxingtype == ShuXingType.身法)[..2];
        titles.ForEach(title => Titles.Grant(title));
        GameWindow.ShowChengHaoWindow();
        _game.Settle();
        Assert.True(_game.Shows($"身法 +{titles.Sum(title => title.f_value)}"));

        // Taking the title off must clear only the name. The ledger check at the end confirms that
        // neither this nor the next click moved a bonus.
        _game.Click("无");
        Assert.Equal("", M_ZhuJue.Current.f_chenghao);
        _game.Click(titles[1].f_name);
        // Restarting and loading replaces the state in memory, so the assertions read what was
        // saved; the hero has to be fetched again through M_ZhuJue.Current.
        _game.Restart();
        DB.Load();

        Assert.Equal(titles[1].f_name, M_ZhuJue.Current.f_chenghao);
        Assert.Empty(BonusLedger.Discrepancies());
    }

    [Fact]
    public void AnNpcIsInspectedFromAConversation()
    {
        _game.EnterLife(age: 25);
        var npc = M_Npc.All.First(npc => npc.f_type == JueSeType.普通 && npc.f_rare == NPC_Rare.特殊);
        GameDialogue.StartConversation(npc, TalkTitles.Start);
        _game.Settle();

        _game.Click("详情");
        Assert.True(_game.Shows($"{npc.f_gongli} 功力"));
        _game.Click("武功");
        Assert.Equal(KnownArts.Of(npc.f_name).Count, _game.All<Item>().Count);
        _game.Click("行囊");
        Assert.Equal(Bag.Of(npc.f_name).Count, _game.All<Item>().Count);
        // An NPC's belongings can be looked at but not used, so none of the listed items may
        // accept a click.
        Assert.DoesNotContain(_game.All<Item>(), _game.CanClick);
        _game.Click("?");
        Assert.IsType<CommonWindow>(GameWindow.Current);
    }

    /// <summary>
    /// The slip's own caption is written vertically, with a line break between its two characters.
    /// It is filtered out so that only added marks remain.
    /// </summary>
    private List<string> BagMarks() =>
    [
        .. _game.Stage.Scene!.Find(TutorTargets.Bag)!.Descendants(visibleOnly: true).OfType<Label>()
            .Select(label => label.PlainText).Where(text => text != "行\n囊"),
    ];

    /// <summary>
    /// The dot is found as the last Box inside the button, so a box added after it would be taken
    /// for the dot instead.
    /// </summary>
    private Box GoalsDot() =>
        _game.All<InkButton>().Single(button => button.Label.Text == "目标").Descendants().OfType<Box>().Last();
}
