namespace Jianghu.Game;

/// <summary>
/// What a fight of the story that may not be lost says of itself: in the line-up, on the board, on the skip button and
/// in its result. A line of the story is not enough; a player must see plainly that a loss ends this life.
/// </summary>
public static class Stakes
{
    public const string Warning = "此战输不得：一旦落败，此生便到此为止。";
    public const string Title = "生死一战";
    public const string Reminder = "输不得：败则此生终了";
    public const string SkipWarning = "判负则此生终了";
    public const string Verdict = "这一阵输不得，却输了。此生便到此为止。";
}
