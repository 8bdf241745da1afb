namespace Jianghu.Game;

/// <summary>The ages at which a life changes.</summary>
public static class Ages
{
    public const int Start = 10;

    /// <summary>The last year in the village, which ends with the choice of a sect.</summary>
    public const int LastAtHome = 13;

    public const int Disciple = 14;

    /// <summary>From now on every year brings a mission.</summary>
    public const int Missions = 15;

    /// <summary>A visiting teacher shows how a fight is fought.</summary>
    public const int BattleLesson = 19;

    /// <summary>The world opens.</summary>
    public const int Adult = 20;

    /// <summary>Whether the rows are those of a life that has not heard its opening story yet.</summary>
    public static bool IsNewLife => M_ZhuJue.Current.f_old == Start && M_RenWu.CountEntities == 0;

    /// <summary>An injury can take the lifespan below the age, so reaching it exactly is not enough of a test.</summary>
    public static bool IsOutOfYears(this M_ZhuJue hero) => hero.f_old >= hero.f_maxold;
}
