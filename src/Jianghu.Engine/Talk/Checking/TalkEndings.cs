/*
 * Walks each conversation from its first step, carrying along the promise in force and the call
 * that kept it. For each path taken from the stack, `ProblemOf` judges the step, `After` applies
 * what the step does to the promise, and `Successors` gives the next positions, entering other
 * conversations and returning from them. The calls that kept a promise are gathered in `keepers`,
 * which `Prove` then uses to find calls that hand the game on without one.
 */
namespace Jianghu.Engine;

/// <summary>
/// Proves the <c>closes</c> promises by walking every path, through jumps and calls, taking every condition both ways.
/// A path that ended without its closing handler would stall the game for good.
/// </summary>
internal sealed class TalkEndings(TalkLibrary library)
{
    /// <summary>How far a path has come: the promise it is under, and the call that kept it.</summary>
    private sealed record Path(TalkPosition At, ClosesStep? Promise = null, HandlerStep? ClosedBy = null)
    {
        public bool Owes => Promise != null && ClosedBy == null;
    }

    /// <summary>The broken promises, and the calls that hand on without keeping any.</summary>
    public List<Finding> Prove(Func<string, string, bool> handsOn)
    {
        // Compared by reference, so that two calls written alike in different places count
        // separately.
        var keepers = new HashSet<HandlerStep>(ReferenceEqualityComparer.Instance);
        // `ToList` finishes all the walks here; the query below needs `keepers` to be complete.
        var findings = library.Conversations.SelectMany(conversation => Walk(conversation, keepers)).ToList();
        findings.AddRange(
            from conversation in library.Conversations
            from call in conversation.Steps.OfType<HandlerStep>()
            where handsOn(call.Name, call.Argument?.Literal ?? "") && !keepers.Contains(call)
            select new Finding(conversation.File, call.Line, "This hands the game on, so it needs a closes promise."));
        return findings;
    }

    private IEnumerable<Finding> Walk(Conversation conversation, HashSet<HandlerStep> keepers)
    {
        // Paths are compared with their promise and closer, so a step is walked again when it's
        // reached under another promise.
        var seen = new HashSet<Path>();
        var open = new Stack<(Path Path, TalkPosition LastWritten)>([(new(new(conversation)), new(conversation))]);
        while (open.TryPop(out var item))
        {
            if (!seen.Add(item.Path))
                continue;
            if (item.Path.ClosedBy is { } keeper)
                keepers.Add(keeper);
            // A step without a line number is reported at the last step before it on the path that
            // has one.
            var written = item.Path.At.Step.Line > 0 ? item.Path.At : item.LastWritten;
            if (ProblemOf(item.Path) is { } problem)
            {
                yield return new Finding(written.Conversation.File, written.Step.Line, problem);
                // The path isn't followed past a problem. For a conversation that calls itself
                // this also ends the walk, since the callers would otherwise pile up.
                continue;
            }
            foreach (var next in Successors(item.Path.At))
                open.Push((After(item.Path) with { At = next }, written));
        }
    }

    /// <summary>
    /// Takes effect for the steps that follow, so the closing call isn't itself judged as coming
    /// after the closer. Only a call made while the promise is still owed can become the closer.
    /// </summary>
    private static Path After(Path path) => path.At.Step switch
    {
        ClosesStep promise => path with { Promise = promise },
        HandlerStep call when path.Owes && path.Promise!.Closers.Exists(closer => Keeps(call, closer)) =>
            path with { ClosedBy = call },
        _ => path,
    };

    /// <summary>A closer that is named without an argument is kept by a call with any.</summary>
    private static bool Keeps(HandlerStep call, HandlerStep closer) =>
        call.Name == closer.Name && (closer.Argument == null || closer.Argument.Literal == call.Argument?.Literal);

    /// <summary>
    /// Looks at the current conversation and then up the chain of callers, so calls in a circle are
    /// found as well as direct ones.
    /// </summary>
    private static bool IsWaiting(Conversation conversation, TalkPosition? at) =>
        at != null && (at.Conversation == conversation || IsWaiting(conversation, at.Caller));

    /// <summary>
    /// A return with a caller isn't an end: the promise travels back with the path and may still be
    /// kept there.
    /// </summary>
    private string? ProblemOf(Path path) => path.At.Step switch
    {
        SayStep or MenuStep or HandlerStep when path.ClosedBy is { } closer =>
            $"This comes after {closer.Name} on line {closer.Line}, which must be the last thing done.",
        EndStep or ReturnStep when path.Owes && (path.At.Step is EndStep || path.At.Caller == null) =>
            $"The conversation can end after this line without a closing handler (promised on line {path.Promise!.Line}).",
        EnterStep { Title.Literal: null } when path.Promise != null =>
            "A title held in a variable cannot be followed to its closing handler.",
        EnterStep { ComesBack: true } call when Target(path.At, call) is { } target && IsWaiting(target, path.At) =>
            "A conversation cannot call itself; use jump or goto.",
        _ => null,
    };

    /// <summary>
    /// A title that can't be resolved falls to the plain successors: a call that comes back is
    /// stepped over, and a jump ends the path.
    /// </summary>
    private IEnumerable<TalkPosition> Successors(TalkPosition at) => at.Step switch
    {
        EnterStep enter when Target(at, enter) is { } target => [at.Enter(target, enter.ComesBack)],
        ReturnStep when at.Caller != null => [at.Caller],
        _ => TalkChecker.Successors(at),
    };

    private Conversation? Target(TalkPosition at, EnterStep enter) =>
        enter.Title.Literal is { } title ? library.Find(title, at.Conversation) : null;
}
