/*
 * Serves secret-realm stages; GetStageInfo builds a new info per call, whatever the index.
 */
namespace Jianghu.Game;

public sealed partial class GameMiJing
{
    public static void RandomNext() { }
    public static QuestDialogueInfo GetStageInfo(int index) => new();
    public static void StartBattle() { }
}
