namespace Jianghu.Game;

/// <summary>What is said of a life when it is over, and what it leaves to the next.</summary>
public static class LifeSummary
{
    public const int StarCount = 5;

    private const float PointsPerStar = 2;
    private const float PowerPerZhenYuan = 80;
    private const int NotedXiaYi = 33;
    private const int NotedMingSheng = 50;
    private const int ManyFriends = 3;

    // The power at which each star is full.
    private static readonly int[] StarPower = [0, 500, 5000, 12000, 36000, 80000];

    public static string Obituary(M_ZhuJue hero)
    {
        var name = hero.FullName();
        var sect = hero.f_menpai.ToShowString();
        var hasSect = hero.f_menpai != MenPai.江湖;
        var rank = hasSect ? hero.f_diwei.ToShowString() : "";
        var title = hero.f_chenghao == "" ? "" : $"“{hero.f_chenghao}”";
        var company = Npcs.Teammates().Count < ManyFriends ? "独来独往" : "结交天下豪杰";
        var fame = hero.f_mingsheng > NotedMingSheng ? "声名显赫" : "深藏不露";
        var character = hero.f_xiayi switch
        {
            > NotedXiaYi => "侠肝义胆",
            < -NotedXiaYi => "放荡不羁",
            _ => "逍遥自得",
        };
        return $"{sect}{rank}{title}{name}闯荡江湖多年后与世长辞，享年{hero.f_old}岁。\n\n"
            + (hasSect ? $"{name}14岁时便拜入了{sect}门下，一直以来勤练武功，为门派争光，不负韶华。\n\n" : "")
            + $"{name}为人{character}，喜好{company}，在江湖上{fame}。";
    }

    /// <summary>From 0 to 10, rising evenly within each star.</summary>
    public static float Rating(int power)
    {
        var star = Math.Min(StarCount - 1, StarPower.Skip(1).Count(full => power > full));
        var share = (float)(power - StarPower[star]) / (StarPower[star + 1] - StarPower[star]);
        return (star * PointsPerStar) + (Math.Min(1, share) * PointsPerStar);
    }

    public static string RatingText(float rating) => (Num.Floor(rating * 10) * 0.1f).ToString("0.0");

    /// <summary>How full a star is, from 0 to 1. Stars count from 0.</summary>
    public static float StarFill(float rating, int star) => Math.Clamp((rating / PointsPerStar) - star, 0, 1);

    /// <summary>The meridian points that a life of this power earns.</summary>
    public static int ZhenYuan(int power) => Math.Max(1, Num.Round(power / PowerPerZhenYuan));
}
