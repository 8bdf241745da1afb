/*
 * Maps each life skill to its columns, so that rules can read and write a skill by its enum
 * member. Every accessor method goes through the one Columns table, which pairs a level held by
 * any IPerson with experience held only by the protagonist.
 */
using static Jianghu.Game.Accessor;

namespace Jianghu.Game;

/// <summary>Mining, herbs, hunting, smithing, alchemy and tailoring. A member's name is its display name.</summary>
public enum LifeSkill { 挖矿, 采药, 打猎, 锻造, 炼丹, 裁缝 }

/// <summary>The six life-skill columns of a row, reached by <see cref="LifeSkill"/>. Nothing here applies a cap.</summary>
public static class LifeSkills
{
    public const int MaxLevel = 5;

    public static IReadOnlyList<LifeSkill> All { get; } = Enum.GetValues<LifeSkill>();

    /// <summary>
    /// Each entry is (level, experience). A new member of the enum needs its pair here, or the four
    /// methods below have nothing to look up for it.
    /// </summary>
    private static readonly ByMember<LifeSkill, (Accessor<IPerson, int> Level, Accessor<M_ZhuJue, int> Exp)> Columns = new(
        (LifeSkill.挖矿, (Int<IPerson>(row => row.f_wakuang), Int<M_ZhuJue>(hero => hero.f_wakuang_exp))),
        (LifeSkill.采药, (Int<IPerson>(row => row.f_caiyao), Int<M_ZhuJue>(hero => hero.f_caiyao_exp))),
        (LifeSkill.打猎, (Int<IPerson>(row => row.f_dalie), Int<M_ZhuJue>(hero => hero.f_dalie_exp))),
        (LifeSkill.锻造, (Int<IPerson>(row => row.f_duanzao), Int<M_ZhuJue>(hero => hero.f_duanzao_exp))),
        (LifeSkill.炼丹, (Int<IPerson>(row => row.f_liandan), Int<M_ZhuJue>(hero => hero.f_liandan_exp))),
        (LifeSkill.裁缝, (Int<IPerson>(row => row.f_caifeng), Int<M_ZhuJue>(hero => hero.f_caifeng_exp))));

    public static int Level(this IPerson person, LifeSkill skill) => Columns[skill].Level.Get(person);

    public static void SetLevel(this IPerson person, LifeSkill skill, int value) => Columns[skill].Level.Set(person, value);

    public static int Exp(this M_ZhuJue hero, LifeSkill skill) => Columns[skill].Exp.Get(hero);

    /// <summary>
    /// Writes the experience alone; the level stays as it was until SetLevel is called.
    /// </summary>
    public static void SetExp(this M_ZhuJue hero, LifeSkill skill, int value) => Columns[skill].Exp.Set(hero, value);
}
