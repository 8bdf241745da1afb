namespace Jianghu.Engine;

/// <summary>Finds misspelt variables, which would otherwise quietly read as 0, false or nothing.</summary>
public static class TalkSpelling
{
    /// <param name="knownToCode">The names that code may write. "mission" stands for "mission1", "mission2" and so on.</param>
    public static IEnumerable<Finding> Check(TalkLibrary library, IReadOnlySet<string> knownToCode)
    {
        var assigned = library.Conversations.SelectMany(conversation => conversation.Steps.OfType<SetStep>())
            .Select(set => set.Variable)
            .ToHashSet();
        return from conversation in library.Conversations
               from step in conversation.Steps
               from name in ReadBy(step).Distinct()
               where !assigned.Contains(name) && !knownToCode.Contains(name) && !knownToCode.Contains(WithoutNumber(name))
               select new Finding(conversation.File, step.Line, $"Nothing ever writes the variable {name}.");
    }

    private static string WithoutNumber(string name) => name.TrimEnd([.. "0123456789"]);

    private static IEnumerable<string> ReadBy(TalkStep step) => step switch
    {
        SayStep say => [.. say.Name.Variables, .. say.Text.Variables],
        SetStep set => set.Value.Variables,
        IfStep test => test.Condition.Variables,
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
