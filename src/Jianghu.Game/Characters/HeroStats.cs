namespace Jianghu.Game;

/// <summary>The protagonist's attribute and mastery columns, reached by kind, with the ceilings that every gain respects.</summary>
public static class HeroStats
{
    /// <summary>The owner key of the protagonist's bag rows and known arts.</summary>
    public const string Owner = "ZhuJue";

    public const int AttributeCeiling = 999;
    public const int CultivationCeiling = 100;

    public static readonly IReadOnlyList<ShuXingType> Attributes =
        [ShuXingType.膂力, ShuXingType.根骨, ShuXingType.体魄, ShuXingType.身法];

    public static M_ZhuJue Hero => M_ZhuJue.GetEntity(0);

    /// <summary>Picks from four values given in the order 膂力, 根骨, 体魄, 身法.</summary>
    public static T Choose<T>(this ShuXingType type, T lvli, T gengu, T tipo, T shenfa) => type switch
    {
        ShuXingType.膂力 => lvli,
        ShuXingType.根骨 => gengu,
        ShuXingType.体魄 => tipo,
        _ => shenfa,
    };

    /// <summary>The base value, without its bonus.</summary>
    public static int Attribute(this M_ZhuJue hero, ShuXingType type) =>
        type.Choose(hero.f_lvli, hero.f_gengu, hero.f_tipo, hero.f_shenfa);

    /// <summary>The running sum of gear, titles, injuries and sect. Whoever adds to it must take the same amount back.</summary>
    public static int Bonus(this M_ZhuJue hero, ShuXingType type) =>
        type.Choose(hero.f_lvli_plus, hero.f_genfu_plus, hero.f_tipo_plus, hero.f_shenfa_plus);

    /// <summary>How far injuries have moved the attribute's ceiling: zero or less.</summary>
    public static int CapShift(this M_ZhuJue hero, ShuXingType type) =>
        type.Choose(hero.f_lvli_max_plus, hero.f_gengu_max_plus, hero.f_tipo_max_plus, hero.f_shenfa_max_plus);

    public static int Cap(this M_ZhuJue hero, ShuXingType type) => AttributeCeiling + hero.CapShift(type);

    /// <summary>Changes the base value with no regard for the ceiling.</summary>
    public static int AddAttribute(this M_ZhuJue hero, ShuXingType type, int amount) => type switch
    {
        ShuXingType.膂力 => hero.f_lvli += amount,
        ShuXingType.根骨 => hero.f_gengu += amount,
        ShuXingType.体魄 => hero.f_tipo += amount,
        _ => hero.f_shenfa += amount,
    };

    public static int AddBonus(this M_ZhuJue hero, ShuXingType type, int amount) => type switch
    {
        ShuXingType.膂力 => hero.f_lvli_plus += amount,
        ShuXingType.根骨 => hero.f_genfu_plus += amount,
        ShuXingType.体魄 => hero.f_tipo_plus += amount,
        _ => hero.f_shenfa_plus += amount,
    };

    public static int AddCapShift(this M_ZhuJue hero, ShuXingType type, int amount) => type switch
    {
        ShuXingType.膂力 => hero.f_lvli_max_plus += amount,
        ShuXingType.根骨 => hero.f_gengu_max_plus += amount,
        ShuXingType.体魄 => hero.f_tipo_max_plus += amount,
        _ => hero.f_shenfa_max_plus += amount,
    };

    /// <summary>Raises the base value as far as its ceiling allows, and returns what was really gained.</summary>
    public static int RaiseAttribute(this M_ZhuJue hero, ShuXingType type, int amount)
    {
        var gain = Math.Max(0, Math.Min(amount, hero.Cap(type) - hero.Attribute(type)));
        hero.AddAttribute(type, gain);
        return gain;
    }

    public static string MasteryName(this BingQiType kind) => kind == BingQiType.内功 ? "内功" : kind.GetWuYi();

    public static int Mastery(this M_ZhuJue hero, BingQiType kind) => kind switch
    {
        BingQiType.刀 or BingQiType.剑 => hero.f_daojian,
        BingQiType.枪 or BingQiType.棍 => hero.f_qiangbang,
        BingQiType.暗器 => hero.f_anqi,
        BingQiType.内功 => hero.f_neigong,
        _ => hero.f_quanzhang,
    };

    /// <summary>Raises a mastery as far as the cultivation allows, and returns what was really gained.</summary>
    public static int RaiseMastery(this M_ZhuJue hero, BingQiType kind, int amount)
    {
        var gain = Math.Max(0, Math.Min(amount, hero.f_wuxuexiuwei - hero.Mastery(kind)));
        hero.AddMastery(kind, gain);
        return gain;
    }

    /// <summary>Changes a mastery with no regard for the cultivation.</summary>
    public static int AddMastery(this M_ZhuJue hero, BingQiType kind, int amount) => kind switch
    {
        BingQiType.刀 or BingQiType.剑 => hero.f_daojian += amount,
        BingQiType.枪 or BingQiType.棍 => hero.f_qiangbang += amount,
        BingQiType.暗器 => hero.f_anqi += amount,
        BingQiType.内功 => hero.f_neigong += amount,
        _ => hero.f_quanzhang += amount,
    };
}
