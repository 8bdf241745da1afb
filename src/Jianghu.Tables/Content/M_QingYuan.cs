namespace Jianghu.Tables;

/// <summary>A companion's wish, which starts a romance quest.</summary>
public sealed class M_QingYuan : Row<M_QingYuan>
{
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";

    // Intimacy at which it opens.
    public int f_youhaodu { get; set => field = Changed(value); }

    public QuestType f_questtype { get; set => field = Changed(value); }

    // Key of an item, an NPC or an area, by the kind of quest.
    [Names<M_GItem>(When = nameof(f_questtype), Is = [QuestType.情缘_求物])]
    [Names<M_Npc>(When = nameof(f_questtype), Is = [QuestType.情缘_教训, QuestType.情缘_挑战书, QuestType.情缘_决战])]
    [Names<M_Area>(When = nameof(f_questtype), Is = [QuestType.情缘_传家宝])]
    public string f_missiontarget { get; set => field = Changed(value); } = "";

    [Names<M_GItem>]
    public string f_reward { get; set => field = Changed(value); } = "";
    public bool f_isfinish { get; set => field = Changed(value); }

    // Who holds the heirloom.
    [Names<M_Npc>(When = nameof(f_questtype), Is = [QuestType.情缘_传家宝])]
    public string f_strparam1 { get; set => field = Changed(value); } = "";

    // Unused.
    public string f_strparam2 { get; set => field = Changed(value); } = "";
    public int f_intparam1 { get; set => field = Changed(value); }
    public int f_intparam2 { get; set => field = Changed(value); }
}
