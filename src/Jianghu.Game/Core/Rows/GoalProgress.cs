namespace Jianghu.Game;

/// <summary>Keeps the goals up with what the protagonist has done.</summary>
public static class GoalProgress
{
    /// <summary>Every unfinished goal of the type takes the value, but only the current one can be claimed.</summary>
    public static void Set(MuBiaoType type, int value)
    {
        foreach (var goal in M_MuBiao.FindEntities(goal => goal.f_type == type && !goal.f_isfinish))
        {
            goal.f_value = value;
            if (goal.f_iscurrent)
                goal.f_canget = goal.f_value >= goal.f_qty;
        }
    }
}
