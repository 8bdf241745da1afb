namespace Jianghu.Game;

/// <summary>What the rooms below the events may ask of the running one; <c>GameEvent</c> answers.</summary>
public interface IRunningEvent
{
    /// <summary>A keyword of a conversation, or a fight's tag and whether it was won. With no event, an empty answer.</summary>
    QuestDialogueInfo ReceiveMsg(EventMsg msg);
}

/// <summary>The event that is running across scenes, as the rooms below the events reach it.</summary>
public static class RunningEvent
{
    public static readonly Port<IRunningEvent> Holder = new("RunningEvent.Holder");

    public static QuestDialogueInfo ReceiveMsg(EventMsg msg) => Holder.Plugged.ReceiveMsg(msg);
}
