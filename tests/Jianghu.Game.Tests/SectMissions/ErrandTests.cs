/*
 * Plays the yearly sect missions that are errands: chores, bandit packs, gathering, a birthday
 * gift and crafting. The usual path is BeginAs, then Take to draw and accept an offer, then the
 * work itself, then Report, which visits the giver and checks contribution, prize and that the
 * mission is gone. Progress is read back through Mission, Journal and CanReport, which look at
 * live game state. Goods put straight into the bag need a QuestMsg, a Pause or a visit before the
 * mission's step is looked at. The rank test takes no mission and draws labels directly.
 */
namespace Jianghu.Game.Tests;

public sealed class ErrandTests : MissionPlay
{
    private static bool CanReport => GameQuest.CheckNPC(Npcs.SectManager)["mission1"].Bool;

    [Theory]
    [InlineData(15, "打扫", "很久没有打扫了，去那里打扫2次。")]
    [InlineData(16, "挑水", "的水不够用了，去那里挑满2缸井水吧。")]
    [InlineData(17, "砍柴", "的柴不够用了，去那里把2堆木头砍成木柴吧。")]
    public void TheFirstThreeYearsBringTheThreeChores(int age, string chore, string request)
    {
        BeginAs(MenPai.少林寺, DiWei.记名弟子, age);
        ZhuJue.SelectMenPaiRenWu();
        Game.ReadOn();
        Assert.Equal(age == Ages.Missions, GameTutor.isShowing());
        Game.TalkThrough("弟子领命");
        var place = M_Area.Get(Target.f_area);
        Assert.True(age > Ages.Missions || place.f_name == AreaKeys.AbbotCourt);
        Assert.Equal($"{place.f_chnname}{request}\n{chore}:（0/2）", Journal);

        // One visit can do both rounds, as the next test does with two "动手". Here "待会儿" breaks off
        // after the first, so that the half-done state (1/2) can be checked and carried over the
        // Pause.
        GoTo(Target, "动手", "待会儿");
        Assert.Equal(($"{place.f_chnname}{request}\n{chore}：（1/2）", false), (Journal, CanReport));
        Restarts = true;
        Pause();
        GoTo(Target, "动手");
        Assert.Equal($"已完成{chore}任务，向觉岸报告任务。", Journal);
        Pause();
        // Read after the work and before the report, so the 100 is what the report itself pays.
        var purse = Me.f_gold;
        Report(20, ItemRare.一阶);
        Assert.Equal(purse + 100, Me.f_gold);
    }

    [Theory]
    [MemberData(nameof(WholeLifeTests.AllSects), MemberType = typeof(WholeLifeTests))]
    public void ADiscipleTooYoungToLeaveTheMountainCanReachBothTheChoreAndTheManager(MenPai sect)
    {
        BeginAs(sect, DiWei.记名弟子, age: 16);
        Take(Chores);
        GoTo(Target, "动手", "动手");
        Report(20, ItemRare.一阶);
    }

    [Fact]
    public void BanditsCountWhenTheyAreBeatenInTheMissionsOwnArea()
    {
        Restarts = true;
        BeginAs(MenPai.逍遥派, DiWei.入门弟子);
        Take(Bandits);
        // Key true holds the packs in the mission's area, key false those elsewhere. ToLookup
        // reads the rows at once, so the fights that follow cannot change the groups.
        var packs = M_Npc.All.Where(npc => npc.f_type == JueSeType.野怪)
            .ToLookup(npc => npc.f_area == "pfm_sl", npc => npc.f_name);
        // Neither a win elsewhere nor a loss in the right area may count, hence the 0 in the
        // journal. The loop then beats the packs one by one and finds no report on offer before
        // the last is down.
        FightPack(packs[false].First(), won: true);
        FightPack(packs[true].First(), won: false);
        Assert.EndsWith($"（0/{packs[true].Count()}）", Journal);
        foreach (var pack in packs[true])
        {
            Assert.False(CanReport);
            FightPack(pack, won: true);
        }
        Report(50, ItemRare.二阶);
    }

    [Theory]
    [InlineData(MenPai.少林寺, Gathering, 16, 40, ItemRare.一阶)]
    [InlineData(MenPai.武当派, OwnErrand, 1, 120, ItemRare.三阶)]
    public void GoodsAreCountedAsTheyComeAndGoAndPaidForOnlyInFull(
        MenPai sect, int offer, int needed, int contribution, ItemRare prize)
    {
        Restarts = true;
        BeginAs(sect, DiWei.入门弟子);
        Take(offer);
        var item = Mission.f_missiontarget;
        var stack = Bag.Give(item, needed);
        GameQuest.ReceiveMsg(new QuestMsg("购买"));
        Assert.Equal(SectMission.Done, Mission.f_step);
        Assert.EndsWith($"（{needed}/{needed}）", Journal);

        // Falling short again takes the mission from Done back to step 1 and closes the report.
        // The "门派奖励" message must pay nothing meanwhile, so contribution stays at the 1000 that
        // BeginAs gave.
        Bag.Remove(stack);
        GameQuest.ReceiveMsg(new QuestMsg("出售"));
        GameQuest.ReceiveMsg(new QuestMsg("门派奖励"));
        Assert.Equal((1, false, 1000), (Mission.f_step, CanReport, Me.f_gongxian));

        // The last piece comes by a road that sends no news.
        Bag.Give(item);
        Pause();
        Report(contribution, prize);
        Assert.Null(Bag.Find(Hero.Key, item));
    }

    [Fact]
    public void TheBirthdayGiftIsNeverPaidForWithItself()
    {
        BeginAs(MenPai.武当派, DiWei.入门弟子);
        Take(OwnErrand);
        var gift = Mission.f_missiontarget;
        // Rigs the third-grade collectible shop rules, the grade this errand pays, to name the
        // wanted gift itself. It runs after Take because the gift is not known earlier. Report is
        // not used below, since it insists on finding a collectible prize in the bag.
        M_Shop.ForEachEntity(rule => (rule.f_daojuname, rule.f_chuxianjilv) = (gift, 1),
            rule => rule.f_rare == ItemRare.三阶 && rule.f_type.IsCollectible());
        Bag.Give(gift);

        GoTo(Npcs.SectManager, "门派任务");

        Assert.Equal((1120, null), (Me.f_gongxian, Bag.Find(Hero.Key, gift)));
        AssertOver();
    }

    [Theory]
    [InlineData(DiWei.入门弟子, "40")]
    [InlineData(DiWei.护法, "40 60 90 140 240")]
    public void RankLimitsTheGradeThatIsAskedFor(DiWei rank, string contributions)
    {
        BeginAs(MenPai.武当派, rank);
        // With f_yaoqiulv equal on all sources, it cannot cause the difference between the two
        // ranks.
        M_CaiJi.ForEachEntity(source => source.f_yaoqiulv = 0);

        var labels = Enumerable.Range(0, 200).Select(_ => RichText.Strip(QM_CaiJi.getRenWu()));

        // Joins the digits of a label into one number, so a label must hold no figure besides its
        // contribution. The 200 draws give each of the five amounts for 护法 a chance to turn up;
        // one that never did would fail the test.
        var pay = labels.Select(label => int.Parse(string.Concat(label.Where(char.IsAsciiDigit))));
        Assert.Equal(contributions, string.Join(' ', pay.Distinct().Order()));
    }

    [Fact]
    public void TheSectsMaterialsAreEnoughForTheProductWhichIsHandedInThroughTheGiftWindow()
    {
        Restarts = true;
        BeginAs(MenPai.丐帮, DiWei.入门弟子);
        M_PeiFang.ForEachEntity(recipe => recipe.f_islearned = recipe.f_chanwurare == ItemRare.一阶);
        Take(Crafting);
        var recipe = Catalog.Recipe(Mission.f_missiontarget)!;
        var product = recipe.f_chanwuname;
        Assert.Equal(recipe.f_cailiao1qty, Bag.Count(Hero.Key, recipe.f_cailiao1));
        // Clears any product already owned, so that the piece made below is the one that counts.
        Bag.Of(Hero.Key).FindAll(row => row.f_daojuname == product).ForEach(row => row.Delete());

        // A piece being worn does not count as goods to hand in. Once it is taken off, the "生产"
        // message makes the mission look again and move to step 2.
        var piece = recipe.CreateZhuangBei();
        (piece.f_juesename, piece.f_iseuipped) = (Hero.Key, true);
        Assert.False(CanReport);
        piece.f_iseuipped = false;
        GameQuest.ReceiveMsg(new QuestMsg("生产"));
        Assert.Equal(2, Mission.f_step);

        Pause();
        GoTo(Npcs.SectManager, "门派任务", "请过目");
        Game.Click(Game.The<Item>());
        Game.Click("确定");
        Game.ReadOn();
        Assert.Null(Bag.Find(Hero.Key, product));
        AssertPaid(before: 1000, 50, ItemRare.一阶);
    }

    [Fact]
    public void ARecipeNotYetLearnedComesWithOneDrawingHoweverOftenItIsAskedFor()
    {
        BeginAs(MenPai.丐帮, DiWei.护法);
        LifeSkills.All.ToList().ForEach(skill => Me.SetLevel(skill, LifeSkills.MaxLevel));
        M_PeiFang.ForEachEntity(recipe => recipe.f_isbasic = false, recipe => recipe.f_islearned);
        Take(Crafting);
        var product = Mission.f_missiontarget;
        // The product was read before the year turns, so the drawing is compared with the first
        // request. The second request must neither add a row nor raise its quantity above 1.
        GameQuest.nextYear();
        GameQuest.CreateQuest(new() { questType = QuestType.门派_生产, npc = Npcs.SectManager });
        var drawing = Assert.Single(Bag.Of(Hero.Key), row => row.f_type == ItemType.图纸);
        Assert.Equal((product, 1), (drawing.Item().f_usestring, drawing.f_qty));
    }

    private void FightPack(string pack, bool won)
    {
        GoTo(M_Npc.Get(pack), "动手");
        Fight(won);
        Game.ReadOn();
        Pause();
    }
}
