namespace Jianghu.Game;

/// <summary>
/// The second between the quests' step and the world's. Half a year has passed by then, so nothing may start another
/// turn, or take away the page that is waiting to finish this one.
/// </summary>
public static class YearTurn
{
    public const float Seconds = 1;

    private static Node? _waiter;

    static YearTurn() => ProcessState.OnReset(() => _waiter = null);

    public static bool IsWaiting => _waiter is { IsDestroyed: false };

    /// <summary>Plays the year animation, runs the world's step behind it, and shows the protagonist a year older.</summary>
    public static void Begin(Node page, Action worldStep)
    {
        if (IsWaiting)
            return;
        _waiter = page;
        GameMiddle.ShowNextYearAnimation();
        page.scheduleOnce(Finish, Seconds);

        void Finish()
        {
            _waiter = null;
            worldStep();
            Top.UpdateTop();
            Top.UpdateTouXiang();
            GameMiddle.HideNextYearAnimation();
        }
    }
}
