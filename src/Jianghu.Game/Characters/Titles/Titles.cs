namespace Jianghu.Game;

/// <summary>Titles (称号). Every title won adds its bonus for good; wearing one is only for show.</summary>
public static class Titles
{
    public static List<M_ChengHao> Owned => M_ChengHao.FindEntities(title => title.f_isget);

    /// <summary>
    /// The titles of a grade that can still be drawn as a prize for the protagonist: every goal, bout, race and offer draws
    /// from here. One without a bonus is never drawn, nor one that does not fit the protagonist.
    /// </summary>
    public static List<M_ChengHao> Unwon(ChengHaoRare grade) => M_ChengHao.FindEntities(
        title => title.f_rare == grade && !title.f_isget && title.f_value > 0 && Fits(title, M_ZhuJue.Current.f_sex));

    /// <summary>Whether one of this sex may be called so: a title that calls its wearer a man is not a woman's.</summary>
    public static bool Fits(M_ChengHao title, Sex wearer) => !title.f_menonly || wearer == Sex.男;

    public static int Bonus(ShuXingType type) => Owned.Where(title => title.f_shuxingtype == type).Sum(title => title.f_value);

    /// <summary>Wins the title, wears it if none is worn, and returns the line that tells of it.</summary>
    public static string Grant(M_ChengHao title)
    {
        var hero = M_ZhuJue.Current;
        if (!Fits(title, hero.f_sex))
            throw new InvalidOperationException($"The title {title.f_name} is a man's, and the protagonist is a woman.");
        if (!title.f_isget)
            hero.AddBonus(title.f_shuxingtype, title.f_value);
        title.f_isget = true;
        if (string.IsNullOrEmpty(hero.f_chenghao))
            hero.f_chenghao = title.f_name;
        Top.UpdateTop();
        return $"获得称号「{title.f_name}」";
    }
}
