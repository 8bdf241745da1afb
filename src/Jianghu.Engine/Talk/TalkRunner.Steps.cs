/*
 * Carries out one step at a time. Execute first moves _position past the step, and then the step's
 * own method shows something, changes a variable, calls out or sets _position elsewhere. Speech
 * and menus set _waitsForPlayer, which hands control to the player. PassThrough and Destination
 * only compute where a step leads, so MenuFollows and Outlook use them to look ahead without
 * running anything.
 */
namespace Jianghu.Engine;

public sealed partial class TalkRunner
{
    /// <summary>
    /// The option last picked by chance for a step, kept so that Pick can avoid saying it twice
    /// running.
    /// </summary>
    private readonly Dictionary<RandomStep, TalkOption> _lastPicks = [];
    /// <summary>
    /// Outlook reads this to stop at ways that lead back to the menu.
    /// </summary>
    private MenuStep? _openMenu;

    private void Execute(TalkPosition at)
    {
        // Moving on comes first: a handler that stops or replaces the conversation then has the last word.
        _position = at.Next;
        switch (at.Step)
        {
            case SayStep say:
                Say(say);
                break;
            case SetStep set:
                variables[set.Variable] = set.Value.Evaluate(variables);
                break;
            case SceneStep scene:
                Scenery = scene.Picture;
                break;
            case HandlerStep call:
                CallHandler(at, call);
                break;
            case MenuStep menu:
                OpenMenu(at, menu);
                break;
            case RandomStep random:
                _position = at.At(Pick(random));
                break;
            case EnterStep enter:
                Enter(at, enter);
                break;
            default:
                _position = PassThrough(at);
                // Null comes from an end step, even inside a called conversation, or from a return
                // with no caller left.
                if (_position == null)
                    Stop();
                break;
        }
    }

    /// <summary>Where a step that changes nothing leads; null for any other step, and at the end.</summary>
    private TalkPosition? PassThrough(TalkPosition at) => at.Step switch
    {
        IfStep test => test.Condition.Evaluate(variables).Bool ? at.Next : at.At(test.Otherwise),
        GotoStep go => at.At(go.Target),
        ReturnStep => at.Caller,
        ClosesStep => at.Next,
        _ => null,
    };

    private void Say(SayStep say)
    {
        var text = say.Text.Fill(variables);
        // Judged after filling, since variables may leave nothing to say. The previous line then
        // stays and the player is not made to wait.
        if (string.IsNullOrWhiteSpace(text))
            return;
        Line = new TalkLine(say.Voice, text, say.Name.Fill(variables));
        // Relies on Execute having already moved _position to the step after this one.
        _waitsForPlayer = !MenuFollows();
    }

    /// <summary>A question and its answers appear together, with no click between them.</summary>
    private bool MenuFollows()
    {
        var at = _position;
        // Steps that write variables or call handlers give null here and end the search, so the
        // conditions met on the way are judged with the values they will really have. The limit
        // ends a loop of gotos.
        for (var steps = 0; at is { Step: not MenuStep } && steps < MostSilentSteps; steps++)
            at = at.Step is EnterStep enter ? Destination(at, enter, variables) : PassThrough(at);
        return at?.Step is MenuStep;
    }

    private void OpenMenu(TalkPosition at, MenuStep menu)
    {
        _openMenu = menu;
        Menu = [.. Shown(menu).Select(ToEntry).Where(entry => !string.IsNullOrWhiteSpace(entry.Text))];
        _waitsForPlayer = true;
        // Greyed entries stay in the menu but do not count here, as the player could not get past
        // them.
        if (!Menu.Any(entry => entry.Enabled))
            Fail(at, "The menu has no entry that can be chosen.");
    }

    private TalkEntry ToEntry(TalkOption option)
    {
        // The first unmet need gives the reason: if both gold and fame fall short, only the one
        // written first is explained. Needs below lists the variables of met clauses as well.
        var unmet = option.Needs.Find(need => !need.Condition.Evaluate(variables).Bool);
        return new(option.Text.Fill(variables), unmet == null, unmet?.Reason.Fill(variables) ?? "")
        {
            Needs = [.. option.Needs.SelectMany(need => need.Condition.Variables)],
            Target = option.Target,
        };
    }

    /// <summary>
    /// FindAll makes a new list, so Pick can remove an option from it without changing the step.
    /// </summary>
    private List<TalkOption> Shown(ChoiceStep choice) =>
        choice.Options.FindAll(option => option.ShownIf?.Evaluate(variables).Bool ?? true);

    private TalkLabel Pick(RandomStep random)
    {
        if (random.Turn is { } turn)
            return Turned(random, turn.Evaluate(variables).Int);
        var options = Shown(random);
        if (options.Count == 0)
            return random.After;
        // With three options shown and the second said last, the draw is between the first and
        // third. A sole option may repeat.
        if (options.Count > 1 && _lastPicks.TryGetValue(random, out var last))
            options.Remove(last);
        _lastPicks[random] = options[wordings.Next(options.Count)];
        return _lastPicks[random].Target;
    }

    /// <summary>
    /// The lines without a condition take turns in their order, one a turn. Those with one take turns among themselves,
    /// and one whose turn comes while its condition holds is said instead. So none comes back sooner than the count of its
    /// kind.
    /// </summary>
    private TalkLabel Turned(RandomStep random, int turn)
    {
        var timely = random.Options.FindAll(option => option.ShownIf != null);
        var plain = random.Options.FindAll(option => option.ShownIf == null);
        // With two timely lines, three plain ones and turn 4, timely[0] is tried first, and
        // plain[1] is said if its condition fails.
        if (timely.Count > 0 && timely[Modulo(turn, timely.Count)] is { } due && due.ShownIf!.Evaluate(variables).Bool)
            return due.Target;
        if (plain.Count > 0)
            return plain[Modulo(turn, plain.Count)].Target;
        // Without plain lines, the first timely line whose condition holds steps in, or else the
        // group is skipped.
        return Shown(random).FirstOrDefault()?.Target ?? random.After;

        // The remainder of a negative number is negative in C#, so count is added: -1 of 3 gives
        // 2.
        static int Modulo(int number, int count) => ((number % count) + count) % count;
    }

    /// <summary>
    /// Takes the values as a parameter so that Outlook can pass supposed ones. The present
    /// conversation is passed on because private titles are found only from their own file.
    /// </summary>
    private TalkPosition? Destination(TalkPosition at, EnterStep enter, TalkVariables values) =>
        library.Find(enter.Title.Fill(values), at.Conversation) is { } target ? at.Enter(target, enter.ComesBack) : null;

    private void Enter(TalkPosition at, EnterStep enter)
    {
        _position = Destination(at, enter, variables);
        if (_position == null)
        {
            Fail(at, $"There is no conversation \"{enter.Title.Fill(variables)}\".");
            return;
        }
        // A call keeps the title of the conversation it will return to. A jump changes it and
        // drops any waiting callers, so a later return ends the talk.
        if (!enter.ComesBack)
            Title = _position.Conversation.Title;
        Entered?.Invoke(_position.Conversation.Title);
    }

    private void CallHandler(TalkPosition at, HandlerStep call)
    {
        if (handlers.Find(call.Name) is { } handler && ArgumentFor(handler, call.Argument) is { } argument)
            handler.Invoke(argument);
        else
            Fail(at, $"There is no handler {call.Name} that takes this argument.");
    }

    /// <summary>
    /// Null means that the argument is refused. An argument that is just {name} passes the
    /// variable's value as it is, while other text is filled in and then read as the kind the
    /// handler takes.
    /// </summary>
    private TalkValue? ArgumentFor(TalkHandler handler, TalkTemplate? argument) => argument switch
    {
        null => handler.Argument == TalkArgument.None ? default(TalkValue) : default(TalkValue?),
        { SoleVariable: { } name } => variables[name],
        _ => handler.ReadLiteral(argument.Fill(variables)),
    };
}
