namespace Jianghu.Game;

/// <summary>Makes Esc go back a page, when nothing else has the player's attention.</summary>
public sealed class BackButton : Node
{
    protected override bool OnKey(Key key)
    {
        if (key != Key.Escape || GameDialogue.isShowing() || GameWindow.isShowing() || GameMiddle.isShowingJiYao() || GameTutor.isShowing())
            return false;
        GamePage.Back();
        return true;
    }
}
