/*
 * Follows the bag until the hero holds the one item the lover wants, then lets the lover offer the
 * exchange. Recount updates the journal and step on news of items, MeetLover checks the bag
 * itself, and HandOver checks it once more before taking the item and granting the wish.
 */
namespace Jianghu.Game;

/// <summary>The lover longs for one particular thing (qiuwu).</summary>
[Plays(QuestType.情缘_求物)]
public sealed class QY_QiuWu : Wish
{
    private const int Looking = 1;
    private const int Offered = 2;
    private const int InHand = 10;

    /// <summary>The pastime that goes with each kind of collectible, by the value of <see cref="ItemType"/>.</summary>
    private static readonly string[] Pastimes = ["丝竹", "对弈", "书墨", "丹青", "茗茶", "杜康"];

    protected override string Conversation => TalkTitles.QingYuan_QiuWu;

    private M_GItem Sought => M_GItem.Get(RenWu.f_missiontarget);

    private int Held => Bag.Count(Hero.Key, RenWu.f_missiontarget);

    protected override void Ask(QuestDialogueInfo info)
    {
        // Create opens the row at Underway, which is 2 and would read as Offered here, so the step
        // is corrected before anything is saved.
        Step = Looking;
        WriteJournal();
        // The type's number is the index, so 2 gives 书墨. A type beyond the table gives null
        // instead of an exception.
        info["missionitemtype"] = Pastimes.ElementAtOrDefault((int)Sought.f_type);
        info["missiontarget"] = Sought.f_chnname;
    }

    protected override void MeetLover(QuestDialogueInfo info)
    {
        // The bag decides and not the step, so an item that came without any news is noticed too.
        if (Held < 1)
            return;
        if (OfferSlot(info, RenWu.f_renwuname, Offered))
        {
            info["missiontarget"] = Sought.f_chnname;
            NameReward(info);
        }
        // Once the offer has been recorded, further meetings need no save.
        if (Step == Offered)
            return;
        Step = Offered;
        DB.Save();
    }

    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "采集" or "生产" or "购买" or "出售" => Recount,
        "情缘寻物奖励" when IsGiver(msg.npc) => () => HandOver(info),
        _ => null,
    };

    private void WriteJournal() => RenWu.f_detail = $"帮助{Red(Lover.FullName())}寻找{Red(Sought.f_chnname)}。{Red($"（{Held}/1）")}";

    private void Recount()
    {
        WriteJournal();
        // The step can also fall back: if the item is sold, the wish returns to Looking.
        Step = Held < 1 ? Looking : InHand;
        DB.Save();
    }

    private void HandOver(QuestDialogueInfo info)
    {
        // The item may have left the bag since the offer. In that case nothing is taken or paid,
        // and the wish stays open.
        if (Bag.Find(Hero.Key, RenWu.f_missiontarget) is not { f_qty: > 0 } stack)
            return;
        Bag.Remove(stack);
        GameResult.Show($"失去了 「{Sought.f_chnname}」", ResultType.BAD);
        Fulfil(info);
        info["hasqingyuan"] = false;
    }
}
