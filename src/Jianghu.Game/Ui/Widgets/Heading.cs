namespace Jianghu.Game;

/// <summary>Light words on a brush stroke. The stroke is only as long as the words, however wide the heading.</summary>
public sealed class Heading : Node
{
    public Heading(string text = "", float size = 40, SKColor? stroke = null)
    {
        Label = Ui.Line(text, size, Palette.Card).Padded(new(size * 0.8f, size * 0.2f, size * 1.2f, size * 0.2f));
        var brush = new Drawing((canvas, area) => Brushwork.Stroke(canvas, area, stroke ?? Palette.Ink));
        Add(brush.With(Label).At(Anchor.Left));
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }
}
