namespace Jianghu.Game;

/// <summary>The chains of goals: which link is shown, and what claiming it leads to.</summary>
public static class Goals
{
    private const int TitlesOffered = 3;

    /// <summary>The current link of every chain: what can be claimed first, what is over last.</summary>
    public static List<M_MuBiao> Current() =>
    [
        .. M_MuBiao.FindEntities(goal => goal.f_iscurrent)
            .OrderByDescending(goal => goal.f_canget).ThenBy(goal => goal.f_isfinish).ThenBy(goal => goal.f_type),
    ];

    /// <summary>Marks the goal as claimed, and returns the one to show from now on: itself at the end of its chain.</summary>
    public static M_MuBiao Close(M_MuBiao goal)
    {
        goal.f_isfinish = true;
        goal.f_canget = false;
        if (M_MuBiao.FindEntity(other => other.f_type == goal.f_type && other.f_lv == goal.f_lv + 1) is not { } next)
            return goal;
        goal.f_iscurrent = false;
        next.f_iscurrent = true;
        next.f_canget = next.f_value >= next.f_qty;
        return next;
    }

    /// <summary>Up to three titles not yet won, each raising a different attribute.</summary>
    public static List<M_ChengHao> DrawTitles(ChengHaoRare grade)
    {
        var byAttribute = Titles.Unwon(grade).GroupBy(title => title.f_shuxingtype);
        return [.. Rng.Shuffled(byAttribute).Take(TitlesOffered).Select(titles => Rng.Pick([.. titles]))];
    }
}
