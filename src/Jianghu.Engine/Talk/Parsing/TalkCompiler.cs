/*
 * Flattens blocks into steps joined by labels, since a running conversation knows only a step
 * index. Compile walks the heading's block. CompileBlock hands the queue of sibling lines to the
 * method for each construct, which takes as many lines as belong to it and recurses into their
 * blocks. Steps are only ever appended, and Place binds a label to the index of the next one, so
 * the order of Emit and Place calls is the layout. Mistakes go to the shared findings and
 * compilation carries on.
 */
namespace Jianghu.Engine;

/// <summary>Turns the nested lines of one conversation into a flat list of steps. This file has the blocks.</summary>
internal sealed partial class TalkCompiler(string file, SourceLine heading, List<Finding> findings)
{
    private const char MenuMark = '*';
    private const char RandomMark = '~';

    private readonly Conversation _conversation = new(heading.Text, file, heading.Number);

    public Conversation Compile()
    {
        if (heading.Text.Length == 0 || heading.Text.Contains(' '))
            Report(heading, "A title is one word.");
        if (heading.Block.Count == 0)
            Report(heading, "The conversation is empty.");
        CompileBlock(heading.Block, null);
        SettleLabels();
        Emit(new ReturnStep(0));
        return _conversation;
    }

    /// <summary><paramref name="menu"/> is where <c>again</c> leads from inside these lines.</summary>
    private void CompileBlock(List<SourceLine> block, TalkLabel? menu)
    {
        var lines = new Queue<SourceLine>(block);
        // The line is only peeked at, because the methods for groups dequeue their own lines. Each
        // path must take at least one line, or this loop would not end.
        while (lines.TryPeek(out var line))
        {
            if (line.Text[0] is MenuMark or RandomMark)
                CompileChoice(lines, line.Text[0], menu);
            else if (line.FirstWord == "turn")
                CompileTurn(lines, menu);
            else if (line.FirstWord == "if")
                CompileIf(lines, menu);
            else
                CompileSingle(lines.Dequeue(), menu);
        }
    }

    private void CompileSingle(SourceLine line, TalkLabel? menu) => Attempt(line, () =>
    {
        CompileStatement(line, menu);
        if (line.Block.Count > 0)
            Report(line.Block[0], "Only if, elif, else, * and ~ have a block under them.");
    });

    /// <summary>
    /// "if a / X / else / Y" with one step in each block becomes 0 If, 1 X, 2 Goto 5, 3 Y, 4 Goto
    /// 5: the If's otherwise is 3 and after is 5. The loop stops at else, so an elif behind it is
    /// left for ReadKeyword to reject.
    /// </summary>
    private void CompileIf(Queue<SourceLine> lines, TalkLabel? menu)
    {
        var after = new TalkLabel();
        SourceLine branch;
        do
        {
            branch = lines.Dequeue();
            CompileBranch(branch, after, menu);
        }
        while (branch.FirstWord != "else" && lines.TryPeek(out var next) && next.FirstWord is "elif" or "else");
        Place(after);
    }

    private void CompileBranch(SourceLine branch, TalkLabel after, TalkLabel? menu)
    {
        var otherwise = new TalkLabel();
        // A condition that cannot be read is reported, and the block is still compiled so that
        // mistakes inside it are found too.
        if (branch.FirstWord != "else")
            Attempt(branch, () => Emit(new IfStep(branch.Number, TalkExpressionParser.Parse(branch.Rest), otherwise)));
        else if (branch.Rest.Length > 0)
            Report(branch, "Nothing follows else on its line; a further condition is written elif.");
        if (branch.Block.Count == 0)
            Report(branch, "An indented block must follow.");
        CompileBlock(branch.Block, menu);
        Emit(new GotoStep(0, after));
        Place(otherwise);
    }

    /// <summary><c>turn by number</c>, and the group of <c>~</c> lines that it picks among in place of chance.</summary>
    private void CompileTurn(Queue<SourceLine> lines, TalkLabel? menu)
    {
        var turn = lines.Dequeue();
        TalkExpression? by = null;
        // If the expression cannot be read, by stays null and the ~ lines are compiled as a group
        // picked by chance.
        Attempt(turn, () => by = turn.Rest.StartsWith("by ", StringComparison.Ordinal)
            ? TalkExpressionParser.Parse(turn.Rest[3..])
            : throw new TalkSyntaxException("It is written \"turn by number\"."));
        if (turn.Block.Count > 0)
            Report(turn.Block[0], "Only if, elif, else, * and ~ have a block under them.");
        if (lines.TryPeek(out var next) && next.Text[0] == RandomMark)
            CompileChoice(lines, RandomMark, menu, by);
        else
            Report(turn, "A group of ~ lines follows turn by.");
    }

    private void CompileChoice(Queue<SourceLine> lines, char mark, TalkLabel? menu, TalkExpression? turn = null)
    {
        var after = new TalkLabel();
        var first = lines.Peek().Number;
        ChoiceStep choice = mark == MenuMark ? new MenuStep(first, []) : new RandomStep(first, [], after) { Turn = turn };
        // Placed before the menu step is emitted, so again leads to the menu itself and its
        // entries are judged afresh. A ~ group keeps the outer label, so again inside it reopens
        // the menu around it.
        if (choice is MenuStep)
            menu = Place(new TalkLabel());
        Emit(choice);
        while (lines.TryPeek(out var next) && next.Text[0] == mark)
        {
            var line = lines.Dequeue();
            Attempt(line, () => CompileOption(line, choice, menu));
            // Keeps an option's lines from running on into those of the next option.
            Emit(new GotoStep(0, after));
        }
        Place(after);
    }

    private void CompileOption(SourceLine line, ChoiceStep choice, TalkLabel? menu)
    {
        var parts = line.Text[1..].Split('|', StringSplitOptions.TrimEntries);
        // The target is placed before anything of the option is emitted, so it is the first step
        // of its body. "* Buy | need gold >= 5 : Too poor" gives the text Buy and one need.
        var option = parts[1..].Aggregate(new TalkOption(new(parts[0]), null, [], Place(new TalkLabel())), WithClause);
        if (choice is RandomStep && option.Needs.Count > 0)
            throw new TalkSyntaxException("Only a menu entry can be greyed with need.");
        if (choice is MenuStep && parts[0].Length == 0)
            throw new TalkSyntaxException("A menu entry needs a text.");
        choice.Options.Add(option);
        if (choice is RandomStep && parts[0].Length > 0)
            CompileStatement(line with { Text = parts[0] }, menu);
        CompileBlock(line.Block, menu);
    }

    /// <summary>
    /// A second if fails the guard and is refused. Needs add up in written order, which decides
    /// whose reason is shown.
    /// </summary>
    private static TalkOption WithClause(TalkOption option, string clause) => clause.Split(' ', 2) switch
    {
        ["if", var condition] when option.ShownIf == null => option with { ShownIf = TalkExpressionParser.Parse(condition) },
        ["need", var need] => option with { Needs = [.. option.Needs, ReadNeed(need.Split([':', '：'], 2))] },
        _ => throw new TalkSyntaxException("After | comes one \"if condition\", or \"need condition : reason\"."),
    };

    /// <summary>
    /// The reason may be left out and is then empty.
    /// </summary>
    private static TalkNeed ReadNeed(string[] parts) =>
        new(TalkExpressionParser.Parse(parts[0]), new(parts.ElementAtOrDefault(1) ?? ""));

    private void Emit(TalkStep step) => _conversation.Steps.Add(step);

    /// <summary>
    /// The index is that of a step not yet emitted. The label is returned so that it can be placed
    /// where it is passed on.
    /// </summary>
    private TalkLabel Place(TalkLabel label)
    {
        label.Index = _conversation.Steps.Count;
        return label;
    }

    /// <summary>
    /// Steps emitted before the exception stay in the list; only the rest of this action is
    /// skipped.
    /// </summary>
    private void Attempt(SourceLine line, Action compile)
    {
        try
        {
            compile();
        }
        catch (TalkSyntaxException problem)
        {
            Report(line, problem.Message);
        }
    }

    private void Report(SourceLine line, string message) => findings.Add(new(file, line.Number, message));
}
