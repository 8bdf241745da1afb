namespace Jianghu.Game;

/// <summary>The four attribute columns of a row, reached by <see cref="ShuXingType"/>. Nothing here applies a cap.</summary>
public static class Attributes
{
    public static IReadOnlyList<ShuXingType> All { get; } = Enum.GetValues<ShuXingType>();

    /// <summary>The one of four values that belongs to this attribute.</summary>
    public static T Choose<T>(this ShuXingType type, T lvli, T gengu, T tipo, T shenfa) => type switch
    {
        ShuXingType.膂力 => lvli,
        ShuXingType.根骨 => gengu,
        ShuXingType.体魄 => tipo,
        _ => shenfa,
    };

    public static int Attr(this IAttributes row, ShuXingType type) =>
        type.Choose(row.f_lvli, row.f_gengu, row.f_tipo, row.f_shenfa);

    public static int Bonus(this M_ZhuJue hero, ShuXingType type) =>
        type.Choose(hero.f_lvli_plus, hero.f_genfu_plus, hero.f_tipo_plus, hero.f_shenfa_plus);

    public static int CapShift(this M_ZhuJue hero, ShuXingType type) =>
        type.Choose(hero.f_lvli_max_plus, hero.f_gengu_max_plus, hero.f_tipo_max_plus, hero.f_shenfa_max_plus);

    public static int Total(this M_ZhuJue hero, ShuXingType type) => hero.Attr(type) + hero.Bonus(type);

    public static int Bonus(this M_Npc npc, ShuXingType type) =>
        type.Choose(npc.f_lvli_plus, npc.f_gengu_plus, npc.f_tipo_plus, npc.f_shenfa_plus);

    public static int Total(this M_Npc npc, ShuXingType type) => npc.Attr(type) + npc.Bonus(type);

    public static void AddAttr(this IAttributes row, ShuXingType type, int amount) => _ = type switch
    {
        ShuXingType.膂力 => row.f_lvli += amount,
        ShuXingType.根骨 => row.f_gengu += amount,
        ShuXingType.体魄 => row.f_tipo += amount,
        _ => row.f_shenfa += amount,
    };

    public static void AddBonus(this M_ZhuJue hero, ShuXingType type, int amount) => _ = type switch
    {
        ShuXingType.膂力 => hero.f_lvli_plus += amount,
        ShuXingType.根骨 => hero.f_genfu_plus += amount,
        ShuXingType.体魄 => hero.f_tipo_plus += amount,
        _ => hero.f_shenfa_plus += amount,
    };

    public static void AddCapShift(this M_ZhuJue hero, ShuXingType type, int amount) => _ = type switch
    {
        ShuXingType.膂力 => hero.f_lvli_max_plus += amount,
        ShuXingType.根骨 => hero.f_gengu_max_plus += amount,
        ShuXingType.体魄 => hero.f_tipo_max_plus += amount,
        _ => hero.f_shenfa_max_plus += amount,
    };

    public static void AddBonus(this M_Npc npc, ShuXingType type, int amount) => _ = type switch
    {
        ShuXingType.膂力 => npc.f_lvli_plus += amount,
        ShuXingType.根骨 => npc.f_gengu_plus += amount,
        ShuXingType.体魄 => npc.f_tipo_plus += amount,
        _ => npc.f_shenfa_plus += amount,
    };
}
