namespace Jianghu.Engine;

/// <summary>A handler call that lies behind a menu entry.</summary>
/// <param name="Menus">How many more menus stand between the entry and the call.</param>
public sealed record TalkProspect(string Handler, string Argument, int Menus);

public sealed partial class TalkRunner
{
    // A look ahead may walk thousands of steps through the conversations that it enters, and a player looks from every
    // entry of every menu: the set and the queues are kept from one look to the next, so that they do not grow afresh.
    private readonly HashSet<TalkStep> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly PriorityQueue<Way, int> _ways = new();
    private readonly List<(Way, int)> _onward = [];

    /// <summary>
    /// The calls that an entry of the open menu may lead to, nearest first, without coming back to this menu. Nothing is run.
    /// It lets a test choose an entry by what it does, however it is worded.
    /// </summary>
    public List<TalkProspect> Outlook(TalkEntry entry)
    {
        var prospects = new List<TalkProspect>();
        _seen.Clear();
        _seen.Add(_openMenu!);
        _ways.Clear();
        _ways.Enqueue(new(_position!.At(entry.Target), variables, Menus: 0, IsCertain: true), 0);
        while (_ways.TryDequeue(out var way, out _))
        {
            if (way.At == null || !_seen.Add(way.At.Step))
                continue;
            if (way.At.Step is HandlerStep call)
                prospects.Add(new(call.Name, call.Argument?.Fill(way.Variables) ?? "", way.Menus));
            _onward.Clear();
            Onward(way, way.At);
            _ways.EnqueueRange(_onward);
        }
        return prospects;
    }

    // The ways on from a step, in the order that they are taken.
    private void Onward(Way way, TalkPosition at)
    {
        switch (at.Step)
        {
            case SayStep or SceneStep:
                Go(way with { At = at.Next });
                break;
            case SetStep set:
                var supposed = way.Variables.Supposing(set.Variable, set.Value.Evaluate(way.Variables));
                Go(way with { At = at.Next, Variables = supposed });
                break;
            case HandlerStep:
                Go(way with { At = at.Next, IsCertain = false });
                break;
            case IfStep test:
                GoUnlessRuledOut(way, test.Condition, true, at.Next);
                GoUnlessRuledOut(way, test.Condition, false, at.At(test.Otherwise));
                break;
            case ChoiceStep choice:
                foreach (var option in choice.Options)
                {
                    var entered = way with { Menus = way.Menus + (choice is MenuStep ? 1 : 0) };
                    GoUnlessRuledOut(entered, option.ShownIf, true, at.At(option.Target));
                }
                break;
            case EnterStep enter:
                Go(way with { At = Destination(at, enter, way.Variables) });
                break;
            default:
                Go(way with { At = PassThrough(at) });
                break;
        }
    }

    private void Go(Way way) => _onward.Add((way, way.Menus));

    /// <summary>The way on to that place, unless the condition is known not to come out so.</summary>
    private void GoUnlessRuledOut(Way way, TalkExpression? condition, bool outcome, TalkPosition then)
    {
        if (!way.IsCertain || condition == null || condition.Evaluate(way.Variables).Bool == outcome)
            Go(way with { At = then });
    }

    /// <param name="IsCertain">No handler on the way so far could have written a variable, so conditions can be judged.</param>
    private readonly record struct Way(TalkPosition? At, TalkVariables Variables, int Menus, bool IsCertain);
}
