namespace Jianghu.Game;

/// <summary>The year's task from the sect: it pays when reported to its giver, and fails if the year turns first.</summary>
public abstract class SectMission : QuestBase
{
    /// <summary>The step at which the work is done and waits to be reported.</summary>
    public const int Done = 10;

    private const string TaskName = "门派任务";

    private const int FullGradePercent = 50;

    protected static DiDian HomeRegion => Sects.Of(Protagonist.f_menpai)?.Home ?? DiDian.少室山;

    public sealed override string Title => TaskName;

    protected abstract int Contribution { get; }

    /// <summary>The contribution lost when the year turns.</summary>
    protected virtual int Penalty => RenWu.f_rewardvalue / 3;

    /// <summary>The item that the reward must not be, if any.</summary>
    protected virtual string UnfitPrize => "";

    /// <summary>Whether the reward can be paid if a script asks for it.</summary>
    protected virtual bool CanDeliver => true;

    public sealed override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        if (Arrange() is not var (briefing, row))
        {
            info["nomission"] = true;
            return;
        }
        row.f_missiontype = MissionType.门派任务;
        row.f_qixian = 1;
        row.f_rewardtype = RewardType.贡献值;
        row.f_rewardvalue = Contribution;
        row.f_reward = $"{Contribution}门派贡献";
        Open(questInfo, row);
        info["menpaimissiondesc"] = briefing;
        info[StepVariable] = Step;
    }

    public sealed override void Check(M_Npc npc, QuestDialogueInfo info)
    {
        if (IsGiver(npc))
        {
            info["mission_kind"] = RenWu.f_questtype.ToString();
            OfferReport(info);
        }
        else
        {
            Meet(npc, info);
        }
    }

    public sealed override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == "门派奖励")
            Collect(info);
        else if (msg.message == "结束门派任务")
            Close();
        else
            Hear(msg, info);
    }

    public sealed override bool NextYear()
    {
        var loss = Math.Min(Protagonist.f_gongxian, Penalty);
        if (loss > 0)
        {
            Protagonist.f_gongxian -= loss;
            GameResult.Show($"门派贡献 -{loss}", ResultType.BAD);
        }
        End();
        Top.UpdateTop();
        return true;
    }

    /// <summary>Picks out a name, a place or a figure in the giver's briefing.</summary>
    protected static string Em(string text) => Markup.Warning(text);

    /// <summary>The journal's "so many of so many".</summary>
    protected static string Tally(int have, int need) => Red($"（{have}/{need}）");

    /// <summary>The grade, or as often the one below it.</summary>
    protected static ItemRare UpTo(ItemRare grade) => QuestPools.UpTo(grade, FullGradePercent);

    /// <summary>Finds the people and places of the mission; null, with nothing made, if the world lacks any.</summary>
    protected abstract Assignment? Arrange();

    /// <summary>The keywords and the news that move this kind of mission on.</summary>
    protected abstract void Hear(QuestMsg msg, QuestDialogueInfo info);

    protected abstract ItemRare DrawPrizeGrade();

    /// <summary>Someone other than the giver is spoken to.</summary>
    protected virtual void Meet(M_Npc npc, QuestDialogueInfo info)
    {
    }

    protected virtual void OfferReport(QuestDialogueInfo info)
    {
        if (Step == Done)
            OfferSlot(info, Title, Done, entrance: TalkTitles.MenPaiRenWu);
    }

    protected void AwaitReport(string deed) => Advance(Done, $"{deed}，向{Giver.FullName()}报告任务。");

    /// <summary>Hands over the reward, line by line into the open popup.</summary>
    protected virtual void Pay()
    {
        Protagonist.f_gongxian += RenWu.f_rewardvalue;
        GameResult.Append($"获得了 {RenWu.f_rewardvalue} 点门派贡献", ResultType.GOOD);
        QuestPools.GiveCollectible(DrawPrizeGrade(), except: UnfitPrize);
    }

    private void Collect(QuestDialogueInfo info)
    {
        if (!CanDeliver)
            return;
        GameResult.Begin();
        Pay();
        Close();
        ReleaseSlot(info);
    }

    private void Close()
    {
        End();
        SaveAndRefresh();
    }

    /// <summary>What the giver says, and the columns of the task row that are the kind's own.</summary>
    protected sealed record Assignment(string Briefing, M_RenWu Row);
}
