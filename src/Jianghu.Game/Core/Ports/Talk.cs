namespace Jianghu.Game;

/// <summary>What the rooms below the conversations may ask of them; the main scene's <c>GameDialogue</c> answers.</summary>
public interface ITalk
{
    /// <summary>The NPC last shown in the main scene, for whom the conversation's handlers act.</summary>
    M_Npc? Npc { get; }

    void StartConversation(M_Npc? npc, QuestDialogueInfo info);
}

/// <summary>The conversations of the main scene, as the rooms below them reach them.</summary>
public static class Talk
{
    public static readonly Port<ITalk> Dialogue = new(nameof(Talk));

    /// <inheritdoc cref="ITalk.Npc"/>
    public static M_Npc? Npc => Dialogue.Plugged.Npc;

    public static void StartConversation(M_Npc? npc, QuestDialogueInfo info) => Dialogue.Plugged.StartConversation(npc, info);
}
