namespace Jianghu.Engine;

/// <summary>The one store that all conversations share. A value stays until it is written again.</summary>
public sealed class TalkVariables
{
    private readonly Dictionary<string, TalkValue> _values = [];
    private readonly Dictionary<string, Func<TalkValue>> _provided = [];
    private TalkVariables? _beneath;

    public TalkValue this[string name]
    {
        get => _provided.TryGetValue(name, out var read) ? read()
            : _values.TryGetValue(name, out var value) ? value
            : _beneath?[name] ?? default;
        set => _values[name] = value;
    }

    /// <summary>Adds a variable that is worked out whenever it is read, and so can never be stale.</summary>
    public void Provide(string name, Func<TalkValue> read) => _provided.Add(name, read);

    public void Clear() => _values.Clear();

    /// <summary>The store as it would be after one assignment. This one is left alone.</summary>
    internal TalkVariables Supposing(string name, TalkValue value) => new() { _beneath = this, [name] = value };
}
