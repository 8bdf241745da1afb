/*
 * Holds the item catalogue to rules of its own first, then compares the tables that repeat an
 * item's kind and grade with it, and last looks at owned equipment. RowCheck.Run empties the
 * findings and calls Check; Each adds a finding for a row that breaks a rule, and Need adds one
 * for a whole table when too few rows match. A name missing from the catalogue passes the
 * comparisons here, because ReferenceCheck deals with broken keys.
 */
namespace Jianghu.Tools;

/// <summary>Items can be priced, shown and used; other tables describe them as the catalogue does; events find theirs.</summary>
public sealed class ItemCheck : RowCheck
{
    private static readonly UseType[] Cures = [UseType.治愈永久内伤, UseType.治愈永久外伤, UseType.治愈新的内伤, UseType.治愈新的外伤];

    protected override void Check()
    {
        Each(M_GItem.All, item => item is { f_chnname: not "", f_png: not "", f_ccost: > 0 },
            "needs a name, an icon and a price");
        Each(M_GItem.All, item => item.f_desc != "" || item.f_type.isZhuangBei(), "needs a description");
        Each(M_GItem.All, CanBeUsed, "its use does nothing, or does not fit its kind");
        // Four cures at strengths 1 and 2 make eight pools, and strength must match exactly: a
        // pill of strength 3 fills neither.
        foreach (var (cure, strength) in Pairs(Cures, [1, 2]))
            Need<M_GItem>($"a pill for {cure} of strength {strength}",
                item => item.f_usetype == cure && item.f_usevalue == strength);
        foreach (var (kind, grade) in Pairs(Collectibles.Concat(Equipment), Grades))
            Need<M_GItem>($"a {grade} {kind}", item => item.f_type == kind && item.f_rare == grade);
        // Grade must be exactly two higher and the kind the same: a collectible of 一阶 priced 100
        // passes if one of 三阶 costs 500 or less.
        Each(M_GItem.All.Where(item => item.f_type.IsCollectible() && item.f_rare <= ItemRare.三阶),
            item => M_GItem.All.Any(
                better => better.f_type == item.f_type && better.f_rare == item.f_rare + 2 && better.f_ccost <= 5 * item.f_ccost),
            "no item two grades up costs five times this or less, to barter it for");

        Agree(M_XingNang.All, row => (row.f_daojuname, row.f_type, row.f_rare));
        Agree(M_Shop.All, good => (good.f_daojuname, good.f_type, good.f_rare));
        Agree(M_PeiFang.All, recipe => (recipe.f_chanwuname, recipe.f_chanwutype, recipe.f_chanwurare));
        Agree(M_CaiJi.All, spot => (spot.f_itemname, spot.f_itemtype, spot.f_itemrare));
        // A lesson has its kind fixed here, so naming an item that is no 秘笈 is reported.
        Agree(M_JiaoXue.All, lesson => (lesson.f_mijiname, ItemType.秘笈, lesson.f_mijirare));
        CheckPieces();
    }

    /// <summary>
    /// A piece is found by its id, and only a recipe gives it one: rewards that make plain stacks cannot name gear.
    /// </summary>
    private void CheckPieces()
    {
        var pieces = M_XingNang.FindEntities(row => row.f_type.isZhuangBei());
        Each(pieces, piece => piece is { f_zhuangbeiid: > 0, f_qty: 1, f_zhushuxing: > 0 },
            "needs an id, a main value and quantity 1");
        Unique(pieces, piece => piece.f_zhuangbeiid, "equipment id");
        const string NoGear = "cannot give equipment";
        Each(M_GCdKey.All, code => !IsGear(code.f_itemname1) && !IsGear(code.f_itemname2), NoGear);
        Each(M_MuBiao.All, goal => !IsGear(goal.f_rewardparam), NoGear);
        Each(M_QingYuan.All, wish => !IsGear(wish.f_reward), NoGear);
    }

    /// <summary>
    /// The item is looked up first and an unknown one passes, which keeps one broken key from being
    /// reported twice.
    /// </summary>
    private void Agree<T>(IEnumerable<T> rows, Func<T, (string Item, ItemType Kind, ItemRare Grade)> said) where T : TableRow =>
        Each(rows,
            row => M_GItem.GetEntity(said(row).Item) is not { } item || said(row) == (item.f_name, item.f_type, item.f_rare),
            "its kind or grade is not the catalogue's");

    private static bool IsGear(string item) => M_GItem.GetEntity(item)?.f_type.isZhuangBei() ?? false;

    /// <summary>
    /// The pill case relies on the declared order of UseType: a value at or before 图纸 is refused.
    /// Kinds without a case of their own must have no use.
    /// </summary>
    private static bool CanBeUsed(M_GItem item) => item.f_type switch
    {
        ItemType.秘笈 => item is { f_usetype: UseType.武功, f_usevalue: >= 1 and <= KnownArts.MaxLevel },
        ItemType.图纸 => item.f_usetype == UseType.图纸,
        ItemType.丹药 => item.f_usetype is > UseType.图纸 and not UseType.治愈疾病,
        _ => item.f_usetype == UseType.无,
    };
}
