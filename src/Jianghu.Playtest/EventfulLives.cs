/*
 * Builds a test life by growing a hero through the driver, then editing the loaded game tables
 * directly. GrowUp has to come first, since it loads the database and ends with a save, so the
 * edits come after that save. The ranking and hero info are refreshed last, once stats, companions
 * and gear are in place.
 */
namespace Jianghu.Playtest;

/// <summary>A life that has what events look for: a name, a purse, a full bag, friends, an enemy and a wound.</summary>
public static class EventfulLives
{
    private const int Age = 26;
    private static readonly int[] Intimacies = [90, 240, 300];

    public static M_ZhuJue LiveEventfully(this GameDriver game, MenPai sect, int power, int chivalry)
    {
        var tier = GongLi.TierOf(power);
        var hero = game.GrowUp(Age, sect, DiWei.记名弟子 + (int)tier);
        // The resident closest in f_gongli lends the hero believable f_shenfa and f_wuxuexiuwei
        // for this power.
        var peer = M_Npc.All.Where(IsResident).MinBy(npc => Math.Abs(npc.f_gongli - power))!;
        ShangBing.AddShangBing();
        (hero.f_gongli, hero.f_dengji, hero.f_xiayi) = (power, tier, chivalry);
        (hero.f_shenfa, hero.f_wuxuexiuwei, hero.f_mingsheng, hero.f_gold) = (peer.f_shenfa, peer.f_xiuwei, 40, 3000 + power);
        MakeFriendsAndAnEnemy(power);
        FillBag(tier.GetZhuangBeiRare());
        Top.UpdateTop();
        ZhuJue.UpdateInfo();
        return hero;
    }

    private static bool IsResident(M_Npc npc) => npc is { f_type: JueSeType.普通, f_area: not "" };

    private static void MakeFriendsAndAnEnemy(int power)
    {
        // Sorted weakest first: of 30, the first third is skipped, indexes 10 to 12 become friends
        // and index 0 the enemy. Four are needed for three friends and a separate enemy; with
        // none, weaker[0] throws.
        var weaker = M_Npc.All.Where(npc => IsResident(npc) && npc.f_gongli < power).OrderBy(npc => npc.f_gongli).ToList();
        foreach (var (friend, intimacy) in weaker.Skip(weaker.Count / 3).Zip(Intimacies))
        {
            (friend.f_isteammate, friend.f_qinmidu) = (true, intimacy);
            M_QingYuan.ForEachEntity(wish => wish.f_isfinish = true, wish => wish.f_juesename == friend.f_name);
            OutgrowWeapon(friend);
        }

        weaker[0].f_qinmidu = -300;
    }

    /// <summary>Companions rise in level and keep the weapon that they came with.</summary>
    private static void OutgrowWeapon(M_Npc friend)
    {
        var worn = Bag.Piece(friend.f_wuqingid)!;
        friend.Wear(Catalog.BasicRecipe(worn.f_type, ItemRare.一阶)!.CreateZhuangBei(), old: worn);
        GongLi.Count(friend);
    }

    private static void FillBag(ItemRare grade)
    {
        var goods = M_GItem.All.Where(item => item.f_type.IsCollectible() || item.f_type is >= ItemType.矿石 and <= ItemType.皮毛);
        // One item stands for each pair of type and rarity, which keeps the bag varied but short.
        foreach (var item in goods.Where(item => item.f_rare <= ItemRare.三阶).DistinctBy(item => (item.f_type, item.f_rare)))
            Bag.Give(item.f_name, 20);
        var gear = M_PeiFang.All.Where(recipe => recipe.f_chanwutype.isZhuangBei());
        foreach (var recipe in gear.Where(recipe => recipe.f_chanwurare <= grade))
            recipe.CreateZhuangBei().f_juesename = Hero.Key;
    }
}
