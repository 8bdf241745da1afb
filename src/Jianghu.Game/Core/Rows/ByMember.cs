namespace Jianghu.Game;

/// <summary>
/// One value for every member of an enumeration. A member left out is an error when the table is made, and a value outside
/// the enumeration is an error when it is asked for, so that no switch falls through to its last column.
/// </summary>
public sealed class ByMember<TKey, TValue> where TKey : struct, Enum
{
    private readonly Dictionary<TKey, TValue> _values;

    public ByMember(params ReadOnlySpan<(TKey Member, TValue Value)> values)
    {
        _values = [];
        foreach (var (member, value) in values)
            if (!_values.TryAdd(member, value))
                throw new ArgumentException($"{typeof(TKey).Name}.{member} is listed twice.", nameof(values));
        if (Enum.GetValues<TKey>().Where(member => !_values.ContainsKey(member)).ToList() is [_, ..] missing)
            throw new ArgumentException($"No value for {typeof(TKey).Name}.{string.Join(", ", missing)}.", nameof(values));
    }

    public TValue this[TKey member] => _values.TryGetValue(member, out var value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(member), member, $"{member} is no {typeof(TKey).Name}.");
}
