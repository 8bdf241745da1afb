namespace Jianghu.Game;

// A life that ends in a lost fight of the story: the eyes closed on the board, so the page behind is never seen again.
public sealed partial class GameOverWindow
{
    private const float DefeatFadeSeconds = 0.8f;
    private const float SecondsToObituaryAfterDefeat = 4;

    private readonly Column _defeat = new Column(16) { Align = Align.Centre, Alpha = 0 }.At(Anchor.Centre);
    private List<string>? _defeatLines;

    /// <summary>
    /// The life ended with a lost fight. What the fight came to is read in the dark, in place of a toast over the page that
    /// the player will not return to, and then the obituary follows.
    /// </summary>
    private void AfterDefeat()
    {
        _defeatLines = [.. GameResult.Lines];
        GameResult.Begin();
        back.Alpha = 1;
    }

    private void CloseEyes()
    {
        if (_defeatLines is null)
        {
            Blink(0);
            this.scheduleOnce(ShowObituary, SecondsToObituary);
            return;
        }
        // The defeat itself first and large; what it still brought, quietly under it.
        Add(_defeat.With(_defeatLines.Select((line, index) =>
            index == 0 ? Ui.Line(line, Ui.TitleSize, Palette.Card) : Ui.Line(line, color: Palette.Faint))));
        windowNode.BringToFront();
        _defeat.FadeTo(1, DefeatFadeSeconds);
        this.scheduleOnce(ShowObituary, SecondsToObituaryAfterDefeat);
    }
}
