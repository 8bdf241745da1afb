namespace Jianghu.Engine;

/// <summary>One compiled script.</summary>
public sealed class Conversation(string title, string file, int line)
{
    public string Title => title;

    public string File => file;

    public int Line => line;

    /// <summary>A private conversation can be entered only from its own file.</summary>
    public bool IsPrivate => IsPrivateTitle(title);

    internal List<TalkStep> Steps { get; } = [];

    internal static bool IsPrivateTitle(string title) => title.StartsWith('_');
}

/// <summary>A step of a conversation, together with the calls that are waiting for that conversation to return.</summary>
internal sealed record TalkPosition(Conversation Conversation, int Index = 0, TalkPosition? Caller = null)
{
    public TalkStep Step => Conversation.Steps[Index];

    public TalkPosition Next => this with { Index = Index + 1 };

    public TalkPosition At(TalkLabel label) => this with { Index = label.Index };

    public TalkPosition Enter(Conversation target, bool comesBack) => new(target, 0, comesBack ? Next : null);
}
