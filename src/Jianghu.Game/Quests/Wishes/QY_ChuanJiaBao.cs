/*
 * Runs a wish in which the hero finds an heirloom on the map, fights its holder beside the lover,
 * and returns to the lover for the reward. The heirloom is an NPC made for this wish alone, while
 * the holder is an existing one named by the rule. Meet opens the talk at the heirloom, ResponseTo
 * starts the fight and takes its result, and OnChanged keeps the heirloom's place on the map in
 * line with the wish.
 */
namespace Jianghu.Game;

/// <summary>The lover's family heirloom (chuanjiabao) lies in other hands, and its holder has friends.</summary>
[Plays(QuestType.情缘_传家宝)]
public sealed class QY_ChuanJiaBao : Wish
{
    private const string Fight = "情缘传家宝战斗";

    protected override string Conversation => TalkTitles.QingYuan_ChuanJiaBao;

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget];

    private M_Npc Heirloom => Target;

    private M_Npc Holder => M_Npc.Get(RenWu.f_strparam1);

    protected override void Ask(QuestDialogueInfo info)
    {
        var heirloom = Cast.Prop(ID.create().ToString(), JueSeType.任务互动红, "BaoWu", Rule.f_missiontarget).Named("宝", "物");
        RenWu.f_strparam1 = Rule.f_strparam1;
        // Until now this field held the rule's area. From here on it holds the heirloom's key, so
        // the area has to be read from Rule, as OnChanged does.
        RenWu.f_missiontarget = heirloom.f_name;
        RenWu.f_detail = $"前往{Red(RegionOf(heirloom))}帮助{Red(Lover.FullName())}找回传家宝。";
        info["missiontarget"] = RegionOf(heirloom);
        info["targetpos"] = AreaOf(heirloom).f_chnname;
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        if (!IsTarget(npc) || !IsUnderway)
            return;
        TakeOver(info, Underway);
        NameHolderSect(info);
        // The hero walks up to the heirloom, but the later cues are accepted only from its holder.
        info.tempNpc = Holder;
    }

    /// <summary>
    /// Accepting and having lost share one action, since CarryOn puts the step back to Underway in
    /// both cases.
    /// </summary>
    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "情缘传家宝接受" or "情缘传家宝失败" when IsGiver(msg.npc) => CarryOn,
        "情缘传家宝战斗开始" when IsHolder(msg.npc) => () => GameBattle.Quest_2vN(Lover, Holder.WithFriends(), Fight),
        Fight when IsHolder(msg.npc) => () => TalkItOver(msg.boolParam, info),
        "情缘传家宝奖励" when IsGiver(msg.npc) => () => Thank(info),
        _ => null,
    };

    // Every new year brings hidden NPCs back, so a hidden heirloom is taken out of its area as well.
    protected override void OnChanged()
    {
        // A wish put to sleep hides the heirloom, and waking brings it back unless the fight is
        // already won. A lost fight leaves it in place for another try.
        Heirloom.f_isescape = !RenWu.f_valid || Step == FightWon;
        Heirloom.f_area = Heirloom.f_isescape ? "" : Rule.f_missiontarget;
    }

    private bool IsHolder(M_Npc? npc) => Is(npc, RenWu.f_strparam1);

    private void NameHolderSect(QuestDialogueInfo info) => info["missionmenpai"] = Holder.f_menpai.ToShowString();

    private void TalkItOver(bool won, QuestDialogueInfo info)
    {
        // This must come first: it sets the step that Talk then reads, 4 after a win and 3 after a
        // loss.
        AfterFight(won, info);
        NameHolderSect(info);
        Talk(Lover, info, Step);
    }

    private void Thank(QuestDialogueInfo info)
    {
        GameResult.Begin();
        Fulfil(info);
    }
}
