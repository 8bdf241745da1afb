namespace Jianghu.Game;

/// <summary>The main scene's conversation controller, as the rooms below it reach it through <see cref="Talk"/>.</summary>
public sealed class DialogueTalk : ITalk
{
    public bool IsShowing => GameDialogue.isShowing();

    public float MenuLeft => TalkPanel.MenuLeft;

    public M_Npc? Npc => GameDialogue.Npc;

    public void Start(M_Npc? npc, QuestDialogueInfo info) => GameDialogue.StartConversation(npc, info);
}
