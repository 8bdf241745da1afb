/*
 * Builds a protagonist of a given age without playing the years. Seasoned starts a game, grows the
 * hero up and calls Train; MidLife and HasEverything add to a hero who is already there. They work
 * on the shared M_ZhuJue.Current and Hero.Key, so a game must have been started first. Train,
 * MidLife and HasEverything end in Recount, which refreshes what depends on their changes.
 */
namespace Jianghu.Tools;

/// <summary>Furnishes the protagonist for a screenshot.</summary>
public static class SampleHeroes
{
    private const int YearsPerRank = 8;
    private const int YearsPerGrade = 10;

    private static int YearsOfTraining => M_ZhuJue.Current.f_old - Ages.Start;

    /// <summary>A new game at that age, with the rank, skill and purse that a diligent life would have brought.</summary>
    public static GameDriver Seasoned(int age, MenPai sect = MenPai.武当派, DiWei? rank = null, bool devMode = false)
    {
        var game = new GameDriver(devMode: devMode);
        // One rank for every eight years, no higher than 护法: 20 years of training give 20 / 8 = 2.
        game.GrowUp(age, sect, rank ?? (DiWei)Math.Min((age - Ages.Start) / YearsPerRank, (int)DiWei.护法));
        Train();
        return game;
    }

    /// <summary>Gives the protagonist the attributes, and the sect's arts and gear, that suit the age.</summary>
    public static void Train()
    {
        var (hero, years) = (M_ZhuJue.Current, YearsOfTraining);
        // Attributes climb by 24 a year, and by 10 once the second formula is the lower, from 19
        // years on: 10 years give 240, 30 give 560. Cultivation reaches its cap of 100 at 48
        // years.
        Grow(attribute: Math.Min(24 * years, 260 + (10 * years)), cultivation: Math.Min(100, 5 + (2 * years)));
        hero.f_gold += 137 * years;
        // The grade first rises at 6 years, then every ten up to 五阶: (5 + 4) / 10 is 0 and (6 + 4)
        // / 10 is 1.
        if (hero.f_menpai != MenPai.江湖)
            TakeUpSectArts((ItemRare)Math.Min((years + 4) / YearsPerGrade, (int)ItemRare.五阶));
        Recount();
    }

    /// <summary>Adds what a few years on the road leave behind: odds and ends, some titles and a wound.</summary>
    public static void MidLife()
    {
        Carry(Rng.Shuffled(M_GItem.All.Where(item => item.f_rare <= ItemRare.三阶)).Take(36));
        Win(Rng.Shuffled(M_ChengHao.All).Take(7));
        ShangBing.AddShangBing();
        Recount();
    }

    /// <summary>The longest names and descriptions of the game come first.</summary>
    public static void HasEverything()
    {
        var hero = M_ZhuJue.Current;
        // Emptied first, so that the arts picked next have the whole allowance.
        KnownArts.Clear(Hero.Key);
        Learn(M_GWuGong.All.OrderByDescending(art => art.f_rare).ThenByDescending(art => art.f_chnname.Length)
            .Take(hero.f_maxwugongqty));
        Carry(M_GItem.All.OrderByDescending(item => item.f_chnname.Length)
            .ThenByDescending(item => item.f_desc.Length).Take(200));
        Carry(M_GItem.All.Where(item => item.f_type.isZhuangBei()).OrderByDescending(item => item.f_rare).Take(40));
        Win(M_ChengHao.All.OrderByDescending(title => title.f_name.Length).Take(30));
        while (ShangBing.CanAddShangBing())
            ShangBing.AddShangBing();

        // So many wounds would have been the end of anyone who had not lived on pills.
        hero.f_maxold = Math.Max(hero.f_maxold, hero.f_old + 3);
        Recount();
    }

    private static void TakeUpSectArts(ItemRare grade)
    {
        // The sect's name is parsed as a member of another enum, so the two must spell it alike.
        var school = $"{M_ZhuJue.Current.f_menpai}".ToEnum<LianSuo_MP>();
        var arts = M_GWuGong.FindEntities(art => art.f_liansuo_mp == school && art.f_rare.ItemGrade() <= grade);
        // The first art that is not 内功 settles the weapon: arts of other weapons are left out, and
        // the weapon equipped below must match. First throws if the sect has no such art within
        // the grade.
        var weapon = arts.First(art => art.f_type != BingQiType.内功).f_type;
        Learn(arts.Where(art => art.f_type == weapon || art.f_type == BingQiType.内功));

        var gear = M_GItem.FindEntities(item => item.f_type.isZhuangBei() && item.f_rare == grade);
        Gear.Equip(Forge(gear.First(item => item.f_type == ItemType.防具)));
        Gear.Equip(Forge(gear.First(item => item.f_type != ItemType.防具 && item.f_type.GetBingQiType() == weapon)));
    }

    public static M_XingNang Forge(M_GItem item)
    {
        var piece = Catalog.Recipe(item.f_name)!.CreateZhuangBei();
        piece.f_juesename = Hero.Key;
        return piece;
    }

    private static void Recount()
    {
        GongLi.Count(M_ZhuJue.Current);
        Top.UpdateTop();
        ZhuJue.UpdateInfo();
    }

    private static void Grow(int attribute, int cultivation)
    {
        var hero = M_ZhuJue.Current;
        (hero.f_wuxuexiuwei, hero.f_mingsheng, hero.f_xiayi) = (cultivation, YearsOfTraining * 3 / 2, YearsOfTraining);
        // Each attribute varies by about a fifth either way: 240 with a roll of 90 adds 216.
        foreach (var type in Attributes.All)
            hero.RaiseAttr(type, attribute * Rng.Range(80, 121) / 100);
        foreach (var mastery in Masteries.All)
            hero.SetLevel(mastery, Rng.Range(cultivation / 3, cultivation + 1));
        // The ceiling rises by one level every four years: after 10 years it is 2.
        foreach (var skill in LifeSkills.All)
            hero.SetLevel(skill, Rng.Range(0, Math.Min(YearsOfTraining / 4, LifeSkills.MaxLevel) + 1));
    }

    private static void Learn(IEnumerable<M_GWuGong> arts)
    {
        foreach (var (index, art) in arts.Index())
        {
            // Ceilings repeat in threes, at the maximum, 3 below it and 6 below it, so a long list
            // shows all three.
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
            else
                Forge(item);
        }
    }

    /// <summary>
    /// Titles that do not fit the hero's sex are dropped after the caller's Take, so fewer than it
    /// took may be granted.
    /// </summary>
    private static void Win(IEnumerable<M_ChengHao> titles)
    {
        foreach (var title in titles.Where(title => Titles.Fits(title, M_ZhuJue.Current.f_sex)))
            Titles.Grant(title);
    }
}
