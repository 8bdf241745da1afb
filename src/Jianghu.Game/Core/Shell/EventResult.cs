namespace Jianghu.Game;

/// <summary>The result popup of an event. It remembers the bad lines, so that an undo can say what it took back.</summary>
public static class EventResult
{
    private static readonly List<string> results = [];

    static EventResult() => ProcessState.OnReset(results.Clear);

    public static bool HasLosses => results.Count > 0;

    public static void Begin()
    {
        Settle();
        GameResult.Begin();
    }

    /// <summary>As <see cref="Begin"/>, but the popup waits for the outcome's first line, and a silent one has none.</summary>
    public static void BeginOutcome(Action outcome)
    {
        Settle();
        GameResult.BeginWithFirstLine(outcome);
    }

    public static void Append(string text, ResultType type)
    {
        GameResult.Append(text, type);
        if (type == ResultType.BAD)
            results.Add(text);
    }

    /// <summary>The losses so far stand, whatever is undone later.</summary>
    public static void Settle() => results.Clear();

    public static void Cancel()
    {
        if (!HasLosses)
            return;
        GameResult.Show("成功消除了以下影响：", ResultType.GOOD);
        foreach (var line in results)
            GameResult.Append(line, ResultType.BAD);
    }
}
