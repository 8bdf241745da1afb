namespace Jianghu.Game;

/// <summary>The main screen's own controls: the next-year seal, the round shortcuts, the way back and the task drawer.</summary>
public sealed partial class GameMiddle : Node
{
    private const float SlideSeconds = 0.2f;
    private const int FewestRows = 3;

    private bool isShowing;

    public GameMiddle()
    {
        JiYaoButtonImage = new InkButton(ClosedCaption, ShowHideJiYao, ButtonLook.Round) { Name = TutorTargets.Journal };
        this.With(Layout());
    }

    public static GameMiddle? instance { get; private set; }

    /// <summary>The year animation. The scene lays it over the top bar too, so that nothing can be pressed.</summary>
    public YearCurtain nextyearnode { get; } = new();

    /// <summary>The seal and the shortcuts belong to the home page; every other page has the way back instead.</summary>
    public static void ShowHideNextYear(bool isShow)
    {
        if (instance is not { } middle)
            return;
        middle.MainNode.Visible = isShow;
        middle.BackButton.Visible = !isShow;
        if (isShow)
            middle.muBiaoRedPoint.Visible = M_MuBiao.All.Any(goal => goal.f_canget);
    }

    /// <summary>A goal may be met as the year turns, or in a talk, with the home page on show all the while.</summary>
    private void WatchGoals() => muBiaoRedPoint.Visible = M_MuBiao.All.Any(goal => goal.f_canget);

    /// <summary>The journal's dot, which follows the task log: a task that is new or has changed lights it.</summary>
    public static void JiYaoAlert() => instance?.RedPoint.Visible = TaskLog.HasNews;

    public static bool isShowingJiYao() => instance?.isShowing == true;

    public static void ShowNextYearAnimation() => instance?.nextyearnode.Play(M_ZhuJue.Current.f_old + 1);

    public static void HideNextYearAnimation() => instance?.nextyearnode.Lift();

    // The year turns whatever page is on show; the screen only follows it.
    protected override void OnCreated()
    {
        instance = this;
        GameDialogue.Showing += GiveWayToTalk;
        YearTurn.Curtain = HoldForTheYear;
        YearTurn.Turning += ZhuJue.UpdateInfo;
        YearTurn.Turned += ZhuJue.ShowNewYear;
    }

    protected override void OnDestroyed()
    {
        GameDialogue.Showing -= GiveWayToTalk;
        instance = null;
        if (YearTurn.Curtain == HoldForTheYear)
            YearTurn.Curtain = null;
        YearTurn.Turning -= ZhuJue.UpdateInfo;
        YearTurn.Turned -= ZhuJue.ShowNewYear;
    }

    private Timed HoldForTheYear(Action worldStep)
    {
        ShowNextYearAnimation();
        return this.After(YearTurn.Seconds, () =>
        {
            worldStep();
            HideNextYearAnimation();
        });
    }

    protected override void OnStart()
    {
        JiYaoAlert();
        checkNewGame();
    }

    private void GiveWayToTalk(bool isTalking) => Alpha = isTalking ? 0 : 1;

    private static void checkNewGame()
    {
        MainStory.OpenIfNew();
        BGM.Main.Play();
    }

    private static void GoBack()
    {
        GameTutor.Next();
        GamePage.Back();
    }

    private void ShowGoals()
    {
        muBiaoRedPoint.Visible = false;
        GamePage.ShowMuBiao();
    }

    private void ShowHideJiYao()
    {
        ScrollNode.StopTweens();
        if (isShowing)
            Slide(0, DrawerWidth).Then(() => SetOpen(false));
        else
            OpenDrawer();
        GameTutor.Next();
    }

    private void OpenDrawer()
    {
        TaskLog.MarkRead();
        RedPoint.Visible = false;
        var tasks = TaskLog.Tasks();
        _taskCount.Text = tasks.Count == 0 ? "眼下无事，正好练功。" : $"未了之事，共{tasks.Count}桩";
        JiYaoContent.Refill(tasks.Select(task => new JiYaoOption2().init(task)));
        while (JiYaoContent.Children.Count < FewestRows)
            JiYaoContent.Add(new JiYaoOption2());
        SetOpen(true);
        Slide(DrawerWidth, 0);
    }

    private Timed Slide(float from, float to)
    {
        PlaceDrawer(from);
        return ScrollNode.Tween(SlideSeconds, progress => PlaceDrawer(float.Lerp(from, to, progress)));
    }

    private void SetOpen(bool isOpen)
    {
        isShowing = JiYaoNode.Visible = JiYaoButtonImage.IsOn = isOpen;
        JiYaoButtonImage.Text = isOpen ? OpenCaption : ClosedCaption;
        JiYaoButtonImage.Name = isOpen ? TutorTargets.JournalClose : TutorTargets.Journal;
        // The drawer is modal, so Esc never reaches the way back under it: its own button takes the key instead.
        JiYaoButtonImage.Hotkey = isOpen ? Key.Escape : Key.None;
    }
}
