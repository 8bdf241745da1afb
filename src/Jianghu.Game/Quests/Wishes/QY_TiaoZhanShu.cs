/*
 * Carries a letter to the target and the answer back to the lover, with no fight. Meet offers the
 * letter at step 2, Deliver moves the wish to step 3, and MeetLover then offers the reward that
 * Thank pays.
 */
namespace Jianghu.Game;

/// <summary>The lover's letter of challenge (tiaozhanshu) must be carried to a rival, and the answer carried back.</summary>
[Plays(QuestType.情缘_挑战书)]
public sealed class QY_TiaoZhanShu : Wish
{
    /// <summary>
    /// This has the same value as FightLost, so the inherited IsUnderway is also true once the
    /// letter is delivered.
    /// </summary>
    private const int Answered = 3;

    protected override string Conversation => TalkTitles.QingYuan_TiaoZhanShu;

    protected override void Ask(QuestDialogueInfo info)
    {
        RenWu.f_detail = $"帮助{Red(Lover.FullName())}将挑战书送给{Red($"{RegionOf(Target)}的{Target.FullName()}")}。";
        info["didian"] = RegionOf(Target);
        info["target"] = Target.FullName();
        info["ta"] = Target.f_sex.GetTA();
    }

    // All the letters for one person are handed over together.
    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        // Testing IsUnderway here would offer a delivered letter again.
        if (!IsTarget(npc) || Step != Underway)
            return;
        // Joining a slot already taken for letters is tried first, and the talk then says 他们 for
        // the senders. Otherwise this wish takes the slot and names its own lover.
        if (ShareSlot(info, Underway))
            info["tzsfaqiren"] = "他们";
        else if (OfferSlot(info, "挑战书", Underway))
            info["tzsfaqiren"] = Lover.FullName();
    }

    protected override void MeetLover(QuestDialogueInfo info)
    {
        if (Step == Answered && OfferSlot(info, RenWu.f_renwuname, Answered))
            info["tzstarget"] = Target.FullName();
    }

    /// <summary>
    /// The delivery cue checks the target but not the lover, so one answer delivers the letters of
    /// all awake wishes with that target.
    /// </summary>
    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "收下战书" when IsTarget(msg.npc) => () => Deliver(info),
        "情缘战书奖励" when IsGiver(msg.npc) => () => Thank(info),
        _ => null,
    };

    private void Deliver(QuestDialogueInfo info)
    {
        Advance(Answered, $"回去告诉{Red(Lover.FullName())}，{Red(Target.FullName())}已收下挑战书。");
        DB.Save();
        ReleaseSlot(info);
    }

    private void Thank(QuestDialogueInfo info)
    {
        // Elsewhere AfterFight names the reward, but this wish has no fight.
        NameReward(info);
        GameResult.Begin();
        Fulfil(info);
        info["hasqingyuan"] = false;
    }
}
