namespace Jianghu.Game;

/// <summary>A message to every live quest: a conversation's keyword, a fight's result, or news of what the player did.</summary>
public sealed class QuestMsg(string msg, string strParam = "")
{
    public QuestMsg(M_Npc? npc, string msg, bool isWin = false) : this(msg)
    {
        this.npc = npc;
        boolParam = isWin;
    }

    public string message { get; } = msg;

    public string stringParam { get; init; } = strParam;

    public int intParam { get; init; }

    /// <summary>After a fight: whether it was won.</summary>
    public bool boolParam { get; init; }

    public M_Npc? npc { get; init; }
}
