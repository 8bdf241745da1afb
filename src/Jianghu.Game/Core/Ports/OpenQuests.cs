namespace Jianghu.Game;

/// <summary>What the rooms below the quests may ask of them; the quests' registry (<c>GameQuest</c>) answers.</summary>
public interface IOpenQuests
{
    /// <param name="isDelete">Whether the quests that have ended are dropped from the list afterwards.</param>
    QuestDialogueInfo ReceiveMsg(QuestMsg msg, bool isDelete);

    QuestDialogueInfo CreateQuest(QuestInfo info);

    /// <summary>What the quests have to add to a conversation with this NPC, or to put in its place.</summary>
    QuestDialogueInfo CheckNPC(M_Npc npc);
}

/// <summary>
/// The open quests as the rooms below them reach them: news for every one of them, a new quest, a look at whom the player
/// is about to speak to. All the quests of one call share one answer.
/// </summary>
public static class OpenQuests
{
    public static readonly Port<IOpenQuests> Registry = new("OpenQuests.Registry");

    public static QuestDialogueInfo ReceiveMsg(QuestMsg msg, bool isDelete = true) => Registry.Plugged.ReceiveMsg(msg, isDelete);

    public static QuestDialogueInfo CreateQuest(QuestInfo info) => Registry.Plugged.CreateQuest(info);

    public static QuestDialogueInfo CheckNPC(M_Npc npc) => Registry.Plugged.CheckNPC(npc);
}
