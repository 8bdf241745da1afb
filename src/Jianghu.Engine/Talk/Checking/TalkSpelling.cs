namespace Jianghu.Engine;

/// <summary>Finds misspelt variables, which would otherwise quietly read as 0, false or nothing, or be written in vain.</summary>
public static class TalkSpelling
{
    /// <param name="library">The scripts.</param>
    /// <param name="writtenByCode">The names that code writes. "mission" stands for "mission1", "mission2" and so on.</param>
    /// <param name="readByCode">The names that code reads back, in the same way; without them, no write is questioned.</param>
    /// <param name="namingHandlers">The handlers whose argument is the name of a variable, which they read.</param>
    public static IEnumerable<Finding> Check(
        TalkLibrary library, IReadOnlySet<string> writtenByCode, IReadOnlySet<string>? readByCode = null,
        IReadOnlySet<string>? namingHandlers = null)
    {
        var sets = library.Conversations.SelectMany(conversation => conversation.Steps.OfType<SetStep>()
            .Select(set => (conversation.File, set.Line, set.Variable))).ToList();
        var assigned = sets.Select(set => set.Variable).ToHashSet();
        var reads = (from conversation in library.Conversations
                     from step in conversation.Steps
                     from name in ReadBy(step, namingHandlers ?? new HashSet<string>()).Distinct()
                     select (conversation.File, step.Line, Name: name)).ToList();
        var read = reads.Select(use => use.Name).ToHashSet();
        return reads.Where(use => !assigned.Contains(use.Name) && !Knows(writtenByCode, use.Name))
            .Select(use => new Finding(use.File, use.Line, $"Nothing ever writes the variable {use.Name}."))
            .Concat(sets.Where(set => readByCode != null && !read.Contains(set.Variable) && !Knows(readByCode, set.Variable))
                .Select(set => new Finding(set.File, set.Line, $"Nothing ever reads the variable {set.Variable}.")));
    }

    private static bool Knows(IReadOnlySet<string> names, string name) =>
        names.Contains(name) || names.Contains(WithoutNumber(name));

    private static string WithoutNumber(string name) => name.TrimEnd([.. "0123456789"]);

    private static IEnumerable<string> ReadBy(TalkStep step, IReadOnlySet<string> namingHandlers) => step switch
    {
        SayStep say => [.. say.Name.Variables, .. say.Text.Variables],
        SetStep set => set.Value.Variables,
        IfStep test => test.Condition.Variables,
        HandlerStep { Argument: { Literal: { } name } } call when namingHandlers.Contains(call.Name) => [name],
        HandlerStep { Argument: { } argument } => argument.Variables,
        EnterStep enter => enter.Title.Variables,
        ChoiceStep choice => choice.Options.SelectMany(ReadBy),
        _ => [],
    };

    private static IEnumerable<string> ReadBy(TalkOption option) =>
    [
        .. option.Text.Variables,
        .. option.ShownIf?.Variables ?? [],
        .. option.Needs.SelectMany(need => need.Condition.Variables.Concat(need.Reason.Variables)),
    ];
}
