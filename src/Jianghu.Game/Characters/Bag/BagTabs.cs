namespace Jianghu.Game;

/// <summary>What each tab of the bag shows, and in what order.</summary>
public static class BagTabs
{
    private static readonly ItemType[][] Tabs =
    [
        [ItemType.拳套, ItemType.刀, ItemType.剑, ItemType.枪, ItemType.棍, ItemType.暗器, ItemType.防具],
        [ItemType.矿石, ItemType.草药, ItemType.皮毛, ItemType.玉石],
        [ItemType.丹药, ItemType.藏宝图, ItemType.钥匙, ItemType.秘笈, ItemType.图纸],
        [ItemType.酒类, ItemType.茶类, ItemType.棋谱, ItemType.琴谱, ItemType.书法, ItemType.绘画],
    ];

    /// <summary>The finest first, and things of a kind together.</summary>
    public static IEnumerable<M_XingNang> ByGrade(this IEnumerable<M_XingNang> rows) =>
        rows.OrderByDescending(row => row.f_rare).ThenBy(row => row.f_type);

    /// <summary>New things come first. Worn gear is in its slot instead.</summary>
    public static List<M_XingNang> Rows(int tab)
    {
        var types = Tabs.ElementAtOrDefault(tab) ?? [];
        var rows = Bag.Of(Hero.Key).Where(row => types.Contains(row.f_type) && !row.f_iseuipped);
        return [.. rows.ByGrade().OrderByDescending(row => row.f_isnew)];
    }
}
