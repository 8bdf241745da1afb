namespace Jianghu.Game;

/// <summary>One open task of the protagonist. All that must outlast a restart lives in its row of the task log.</summary>
public interface Quest
{
    /// <summary>Whether the quest takes part in messages, checks and the turn of the year.</summary>
    bool isValid { get; }

    /// <summary>Whether the quest has ended, or has found its row gone.</summary>
    bool isDelete { get; }

    /// <summary>Writes the quest's row. A quest that cannot be set up writes none, and leaves nothing behind.</summary>
    void Create(QuestInfo questInfo, QuestDialogueInfo info);

    /// <summary>Takes up a saved row.</summary>
    void Init(M_RenWu renwu);

    /// <summary>A talk with the NPC may be about to open. Pages also ask in advance, so this must be safe to repeat.</summary>
    void Check(M_Npc npc, QuestDialogueInfo info);

    void ReceiveMsg(QuestMsg msg, QuestDialogueInfo info);

    /// <summary>True when the turn of the year fails a sect mission.</summary>
    bool NextYear();
}
