namespace Jianghu.Game;

/// <summary>One bonus of an acupoint, as the meridian page words it.</summary>
public sealed record ChongXueStr(string text, int value);

/// <summary>The acupoints that a new life opens with the points of the lives before it.</summary>
public static class Meridians
{
    public const int PointCount = 8;

    // The row with this index is no acupoint: it is the reward for opening them all.
    private const int CompletionIndex = 99;

    public static List<M_JingMai> Points(JingMai jingMai) => M_JingMai.FindEntities(
        row => row.f_jingmai == jingMai && row.f_index != CompletionIndex, sort: (a, b) => a.f_index - b.f_index);

    public static M_JingMai Completion(JingMai jingMai) =>
        M_JingMai.All.First(row => row.f_jingmai == jingMai && row.f_index == CompletionIndex);

    /// <summary>The first closed point, or the last one when all are open.</summary>
    public static M_JingMai Offered(JingMai jingMai)
    {
        var points = Points(jingMai);
        return points.Find(point => !point.f_ischongxue) ?? points[^1];
    }

    public static void Open(M_JingMai point)
    {
        point.f_ischongxue = true;
        Completion(point.f_jingmai).f_ischongxue = Points(point.f_jingmai).All(row => row.f_ischongxue);
    }

    public static void CloseAll() => M_JingMai.ForEachEntity(row => row.f_ischongxue = false);

    /// <summary>The row's attribute bonuses, largest first.</summary>
    public static List<ChongXueStr> Bonuses(M_JingMai row) =>
    [
        .. Attributes.All.Select(type => new ChongXueStr($"{type} +{row.Attr(type)}", row.Attr(type)))
            .Where(bonus => bonus.value > 0).OrderByDescending(bonus => bonus.value),
    ];

    public static int Total(ShuXingType type) => Opened.Sum(row => row.Attr(type));

    public static int TotalActionPoints() => Opened.Sum(row => row.f_xingdongli);

    public static void Bestow(M_ZhuJue hero)
    {
        foreach (var type in Attributes.All)
            hero.AddAttr(type, Total(type));
        hero.f_maxxingdongli += TotalActionPoints();
        hero.f_xingdongli = hero.f_maxxingdongli;
        GongLi.Count(hero);
    }

    private static IEnumerable<M_JingMai> Opened => M_JingMai.All.Where(row => row.f_ischongxue);
}
