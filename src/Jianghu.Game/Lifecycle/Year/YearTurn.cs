namespace Jianghu.Game;

/// <summary>
/// The turn of the year, from the seal to the first conversation of the new one. It goes on whichever page is on show:
/// the home page and the main screen hear of it through <see cref="Turning"/>, <see cref="Turned"/> and <see cref="Curtain"/>.
/// </summary>
public static class YearTurn
{
    public const float Seconds = 1;

    private static Timed? _curtain;

    static YearTurn() => ProcessState.OnReset(() => _curtain = null);

    /// <summary>Raised as the year animation is about to begin: what shows the rows shows them afresh.</summary>
    public static event Action? Turning;

    /// <summary>Raised once the world has had its year and the new one has opened.</summary>
    public static event Action? Turned;

    /// <summary>
    /// Set by the main screen: plays the year animation, calls back after <see cref="Seconds"/> and then gives the screen
    /// back. Without a screen nothing is shown and the world's step runs at once.
    /// </summary>
    public static Func<Action, Timed>? Curtain { get; set; }

    /// <summary>
    /// The second between the quests' step and the world's. Half a year has passed by then, so nothing may start another
    /// turn, or take away the page on show.
    /// </summary>
    public static bool IsWaiting => _curtain is { IsRunning: true };

    /// <summary>The seal: asks first, if a sect mission is still open.</summary>
    public static void Ask()
    {
        if (IsWaiting)
            return;
        if (M_RenWu.All.Any(task => task.f_missiontype == MissionType.门派任务 && !task.f_isfinish))
            GameDialogue.StartConversation(null, TalkTitles.ConfirmNextYear);
        else
            Go();
    }

    /// <summary>The year change proper: the save of the year, then the quests' year.</summary>
    public static void Go()
    {
        if (IsWaiting)
            return;
        Ads.check();
        DB.Save();
        GameTutor.Next();
        StepQuests();
    }

    /// <summary>Every quest has its year; a conversation that interrupts the turn ends in <see cref="Resume"/>.</summary>
    public static void StepQuests()
    {
        var hero = M_ZhuJue.Current;
        // Saved between joining a sect and turning fourteen: the quests have had their year, and the choice stands.
        if (hero is { f_old: Ages.LastAtHome, f_menpai: not MenPai.江湖 })
        {
            Resume();
            return;
        }

        var missionFailed = GameQuest.nextYear();
        if (hero.f_old == Ages.LastAtHome)
        {
            Childhood.LeaveHome();
        }
        else if (missionFailed)
        {
            SectRites.TalkToManager(new(TalkTitles.NoComplete));
            DS.setEvent(DS_Event.menpai);
        }
        else if (hero.f_diwei == DiWei.掌门 && M_MenPaiInfo.Current.f_fangzhen != FangZhen.无)
        {
            SectRites.ShowResults();
        }
        else
        {
            Resume();
        }
    }

    /// <summary>Every conversation that interrupts the turn of the year ends here.</summary>
    public static void Resume()
    {
        Turning?.Invoke();
        Begin(PassYear);
    }

    /// <summary>Plays the year animation, runs the world's step behind it, and shows the protagonist a year older.</summary>
    public static void Begin(Action worldStep)
    {
        if (IsWaiting)
            return;
        if (Curtain is { } curtain)
            _curtain = curtain(Finish);
        else
            Finish();

        void Finish()
        {
            _curtain = null;
            worldStep();
            Top.UpdateTop();
            Top.UpdateTouXiang();
        }
    }

    /// <summary>The world's year, and then the opening of the protagonist's new one.</summary>
    public static void PassYear()
    {
        var shengjiList = WorldStep.Run();
        var hero = M_ZhuJue.Current;
        BeginYear(hero);
        if (shengjiList.Count > 0)
            GameResult.Begin();
        foreach (var name in shengjiList)
            GameResult.Append(name + "因积累了丰富的江湖阅历，功力大增", ResultType.GOOD);
        Turned?.Invoke();
    }

    private static void BeginYear(M_ZhuJue hero)
    {
        if (hero.IsOutOfYears())
            GameDialogue.GameOver();
        else if (hero.f_old <= Ages.LastAtHome)
            Childhood.AskQuestions();
        else if (hero.f_old == Ages.Disciple)
            DB.Save();
        else
            YearEnd.Resume(YearEndStep.Story);
    }
}
