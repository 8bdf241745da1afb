using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Jianghu.Engine;

internal class IntCodec(string expected = "a whole number") : CellCodec<int>(CellKind.Int, expected)
{
    public override string Format(int value) => value.ToString(InvariantCulture);

    public override bool TryParse(string text, out int value) => int.TryParse(text, InvariantCulture, out value);

    public override void Write(BinaryWriter writer, int value) => writer.Write7BitEncodedInt(value);

    public override int Read(BinaryReader reader) => reader.Read7BitEncodedInt();
}

/// <summary>
/// Member names in the content, their integers in a save. A saved number is read as the number it is, a member or not, as
/// the rows hold whatever play sets: were one that play left refused as damage, everything since the previous copy would be
/// lost. The seal and the names guard a save.
/// </summary>
internal sealed class EnumCodec(Type type) : IntCodec($"a member of {type.Name}")
{
    private readonly string[] _names = Enum.GetNames(type);
    private readonly int[] _values = (int[])Enum.GetValuesAsUnderlyingType(type);

    public override string Format(int value) => Array.IndexOf(_values, value) is >= 0 and var i ? _names[i] : base.Format(value);

    public override bool TryParse(string text, out int value)
    {
        var index = Array.IndexOf(_names, text);
        value = index < 0 ? 0 : _values[index];
        return index >= 0;
    }
}

internal sealed class LongCodec() : CellCodec<long>(CellKind.Long, "a whole number")
{
    public override string Format(long value) => value.ToString(InvariantCulture);

    public override bool TryParse(string text, out long value) => long.TryParse(text, InvariantCulture, out value);

    public override void Write(BinaryWriter writer, long value) => writer.Write(value);

    public override long Read(BinaryReader reader) => reader.ReadInt64();
}

internal sealed class FloatCodec() : CellCodec<float>(CellKind.Float, "a number")
{
    public override string Format(float value) => value.ToString(InvariantCulture);

    public override bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, InvariantCulture, out value) && float.IsFinite(value);

    public override void Write(BinaryWriter writer, float value) => writer.Write(value);

    public override float Read(BinaryReader reader) => reader.ReadSingle();
}

internal sealed class BoolCodec() : CellCodec<bool>(CellKind.Bool, "true or false")
{
    public override string Format(bool value) => value ? "true" : "false";

    public override bool TryParse(string text, out bool value)
    {
        value = text == "1";
        return text is "0" or "1" || bool.TryParse(text, out value);
    }

    public override void Write(BinaryWriter writer, bool value) => writer.Write(value);

    public override bool Read(BinaryReader reader) => reader.ReadBoolean();
}
