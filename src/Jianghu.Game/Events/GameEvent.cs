namespace Jianghu.Game;

/// <summary>Holds the running event across scenes, passes it its messages, and hands the year on when it ends.</summary>
public static class GameEvent
{
    private static EventClass? _currentEvent;
    private static bool _isTest;

    static GameEvent() => ProcessState.OnReset(() => (_currentEvent, _isTest) = (null, false));

    /// <summary>Goes on with the opening of the year after an event, from the promotion; the program connects it.</summary>
    public static readonly Port<Action> YearGoesOn = new("GameEvent.YearGoesOn");

    public static bool IsRunning => _currentEvent != null;

    /// <summary>Starts this year's event, if there is one. The year-end chain then waits for it.</summary>
    public static bool RandomEvent()
    {
        _isTest = false;
        var hero = M_ZhuJue.Current;
        if (hero.f_old == Ages.BattleLesson && E_ZhanDouTutor.CanBeStaged)
        {
            _currentEvent = new E_ZhanDouTutor();
            return true;
        }

        if (hero.f_old <= Ages.Adult || EventDraw.Draw(hero) is not { } kind)
            return false;
        Start(kind);
        return true;
    }

    /// <summary>Starts an event whose weight is above 0.</summary>
    public static void Start(Events kind)
    {
        _currentEvent = kind.GetInstance() ?? throw new ArgumentOutOfRangeException(nameof(kind));
        _isTest = false;
        _currentEvent.Init();
    }

    /// <summary>For developers: plays an event in the middle of a year, without handing on the year afterwards.</summary>
    public static void TestEvent(Events events)
    {
        Log.Info($"{events} has weight {events.GetPetcent()}.");
        Start(events);
        _isTest = true;
    }

    public static QuestDialogueInfo ReceiveMsg(EventMsg msg)
    {
        if (_currentEvent is not { } running)
            return new();
        var answer = running.ReceiveMsg(msg);
        if (running.isFinish && !_isTest)
        {
            YearGoesOn.Plugged();
            _currentEvent = null;
        }

        return answer;
    }

    /// <summary>Takes back the running event's bad outcome, and ends the event.</summary>
    public static void CancelResult()
    {
        // The backup file outlives its event, and even its life, so only the event that wrote it may go back to it.
        if (_currentEvent is Episode { HasBackUp: true } && DB.LoadBackUp())
        {
            EventResult.Cancel();
            GameQuest.ReceiveMsg(new QuestMsg("EventResult"));
            // What the view bought is kept as the other offers' gains are, at once: a wound saves in the middle of its event,
            // and a stop in the talks of the year that follow would bring it back.
            DB.Save();
        }

        ReceiveMsg(new EventMsg(Episode.End));
        Top.UpdateTop();
        GamePage.Screen.RefreshHome();
    }

    /// <summary>The running event as the rooms below reach it, through <see cref="RunningEvent"/>.</summary>
    public sealed class AsRunningEvent : IRunningEvent
    {
        public QuestDialogueInfo ReceiveMsg(EventMsg msg) => GameEvent.ReceiveMsg(msg);
    }
}
