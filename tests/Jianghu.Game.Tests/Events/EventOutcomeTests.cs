/*
 * Tests what events do to the hero and the world: the weight a kind gets in the draw, the gains
 * and losses of its outcomes, and when an outcome can be undone. Most tests start an event by its
 * kind, set the figures that matter, and pass an outcome's keyword to Send, which skips the
 * dialogue's own steps. They then read the lines in GameResult, the hero's row or the next talk.
 * The constructor readies a grown hero before each case, and the tests share the static game state
 * behind GameEvent, GameDialogue and the tables.
 */
namespace Jianghu.Game.Tests;

/// <summary>The sums and the undo, by keyword. The scripts are walked in <see cref="EventSweepTests"/>.</summary>
public sealed class EventOutcomeTests
{
    private const int Power = 6000;

    private readonly GameDriver _game = new();

    public EventOutcomeTests() => _game.LiveEventfully(MenPai.武当派, Power, chivalry: 40);

    /// <summary>
    /// Looked up at each use rather than kept, so that a test reads the row that is current after
    /// an undo or a load.
    /// </summary>
    private static M_ZhuJue Me => M_ZhuJue.Current;

    private static bool OffersUndo => GameDialogue.Variables["showads"].Bool;

    /// <summary>
    /// Several rows sit on an edge: one coin past 20000 lifts 行商人 from 20 to 40, and one point of
    /// chivalry above 0 takes 劫镖2 from 20 to 0.
    /// </summary>
    [Theory]
    [InlineData(Events.挑战, 0, 0, 0, 0)]
    [InlineData(Events.挑战, 3, 0, 0, 11)]
    [InlineData(Events.杀手, 50, 0, 0, 45)]
    [InlineData(Events.欺压良民, 0, -10, 0, 25)]
    [InlineData(Events.寻求庇护, 0, -1, 0, 0)]
    [InlineData(Events.劫镖2, 0, 0, 0, 20)]
    [InlineData(Events.劫镖2, 0, 1, 0, 0)]
    [InlineData(Events.抓捕, 0, -10, 0, 23)]
    [InlineData(Events.求助, 0, 5, 0, 2)]
    [InlineData(Events.赠药, 30, 50, 0, 15)]
    [InlineData(Events.捡包袱, 0, 0, 1999, 0)]
    [InlineData(Events.行商人, 0, 0, 2500, 0)]
    [InlineData(Events.行商人, 0, 0, 20000, 20)]
    [InlineData(Events.行商人, 0, 0, 20001, 40)]
    [InlineData(Events.赌场, 0, 0, 2500, 50)]
    [InlineData(Events.投资, 0, 0, 7499, 40)]
    public void WeightsFollowNameAndPurse(Events kind, int fame, int chivalry, int gold, int weight)
    {
        (Me.f_mingsheng, Me.f_xiayi, Me.f_gold) = (fame, chivalry, gold);
        Assert.Equal(weight, kind.GetPetcent());
    }

    /// <summary>
    /// Where a value meets its limit, the line shows the change that was really made: fame 98 gains
    /// 2 to reach 100, fame 5 loses 5 to reach 0, and chivalry already at -100 reads -0.
    /// </summary>
    [Theory]
    [InlineData(Events.切磋, "事件切磋", true, 98, 0, "名声 +2", false)]
    [InlineData(Events.切磋, "事件切磋", false, 5, 0, "名声 -5", true)]
    [InlineData(Events.门派比试, "门派比试", false, 0, 0, "门派贡献 -12", true)]
    [InlineData(Events.挑战, "挑战战斗", false, 60, 0, "名声 -19", true)]
    [InlineData(Events.挑战, "拒绝挑战", false, 100, 0, "名声 -18", true)]
    [InlineData(Events.擂台, "挑战战斗", false, 0, 0, "败给了", false)]
    [InlineData(Events.欺压良民, "视若无睹", false, 0, -20, "侠义值 -26", false)]
    [InlineData(Events.劫镖1, "帮助B战斗", true, 0, 30, "侠义值 -14", false)]
    [InlineData(Events.帮手, "占为己有战斗", true, 0, -100, "侠义值 -0", false)]
    [InlineData(Events.劝诫, "不听劝战斗", false, 0, -40, "侠义值 +30", true)]
    [InlineData(Events.乞讨, "施舍2", false, 0, 90, "失去了2贯0文", true)]
    [InlineData(Events.求助, "据为己有", false, 0, 4, "侠义值 -26", true)]
    [InlineData(Events.草药换装备, "赠送", false, 60, 96, "名声 +12", true)]
    public void OutcomesShowTheirSumsAndOfferTheUndoOnlyWhereTheyShould(
        Events kind, string message, bool won, int fame, int chivalry, string line, bool offersUndo)
    {
        // The flag starts as true, so a false at the end comes from the event and not from a value
        // that was unset all along.
        GameDialogue.Variables["showads"] = true;
        GameEvent.Start(kind);
        (Me.f_mingsheng, Me.f_xiayi) = (fame, chivalry);

        Send(message, won);

        Assert.Contains(GameResult.Lines, shown => shown.StartsWith(line, StringComparison.Ordinal));
        Assert.Equal(offersUndo, OffersUndo);
    }

    /// <summary>
    /// The band is a quarter either side of the hero's 6000, both ends left out: 4500 and 7500 give
    /// no opponent, 4501 and 7499 do.
    /// </summary>
    [Theory]
    [InlineData(4500, 0)]
    [InlineData(4501, 40)]
    [InlineData(7499, 40)]
    [InlineData(7500, 0)]
    public void OpponentsComeFromStrictlyWithinTheirBandOfPower(int power, int weight)
    {
        M_Npc.ForEachEntity(npc => npc.f_gongli = power);
        Assert.Equal(weight, Events.擂台.GetPetcent());
    }

    /// <summary>
    /// The same defeat costs nothing from -150 and 1400 from -250. With 5 in the purse, half of it
    /// rounded down is the cap, so 2 is lost.
    /// </summary>
    [Theory]
    [InlineData(-150, 9000, 0)]
    [InlineData(-250, 9000, 1400)]
    [InlineData(-250, 5, 2)]
    public void RevengeCostsByTheGrudgeThatIsLeftAndAtMostHalfThePurse(int intimacy, int purse, int loss)
    {
        GameEvent.Start(Events.报仇);
        var enemy = GameDialogue.Npc!;
        (enemy.f_qinmidu, enemy.f_gold, Me.f_gold) = (intimacy, 100, purse);

        Send("报仇战斗", won: false);

        Assert.Equal(purse - loss, Me.f_gold);
    }

    [Theory]
    [InlineData(Events.行商人, "买下", false)]
    [InlineData(Events.报仇, "报仇战斗", false)]
    [InlineData(Events.乞讨, "施舍2", false)]
    public void TheTopBarShowsThePurseAsTheEventLeftIt(Events kind, string message, bool won)
    {
        GameEvent.Start(kind);
        // Revenge costs money only while a grudge is left.
        GameDialogue.Npc!.f_qinmidu = -250;
        var purse = Me.f_gold;

        Send(message, won);
        _game.Settle();

        // The purse must really have changed, or a top bar still showing the old sum would pass
        // the next check.
        Assert.NotEqual(purse, Me.f_gold);
        Assert.True(_game.Shows(Me.f_gold.ToGoldString()));
    }

    [Fact]
    public void ASlightedTeammateCoolsButNeverTurnsEnemy()
    {
        GameEvent.Start(Events.队友升级);
        var pupil = GameDialogue.Npc!;
        pupil.f_qinmidu = 30;

        Send("不便透露");

        // From 30 the fall must end at exactly 0, not below it.
        Assert.Equal(0, pupil.f_qinmidu);
    }

    [Fact]
    public void BulliesLeaveWhatIsWorn()
    {
        var weapon = Bag.Of(Hero.Key).First(row => row.f_type == ItemType.枪);
        Gear.Equip(weapon);
        // The worn weapon is the one thing left in the bag, so a loss that overlooked what is worn
        // would have to take it.
        Bag.Of(Hero.Key).FindAll(row => row != weapon).ForEach(row => row.Delete());
        (Me.f_gongli, Me.f_fangjuid) = (Power, -1);
        GameEvent.Start(Events.教训);

        Send("事件教训", won: false);

        Assert.False(weapon.IsDeleted);
    }

    [Fact]
    public void ARobberAsksForTheRarestThingInTheBagAndTakesOnePiece()
    {
        // Unworn things of the fourth grade and above are cleared out first, which leaves the pill
        // added below as the rarest the robber can ask for.
        Bag.Of(Hero.Key).FindAll(row => row.f_rare >= ItemRare.四阶 && !row.f_iseuipped).ForEach(row => row.Delete());
        var pill = M_GItem.All.First(item => item is { f_type: ItemType.丹药, f_rare: ItemRare.四阶 });
        var stack = pill.AddToXingNang(Hero.Key, 5);
        GameEvent.Start(Events.抢劫);
        Assert.Equal(pill.f_chnname, GameDialogue.Variables["itemname"].Text);

        Send("交出");

        Assert.Equal(4, stack.f_qty);
        Assert.Equal([$"失去了「{pill.f_chnname}」"], GameResult.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARobbedEscortYieldsAsManyTreasuresAsTheWorldHolds(int left)
    {
        var treasures = M_GItem.FindEntities(item =>
            item.f_rare is ItemRare.三阶 or ItemRare.四阶 && item.f_type is >= ItemType.琴谱 and <= ItemType.绘画);
        // The treasures past the first few are lowered to a grade the filter above does not take,
        // so the world holds exactly 0 or 1 of them and the win must yield that many lines.
        treasures.Skip(left).ToList().ForEach(item => item.f_rare = ItemRare.二阶);
        GameEvent.Start(Events.劫镖2);

        Send("劫镖战斗", won: true);

        Assert.Equal(left, GameResult.Lines.Count(line => line.StartsWith("得到了", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnUndoListsWhatItTakesBackAndNothingThatStands()
    {
        Me.f_xiayi = -10;
        GameEvent.Start(Events.劫镖2);
        var leader = GameDialogue.Npc!;
        Send("劫镖战斗", won: false);
        // The first two lines, chivalry and the defeat, stand after an undo. The rest are copied
        // now, because the undo replaces the lines on show.
        var afterChivalryAndDefeat = GameResult.Lines.Skip(2).ToList();

        GameEvent.CancelResult();
        _game.Settle();

        Assert.Equal(["成功消除了以下影响：", .. afterChivalryAndDefeat], GameResult.Lines);
        // Chivalry keeps its fall of 30, from -10 to -40, while the leader's intimacy must read 0
        // again.
        Assert.Equal((-40, 0), (Me.f_xiayi, leader.f_qinmidu));
    }

    [Fact]
    public void AnUndoNeverGoesBackToTheBackupOfAnEarlierEvent()
    {
        GameEvent.Start(Events.赌场);
        Send("负");
        Send(Episode.End);
        Me.f_gold = 77777;

        // The second event is undone before it has any outcome. Were the casino's backup still
        // taken, the gold would go back from 77777 to what it was then.
        GameEvent.Start(Events.宝藏);
        GameEvent.CancelResult();

        Assert.Equal((77777, false), (Me.f_gold, GameEvent.IsRunning));
    }

    [Fact]
    public void AFailedAdvertisementEndsTheEventOnceAndTheLossStands()
    {
        var purse = Me.f_gold;
        GameEvent.Start(Events.算命);
        Send("求平安");
        Ads.SetCurrentAds(AdsType.事件负面);

        Ads.ReturnInfo("没有视频");
        Assert.Equal((purse - 400, TalkTitles.MenPaiRenWu), (Me.f_gold, _game.Talk.Title));

        // The talk that followed is stopped first, so that a dialogue showing after the second End
        // could come only from that message.
        _game.Talk.Stop();
        Send(Episode.End);
        Assert.False(GameDialogue.isShowing());
    }

    [Theory]
    [InlineData(Events.疯子, "制服战斗")]
    [InlineData(Events.杀手, "杀手战斗")]
    public void QuittingAfterAnInjuryKeepsTheInjuryAndNoneOfTheCopies(Events kind, string fight)
    {
        M_ShangBing.ForEachEntity(injury => injury.Delete());
        // Counted before the event starts, so that a copied character or art left in the save
        // would show as a surplus after the load.
        var before = (M_Npc.CountEntities, M_JSWugong.CountEntities);
        GameEvent.Start(kind);
        Send(fight, won: false);

        _game.Restart();
        DB.Load();

        Assert.Single(M_ShangBing.All);
        Assert.Equal(before, (M_Npc.CountEntities, M_JSWugong.CountEntities));
    }

    [Fact]
    public void ALeftoverUnderAFixedKeyGivesWayWithItsArts()
    {
        var leftover = Npcs.Teammates()[0].Duplicate("FZ_NPC2");
        var arts = KnownArts.Of(leftover.f_name);

        GameEvent.Start(Events.疯子);

        Assert.True(leftover.IsDeleted);
        // Comparing the distinct values with a single true also fails on an empty list, so the
        // leftover must have had arts for this to pass.
        Assert.Equal([true], arts.Select(art => art.IsDeleted).Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUndoWithoutAReadableBackupSaysSoAndTheYearGoesOn(bool isMissing)
    {
        var purse = Me.f_gold;
        GameEvent.Start(Events.算命);
        Send("求平安");
        // The backup is spoiled after the outcome, when it has been written: once by moving it
        // away, once by leaving three bytes that cannot be loaded.
        if (isMissing)
            Host.Current.Files.Move(DB.BackUpPath, "elsewhere");
        else
            Host.Current.Files.Write(DB.BackUpPath, [1, 2, 3]);

        GameEvent.CancelResult();
        _game.Settle();

        Assert.True(_game.Shows(SaveReport.BackUpLost));
        Assert.Equal(["失去了400文"], GameResult.Lines);
        Assert.Equal((purse - 400, TalkTitles.MenPaiRenWu), (Me.f_gold, _game.Talk.Title));
    }

    [Theory]
    [InlineData(DiWei.入门弟子, 0, 0, TalkTitles.MenPaiRenWu)]
    [InlineData(DiWei.入门弟子, 9999, 0, TalkTitles.MenPaiShengJi)]
    [InlineData(DiWei.入门弟子, 0, -100, TalkTitles.MianBi)]
    [InlineData(DiWei.护法, 9999, 0, TalkTitles.ZhangMenRenWu)]
    [InlineData(DiWei.掌门, 0, 0, TalkTitles.ZhangMenFangZhen)]
    public void TheLastPopupOfAnEventOutlastsTheOpeningOfWhateverFollows(
        DiWei rank, int contribution, int chivalry, string next)
    {
        // Rank, contribution and chivalry, set while the event runs, choose the talk that opens
        // after it. Whichever it is, its opening must not clear the line about the present.
        GameEvent.Start(Events.送礼);
        (Me.f_diwei, Me.f_gongxian, Me.f_xiayi) = (rank, contribution, chivalry);
        var present = GameDialogue.Variables["daoju"].Text;

        Send("收下礼物");
        _game.Settle();

        Assert.Equal(next, _game.Talk.Title);
        Assert.Equal([$"获得了「{present}」"], GameResult.Lines);
    }

    [Fact]
    public void ASparringPartnerWhoseWeaponIsGoneTeachesNothing()
    {
        GameEvent.Start(Events.切磋);
        // The partner loses his weapon after the event has chosen him, so the win has to cope with
        // an id that leads to no row.
        Bag.Piece(GameDialogue.Npc!.f_wuqingid)!.Delete();

        Send("事件切磋", won: true);

        Assert.DoesNotContain(GameResult.Lines, line => line.Contains("精通"));
    }

    [Fact]
    public void ARumourPassesOverFindsWithoutAnOwnerOrAHome()
    {
        // Finds already in other people's bags are marked as old, so the ones planted below are
        // the only new ones there. The hero's own rows are left as they are and must not count
        // either.
        M_XingNang.ForEachEntity(row => row.f_isnew = false, row => row.f_juesename != Hero.Key);
        var find = M_GItem.All.First(item => item.f_rare == ItemRare.三阶 && item.f_type.IsCollectible());
        var homeless = M_Npc.All.First(npc => npc.f_type == JueSeType.普通 && npc.f_area != "");
        homeless.f_area = "";
        foreach (var owner in new[] { "无名氏", homeless.f_name })
            find.CreateXingNang(owner, 1).f_isnew = true;
        Assert.Equal(0, Events.私语.GetPetcent());

        // The homeless character has an empty area by now, so this search passes him over and
        // finds someone a rumour can name.
        var known = M_Npc.All.First(npc => npc.f_type == JueSeType.普通 && npc.f_area != "");
        find.CreateXingNang(known.f_name, 1).f_isnew = true;
        GameEvent.Start(Events.私语);

        Assert.Contains(known.FullName(), GameDialogue.Variables["duihua"].Text);
    }

    [Fact]
    public void AQuizKnowsItsAnswerInAnyPlaceAndPaysEvenWhenNoPrizeIsInStock()
    {
        // With no shop rule able to bring goods out, the prize is not in stock. Questions with
        // more than three answers go too, which leaves the fourth place empty.
        M_Shop.ForEachEntity(rule => rule.f_chuxianjilv = 0);
        M_TiMu.ForEachEntity(row => row.Delete(), row => row.f_answers.Count > 3);
        GameEvent.Start(Events.考棋艺);
        var variables = GameDialogue.Variables;
        var right = M_TiMu.All.Single(row => row.f_question == variables["timu"].Text).f_answers[0];
        var prize = variables["itemname"].Text;

        Send("答案4");
        // Choosing the empty fourth place must not count as an answer: the step stays at 0 and the
        // right answer can still be clicked.
        Assert.Equal(0, variables["step"].Int);
        _game.ReadOn();
        _game.Click(right);

        Assert.Equal([$"得到了{prize}"], GameResult.Lines);
    }

    /// <summary>An outcome that tells nothing opens no popup, and what was on show stays: a wrong answer, a gain of 0.</summary>
    [Theory]
    [InlineData(Events.考棋艺)]
    [InlineData(Events.同门问答)]
    public void AnOutcomeThatTellsNothingLeavesThePopupOnShow(Events kind)
    {
        // Chivalry is already at its top of 100, so the gain from 救 comes to 0 and has nothing to
        // tell.
        Me.f_xiayi = 100;
        GameEvent.Start(kind);
        GameResult.Show("旧话", ResultType.NORMAL);

        Send(kind == Events.同门问答 ? "救" : WrongAnswer());

        Assert.Equal(["旧话"], _game.Popup());
        Assert.Equal(100, Me.f_xiayi);
    }

    [Fact]
    public void SwordMaterialsAloneBringNoSmithToSomeoneWhoCarriesASpear()
    {
        M_PeiFang.ForEachEntity(recipe => recipe.f_isbasic = false, recipe => recipe.f_chanwutype != ItemType.剑);
        // The weight is above 0 before the spear is taken up, which shows that the 0 below comes
        // from the change of weapon and not from missing materials.
        Assert.True(Events.生产道具.GetPetcent() > 0);

        Gear.Equip(Bag.Of(Hero.Key).First(row => row.f_type == ItemType.枪));
        Me.f_dengji = GongLi.TierOf(Power);

        Assert.Equal(0, Events.生产道具.GetPetcent());
    }

    [Fact]
    public void PillsMadeWithAPartnerDoNotCountAsGearObtained()
    {
        (Me.f_duanzao, Me.f_caifeng) = (LifeSkills.MaxLevel, LifeSkills.MaxLevel);
        // The sum over all goals stands for progress, so a pill wrongly counted towards any of
        // them would show.
        var progress = M_MuBiao.All.Sum(goal => goal.f_value);
        GameEvent.Start(Events.帮忙生产);

        Send("结果");

        Assert.Equal((ItemType.丹药, progress), (Bag.Of(Hero.Key)[^1].f_type, M_MuBiao.All.Sum(goal => goal.f_value)));
    }

    [Fact]
    public void ATeammateGainsALevelFromCoachingAndAWeaponFromASwap()
    {
        GameEvent.Start(Events.队友升级);
        var pupil = GameDialogue.Npc!;
        var (level, power) = (pupil.f_lv, pupil.f_gongli);
        Send("请教战斗", won: true);
        Assert.Equal(level + 1, pupil.f_lv);
        Assert.True(pupil.f_gongli > power);

        GameEvent.Start(Events.队友装备);
        var friend = GameDialogue.Npc!;
        var old = Bag.Piece(friend.f_wuqingid)!;
        // The bonuses without the old weapon are the fixed part: after the swap the total must be
        // this plus the new weapon's, which fails if the old bonus lingers or the new one is added
        // twice.
        var otherBonuses = Attributes.All.Sum(type => friend.Bonus(type)) - E_DuiYouZhuangBei.total(old);
        Send("交换");
        var worn = Bag.Piece(friend.f_wuqingid)!;
        Assert.Equal((Hero.Key, friend.f_name), (old.f_juesename, worn.f_juesename));
        Assert.Equal(otherBonuses + E_DuiYouZhuangBei.total(worn), Attributes.All.Sum(type => friend.Bonus(type)));
    }

    /// <summary>
    /// Finds the first of the four places that is filled and does not hold the right answer, which
    /// is the first in the question's row. With the right one in place 1 and place 2 filled, it
    /// gives 答案2.
    /// </summary>
    private static string WrongAnswer()
    {
        var variables = GameDialogue.Variables;
        var right = M_TiMu.All.Single(row => row.f_question == variables["timu"].Text).f_answers[0];
        bool IsWrong(int place) => variables[$"daan{place}"].Text is not "" and var answer && answer != right;
        return $"答案{Enumerable.Range(1, 4).First(IsWrong)}";
    }

    /// <summary>
    /// Hands an outcome straight to the running event, as if the dialogue had reached it, and
    /// stores what the event returns in the dialogue's variables, where tests read values such as
    /// step. The won flag matters to messages that end a fight.
    /// </summary>
    private static void Send(string message, bool won = false) =>
        GameDialogue.SetVariables(GameEvent.ReceiveMsg(new(message, won)));
}
