/*
 * Answers quest calls with neutral results: each dialogue query gets its own new info, which the
 * caller may fill in freely.
 */
namespace Jianghu.Game;

public sealed partial class GameQuest
{
    public static void Rebuild() { }

    /// <summary>
    /// False means no mission failed, so YearTurn.StepQuests skips its failure branch.
    /// </summary>
    public static bool nextYear() => false;
    public static void Reset() { }
    public static QuestDialogueInfo CreateQuest(QuestInfo info) => new();

    public static QuestDialogueInfo ReceiveMsg(QuestMsg msg) => new();
    public static QuestDialogueInfo CheckNPC(M_Npc npc) => new();
}
