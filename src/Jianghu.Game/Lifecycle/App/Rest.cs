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

    // Most actions save for themselves, so the file is written only if it is behind.
    private void Look()
    {
        var holds = Holds;
        if (holds && !_held)
            DB.SaveChanges();
        _held = holds;
    }
}
