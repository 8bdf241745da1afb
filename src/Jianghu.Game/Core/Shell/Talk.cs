namespace Jianghu.Game;

/// <summary>
/// The conversation as the shell and the rules below World see it. The conversation itself stands in World, so the game
/// says who holds it as it starts (<c>GameApp</c>).
/// </summary>
public interface ITalk
{
    /// <summary>Whether a conversation is on show.</summary>
    bool IsShowing { get; }

    /// <summary>Where the menu begins, across the screen; whatever floats over a conversation keeps left of it.</summary>
    float MenuLeft { get; }

    /// <summary>The NPC last shown in the main scene, for whom the conversation's handlers act.</summary>
    M_Npc? Npc { get; }

    /// <summary>The painting that the conversation's script has set behind it; empty when none is.</summary>
    string Scenery { get; }

    /// <summary>Starts the conversation that the request names, with its variables, as spoken to the NPC.</summary>
    void Start(M_Npc? npc, QuestDialogueInfo info);
}

/// <summary>The main scene's one conversation, for the rooms below the one that holds it.</summary>
public static class Talk
{
    /// <summary>Who holds the conversation. Until the game has said, every call fails.</summary>
    public static readonly Port<ITalk> Holder = new("Talk.Holder");

    public static bool IsShowing => Holder.Plugged.IsShowing;

    public static float MenuLeft => Holder.Plugged.MenuLeft;

    /// <inheritdoc cref="ITalk.Npc"/>
    public static M_Npc? Npc => Holder.Plugged.Npc;

    /// <inheritdoc cref="ITalk.Scenery"/>
    public static string Scenery => Holder.Plugged.Scenery;

    public static void Start(M_Npc? npc, QuestDialogueInfo info) => Holder.Plugged.Start(npc, info);
}
