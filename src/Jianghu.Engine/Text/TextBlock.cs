using System.Text;

namespace Jianghu.Engine;

/// <summary>Rich text broken into lines that fit a width, by the rules of Chinese typesetting.</summary>
public sealed class TextBlock
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—·,.;:?!)]%％";
    private const string NeverLast = "（《「『【“‘([";

    /// <summary>A line measured at exactly the width that it is later given must not wrap on a rounding error.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>A line of more characters than this can spare one, so that a paragraph's last does not stand alone.</summary>
    private const int LongLine = 10;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];

    public TextBlock(string markup, float fontSize, bool bold, float lineHeight, float maxWidth)
    {
        foreach (var (text, style) in RichText.Parse(markup))
        {
            foreach (var character in text.EnumerateRunes())
            {
                if (character.Value != '\r')
                    _letters.Add(new Letter(character, GlyphOf(character, bold || style.Bold), style.Size ?? fontSize, style));
            }
        }
        var start = 0;
        do
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end, fontSize, lineHeight);
            start = end < _letters.Count && _letters[end].IsNewline ? end + 1 : end;
        }
        while (start < _letters.Count);
    }

    public Vector2 Size { get; private set; }

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character)));

    /// <summary>The text as stretches that can each be drawn in one call, aligned within <paramref name="width"/>.</summary>
    public List<(SKTextBlob Blob, TextStyle Style)> Shape(float width, Align align)
    {
        var runs = new List<(SKTextBlob, TextStyle)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var line in _lines)
        {
            var x = (width - line.Width) * align.Share();
            for (var i = line.Start; i < line.End;)
            {
                var first = _letters[i];
                var (ids, places) = (new List<ushort>(), new List<float>());
                for (; i < line.End && _letters[i].Style == first.Style && _letters[i].Glyph.Face == first.Glyph.Face; i++)
                {
                    ids.Add(_letters[i].Glyph.Id);
                    places.Add(x);
                    x += _letters[i].Width;
                }
                builder.AddHorizontalRun([.. ids], Fonts.Font(first.Glyph.Face, first.Size), [.. places], line.Baseline);
                if (builder.Build() is { } blob)
                    runs.Add((blob, first.Style));
            }
        }
        return runs;
    }

    private static Glyph GlyphOf(Rune character, bool bold) =>
        Fonts.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character, bold);

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        for (var end = start; end < _letters.Count; end++)
        {
            if (_letters[end].IsNewline)
                return end;
            width += _letters[end].Width;
            if (width <= maxWidth + Tolerance || end == start)
                continue;
            for (var cut = end; cut > start; cut--)
            {
                if (CanBreakBetween(_letters[cut - 1], _letters[cut]) && !(cut - start > LongLine && IsStranded(cut)))
                    return cut;
            }
            return end;
        }
        return _letters.Count;
    }

    /// <summary>Whether a line begun here would hold one last character and nothing but its punctuation.</summary>
    private bool IsStranded(int cut) =>
        _letters.Skip(cut + 1).TakeWhile(letter => !letter.IsNewline).All(letter => letter.IsOneOf(NeverFirst));

    private static bool CanBreakBetween(Letter before, Letter after) =>
        !after.IsOneOf(NeverFirst) && !before.IsOneOf(NeverLast) && !(before.IsInWord && after.IsInWord);

    private void AddLine(int start, int end, float fontSize, float lineHeight)
    {
        var (width, size) = (0f, start == end ? fontSize : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + _letters[i].Width, Math.Max(size, _letters[i].Size));
        // A Chinese character's middle lies 0.36 of its size above the baseline.
        _lines.Add(new Line(start, end, width, Size.Y + (size * lineHeight / 2) + (size * 0.36f)));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + (size * lineHeight));
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct Letter(Rune Character, Glyph Glyph, float Size, TextStyle Style)
    {
        public float Width => Glyph.Advance * Size;

        public bool IsNewline => Character.Value == '\n';

        public bool IsInWord => Character.IsAscii && (Rune.IsLetterOrDigit(Character) || IsOneOf("+-/."));

        public bool IsOneOf(string set) => Character.IsBmp && set.Contains((char)Character.Value);
    }
}
