namespace Jianghu.Game;

/// <summary>Mining, herbs, hunting, smithing, alchemy and tailoring. A member's name is its display name.</summary>
public enum LifeSkill { 挖矿, 采药, 打猎, 锻造, 炼丹, 裁缝 }

/// <summary>The six life-skill columns of a row, reached by <see cref="LifeSkill"/>. Nothing here applies a cap.</summary>
public static class LifeSkills
{
    public const int MaxLevel = 5;

    public static IReadOnlyList<LifeSkill> All { get; } = Enum.GetValues<LifeSkill>();

    public static int Level(this IPerson person, LifeSkill skill) => skill switch
    {
        LifeSkill.挖矿 => person.f_wakuang,
        LifeSkill.采药 => person.f_caiyao,
        LifeSkill.打猎 => person.f_dalie,
        LifeSkill.锻造 => person.f_duanzao,
        LifeSkill.炼丹 => person.f_liandan,
        _ => person.f_caifeng,
    };

    public static void SetLevel(this IPerson person, LifeSkill skill, int value) => _ = skill switch
    {
        LifeSkill.挖矿 => person.f_wakuang = value,
        LifeSkill.采药 => person.f_caiyao = value,
        LifeSkill.打猎 => person.f_dalie = value,
        LifeSkill.锻造 => person.f_duanzao = value,
        LifeSkill.炼丹 => person.f_liandan = value,
        _ => person.f_caifeng = value,
    };

    public static int Exp(this M_ZhuJue hero, LifeSkill skill) => skill switch
    {
        LifeSkill.挖矿 => hero.f_wakuang_exp,
        LifeSkill.采药 => hero.f_caiyao_exp,
        LifeSkill.打猎 => hero.f_dalie_exp,
        LifeSkill.锻造 => hero.f_duanzao_exp,
        LifeSkill.炼丹 => hero.f_liandan_exp,
        _ => hero.f_caifeng_exp,
    };

    public static void SetExp(this M_ZhuJue hero, LifeSkill skill, int value) => _ = skill switch
    {
        LifeSkill.挖矿 => hero.f_wakuang_exp = value,
        LifeSkill.采药 => hero.f_caiyao_exp = value,
        LifeSkill.打猎 => hero.f_dalie_exp = value,
        LifeSkill.锻造 => hero.f_duanzao_exp = value,
        LifeSkill.炼丹 => hero.f_liandan_exp = value,
        _ => hero.f_caifeng_exp = value,
    };
}
