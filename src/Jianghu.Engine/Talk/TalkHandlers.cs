using System.Runtime.CompilerServices;

namespace Jianghu.Engine;

public enum TalkArgument { None, Number, Flag, Text }

public sealed record TalkHandler(TalkArgument Argument, Action<TalkValue> Invoke)
{
    /// <summary>Reads an argument written out in a script; null when it is not of the kind that this handler takes.</summary>
    public TalkValue? ReadLiteral(string literal) => Argument switch
    {
        TalkArgument.Number when int.TryParse(literal, out var number) => number,
        TalkArgument.Flag when literal is "true" or "false" => literal == "true",
        TalkArgument.Text => literal,
        _ => default(TalkValue?),
    };
}

/// <summary>The only methods that a script can call. <c>Add(SaveGame)</c> registers a method under its own name.</summary>
public sealed class TalkHandlers
{
    private readonly Dictionary<string, TalkHandler> _byName = [];

    public TalkHandler? Find(string name) => _byName.GetValueOrDefault(name);

    public void Add(Action method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        _byName.Add(name, new(TalkArgument.None, _ => method()));

    public void Add(Action<int> method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        _byName.Add(name, new(TalkArgument.Number, value => method(value.Int)));

    public void Add(Action<bool> method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        _byName.Add(name, new(TalkArgument.Flag, value => method(value.Bool)));

    public void Add(Action<string> method, [CallerArgumentExpression(nameof(method))] string name = "") =>
        _byName.Add(name, new(TalkArgument.Text, value => method(value.Text)));
}
