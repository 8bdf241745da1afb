namespace Jianghu.Tools;

/// <summary>Furnishes the protagonist for a screenshot.</summary>
internal static class SampleHeroes
{
    public static void MidLife()
    {
        Grow(attribute: 380, cultivation: 46);
        Learn(M_GWuGong.All.Where(art => art.f_liansuo_mp == LianSuo_MP.武当派).Take(5));
        Carry(Rng.Shuffled(M_GItem.All.Where(item => item.f_rare <= ItemRare.三阶)).Take(36));
        Win(Rng.Shuffled(M_ChengHao.All).Take(7));
        ShangBing.AddShangBing();
        ShangBing.AddShangBing();
    }

    /// <summary>The longest names and descriptions of the game come first.</summary>
    public static void HasEverything()
    {
        Grow(attribute: 900, cultivation: 100);
        Learn(M_GWuGong.All.OrderByDescending(art => art.f_rare).ThenByDescending(art => art.f_chnname.Length).Take(14));
        Carry(M_GItem.All.OrderByDescending(item => item.f_chnname.Length)
            .ThenByDescending(item => item.f_desc.Length).Take(200));
        Carry(M_GItem.All.Where(item => item.f_type.isZhuangBei()).OrderByDescending(item => item.f_rare).Take(40));
        Win(M_ChengHao.All.OrderByDescending(title => title.f_name.Length));
        while (ShangBing.CanAddShangBing())
            ShangBing.AddShangBing();
    }

    private static void Grow(int attribute, int cultivation)
    {
        var hero = M_ZhuJue.Current;
        (hero.f_wuxuexiuwei, hero.f_mingsheng, hero.f_xiayi, hero.f_gongxian) = (cultivation, cultivation, -cultivation, 80);
        foreach (var type in Attributes.All)
            hero.RaiseAttr(type, attribute + Rng.Range(-120, 120));
        foreach (var mastery in Masteries.All)
            hero.SetLevel(mastery, Rng.Range(0, cultivation + 1));
        foreach (var skill in LifeSkills.All)
            hero.SetLevel(skill, Rng.Range(0, LifeSkills.MaxLevel + 1));
    }

    private static void Learn(IEnumerable<M_GWuGong> arts)
    {
        foreach (var (index, art) in arts.Index())
        {
            var maxLevel = KnownArts.MaxLevel - (3 * (index % 3));
            var known = KnownArts.Add(Hero.Key, art, Rng.Range(maxLevel / 2, maxLevel));
            (known.f_maxlv, known.f_maxexp) = (maxLevel, known.CurrentLevel().f_maxexp);
        }
    }

    private static void Carry(IEnumerable<M_GItem> items)
    {
        foreach (var item in items)
        {
            if (!item.f_type.isZhuangBei())
                Bag.Give(item.f_name, Rng.Range(1, 4));
            else if (Catalog.Recipe(item.f_name) is { } recipe)
                recipe.CreateZhuangBei().f_juesename = Hero.Key;
        }

        foreach (var piece in BagTabs.Rows(0).DistinctBy(row => row.f_type == ItemType.防具))
            Gear.Equip(piece);
    }

    private static void Win(IEnumerable<M_ChengHao> titles)
    {
        foreach (var title in titles)
            Titles.Grant(title);
    }
}
