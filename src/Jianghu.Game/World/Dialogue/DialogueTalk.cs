namespace Jianghu.Game;

// The conversation's face to the rooms below it. It is the controller's own, so it stands in the controller's class.
public sealed partial class GameDialogue
{
    /// <summary>The main scene's conversation controller, as the rooms below it reach it through <see cref="Talk"/>.</summary>
    public sealed class AsTalk : ITalk
    {
        public bool IsShowing => isShowing();

        public float MenuLeft => TalkPanel.MenuLeft;

        public M_Npc? Npc => GameDialogue.Npc;

        public string Scenery => instance is { Runner: { IsActive: true } runner } ? runner.Scenery : "";

        public void Start(M_Npc? npc, QuestDialogueInfo info) => StartConversation(npc, info);
    }
}
