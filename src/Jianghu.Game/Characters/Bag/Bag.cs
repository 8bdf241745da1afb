namespace Jianghu.Game;

/// <summary>Finding bag rows, and taking things out of them.</summary>
public static class Bag
{
    private static readonly ItemType[][] Tabs =
    [
        [ItemType.拳套, ItemType.刀, ItemType.剑, ItemType.枪, ItemType.棍, ItemType.暗器, ItemType.防具],
        [ItemType.矿石, ItemType.草药, ItemType.皮毛, ItemType.玉石],
        [ItemType.丹药, ItemType.藏宝图, ItemType.钥匙, ItemType.秘笈, ItemType.图纸],
        [ItemType.酒类, ItemType.茶类, ItemType.棋谱, ItemType.琴谱, ItemType.书法, ItemType.绘画],
    ];

    public static List<M_XingNang> Of(string owner) => M_XingNang.FindEntities(row => row.f_juesename == owner);

    /// <summary>The owner's first row of an item.</summary>
    public static M_XingNang? Find(string itemKey, string owner = HeroStats.Owner) =>
        M_XingNang.FindEntity(row => row.f_juesename == owner && row.f_daojuname == itemKey);

    /// <summary>Lowers a stack, and deletes it once nothing is left.</summary>
    public static void Take(M_XingNang stack, int qty)
    {
        stack.f_qty -= qty;
        if (stack.f_qty <= 0)
            stack.Delete();
    }

    public static M_GItem Catalogue(string itemKey) =>
        M_GItem.FindEntity(item => item.f_name == itemKey) ?? throw new InvalidDataException($"There is no item '{itemKey}'.");

    public static M_GItem Catalogue(this M_XingNang row) => Catalogue(row.f_daojuname);

    public static M_GItem Product(this M_PeiFang recipe) => Catalogue(recipe.f_chanwuname);

    /// <summary>The finest first, and things of a kind together.</summary>
    public static IEnumerable<M_XingNang> ByGrade(this IEnumerable<M_XingNang> rows) =>
        rows.OrderByDescending(row => row.f_rare).ThenBy(row => row.f_type);

    /// <summary>What one tab of the protagonist's bag shows, new things first. Worn gear is in its slot instead.</summary>
    public static List<M_XingNang> Tab(int tab)
    {
        var types = Tabs.ElementAtOrDefault(tab) ?? [];
        var rows = Of(HeroStats.Owner).Where(row => types.Contains(row.f_type) && !row.f_iseuipped);
        return [.. rows.ByGrade().OrderByDescending(row => row.f_isnew)];
    }
}
