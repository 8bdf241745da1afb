/*
 * Runs an escort job from its deposit to its reward, driven by messages that ResponseTo turns into
 * actions. Arrange picks a recipient and makes a robber; paying and setting out lead to the
 * robbery, which a fight or a bribe settles. Step records the progress and decides which
 * conversations Check offers. The deposit is fixed when the job is made and comes back only in
 * Collect, so failing or giving up forfeits it.
 */
namespace Jianghu.Game;

/// <summary>An escort (yunbiao): goods travel from 姑苏 against a deposit, and robbers always wait on the way.</summary>
[Plays(QuestType.运镖)]
public sealed class QW_YunBIao() : Commission(Agency.Escorts)
{
    private const int OnTheRoad = 2;
    private const int PastTheRobbers = 3;
    private const int GoodsLost = 4;
    private const int Delivered = 5;

    // Shares of the fee. Decimal, so that a half is exactly a half when it is rounded.
    private const decimal DepositShare = 0.15m;
    private const decimal SmallBribe = 0.17m;
    private const decimal LargeBribe = 0.85m;

    /// <summary>
    /// Names only the robber, who is made for this job; the recipient is an existing person drawn
    /// from the table.
    /// </summary>
    protected override IEnumerable<string> OwnNpcs => [RenWu.f_strparam1];

    private M_Npc Robber => M_Npc.Get(RenWu.f_strparam1);

    private M_Npc Recipient => Target;

    private int Deposit => RenWu.f_intparam1;

    public override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        base.Check(npc, info);
        // The base call has already handled the agent. The recipient responds only once the
        // robbers are passed, so goods cannot be handed over early.
        if (Is(npc, RenWu.f_strparam1))
            MeetRobber(info);
        else if (IsTarget(npc) && Step == PastTheRobbers)
            Meet(Role.Recipient, info);
    }

    /// <summary>
    /// Matches the whole message; null means the message is not for this quest. The fight is
    /// started with 运镖战斗2 as its message, and that case reads the result from boolParam.
    /// </summary>
    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "运镖押金" => PayDeposit,
        "开始运镖" => SetOut,
        "运镖遇劫" => () => GameDialogue.QuestNPCStart(Robber),
        "运镖战斗" => () => GameBattle.Quest_3v3(Robber, "运镖战斗2"),
        "运镖战斗2" => () => AfterFight(msg.boolParam, info),
        "运镖小贿" => () => Bribe(SmallBribe, info),
        "运镖大贿" => () => Bribe(LargeBribe, info),
        "继续运镖" => EscortJourney.GoOn,
        "运镖成功" => () => Deliver(info),
        "运镖奖励" => () => Collect(info),
        "运镖失败" or "放弃运镖" => () => Close(info),
        _ => null,
    };

    protected override M_RenWu? Arrange(CommissionTier tier, M_Npc agent)
    {
        var power = QuestPools.DrawPower(tier.Robber.Least, tier.Robber.Most);
        var places = Territory.Select(area => area.f_name).ToHashSet();
        var recipient = Rng.PickOrNull(M_Npc.FindEntities(npc =>
            npc is { f_type: JueSeType.普通, f_isteammate: false, f_isescape: false } && places.Contains(npc.f_area)));
        // Checked before the robber is created, so a failed draw leaves nobody behind.
        if (power == null || recipient == null)
            return null;

        var robber = power.createNPC().Named("山", "贼").AsFoe(area: "");
        return new()
        {
            f_detail = $"将货物从{Red("长风镖局")}送至位于{Red(PlaceOf(recipient))}的{Red(recipient.FullName())}的手上。"
                + $"（在{Red("长风镖局" + agent.FullName())}处开始任务）",
            f_missiontarget = recipient.f_name,
            f_strparam1 = robber.f_name,
            f_intparam1 = Math.Clamp(Protagonist.f_gold, 0, Share(tier.Gold, DepositShare)),
        };
    }

    protected override void Brief(QuestDialogueInfo info)
    {
        base.Brief(info);
        info["weituo_yajin"] = Deposit.Money();
    }

    /// <summary>
    /// Arrange draws only people of type 普通, so this restores the recipient's former type even if
    /// the goods were never delivered.
    /// </summary>
    protected override void OnEnding() => Recipient.f_type = JueSeType.普通;

    /// <summary>
    /// Halves go to the even neighbour: for a fee of 1250 the deposit of 187.5 becomes 188, and the
    /// small bribe of 212.5 becomes 212.
    /// </summary>
    private static int Share(int fee, decimal share) => (int)Math.Round(fee * share, MidpointRounding.ToEven);

    private int PriceOf(decimal bribe) => Share(RenWu.f_rewardvalue, bribe);

    private void MeetRobber(QuestDialogueInfo info)
    {
        Meet(Role.Foe, info);
        // Bribes are priced only while the robbery is undecided; at later steps the robber talks
        // without an offer.
        if (Step != OnTheRoad)
            return;
        info["weituo_shoumai_cost1"] = PriceOf(SmallBribe).Money();
        info["weituo_shoumai_cost2"] = PriceOf(LargeBribe).Money();
    }

    private void PayDeposit()
    {
        // Step stays as it was; only SetOut starts the journey.
        Protagonist.f_gold -= Deposit;
        GameResult.Show($"缴纳 {Deposit.ToGoldString()} 押金", ResultType.NORMAL);
        SaveAndRefresh();
    }

    private void SetOut()
    {
        Protagonist.f_xingdongli--;
        Step = OnTheRoad;
        // Marks the recipient as a quest person for the journey; Deliver and OnEnding undo it.
        Recipient.f_type = JueSeType.任务NPC橙;
        Top.UpdateTop();
        GamePage.Back();
        EscortJourney.SetOut(AreaOf(Recipient).f_didian);
        DS.setEvent(DS_Event.yunbiao);
    }

    private void AfterFight(bool won, QuestDialogueInfo info)
    {
        Robber.Hide();
        // Set and saved before the journey goes on or the robber speaks, since both the script and
        // Check depend on the step.
        Step = won ? PastTheRobbers : GoodsLost;
        SaveAndRefresh();
        if (won)
        {
            EscortJourney.GoOn();
            return;
        }
        TalkToFoe(Robber, info);
        EscortJourney.Fail();
    }

    // The robbers keep whatever they are handed, and weigh it against the large bribe.
    private void Bribe(decimal share, QuestDialogueInfo info)
    {
        // Someone short of gold hands over all they have, which lowers the chance below.
        var paid = Math.Clamp(Protagonist.f_gold, 0, PriceOf(share));
        Protagonist.f_gold -= paid;
        GameResult.Show("失去了 " + paid.ToGoldString(), ResultType.BAD);

        // Decimal division keeps the fraction. For a fee of 300 the full large bribe is 255, so
        // the small one of 51 gives a ratio of 0.2 and the large one gives 1. A refusal leaves
        // Step unchanged, though the gold is gone.
        var accepted = paid / (RenWu.f_rewardvalue * LargeBribe) > (decimal)Rng.Value;
        info["weituo_shoumai_issuccessed"] = accepted;
        if (accepted)
            info[StepVariable] = Step = PastTheRobbers;
        SaveAndRefresh();
        DS.setCost(DS_Cost.收买, paid);
    }

    private void Deliver(QuestDialogueInfo info)
    {
        // Restored on delivery, since the job stays open until the agent has paid.
        Recipient.f_type = JueSeType.普通;
        AwaitReport(Delivered, "交付货物", info);
    }

    private void Collect(QuestDialogueInfo info)
    {
        // Returned on top of the fee: a job paying 300 with a deposit of 45 yields 345 gold.
        // Complete comes last because it ends the quest whose row supplies these amounts.
        Protagonist.f_gold += Deposit;
        GameResult.Show("返还了押金 " + Deposit.ToGoldString(), ResultType.GOOD);
        GiveGratuity();
        PayFee();
        Complete(info);
    }
}
