/*
 * Sells a lot from a stack of ore, herbs or hides at a premium. Init fixes amount and price once,
 * so Sell pays what the conversation quoted. Neither step backs up, so no undo is offered.
 */
namespace Jianghu.Game;

/// <summary>A master of some craft buys materials (收材料), for more than a shop would ask.</summary>
public sealed class E_ShouCaiLiao : Episode, IWeighted
{
    private const int SmallestLot = 5;

    private M_XingNang _XingNang = null!;
    private int _Qty;
    private int _Gold;

    private static IEnumerable<M_XingNang> Stacks =>
        Props.Carried.Where(row => row is { f_qty: >= SmallestLot, f_type: ItemType.矿石 or ItemType.草药 or ItemType.皮毛 });

    private static IEnumerable<M_Npc> Buyers => Casting.Anyone.WithoutGrudge().Where(npc => npc.f_rare == NPC_Rare.特殊);

    /// <summary>
    /// Three stacks give 60; from four on it stays at 80.
    /// </summary>
    public static int GetPercent() => Buyers.Any() ? Math.Min(80, 20 * Stacks.Count()) : 0;

    public override void Init()
    {
        _XingNang = Stacks.Draw();
        var material = _XingNang.Item();
        _Qty = Rng.Range(SmallestLot, _XingNang.f_qty);
        // Ten pieces costing 20 each make 200, and a factor of 1.2 turns that into 240.
        _Gold = Num.Round(Rng.Range(1.1f, 1.3f) * (material.f_ccost * _Qty));
        On("卖出", Sell);
        Open(Buyers.Draw(), new()
        {
            ["leixing"] = material.f_type.ToString(),
            ["itemname"] = $"{_Qty}份{material.f_chnname}",
            ["jiage"] = _Gold.Money(),
        });
    }

    private void Sell()
    {
        PartWith(_XingNang, _Qty);
        Earn(_Gold);
    }
}
