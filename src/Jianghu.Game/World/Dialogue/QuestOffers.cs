/*
 * Translates a menu choice into the QuestType that QuestDialogue then creates, by organisation for
 * commissions and by offer number and sect for missions.
 */
namespace Jianghu.Game;

/// <summary>Which kind of quest a menu's offer stands for.</summary>
internal static class QuestOffers
{
    /// <summary>
    /// SelectMenPaiQuest tests for this before calling SectMission, whose last arm would turn 0
    /// into a chore.
    /// </summary>
    public const int NoMission = 0;

    /// <summary>
    /// A null organisation, as when nobody is spoken to, takes the last arm and gives the enum's
    /// zero value.
    /// </summary>
    public static QuestType Commission(MenPai? organisation) => organisation switch
    {
        MenPai.长风镖局 => QuestType.运镖,
        MenPai.追魂阁 => QuestType.行刺,
        MenPai.六扇门 => QuestType.抓捕,
        _ => default,
    };

    /// <summary>Offers 6 and 8 are the sects' own missions; anything unknown is a chore.</summary>
    public static QuestType SectMission(int offer, MenPai sect) => (offer, sect) switch
    {
        (2, _) => QuestType.门派_采集,
        (3, _) => QuestType.门派_剿匪,
        (4, _) => QuestType.门派_生产,
        (5, _) => QuestType.门派_挑战,
        (6, MenPai.少林寺) => QuestType.门派_少林_指导武功,
        (6, MenPai.武当派) => QuestType.门派_武当_寿礼,
        (6, MenPai.丐帮) => QuestType.门派_丐帮_惩治恶霸,
        (6, MenPai.古墓派) => QuestType.门派_古墓_同修共进,
        (7, _) => QuestType.门派_清理门户,
        (8, MenPai.少林寺) => QuestType.门派_少林_追查盗经贼,
        (8, MenPai.武当派) => QuestType.门派_武当_对抗魔教,
        (8, MenPai.丐帮) => QuestType.门派_丐帮_劫富济贫,
        (8, MenPai.古墓派) => QuestType.门派_古墓_诛杀淫贼,
        _ => QuestType.门派_打杂,
    };
}
