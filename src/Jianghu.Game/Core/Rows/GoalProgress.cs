namespace Jianghu.Game;

/// <summary>Progress along the chains of goals. Later links collect it too, but only the current one can be claimed.</summary>
public static class GoalProgress
{
    /// <param name="param">The rank, aptitude or grade that counts, for the chains that have one.</param>
    public static void Set(MuBiaoType type, int value, string? param = null) => Advance(type, param, _ => value);

    public static void Raise(MuBiaoType type, string? param = null) => Advance(type, param, value => value + 1);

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
