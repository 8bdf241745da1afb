namespace Jianghu.Game;

// A life that ends in a lost fight of the story: the eyes closed on the board, so the page behind is never seen again.
public sealed partial class GameOverWindow
{
    private const float SecondsToObituaryAfterDefeat = 1.2f;

    private bool _afterDefeat;

    /// <summary>
    /// The life ended with a lost fight: the obituary follows in the dark, over a page that the player will not return to.
    /// </summary>
    private void AfterDefeat()
    {
        _afterDefeat = true;
        back.Alpha = 1;
    }

    private void CloseEyes()
    {
        if (_afterDefeat)
        {
            this.scheduleOnce(ShowObituary, SecondsToObituaryAfterDefeat);
            return;
        }
        Blink(0);
        this.scheduleOnce(ShowObituary, SecondsToObituary);
    }
}
