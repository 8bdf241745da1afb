namespace Jianghu.Engine;

internal sealed class TalkSyntaxException(string message) : Exception(message);

/// <summary>A line of a script with the lines that are indented under it.</summary>
internal sealed record SourceLine(int Number, int Indent, string Text)
{
    public List<SourceLine> Block { get; } = [];

    public string FirstWord => Text.Split(' ')[0];

    public string Rest => Text[FirstWord.Length..].Trim();
}

/// <summary>Cuts a file into conversations and nests their lines by indentation.</summary>
internal static class TalkParser
{
    private const string Heading = "==";

    public static List<Conversation> Parse(string file, string text, List<Finding> findings)
    {
        var headings = new List<SourceLine>();
        var open = new Stack<SourceLine>();
        foreach (var line in ReadLines(text))
        {
            if (line.Text.StartsWith(Heading, StringComparison.Ordinal))
            {
                headings.Add(line with { Indent = -1, Text = line.Text[Heading.Length..].Trim() });
                open = new([headings[^1]]);
            }
            else if (Nest(line, open) is { } problem)
            {
                findings.Add(new(file, line.Number, problem));
            }
        }
        return headings.ConvertAll(heading => new TalkCompiler(file, heading, findings).Compile());
    }

    private static IEnumerable<SourceLine> ReadLines(string text) =>
        text.Split('\n')
            .Select((line, index) => new SourceLine(index + 1, line.Length - line.TrimStart().Length, line.Trim()))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith("//", StringComparison.Ordinal));

    /// <summary>Puts a line into the block that it belongs to, or says why there is none.</summary>
    private static string? Nest(SourceLine line, Stack<SourceLine> open)
    {
        if (open.Count == 0)
            return "A conversation starts with \"== Title\".";
        while (open.Peek().Indent >= line.Indent)
            open.Pop();
        var siblings = open.Peek().Block;
        siblings.Add(line);
        open.Push(line);
        return siblings[0].Indent == line.Indent ? null : "The indentation matches no line above.";
    }
}
