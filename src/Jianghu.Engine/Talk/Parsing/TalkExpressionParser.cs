using System.Text.RegularExpressions;

namespace Jianghu.Engine;

internal delegate TalkValue TalkExpression(TalkVariables variables);

/// <summary>Reads conditions and values. From loosest to tightest: or, and, not, comparisons, sums.</summary>
internal sealed partial class TalkExpressionParser(string source)
{
    private static readonly Dictionary<string, Func<TalkValue, TalkValue, TalkValue>> Operators = new()
    {
        ["or"] = (a, b) => a.Bool || b.Bool,
        ["and"] = (a, b) => a.Bool && b.Bool,
        ["=="] = (a, b) => a.Matches(b),
        ["!="] = (a, b) => !a.Matches(b),
        ["<"] = (a, b) => a.Int < b.Int,
        ["<="] = (a, b) => a.Int <= b.Int,
        [">"] = (a, b) => a.Int > b.Int,
        [">="] = (a, b) => a.Int >= b.Int,
        ["+"] = (a, b) => a.IsText || b.IsText ? a.Text + b.Text : a.Int + b.Int,
        ["-"] = (a, b) => a.Int - b.Int,
    };

    private readonly Queue<string> _tokens = new(Token().Matches(source).Select(match => match.Value));

    public static TalkExpression Parse(string source)
    {
        var parser = new TalkExpressionParser(source);
        var expression = parser.Or();
        return parser._tokens.TryPeek(out var extra) ? throw Unexpected(extra) : expression;
    }

    public static bool IsVariable(string word) => Variable().IsMatch(word) && !Operators.ContainsKey(word);

    private static TalkSyntaxException Unexpected(string token) => new($"\"{token}\" does not belong here.");

    private static TalkExpression Constant(TalkValue value) => _ => value;

    private static TalkExpression Apply(string symbol, TalkExpression left, TalkExpression right) =>
        variables => Operators[symbol](left(variables), right(variables));

    private TalkExpression Or() => Chain(And, "or");

    private TalkExpression And() => Chain(Not, "and");

    private TalkExpression Not()
    {
        if (!Take("not"))
            return Chain(Sum, "==", "!=", "<", "<=", ">", ">=");
        var operand = Not();
        return variables => !operand(variables).Bool;
    }

    private TalkExpression Sum() => Chain(Operand, "+", "-");

    private TalkExpression Chain(Func<TalkExpression> operand, params string[] symbols)
    {
        var left = operand();
        while (_tokens.TryPeek(out var symbol) && symbols.Contains(symbol))
            left = Apply(_tokens.Dequeue(), left, operand());
        return left;
    }

    private TalkExpression Operand()
    {
        if (!_tokens.TryDequeue(out var token))
            throw new TalkSyntaxException("A value is missing.");
        return token switch
        {
            "(" => Bracketed(),
            "-" => Apply("-", Constant(0), Operand()),
            "true" or "false" => Constant(token == "true"),
            ['"', .. var text, '"'] => Constant(text),
            _ when int.TryParse(token, out var number) => Constant(number),
            _ when IsVariable(token) => variables => variables[token],
            _ when char.IsLetter(token[0]) && !char.IsAscii(token[0]) => Constant(token),
            _ => throw Unexpected(token),
        };
    }

    private TalkExpression Bracketed()
    {
        var inner = Or();
        return Take(")") ? inner : throw new TalkSyntaxException("A closing bracket is missing.");
    }

    private bool Take(string token) => _tokens.TryPeek(out var next) && next == token && _tokens.TryDequeue(out _);

    [GeneratedRegex("""
        "[^"]*"|[=!<>]=|\w+|\S
        """)]
    private static partial Regex Token();

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Variable();
}
