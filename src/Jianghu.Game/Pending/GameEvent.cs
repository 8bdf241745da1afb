/*
 * Answers event queries with fixed results: no random event, and a fresh dialogue info per
 * message.
 */
namespace Jianghu.Game;

public static partial class GameEvent
{
    public static bool RandomEvent() => false;
    public static QuestDialogueInfo ReceiveMsg(EventMsg msg) => new();
    public static void CancelResult() { }
}
