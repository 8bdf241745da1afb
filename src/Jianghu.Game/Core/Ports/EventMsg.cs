namespace Jianghu.Game;

/// <summary>A message to the running event: a conversation's keyword, or a fight's tag and whether it was won.</summary>
public sealed class EventMsg(string msg, bool isWin = false)
{
    public string message { get; } = msg;

    public string stringParam { get; init; } = "";

    public int intParam { get; init; }

    public bool boolParam { get; } = isWin;
}
