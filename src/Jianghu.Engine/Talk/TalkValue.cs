namespace Jianghu.Engine;

/// <summary>What a conversation variable holds: a number, a flag or a text. The default reads as 0, false and empty.</summary>
public readonly record struct TalkValue
{
    private readonly object? _value;

    private TalkValue(object? value) => _value = value;

    public int Int => _value switch
    {
        int number => number,
        bool flag => flag ? 1 : 0,
        string text when int.TryParse(text, out var number) => number,
        _ => 0,
    };

    public bool Bool => _value is string text ? text.Length > 0 : Int != 0;

    public string Text => _value switch
    {
        bool flag => flag ? "true" : "false",
        _ => _value?.ToString() ?? "",
    };

    public bool IsText => _value is string;

    public static implicit operator TalkValue(int value) => new(value);

    public static implicit operator TalkValue(bool value) => new(value);

    public static implicit operator TalkValue(string? value) => new(value ?? "");

    /// <summary>The scripts' own equality, under which an unset variable equals 0, false and the empty text.</summary>
    public bool Matches(TalkValue other) => IsText || other.IsText ? Text == other.Text : Int == other.Int;

    public override string ToString() => Text;
}
