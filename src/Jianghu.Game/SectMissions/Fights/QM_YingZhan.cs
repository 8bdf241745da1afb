/*
 * Sends the party to the sect's gate against one challenger from another sect. Arrange makes the
 * opponent and words the task, which SectMission.Create stores in the task row. StartFight reads
 * him back through Target, so f_missiontarget has to hold his f_name. Meet and DescribeOutcome
 * both hand the conversation the protagonist's sect name.
 */
namespace Jianghu.Game;

/// <summary>Answering a challenge (yingzhan): a stranger is shouting at the sect's gate, and the party sees them off.</summary>
[Plays(QuestType.门派_挑战)]
public sealed class QM_YingZhan() : FightingMission("门派挑战开始", "门派挑战战斗")
{
    protected override string Conversation => TalkTitles.TiGuanTiaoZhan;

    protected override int Contribution => MissionPay.Challenger;

    protected override string Deed => "已完成赶走闹事之人";

    protected override ItemRare DrawPrizeGrade() => UpTo(ItemRare.三阶);

    protected override Assignment? Arrange()
    {
        var power = QuestPools.DrawPower(least: 4000, most: 7500, row => row.f_menpai != Protagonist.f_menpai);
        // Both lookups come before createNPC, so giving up with null leaves no unused challenger
        // behind, and SectMission.Create then answers with "nomission".
        if (power == null || !AreaKeys.BySect.TryGetValue(Protagonist.f_menpai, out var areas))
            return null;
        var challenger = power.createNPC().Renamed().AsFoe(areas.Gate);
        var gate = AreaOf(challenger).f_chnname;
        return new($"有人在{Em(gate)}外不断寻衅挑事，挑战本派权威，你去处理一下，切记不可辱没本派名声。", new()
        {
            f_detail = $"将在{Red(gate)}外寻衅挑事的人赶跑。",
            f_missiontarget = challenger.f_name,
        });
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        base.Meet(npc, info);
        if (IsTarget(npc))
            DescribeOutcome(info);
    }

    protected override void StartFight(string tag) => GameBattle.Quest_3v1(Target, tag);

    protected override void DescribeOutcome(QuestDialogueInfo info) => info["menpai"] = Protagonist.f_menpai.ToShowString();
}
