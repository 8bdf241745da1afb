namespace Jianghu.Game;

/// <summary>
/// Walks the player through a screen, one page at a time, above whatever scene is on show. Any handler may call
/// <see cref="Next"/>: it does nothing unless a tutorial runs.
/// </summary>
public sealed partial class GameTutor : Node
{
    private TutorStep[]? _currentTutor;
    private int _index;
    private TutorListen _listen;

    public GameTutor() => Anchor = Anchor.Fill;

    public static GameTutor? instance { get; private set; }

    /// <summary>Who shows the fight's board to the battle tutorial. Until the game has said, that tutorial fails.</summary>
    public static readonly Port<ITutorBoard> Board = new("GameTutor.Board");

    /// <summary>
    /// How the opening of the year goes on after the tutorial on earning money, which interrupts it. The year stands in the
    /// top room, which says so as the game starts.
    /// </summary>
    public static readonly Port<Action> ResumeYear = new("GameTutor.ResumeYear");

    /// <summary>The page on show; null while no tutorial runs.</summary>
    public static TutorStep? Current => instance?._currentTutor?[instance._index];

    public static bool isShowing() => Current != null;

    public static void StartTutor(TutorListen listen)
    {
        if (instance is not { } tutor)
            return;
        DS.setTutorEvent((int)listen + 1);

        // The home page decides which tags it shows when it is built, and the first teammate has only just joined.
        if (listen == TutorListen.队友)
            GoHome();
        tutor._currentTutor = TutorSequences.Of(listen);
        tutor._listen = listen;
        tutor.TurnTo(0);
    }

    /// <summary>Where the page on show stands in its tutorial, or the last one before a skip; 0 once one has ended.</summary>
    public static int PageIndex => instance?._index ?? 0;

    public static void Next()
    {
        if (instance is not { _currentTutor: { } pages } tutor)
            return;
        if (tutor._index + 1 < pages.Length)
        {
            tutor.TurnTo(tutor._index + 1);
            return;
        }
        // Run to its end, a tutorial starts from its first page again; a skipped one is only put away.
        tutor.removeAllChildren();
        (tutor._currentTutor, tutor._index) = (null, 0);
        FollowUp(tutor._listen);
    }

    /// <summary>Ends the tutorial at once. What was waiting for its end still follows.</summary>
    public static void Skip()
    {
        if (instance is not { _currentTutor: not null } tutor)
            return;
        tutor.removeAllChildren();
        tutor._currentTutor = null;
        FollowUp(tutor._listen);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    private static M_Npc RowOf(Teacher teacher) => teacher switch
    {
        Teacher.郭教头 => M_Npc.Get(NpcKeys.InstructorGuo),
        Teacher.战斗教头 => M_Npc.Get(NpcKeys.BattleTeacher),
        _ => Npcs.SectManager,
    };

    private static void GoHome()
    {
        // A tutorial that is skipped halfway may leave a window open over the page that is about to go.
        GameWindow.instance?.removeAllChildren();
        GamePage.Reset();
        GamePage.ShowZhuJue();
    }

    private static void FollowUp(TutorListen finished)
    {
        switch (finished)
        {
            case TutorListen.行囊:
                GoHome();
                Talk.Start(
                    Npcs.SectManager,
                    new QuestDialogueInfo(TalkTitles.XingNangTutorFinish) { ["menpai"] = M_ZhuJue.Current.f_menpai.ToString() });
                break;
            case TutorListen.队友:
                Talk.Start(Npcs.SectManager, new QuestDialogueInfo(TalkTitles.ZhuanQianTutor));
                break;
            case TutorListen.赚钱:
                ResumeYear.Plugged();
                break;
            case TutorListen.战斗:
                Scenes.Load(Scene.MainScene);
                break;
        }
    }

    private void TurnTo(int index)
    {
        _index = index;
        var (name, face) = TeacherLook(_listen);
        var pages = _currentTutor!;
        var next = index + 1 < pages.Length && pages[index + 1].Cue == TutorCue.Press ? pages[index + 1].Target : "";
        this.Refill(new TutorPage(pages[index], name, face, next));
    }

    private static (string Name, string Face) TeacherLook(TutorListen listen)
    {
        var teacher = RowOf(TutorSequences.TeacherOf(listen));
        return (teacher.FullName(), teacher.FaceKey());
    }
}
