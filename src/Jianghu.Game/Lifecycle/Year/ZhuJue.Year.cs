namespace Jianghu.Game;

// The design names the turn of the year on the home page; it is YearTurn's, and goes on whether the page is on show or not.
public sealed partial class ZhuJue
{
    public static void NextYear() => YearTurn.Ask();

    public static void NextYear2() => YearTurn.Go();

    /// <summary>Every conversation that interrupts the turn of the year ends here.</summary>
    public static void ToNextYear() => YearTurn.Resume();

    public void nextYear() => YearTurn.StepQuests();

    public void toNextYear() => YearTurn.Resume();

    public void nextyearAction() => YearTurn.PassYear();
}
