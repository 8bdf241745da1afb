namespace Jianghu.Game;

/// <summary>Every shop throws out its stock each year and draws another from the shop rules.</summary>
public static class ShopStock
{
    /// <summary>The owner keys of all shop stock.</summary>
    public static HashSet<string> Sellers() => [.. M_Shop.All.Select(rule => rule.f_juesename)];

    public static void Replace(HashSet<string> sellers)
    {
        M_XingNang.ForEachEntity(row => row.Delete(), row => sellers.Contains(row.f_juesename));
        foreach (var rule in M_Shop.All)
        {
            if (ShopDraw.IsInStock(rule) && Make(rule) is { } goods)
                goods.f_juesename = rule.f_juesename;
        }
    }

    private static M_XingNang? Make(M_Shop rule)
    {
        if (rule.f_type.isZhuangBei())
            return Catalog.Recipe(rule.f_daojuname) is { } recipe ? DB.newItem(recipe) : null;
        var qty = Rng.Range(rule.f_minqty, rule.f_maxqty + 1);
        return ExtensionMethods.NewBagRow(rule.f_daojuname, rule.f_type, rule.f_rare, qty);
    }
}
