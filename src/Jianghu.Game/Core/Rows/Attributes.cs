/*
 * Turns an attribute value into the columns that store it, so that callers can loop over
 * attributes instead of naming columns. A static table holds a set of compiled accessors for each
 * attribute; every reader and adder looks up its set there and works on the row it is given. The
 * table is built once, on first use of the class, and an attribute left out or listed twice fails
 * at that point.
 */
using static Jianghu.Game.Accessor;

namespace Jianghu.Game;

/// <summary>The four attribute columns of a row, reached by <see cref="ShuXingType"/>. Nothing here applies a cap.</summary>
public static class Attributes
{
    /// <summary>
    /// In order of the enumeration's numeric values, not of the table below; GearRoll draws its
    /// fixed bonuses in this order.
    /// </summary>
    public static IReadOnlyList<ShuXingType> All { get; } = Enum.GetValues<ShuXingType>();

    // Each attribute's own value, the protagonist's bonus and shift of the cap, and an NPC's bonus.
    private static readonly ByMember<ShuXingType, Columns> Of = new(
        (ShuXingType.膂力, new(Int<IAttributes>(row => row.f_lvli), Int<M_ZhuJue>(hero => hero.f_lvli_plus),
            Int<M_ZhuJue>(hero => hero.f_lvli_max_plus), Int<M_Npc>(npc => npc.f_lvli_plus))),
        (ShuXingType.根骨, new(Int<IAttributes>(row => row.f_gengu), Int<M_ZhuJue>(hero => hero.f_genfu_plus),
            Int<M_ZhuJue>(hero => hero.f_gengu_max_plus), Int<M_Npc>(npc => npc.f_gengu_plus))),
        (ShuXingType.体魄, new(Int<IAttributes>(row => row.f_tipo), Int<M_ZhuJue>(hero => hero.f_tipo_plus),
            Int<M_ZhuJue>(hero => hero.f_tipo_max_plus), Int<M_Npc>(npc => npc.f_tipo_plus))),
        (ShuXingType.身法, new(Int<IAttributes>(row => row.f_shenfa), Int<M_ZhuJue>(hero => hero.f_shenfa_plus),
            Int<M_ZhuJue>(hero => hero.f_shenfa_max_plus), Int<M_Npc>(npc => npc.f_shenfa_plus))));

    /// <summary>The one of four values that belongs to this attribute.</summary>
    public static T Choose<T>(this ShuXingType type, T lvli, T gengu, T tipo, T shenfa) => type switch
    {
        ShuXingType.膂力 => lvli,
        ShuXingType.根骨 => gengu,
        ShuXingType.体魄 => tipo,
        ShuXingType.身法 => shenfa,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such attribute."),
    };

    /// <summary>
    /// The row's own value without any bonus; a type outside the enumeration throws from the
    /// table's indexer.
    /// </summary>
    public static int Attr(this IAttributes row, ShuXingType type) => Of[type].Own.Get(row);

    public static int Bonus(this M_ZhuJue hero, ShuXingType type) => Of[type].HeroBonus.Get(hero);

    /// <summary>
    /// Only the shift, not the cap itself, and Total leaves it out.
    /// </summary>
    public static int CapShift(this M_ZhuJue hero, ShuXingType type) => Of[type].CapShift.Get(hero);

    /// <summary>
    /// An own value of 10 with a bonus of 3 gives 13.
    /// </summary>
    public static int Total(this M_ZhuJue hero, ShuXingType type) => hero.Attr(type) + hero.Bonus(type);

    public static int Bonus(this M_Npc npc, ShuXingType type) => Of[type].NpcBonus.Get(npc);

    public static int Total(this M_Npc npc, ShuXingType type) => npc.Attr(type) + npc.Bonus(type);

    /// <summary>
    /// Reads, adds and writes back, so a negative amount lowers the value, with no floor at zero.
    /// </summary>
    public static void AddAttr(this IAttributes row, ShuXingType type, int amount) => Of[type].Own.Add(row, amount);

    public static void AddBonus(this M_ZhuJue hero, ShuXingType type, int amount) => Of[type].HeroBonus.Add(hero, amount);

    public static void AddCapShift(this M_ZhuJue hero, ShuXingType type, int amount) => Of[type].CapShift.Add(hero, amount);

    /// <summary>
    /// A change of gear passes new minus old: from a piece with 5 to one with 3, the amount is -2.
    /// </summary>
    public static void AddBonus(this M_Npc npc, ShuXingType type, int amount) => Of[type].NpcBonus.Add(npc, amount);

    /// <summary>
    /// Own goes through the interface, so one accessor serves heroes, NPCs and bag rows alike.
    /// </summary>
    private sealed record Columns(
        Accessor<IAttributes, int> Own,
        Accessor<M_ZhuJue, int> HeroBonus,
        Accessor<M_ZhuJue, int> CapShift,
        Accessor<M_Npc, int> NpcBonus);
}
