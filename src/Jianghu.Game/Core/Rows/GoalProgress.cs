namespace Jianghu.Game;

/// <summary>Progress along the chains of goals. Later links collect it too, but only the current one can be claimed.</summary>
public static class GoalProgress
{
    /// <param name="param">The rank, aptitude or grade that counts, for the chains that have one.</param>
    public static void Set(MuBiaoType type, int value, string? param = null) => Advance(type, param, _ => value);

    public static void Raise(MuBiaoType type, string? param = null) => Advance(type, param, value => value + 1);

    /// <summary>The protagonist has come by a piece of equipment.</summary>
    public static void Obtained(M_XingNang item) =>
        Raise(item.f_type == ItemType.防具 ? MuBiaoType.获得防具 : MuBiaoType.获得武器, item.f_rare.ToString());

    /// <summary>The protagonist has made something. A batch counts once.</summary>
    public static void Made(M_XingNang item)
    {
        var chain = item.f_type switch
        {
            ItemType.防具 => MuBiaoType.生产防具,
            ItemType.丹药 => MuBiaoType.生产丹药,
            _ => MuBiaoType.生产武器,
        };
        Raise(chain, item.f_rare.ToString());
    }

    private static void Advance(MuBiaoType type, string? param, Func<int, int> progress)
    {
        foreach (var goal in M_MuBiao.FindEntities(goal => goal.f_type == type && !goal.f_isfinish))
        {
            if (param != null && goal.f_param != param)
                continue;
            goal.f_value = progress(goal.f_value);
            if (goal.f_iscurrent)
                goal.f_canget = goal.f_value >= goal.f_qty;
        }
    }
}
