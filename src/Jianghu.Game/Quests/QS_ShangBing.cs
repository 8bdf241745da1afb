/*
 * Keeps a journal row in step with one injury, which it finds again through the name stored in
 * f_missiontarget. Create copies the injury's years into the row, and NextYear counts them down in
 * both. The quest ends when a cure has removed the injury or the years run out.
 */
namespace Jianghu.Game;

/// <summary>The journal's reminder of an injury (shangbing), which counts the years until it can no longer be cured.</summary>
[Plays(QuestType.伤病)]
public sealed class QS_ShangBing : QuestBase
{
    private M_ShangBing? Injury => M_ShangBing.GetEntity(RenWu.f_missiontarget);

    public override string Title => Red("伤病");

    public override void Create(QuestInfo questInfo, QuestDialogueInfo info)
    {
        var injury = questInfo.shangBing ?? throw new ArgumentException("A cure needs an injury.", nameof(questInfo));
        Open(questInfo, new()
        {
            f_missiontype = MissionType.伤病,
            f_qixian = injury.f_nianxian,
            f_detail = Advice(injury, "大理药王庄"),
            f_missiontarget = injury.f_name,
            f_faqijuese = Hero.Key,
        });
        DB.Save();
    }

    public override void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info)
    {
        // The null test applies to all three messages: a cure that leaves this injury in place
        // does not end the quest.
        if (msg.message is "治疗" or "服用丹药" or "消除负面" && Injury == null)
            End();
    }

    public override bool NextYear()
    {
        var yearsLeft = --RenWu.f_qixian;
        // Written before Advice, which reads the years from the injury: 3 becomes 2 in both rows
        // and in the text, while 1 becomes 0 and ends the quest.
        Injury?.f_nianxian = yearsLeft;
        if (yearsLeft <= 0)
            End();
        else if (Injury is { } injury)
            RenWu.f_detail = Advice(injury, "大理");
        return false;
    }

    private static string Advice(M_ShangBing injury, string place) =>
        $"你的{Red($"{injury.f_buwei}")}受了{Red($"{injury.f_type}")}，"
        + $"请在{injury.f_nianxian}年内去{Red(place)}找{Red(NpcKeys.Doctor)}治疗，否则后患无穷。";
}
