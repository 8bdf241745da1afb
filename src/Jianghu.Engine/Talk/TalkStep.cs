namespace Jianghu.Engine;

/// <summary>One instruction of a compiled conversation. Line 0 marks a step that the compiler added.</summary>
internal abstract record TalkStep(int Line);

internal sealed record SayStep(int Line, TalkVoice Voice, TalkTemplate Name, TalkTemplate Text) : TalkStep(Line);

internal sealed record SetStep(int Line, string Variable, TalkExpression Value) : TalkStep(Line);

internal sealed record HandlerStep(int Line, string Name, TalkTemplate? Argument) : TalkStep(Line);

internal sealed record SceneStep(int Line, string Picture) : TalkStep(Line);

internal sealed record IfStep(int Line, TalkExpression Condition, TalkLabel Otherwise) : TalkStep(Line);

internal sealed record GotoStep(int Line, TalkLabel Target) : TalkStep(Line);

/// <summary>A <c>jump</c> to another conversation, or a <c>call</c> when it comes back.</summary>
internal sealed record EnterStep(int Line, TalkTemplate Title, bool ComesBack) : TalkStep(Line);

internal sealed record ReturnStep(int Line) : TalkStep(Line);

internal sealed record EndStep(int Line) : TalkStep(Line);

internal abstract record ChoiceStep(int Line, List<TalkOption> Options) : TalkStep(Line);

internal sealed record MenuStep(int Line, List<TalkOption> Options) : ChoiceStep(Line, Options);

internal sealed record RandomStep(int Line, List<TalkOption> Options, TalkLabel After) : ChoiceStep(Line, Options)
{
    /// <summary>Set by <c>turn by</c>: the number that picks, in place of chance.</summary>
    public TalkExpression? Turn { get; init; }
}

/// <summary>Does nothing when run: it is a promise for <see cref="TalkEndings"/> to prove.</summary>
internal sealed record ClosesStep(int Line, List<HandlerStep> Closers) : TalkStep(Line);

internal sealed record TalkOption(TalkTemplate Text, TalkExpression? ShownIf, List<TalkNeed> Needs, TalkLabel Target);

internal sealed record TalkNeed(TalkExpression Condition, TalkTemplate Reason);

/// <summary>A place in a conversation, which may be referred to before it is known.</summary>
internal sealed class TalkLabel
{
    public int Index { get; set; } = -1;
}
