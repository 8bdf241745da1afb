namespace Jianghu.Game;

/// <summary>
/// What a fight of the story that may not be lost says of itself: in the line-up, on the board, on the skip button and
/// in its result. A line of the story is not enough; a player must see plainly that a loss ends this life.
/// </summary>
public static class Stakes
{
    // A lost fight may be fought once more with a hired expert, so the words speak of a loss that is not fought again.
    public const string Warning = "此战输不得：落败而不再战，此生便到此为止。";
    public const string Title = "生死一战";
    public const string Reminder = "输不得：败而不再战，此生终了";
    public const string SkipWarning = "判负而不再战，此生终了";
    public const string Verdict = "这一阵输不得，却输了。此生便到此为止。";

    /// <summary>The verdict while another try is offered: the life ends only if it is not taken.</summary>
    public const string VerdictBeforeAnotherTry = "这一阵输不得，却输了。若不再战，此生便到此为止。";
}
