/*
 * Sends a ruffian after one item of the highest rarity found among the spare goods and carried 丹药.
 * Handing it over and losing the fight both end in HandOver, which takes a single piece; defeat
 * adds a risk of injury. GetPercent checks that there is something to rob, since Init takes a
 * maximum and would fail on an empty bag.
 */
namespace Jianghu.Game;

/// <summary>A robbery (抢劫). The robber knows what is best in the bag, and leaves the very strong alone.</summary>
public sealed class E_QiangJie : Episode, IWeighted
{
    private const int FearedPower = 55000;

    private M_Npc _npc = null!;
    private M_XingNang _item = null!;

    private static IEnumerable<M_XingNang> WorthRobbing =>
        Props.Spare.Concat(Props.Carried.Where(row => row.f_type == ItemType.丹药)).Where(row => row.f_rare >= ItemRare.三阶);

    /// <summary>
    /// The weight shrinks as power grows: 40000 gives 15000 / 1500 = 10, and 55000 or more gives 0.
    /// </summary>
    public static int GetPercent() =>
        Casting.Ruffians.AtLeast(3) && WorthRobbing.Any() ? Math.Max(0, Num.Round((FearedPower - Me.f_gongli) / 1500f)) : 0;

    public override void Init()
    {
        _npc = Casting.Ruffians.Draw();
        var best = WorthRobbing.Max(row => row.f_rare);
        _item = WorthRobbing.Where(row => row.f_rare == best).Draw();
        OnBrawl("出手战斗", "事件抢劫", _npc, () => Beat(_npc), Lost);
        On("交出", HandOver);
        Open(_npc, new() { ["itemname"] = _item.Item().f_chnname });
    }

    private void Lost()
    {
        LostTo(_npc);
        HandOver();
        RiskInjury();
    }

    private void HandOver()
    {
        BackUp();
        if (_item.f_qty > 0)
            PartWith(_item, 1);
    }
}
