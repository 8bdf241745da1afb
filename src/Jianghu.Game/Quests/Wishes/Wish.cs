namespace Jianghu.Game;

/// <summary>
/// What a close friend, the lover, asks of the protagonist. It has no deadline, sleeps while the lover has been sent
/// from the party, and is granted once in a life.
/// </summary>
public abstract class Wish : QuestBase
{
    protected const int Underway = 2;
    protected const int FightLost = 3;
    protected const int FightWon = 4;

    private const int NoDeadline = -99;

    // A sleeping wish must still hear the lover rejoin.
    protected sealed override bool IsListening => true;

    protected M_Npc Lover => Giver;

    /// <summary>The authored row that the wish was made from.</summary>
    protected M_QingYuan Rule => M_QingYuan.Get(RenWu.f_strparam2);

    /// <summary>A lost fight counts, since the talk that follows it may have been cut short.</summary>
    protected bool IsUnderway => Step is Underway or FightLost;

    /// <summary>Named after the lover, who gave it.</summary>
    public sealed override string? Title => M_Npc.GetEntity(RenWu.f_faqijuese) is { } lover ? lover.FullName() + "的心愿" : null;

    public sealed override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var lover = questInfo.npc ?? throw new ArgumentException("A wish needs someone to ask it.", nameof(questInfo));
        var rule = M_QingYuan.Get(questInfo.stringParam);
        if (Friendship.IsWishOpen(rule.f_name))
            return;
        Open(questInfo, new()
        {
            f_missiontype = MissionType.情缘任务,
            f_faqijuese = lover.f_name,
            f_qixian = NoDeadline,
            f_reward = M_GItem.Get(rule.f_reward).f_chnname,
            f_missiontarget = rule.f_missiontarget,
            f_rewardtype = RewardType.物品,
            f_rewarditem = rule.f_reward,
            f_rewardvalue = 1,
            f_step = Underway,
            f_strparam2 = rule.f_name,
        });
        Ask(info);
        DB.Save();
        info["quest_entrance"] = Conversation;
        info[StepVariable] = FirstStep;
    }

    public sealed override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        if (!RenWu.f_valid)
            return;
        if (IsGiver(npc))
            MeetLover(info);
        else
            Meet(npc, info);
    }

    public sealed override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == (RenWu.f_valid ? "离队" : "入队") && IsGiver(msg.npc))
            SetAwake(!RenWu.f_valid, info);
        else if (RenWu.f_valid)
            ResponseTo(msg, info)?.Invoke();
    }

    /// <summary>Writes the journal text into the new row, and what the request mentions into the answer.</summary>
    protected abstract void Ask(QuestDialogueInfo info);

    /// <summary>What the wish does on this message while it is awake, if anything.</summary>
    protected abstract Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info);

    /// <summary>A reward that was won and never handed over is offered again.</summary>
    protected virtual void MeetLover(QuestDialogueInfo info)
    {
        if (Step == FightWon && OfferSlot(info, RenWu.f_renwuname, FightWon, SlotParam))
            NameReward(info);
    }

    /// <summary>What the wish's script must hand back with its keywords.</summary>
    protected virtual string SlotParam => "";

    /// <summary>Anyone but the lover is spoken to.</summary>
    protected virtual void Meet(M_Npc npc, QuestDialogueInfo info)
    {
    }

    /// <summary>The wish has fallen asleep or woken, or its step has changed after a fight.</summary>
    protected virtual void OnChanged()
    {
    }

    protected void NameReward(QuestDialogueInfo info) => info["rewarditem"] = RenWu.f_reward;

    protected void AfterFight(bool won, QuestDialogueInfo info, int stepIfLost = FightLost)
    {
        Protagonist.f_xingdongli--;
        Step = won ? FightWon : stepIfLost;
        if (won)
            NameReward(info);
        OnChanged();
        SaveAndRefresh();
    }

    protected void CarryOn()
    {
        Step = Underway;
        DB.Save();
    }

    /// <summary>Gives the reward, adding its line to the open popup, and ends the wish for good.</summary>
    protected void Fulfil(QuestDialogueInfo info)
    {
        Bag.Give(RenWu.f_rewarditem);
        GameResult.Append($"获得了 「{RenWu.f_reward}」", ResultType.GOOD);
        Rule.f_isfinish = true;
        End();
        SaveAndRefresh();
        ReleaseSlot(info);
    }

    private void SetAwake(bool isAwake, QuestDialogueInfo info)
    {
        RenWu.f_valid = isAwake;
        RenWu.f_isnew |= isAwake;
        OnChanged();
        if (isAwake)
            MeetLover(info);
        DB.Save();
    }
}
