/*
 * Compiles a condition or value into a delegate once, so that it can be evaluated many times
 * against changing variables. Parse cuts the source into tokens, and Or, And, Not, Sum and Operand
 * call one another from the loosest binding to the tightest, taking tokens from the shared queue.
 * Variable names are collected in _read on the way, so they are known without evaluating anything.
 */
using System.Text.RegularExpressions;
using Term = System.Func<Jianghu.Engine.TalkVariables, Jianghu.Engine.TalkValue>;

namespace Jianghu.Engine;

/// <summary>A condition or a value, and the variables that it reads.</summary>
internal sealed record TalkExpression(Func<TalkVariables, TalkValue> Evaluate, IReadOnlyList<string> Variables);

/// <summary>Reads conditions and values. From loosest to tightest: or, and, not, comparisons, sums.</summary>
internal sealed partial class TalkExpressionParser(string source)
{
    /// <summary>
    /// Both operands are evaluated before an operator is applied, so or and and do not cut short.
    /// The keys also keep IsVariable from accepting or and and as names.
    /// </summary>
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
    private readonly List<string> _read = [];

    public static TalkExpression Parse(string source)
    {
        var parser = new TalkExpressionParser(source);
        var term = parser.Or();
        // A leftover token means that the expression ended early: "a b" reads a and then rejects
        // b.
        return parser._tokens.TryPeek(out var extra) ? throw Unexpected(extra) : new(term, parser._read);
    }

    public static bool IsVariable(string word) => Variable().IsMatch(word) && !Operators.ContainsKey(word);

    private static TalkSyntaxException Unexpected(string token) => new($"\"{token}\" does not belong here.");

    private static Term Constant(TalkValue value) => _ => value;

    /// <summary>
    /// Holds left as its own parameter. A lambda written inside Chain would capture the variable
    /// that the loop reassigns, and would end up calling itself.
    /// </summary>
    private static Term Apply(string symbol, Term left, Term right) =>
        variables => Operators[symbol](left(variables), right(variables));

    private Term Or() => Chain(And, "or");

    private Term And() => Chain(Not, "and");

    private Term Not()
    {
        // Not binds looser than a comparison, so "not a == b" means not (a == b).
        if (!Take("not"))
            return Chain(Sum, "==", "!=", "<", "<=", ">", ">=");
        var operand = Not();
        return variables => !operand(variables).Bool;
    }

    private Term Sum() => Chain(Operand, "+", "-");

    private Term Chain(Func<Term> operand, params string[] symbols)
    {
        var left = operand();
        while (_tokens.TryPeek(out var symbol) && symbols.Contains(symbol))
            left = Apply(_tokens.Dequeue(), left, operand());
        return left;
    }

    private Term Operand()
    {
        if (!_tokens.TryDequeue(out var token))
            throw new TalkSyntaxException("A value is missing.");
        // The order matters: true and false would also pass as variables. A number too large for
        // int matches no case and is rejected. A word that begins with a non-ASCII letter is text
        // without quotes.
        return token switch
        {
            "(" => Bracketed(),
            "-" => Apply("-", Constant(0), Operand()),
            "true" or "false" => Constant(token == "true"),
            ['"', .. var text, '"'] => Constant(text),
            _ when int.TryParse(token, out var number) => Constant(number),
            _ when IsVariable(token) => Read(token),
            _ when char.IsLetter(token[0]) && !char.IsAscii(token[0]) => Constant(token),
            _ => throw Unexpected(token),
        };
    }

    private Term Read(string name)
    {
        _read.Add(name);
        return variables => variables[name];
    }

    private Term Bracketed()
    {
        var inner = Or();
        return Take(")") ? inner : throw new TalkSyntaxException("A closing bracket is missing.");
    }

    private bool Take(string token) => _tokens.TryPeek(out var next) && next == token && _tokens.TryDequeue(out _);

    /// <summary>
    /// Two-character operators come before single characters, so "a&gt;=5" gives a, &gt;= and 5.
    /// The last alternative turns stray characters into tokens that get rejected instead of
    /// skipped.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|[=!<>]=|\w+|\S
        """)]
    private static partial Regex Token();

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Variable();
}
