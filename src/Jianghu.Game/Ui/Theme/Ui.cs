namespace Jianghu.Game;

/// <summary>The theme's small parts, for layouts to build pages from.</summary>
public static class Ui
{
    // Nothing is set smaller than SmallSize, which still reads in a 1280 x 720 window.
    public const float SmallSize = 30;
    public const float BodySize = 36;
    public const float LargeSize = 44;
    public const float TitleSize = 52;

    /// <summary>Body text, which wraps.</summary>
    public static Label Text(string text = "", SKColor? color = null) => new(text, BodySize, color ?? Palette.Ink);

    /// <summary>A remark or a caption, which wraps.</summary>
    public static Label Small(string text = "", SKColor? color = null) => new(text, SmallSize, color ?? Palette.Muted);

    /// <summary>A name or a figure on one line, which shrinks if it must.</summary>
    public static Label Line(string text = "", float size = BodySize, SKColor? color = null) =>
        new(text, size, color ?? Palette.Ink) { Wrap = false };

    public static Label Title(string text = "", SKColor? color = null) =>
        new(text, LargeSize, color ?? Palette.Ink) { Wrap = false, Bold = true };

    /// <summary>Words that are read from the top down.</summary>
    public static Label Vertical(string text, float size, SKColor color, bool bold = false) =>
        new(string.Join('\n', text.AsEnumerable()), size, color) { Wrap = false, Bold = bold, LineHeight = 1.12f };

    /// <summary>A few characters printed with a seal. It is an ornament, not a button.</summary>
    public static Node Stamp(string text, float size, SKColor? color = null) =>
        new Drawing((canvas, area) => Brushwork.Seal(canvas, area, color ?? Palette.Cinnabar, Palette.Card))
            .Sized(size * 1.8f, size * (0.68f + (1.12f * text.Length)))
            .With(Vertical(text, size, Palette.Card, bold: true).At(Anchor.Centre));

    /// <summary>What an empty list says of itself.</summary>
    public static Label EmptyNote(string text) => Text(text, Palette.Muted).Centred().Padded(48);

    /// <summary>Far hills along the foot of a panel, as on letter paper, so that its spare room is not bare.</summary>
    public static Picture Hills() => new Picture(PictureKeys.Hills) { IgnoresPointer = true }.At(Anchor.Bottom);

    public static Node Divider() => new Box(Palette.Faint) { Height = 2 };

    public static Bar Bar(SKColor? color = null, float height = 16) =>
        new(color ?? Palette.Mountain, Palette.Faint) { Height = height };

    /// <summary>A scrolling view of the content. In a column give it <c>.Growing()</c> or a height.</summary>
    /// <param name="ground">The colour that it stands on, if that is not a card's.</param>
    public static ScrollView Scroll(Node content, SKColor? ground = null) =>
        new(content, Palette.Muted) { Padding = 6, Ground = ground ?? Palette.Card };

    /// <summary>A small coloured label, such as a grade or a cost.</summary>
    public static Box Chip(string text, SKColor color) =>
        new Box(color, 6).Padded(new(14, 2)).With(Line(text, SmallSize, Palette.Card).At(Anchor.Centre));

    /// <summary>The red dot that says something is waiting. It starts hidden, on its parent's top right corner.</summary>
    public static Box RedDot() =>
        new Box(Palette.Cinnabar, 14) { Border = Palette.Card }.Sized(28, 28).At(Anchor.TopRight).Hidden();

    /// <summary>A full-screen painting.</summary>
    public static Picture Backdrop(string key) => new Picture(key, PictureFit.Cover) { Opaque = true }.Filling();

    public static Label Centred(this Label label)
    {
        label.Align = Align.Centre;
        return label;
    }

    public static Label RightAligned(this Label label)
    {
        label.Align = Align.End;
        return label;
    }
}
