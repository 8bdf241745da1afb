namespace Jianghu.Game;

/// <summary>The title screen. It resumes the save, or hosts the pages on which a new life is made.</summary>
public sealed partial class StartLayer : Node
{
    public StartLayer() => this.With(Layout());

    public static StartLayer? instance { get; private set; }

    public static void showJingMai() => instance?.Open(new JiangMaiPage());

    public void showChuangJian() => Open(new ChuangJianPage());

    public void startGame()
    {
        DB.Load();
        GamePage.Reset();
        SE.Button.Play();
        // A life that ended before the program did goes on to its obituary, however young it ended.
        if (Ages.IsNewLife && !SavedLife.IsOver)
            showChuangJian();
        else
            Scenes.Load(Scene.MainScene);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    // The title plays no music of its own: what a finished life was playing goes on.
    protected override void OnStart()
    {
        if (ScenesParam.startInfo is not { } lastLife)
            return;
        ScenesParam.startInfo = null;
        GameResult.Begin();
        if (DB.LoadKVToInt(DBKey.JingMaiPoint) == lastLife.zhenyuan)
            GameResult.Append("经脉系统开放", ResultType.GOOD);
        GameResult.Append($"真元 +{lastLife.zhenyuan}", ResultType.GOOD);
        if (lastLife.isNewGame)
            startGame();
    }

    // The developers' controls: a wipe that asks nothing, and a way past creation.
    private static void ResetGame() => DB.Clear();

    private static void LoadScene()
    {
        DB.Load();
        Scenes.Load(Scene.MainScene);
    }

    private void Open(Node page)
    {
        _title.Visible = false;
        newGameNode.Visible = true;
        newGameContent.Refill(page.Filling());
    }
}
