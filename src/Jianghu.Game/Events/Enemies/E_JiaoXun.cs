/*
 * Offers the choice between fighting a ruffian and pleading for a price that Init fixes once, so
 * that the sum quoted is the sum Plead takes. A lost fight costs items from the bag instead of
 * that price, with a risk of injury on top.
 */
namespace Jianghu.Game;

/// <summary>A lesson (教训) from bullies: pay a share of the purse, or risk having the bag turned out.</summary>
public sealed class E_JiaoXun : Episode, IWeighted
{
    private const int FurtherRowPercent = 10;

    private M_Npc _npc = null!;
    private int _xiaohao;

    public static int GetPercent() => Casting.Ruffians.AtLeast(3) ? Num.Floor(0.4f * Me.f_mingsheng) + 20 : 0;

    public override void Init()
    {
        _npc = Casting.Ruffians.Draw();
        _xiaohao = Num.Floor(Rng.Range(0.2f, 0.4f) * Me.f_gold);
        OnBrawl("出手战斗", "事件教训", _npc, () => Beat(_npc), Lost);
        On("求饶", Plead);
        Open(_npc, new() { ["xiaohao"] = _xiaohao.Money() });
    }

    private static void TurnOutTheBag()
    {
        var rows = Props.Spare.ToList();
        var sure = Rng.PickOrNull(rows);
        // One row is certain to suffer and each further row has a 10 percent chance. The list is a
        // copy, so parting with items cannot disturb the loop.
        foreach (var row in rows.Where(row => row == sure || Rng.Percent(FurtherRowPercent)))
            PartWith(row, Rng.Range(1, row.f_qty + 1));
    }

    private void Lost()
    {
        BackUp();
        LostTo(_npc);
        TurnOutTheBag();
        RiskInjury();
    }

    private void Plead()
    {
        BackUp();
        Pay(_xiaohao, $"失去了 {_xiaohao.Money()}");
    }
}
