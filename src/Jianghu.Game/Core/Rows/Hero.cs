namespace Jianghu.Game;

/// <summary>The protagonist's limits, and the changes to the row that keep within them.</summary>
public static class Hero
{
    /// <summary>The owner key of the protagonist's bag rows and known arts.</summary>
    public const string Key = M_ZhuJue.OwnerKey;

    public const int MaxAttr = 999;
    public const int MaxMingSheng = 100;

    /// <summary>Chivalry runs from minus this to this.</summary>
    public const int MaxXiaYi = 100;

    public static string FullName(this M_ZhuJue hero) => hero.f_xing + hero.f_ming;

    /// <summary>How high the attribute can be trained; injuries lower it.</summary>
    public static int AttrCap(this M_ZhuJue hero, ShuXingType type) => MaxAttr + hero.CapShift(type);

    /// <summary>Raises a base attribute no further than its cap, and returns the gain.</summary>
    public static int RaiseAttr(this M_ZhuJue hero, ShuXingType type, int amount)
    {
        var gain = Math.Max(0, Math.Min(amount, hero.AttrCap(type) - hero.Attr(type)));
        hero.AddAttr(type, gain);
        return gain;
    }

    /// <summary>Raises a mastery no further than the protagonist's cultivation, and returns the gain.</summary>
    public static int RaiseMastery(this M_ZhuJue hero, Mastery mastery, int amount)
    {
        var gain = Math.Max(0, Math.Min(amount, hero.f_wuxuexiuwei - hero.Level(mastery)));
        hero.SetLevel(mastery, hero.Level(mastery) + gain);
        return gain;
    }

    /// <summary>Changes chivalry within its range, and returns the change made.</summary>
    public static int AddXiaYi(this M_ZhuJue hero, int amount)
    {
        var change = Within(hero.f_xiayi, amount, -MaxXiaYi, MaxXiaYi);
        hero.f_xiayi += change;
        return change;
    }

    /// <summary>Changes renown within its range, and returns the change made.</summary>
    public static int AddMingSheng(this M_ZhuJue hero, int amount)
    {
        var change = Within(hero.f_mingsheng, amount, 0, MaxMingSheng);
        hero.f_mingsheng += change;
        return change;
    }

    // A value that is already out of range is never pushed against the direction asked for.
    private static int Within(int value, int amount, int min, int max) =>
        Math.Clamp(amount, Math.Min(0, min - value), Math.Max(0, max - value));
}
