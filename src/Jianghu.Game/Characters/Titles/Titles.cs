namespace Jianghu.Game;

/// <summary>Titles (称号). Every title won adds its bonus for good; wearing one is only for show.</summary>
public static class Titles
{
    public static List<M_ChengHao> Owned => M_ChengHao.FindEntities(title => title.f_isget);

    /// <summary>The titles of a grade that can still be drawn as a prize. One without a bonus is never drawn.</summary>
    public static List<M_ChengHao> Unwon(ChengHaoRare grade) =>
        M_ChengHao.FindEntities(title => title.f_rare == grade && !title.f_isget && title.f_value > 0);

    public static int Bonus(ShuXingType type) => Owned.Where(title => title.f_shuxingtype == type).Sum(title => title.f_value);

    /// <summary>Wins the title, wears it if none is worn, and returns the line that tells of it.</summary>
    public static string Grant(M_ChengHao title)
    {
        var hero = M_ZhuJue.Current;
        if (!title.f_isget)
            hero.AddBonus(title.f_shuxingtype, title.f_value);
        title.f_isget = true;
        if (string.IsNullOrEmpty(hero.f_chenghao))
            hero.f_chenghao = title.f_name;
        Top.UpdateTop();
        return $"获得称号「{title.f_name}」";
    }
}
