using System.Text.RegularExpressions;

namespace Jianghu.Engine;

/// <summary>Text with <c>{variable}</c> places in it.</summary>
internal sealed partial class TalkTemplate
{
    /// <summary>Plain text at the even places, variable names at the odd ones.</summary>
    private readonly string[] _pieces;

    public TalkTemplate(string source)
    {
        _pieces = Place().Split(source.Trim().Replace("\\n", "\n"));
        if (_pieces.Any(piece => piece.AsSpan().ContainsAny('{', '}')))
            throw new TalkSyntaxException("Braces hold the name of one variable, as in {duishou}.");
    }

    /// <summary>The whole text, when there is no variable in it.</summary>
    public string? Literal => _pieces is [var text] ? text : null;

    /// <summary>The variable's name, when there is nothing else.</summary>
    public string? SoleVariable => _pieces is ["", var name, ""] ? name : null;

    public IEnumerable<string> Variables => _pieces.Where((_, index) => index % 2 == 1);

    /// <summary>The text without its variables.</summary>
    public string Words => string.Concat(_pieces.Where((_, index) => index % 2 == 0));

    public string Fill(TalkVariables variables) =>
        string.Concat(_pieces.Select((piece, index) => index % 2 == 0 ? piece : variables[piece].Text));

    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    private static partial Regex Place();
}
