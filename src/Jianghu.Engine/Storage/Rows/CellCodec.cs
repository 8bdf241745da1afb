namespace Jianghu.Engine;

/// <summary>How a cell is stored. Saves hold these numbers.</summary>
public enum CellKind : byte { Text = 0, Int = 1, Long = 2, Float = 3, Bool = 4, TextList = 5 }

/// <summary>Turns one kind of value into CSV text and save bytes, and back.</summary>
/// <param name="expected">Completes "… is not" in a finding.</param>
internal abstract class CellCodec(CellKind kind, string expected)
{
    private static readonly Dictionary<Type, CellCodec> ByType = new()
    {
        [typeof(string)] = new TextCodec(),
        [typeof(int)] = new IntCodec(),
        [typeof(long)] = new LongCodec(),
        [typeof(float)] = new FloatCodec(),
        [typeof(bool)] = new BoolCodec(),
        [typeof(IReadOnlyList<string>)] = new TextListCodec(),
    };

    public CellKind Kind { get; } = kind;

    public string Expected { get; } = expected;

    public static CellCodec For(Type type) =>
        type.IsEnum ? new EnumCodec(type)
        : ByType.GetValueOrDefault(type) ?? throw new NotSupportedException($"A column cannot be of type {type.Name}.");

    public static CellCodec For(CellKind kind) =>
        ByType.Values.FirstOrDefault(codec => codec.Kind == kind) ?? throw new InvalidDataException($"Unknown cell kind {kind}.");

    /// <summary>Reads past a saved cell whose column no longer exists.</summary>
    public abstract void Skip(BinaryReader reader);
}

internal abstract class CellCodec<TValue>(CellKind kind, string expected) : CellCodec(kind, expected)
{
    public abstract string Format(TValue value);

    public abstract bool TryParse(string text, out TValue value);

    public abstract void Write(BinaryWriter writer, TValue value);

    public abstract TValue Read(BinaryReader reader);

    public override void Skip(BinaryReader reader) => Read(reader);
}
