/*
 * Sends the hero and the lover together against an offender who stays an ordinary NPC of the
 * world. As wishes of several lovers can meet at that one person, the lover's key travels with the
 * offered keywords, the script's answers and the fight's tag. Each wish then reacts only to its
 * own messages.
 */
namespace Jianghu.Game;

/// <summary>Someone needs a lesson (jiaoxun), and the lover comes along to help give it.</summary>
[Plays(QuestType.情缘_教训)]
public sealed class QY_JiaoXun : Wish
{
    private const string Fight = "情缘教训战斗";

    protected override string Conversation => TalkTitles.QingYuan_JiaoXun;

    // Several lovers may have the same enemy, so every keyword names whose quarrel it is.
    protected override string SlotParam => RenWu.f_faqijuese;

    protected override void Ask(QuestDialogueInfo info)
    {
        var offender = $"{RegionOf(Target)}的{Target.FullName()}";
        RenWu.f_detail = $"帮助{Red(Lover.FullName())}教训一下{Red(offender)}。";
        info["missiontarget"] = offender;
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        if (IsTarget(npc) && IsUnderway)
            OfferSlot(info, RenWu.f_renwuname, Underway, SlotParam);
    }

    /// <summary>
    /// The fight's result is recognised by its whole tag, the constant followed by the lover's key,
    /// and so needs no IsOurs test. The script's cues are the same for all lovers and must pass it.
    /// </summary>
    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "情缘教训接受" when IsGiver(msg.npc) => CarryOn,
        "情缘教训战斗开始" when IsOurs(msg) && IsTarget(msg.npc) => Confront,
        var tag when tag == Fight + SlotParam && IsTarget(msg.npc) => () => TalkItOver(msg.boolParam, info),
        "情缘教训失败" when IsOurs(msg) && IsGiver(msg.npc) => () => Retreat(info),
        "情缘教训奖励" when IsOurs(msg) && IsGiver(msg.npc) => () => Thank(info),
        _ => null,
    };

    private bool IsOurs(QuestMsg msg) => msg.stringParam == SlotParam;

    private void Confront() => GameBattle.Quest_2v1(Lover, Target, Fight + SlotParam);

    private void TalkItOver(bool won, QuestDialogueInfo info)
    {
        AfterFight(won, info);
        // The talk after the fight is opened directly and not through OfferSlot, so the key is
        // added here for the script to send back.
        info["mission_param"] = SlotParam;
        Talk(Lover, info, Step);
    }

    /// <summary>
    /// Going back to Underway lets the hero challenge the offender again, and the slot is freed
    /// once that is saved.
    /// </summary>
    private void Retreat(QuestDialogueInfo info)
    {
        CarryOn();
        ReleaseSlot(info);
    }

    private void Thank(QuestDialogueInfo info)
    {
        GameResult.Begin();
        Fulfil(info);
        info["hasqingyuan"] = false;
    }
}
