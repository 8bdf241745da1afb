/*
 * Checks first that each stock rule has a reachable seller and can produce goods, then that the
 * kinds and grades drawn from the table are present. Reach.IsSeller decides who counts as a
 * seller, so this check and the search for obtainable items agree. Merchants are checked from the
 * other side at the end: each needs stock under its own key plus the shop suffix.
 */
namespace Jianghu.Tools;

/// <summary>
/// The shop rules are also the pools of gifts, bribes and rewards: each kind and grade that is drawn has a rule.
/// </summary>
public sealed class ShopCheck : RowCheck
{
    protected override void Check()
    {
        Each(M_Shop.All, good => Reach.IsSeller(good.f_juesename), "nobody that a player can meet sells this stock");
        // IsSeller accepts this owner, since the steward counts as placed, so it has to be refused
        // separately. Staged stock has a longer owner name and passes.
        Each(M_Shop.All, good => good.f_juesename != NpcKeys.StorehouseSteward + Reach.ShopSuffix,
            "the yearly restock would wipe what the storehouse has released");
        // Equipment is exempt from the quantity range; other goods need at least 1 and a maximum
        // no lower than the minimum.
        Each(M_Shop.All, good => good.f_chuxianjilv > 0
            && (good.f_type.isZhuangBei() || (good.f_minqty >= 1 && good.f_minqty <= good.f_maxqty)),
            "is never stocked");
        foreach (var (kind, grade) in Pairs(Collectibles.Concat(Equipment), Grades))
            Need<M_Shop>($"a {grade} {kind} that is always in stock", good => Is(good, kind, grade) && good.f_chuxianjilv >= 1);
        // From 三阶 up both sorts are needed: one row at 1 or more, from the rule above, and another
        // below 1.
        foreach (var (kind, grade) in Pairs(Collectibles, Grades.Where(grade => grade >= ItemRare.三阶)))
            Need<M_Shop>($"a {grade} {kind} that is not always in stock",
                good => Is(good, kind, grade) && good.f_chuxianjilv < 1);
        foreach (var grade in Grades)
            Need<M_Shop>($"a {grade} pill", good => Is(good, ItemType.丹药, grade));
        // The steward is left out because the rule above forbids stock under that plain shop key.
        Each(M_Npc.All.Where(npc => npc.f_type == JueSeType.商人 && npc.f_name != NpcKeys.StorehouseSteward),
            npc => M_Shop.All.Any(good => good.f_juesename == npc.f_name + Reach.ShopSuffix), "has nothing to sell");
    }

    private static bool Is(M_Shop good, ItemType kind, ItemRare grade) => good.f_type == kind && good.f_rare == grade;
}
