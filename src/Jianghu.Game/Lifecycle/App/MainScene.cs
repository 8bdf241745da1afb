namespace Jianghu.Game;

/// <summary>Where a life is lived: a page, the controls round it, conversations and windows.</summary>
public sealed class MainScene : Node
{
    private readonly GamePage _pages = new();
    private readonly GameMiddle _middle = new();

    // What a window or the year's curtain stands over. Nothing under them moves while they are up, so it is kept as one
    // bitmap then, rather than drawn afresh under every frame of theirs. Cut to the screen's edge, it is copied pixel for
    // pixel. The loader of a fight stands only a few frames, and the first of them would pay more for a new bitmap the
    // size of the screen than all of them spare.
    private readonly Node _screen = new Node { Clip = true }.Filling();

    public MainScene() => this.With(
        _screen.With(
            new Box(Palette.Paper).Filling(),
            Ui.Backdrop(Backdrops.Page),
            new BackButton(),
            _pages.Filling(),
            _middle.Filling(),
            new FightEve(),
            new GameDialogue().Filling(),
            new Top().Filling()),
        _middle.nextyearnode,
        new GameOption().Hidden(),
        new GameWindow().Filling(),
        new LoadScene().Filling(),
        new Watcher(KeepScreenStill));

    private void KeepScreenStill() =>
        _screen.Cached = GameWindow.isShowing() || _middle.nextyearnode.Visible;

    protected override void OnCreated()
    {
        GameQuest.Rebuild();
        _pages.Resume();
    }

    // After the page has started, so that the talk which follows a fight replaces any that the page opened.
    // A life that has ended is not played on: it was saved at its end, and only its obituary is left. Without a fight to
    // come back from, the scene opens on a save, which may have been made in the middle of the checks that open the year.
    protected override void OnStart()
    {
        if (SavedLife.IsOver)
            GameWindow.ShowGameOverWindow();
        else if (ScenesParam.battleInfo != null)
            GameBattle.Start();
        else
            YearEnd.GoOnAsSaved();
    }
}
