/*
 * Trades common collectibles for one of the same type, at least two grades finer. Init draws only
 * from stacks whose total cost covers such an item, and Swap carries out the amounts quoted. The
 * merchant is a renamed copy of a shopkeeper, deleted when the event ends.
 */
namespace Jianghu.Game;

/// <summary>Small for large (小换大): a merchant gives one fine collectible for its price in common ones.</summary>
public sealed class E_XiaoHuanDa : Episode, IWeighted
{
    private const int GradesUp = 2;

    private M_XingNang _XingNang = null!;
    private M_GItem _GItem = null!;
    private int _Qty;

    private static IEnumerable<M_XingNang> Stacks =>
        Props.Carried.Where(row => row is { f_qty: >= 5, f_rare: <= ItemRare.三阶 } && row.f_type.IsCollectible());

    private static IEnumerable<M_XingNang> LargeEnough => Stacks.Where(stack => Offers(stack).Any());

    /// <summary>
    /// One stack must be able to pay, but all of Stacks count: six give 60 even if just one has an
    /// offer.
    /// </summary>
    public static int GetPercent() => LargeEnough.Any() && Casting.Shopkeepers.Any() ? Math.Min(80, 10 * Stacks.Count()) : 0;

    public override void Init()
    {
        _XingNang = LargeEnough.Draw();
        _GItem = Offers(_XingNang).Draw();
        // An item costing 1200 against pieces costing 150 takes 8, and a stack of 10 keeps 2.
        _Qty = Math.Min(_XingNang.f_qty, Num.Round(_GItem.f_ccost / _XingNang.Item().f_ccost));
        On("交换", Swap);
        Open(Trader("行商", "人"), new()
        {
            ["wupin1"] = Counted(_Qty, _XingNang.Item()),
            ["wupin2"] = Counted(1, _GItem),
            ["itemname"] = _GItem.f_chnname,
        });
    }

    private static IEnumerable<M_GItem> Offers(M_XingNang stack) => M_GItem.All.Where(item =>
        item.f_type == stack.f_type && item.f_rare >= stack.f_rare + GradesUp
        && item.f_ccost <= stack.Item().f_ccost * stack.f_qty);

    private static string Counted(int qty, M_GItem item) => Markup.Warning(qty + item.f_type.GetDanWei()) + Markup.Graded(item);

    private void Swap()
    {
        PartWith(_XingNang, _Qty, $"失去了{_XingNang.Item().f_chnname}×{_Qty}");
        Receive(_GItem, $"获得了{_GItem.f_chnname}");
    }
}
