namespace Jianghu.Playtest;

/// <summary>Something to be brought about in a conversation: a handler call, whatever the entries that lead to it say.</summary>
public sealed record Intent(Predicate<TalkProspect> IsMetBy)
{
    /// <summary>It is pursued for as long as a menu offers it, and not only once.</summary>
    public bool IsStanding { get; init; }

    /// <summary>Anything that moves a quest on, short of giving it up or being bought off.</summary>
    public static Intent Progress { get; } = new(call =>
        call.Handler.StartsWith(nameof(QuestDialogue.QuestMessage), StringComparison.Ordinal)
        && !call.Argument.Contains("放弃") && !call.Argument.Contains('贿') && call.Argument != "结束门派任务")
    { IsStanding = true };

    public static implicit operator Intent(string handler) => new(call => call.Handler == handler);

    public static Intent Of(string handler, object argument) =>
        new(call => call.Handler == handler && call.Argument.Equals($"{argument}", StringComparison.OrdinalIgnoreCase));
}
