namespace Jianghu.Game;

/// <summary>A request for a new quest. Each kind reads only the fields that it needs.</summary>
public sealed class QuestInfo
{
    public QuestType questType { get; init; }

    /// <summary>Who gives the quest.</summary>
    public M_Npc? npc { get; init; }

    public int intParam { get; init; }

    public string stringParam { get; init; } = "";

    public M_ShangBing? shangBing { get; init; }
}
