namespace Jianghu.Game;

/// <summary>The registry of open quests, and the only way to reach them. All the quests of one call share one answer.</summary>
public static class GameQuest
{
    private static List<Quest>? _questList;

    static GameQuest() => ProcessState.OnReset(Reset);

    /// <summary>In the order they were opened. The list outlives the scenes.</summary>
    public static IReadOnlyList<Quest> questList => Live;

    private static List<Quest> Live =>
        _questList ??= [.. M_RenWu.FindEntities(row => !row.f_isfinish).Select(initQuest).OfType<Quest>()];

    /// <summary>Takes up the rows of the task log, unless that has been done since the last <see cref="Reset"/>.</summary>
    public static void Rebuild() => _ = Live;

    public static void Reset() => _questList = null;

    public static void RemoveQuest(Quest quest) => Live.Remove(quest);

    public static QuestDialogueInfo CreateQuest(QuestInfo info)
    {
        var (quests, answer) = (Live, new QuestDialogueInfo());
        var quest = QuestFactory.Make(info.questType);
        quest?.Create(info, answer);
        if (quest is { isValid: true })
            quests.Add(quest);
        return answer;
    }

    /// <param name="isDelete">Whether the quests that have ended are dropped from the list afterwards.</param>
    public static QuestDialogueInfo ReceiveMsg(QuestMsg msg, bool isDelete = true)
    {
        var answer = new QuestDialogueInfo();
        ForEachValid(quest => quest.ReceiveMsg(msg, answer));
        if (isDelete)
            DropEnded();
        return answer;
    }

    /// <summary>What the quests have to add to a conversation with this NPC, or to put in its place.</summary>
    public static QuestDialogueInfo CheckNPC(M_Npc npc)
    {
        var answer = npc.f_type == JueSeType.委托人 ? Agency.Reception(npc) : new();
        ForEachValid(quest => quest.Check(npc, answer));
        return answer;
    }

    /// <summary>True when a sect mission has failed.</summary>
    public static bool nextYear()
    {
        var missionFailed = false;
        ForEachValid(quest => missionFailed |= quest.NextYear());
        DropEnded();
        return missionFailed;
    }

    /// <summary>
    /// The title that the row's quest makes for it now; null for a kind that no class plays, or when what the title is made
    /// from is gone.
    /// </summary>
    public static string? TitleOf(M_RenWu renwu) => initQuest(renwu) is QuestBase quest ? quest.Title : null;

    private static Quest? initQuest(M_RenWu renwu)
    {
        var quest = QuestFactory.Make(renwu.f_questtype);
        quest?.Init(renwu);
        return quest;
    }

    // Over a copy: a quest may open a page, and a page sends news of its own.
    private static void ForEachValid(Action<Quest> act)
    {
        foreach (var quest in Live.ToArray().Where(quest => quest.isValid))
            act(quest);
    }

    private static void DropEnded() => Live.RemoveAll(quest => quest.isDelete);

    /// <summary>The registry as the rooms below reach it, through <see cref="OpenQuests"/>.</summary>
    public sealed class AsOpenQuests : IOpenQuests
    {
        public QuestDialogueInfo ReceiveMsg(QuestMsg msg, bool isDelete) => GameQuest.ReceiveMsg(msg, isDelete);

        public QuestDialogueInfo CreateQuest(QuestInfo info) => GameQuest.CreateQuest(info);

        public QuestDialogueInfo CheckNPC(M_Npc npc) => GameQuest.CheckNPC(npc);
    }
}
