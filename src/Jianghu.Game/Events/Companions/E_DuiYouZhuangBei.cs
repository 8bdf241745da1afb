/*
 * Finds spare weapons that would serve a teammate at least as well as the one in hand, and trades
 * one of them. SwapsFor lists the candidates per teammate, Wishes gathers the lists that are not
 * empty, and Init fixes one swap in _ChangeInfo, which the talk and both answers then use.
 */
namespace Jianghu.Game;

/// <summary>A teammate has seen a better weapon in the bag, and offers the old one for it (队友装备).</summary>
public sealed class E_DuiYouZhuangBei : Episode, IWeighted
{
    private const int Stake = 25;

    private ChangeInfo _ChangeInfo = null!;

    /// <summary>For each teammate who wants anything, the swaps that would do.</summary>
    private static IEnumerable<List<ChangeInfo>> Wishes => Npcs.Teammates().Select(SwapsFor).Where(swaps => swaps.Count > 0);

    /// <summary>
    /// Counts teammates, not swaps: two give 70, and four or more give 120.
    /// </summary>
    public static int GetPercent() => Math.Min(120, 35 * Wishes.Count());

    public static int total(M_XingNang item) => Attributes.All.Sum(type => item.Attr(type));

    public override void Init()
    {
        // The first draw picks a teammate and the second one of that teammate's swaps, so a long
        // list doesn't crowd out the others.
        _ChangeInfo = Wishes.Draw().Draw();
        On("交换", Swap);
        On("不换", () => Slight(_ChangeInfo.DuiYou, Stake));
        Open(_ChangeInfo.DuiYou, new()
        {
            ["itemname"] = _ChangeInfo.ZhuJueItem.Item().f_chnname,
            ["jiaohuanitem"] = _ChangeInfo.DuiYouItem.Item().f_chnname,
        });
    }

    private static List<ChangeInfo> SwapsFor(M_Npc teammate)
    {
        // A teammate without a weapon piece, or whose piece is registered to someone else, has
        // nothing to offer in return.
        if (Bag.Piece(teammate.f_wuqingid) is not { } own || own.f_juesename != teammate.f_name)
            return [];
        // Ties in the main attribute and in the total are accepted, so the test on f_daojuname is
        // what keeps out a second copy of the same weapon.
        return
        [
            .. from spare in Props.Spare
               where spare.f_type == teammate.f_bingqitype.GetItemType() && spare.f_rare.Suits(teammate.f_dengji)
               where spare.f_zhushuxing >= own.f_zhushuxing && total(spare) >= total(own) && spare.f_daojuname != own.f_daojuname
               select new ChangeInfo(teammate, own, spare),
        ];
    }

    private void Swap()
    {
        var (teammate, theirs, mine) = _ChangeInfo;
        GrowCloser(teammate, Stake);
        teammate.Wear(mine, old: theirs);
        Bad($"失去了{Quoted(mine.Item())}");
        Bag.Receive(theirs);
        Good($"得到了{Quoted(theirs.Item())}");
        GoalProgress.Obtained(theirs);
    }

    /// <summary>
    /// Order matters: Swap takes the record apart by position, and both items have the same type,
    /// so exchanging them here would compile and reverse the trade.
    /// </summary>
    private sealed record ChangeInfo(M_Npc DuiYou, M_XingNang DuiYouItem, M_XingNang ZhuJueItem);
}
