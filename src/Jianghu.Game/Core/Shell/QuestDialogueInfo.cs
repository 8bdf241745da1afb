namespace Jianghu.Game;

/// <summary>
/// A request for a conversation, or a quest's or event's answer to a message:
/// <c>new QuestDialogueInfo(TalkTitles.MianBi) { ["chengfa"] = 3 }</c>.
/// </summary>
public sealed class QuestDialogueInfo(string title = "")
{
    public string conversation { get; set; } = title;

    public Dictionary<string, TalkValue> variables { get; } = [];

    /// <summary>Shown in place of the quest NPC who was spoken to.</summary>
    public M_Npc? tempNpc { get; set; }

    public TalkValue this[string name]
    {
        get => variables.GetValueOrDefault(name);
        set => variables[name] = value;
    }
}
