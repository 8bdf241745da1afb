using System.Globalization;
using System.Reflection;

namespace Jianghu.Engine;

/// <summary>One property of a row class, reached through delegates bound once: no reflection or boxing per cell.</summary>
public abstract class TableColumn(PropertyInfo property)
{
    public string Name => property.Name;

    internal PropertyInfo Property => property;

    internal abstract CellCodec Codec { get; }

    /// <summary>What the column is declared to name, beside it.</summary>
    internal IEnumerable<NamesAttribute> Declared => property.GetCustomAttributes<NamesAttribute>();

    public abstract string Format(TableRow row);

    /// <summary>Sets the cell from its text; false, with the cell unchanged, when the text is no value of the column.</summary>
    public abstract bool TryParse(TableRow row, string text);

    internal abstract void Copy(TableRow from, TableRow to);

    /// <summary>Whether the cell holds this value; an enumeration's member stands for its number.</summary>
    internal abstract bool HasValue(TableRow row, object value);

    internal abstract void Write(BinaryWriter writer, TableRow row);

    internal abstract void Read(BinaryReader reader, TableRow row);

    internal static TableColumn[] AllOf<T>() where T : TableRow =>
    [
        Of<T>(typeof(TableRow).GetProperty(nameof(TableRow.f_name))!),
        .. typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(property => property.MetadataToken)
            .Select(Of<T>),
    ];

    // A delegate over int binds to a property of any int enumeration, so those need no class of their own.
    private static TableColumn Of<T>(PropertyInfo property) where T : TableRow => CellCodec.For(property.PropertyType) switch
    {
        CellCodec<int> codec => new Bound<T, int>(property, codec),
        CellCodec<long> codec => new Bound<T, long>(property, codec),
        CellCodec<float> codec => new Bound<T, float>(property, codec),
        CellCodec<bool> codec => new Bound<T, bool>(property, codec),
        CellCodec<string> codec => new Bound<T, string>(property, codec),
        var codec => new Bound<T, IReadOnlyList<string>>(property, (CellCodec<IReadOnlyList<string>>)codec),
    };

    private sealed class Bound<T, TValue>(PropertyInfo property, CellCodec<TValue> codec)
        : TableColumn(property) where T : TableRow
    {
        private readonly Func<T, TValue> _get = property.GetMethod!.CreateDelegate<Func<T, TValue>>();
        private readonly Action<T, TValue> _set = property.SetMethod!.CreateDelegate<Action<T, TValue>>();

        internal override CellCodec Codec => codec;

        public override string Format(TableRow row) => codec.Format(_get((T)row));

        public override bool TryParse(TableRow row, string text)
        {
            if (!codec.TryParse(text, out var value))
                return false;
            _set((T)row, value);
            return true;
        }

        internal override void Copy(TableRow from, TableRow to) => _set((T)to, _get((T)from));

        internal override bool HasValue(TableRow row, object value) =>
            Equals(_get((T)row), Convert.ChangeType(value, typeof(TValue), CultureInfo.InvariantCulture));

        internal override void Write(BinaryWriter writer, TableRow row) => codec.Write(writer, _get((T)row));

        internal override void Read(BinaryReader reader, TableRow row) => _set((T)row, codec.Read(reader));
    }
}
