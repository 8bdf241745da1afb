/*
 * Covers three tables about NPCs: their conditions, their wishes and their lessons. Each table
 * gets rules on single rows and on repeats between rows. HasTarget decides per kind of wish which
 * columns matter and hands the ones that name an opponent to CanBeFaced.
 */
namespace Jianghu.Tools;

/// <summary>What NPCs ask, wish for and teach can be met, fulfilled and learned.</summary>
public sealed class RelationsCheck : RowCheck
{
    private const int MostConditions = 10;

    protected override void Check()
    {
        // Rules are grouped by NPC in table order and the first ten skipped, so an NPC with twelve
        // gets two findings, on the last two rows.
        Each(M_GYaoQing.All.GroupBy(rule => rule.f_juesename).SelectMany(rules => rules.Skip(MostConditions)), _ => false,
            "conditions are numbered up to ten");
        Each(M_GYaoQing.All, rule => rule.f_yaoqingtype != YaoQingType.等级, "等级 is never tested");
        Each(M_GYaoQing.All, rule => rule.f_yaoqingtype != YaoQingType.地位 || Enum.GetNames<DiWei>().Contains(rule.f_stringvalue),
            "names no rank");

        Each(M_QingYuan.All, HasTarget, "its target is not what this kind of wish needs, or cannot be met");
        Unique(M_QingYuan.All, wish => (wish.f_juesename, wish.f_youhaodu), "NPC and intimacy");
        // This kind of wish keeps its holder in f_strparam1 and an area in f_missiontarget, so one
        // NPC may hold the heirloom of one wish only.
        Unique(M_QingYuan.All.Where(wish => wish.f_questtype == QuestType.情缘_传家宝), wish => wish.f_strparam1, "holder");

        Unique(M_JiaoXue.All, lesson => lesson.f_mijiname, "manual");
        Each(M_JiaoXue.All, lesson => Reach.IsPlaced(lesson.f_juesename), "its teacher stands nowhere");
        // A teacher without an NPC row passes here, because the rule above already reports it
        // unless it is the steward.
        Each(M_JiaoXue.All,
            lesson => M_Npc.GetEntity(lesson.f_juesename) is null or { f_isjiaotou: true } or { f_type: JueSeType.教头 },
            "its teacher is no instructor");
        Each(M_JiaoXue.All, lesson => lesson.f_qianzhi == ""
            || M_JiaoXue.All.Any(first => first != lesson && first.f_mijiname == lesson.f_qianzhi),
            "nobody teaches the manual that must come first");
    }

    /// <summary>
    /// A wish of a kind not listed is reported, so a new QuestType needs its own case here.
    /// </summary>
    private static bool HasTarget(M_QingYuan wish) => wish.f_questtype switch
    {
        QuestType.情缘_求物 => M_GItem.GetEntity(wish.f_missiontarget)?.f_type.IsCollectible() ?? false,
        QuestType.情缘_教训 or QuestType.情缘_挑战书 => CanBeFaced(wish, wish.f_missiontarget),
        QuestType.情缘_传家宝 => M_Area.GetEntity(wish.f_missiontarget) != null && CanBeFaced(wish, wish.f_strparam1),
        QuestType.情缘_决战 => M_Npc.GetEntity(wish.f_missiontarget) is { f_wuqiname: not "" },
        _ => false,
    };

    /// <summary>
    /// The asker cannot be their own opponent, and an NPC without an area cannot be met.
    /// </summary>
    private static bool CanBeFaced(M_QingYuan wish, string key) =>
        key != wish.f_juesename && M_Npc.GetEntity(key) is { f_area: not "" } npc && npc.IsCommoner();
}
