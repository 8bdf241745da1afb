/*
 * Collects result lines tagged GOOD, BAD or NORMAL; YearTurn calls Begin before appending.
 */
namespace Jianghu.Game;

public enum ResultType { GOOD, BAD, NORMAL }

public sealed partial class GameResult
{
    public static void Begin() { }

    public static void Append(string text, ResultType type) { }
}
