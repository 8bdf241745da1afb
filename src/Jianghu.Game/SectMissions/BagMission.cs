namespace Jianghu.Game;

/// <summary>A mission that asks for so many of one item. It follows the bag, so it can also fall back a step.</summary>
public abstract class BagMission : SectMission
{
    /// <summary>The news after which the bag is counted again.</summary>
    protected virtual string[] BagNews => ["采集", "生产", "购买", "出售"];

    /// <summary>The step while the bag holds enough.</summary>
    protected virtual int EnoughStep => Done;

    protected M_GItem Wanted => M_GItem.Get(RenWu.f_missiontarget);

    protected bool HasEnough => Held(Wanted) >= Needed;

    protected override bool CanDeliver => HasEnough;

    private int Needed => RenWu.f_intparam1;

    /// <summary>The best grade that the sect asks of the protagonist's rank.</summary>
    protected static ItemRare GradeCap =>
        Protagonist.f_diwei is DiWei.记名弟子 or DiWei.掌门 ? ItemRare.一阶 : (ItemRare)((int)Protagonist.f_diwei - 1);

    /// <summary>The journal's text above the tally.</summary>
    protected abstract string Request(M_GItem item, int needed);

    /// <summary>Only the first stack counts.</summary>
    protected virtual int Held(M_GItem item) => Bag.Count(Hero.Key, item.f_name);

    protected virtual void TakeGoods() => Bag.Remove(Bag.Find(Hero.Key, Wanted.f_name)!, Needed);

    protected M_RenWu Order(M_GItem item, int needed, string? request = null) => new()
    {
        f_detail = Journal(request ?? Request(item, needed), item, needed),
        f_missiontarget = item.f_name,
        f_intparam1 = needed,
    };

    protected override ItemRare DrawPrizeGrade() => UpTo(Wanted.f_rare);

    // The goods may have come by a road that sends no news, so the giver looks into the bag and not at the step.
    protected override void OfferReport(QuestDialogueInfo info)
    {
        if (!HasEnough)
            return;
        if (Step != Done)
        {
            Step = Done;
            DB.Save();
        }
        base.OfferReport(info);
    }

    protected override void Hear(QuestMsg msg, QuestDialogueInfo info)
    {
        if (!BagNews.Contains(msg.message))
            return;
        Advance(HasEnough ? EnoughStep : FirstStep, Journal(Request(Wanted, Needed), Wanted, Needed));
        DB.Save();
    }

    protected sealed override void Pay()
    {
        TakeGoods();
        GameResult.Append($"失去了 「{Wanted.f_chnname}」×{Needed}", ResultType.BAD);
        base.Pay();
    }

    private string Journal(string request, M_GItem item, int needed) =>
        $"{request}\n{item.f_chnname}:{Tally(Held(item), needed)}";
}
