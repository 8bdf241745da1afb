/*
 * Forwards event result lines unchanged to GameResult.Append, so both share one output.
 */
namespace Jianghu.Game;

public static partial class EventResult
{
    public static void Append(string text, ResultType type) => GameResult.Append(text, type);
}
