/*
 * Plays the three kinds of commission, arrest, assassination and escort, from the agent's offer to
 * pay, loss or lapse. Hunt and SetOut bring a job to its turning point through real visits, while
 * Take creates one directly when only its numbers matter. With Restarts set, Pause quits and
 * resumes between the steps, so the same course is also checked across a reload. AssertUnpaid and
 * AssertNothingLeft close most courses by checking the purse and that no task remains.
 */
namespace Jianghu.Game.Tests;

public sealed class CommissionTests : QuestPlay
{
    /// <summary>
    /// The gold that the hero has after Begin; the sums below are counted from it.
    /// </summary>
    private const int Purse = 10_000;

    /// <summary>
    /// Looked up afresh at each use, because a restart loads new rows. It can be used only while a
    /// commission is open, and so can Wanted, which reads its target.
    /// </summary>
    private static M_RenWu Job => TaskOf(MissionType.委托任务)!;

    private static M_Npc Wanted => M_Npc.Get(Job.f_missiontarget);

    public static TheoryData<string, bool> Hunts => new()
    {
        { NpcKeys.ConstableAgent, false }, { NpcKeys.ConstableAgent, true },
        { NpcKeys.AssassinAgent, false }, { NpcKeys.AssassinAgent, true },
    };

    [Theory]
    [MemberData(nameof(Hunts))]
    public void AHuntWonAndReportedPaysAndCounts(string agent, bool restarts)
    {
        var isArrest = agent == NpcKeys.ConstableAgent;
        Hunt(agent, restarts, won: true);
        // Five short of the limit, so the change of 10 stops at 100 or -100 while the message
        // still names the full 10.
        Me.f_xiayi = isArrest ? 95 : -95;
        Assert.True(Wanted.f_isescape);
        Pause();
        Ask(agent);

        Assert.Equal((Purse + 300, isArrest ? 100 : -100, Me.f_maxxingdongli - 1), (Me.f_gold, Me.f_xiayi, Me.f_xingdongli));
        Assert.Equal(isArrest ? "侠义值 +10" : "侠义值 -10", GameResult.Lines.Last());
        Assert.Equal(isArrest ? (1, 0) : (0, 1), (M_JiGou.Current.f_liushanmenexp, M_JiGou.Current.f_zhuihungeexp));
        Assert.True(M_MuBiao.Get(isArrest ? "六扇门1" : "追魂阁1").f_canget);
        AssertNothingLeft(MissionType.委托任务);
    }

    [Theory]
    [MemberData(nameof(Hunts))]
    public void AHuntLostEndsUnpaid(string agent, bool restarts)
    {
        Hunt(agent, restarts, won: false);
        AssertUnpaid();
    }

    [Theory]
    [InlineData(NpcKeys.ConstableAgent)]
    [InlineData(NpcKeys.AssassinAgent)]
    public void ABribeTakenIsAllThatTheHuntBrings(string agent)
    {
        Begin();
        Ask(agent, "普通");
        // Read before the meeting, because taking the bribe ends the job and its row is gone
        // afterwards.
        var bribe = Job.f_strparam2;
        Meet(Wanted, "东西");
        Assert.Equal(1, Bag.Count(Hero.Key, bribe));
        AssertUnpaid();
    }

    [Theory]
    [InlineData(NpcKeys.ConstableAgent, "办不了")]
    [InlineData(NpcKeys.AssassinAgent, "不做了")]
    [InlineData(NpcKeys.EscortAgent, "不走了")]
    public void ACommissionCanBeGivenUpOrLeftToLapse(string agent, string givingUp)
    {
        Begin();
        Take(agent, nandu: 0);
        Ask(agent, givingUp);
        AssertUnpaid();

        // Taking a second job shows that giving up the first has freed the place; this one is left
        // until the year turns.
        Take(agent, nandu: 0);
        Assert.False(GameQuest.nextYear());
        AssertUnpaid();
    }

    [Theory]
    [InlineData(NpcKeys.ConstableAgent)]
    [InlineData(NpcKeys.AssassinAgent)]
    [InlineData(NpcKeys.EscortAgent)]
    public void EveryDifficultyCanBeHadAndAnEmptyPoolMakesNothing(string agent)
    {
        Begin();
        for (var nandu = 0; nandu < 5; nandu++)
        {
            Take(agent, nandu);
            // The target must be in another region than the agent, at all five difficulties.
            Assert.NotEqual(M_Area.Get(M_Npc.Get(agent).f_area).f_didian, M_Area.Get(Wanted.f_area).f_didian);
            GameQuest.nextYear();
        }
        // Locks the areas without a default npc and unlocks the others. No place is left for a
        // target, so the request ends without a talk or a task.
        M_Area.ForEachEntity(area => area.f_islock = area.f_defaultnpc == "");
        Ask(agent, "普通");
        Assert.False(GameDialogue.isShowing());
        AssertUnpaid();
    }

    [Fact]
    public void AnEmptyPoolOfGratuitiesDoesNotHoldUpTheFee()
    {
        Hunt(NpcKeys.ConstableAgent, restarts: false, won: true);
        // With no rules left, no gratuity can be drawn, and the result must list just the fee and
        // the change of f_xiayi.
        M_Shop.ForEachEntity(rule => rule.Delete());
        Ask(NpcKeys.ConstableAgent);
        Assert.Equal(["获得了 300  文", "侠义值 +10"], GameResult.Lines);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnEscortThatGetsThroughReturnsTheDepositWithTheFee(bool bribes, bool restarts)
    {
        SetOut(restarts);
        Game.Answer(bribes ? "给足买路钱" : "亮兵器");
        if (!bribes)
            Fight(won: true);
        Game.WaitUntil(() => GamePage.Current is DiQuPage, atMostSeconds: 10);
        Pause();
        Meet(Wanted);
        Pause();
        Ask(NpcKeys.EscortAgent);

        // The deposit of 45 comes back with the fee of 300. A bribe costs 255, so that course ends
        // at 10,045 and the fight at 10,300.
        Assert.Equal((Purse + 300 - (bribes ? 255 : 0), 1), (Me.f_gold, M_JiGou.Current.f_biaojuexp));
        AssertNothingLeft(MissionType.委托任务);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEscortThatIsRobbedForfeitsTheDeposit(bool restarts)
    {
        SetOut(restarts);
        Game.Answer("亮兵器");
        Fight(won: false);
        Pause();
        // After a restart the loss is settled by a visit to the agent; otherwise the talk after
        // the fight does it.
        if (restarts)
            Ask(NpcKeys.EscortAgent, "销账");
        Game.ReadOn();
        AssertUnpaid(lost: 45);
    }

    /// <summary>
    /// The game stops before the robbers are dealt with. Setting out again costs a second action
    /// point but no second deposit, and letting the year end then forfeits the first one.
    /// </summary>
    [Fact]
    public void AnEscortBrokenOffOnTheRoadSetsOutAgainOnTheSameDeposit()
    {
        SetOut(restarts: false);
        Game.Restart();
        Game.Click(StartLayer.StartCaption);
        Meet(Wanted);
        Assert.False(GameDialogue.isShowing());

        Depart("重新起镖");
        Assert.Equal((Purse - 45, Me.f_maxxingdongli - 2), (Me.f_gold, Me.f_xingdongli));
        GameQuest.nextYear();
        AssertUnpaid(lost: 45);
    }

    /// <summary>
    /// Halves go to the even neighbour: 187.5 becomes 188, but 212.5 becomes 212 and 1062.5 becomes
    /// 1062. Rounding halves up would give 213 and 1063.
    /// </summary>
    [Fact]
    public void TheEscortsPricesRoundHalvesToEvenAndTheDepositNeverExceedsThePurse()
    {
        Begin();
        Assert.Equal("188文", Take(NpcKeys.EscortAgent, nandu: 2)["weituo_yajin"].Text);
        // Moves the job straight to the robbers' demand, without the journey. f_strparam1 holds
        // the npc who makes it.
        Job.f_step = 2;
        var demand = GameQuest.CheckNPC(M_Npc.Get(Job.f_strparam1));
        Assert.Equal(("212文", "1贯62文"), (demand["weituo_shoumai_cost1"].Text, demand["weituo_shoumai_cost2"].Text));

        Me.f_gold = 0;
        Assert.False(GameQuest.ReceiveMsg(new QuestMsg("运镖大贿"))["weituo_shoumai_issuccessed"].Bool);
        // A bribe that cannot be paid leaves both the step and the purse as they were.
        Assert.Equal((2, 0), (Job.f_step, Me.f_gold));

        GameQuest.nextYear();
        Me.f_gold = 100;
        Assert.Equal("100文", Take(NpcKeys.EscortAgent, nandu: 2)["weituo_yajin"].Text);
    }

    [Fact]
    public void TheSmallBribeSatisfiesTheRobbersOneTimeInFive()
    {
        Begin();
        Take(NpcKeys.EscortAgent, nandu: 0);
        // Enough gold for a hundred offers, so that a refusal comes from the draw and not from an
        // empty purse. One in five means about 20; the wide range leaves room for chance.
        Me.f_gold = 100_000;

        var accepted = Enumerable.Range(0, 100)
            .Count(_ => GameQuest.ReceiveMsg(new QuestMsg("运镖小贿"))["weituo_shoumai_issuccessed"].Bool);

        Assert.InRange(accepted, 8, 35);
    }

    /// <summary>
    /// Skips the talk in order to choose the difficulty. An agent other than the first two is taken
    /// for the escort's.
    /// </summary>
    private static QuestDialogueInfo Take(string agent, int nandu)
    {
        var kind = agent switch
        {
            NpcKeys.ConstableAgent => QuestType.抓捕,
            NpcKeys.AssassinAgent => QuestType.行刺,
            _ => QuestType.运镖,
        };
        return GameQuest.CreateQuest(new() { questType = kind, npc = M_Npc.Get(agent), intParam = nandu });
    }

    private void Ask(string agent, params string[] entries) => Game.Visit(agent, entries);

    /// <summary>
    /// The journal has to point to this person before the visit, so a task must be open.
    /// </summary>
    private void Meet(M_Npc actor, params string[] entries)
    {
        AssertJournalLeadsTo(actor, Job);
        Game.Visit(actor.f_name, entries);
    }

    private void Hunt(string agent, bool restarts, bool won)
    {
        Begin();
        Restarts = restarts;
        Ask(agent, "普通");
        Pause();
        Meet(Wanted, agent == NpcKeys.ConstableAgent ? "跟我回衙门" : "时辰到了");
        Fight(won);
        Pause();
        // The restart cut off the talk after the fight, and visiting the target again brings it
        // back.
        if (restarts)
            Meet(Wanted);
        Game.ReadOn();
    }

    private void SetOut(bool restarts)
    {
        Begin();
        Restarts = restarts;
        Ask(NpcKeys.EscortAgent, "普通", "准备");
        Pause();
        Depart("交押金");
    }

    private void Depart(string entry)
    {
        Ask(NpcKeys.EscortAgent, entry);
        // The robbers' talk opens only after some time on the road, so it has to be waited for.
        Game.WaitUntil(GameDialogue.isShowing, atMostSeconds: 10);
    }

    private void AssertUnpaid(int lost = 0)
    {
        Assert.Equal(Purse - lost, Me.f_gold);
        AssertNothingLeft(MissionType.委托任务);
    }
}
