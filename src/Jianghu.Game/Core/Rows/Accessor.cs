using System.Linq.Expressions;
using System.Reflection;

namespace Jianghu.Game;

/// <summary>A settable property of a row, named once by a lambda and then read and written through compiled delegates.</summary>
public sealed class Accessor<TRow, TValue>
{
    private readonly Func<TRow, TValue> _get;
    private readonly Action<TRow, TValue> _set;

    public Accessor(Expression<Func<TRow, TValue>> property)
    {
        if (property.Body is not MemberExpression { Member: PropertyInfo { CanWrite: true } } member)
            throw new ArgumentException($"{property} names no settable property.", nameof(property));
        var value = Expression.Parameter(typeof(TValue), "value");
        _get = property.Compile();
        _set = Expression.Lambda<Action<TRow, TValue>>(Expression.Assign(member, value), property.Parameters[0], value).Compile();
    }

    public TValue Get(TRow row) => _get(row);

    public void Set(TRow row, TValue value) => _set(row, value);
}

/// <summary>Shorthands for the columns that a table of accessors lists.</summary>
public static class Accessor
{
    public static Accessor<TRow, int> Int<TRow>(Expression<Func<TRow, int>> property) => new(property);

    public static void Add<TRow>(this Accessor<TRow, int> column, TRow row, int amount) =>
        column.Set(row, column.Get(row) + amount);
}
