namespace Jianghu.Engine;

/// <summary>A handler call that lies behind a menu entry.</summary>
/// <param name="Menus">How many more menus stand between the entry and the call.</param>
public sealed record TalkProspect(string Handler, string Argument, int Menus);

public sealed partial class TalkRunner
{
    /// <summary>
    /// The calls that an entry of the open menu may lead to, nearest first, without coming back to this menu. Nothing is run.
    /// It lets a test choose an entry by what it does, however it is worded.
    /// </summary>
    public List<TalkProspect> Outlook(TalkEntry entry)
    {
        var prospects = new List<TalkProspect>();
        var seen = new HashSet<TalkStep>(ReferenceEqualityComparer.Instance) { _openMenu! };
        var ways = new PriorityQueue<Way, int>([(new(_position!.At(entry.Target), variables, Menus: 0, IsCertain: true), 0)]);
        while (ways.TryDequeue(out var way, out _))
        {
            if (way.At == null || !seen.Add(way.At.Step))
                continue;
            if (way.At.Step is HandlerStep call)
                prospects.Add(new(call.Name, call.Argument?.Fill(way.Variables) ?? "", way.Menus));
            ways.EnqueueRange(Onward(way, way.At).Select(next => (next, next.Menus)));
        }
        return prospects;
    }

    private IEnumerable<Way> Onward(Way way, TalkPosition at) => at.Step switch
    {
        SayStep or SceneStep => [way with { At = at.Next }],
        SetStep set =>
            [way with { At = at.Next, Variables = way.Variables.Supposing(set.Variable, set.Value.Evaluate(way.Variables)) }],
        HandlerStep => [way with { At = at.Next, IsCertain = false }],
        IfStep test => [.. way.If(test.Condition, true, at.Next), .. way.If(test.Condition, false, at.At(test.Otherwise))],
        ChoiceStep choice => choice.Options.SelectMany(option =>
            (way with { Menus = way.Menus + (choice is MenuStep ? 1 : 0) }).If(option.ShownIf, true, at.At(option.Target))),
        EnterStep enter => [way with { At = Destination(at, enter, way.Variables) }],
        _ => [way with { At = PassThrough(at) }],
    };

    /// <param name="IsCertain">No handler on the way so far could have written a variable, so conditions can be judged.</param>
    private readonly record struct Way(TalkPosition? At, TalkVariables Variables, int Menus, bool IsCertain)
    {
        /// <summary>The way on to that place, unless the condition is known not to come out so.</summary>
        public Way[] If(TalkExpression? condition, bool outcome, TalkPosition then) =>
            IsCertain && condition != null && condition.Evaluate(Variables).Bool != outcome ? [] : [this with { At = then }];
    }
}
