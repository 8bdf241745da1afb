namespace Jianghu.Game;

/// <summary>The shop rules double as the catalogue from which rewards are drawn.</summary>
public static class ShopDraw
{
    /// <summary>The rules that pass their chance of being in stock.</summary>
    public static List<M_Shop> Passing(IEnumerable<M_Shop> candidates) => [.. candidates.Where(IsInStock)];

    public static bool IsInStock(M_Shop rule) => Rng.Value < rule.f_chuxianjilv;

    /// <summary>Favours common goods. When no candidate passes its chance, any of them will do.</summary>
    public static M_Shop ByChance(IReadOnlyList<M_Shop> candidates) =>
        Rng.PickOrNull(Passing(candidates)) ?? Rng.Pick(candidates);
}
