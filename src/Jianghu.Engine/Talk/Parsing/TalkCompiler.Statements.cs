/*
 * Compiles a line that stands on its own into at most one step. CompileStatement chooses the
 * reader by the line's start, and a reader that cannot make sense of the line throws
 * TalkSyntaxException, which Attempt turns into a finding. A named label emits no step: a goto and
 * its label share one TalkLabel through _labels, so a goto may come before its label. SettleLabels
 * therefore has to wait until the whole conversation has been read.
 */
namespace Jianghu.Engine;

internal sealed partial class TalkCompiler
{
    private readonly Dictionary<string, TalkLabel> _labels = [];
    private readonly List<SourceLine> _gotos = [];

    private static SayStep ReadSpeech(SourceLine line)
    {
        // A line that opens with 【 but has no 】 fails the split and falls through to the speaker,
        // brackets included.
        var (voice, name, text) = line.Text switch
        {
            ['>', .. var rest] => (TalkVoice.Narrator, "", rest),
            ['我', '：' or ':', .. var rest] => (TalkVoice.Protagonist, "", rest),
            ['【', .. var rest] when rest.Split('】', 2) is [var who, var words] => (TalkVoice.Bystander, who, words),
            _ => (TalkVoice.Speaker, "", line.Text),
        };
        if (text.Contains('|'))
            throw new TalkSyntaxException("Only * and ~ lines take a condition after |.");
        return new SayStep(line.Number, voice, new(name), new(text));
    }

    private static HandlerStep ReadHandler(int line, string call)
    {
        // The @ is optional here because the entries of a closes line also come through this
        // method.
        var parts = call.Trim().TrimStart('@').Split(' ', 2);
        if (!TalkExpressionParser.IsVariable(parts[0]))
            throw new TalkSyntaxException("A handler is called by its name, then a space and the argument.");
        return new HandlerStep(line, parts[0], parts is [_, var argument] ? new(argument) : null);
    }

    /// <summary>
    /// Only the first = splits, so "set a = b == 1" stores the result of the comparison b == 1 in
    /// a.
    /// </summary>
    private static SetStep ReadSet(SourceLine line) =>
        line.Rest.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var value] && TalkExpressionParser.IsVariable(name)
            ? new SetStep(line.Number, name, TalkExpressionParser.Parse(value))
            : throw new TalkSyntaxException("An assignment is written \"set name = value\".");

    private static ClosesStep ReadCloses(SourceLine line) =>
        new(line.Number, [.. line.Rest.Split(',', '，').Select(closer => ReadHandler(line.Number, closer))]);

    private void CompileStatement(SourceLine line, TalkLabel? menu)
    {
        // This test must precede the one for letters, since ReadKeyword does not know label. The
        // text is never empty, so Text[0] is in range. A lone "--" emits nothing, which lets a ~
        // line stand for silence.
        if (line.FirstWord == "label")
            PlaceNamedLabel(line);
        else if (line.Text[0] == '@')
            Emit(ReadHandler(line.Number, line.Text));
        else if (char.IsAsciiLetter(line.Text[0]))
            Emit(ReadKeyword(line, menu));
        else if (line.Text != "--")
            Emit(ReadSpeech(line));
    }

    private TalkStep ReadKeyword(SourceLine line, TalkLabel? menu) => (line.FirstWord, line.Rest) switch
    {
        ("set", _) => ReadSet(line),
        ("closes", _) => ReadCloses(line),
        ("scene", not "") => new SceneStep(line.Number, line.Rest),
        ("goto", not "") => ReadGoto(line),
        ("jump" or "call", not "") => new EnterStep(line.Number, new(line.Rest), line.FirstWord == "call"),
        ("return", "") => new ReturnStep(line.Number),
        ("end", "") => new EndStep(line.Number),
        ("again", "") => new GotoStep(line.Number, menu ?? throw new TalkSyntaxException("again stands inside a menu.")),
        ("elif" or "else", _) => throw new TalkSyntaxException($"This {line.FirstWord} has no if."),
        _ => throw new TalkSyntaxException($"\"{line.Text}\" is not a statement."),
    };

    private GotoStep ReadGoto(SourceLine line)
    {
        _gotos.Add(line);
        return new GotoStep(line.Number, LabelNamed(line.Rest));
    }

    private void PlaceNamedLabel(SourceLine line)
    {
        // An index of 0 or more means that the label has been placed, so a second label of the
        // same name is refused and the first keeps its place.
        if (line.Rest.Length == 0 || LabelNamed(line.Rest).Index >= 0)
            throw new TalkSyntaxException("A label needs a name of its own.");
        Place(LabelNamed(line.Rest));
    }

    private TalkLabel LabelNamed(string name) => _labels.TryGetValue(name, out var label) ? label : _labels[name] = new();

    /// <summary>A goto without its label is reported, and leads to the end so that the script can still be run.</summary>
    private void SettleLabels()
    {
        // FindAll finishes before the first Place, so two gotos to the same missing label are both
        // reported.
        foreach (var line in _gotos.FindAll(line => _labels[line.Rest].Index < 0))
        {
            Report(line, $"There is no label \"{line.Rest}\".");
            Place(_labels[line.Rest]);
        }
    }
}
