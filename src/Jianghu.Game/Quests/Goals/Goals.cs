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

    /// <summary>The order in which the attributes stand for the draw of a title offer.</summary>
    private static readonly ShuXingType[] OfferOrder = [ShuXingType.膂力, ShuXingType.体魄, ShuXingType.根骨, ShuXingType.身法];

    /// <summary>
    /// Up to three titles not yet won, each raising a different attribute: an attribute is drawn from those left, then one of
    /// its titles. An attribute with no title left to win is not in the draw, so it cannot leave an offer short.
    /// </summary>
    public static List<M_ChengHao> DrawTitles(ChengHaoRare grade)
    {
        var unwon = Titles.Unwon(grade);
        var attributes = OfferOrder.Where(attribute => unwon.Any(title => title.f_shuxingtype == attribute)).ToList();
        var offer = new List<M_ChengHao>();
        while (offer.Count < TitlesOffered && attributes.Count > 0)
        {
            var attribute = Rng.Take(attributes);
            offer.Add(Rng.Pick(unwon.Where(title => title.f_shuxingtype == attribute).ToList()));
        }
        return offer;
    }
}
