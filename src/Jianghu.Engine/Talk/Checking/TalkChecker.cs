/*
 * Gathers the findings about a talk library into one list sorted by file and line. `Run` joins the
 * library's own findings with three checks made here, on single steps, unreachable lines and
 * unused private conversations, and with the path proof of `TalkEndings`. `Successors` is the
 * shared map of where a step can lead: the search for unreachable lines stays within it, and
 * `TalkEndings` adds the ways between conversations.
 */
namespace Jianghu.Engine;

/// <summary>Finds what is wrong with scripts without playing them.</summary>
public sealed class TalkChecker(TalkLibrary library, TalkHandlers handlers)
{
    /// <summary>Tells by handler and argument which calls take the game out of the conversation's hands.</summary>
    public Func<string, string, bool> HandsOn { get; init; } = (_, _) => false;

    /// <summary>
    /// `Prove` runs as soon as this is called, while the other checks run when the result is
    /// enumerated.
    /// </summary>
    public IEnumerable<Finding> Run() =>
        library.Findings
            .Concat(library.Conversations.SelectMany(CheckSteps))
            .Concat(library.Conversations.SelectMany(UnreachableLines))
            .Concat(UnusedPrivateConversations())
            .Concat(new TalkEndings(library).Prove(HandsOn))
            .Distinct()
            .OrderBy(finding => finding.File, StringComparer.Ordinal)
            .ThenBy(finding => finding.Line);

    /// <summary>The steps that can follow one, without leaving its conversation.</summary>
    internal static IEnumerable<TalkPosition> Successors(TalkPosition at) => at.Step switch
    {
        IfStep test => [at.Next, at.At(test.Otherwise)],
        GotoStep go => [at.At(go.Target)],
        RandomStep random when random.Options.TrueForAll(option => option.ShownIf != null) =>
            random.Options.Select(option => at.At(option.Target)).Append(at.At(random.After)),
        ChoiceStep choice => choice.Options.Select(option => at.At(option.Target)),
        EndStep or ReturnStep or EnterStep { ComesBack: false } => [],
        _ => [at.Next],
    };

    /// <summary>
    /// Walks from the first step through all successors. The index alone marks a step as reached,
    /// which is enough because the walk stays in one conversation.
    /// </summary>
    private static IEnumerable<Finding> UnreachableLines(Conversation conversation)
    {
        var reached = new HashSet<int>();
        var open = new Stack<TalkPosition>([new(conversation)]);
        while (open.TryPop(out var at))
        {
            if (reached.Add(at.Index))
                Successors(at).ToList().ForEach(open.Push);
        }

        // Only the first line of each dead stretch is worth a finding.
        var written = conversation.Steps.Index().Where(step => step.Item.Line > 0).ToList();
        // Steps without a line number are walked but can't be reported. With four written steps of
        // which the second and third are unreached, the pairs are (1,2), (2,3) and (3,4); only
        // (1,2) goes from reached to unreached, so one finding points at step 2.
        return written.Zip(written.Skip(1))
            .Where(pair => reached.Contains(pair.First.Index) && !reached.Contains(pair.Second.Index))
            .Select(pair => new Finding(conversation.File, pair.Second.Item.Line, "Nothing leads to this line."));
    }

    private IEnumerable<Finding> UnusedPrivateConversations()
    {
        // A title is looked up from the conversation that enters it, as `library.Find` takes both.
        var entered = library.Conversations
            .SelectMany(from => from.Steps.OfType<EnterStep>().Select(step => library.Find(step.Title.Literal ?? "", from)))
            .ToHashSet();
        return library.Conversations
            .Where(conversation => conversation.IsPrivate && !entered.Contains(conversation))
            .Select(conversation => new Finding(conversation.File, conversation.Line, "Nothing leads to this conversation."));
    }

    private IEnumerable<Finding> CheckSteps(Conversation conversation) =>
        from step in conversation.Steps
        let problem = ProblemOf(step, conversation)
        where problem != null
        select new Finding(conversation.File, step.Line, problem);

    /// <summary>
    /// Gives at most one problem a step: for a `closes` step, that of its first faulty closer. One
    /// menu entry with neither a condition nor a need is enough to pass the menu check.
    /// </summary>
    private string? ProblemOf(TalkStep step, Conversation conversation) => step switch
    {
        HandlerStep call => ProblemOf(call, mayOmitArgument: false),
        ClosesStep closes => closes.Closers.Select(call => ProblemOf(call, mayOmitArgument: true)).FirstOrDefault(p => p != null),
        EnterStep { Title.Literal: { } title } when library.Find(title, conversation) == null =>
            $"There is no conversation \"{title}\".",
        SceneStep scene when !Pictures.Exists(scene.Picture) => $"There is no picture \"{scene.Picture}\".",
        MenuStep menu when menu.Options.TrueForAll(option => option.ShownIf != null || option.Needs.Count > 0) =>
            "Every entry has a condition, so the menu could leave no way out.",
        _ => null,
    };

    /// <summary>
    /// Checks that the handler exists and that the argument suits it. A closer may leave the
    /// argument out: a handler that takes a number passes bare in a `closes` step, but the same
    /// bare call as a step of its own is reported.
    /// </summary>
    private string? ProblemOf(HandlerStep call, bool mayOmitArgument)
    {
        if (handlers.Find(call.Name) is not { } handler)
            return $"There is no handler {call.Name}.";
        // A literal can be tried now; any other argument has no value yet, so it's only required
        // that the handler takes one.
        var fits = call.Argument switch
        {
            null => mayOmitArgument || handler.Argument == TalkArgument.None,
            { Literal: { } literal } => handler.ReadLiteral(literal) != null,
            _ => handler.Argument != TalkArgument.None,
        };
        return fits ? null : $"{call.Name} takes {Describe(handler.Argument)}.";
    }

    private static string Describe(TalkArgument argument) => argument switch
    {
        TalkArgument.Number => "a number",
        TalkArgument.Flag => "true or false",
        TalkArgument.Text => "a text",
        _ => "no argument",
    };
}
