namespace Jianghu.Engine;

public enum TalkVoice { Speaker, Protagonist, Bystander, Narrator }

/// <summary>A line as the player sees it, variables filled in. Only a bystander's line carries a name.</summary>
public sealed record TalkLine(TalkVoice Voice, string Text, string Name = "");

/// <summary>A visible menu entry. One that is not enabled is greyed, and may say why.</summary>
public sealed record TalkEntry(string Text, bool Enabled, string Reason)
{
    /// <summary>The variables that the entry's <c>need</c> clauses read, from which a panel can tell its price.</summary>
    public IReadOnlyList<string> Needs { get; init; } = [];

    internal TalkLabel Target { get; init; } = new();
}
