namespace Jianghu.Tools;

/// <summary>
/// Money costs action points. Goods sell for less than anyone asks for them, so the only loop left would be to buy a point
/// as a pill and earn more than its price by gathering or crafting with it.
/// </summary>
public sealed class MoneyLoopCheck : RowCheck
{
    protected override void Check()
    {
        var tonics = M_GItem.FindEntities(item => item is { f_usetype: UseType.回复行动力, f_usevalue: > 0 });
        var point = tonics.Select(pill => LeastPrice(pill.f_name) / pill.f_usevalue).Append(float.PositiveInfinity).Min();
        Each(M_GItem.All, item => item.f_ccost >= 0, "a negative price pays the buyer");
        Each(M_PeiFang.All, recipe => !tonics.Exists(pill => pill.f_name == recipe.f_chanwuname),
            "crafting an action point with an action point never ends");
        Each(M_PeiFang.All, recipe => Profit(recipe) < point,
            "a batch from bought materials earns more than an action point costs");
        Each(M_CaiJi.All, source => source.f_qtymax * Proceeds(source.f_itemname) < point,
            "one gathering earns more than an action point costs");
    }

    private static float Worth(string item) => M_GItem.GetEntity(item)?.f_ccost ?? 0;

    private static float Proceeds(string item) => Worth(item) * Deal.ToShop;

    // Only the sect's storehouse sells below the catalogue's price.
    private static float LeastPrice(string item) => Worth(item) * (IsInStorehouse(item) ? Deal.FromSectStore : Deal.FromShop);

    private static bool IsInStorehouse(string item) => M_XingNang.All.Any(row =>
        row.f_daojuname == item && row.f_juesename.StartsWith(NpcKeys.StorehouseSteward, StringComparison.Ordinal));

    private static float Profit(M_PeiFang recipe)
    {
        // A great success adds two pills, or doubles the batch.
        var batch = recipe.f_chanwutype == ItemType.丹药 ? recipe.f_chanwuqty + Math.Max(2, recipe.f_chanwuqty) : 1;
        return (batch * Proceeds(recipe.f_chanwuname))
            - Crafting.MaterialsOf(recipe).Sum(part => part.Qty * LeastPrice(part.Item));
    }
}
