namespace Jianghu.Game;

/// <summary>
/// Something that plays out between a choice and what the choice leads to, such as an advertisement, while a rule waits
/// for its end to go on. Until then the game is not at rest: a save made in it would keep the rule half done, and a stop
/// would bring back a game that no longer waits for anything, and so never goes on.
/// </summary>
public static class Interlude
{
    private static readonly HashSet<string> Running = [];

    static Interlude() => ProcessState.OnReset(Running.Clear);

    /// <summary>Whether any interlude has begun and not yet ended.</summary>
    public static bool IsUnderWay => Running.Count > 0;

    /// <summary>Begins the interlude of that name; one that is already under way goes on.</summary>
    public static void Begin(string name) => Running.Add(name);

    public static void End(string name) => Running.Remove(name);
}
