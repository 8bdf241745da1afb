namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    private const int QuestSlots = 6;

    public static void TalkStart(M_Npc npc)
    {
        Live.setNPCInfo(npc);
        StartConversation(npc, Protagonist.f_old >= Ages.Adult ? TalkTitles.Start : TalkTitles.StartU20);
    }

    /// <summary>The quest that owns the NPC chooses the conversation, and may put someone else in its place.</summary>
    public static void QuestNPCStart(M_Npc npc)
    {
        var answer = OpenQuests.CheckNPC(npc);
        if (answer.conversation == "")
            return;
        StartConversation(answer.tempNpc ?? npc, answer);
        if (answer.tempNpc != null)
            Live.HideDetailButton();
    }

    /// <summary>Talk with an organisation's agent.</summary>
    public static void JiGouStart(M_Npc npc) => StartConversation(npc, OpenQuests.CheckNPC(npc));

    /// <summary>Talk with an instructor.</summary>
    public static void JiaoTouStart(M_Npc npc)
    {
        clearMisson();
        StartConversation(npc, NpcVariables.OfInstructor(npc));
    }

    /// <summary>Talk with a merchant.</summary>
    public static void ShangRenStart(M_Npc npc)
    {
        clearMisson();
        StartConversation(npc, NpcVariables.OfMerchant(npc));
    }

    public static void clearMisson()
    {
        for (var slot = 1; slot <= QuestSlots; slot++)
            Variables[$"mission{slot}"] = "";
    }

    /// <summary>Writes everything that the everyday menu reads about an NPC.</summary>
    public void setNPCInfo(M_Npc npc) => Describe(npc, NpcVariables.OfAcquaintance(npc));

    /// <summary>Lets the quests bring their menu entries for the current NPC up to date.</summary>
    public void CheckQuest()
    {
        if (_npc != null)
            SetVariables(OpenQuests.CheckNPC(_npc));
    }

    private static void Describe(M_Npc npc, QuestDialogueInfo description)
    {
        clearMisson();
        WriteActionPoints();
        SetVariables(description);
        SetVariables(OpenQuests.CheckNPC(npc));
        Variables["zhujueold"] = Protagonist.f_old;
    }
}
