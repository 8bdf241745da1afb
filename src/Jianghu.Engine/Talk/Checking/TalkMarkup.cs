namespace Jianghu.Engine;

/// <summary>Finds markup that the rich text would show as written: a tag left open, or closed by another.</summary>
public static class TalkMarkup
{
    public static IEnumerable<Finding> Check(TalkLibrary library) =>
        from conversation in library.Conversations
        from step in conversation.Steps
        from text in ShownBy(step).Distinct()
        where RichText.IsBroken(text)
        select new Finding(conversation.File, step.Line, $"A markup tag is not closed, or is closed by another: {text}");

    // A variable's own text is the code's to keep whole, so only the script's words are read.
    private static IEnumerable<string> ShownBy(TalkStep step) => step switch
    {
        SayStep say => [say.Name.Words, say.Text.Words],
        ChoiceStep choice => choice.Options.SelectMany(option =>
            option.Needs.Select(need => need.Reason.Words).Prepend(option.Text.Words)),
        _ => [],
    };
}
