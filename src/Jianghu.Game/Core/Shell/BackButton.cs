namespace Jianghu.Game;

/// <summary>Makes Esc go back a page, when nothing else has the player's attention.</summary>
public sealed class BackButton : Node
{
    private static bool IsBusy =>
        Talk.IsShowing || GameWindow.isShowing() || GamePage.Screen.IsDrawerOpen || GameTutor.isShowing();

    protected override bool OnKey(Key key)
    {
        if (key != Key.Escape || IsBusy)
            return false;
        GamePage.Back();
        return true;
    }
}
