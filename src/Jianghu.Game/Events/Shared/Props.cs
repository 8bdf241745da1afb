namespace Jianghu.Game;

/// <summary>The things that events ask for and hand out, as <see cref="Casting"/> finds their people.</summary>
internal static class Props
{
    public static IEnumerable<M_XingNang> Carried => Bag.Of(Hero.Key);

    /// <summary>Collectibles, and gear that is not being worn.</summary>
    public static IEnumerable<M_XingNang> Spare =>
        Carried.Where(row => !row.f_iseuipped && (row.f_type.IsCollectible() || row.f_type.isZhuangBei()));

    /// <summary>What is worth hiring an escort for.</summary>
    public static IEnumerable<M_GItem> Valuables =>
        M_GItem.All.Where(item => item.f_rare is ItemRare.三阶 or ItemRare.四阶 && item.f_type.IsArtwork());

    /// <summary>The shop rules for gear, without any that has no recipe to be rolled from.</summary>
    public static IEnumerable<M_Shop> GearOnSale(Predicate<M_Shop> filter) =>
        M_Shop.All.Where(rule => rule.f_type.isZhuangBei() && filter(rule) && CanBeMade(rule.f_daojuname));

    public static IEnumerable<M_GItem> GearOfGrade(ItemRare grade) =>
        M_GItem.All.Where(item => item.f_rare == grade && item.f_type.isZhuangBei() && CanBeMade(item.f_name));

    public static IEnumerable<M_GItem> CollectiblesOfGrade(ItemRare grade) =>
        M_GItem.All.Where(item => item.f_rare == grade && item.f_type.IsCollectible());

    /// <summary>Scores, go manuals, calligraphy and paintings: the collectibles that cannot be drunk.</summary>
    public static bool IsArtwork(this ItemType type) => type is >= ItemType.琴谱 and <= ItemType.绘画;

    public static bool IsWeaponOrArmour(this ItemType type, ItemType weapon) => type == weapon || type == ItemType.防具;

    /// <summary>Gear suits a tier when it is of the tier's own grade, or one below.</summary>
    public static bool Suits(this ItemRare grade, Dengji tier) => (int)tier - (int)grade is 0 or 1;

    private static bool CanBeMade(string item) => Catalog.Recipe(item) != null;
}
