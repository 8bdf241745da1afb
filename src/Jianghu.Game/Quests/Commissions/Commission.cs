namespace Jianghu.Game;

/// <summary>A paid job for an organisation. It must be done and reported within the year, or it lapses without a word.</summary>
public abstract class Commission(Agency agency) : QuestBase
{
    /// <summary>The variable that tells the script who is spoken to.</summary>
    public const string RoleVariable = "mission_jueseid";

    private const int FullGradePercent = 66;

    protected enum Role { Agent, Foe, Recipient }

    protected List<M_Area> Territory => Cast.AreasAwayFrom(agency.Home);

    protected sealed override string Conversation => agency.Conversation;

    public sealed override string Title => agency.TaskName;

    private string Whereabouts => $"{PlaceOf(Target)}的{Target.FullName()}";

    public sealed override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        if (CommissionTier.Of(questInfo.intParam) is not { } tier || questInfo.npc is not { } agent)
            return;
        if (Arrange(tier, agent) is not { } row)
            return;
        row.f_missiontype = MissionType.委托任务;
        row.f_qixian = 1;
        row.f_reward = tier.Gold.Money();
        row.f_rewardtype = RewardType.金币;
        row.f_rewardvalue = tier.Gold;
        row.f_intparam2 = questInfo.intParam;
        Open(questInfo, row);
        DB.Save();
        Brief(info);
        info[StepVariable] = Step;
    }

    public override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        if (!IsGiver(npc))
            return;
        Brief(info);
        Meet(Role.Agent, info);
    }

    public sealed override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info) => ResponseTo(msg, info)?.Invoke();

    public sealed override bool NextYear()
    {
        End();
        return false;
    }

    /// <summary>Casts the job and returns its own columns; null, with nothing made, if the world lacks something.</summary>
    protected abstract M_RenWu? Arrange(CommissionTier tier, M_Npc agent);

    /// <summary>What the commission does on this message, if anything.</summary>
    protected abstract Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info);

    /// <summary>What the agent can tell of the job.</summary>
    protected virtual void Brief(QuestDialogueInfo info) => info["weituo_target"] = Whereabouts;

    protected void Meet(Role role, QuestDialogueInfo info)
    {
        TakeOver(info, Step);
        info[RoleVariable] = (int)role;
    }

    protected void TalkToFoe(M_Npc? foe, QuestDialogueInfo info)
    {
        Meet(Role.Foe, info);
        GameDialogue.StartConversation(foe, info);
    }

    /// <summary>The work is done; what is left is to collect.</summary>
    protected void AwaitReport(int step, string deed, QuestDialogueInfo info)
    {
        Advance(step, $"已成功{deed}，返回{Red(agency.Sect.ToShowString())}向{Red(Giver.FullName())}汇报任务，领取奖励。");
        info[StepVariable] = step;
    }

    protected void PayFee()
    {
        Protagonist.f_gold += RenWu.f_rewardvalue;
        GameResult.Append("获得了 " + RenWu.f_rewardvalue.ToGoldString(), ResultType.GOOD);
    }

    protected void GiveGratuity() => QuestPools.GiveCollectible(QuestPools.UpTo((ItemRare)RenWu.f_intparam2, FullGradePercent));

    protected void Complete(QuestDialogueInfo info)
    {
        agency.CountJob(M_JiGou.Current);
        GoalProgress.Raise(agency.Goal);
        Close(info);
    }

    protected void Close(QuestDialogueInfo info)
    {
        End();
        SaveAndRefresh();
        info[StepVariable] = 0;
    }
}
