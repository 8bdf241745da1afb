namespace Jianghu.Game;

/// <summary>
/// Whether the game stands where a save is sound: on a page of the main scene, with nothing under way that must be answered
/// or waited for. A conversation, a fight, an event, an interlude and the turn of the year are never saved half done, so
/// the game is saved as it comes to rest, and again as the window closes at rest: a close loses no more than what was done
/// since then.
/// As an overlay it looks after every frame, without keeping the program awake.
/// </summary>
public sealed class Rest : Node
{
    private bool _held;

    public static bool Holds =>
        GamePage.instance != null && !GameApp.Stage.IsChangingScene
        && !GameDialogue.isShowing() && !GameTutor.isShowing() && !YearTurn.IsWaiting && !JiangHuPage.IsTravelling
        && ScenesParam.battleInfo == null && !GameEvent.IsRunning && !Interlude.IsUnderWay
        && GameWindow.Current is not GameOverWindow;

    public Rest() => this.With(new Watcher(Look));

    /// <summary>
    /// What lies under the results popup: a painting, a page at rest, or something between, such as the line-up of a fight,
    /// a fight itself or a turning year, into which what waits to be told would break as a matter of another moment.
    /// </summary>
    public sealed class AsResultGround : IResultGround
    {
        public bool IsPainted => Talk.IsPainted || StartLayer.IsOnTitle;

        public bool IsAtRest =>
            !GameApp.Stage.IsChangingScene && !Talk.IsShowing && (StartLayer.IsOnPage || IsMainSceneAtRest);

        private static bool IsMainSceneAtRest =>
            GamePage.instance != null && !GameWindow.isShowing() && !YearTurn.IsWaiting && !JiangHuPage.IsTravelling
            && ScenesParam.battleInfo == null;
    }

    // Most actions save for themselves, so the file is written only if it is behind.
    private void Look()
    {
        var holds = Holds;
        if (holds && !_held)
            DB.SaveChanges();
        _held = holds;
    }
}
