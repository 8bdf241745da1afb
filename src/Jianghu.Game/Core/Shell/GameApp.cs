namespace Jianghu.Game;

/// <summary>The running game, as a window or a playtest sees it: one stage, started at the title screen.</summary>
public static class GameApp
{
    public const string Name = "江湖岁时记";

    static GameApp()
    {
        Label.EmphasisColor = Palette.Emphasis;
        ProcessState.OnReset(() => Stage.Root.removeAllChildren());
    }

    public static Stage Stage { get; private set; } = new();

    /// <summary>Starts the program afresh on <see cref="Host.Current"/>. Only the files of an earlier run survive.</summary>
    public static Stage Start()
    {
        ProcessState.Reset();
        GameTables.Reset();
        Stage = new Stage();
        Stage.Overlays.With(Overlays());
        Scenes.Load(Scene.StartScene);
        Stage.Advance(0);
        return Stage;
    }

    /// <summary>What outlives every scene, from the bottom up.</summary>
    private static Node[] Overlays() =>
    [
        new GameTutor(),
        new Ads(),
        new GameResult(),
        new SaveNotices(),
    ];
}
