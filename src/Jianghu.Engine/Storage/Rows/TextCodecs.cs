/*
 * Turn text cells and lists of texts into their CSV form and their binary form, and back. Both
 * accept every text, so `TryParse` returns true throughout.
 */
namespace Jianghu.Engine;

internal sealed class TextCodec() : CellCodec<string>(CellKind.Text, "a text")
{
    public override string Format(string value) => value;

    public override bool TryParse(string text, out string value)
    {
        // Keys are compared in every search, and equal references compare at once.
        value = string.Intern(text);
        return true;
    }

    public override void Write(BinaryWriter writer, string value) => writer.Write(value);

    public override string Read(BinaryReader reader) => reader.ReadString();
}

internal sealed class TextListCodec() : CellCodec<IReadOnlyList<string>>(CellKind.TextList, "a list of texts")
{
    private const char Separator = '|';

    public override string Format(IReadOnlyList<string> value) => string.Join(Separator, value);

    public override bool TryParse(string text, out IReadOnlyList<string> value)
    {
        // "a|b" gives two texts. An empty text gives a list of one empty text, not an empty list.
        value = text.Split(Separator);
        return true;
    }

    public override void Write(BinaryWriter writer, IReadOnlyList<string> value)
    {
        // The count goes first because `Read` has no other sign of where the list ends; a count of
        // zero reads back as an empty list.
        writer.Write7BitEncodedInt(value.Count);
        foreach (var text in value)
            writer.Write(text);
    }

    public override IReadOnlyList<string> Read(BinaryReader reader)
    {
        var texts = new List<string>();
        for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
            texts.Add(reader.ReadString());
        return texts;
    }
}
