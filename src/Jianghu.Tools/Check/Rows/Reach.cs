/*
 * Works out the set of item names a player can obtain, starting from what is bought, given or
 * taken and adding crafted products until nothing new appears. The constructor does all of this,
 * and the two Has methods then answer from the finished set. IsSeller and IsPlaced need no
 * instance, and other checks call them directly for the same idea of who can be met.
 */
namespace Jianghu.Tools;

/// <summary>
/// Everything that a player can come by, in some life: bought, gathered, given, taken, or made from such things.
/// </summary>
internal sealed class Reach
{
    public const string ShopSuffix = "_shop";

    private readonly HashSet<string> _items;

    public Reach()
    {
        _items = [.. Bought(), .. Given(), .. Taken()];
        // Starting at -1 forces a first pass, and the loop ends when a pass adds nothing. If A is
        // made from B and B from a gathered C, B enters in the first pass, A in the second, and
        // the third stops. The set only grows and products are finite, so it terminates.
        for (var before = -1; before != _items.Count;)
        {
            before = _items.Count;
            _items.UnionWith([.. M_PeiFang.All.Where(CanMake).Select(recipe => recipe.f_chanwuname)]);
        }
    }

    /// <summary>A placed NPC's shop, or stock that the storehouse releases on the way to 护法.</summary>
    public static bool IsSeller(string owner) =>
        (owner.EndsWith(ShopSuffix, StringComparison.Ordinal) && IsPlaced(owner[..^ShopSuffix.Length]))
        || StagedOwners.Contains(owner);

    public bool Has(M_GItem item) => _items.Contains(item.f_name);

    /// <summary>
    /// An art counts through a reachable 秘笈 whose f_usestring is the art's key, not through the
    /// art's own name.
    /// </summary>
    public bool Has(M_GWuGong art) => HasItemThatTeaches(ItemType.秘笈, art.f_name);

    /// <summary>
    /// Builds owner names of the form steward, suffix, sect or "all", rank. Range takes a count, so
    /// ranks run from 0 to one below 掌门.
    /// </summary>
    private static IEnumerable<string> StagedOwners =>
        from sect in Sects.Joinable.Select(sect => sect.ToString()).Append("all")
        from rank in Enumerable.Range(0, (int)DiWei.掌门)
        select $"{NpcKeys.StorehouseSteward}{ShopSuffix}_{sect}_{rank}";

    /// <summary>Whether a player can walk up to this NPC. The steward arrives when the protagonist is twenty.</summary>
    public static bool IsPlaced(string npc) => npc == NpcKeys.StorehouseSteward || M_Npc.GetEntity(npc) is { f_area: not "" };

    /// <summary>
    /// A row with f_chuxianjilv of 0 is never stocked, so it gives no access. Belongings of a
    /// placed NPC count as well as shop stock.
    /// </summary>
    private static IEnumerable<string> Bought() =>
    [
        .. M_Shop.All.Where(good => good.f_chuxianjilv > 0 && IsSeller(good.f_juesename)).Select(good => good.f_daojuname),
        .. M_XingNang.All.Where(row => IsSeller(row.f_juesename) || IsPlaced(row.f_juesename)).Select(row => row.f_daojuname),
        .. M_JiaoXue.All.Where(lesson => IsPlaced(lesson.f_juesename)).Select(lesson => lesson.f_mijiname),
    ];

    private static IEnumerable<string> Given() =>
    [
        .. M_ChuanShou.All.Where(gift => gift.f_diwei < DiWei.掌门 && Sects.Joinable.Contains(gift.f_menpai))
            .Select(gift => gift.f_mijiname),
        .. M_GQingJiaoPeiFang.All.Select(gift => gift.f_peifangname),
        .. M_QingYuan.All.Where(wish => IsPlaced(wish.f_juesename)).Select(wish => wish.f_reward),
        .. M_MuBiao.All.Select(goal => goal.f_rewardparam),
        .. ItemKeys.TowerPills.Values,
        .. ItemKeys.TowerGear.Values.Concat(ItemKeys.StoryWeapons.Values).SelectMany(gear => gear),
        ItemKeys.TonicPill, ItemKeys.HeartGuard, ItemKeys.BlackIronArmour, ItemKeys.TortoiseArmour,
    ];

    /// <summary>
    /// Equipment up to 三阶 counts as loot by its recipe alone, whether or not its materials can be
    /// had.
    /// </summary>
    private static IEnumerable<string> Taken() =>
    [
        .. M_CaiJi.All.Where(spot => IsPlaced(spot.f_npcname)).Select(spot => spot.f_itemname),
        .. Generator.OrdinaryNpcs().SelectMany(npc => new[] { npc.f_wuqiname, npc.f_fangjuname, npc.f_otherwuqiname }),
        .. M_PeiFang.All.Where(loot => loot.f_chanwutype.isZhuangBei() && loot.f_chanwurare <= ItemRare.三阶)
            .Select(loot => loot.f_chanwuname),
    ];

    /// <summary>
    /// An empty second material means that none is needed. A recipe not known from the start also
    /// needs its 图纸 in the set, so a blueprint found in one pass can open recipes in the next.
    /// </summary>
    private bool CanMake(M_PeiFang recipe) =>
        _items.Contains(recipe.f_cailiao1) && (recipe.f_cailiao2 == "" || _items.Contains(recipe.f_cailiao2))
        && (recipe.f_islearned || HasItemThatTeaches(ItemType.图纸, recipe.f_name));

    private bool HasItemThatTeaches(ItemType kind, string key) =>
        M_GItem.All.Any(item => item.f_type == kind && item.f_usestring == key && Has(item));
}
