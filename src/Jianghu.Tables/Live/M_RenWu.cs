namespace Jianghu.Tables;

/// <summary>A running quest, as the journal lists it.</summary>
public sealed class M_RenWu : Row<M_RenWu>
{
    // Title.
    public string f_renwuname { get; set => field = Changed(value); } = "";

    // Years to the deadline; 0 or less shows none.
    public int f_qixian { get; set => field = Changed(value); }

    // The journal's texts.
    public string f_detail { get; set => field = Changed(value); } = "";
    public string f_reward { get; set => field = Changed(value); } = "";

    public MissionType f_missiontype { get; set => field = Changed(value); }
    public QuestType f_questtype { get; set => field = Changed(value); }

    // Key of an NPC, item, area or injury, by the kind of quest; the story's chapters hold their opening words. The people
    // and the injury that play makes may be gone while the quest stays, as a beaten rival is until the next step names
    // someone else.
    [Names<M_Npc>(When = nameof(f_questtype), MayBeGone = true, Is = [
        QuestType.门派_打杂, QuestType.门派_挑战, QuestType.门派_清理门户, QuestType.门派_少林_指导武功,
        QuestType.门派_少林_追查盗经贼, QuestType.门派_武当_对抗魔教, QuestType.门派_丐帮_惩治恶霸, QuestType.门派_丐帮_劫富济贫,
        QuestType.门派_古墓_同修共进, QuestType.门派_古墓_诛杀淫贼, QuestType.运镖, QuestType.抓捕, QuestType.行刺,
        QuestType.情缘_教训, QuestType.情缘_传家宝, QuestType.情缘_挑战书, QuestType.情缘_决战])]
    [Names<M_Npc>(When = nameof(f_questtype), Is = [QuestType.掌门试炼], MayBeGone = true, MayBeEmpty = true)]
    [Names<M_GItem>(When = nameof(f_questtype),
        Is = [QuestType.门派_采集, QuestType.门派_武当_寿礼, QuestType.门派_生产, QuestType.情缘_求物])]
    [Names<M_Area>(When = nameof(f_questtype), Is = [QuestType.门派_剿匪])]
    [Names<M_ShangBing>(When = nameof(f_questtype), Is = [QuestType.伤病], MayBeGone = true)]
    public string f_missiontarget { get; set => field = Changed(value); } = "";

    // Never set: a finished task is deleted.
    public bool f_isfinish { get; set => field = Changed(value); }

    // Key of the giver: the protagonist for an injury, and for the story's chapters the teacher or nobody.
    [Names<M_Npc>(When = nameof(f_missiontype), Unless = [MissionType.主线任务, MissionType.伤病])]
    [Names<M_Npc>(When = nameof(f_missiontype), Is = [MissionType.主线任务, MissionType.伤病], MayBeEmpty = true,
        Also = [M_ZhuJue.OwnerKey])]
    public string f_faqijuese { get; set => field = Changed(value); } = "";

    public RewardType f_rewardtype { get; set => field = Changed(value); }
    public int f_rewardvalue { get; set => field = Changed(value); }
    // A wish rewards the content's item.
    [Names<M_GItem>(MayBeEmpty = true)]
    [Names<M_GItem>(When = nameof(f_missiontype), Is = [MissionType.情缘任务])]
    public string f_rewarditem { get; set => field = Changed(value); } = "";

    // False while the giver of a wish is out of the party.
    public bool f_valid { get; set => field = Changed(value); }

    // The quest's own state.
    public int f_step { get; set => field = Changed(value); }

    // A second person, a bribe or a wish, by the kind of quest.
    [Names<M_Npc>(When = nameof(f_questtype), MayBeGone = true, Is = [
        QuestType.门派_少林_追查盗经贼, QuestType.门派_武当_对抗魔教, QuestType.门派_丐帮_惩治恶霸, QuestType.门派_古墓_诛杀淫贼,
        QuestType.情缘_传家宝, QuestType.运镖])]
    public string f_strparam1 { get; set => field = Changed(value); } = "";
    [Names<M_GItem>(When = nameof(f_questtype), Is = [QuestType.抓捕, QuestType.行刺])]
    [Names<M_QingYuan>(When = nameof(f_questtype),
        Is = [QuestType.情缘_求物, QuestType.情缘_教训, QuestType.情缘_传家宝, QuestType.情缘_挑战书, QuestType.情缘_决战])]
    [Names<M_Npc>(When = nameof(f_questtype), Is = [QuestType.门派_古墓_诛杀淫贼], MayBeGone = true)]
    public string f_strparam2 { get; set => field = Changed(value); } = "";
    public int f_intparam1 { get; set => field = Changed(value); }
    public int f_intparam2 { get; set => field = Changed(value); }

    // Changed since the journal was last opened.
    public bool f_isnew { get; set => field = Changed(value); }
}
