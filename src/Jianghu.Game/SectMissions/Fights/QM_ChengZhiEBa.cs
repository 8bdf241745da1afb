/*
 * Sends the player to a disciple at an inn, from whom the fight with a bully starts. Arrange
 * stores the disciple as the mission's target and creates the bully under a fixed id and without
 * an area. The inherited Meet opens the talk with the disciple, and StartFight then looks the
 * bully up by that id.
 */
namespace Jianghu.Game;

/// <summary>丐帮: punishing a bully (chengzhi eba). The row's target is the brother who waits at the inn.</summary>
[Plays(QuestType.门派_丐帮_惩治恶霸)]
public sealed class QM_ChengZhiEBa() : FightingMission("惩治恶霸战斗开始", "惩治恶霸战斗")
{
    private const string ebaid = "ebaid";

    protected override string Conversation => TalkTitles.ChengZhiEBa;

    protected override int Contribution => MissionPay.SectErrand;

    protected override string Deed => $"已顺利惩治恶霸{Bully.FullName()}";

    /// <summary>
    /// The bully is not the target, so he has to be listed beside the contact to count as one of
    /// the mission's own.
    /// </summary>
    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget, ebaid];

    private static M_Npc Bully => M_Npc.Get(ebaid);

    protected override ItemRare DrawPrizeGrade() => ItemRare.三阶;

    protected override Assignment? Arrange()
    {
        var power = QuestPools.DrawPower(least: 7501, most: 14999, row => row is { f_menpai: not MenPai.少林寺, f_sex: Sex.男 });
        if (power == null)
            return null;
        var contact = Cast.Copy(NpcKeys.BeggarSectDisciple).AsFriend(Rng.Pick(AreaKeys.Inns));
        // The contact must already have been placed, since the city is read from him. Passing the
        // fixed id is what lets Bully find this character later.
        var (city, bully) = (RegionOf(contact), power.createNPC(ebaid).Renamed().AsFoe(area: "").FullName());
        var briefing = $"近日收到报告，{Em(city)}来了一恶霸{Em(bully)}，仗势欺人，多次打伤帮中的兄弟，你去给他一点教训。"
            + $"{city}的兄弟会在当地{Em("客栈")}跟你接头。";
        return new(briefing, new()
        {
            f_detail = $"前往{Red(city)}当地{Red("客栈")}帮助帮中弟子教训恶霸{Red(bully)}。",
            f_missiontarget = contact.f_name,
            f_strparam1 = ebaid,
        });
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        // The base method takes over the talk; the form of address is added only when the contact
        // is the one spoken to.
        base.Meet(npc, info);
        if (IsTarget(npc))
            info["chenghu"] = Protagonist.f_sex == Sex.男 ? Protagonist.f_xing + "大哥" : "大姐头";
    }

    protected override void StartFight(string tag)
    {
        // One row fills two places, which makes up a side of three with the bully.
        var henchman = M_Npc.Get(NpcKeys.BullyHenchman);
        GameBattle.Quest_3v3([Bully, henchman, henchman], tag);
    }

    /// <summary>
    /// The fight starts from the contact, who would speak by default; here the bully does, won or
    /// lost.
    /// </summary>
    protected override M_Npc SpeakerAfterFight(bool won, M_Npc? startedFrom) => Bully;
}
