namespace Jianghu.Game;

/// <summary>
/// The running game, as a window or a playtest sees it: one stage, started at the title screen. It stands in the top room,
/// and tells the rooms below it what the others offer (<see cref="Connect"/>).
/// </summary>
public static class GameApp
{
    public const string Name = "江湖岁时记";

    private static bool _closeRefused;

    static GameApp()
    {
        NativeHeap.ReturnLargeBlocks();
        ProcessState.OnReset(() =>
        {
            Stage.Root.removeAllChildren();
            _closeRefused = false;
        });
        Connect();
    }

    public static Stage Stage => Scenes.Stage;

    /// <summary>
    /// Has the rooms connected, for a tool that uses a part of the game without starting it. The static constructor does
    /// it, once a process, before this returns; and, as at the start, a port left out stops it at once.
    /// </summary>
    public static void EnsureConnected() => HoldConnected();

    /// <summary>Starts the program afresh on <see cref="Host.Current"/>. Only the files of an earlier run survive.</summary>
    public static Stage Start()
    {
        HoldConnected();
        StartTitleFirst();
        Ads.MakeCover();
        return Stage;
    }

    /// <summary>
    /// Starts the program as <see cref="Start"/> does, but for what the title's first picture need not wait for: a window
    /// shows it first, and then calls <see cref="AfterFirstPicture"/> before it takes any input. A port that the title
    /// reaches through before then, such as the start scene's, stops the program by its name all the same if nothing is
    /// plugged into it.
    /// </summary>
    public static Stage StartTitleFirst()
    {
        ProcessState.Reset();
        GameTables.Reset();
        Scenes.Stage = new Stage();
        Stage.Overlays.With(Overlays());
        Scenes.Load(Scene.StartScene);
        Stage.Advance(0);
        return Stage;
    }

    /// <summary>
    /// What <see cref="Start"/> does besides <see cref="StartTitleFirst"/>: the ports made sure of, since looking for them
    /// goes through every type that the game has, and the advertisement's cover made.
    /// </summary>
    public static void AfterFirstPicture()
    {
        HoldConnected();
        Ads.MakeCover();
    }

    /// <summary>
    /// The window is about to close, and returns whether it may. At <see cref="Rest"/> the game is saved first. A save that
    /// fails keeps the window open once, with the notice that says so; a second close in a row closes all the same.
    /// </summary>
    public static bool Closing()
    {
        if (!Rest.Holds || DB.SaveChanges())
            return true;
        _closeRefused = !_closeRefused;
        return !_closeRefused;
    }

    // Every call that must go up a room is made through what is registered here, once a process.
    private static void Connect()
    {
        Label.EmphasisColor = Palette.Emphasis;
        Talk.Holder.Plug(new GameDialogue.AsTalk());
        GameDialogue.HandlersAbove.Plug(handlers =>
        {
            new YearDialogue().AddHandlers(handlers);
            new SectDialogue().AddHandlers(handlers);
        });
        GameWindow.GameOver.Plug((afterDefeat, isNewGame) =>
        {
            var window = new GameOverWindow(afterDefeat);
            window.setIsNewGame(isNewGame);
            return window;
        });
        GamePage.MainScreen.Plug(new MainScreen());
        GameTutor.Board.Plug(new TutorBoard());
        GameTutor.ResumeYear.Plug(() => YearEnd.Resume(YearEndStep.Promotion));
        AdFollowUps.Connect();
        ButtonEvent.PressSound.Plug(() => GameSE.Play(SE.Button));
        DB.Repair.Plug(SaveRepair.Mend);
        GameBattle.EndsLifeIfLost.Plug(Chapter.IsLastStand);
        OpenQuests.Registry.Plug(new GameQuest.AsOpenQuests());
        RunningEvent.Holder.Plug(new GameEvent.AsRunningEvent());
        GameBattle.EncounterTalk.Plug(new GameDialogue.AsEncounterTalk());
        GameBattle.TowerBack.Plug(GameMiJing.BattleBack);
        GameEvent.YearGoesOn.Plug(() => YearEnd.Resume(YearEndStep.Promotion));
        NpcVariables.SectReport.Plug(SectCouncil.Report);
        QuestDialogue.SectPolicy.Plug(SectRites.ChoosePolicy);
        Scenes.Register(Scene.StartScene, () => new StartLayer());
        Scenes.Register(Scene.MainScene, () => new MainScene());
        Scenes.Register(Scene.BattleScene, () => new BattleLayer());
    }

    // A port left out would fail where it is first called through, in the middle of a conversation or a fight; so the
    // program refuses to start without it, and says which. The ports are found where they stand, so that a new one is
    // held to this as soon as it is written.
    private static void HoldConnected()
    {
        var unplugged = string.Join(", ", Port.Loaded().Where(port => !port.IsPlugged).Select(port => port.Name));
        if (unplugged != "")
            throw new InvalidOperationException($"The program cannot start: Connect has plugged nothing into {unplugged}.");
    }

    /// <summary>What outlives every scene, from the bottom up.</summary>
    private static Node[] Overlays() =>
    [
        new GameTutor(),
        new Ads(),
        new GameResult(),
        new SaveNotices(),
        new Rest(),
    ];
}
